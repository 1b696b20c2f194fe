/*
 * Turns the outcomes of purchases and restores into events and running totals. OnPurchaseStarted
 * sets the interruption token and OnPurchaseFinished clears it, so a started purchase must be
 * finished here even when it fails. A success first updates and saves the totals, then sends the
 * events that the operation's flags allow. A restore reports each of its entries and leaves the
 * totals alone.
 */
using static QModules.AnalyticsEvents_Shop;
using static QModules.ETrackingEndpoint;

namespace QModules;

/// <summary>Counts and reports purchases, and keeps the pause that one causes from ending the session.</summary>
public sealed class ShopCoreTracker : AScriptableTracker<ShopCoreUserData>
{
    /// <summary>
    /// The part of a price that is reported as income: a price of 10.00 is sent as 7.00.
    /// </summary>
    const double ShareAfterStoreFee = 0.7;

    /// <summary>Seconds before each of the update triggers in turn.</summary>
    static ReadOnlySpan<int> sendIntervals => [0, 5, 10, 30];

    protected override string storageKey => "ShopCoreModule_Analytics_UserData";

    public override void Initialize() { }

    public void OnPurchaseStarted(ShopItemData shopItemData, string placement)
    {
        interruptionToken.isActive = true;
        TrackEvent(SHOP_PURCHASE_STARTED, DataOf(shopItemData, placement));
    }

    public void OnPurchaseFinished(ShopItemData shopItemData, string placement, PurchaseOperation operation)
    {
        // Cleared before the result is looked at, because a failed purchase ends the pause as
        // well.
        interruptionToken.isActive = false;
        if (!operation.isSuccessful)
        {
            TrackFailure(shopItemData, placement, operation);
            return;
        }

        // Raised before the check for the first purchase below, which therefore compares with 1
        // and not with 0.
        userData.purchaseCount++;
        userData.totalMoneySpent += (float)shopItemData.pricePointDecimal;
        userData.Save();
        if (operation.trackToAmplitude)
            TrackEvent(SHOP_PURCHASE_ADDED, DataOf(shopItemData, placement));
        if (userData.purchaseCount == 1)
        {
            TrackEvent(UNIQUE_FIRST_IAP, null, ADJUST);
            TrackEvent(UNIQUE_FIRST_PURCHASE, null, FIREBASE);
        }
        // A sale sends its income to ADJUST; without that flag, a series of triggers without a
        // price goes there instead. The series lasts 45 seconds, so it is not awaited.
        if (operation.trackToAdjust)
            TrackIncome(shopItemData);
        else
            SendUpdateTriggers().Forget();
    }

    public void OnRestorePurchasesFinished(RestoreOperation operation)
    {
        interruptionToken.isActive = false;
        foreach (var (outcome, product, item) in operation.purchases)
        {
            // Without an item the product is not among the verified ones, and only the store's own
            // id is left to name it.
            if (item is null)
                TrackEvent(SHOP_PURCHASE_LOST, Data(("pack", product.definition.id)));
            else if (outcome.isSuccessful)
                TrackEvent(SHOP_PURCHASE_RESTORED, Data(("pack", item.storeItemId)));
            else
                TrackFailure(item, RestorePurchase.PLACEMENT, outcome);
        }
    }

    void TrackIncome(ShopItemData item)
    {
        // Two amounts are reported: here the item's price along with its currency code, and below
        // the price point, which is sent without one. Both are reduced by the same share.
        TrackEvent(
            IAP_PURCHASE_ADDED,
            Data(
                ("price", (double)item.price * ShareAfterStoreFee),
                ("currency", item.priceCurrencyCode),
                ("transactionId", item.transactionId)
            ),
            ADJUST
        );
        TrackRevenue(item.gameItemId, 1, (float)item.pricePointDecimal * (float)ShareAfterStoreFee);
    }

    void TrackFailure(ShopItemData item, string placement, PurchaseOperation operation)
    {
        var data = DataOf(item, placement);
        data["reason"] = operation.result;
        data["message"] = operation.errorMessage;
        TrackEvent(SHOP_PURCHASE_FAILED, data);
    }

    async Task SendUpdateTriggers()
    {
        // Each interval counts from the trigger before it, so the triggers go out about 0, 5, 15
        // and 45 seconds after the call. The span is copied to an array because a span cannot be
        // kept across an await.
        foreach (int seconds in sendIntervals.ToArray())
        {
            if (seconds > 0)
                await Clock.Delay(seconds);
            TrackEvent(SKAD_UPDATE_TRIGGER, Data(), ADJUST);
        }
    }

    Dictionary<string, object?> DataOf(ShopItemData item, string placement) =>
        Data(("price", item.pricePointDecimal), ("pack", item.storeItemId), ("placement", placement));
}
