namespace QModules;

/// <summary>The latest transactions that were paid out, saved with what they granted.</summary>
/// <remarks>
/// A crash can come between that save and the store hearing the confirmation. The transaction then returns at the next
/// start, where it must not pass for the delivery of some later purchase of the same product.
/// </remarks>
static class PaidTransactions
{
    const string Key = "shop_core_paid_transactions";
    const int Capacity = 32;

    static string[] ids => PlayerData.store.GetString(Key).Split('\n', StringSplitOptions.RemoveEmptyEntries);

    public static bool Contains(StoreProduct product) => ids.Contains(product.transactionId);

    public static void Add(StoreProduct product) =>
        PlayerData.store.SetString(Key, string.Join('\n', ids.Union([product.transactionId]).TakeLast(Capacity)));
}
