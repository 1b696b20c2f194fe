using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;

namespace Tumbrook.Providers;

/// <summary>The shapes of the records that the stand-in services keep in the data folder.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(AnalyticsJournal.Entry))]
[JsonSerializable(typeof(Backends.Choice))]
[JsonSerializable(typeof(List<EmbeddedAccount?>))]
[JsonSerializable(typeof(List<SandboxLedger.Transaction?>))]
sealed partial class ProviderShapes : JsonSerializerContext
{
#pragma warning disable CA2255 // The shapes must be known before any part of the game reads its first record.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Register() => Json.Know(Default);
}
