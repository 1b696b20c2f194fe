using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tumbrook.Platform;

/// <summary>Reads and writes every JSON document of the game, as a tree of nodes or as a typed record.</summary>
/// <remarks>
/// Whatever is wrong with a text, reading it fails at once and with a <see cref="JsonException"/>. A record is bound
/// through the shapes that the assembly declaring it made at compile time and handed to <see cref="Know"/>, never by
/// looking into types while the game runs: a game compiled ahead of time has no means of it, so every build does
/// without, and a record whose shape nobody made fails in the tests as it would for a player.
/// </remarks>
public static class Json
{
    static readonly List<IJsonTypeInfoResolver> _shapes = [];

    static readonly JsonDocumentOptions _syntax = new()
    {
        AllowDuplicateProperties = false,
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    static readonly JsonSerializerOptions _binding = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,

        // Documents nest inside each other as strings and never end up in a web page.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new Shapes(),
    };

    /// <summary>Adds the shapes of an assembly's records; each assembly does so as it loads, before any of them is used.</summary>
    public static void Know(IJsonTypeInfoResolver shapes)
    {
        lock (_shapes)
            _shapes.Add(shapes);
    }

    /// <summary>Reads any document; the text "null" gives null.</summary>
    public static JsonNode? Parse(string text)
    {
        try
        {
            var node = JsonNode.Parse(text, documentOptions: _syntax);
            DecodeTexts(node);
            return node;
        }
        catch (Exception error) when (error is InvalidOperationException or ArgumentException)
        {
            throw new JsonException(error.Message, error);
        }
    }

    public static JsonObject ParseObject(string text) =>
        Parse(text) as JsonObject ?? throw new JsonException("The text is not a JSON object.");

    public static JsonArray ParseArray(string text) =>
        Parse(text) as JsonArray ?? throw new JsonException("The text is not a JSON array.");

    /// <summary>False when the text is missing, is not JSON, or is "null".</summary>
    public static bool TryParse(string? text, [NotNullWhen(true)] out JsonNode? node)
    {
        try
        {
            node = string.IsNullOrEmpty(text) ? null : Parse(text);
        }
        catch (JsonException)
        {
            node = null;
        }
        return node != null;
    }

    /// <summary>Fills the public fields and properties of a record, matching their names in any letter case.</summary>
    public static T? Read<T>(string text) => FromNode<T>(Parse(text));

    public static T? FromNode<T>(JsonNode? node) => node is null ? default : node.Deserialize(Shape<T>());

    /// <summary>The compact text of a node, a record, a collection or a plain value.</summary>
    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Shape<T>());

    public static JsonNode? ToNode<T>(T value) => JsonSerializer.SerializeToNode(value, Shape<T>());

    static JsonTypeInfo<T> Shape<T>() => (JsonTypeInfo<T>)_binding.GetTypeInfo(typeof(T));

    sealed class Shapes : IJsonTypeInfoResolver
    {
        public JsonTypeInfo? GetTypeInfo(Type type, JsonSerializerOptions options)
        {
            lock (_shapes)
            {
                foreach (var shapes in _shapes)
                {
                    if (shapes.GetTypeInfo(type, options) is { } shape)
                        return shape;
                }
            }
            return null;
        }
    }

    // Nodes decode lazily, so a broken escape would otherwise throw long after the document was accepted.
    static void DecodeTexts(JsonNode? node)
    {
        switch (node)
        {
            case JsonObject members:
                foreach (var (_, member) in members)
                    DecodeTexts(member);
                break;
            case JsonArray items:
                foreach (var item in items)
                    DecodeTexts(item);
                break;
            case JsonValue value when value.GetValueKind() == JsonValueKind.String:
                value.GetValue<string>();
                break;
        }
    }
}
