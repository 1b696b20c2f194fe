using System.Text.Json.Nodes;

namespace Tumbrook.Game;

/// <summary>A named group of settings that can be written to a dictionary and replaced from one.</summary>
public abstract class BaseGameConfig(string name)
{
    public event Action? OnUpdated;

    public string ID { get; } = name;

    public JsonObject Serialize() => SerializeInternal();

    public void Parse(JsonObject dictionary)
    {
        ParseInternal(dictionary);
        OnUpdated?.Invoke();
    }

    protected abstract JsonObject SerializeInternal();

    protected abstract void ParseInternal(JsonObject dictionary);
}
