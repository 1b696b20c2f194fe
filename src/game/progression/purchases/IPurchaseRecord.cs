namespace Tumbrook.Game;

/// <summary>What the player has bought in the store, as the economy asks it. The store keeps the record.</summary>
public interface IPurchaseRecord
{
    private static readonly PerGame<IPurchaseRecord?> _current = new();

    /// <summary>The store's record once the store has come up; none in a game without one.</summary>
    static IPurchaseRecord? current
    {
        get => _current.Value;
        set => _current.Value = value;
    }

    /// <summary>Raised with the item's base identifier, its own identifier and whether analytics hears of it.</summary>
    event Action<string, string, bool>? EventPurchaseSuccess;

    bool HasPurchased(string gameItemID);
}
