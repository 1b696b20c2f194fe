using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace QModules;

/// <summary>The base of a game's configuration class. The one last read from text is the current configuration.</summary>
public abstract class AConfigData : IJsonOnDeserialized
{
    static readonly PerGame<AConfigData?> _current = new();

    public string variant = "";

    public static bool TryGetValue<T>(string tab, string id, string field, [MaybeNullWhen(false)] out T value)
    {
        value = default;
        return _current.Value is { } current && current.InternalTryGetValue(tab, id, field, out value);
    }

    /// <param name="fullPath">"tab.id.field"</param>
    public static bool TryGetValue<T>(string fullPath, [MaybeNullWhen(false)] out T value)
    {
        value = default;
        return fullPath.Split('.') is [var tab, var id, var field, ..] && TryGetValue(tab, id, field, out value);
    }

    void IJsonOnDeserialized.OnDeserialized() => _current.Value = this;

    protected abstract bool InternalTryGetValue<T>(
        string tab,
        string id,
        string field,
        [MaybeNullWhen(false)] out T value
    );
}

/// <summary>The base of one item in a tab of a configuration.</summary>
public abstract class ABaseConfigClass : IJsonOnDeserialized
{
    public string id = "";

    protected readonly Dictionary<string, object?> dict = [];

    public bool TryGetValue<T>(string field, [MaybeNullWhen(false)] out T value)
    {
        bool isKnown = dict.TryGetValue(field, out object? found);
        value = isKnown ? (T)found! : default;
        return isKnown;
    }

    void IJsonOnDeserialized.OnDeserialized() => OnAfterDeserialize();

    /// <summary>Fills <see cref="dict"/> from the fields that were read.</summary>
    protected abstract void OnAfterDeserialize();
}
