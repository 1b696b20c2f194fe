/*
 * Describes one item with its ids in the different stores. IsValid collects the faults within the
 * item, while ShopInventory looks for clashes between items. ToRuntimeData then narrows the item
 * to a single store.
 */
namespace QModules;

/// <summary>One item that the game sells.</summary>
public sealed class ShopInventoryItemData
{
    public required string gameItemId;
    public required ProductType productType;

    /// <summary>The reference price in US dollars, with a decimal point.</summary>
    public required string pricePoint;

    /// <summary>At most one a store.</summary>
    public required StoreId[] storeIds;

    /// <summary>
    /// Gathers the errors without stopping at the first; the list is never null, and is empty
    /// exactly when the result is true.
    /// </summary>
    public bool IsValid(out List<string> errors)
    {
        errors = [];
        if (string.IsNullOrWhiteSpace(gameItemId))
            errors.Add("Invalid Game Item Id");
        if (productType == ProductType.Subscription)
            errors.Add("Subscriptions are not supported at this moment");
        if (string.IsNullOrWhiteSpace(pricePoint))
            errors.Add("Invalid price point");
        if (storeIds.Length == 0)
            errors.Add("No Store Ids specified");

        foreach (var (index, storeId) in storeIds.Index())
        {
            storeId.IsValid(out var own);
            errors.AddRange(own.Select(error => $"StoreId at index {index}: {error}"));
        }
        // Two Google Play ids on one item give one error. ToRuntimeData takes the first match for
        // a store, so a second id there would never be used.
        errors.AddRange(
            from use in storeIds.CountBy(storeId => storeId.store)
            where use.Value > 1
            select $"The store '{use.Key}' is used in more than one StoreId"
        );
        return errors.Count == 0;
    }

    /// <summary>Null when that store does not sell it.</summary>
    public StoreSpecificShopItem? ToRuntimeData(AppStore store) =>
        Array.Find(storeIds, storeId => storeId.store == store) is { } found
            ? new(gameItemId, found.id, productType, pricePoint)
            : null;
}
