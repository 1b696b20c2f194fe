namespace Tumbrook.Game;

// The discount on one product and the starter pack's window, both by the device's clock.
public sealed partial class IAPController
{
    /// <summary>Seconds.</summary>
    public const int DISCOUNT_DURATION = 1800;
    public const string ACTIVE_DISCOUNT_KEY = "ACTIVE_DISCOUNT";
    public const string ACTIVE_DISCOUNT_START_KEY = "ACTIVE_DISCOUNT_START";
    public const string EXTRA_SLOT_FIRST_DISCOUNT_KEY = "EXTRA_SLOT_FIRST_DISCOUNT";
    public const string REMOVE_ADS_FIRST_DISCOUNT_KEY = "REMOVE_ADS_FIRST_DISCOUNT";
    public const string ACTIVE_OFFER_ORDER_KEY = "ACTIVE_OFFER_ORDER";
    public const string ACTIVE_STARTERPACK_KEY = "ACTIVE_STARTERPACK_GAMEITEMID";
    public const string HUB_FIRST_OPEN_TIME_KEY = "HUB_FIRST_OPEN_TIME";

    const int StarterPackWindowSeconds = 86400;
    const string StarterPack = PurchaseHandler.IAP_24HOURPACK;

    /// <summary>The products that a random discount is drawn from.</summary>
    public static readonly IReadOnlyList<string> Discounters =
    [
        PurchaseHandler.IAP_EXTRASLOT,
        PurchaseHandler.IAP_REMOVEADS,
        PurchaseHandler.IAP_DOUBLECOINS,
    ];

    /// <summary>The base id of the discounted product, if any.</summary>
    public string? activeDiscount { get; private set; }

    /// <summary>Counts the discounts given, from 1.</summary>
    public int activeOfferOrder
    {
        get => SaveController.GetInt(ACTIVE_OFFER_ORDER_KEY, 1);
        set => SaveController.SetInt(ACTIVE_OFFER_ORDER_KEY, value, LocalOnly);
    }

    static int discountEnd => SaveController.GetInt(ACTIVE_DISCOUNT_START_KEY) + DISCOUNT_DURATION;

    public static bool IsGameItemIDStarterPack(string? gameItemID) =>
        gameItemID is StarterPack or StarterPack + TYPE2_SUFFIX or StarterPack + TYPE3_SUFFIX;

    public string GetActiveStarterPackGameItemID()
    {
        string saved = SaveController.GetString(ACTIVE_STARTERPACK_KEY);
        return IsGameItemIDStarterPack(saved) && isInitialized && IsValidGameItemID(saved) ? saved : StarterPack;
    }

    public int TimeExpiry24HPack() => SaveController.GetInt(HUB_FIRST_OPEN_TIME_KEY) + StarterPackWindowSeconds;

    public int TimeLeft24HPack() => TimeExpiry24HPack() - TimeHelper.GetSecondsEpoch();

    public bool CanOffer24HPack() => !HasPurchased(StarterPack) && TimeLeft24HPack() >= 0;

    /// <summary>Epoch seconds, or -1 for an item that does not expire.</summary>
    public int GetItemExpiryTime(string gameItemID) => IsGameItemIDStarterPack(gameItemID) ? TimeExpiry24HPack() : -1;

    public void ActivateDiscount(string gameItemID, bool isFirstTime)
    {
        if (isFirstTime && gameItemID == PurchaseHandler.IAP_EXTRASLOT)
            SaveController.SetInt(EXTRA_SLOT_FIRST_DISCOUNT_KEY, 1, Everywhere);
        if (isFirstTime && gameItemID == PurchaseHandler.IAP_REMOVEADS)
            SaveController.SetInt(REMOVE_ADS_FIRST_DISCOUNT_KEY, 1, Everywhere);
        SaveController.SetString(ACTIVE_DISCOUNT_KEY, gameItemID, LocalOnly);
        SaveController.SetInt(ACTIVE_DISCOUNT_START_KEY, TimeHelper.GetSecondsEpoch(), LocalOnly);
        activeDiscount = gameItemID;
        activeOfferOrder++;
    }

    /// <returns>The product now discounted; null when the player owns them all.</returns>
    public string? ActivateRandomDiscount()
    {
        int first = Rng.Range(0, Discounters.Count);
        for (int i = 0; i < Discounters.Count; i++)
        {
            string id = Discounters[(first + i) % Discounters.Count];
            IAPLogger.Log("Checking: " + id);
            if (HasPurchased(id))
                continue;
            IAPLogger.Log("Discounting: " + id);
            ActivateDiscount(id, isFirstTime: false);
            return id;
        }
        return null;
    }

    public bool CanGiveNewRandomDiscount() => TimeHelper.GetSecondsEpoch() > discountEnd;

    /// <summary>Epoch seconds, or -1 without a discount.</summary>
    public int GetDiscountExpiryTime() =>
        !string.IsNullOrEmpty(activeDiscount) && SaveController.HasKey(ACTIVE_DISCOUNT_START_KEY) ? discountEnd : -1;

    /// <summary>Ends a discount that has run out. Its start stays, since the wait for the next one counts from it.</summary>
    public void UpdateDiscountTimer()
    {
        if (string.IsNullOrEmpty(activeDiscount) || TimeHelper.GetSecondsEpoch() <= discountEnd)
            return;
        SaveController.DeleteKey(ACTIVE_DISCOUNT_KEY);
        activeDiscount = null;
    }

    /// <summary><see cref="activeDiscount"/> lingers until the next <see cref="UpdateDiscountTimer"/>.</summary>
    public void DisableDiscount()
    {
        SaveController.DeleteKey(ACTIVE_DISCOUNT_KEY);
        SaveController.DeleteKey(ACTIVE_DISCOUNT_START_KEY);
    }

    void LoadDiscount()
    {
        if (!SaveController.HasKey(ACTIVE_DISCOUNT_KEY))
            return;
        activeDiscount = SaveController.GetString(ACTIVE_DISCOUNT_KEY);
        UpdateDiscountTimer();
    }
}
