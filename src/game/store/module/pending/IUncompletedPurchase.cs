namespace QModules;

/// <summary>A purchase that the game has yet to pay out.</summary>
public interface IUncompletedPurchase
{
    string gameItemId { get; }
    string storeItemId { get; }
    string placement { get; }
    bool trackToAmplitude { get; set; }
    bool trackToAdjust { get; set; }
}

/// <summary>Keeps uncompleted purchases.</summary>
public interface IUncompletedPurchasesHandler
{
    void Add(IUncompletedPurchase purchase);

    void Remove(IUncompletedPurchase purchase);

    void Save();
}

/// <summary>Keeps uncompleted purchases of one kind.</summary>
public interface IUncompletedPurchasesHandler<T> : IUncompletedPurchasesHandler
    where T : IUncompletedPurchase
{
    void Add(T purchase);

    void Remove(T purchase);

    /// <summary>A snapshot, so that the caller may remove entries as it goes.</summary>
    IReadOnlyList<T> GetPurchases();

    void IUncompletedPurchasesHandler.Add(IUncompletedPurchase purchase) => Add((T)purchase);

    void IUncompletedPurchasesHandler.Remove(IUncompletedPurchase purchase) => Remove((T)purchase);
}
