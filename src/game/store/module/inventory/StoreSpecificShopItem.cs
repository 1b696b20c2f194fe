namespace QModules;

/// <summary>An inventory item as one store sees it.</summary>
public sealed record StoreSpecificShopItem(
    string gameItemId,
    string storeItemId,
    ProductType productType,
    string pricePoint
)
{
    public override string ToString() =>
        $"[StoreSpecificShopItem] gameItemId: {gameItemId} | storeItemId: {storeItemId} | "
        + $"productType: {productType} | pricePoint: {pricePoint}";
}
