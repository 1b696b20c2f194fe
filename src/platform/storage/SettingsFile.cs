using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tumbrook.Platform;

/// <summary>The built-in settings with the player's own file laid over them, member by member.</summary>
public sealed class SettingsFile
{
    public const string Name = "settings.json";

    readonly JsonObject _builtIn;
    readonly JsonObject _overrides = [];

    public SettingsFile(string builtInText, string? overrideText)
    {
        _builtIn = Json.ParseObject(builtInText);
        try
        {
            _overrides = Json.ParseObject(overrideText ?? "{}");
        }
        catch (JsonException error)
        {
            // The reader's message can quote the text, which may hold a key.
            Log.Error($"[Settings] Your {Name} is ignored: it is not valid JSON at line {error.LineNumber + 1 ?? 1}.");
        }
    }

    /// <summary>A new record filled from the section of that name. What neither file sets keeps the record's default.</summary>
    public T Section<T>(string name)
        where T : new()
    {
        try
        {
            return Bind<T>(Overlay(_builtIn[name], _overrides[name]));
        }
        catch (JsonException error) when (_overrides.ContainsKey(name))
        {
            Log.Error($"[Settings] The section \"{name}\" of your {Name} is ignored: {error.Path} has the wrong type.");
            return Bind<T>(_builtIn[name]);
        }
    }

    static T Bind<T>(JsonNode? section)
        where T : new() => Json.FromNode<T>(section) ?? new T();

    static JsonNode? Overlay(JsonNode? lower, JsonNode? upper)
    {
        if (lower is not JsonObject || upper is not JsonObject)
            return (upper ?? lower)?.DeepClone();

        var merged = new JsonObject(new JsonNodeOptions { PropertyNameCaseInsensitive = true });
        foreach (var (name, value) in lower.Members().Concat(upper.Members()))
            merged[name] = Overlay(merged[name], value);
        return merged;
    }
}
