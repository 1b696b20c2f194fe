/*
 * Holds the items for sale and checks them before the shop starts. IsValid gathers each item's own
 * errors, then lets CheckCollisions add those that show only between items, so one call reports
 * them together. Sources in the shorter IShopInventoryItem form pass through ToItem first.
 */
namespace QModules;

/// <summary>A shorter way to describe an item that both big stores sell.</summary>
public interface IShopInventoryItem
{
    string gameItemId { get; }
    bool isConsumable { get; }
    string pricePoint { get; }
    string appleId { get; }
    string googleId { get; }
}

/// <summary>Everything that the game sells, and the checks that a store would otherwise make the hard way.</summary>
public sealed class ShopInventory(IReadOnlyList<ShopInventoryItemData> items)
{
    public ShopInventory(IEnumerable<IShopInventoryItem> sources)
        : this([.. sources.Select(ToItem)]) { }

    public IReadOnlyList<ShopInventoryItemData> items { get; } = items;

    public bool IsValid(out List<string> errors)
    {
        errors = items.Count == 0 ? ["There are no items"] : [];
        foreach (var (index, item) in items.Index())
        {
            item.IsValid(out var own);
            // An item without a usable id is named by its position, counted from 0.
            string name = string.IsNullOrWhiteSpace(item.gameItemId) ? $"at index {index}" : item.gameItemId;
            errors.AddRange(own.Select(error => $"Item {name}: {error}"));
        }
        CheckCollisions(errors);
        return errors.Count == 0;
    }

    /// <summary>Among the sound items, finds repeated ids. Consumables alone may share a store id.</summary>
    public void CheckCollisions(List<string> errors)
    {
        // Unsound items are left out, as IsValid has reported them already; a collision with one
        // shows only once its own errors are mended.
        var sound = items.Where(item => item.IsValid(out _)).ToList();
        HashSet<string> seen = [];
        // Add returns false for an id already seen, so three items with one id give two errors.
        errors.AddRange(
            from item in sound
            where !seen.Add(item.gameItemId)
            select "There's more than one item with Game Item Id " + item.gameItemId
        );
        // StoreId is a record, so the grouping compares id and store together: the same id on two
        // stores is no collision. Two consumables may share a group, but one consumable with one
        // non-consumable is reported.
        errors.AddRange(
            from item in sound
            from storeId in item.storeIds
            group item.productType by storeId into types
            where types.Count() > 1 && types.Contains(ProductType.NonConsumable)
            select $"The StoreId {types.Key.id} on {types.Key.store} appears on more than one {ProductType.NonConsumable} item"
        );
    }

    /// <summary>
    /// Fills in both stores, so a source with a blank id for either one fails the validity check.
    /// </summary>
    static ShopInventoryItemData ToItem(IShopInventoryItem source) =>
        new()
        {
            gameItemId = source.gameItemId,
            productType = source.isConsumable ? ProductType.Consumable : ProductType.NonConsumable,
            pricePoint = source.pricePoint,
            storeIds = [new(source.googleId, AppStore.GooglePlay), new(source.appleId, AppStore.AppleAppStore)],
        };
}
