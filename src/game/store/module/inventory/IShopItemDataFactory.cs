namespace QModules;

/// <summary>Reads an item's price the way its store tells it.</summary>
public interface IShopItemDataFactory
{
    int numberOfProductsInTheStore { get; }

    /// <summary>Null when the store does not know the item.</summary>
    ShopItemData? Create(StoreSpecificShopItem item);
}

/// <summary>For a store whose products carry their prices.</summary>
public sealed class ShopItemDataFactoryAndroid(IStoreController store) : IShopItemDataFactory
{
    public int numberOfProductsInTheStore => store.products.Count;

    public ShopItemData? Create(StoreSpecificShopItem item) =>
        store.FindProduct(item.storeItemId) is { metadata: { } shown } product
            ? new(item, product.transactionId, shown.localizedPrice, shown.isoCurrencyCode, shown.localizedPriceString)
            : null;
}

/// <summary>For a store that hands the prices over separately, as JSON.</summary>
public sealed class ShopItemDataFactoryIos(IStoreController store, IStoreExtensions extensions) : IShopItemDataFactory
{
    public sealed record Metadata(decimal localizedPrice, string isoCurrencyCode, string localizedPriceString);

    readonly IReadOnlyDictionary<string, string> m_details = extensions.productDetails;

    public int numberOfProductsInTheStore => m_details.Count;

    public ShopItemData? Create(StoreSpecificShopItem item)
    {
        if (!m_details.TryGetValue(item.storeItemId, out var text) || Json.Read<Metadata>(text) is not { } shown)
            return null;
        string transactionId = store.FindProduct(item.storeItemId)?.transactionId ?? "";
        return new(item, transactionId, shown.localizedPrice, shown.isoCurrencyCode, shown.localizedPriceString);
    }
}

/// <summary>For a platform without a store.</summary>
public sealed class ShopItemDataFactoryNotSupported : IShopItemDataFactory
{
    public int numberOfProductsInTheStore => 0;

    public ShopItemData? Create(StoreSpecificShopItem item) => null;
}
