/*
 * Tells which items exist and which are owned. Until the store has verified its products the
 * inventory asset supplies the ids; afterwards only the verified list counts. Ownership is a saved
 * number per product, and HasPurchased, SetAsPurchased and DeletePurchasedItem strip a variant
 * suffix first, so that variants read and write one mark.
 */
using System.Globalization;

namespace Tumbrook.Game;

// Which items exist, and which are owned. Variants of a product share the purchase mark of their base id.
public sealed partial class IAPController
{
    public const string PURCHASED_GAMEITEM_PREFIX = "PURCHASED_ITEM_";
    public const string DISCOUNT_SUFFIX = "_discount";
    public const string TYPE2_SUFFIX = "_type2";
    public const string TYPE3_SUFFIX = "_type3";

    static readonly string[] _variantSuffixes = [DISCOUNT_SUFFIX, TYPE2_SUFFIX, TYPE3_SUFFIX];

    /// <summary>Products whose purchase marks others as owned too.</summary>
    public readonly Dictionary<string, string[]> iapBundles = new()
    {
        [PurchaseHandler.IAP_BATTLEPASS] = [PurchaseHandler.IAP_REMOVEADS],
    };

    IEnumerable<string> knownIds =>
        products?.Select(product => product.gameItemId) ?? inventory.items.Select(item => item.gameItemId);

    /// <summary>
    /// Removes one suffix at most, the first in the array that matches: "pack_type2" gives "pack",
    /// but "pack_type2_discount" gives "pack_type2".
    /// </summary>
    public string GetBaseGameItemID(string gameItemID)
    {
        foreach (string suffix in _variantSuffixes)
        {
            if (gameItemID.EndsWith(suffix, StringComparison.Ordinal))
                return gameItemID[..^suffix.Length];
        }
        return gameItemID;
    }

    public bool IsValidGameItemID(string gameItemID) => knownIds.Contains(gameItemID);

    /// <summary>
    /// The mark alone is not enough: an item with a saved mark reads as not owned if the verified
    /// products lack its id.
    /// </summary>
    public bool HasPurchased(string gameItemID) =>
        SaveController.GetInt(MarkOf(GetBaseGameItemID(gameItemID))) > 0 && IsValidGameItemID(gameItemID);

    public bool IsConsumable(string gameItemID) => GetShopItemData(gameItemID)?.productType == ProductType.Consumable;

    /// <summary>
    /// True when there are no known ids, as All holds for an empty list.
    /// </summary>
    public bool HasPurchasedAllIAP() => knownIds.All(HasPurchased);

    public bool HasPurchasedAnyIAP() => knownIds.Any(HasPurchased);

    public SafeShopItemData? GetShopItemData(string gameItemID)
    {
        if (products is null)
            return GetShopItemDataFromAsset(gameItemID) is { } item ? new(item) : null;
        return Array.Find(products, known => known.gameItemId == gameItemID) is { } product ? new(product) : null;
    }

    public ShopInventoryItemData? GetShopItemDataFromAsset(string gameItemID) =>
        inventory.items.FirstOrDefault(item => item.gameItemId == gameItemID);

    /// <summary>In US dollars; 0 when it is not known.</summary>
    public decimal GetShopItemDefaultPrice(string gameItemID) =>
        decimal.TryParse(GetShopItemDataFromAsset(gameItemID)?.pricePoint, CultureInfo.InvariantCulture, out var price)
            ? price
            : 0;

    /// <summary>Each item once for every time that it was bought.</summary>
    public ShopInventoryItemData[] GetPurchasedItems() =>
        [
            .. inventory.items.SelectMany(item =>
                Enumerable.Repeat(item, Math.Max(0, SaveController.GetInt(MarkOf(item.gameItemId))))
            ),
        ];

    /// <summary>
    /// The position in the inventory's order, or -1 for an id that is not there.
    /// </summary>
    public int GetItemSerialNumber(string gameItemID) =>
        inventory.items.ToList().FindIndex(item => item.gameItemId == gameItemID);

    public void SetAsPurchased(string gameItemID)
    {
        string mark = MarkOf(GetBaseGameItemID(gameItemID));
        SaveController.SetAddInt(mark, 1, 0, Everywhere);
        IAPLogger.Log($"SetAsPurchased: {gameItemID} > {SaveController.GetInt(mark)}");
    }

    public void DeletePurchasedItem(string gameItemID)
    {
        // Drops the whole count, not one purchase, and for every variant of the product. A mark
        // whose id is not known stays.
        if (HasPurchased(gameItemID))
            SaveController.DeleteKey(MarkOf(GetBaseGameItemID(gameItemID)));
    }

    void MarkWithBundle(string gameItemID)
    {
        SetAsPurchased(gameItemID);
        // Bundles are found by the exact id passed in; an id without a bundle gives an empty list.
        foreach (string bundled in iapBundles.GetValueOrDefault(gameItemID, []))
            SetAsPurchased(bundled);
    }

    /// <summary>
    /// Invariant casing keeps the key the same under every device language; a Turkish culture would
    /// upper-case "i" differently and miss the saved mark.
    /// </summary>
    static string MarkOf(string id) => PURCHASED_GAMEITEM_PREFIX + id.ToUpperInvariant();
}
