namespace QModules;

/// <summary>Keeps each started purchase on disk until it is paid out, so that a crash cannot lose it.</summary>
public sealed class PendingPurchasesHandler : IUncompletedPurchasesHandler<PendingPurchase>
{
    public const string PENDING_PURCHASES_PREFS_KEY = "shop_core_pending_purchases";

    /// <summary>Read from storage, and not yet delivered again by the store.</summary>
    readonly List<PendingPurchase> m_unconfirmed = Load();

    /// <summary>Delivered again, or started in this launch: what a resume pays.</summary>
    readonly List<PendingPurchase> m_confirmed = [];

    public void Add(PendingPurchase purchase)
    {
        m_confirmed.Add(purchase);
        Save();
    }

    public void Remove(PendingPurchase purchase)
    {
        m_unconfirmed.Remove(purchase);
        m_confirmed.Remove(purchase);
        Save();
    }

    /// <summary>Whether a stored record was waiting for this delivery.</summary>
    public bool TryConfirm(StoreProduct product)
    {
        if (m_unconfirmed.Find(record => record.storeItemId == product.definition.id) is not { } purchase)
            return false;
        purchase.product = product;
        m_unconfirmed.Remove(purchase);
        m_confirmed.Add(purchase);
        return true;
    }

    public IReadOnlyList<PendingPurchase> GetPurchases() => [.. m_confirmed];

    public void ClearUnconfirmed()
    {
        m_unconfirmed.Clear();
        Save();
    }

    public void Save()
    {
        PlayerData.store.SetString(
            PENDING_PURCHASES_PREFS_KEY,
            JsonListUtility.ToJson<PendingPurchase>([.. m_confirmed, .. m_unconfirmed])
        );
        PlayerData.store.Flush();
    }

    static List<PendingPurchase> Load()
    {
        string text = PlayerData.store.GetString(PENDING_PURCHASES_PREFS_KEY, "{}");
        if (!Json.TryParse(text, out _))
            ShopCoreDebug.LogError("The stored pending purchases are unreadable: " + text);
        List<PendingPurchase> purchases =
        [
            .. JsonListUtility.FromJson<PendingPurchase?>(text).OfType<PendingPurchase>(),
        ];
        if (purchases.Count > 0)
            ShopCoreDebug.Log("Pending purchases found: \n" + string.Join('\n', purchases));
        return purchases;
    }
}
