/*
 * Takes a purchase from the request to the store's confirmation. Buying, resuming and restoring
 * each find a transaction in their own way and meet in ProcessPurchase, which asks for the payout
 * and, on success, notes the transaction as paid, drops the record and confirms it to the store.
 * The two handlers are shared with StoreListener, which fills them with what the store delivers
 * unasked. Initialize must have succeeded first, since the store property throws until the
 * listener has a controller.
 */
namespace QModules;

/// <summary>Buys from the platform's store, and confirms a transaction only once the game has paid it out.</summary>
public sealed class Purchaser : APurchaser
{
    readonly RestorePurchasesHandler m_restoreHandler = new();
    readonly PendingPurchasesHandler m_pendingHandler = new();
    readonly StoreListener m_storeListener;

    public Purchaser(ShopSettings settings, IPurchasePayoutHandler payoutHandler, ShopInventory inventory)
        : base(settings, payoutHandler, inventory) => m_storeListener = new(m_restoreHandler, m_pendingHandler);

    IStoreController store => m_storeListener.storeController;

    public override async Task<PurchaseOperation> PurchaseItem(ShopItemData shopItemData, string placement)
    {
        if (store.FindProduct(shopItemData.storeItemId) is not { } product)
            return new(EPurchaseResult.STORE_ERROR_PRODUCT_UNAVAILABLE);

        var purchase = new PendingPurchase(shopItemData.gameItemId, shopItemData.storeItemId, placement);
        // Saved before the store is asked, so that a crash during the payment leaves a record
        // which the next start can match with the delivery.
        m_pendingHandler.Add(purchase);
        (var result, purchase.product) = await m_storeListener.InitiatePurchase(product);
        // If the payout fails after a successful sale, the record stays for ResumePendingPurchases
        // to try again. Only a purchase that the store turned down loses its record below.
        if (result == EPurchaseResult.SUCCESSFUL)
            return await ProcessSale(purchase, purchase.product);

        m_pendingHandler.Remove(purchase);
        return new(result, GetErrorInfo(result));
    }

    public override async Task<RestoreOperation> RestorePurchases()
    {
        // The other stores have handed over all that is owned when they started.
        if (settings.storeInEditor == AppStore.AppleAppStore)
            await m_storeListener.RestorePurchases();

        List<RestoreOperation.Purchase> entries = [];
        foreach (var purchase in m_restoreHandler.GetPurchases())
        {
            // The delivery names just the store's id, so the game id is looked up here. If two
            // verified items share a storeItemId, the first one is granted.
            var item = verifiedItems.FirstOrDefault(known => known.storeItemId == purchase.storeItemId);
            purchase.gameItemId = item?.gameItemId ?? "";
            ShopCoreDebug.Log(
                $"Restoring storeItemId \"{purchase.storeItemId}\" with gameItemId \"{purchase.gameItemId}\""
            );
            var operation = item is null
                ? Lost(purchase)
                : await ProcessPurchase(purchase, purchase.product, m_restoreHandler);
            entries.Add(new(operation, purchase.product, item));
        }
        return new([.. entries]);
    }

    public override async Task<ResumeOperation> ResumePendingPurchases()
    {
        List<ResumeOperation.Purchase> entries = [];
        foreach (var purchase in m_pendingHandler.GetPurchases())
        {
            // Matched by game id, which the saved record holds. This keeps two items with the same
            // storeItemId apart, which the lookup in RestorePurchases cannot do.
            var item = verifiedItems.FirstOrDefault(known => known.gameItemId == purchase.gameItemId);
            ShopCoreDebug.Log(
                $"Resuming pending storeItemId \"{purchase.storeItemId}\" with gameItemId \"{purchase.gameItemId}\""
            );
            // The product is not saved with the record: it comes from TryConfirm or from the
            // store's answer. Without it there is no transaction to confirm, so nothing is paid,
            // and the record stays in the handler.
            var operation =
                item is null || purchase.product is null
                    ? Lost(purchase)
                    : await ProcessSale(purchase, purchase.product);
            entries.Add(new(operation, item, purchase.placement));
        }
        return new([.. entries]);
    }

    /// <summary>
    /// Items may share a store product, which must enter the catalogue once. If two items name the
    /// same storeItemId, the product type of the first is used.
    /// </summary>
    protected override Task<EInitializeResult> InitializeInternal() =>
        m_storeListener.Initialize([
            .. inventoryItems
                .DistinctBy(item => item.storeItemId)
                .Select(item => new ProductDefinition(item.storeItemId, item.productType)),
        ]);

    /// <summary>
    /// Both store and extensionProvider throw before the store has started, so this must run after
    /// InitializeInternal has succeeded.
    /// </summary>
    protected override IShopItemDataFactory CreateShopItemDataFactory() =>
        settings.storeInEditor switch
        {
            AppStore.GooglePlay => new ShopItemDataFactoryAndroid(store),
            AppStore.AppleAppStore => new ShopItemDataFactoryIos(store, m_storeListener.extensionProvider),
            _ => new ShopItemDataFactoryNotSupported(),
        };

    /// <summary>Pays out a purchase that brought in money, as a restored one does not.</summary>
    Task<PurchaseOperation> ProcessSale(PendingPurchase purchase, StoreProduct product)
    {
        // Set before the payout, because ProcessPurchase copies both flags to the operation.
        // RestorePurchases calls ProcessPurchase directly, and so its operations carry false for
        // both.
        purchase.trackToAmplitude = purchase.trackToAdjust = true;
        return ProcessPurchase(purchase, product, m_pendingHandler);
    }

    async Task<PurchaseOperation> ProcessPurchase(
        IUncompletedPurchase purchase,
        StoreProduct product,
        IUncompletedPurchasesHandler handler
    )
    {
        ShopCoreDebug.Log("Handle Payout");
        var operation = await purchasePayoutHandler.HandlePurchasePayoutAsync(purchase.gameItemId);
        operation.trackToAmplitude = purchase.trackToAmplitude;
        operation.trackToAdjust = purchase.trackToAdjust;
        if (operation.isSuccessful)
        {
            // The order matters. The transaction is noted as paid first, then the pending
            // handler's Remove flushes the storage, and only then does the store hear of it. If a
            // crash comes before the confirmation, the transaction returns at the next start, and
            // RestoreOrResume finds its id and confirms it without a second payout.
            PaidTransactions.Add(product);
            handler.Remove(purchase);
            store.ConfirmPendingPurchase(product);
        }
        return operation;
    }

    static PurchaseOperation Lost(IUncompletedPurchase purchase)
    {
        ShopCoreDebug.Log("Purchase Lost");
        return new(EPurchaseResult.ERROR_LOST_PURCHASE, "Lost purchase found! Id: " + purchase.storeItemId);
    }

    string GetErrorInfo(EPurchaseResult result)
    {
        var (code, description) = m_storeListener.extensionProvider.lastPurchaseError;
        return $"{result}\nStore Error: {code}" + (description is null ? "" : "\nDetails: " + description);
    }
}
