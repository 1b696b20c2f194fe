/*
 * Holds the serialization metadata, generated at compile time, for the types listed in the
 * attributes, and registers it with Json as the assembly loads. Json then asks each registered
 * resolver in turn for the type it is to read or write and takes the first answer. A type that no
 * resolver covers makes the call throw, so a new type passed to Json needs its own attribute here
 * or in another registered context.
 */
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Tumbrook.Platform;

/// <summary>The shapes of the plain values, collections and records that every part of the game reads and writes.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(object))]
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(char))]
[JsonSerializable(typeof(bool))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(int?))]
[JsonSerializable(typeof(long))]
[JsonSerializable(typeof(float))]
[JsonSerializable(typeof(double))]
[JsonSerializable(typeof(double?))]
[JsonSerializable(typeof(decimal))]
[JsonSerializable(typeof(DateTime))]
[JsonSerializable(typeof(Guid))]
[JsonSerializable(typeof(JsonNode))]
[JsonSerializable(typeof(JsonObject))]
[JsonSerializable(typeof(JsonArray))]
[JsonSerializable(typeof(JsonValue))]
[JsonSerializable(typeof(int[]))]
[JsonSerializable(typeof(float[]))]
[JsonSerializable(typeof(string?[]))]
[JsonSerializable(typeof(List<int>))]
[JsonSerializable(typeof(List<float>))]
[JsonSerializable(typeof(List<string>))]
[JsonSerializable(typeof(IEnumerable<int>))]
[JsonSerializable(typeof(IEnumerable<string>))]
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(Dictionary<string, int>))]
[JsonSerializable(typeof(Dictionary<string, bool>))]
[JsonSerializable(typeof(Dictionary<string, object?>))]
[JsonSerializable(typeof(Dictionary<string, IEnumerable<string>>))]
[JsonSerializable(typeof(IReadOnlyDictionary<string, bool>))]
[JsonSerializable(typeof(IReadOnlyDictionary<string, object?>))]
[JsonSerializable(typeof(AdRevenue))]
[JsonSerializable(typeof(AttributionEnvironment))]
[JsonSerializable(typeof(AttributionEvent))]
[JsonSerializable(typeof(Notification))]
[JsonSerializable(typeof(NotificationChannel))]
[JsonSerializable(typeof(ProductMetadata))]
sealed partial class PlatformShapes : JsonSerializerContext
{
#pragma warning disable CA2255 // The shapes must be known before any part of the game reads its first record.
    // The runtime calls this once, before any other code of the module runs, so no call elsewhere
    // has to come first. A module initializer must be static, take no parameters, return nothing
    // and be reachable from the whole module, so it cannot be made private.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Register() => Json.Know(Default);
}
