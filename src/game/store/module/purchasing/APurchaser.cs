/*
 * Carries the start-up that a purchaser goes through before it can sell. Initialize runs the
 * subclass's InitializeInternal, then asks the subclass for a factory and passes each inventory
 * item through it; the items that yield data become verifiedItems. Until that has happened
 * verifiedItems is empty, so Initialize has to come before a purchase, a restore or a resume.
 */
namespace QModules;

/// <summary>What every purchaser shares: the inventory's items for its store, and which of them the store knows.</summary>
public abstract class APurchaser(ShopSettings settings, IPurchasePayoutHandler payoutHandler, ShopInventory inventory)
{
    protected readonly ShopSettings settings = settings;
    protected readonly IPurchasePayoutHandler purchasePayoutHandler = payoutHandler;

    /// <summary>
    /// OfType drops nulls, so an item without runtime data for this store is left out here and is
    /// missing from the counts that Verify logs.
    /// </summary>
    protected readonly IReadOnlyList<StoreSpecificShopItem> inventoryItems =
    [
        .. inventory.items.Select(item => item.ToRuntimeData(settings.storeInEditor)).OfType<StoreSpecificShopItem>(),
    ];

    public IReadOnlyList<ShopItemData> verifiedItems { get; private set; } = [];

    public async Task<EInitializeResult> Initialize()
    {
        var result = await InitializeInternal();
        if (result != EInitializeResult.SUCCESSFUL)
            return result;
        // The factory comes after the successful start, because a subclass may build it from
        // objects that only the start supplies, as Purchaser does.
        verifiedItems = Verify(CreateShopItemDataFactory());
        // A store that came up but knows none of the items counts as a failed start.
        return verifiedItems.Count > 0 ? result : EInitializeResult.ERROR_NO_PRODUCTS_AVAILABLE;
    }

    public abstract Task<PurchaseOperation> PurchaseItem(ShopItemData shopItemData, string placement);

    public abstract Task<RestoreOperation> RestorePurchases();

    public abstract Task<ResumeOperation> ResumePendingPurchases();

    protected abstract Task<EInitializeResult> InitializeInternal();

    protected abstract IShopItemDataFactory CreateShopItemDataFactory();

    List<ShopItemData> Verify(IShopItemDataFactory factory)
    {
        List<ShopItemData> verified = [];
        foreach (var item in inventoryItems)
        {
            if (factory.Create(item) is { } data)
                verified.Add(data);
            else
                ShopCoreDebug.LogError($"{item.gameItemId} doesn't have a valid storeId! :: {item.storeItemId}");
        }
        ShopCoreDebug.Log(
            $"We were able to verify {verified.Count} items out of {inventoryItems.Count} in the inventory. "
                + $"In the store there are {factory.numberOfProductsInTheStore}"
                + (verified.Count > 0 ? $"\n{{\n{string.Concat(verified.Select(item => $"\t{item}\n"))}}}" : "")
        );
        return verified;
    }
}
