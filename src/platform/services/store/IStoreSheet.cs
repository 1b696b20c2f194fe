namespace Tumbrook.Platform;

/// <summary>The Buy / Cancel question of a store that has no window of its own. The game files its template.</summary>
public interface IStoreSheet
{
    public const string Path = "Store/Sheet";

    /// <summary>Answers once, with whether the player buys, and then goes away.</summary>
    void Show(StoreProduct product, Action<bool> answer);
}

/// <summary>What a store without a catalogue of its own sells, in US dollars. The game files an array of these.</summary>
public sealed record StoreListing(string id, decimal price)
{
    public const string Path = "Store/Listings";
}
