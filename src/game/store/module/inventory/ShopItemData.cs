/*
 * Joins the inventory's description of an item to the price and transaction that the store
 * reports; the factories build it, and its values do not change afterwards.
 */
using System.Globalization;

namespace QModules;

/// <summary>An item that the store has confirmed, with the price that it asks of this player.</summary>
public sealed class ShopItemData(
    StoreSpecificShopItem item,
    string transactionId,
    decimal price,
    string priceCurrencyCode,
    string priceString
)
{
    public string gameItemId => item.gameItemId;
    public string storeItemId => item.storeItemId;
    public ProductType productType => item.productType;
    public string pricePoint => item.pricePoint;
    public string transactionId { get; } = transactionId;
    public decimal price { get; } = price;
    public string priceCurrencyCode { get; } = priceCurrencyCode;
    public string priceString { get; } = priceString;
    /// <summary>
    /// Needs a number in invariant format, or the constructor throws: "4.99" gives 4.99, while
    /// "4,99" gives 499, because the comma counts as a group separator.
    /// </summary>
    public decimal pricePointDecimal { get; } = decimal.Parse(item.pricePoint, CultureInfo.InvariantCulture);

    public override string ToString() =>
        $"gameItemId: {gameItemId}, storeItemId: {storeItemId}, productType: {productType}, "
        + $"transactionId: {transactionId}, priceString: {priceString}";
}
