/*
 * Decides whether a visit opens the store popup, and for which item. TryShowUpsell asks
 * ChooseDiscount for a discounted item first and falls back to a full-price offer of the extra
 * slot. It returns true once a popup is up, and the popup's callback then resumes the chain
 * through ContinueChain. The two scene-load counters outlast a visit and space the offers out,
 * while _hasShownUpsell covers the current visit only.
 */
namespace Tumbrook.Game;

// The store's offers, of which a visit sees at most one.
public sealed partial class GarageScreen
{
    /// <summary>Scene loads between two showings of the same discount.</summary>
    public const int NUM_GAMES_RESHOW_OFFER = 2;

    const string ExtraSlotId = "extraslot";
    const string RemoveAdsId = "removeads";
    const string ExtraSlotDiscountKey = "EXTRA_SLOT_FIRST_DISCOUNT";
    const string RemoveAdsDiscountKey = "REMOVE_ADS_FIRST_DISCOUNT";
    const string WatchedContinueAdKey = "HAS_WATCHED_CONTINUE_AD";
    /// <summary>
    /// The comparison is strict: progress of exactly 4 in the first level is not enough, and an
    /// empty progress list counts as 0.
    /// </summary>
    const float CheckpointsBeforeSlotDiscount = 4;
    const int RunsBeforeAdsDiscount = 10;

    static readonly PerGame<int> _numSceneLoadsLastShownOffer = new();
    static readonly PerGame<int> _numSceneLoadsLastShownSlot = new();

    /// <summary>Scene loads between two plain offers of the extra slot.</summary>
    public required IntVariable extraSlotShowInterval;

    /// <summary>
    /// Cleared by SetActive. Once set it holds back further offers in the visit, except the first
    /// discount of the extra slot.
    /// </summary>
    bool _hasShownUpsell;

    public static ref int numSceneLoadsLastShownOffer => ref _numSceneLoadsLastShownOffer.Value;
    public static ref int numSceneLoadsLastShownSlot => ref _numSceneLoadsLastShownSlot.Value;

    bool TryShowUpsell()
    {
        if (!BuildInfo.info.shopCoreEnabled || IAPController.instance is not { } store)
            return false;

        if (ChooseDiscount(store) is { } itemId)
        {
            (_hasShownUpsell, numSceneLoadsLastShownOffer) = (true, StateController.numSceneLoads);
            PopupController.instance.iapUpsellPopup.ShowWithExpiry(
                itemId,
                store.GetDiscountExpiryTime(),
                _ => ContinueChain()
            );
            return true;
        }

        // With the slot last shown at load 7 and an interval of 3, loads 8 to 10 are refused and
        // load 11 is the first to pass.
        if (
            _hasShownUpsell
            || store.HasPurchased(ExtraSlotId)
            || StateController.numSceneLoads <= numSceneLoadsLastShownSlot + extraSlotShowInterval.Value
        )
            return false;

        (_hasShownUpsell, numSceneLoadsLastShownSlot) = (true, StateController.numSceneLoads);
        PopupController.instance.iapUpsellPopup.Show(
            ExtraSlotId,
            GarageText.Of(Identifiers.IAP_UPSELL_UPGRADE),
            _ => ContinueChain()
        );
        return true;
    }

    /// <summary>The item to offer at a discount now, which is started if it is a new one.</summary>
    string? ChooseDiscount(IAPController store)
    {
        var levels = LevelController.instance;
        bool slotAwaitsDiscount = !IsSet(ExtraSlotDiscountKey) && !store.HasPurchased(ExtraSlotId);
        bool adsAwaitDiscount = !IsSet(RemoveAdsDiscountKey) && !store.HasPurchased(RemoveAdsId);

        // This one comes once ever, and so may follow another offer.
        if (slotAwaitsDiscount && levels.levelProgress.FirstOrDefault() > CheckpointsBeforeSlotDiscount)
            return StartFirstDiscount(ExtraSlotId);
        if (_hasShownUpsell)
            return null;
        if (adsAwaitDiscount && (levels.numGames >= RunsBeforeAdsDiscount || IsSet(WatchedContinueAdKey)))
            return StartFirstDiscount(RemoveAdsId);

        // Random discounts wait until each first discount is used up or its item is bought, and
        // then come only at even run counts: 12 may draw, 13 may not.
        bool mayDraw = !slotAwaitsDiscount && !adsAwaitDiscount && levels.numGames % 2 == 0;
        // Activating has an effect, so it is the last test. A null or empty result falls through
        // to the discount that is already active.
        if (mayDraw && store.CanGiveNewRandomDiscount() && store.ActivateRandomDiscount() is { Length: > 0 } drawn)
            return drawn;

        // Unlike the plain offer this includes the boundary: shown at load 7, it is due again at
        // load 9.
        bool isDueAgain = StateController.numSceneLoads >= numSceneLoadsLastShownOffer + NUM_GAMES_RESHOW_OFFER;
        return isDueAgain && store.activeDiscount is { Length: > 0 } active && !store.HasPurchased(active)
            ? active
            : null;

        // A key that was never saved reads as 0 and so counts as not set.
        static bool IsSet(string key) => SaveController.GetInt(key, 0) == 1;

        string StartFirstDiscount(string itemId)
        {
            store.ActivateDiscount(itemId, isFirstTime: true);
            return itemId;
        }
    }
}
