namespace QModules;

/// <summary>What a restore can bring back. Kept in memory only: the store delivers it again at every start.</summary>
public sealed class RestorePurchasesHandler : IUncompletedPurchasesHandler<RestorePurchase>
{
    readonly List<RestorePurchase> m_purchases = [];

    public void Add(RestorePurchase purchase)
    {
        // A store that is asked to restore delivers again what it delivered at its start.
        if (!m_purchases.Exists(known => known.product == purchase.product))
            m_purchases.Add(purchase);
    }

    public void Remove(RestorePurchase purchase) => m_purchases.Remove(purchase);

    public IReadOnlyList<RestorePurchase> GetPurchases() => [.. m_purchases];

    public void Save() { }
}
