using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tumbrook.Platform;

/// <summary>A section of the settings that can tell a value out of its range.</summary>
public interface ICheckedSettings
{
    /// <returns>What is wrong, such as "port must be from 1 to 65535"; null when nothing is.</returns>
    string? FirstMistake();

    /// <summary>The mistake of a whole number outside its bounds, which are included.</summary>
    static string? Within(string name, long value, long lowest, long highest = int.MaxValue) =>
        value >= lowest && value <= highest ? null
        : highest == int.MaxValue ? $"{name} must be at least {lowest}"
        : $"{name} must be from {lowest} to {highest}";
}

/// <summary>The built-in settings with the player's own file laid over them, member by member.</summary>
/// <remarks>
/// A mistake in the player's file is logged once a section and leaves the built-in values in force; a mistake in the
/// built-in file is a damaged game, reported as a <see cref="DataFileException"/>.
/// </remarks>
public sealed class SettingsFile
{
    public const string Name = "settings.json";

    readonly string _builtInText;
    readonly JsonObject _builtIn;
    readonly JsonObject _overrides = [];

    public SettingsFile(string builtInText, string? overrideText)
    {
        _builtInText = builtInText;
        _builtIn =
            ParseRoot(builtInText, out string? mistake, out int line)
            ?? throw new DataFileException(Name, line, $"it {mistake}");
        if (ParseRoot(overrideText ?? "{}", out mistake, out _) is { } overrides)
            _overrides = overrides;
        else
            Log.Error($"[Settings] Your {Name} is ignored: it {mistake}.");
    }

    /// <summary>A new record filled from the section of that name. What neither file sets keeps the record's default.</summary>
    public T Section<T>(string name)
        where T : new()
    {
        var builtIn = BuiltInSection<T>(name);
        if (!_overrides.ContainsKey(name))
            return builtIn;

        string mistake;
        try
        {
            var merged = Bind<T>(Overlay(_builtIn[name], _overrides[name]));
            if (MistakeIn(merged) is not { } outOfRange)
                return merged;
            mistake = outOfRange;
        }
        catch (JsonException error)
        {
            mistake = $"{error.Path} has the wrong type";
        }
        Log.Error($"[Settings] The section \"{name}\" of your {Name} is ignored: {mistake}.");
        return builtIn;
    }

    T BuiltInSection<T>(string name)
        where T : new()
    {
        string? mistake;
        try
        {
            var section = Bind<T>(_builtIn[name]);
            if ((mistake = MistakeIn(section)) is null)
                return section;
        }
        catch (JsonException error)
        {
            mistake = $"{error.Path} has the wrong type";
        }
        int line = Array.FindIndex(_builtInText.Split('\n'), text => text.Contains($"\"{name}\"")) + 1;
        throw new DataFileException(Name, Math.Max(line, 1), $"the section \"{name}\" is wrong: {mistake}");
    }

    /// <returns>Null, with what the text is instead and the line where that shows, when it is not a JSON object.</returns>
    static JsonObject? ParseRoot(string text, out string? mistake, out int line)
    {
        line = 1;
        try
        {
            var root = Json.Parse(text);
            mistake = root is JsonObject ? null : $"holds {Describe(root)}, where an object in braces belongs";
            return root as JsonObject;
        }
        catch (JsonException error)
        {
            // The reader's message can quote the text, which may hold a key.
            line = (int)(error.LineNumber + 1 ?? 1);
            mistake = $"is not valid JSON at line {line}";
            return null;
        }
    }

    static string Describe(JsonNode? node) =>
        node?.GetValueKind() switch
        {
            null or JsonValueKind.Null => "only null",
            JsonValueKind.Array => "a list",
            JsonValueKind.String => "a text",
            JsonValueKind.Number => "a number",
            _ => "a truth value",
        };

    static string? MistakeIn<T>(T section) => (section as ICheckedSettings)?.FirstMistake();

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
