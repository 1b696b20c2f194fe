using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;

namespace Tumbrook.Tests;

/// <summary>The shapes of the records that only the tests read and write.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(ConfigurationTests.Config))]
sealed partial class TestShapes : JsonSerializerContext
{
#pragma warning disable CA2255 // The shapes must be known before the first test reads a record.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Register() => Json.Know(Default);
}
