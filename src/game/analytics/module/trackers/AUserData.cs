using System.Text.Json.Serialization;

namespace QModules;

/// <summary>A tracker's stored record, and the user properties that it adds to every event. Its public fields are stored.</summary>
public abstract class AUserData
{
    [JsonPropertyOrder(-1)]
    public string storageKey = "";

    /// <summary>Fills a brand-new record.</summary>
    public abstract void InitializeUserData();

    /// <summary>Whether a restored record may be used.</summary>
    public abstract bool IsValid();

    /// <summary>Adds the properties. All trackers share one set of names.</summary>
    public abstract void Populate(Dictionary<string, object?> userData);

    public void Save() => PlayerData.store.SetString(storageKey, Json.Write<object>(this));
}

public sealed class EmptyUserData : AUserData
{
    public override void InitializeUserData() { }

    public override bool IsValid() => true;

    public override void Populate(Dictionary<string, object?> userData) { }
}
