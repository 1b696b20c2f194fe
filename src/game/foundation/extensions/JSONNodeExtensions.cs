using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tumbrook.Game;

/// <summary>Reads a JSON member that has gone by several names; the first name present wins.</summary>
public static class JSONNodeExtensions
{
    public static int GetInt(this JsonNode? node, int defaultValue, params string[]? keys) =>
        keys?.FirstOrDefault(node.Has) is { } key ? node.Member(key).AsInt() : defaultValue;

    /// <exception cref="JsonException">The node has none of the names.</exception>
    public static JsonNode? GetNode(this JsonNode? node, params string[]? keys) =>
        keys is null or []
            ? throw new ArgumentException("No keys supplied")
            : node.Member(keys.FirstOrDefault(node.Has) ?? throw new JsonException("Missing key in JSONNode."));
}
