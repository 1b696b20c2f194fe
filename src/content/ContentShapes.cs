using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;

namespace Tumbrook.Content;

/// <summary>The shapes of the records that the content reads from the settings.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(ServiceLinks))]
sealed partial class ContentShapes : JsonSerializerContext
{
#pragma warning disable CA2255 // The shapes must be known before any part of the game reads its first record.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Register() => Json.Know(Default);
}
