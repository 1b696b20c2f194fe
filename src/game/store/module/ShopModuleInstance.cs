/*
 * Joins the purchaser, which does the store work, to the tracker, which reports it. ShopModule
 * creates it, awaits Initialize and keeps it only on success, then calls the three operations one
 * at a time. Each operation awaits the purchaser, reports to the tracker and returns the
 * purchaser's outcome unchanged.
 */
namespace QModules;

/// <summary>One start of the shop module: its purchaser, with each operation reported to the tracker.</summary>
sealed class ShopModuleInstance(ShopSettings settings, IPurchasePayoutHandler payoutHandler, ShopInventory inventory)
{
    readonly ShopCoreTracker m_tracker = settings.tracker;
    readonly APurchaser m_purchaser = new Purchaser(settings, payoutHandler, inventory);

    public IReadOnlyList<ShopItemData> verifiedItems => m_purchaser.verifiedItems;

    public Task<EInitializeResult> Initialize() => m_purchaser.Initialize();

    public async Task<PurchaseOperation> Purchase(ShopItemData item, string placement)
    {
        m_tracker.OnPurchaseStarted(item, placement);
        var operation = await m_purchaser.PurchaseItem(item, placement);
        m_tracker.OnPurchaseFinished(item, placement, operation);
        return operation;
    }

    public async Task<RestoreOperation> Restore()
    {
        // Set before the await, so the token is already active when the purchaser begins to
        // restore.
        m_tracker.interruptionToken.isActive = true;
        var operation = await m_purchaser.RestorePurchases();
        m_tracker.OnRestorePurchasesFinished(operation);
        return operation;
    }

    public async Task<ResumeOperation> Resume()
    {
        var resume = await m_purchaser.ResumePendingPurchases();
        foreach (var (operation, item, placement) in resume.purchases)
        {
            // A lost purchase has no item to report under, so it is skipped here; it still stands
            // in the returned operation.
            if (item is not null)
                m_tracker.OnPurchaseFinished(item, placement, operation);
        }
        return resume;
    }
}
