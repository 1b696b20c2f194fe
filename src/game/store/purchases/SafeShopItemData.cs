/*
 * Copies a product's ids, type and prices into one shape, from whichever of two sources the caller
 * has. Each constructor fills the same fields and keeps its source in shopItemData or
 * shopInventoryItemData, leaving the other null, so a reader can tell where the values came from.
 */
using System.Globalization;

namespace Tumbrook.Game;

/// <summary>A product's data for the screens: the store's once it has answered, and the inventory's until then.</summary>
public sealed class SafeShopItemData
{
    public SafeShopItemData(ShopItemData product)
    {
        shopItemData = product;
        (gameItemId, storeItemId, productType) = (product.gameItemId, product.storeItemId, product.productType);
        (pricePoint, pricePointDecimal) = (product.pricePoint, product.pricePointDecimal);
        (price, priceCurrencyCode, priceString) = (product.price, product.priceCurrencyCode, product.priceString);
    }

    public SafeShopItemData(ShopInventoryItemData item)
    {
        // The item needs at least one store id, since the first becomes storeItemId; an empty list
        // throws.
        shopInventoryItemData = item;
        (gameItemId, storeItemId, productType) = (item.gameItemId, item.storeIds[0].id, item.productType);
        pricePoint = item.pricePoint;
        // Parsed with a dot as the decimal point whatever the device's culture: "4.99" gives 4.99
        // in both fields. Text that is not a number throws.
        price = pricePointDecimal = decimal.Parse(pricePoint, CultureInfo.InvariantCulture);
        // The inventory's price points are in dollars.
        (priceCurrencyCode, priceString) = ("$", MoneyText.Of(price, "USD"));
    }

    public string gameItemId { get; set; }
    public string storeItemId { get; set; }
    public ProductType productType { get; set; }
    public string pricePoint { get; set; }
    public decimal price { get; set; }
    public string priceCurrencyCode { get; set; }
    public string priceString { get; set; }
    public decimal pricePointDecimal { get; set; }
    public ShopItemData? shopItemData { get; set; }
    public ShopInventoryItemData? shopInventoryItemData { get; set; }
}
