using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tumbrook.Platform;

/// <summary>Typed views of a JSON node that never throw: a missing node or one of another kind gives the fallback.</summary>
public static class JsonAccessors
{
    /// <summary>Whether the node is an object with that member, even a null one.</summary>
    public static bool Has(this JsonNode? node, string name) => node is JsonObject members && members.ContainsKey(name);

    public static JsonNode? Member(this JsonNode? node, string name) => (node as JsonObject)?[name];

    /// <summary>The members of an object in document order; none for anything else.</summary>
    public static IEnumerable<KeyValuePair<string, JsonNode?>> Members(this JsonNode? node) => node as JsonObject ?? [];

    /// <summary>The elements of an array; none for anything else.</summary>
    public static IList<JsonNode?> Items(this JsonNode? node) => node as JsonArray ?? [];

    /// <summary>A string as it stands, or the text of a number or truth value.</summary>
    public static string AsText(this JsonNode? node, string fallback = "") => node.ScalarText() ?? fallback;

    /// <summary>A number, also one written as a string, with its fraction cut off.</summary>
    public static int AsInt(this JsonNode? node, int fallback = 0) =>
        node.Number() is { } number and >= int.MinValue and <= int.MaxValue ? (int)number : fallback;

    public static float AsFloat(this JsonNode? node, float fallback = 0) =>
        node.Number() is { } number && float.IsFinite((float)number) ? (float)number : fallback;

    /// <summary>A truth value, also one written as a string; a number is true unless it is 0.</summary>
    public static bool AsBool(this JsonNode? node, bool fallback = false)
    {
        if (bool.TryParse(node.ScalarText(), out bool value))
            return value;
        return node.Number() is { } number ? number != 0 : fallback;
    }

    public static JsonArray ToJsonArray<T>(this IEnumerable<T> items) => [.. items.Select(item => Json.ToNode(item))];

    static double? Number(this JsonNode? node) =>
        double.TryParse(node.ScalarText(), NumberStyles.Float, CultureInfo.InvariantCulture, out double number)
        && double.IsFinite(number)
            ? number
            : null;

    static string? ScalarText(this JsonNode? node) =>
        node switch
        {
            JsonValue value when value.TryGetValue(out string? text) => text,
            JsonValue value when value.GetValueKind() != JsonValueKind.String => value.ToJsonString(),
            _ => null,
        };
}
