/*
 * Runs buying, resuming and restoring against ShopModule and turns the results into ownership
 * marks and events. Buy, Restore and ResumePendingPurchases start their async work through Run,
 * whose fault callback raises the matching failure event if the work throws. A purchase failure
 * that may leave something open sets _hasIncompletePurchase, and Update then tries a resume at
 * intervals until one succeeds. Marks are written before the success events go out, so listeners
 * already find the item owned.
 */
using static QModules.EPurchaseResult;

namespace Tumbrook.Game;

// Buying, finishing what an interruption left open, and bringing back what is owned.
public sealed partial class IAPController
{
    /// <summary>Seconds of game time.</summary>
    public const float INCOMPLETE_PURCHASE_CHECK_INTERVAL = 30;

    /// <summary>
    /// Remembers a resume asked for before the products were verified; InitializeShopAsync repeats
    /// the call once they are.
    /// </summary>
    bool _hasPendingResume;
    /// <summary>
    /// Keeps Update from starting another resume while one is still awaited.
    /// </summary>
    bool _isResuming;
    bool _hasIncompletePurchase;
    float _timeToNextCheckPurchase;

    /// <summary>The base id, the id that was bought, and whether the purchase counts for analytics.</summary>
    public event Action<string, string, bool>? EventPurchaseSuccess;
    public event Action<PurchaseOperation>? EventPurchaseFail;
    public event Action? EventRestoreStart;

    /// <summary>How many purchases came back.</summary>
    public event Action<int>? EventRestoreComplete;
    public event Action<RestoreOperation>? EventRestoreFail;
    public event Action? EventResumeComplete;
    public event Action? EventResumeFail;

    public void Buy(string gameItemID, string placement)
    {
        // The sum and the count come from the saved purchase marks and the asset's default prices,
        // and go only to the log.
        var bought = GetPurchasedItems();
        decimal spent = bought.Sum(item => GetShopItemDefaultPrice(item.gameItemId));
        IAPLogger.LogFormat("New Params: money_spent = {0} > num_purchases = {1}", spent, bought.Length);
        Run(() => PurchaseAsync(gameItemID, placement), () => OnPurchaseFail(gameItemID, ERROR_GAME_SPECIFIC));
    }

    public void Restore()
    {
        IAPLogger.Log("Attempting to restore purchases.");
        Run(RestoreAsync, () => EventRestoreFail?.Invoke(new(ERestoreResult.ERROR_SOME_PURCHASES_WERE_NOT_RESTORED)));
    }

    /// <summary>Waits for the store, if it has not started yet.</summary>
    public void ResumePendingPurchases()
    {
        _hasPendingResume = !isInitialized;
        if (_hasPendingResume)
            return;
        IAPLogger.Log("Resuming pending purchases.");
        Run(ResumeAsync, () => EventResumeFail?.Invoke());
    }

    protected override void Update()
    {
        // The countdown stands still while a resume is running or nothing is open.
        if (!_hasIncompletePurchase || _isResuming)
            return;
        _timeToNextCheckPurchase -= Time.deltaTime;
        // While the store is busy the timer stays at or below 0, so the resume starts in the first
        // free frame instead of waiting another interval.
        if (_timeToNextCheckPurchase > 0 || ShopModule.isBusy)
            return;
        IAPLogger.Log("Attempting to resume pending purchases.");
        // Reset before the call, so that a resume that fails is tried again 30 seconds later and
        // not in the next frame.
        _timeToNextCheckPurchase = INCOMPLETE_PURCHASE_CHECK_INTERVAL;
        ResumePendingPurchases();
    }

    async Task PurchaseAsync(string gameItemID, string placement)
    {
        // An unknown id and an entry without store data both end here, before the store is asked,
        // and still raise the failure event for whoever waits.
        if (GetShopItemData(gameItemID)?.shopItemData is not { } product)
        {
            IAPLogger.LogError("Product doesn't exist.");
            OnPurchaseFail(gameItemID, ERROR_GAME_SPECIFIC);
            return;
        }

        IAPLogger.Log("Purchasing Product: " + gameItemID);
        var result = await ShopModule.PurchaseAsync(product, placement);
        IAPLogger.Log("After Purchase: " + result);
        // A duplicate transaction counts as a success only if the handler can reapply the product,
        // looked up by its base id. It then skips analytics, so one sale is not tracked twice. If
        // the handler declines, the result falls through to the failure branch.
        if (result == STORE_ERROR_DUPLICATE_TRANSACTION && _handler.ReapplyPurchasedIAP(GetBaseGameItemID(gameItemID)))
            OnPurchaseComplete(gameItemID, callAnalytics: false);
        else if (result == SUCCESSFUL)
            OnPurchaseComplete(gameItemID, callAnalytics: true);
        else
            OnPurchaseFail(gameItemID, result);
    }

    void OnPurchaseComplete(string gameItemID, bool callAnalytics)
    {
        UnblockUnlessBusy();
        TriggerPurchaseSuccess(gameItemID, callAnalytics);
        SaveController.instance.SaveToCloud();
    }

    void OnPurchaseFail(string gameItemID, EPurchaseResult result)
    {
        // After these results a purchase may still be open at the store, even after a cancel, so a
        // resume is scheduled instead of taking the failure as final.
        if (result is STORE_ERROR_EXISTING_PURCHASE_PENDING or STORE_ERROR_USER_CANCELLED or STORE_ERROR_UNKNOWN)
        {
            IAPLogger.LogFormat(
                "Setup incomplete purchase to resume panding after {0}",
                INCOMPLETE_PURCHASE_CHECK_INTERVAL
            );
            _hasIncompletePurchase = true;
            _timeToNextCheckPurchase = INCOMPLETE_PURCHASE_CHECK_INTERVAL;
        }
        else if (result == MODULE_IS_BUSY)
        {
            // Another store operation is still under way, so the player gets the same notice as
            // when the store is late.
            ShowLateStoreNotice();
        }
        UnblockUnlessBusy();
        EventPurchaseFail?.Invoke(new(result, $"Purchase Fail: {gameItemID} > {result}"));
    }

    void TriggerPurchaseSuccess(string gameItemID, bool callAnalytics)
    {
        // Discounts are held by base id, so buying either the plain product or its "_discount"
        // variant ends the discount. The price is looked up by the full id, so a variant is
        // tracked at its own price.
        string baseID = GetBaseGameItemID(gameItemID);
        MarkWithBundle(gameItemID);
        if (activeDiscount == baseID)
            DisableDiscount();
        if (callAnalytics)
            AnalyticsController.instance?.tracker.TrackShopPurchase(GetShopItemDefaultPrice(gameItemID), "USD");
        IAPLogger.Log("Purchase Success: " + baseID);
        EventPurchaseSuccess?.Invoke(baseID, gameItemID, callAnalytics);
    }

    async Task ResumeAsync()
    {
        _isResuming = true;
        try
        {
            FinishResume(await ShopModule.ResumePurchasesAsync());
        }
        finally
        {
            // Must be cleared even when the store call throws; otherwise Update would return early
            // from then on and never retry.
            _isResuming = false;
        }
    }

    void FinishResume(ResumeOperation resume)
    {
        // _hasIncompletePurchase is left as it was, so Update keeps retrying after a failed
        // resume.
        if (resume.result != EResumeResult.SUCCESSFUL)
        {
            IAPLogger.LogError("Resume Fail: " + resume.result);
            EventResumeFail?.Invoke();
            return;
        }

        // A successful resume ends the retries even if it returned no purchases.
        _hasIncompletePurchase = false;
        foreach (var purchase in resume.purchases)
        {
            if (purchase is { operation.isSuccessful: true, shopItemData: { } item })
                TriggerPurchaseSuccess(item.gameItemId, callAnalytics: true);
        }
        IAPLogger.Log("Resume Success: " + resume.purchases.Length);
        IAPLogger.Log("Resume Complete.");
        if (resume.purchases.Length > 0)
            SaveController.instance.SaveToCloud();
        EventResumeComplete?.Invoke();
    }

    async Task RestoreAsync()
    {
        IAPLogger.Log("Restore Start.");
        EventRestoreStart?.Invoke();
        var restore = await ShopModule.RestorePurchasesAsync();
        // Marks what came back before looking at the overall result, so a partly failed restore
        // still keeps its successful items. Only marks are set here: no purchase event is raised
        // and no analytics are sent.
        foreach (var purchase in restore.purchases)
        {
            if (purchase is { operation.isSuccessful: true, shopItemData: { } item })
                MarkWithBundle(item.gameItemId);
        }
        if (restore.result != ERestoreResult.SUCCESSFUL)
        {
            OnRestoreFail(restore);
            return;
        }

        IAPLogger.Log("Restore Success: " + restore.purchases.Length);
        IAPLogger.Log("Restore Complete.");
        if (restore.purchases.Length > 0)
            SaveController.instance.SaveToCloud();
        EventRestoreComplete?.Invoke(restore.purchases.Length);
    }

    void OnRestoreFail(RestoreOperation restore)
    {
        var failures =
            from purchase in restore.purchases
            where !purchase.operation.isSuccessful
            select $"product : {purchase.product.metadata?.localizedTitle}, operation result:{purchase.operation.result}"
                + $" , error message: {purchase.operation.errorMessage} \n";
        IAPLogger.Log("Restore Fail: " + restore.result);
        IAPLogger.Log("Failed To Restore the following item\n" + string.Concat(failures));
        EventRestoreFail?.Invoke(restore);
    }

    /// <summary>
    /// Frees the input only when no store operation is running, since one that still runs may be
    /// holding it.
    /// </summary>
    void UnblockUnlessBusy()
    {
        if (!ShopModule.isBusy)
            EventWaiting?.Invoke(false);
    }
}
