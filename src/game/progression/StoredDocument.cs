using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tumbrook.Game;

/// <summary>Reads and writes the JSON documents in which the player's progress is saved.</summary>
internal static class StoredDocument
{
    /// <summary>Null for an absent text, and for one that <paramref name="read"/> rejects, which is kept aside.</summary>
    public static T? Read<T>(string key, Func<JsonNode, T?> read)
        where T : class => SaveController.TryLoad(key, text => Parse(text, read), out var document) ? document : null;

    public static T Parse<T>(string text, Func<JsonNode, T?> read)
        where T : class =>
        (Json.Parse(text) is { } root ? read(root) : null)
        ?? throw new JsonException("It is not a document of this kind.");

    public static void Write(string key, JsonNode document) =>
        SaveController.SetString(key, Json.Write(document), SaveController.SaveLocation.LocalAndCloud);

    /// <summary>The member under the first of its names that is present; the document is unreadable without it.</summary>
    public static JsonNode Required(this JsonNode record, params string[] names) =>
        record.GetNode(names) ?? throw new JsonException($"\"{names[0]}\" is null.");

    /// <summary>An absent array has no elements, but anything else in its place makes the document unreadable.</summary>
    public static IEnumerable<JsonNode> Elements(this JsonNode? array) => array?.AsArray().OfType<JsonNode>() ?? [];
}
