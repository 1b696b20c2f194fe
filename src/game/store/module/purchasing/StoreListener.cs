/*
 * Joins the store's callbacks to code that awaits them. Initialize, InitiatePurchase and
 * RestorePurchases each ask the store for something and wait on a completion source until a
 * callback completes it. Meanwhile m_onProcessPurchase decides where a delivered product goes;
 * each of the three sets it before asking and puts LogUnhandled back afterwards. That field is
 * shared, so the three must run one at a time, with Initialize first.
 */
namespace QModules;

/// <summary>Turns the store's callbacks into results that can be awaited, and sorts what it delivers unasked.</summary>
public sealed class StoreListener(RestorePurchasesHandler m_restoreHandler, PendingPurchasesHandler m_pendingHandler)
    : IStoreListener
{
    readonly TaskCompletionSource<EInitializeResult> m_initializeCompletion = new();
    TaskCompletionSource<(EPurchaseResult, StoreProduct)>? m_purchaseCompletion;
    Action<StoreProduct> m_onProcessPurchase = LogUnhandled;
    IStoreController? m_controller;
    IStoreExtensions? m_extensions;

    public IStoreController storeController => m_controller ?? throw NotStarted();
    public IStoreExtensions extensionProvider => m_extensions ?? throw NotStarted();

    public async Task<EInitializeResult> Initialize(IReadOnlyList<ProductDefinition> catalogue)
    {
        // Set before the store starts, since a transaction delivered before then would only be
        // logged as unhandled.
        m_onProcessPurchase = RestoreOrResume;
        Services.Get<IStore>().Initialize(this, catalogue);
        var result = await m_initializeCompletion.Task;
        if (result == EInitializeResult.SUCCESSFUL)
        {
            // The store delivers its open transactions in the rest of this frame.
            await Clock.NextFrame();
            // Records still unconfirmed after that frame had no open transaction delivered for
            // them, so they are deleted from storage too. After a failed start they are kept for
            // the next launch.
            m_pendingHandler.ClearUnconfirmed();
        }
        m_onProcessPurchase = LogUnhandled;
        return result;
    }

    /// <returns>The result and the product, which after a success names its transaction.</returns>
    public async Task<(EPurchaseResult, StoreProduct)> InitiatePurchase(StoreProduct product)
    {
        var completion = m_purchaseCompletion = new();
        m_onProcessPurchase = delivered =>
        {
            // While one product is being bought, a delivery of another does not end the wait. It
            // is logged, and is neither paid out nor confirmed here.
            if (delivered.definition.id == product.definition.id)
                completion.TrySetResult((EPurchaseResult.SUCCESSFUL, delivered));
            else
                LogUnhandled(delivered);
        };
        // The completion and the delivery handler are in place by now, so an answer that arrives
        // within this very call is not missed.
        storeController.InitiatePurchase(product);
        var outcome = await completion.Task;
        m_onProcessPurchase = LogUnhandled;
        return outcome;
    }

    public async Task RestorePurchases()
    {
        var completion = new TaskCompletionSource();
        m_onProcessPurchase = RestoreOrResume;
        // Whatever the callback reports, it ends the wait, and the caller goes on with the
        // products that were delivered until then.
        extensionProvider.RestoreTransactions(_ => completion.TrySetResult());
        await completion.Task;
        m_onProcessPurchase = LogUnhandled;
    }

    public void OnInitializeFailed(InitializationFailureReason reason, string? message = null)
    {
        ShopCoreDebug.Log($"OnInitializeFailed: {reason} {message}");
        m_initializeCompletion.TrySetResult(reason.ToInitializeResult());
    }

    public void OnPurchaseDelivered(StoreProduct product)
    {
        ShopCoreDebug.Log("OnPurchaseDelivered\n" + product.ToStringExtension());
        m_onProcessPurchase(product);
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason)
    {
        ShopCoreDebug.Log($"OnPurchaseFailed: {reason}\n{product.ToStringExtension()}");
        // The completion is null until a first purchase is started, and a failure is then only
        // logged. It stays set after a purchase, where TrySetResult ignores a further answer.
        m_purchaseCompletion?.TrySetResult((reason.ToPurchaseResult(), product));
    }

    public void OnInitialized(IStoreController controller, IStoreExtensions extensions)
    {
        ShopCoreDebug.Log("OnInitialized");
        (m_controller, m_extensions) = (controller, extensions);
        // The controller and the extensions are assigned first, because the code waiting for this
        // result may run at once and use them.
        m_initializeCompletion.TrySetResult(EInitializeResult.SUCCESSFUL);
    }

    void RestoreOrResume(StoreProduct product)
    {
        bool isPaid = PaidTransactions.Contains(product);
        // The payout was saved, but the store has delivered the transaction again, so the
        // confirmation is repeated.
        if (isPaid)
            storeController.ConfirmPendingPurchase(product);

        // A paid transaction skips TryConfirm but still goes through the branches below. If it is
        // a consumable, it ends there; if it is a non-consumable, it is owned and is added to what
        // a restore can bring back.
        if (!isPaid && m_pendingHandler.TryConfirm(product))
        {
            ShopCoreDebug.Log("Confirmed pending purchase");
        }
        else if (product.definition.type != ProductType.NonConsumable)
        {
            ShopCoreDebug.Log("This should be a restore purchase, but it is consumable, so we ignore it");
        }
        else
        {
            ShopCoreDebug.Log("Adding product to restore purchases");
            m_restoreHandler.Add(new RestorePurchase(product));
        }
    }

    static void LogUnhandled(StoreProduct product) => ShopCoreDebug.Log("Unhandled Purchase");

    static InvalidOperationException NotStarted() => new("The store has not started.");
}
