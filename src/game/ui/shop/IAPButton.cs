/*
 * Takes a product from display to purchase. OnEnable or the card's owner calls Setup, which
 * decides whether the discount applies and has the button drawn. A click leads to StartPurchase,
 * after a confirmation if one is wanted; it listens to the store and calls Buy. The success or
 * fail handler then ends the wait through EndPurchase, which redraws the button, and tracks the
 * offer.
 */
namespace Tumbrook.Game;

/// <summary>Buys one product, and shows its price, its discount, or that it is owned.</summary>
public partial class IAPButton : BaseButton
{
    public const string IAP_OFFER_TIMES_SHOWN_PREFIX = "IAP_OFFER_TIMES_SHOWN_";

    /// <summary>
    /// Read when the button is drawn, so a change shows only after the next UpdateButtonState.
    /// </summary>
    public bool isAvailable = true;

    /// <summary>Empty on a card that is filled later; call <see cref="Setup"/> after setting it.</summary>
    [IAPName]
    public required string gameItemID;

    [IAPName]
    public string discountGameItemID = "";
    public required string placement;

    /// <summary>The button's place in the shop.</summary>
    public int section;

    /// <summary>The card, for the shop to scroll to.</summary>
    public UiRect? container;
    public ParticleSystem? buyParticles;
    public bool hasConfirmationPopup;

    /// <summary>The id that was bought, and whether the purchase counts for analytics.</summary>
    public event Action<string, bool>? EventItemPurchase;

    public bool isDiscountable => discountGameItemID != "";
    public bool isDiscounted { get; private set; }

    /// <summary>The id that is shown and bought.</summary>
    public string activeGameItemId => isDiscounted ? discountGameItemID : gameItemID;

    static IAPController store => IAPController.instance;

    public void Setup()
    {
        // The store names a discount by the usual id, not the reduced one. The result stays until
        // the next Setup, even if the discount ends meanwhile.
        isDiscounted = isDiscountable && store.activeDiscount == gameItemID;
        UpdateButtonState();
        StartCountdown();
    }

    public bool IsLimitedTimeOffer() => IAPController.IsGameItemIDStarterPack(activeGameItemId);

    public void SetConfirmationPopup(bool asksFirst) => hasConfirmationPopup = asksFirst;

    public void IncrementTimesShown()
    {
        string key = IAP_OFFER_TIMES_SHOWN_PREFIX + gameItemID;
        SaveController.SetAddInt(key, 1, 0, SaveController.SaveLocation.LocalOnly);
        IAPLogger.Log($"[IAPButton] Incrementing {key}: {SaveController.GetInt(key)}");
    }

    public override void OnClick()
    {
        base.OnClick();
        if (!hasConfirmationPopup)
        {
            StartPurchase();
            return;
        }
        PopupController.instance.genericConfirmationPopup.Show(
            GameLocalization.GetTranslation(Identifiers.MAXED_KEYS_CONFIRMATION),
            GameLocalization.GetTranslation(Identifiers.CONTINUE_LABEL),
            GameLocalization.GetTranslation(Identifiers.CANCEL_LABEL),
            accepted =>
            {
                if (accepted)
                    StartPurchase();
            }
        );
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (gameItemID != "")
            Setup();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Only the wait for the store's start-up ends here; OnEnable begins it again if needed.
        // The purchase handlers stay until OnDestroy, so a purchase that ends while the button is
        // hidden is still handled.
        store?.EventInitialized -= OnStoreReady;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StopAwaitingPurchase();
        store?.EventRestoreComplete -= OnRestored;
        store?.EventRestoreFail -= OnRestoreFailed;
    }

    void OnStoreReady()
    {
        // Detaches itself, as the start-up is over, and then listens for restores, which can
        // change what is owned.
        store.EventInitialized -= OnStoreReady;
        store.EventRestoreComplete += OnRestored;
        store.EventRestoreFail += OnRestoreFailed;
        UpdateButtonState();
    }

    void OnRestored(int count) => UpdateButtonState();

    /// <summary>
    /// A failed restore may still have brought back some products, so this redraws too.
    /// </summary>
    void OnRestoreFailed(RestoreOperation operation) => UpdateButtonState();

    void StartPurchase()
    {
        if (store is null)
        {
            IAPLogger.LogError("IAP controller has not been initialized.");
            return;
        }
        IAPLogger.Log("[IAPButton] Attempting to buy IAP: " + activeGameItemId);
        // Clears handlers left from an earlier click, which would otherwise answer twice. The new
        // ones are attached before Buy, so that even an immediate answer is heard.
        StopAwaitingPurchase();
        store.EventPurchaseSuccess += OnPurchaseSuccess;
        store.EventPurchaseFail += OnPurchaseFail;
        store.Buy(activeGameItemId, placement);
    }

    void StopAwaitingPurchase()
    {
        store?.EventPurchaseSuccess -= OnPurchaseSuccess;
        store?.EventPurchaseFail -= OnPurchaseFail;
    }

    void EndPurchase(string outcome)
    {
        UIController.instance?.UnblockInput();
        IAPLogger.Log($"[IAPButton] On Purchase {outcome}: {activeGameItemId}");
        StopAwaitingPurchase();
        UpdateButtonState();
    }

    /// <summary>
    /// The ids are not compared with this button's: being attached only from StartPurchase to
    /// EndPurchase is what ties the answer to it. The redraw in EndPurchase leaves isDiscounted
    /// alone, so activeGameItemId names the same product before and after it.
    /// </summary>
    void OnPurchaseSuccess(string baseId, string boughtId, bool callAnalytics)
    {
        EndPurchase("Success");
        buyParticles?.sceneObject.SetActive(true);
        buyParticles?.Play();
        if (callAnalytics)
            TrackOffer(boughtId, isPurchased: true);
        EventItemPurchase?.Invoke(activeGameItemId, callAnalytics);
    }

    void OnPurchaseFail(PurchaseOperation operation)
    {
        EndPurchase("Fail");
        IAPLogger.LogWarning($"{operation.result}|{operation.errorMessage}");
        TrackOffer(activeGameItemId, isPurchased: false);
    }

    /// <summary>
    /// Only discounted products and starter packs are tracked as offers. The pressed event waits
    /// for the store's answer because it carries the outcome; a success sends the purchased event
    /// as well.
    /// </summary>
    void TrackOffer(string id, bool isPurchased)
    {
        bool isStarterPack = IAPController.IsGameItemIDStarterPack(id);
        if (!(isDiscounted || isStarterPack) || AnalyticsController.instance?.tracker is not { } tracker)
            return;

        int timesSeen = SaveController.GetInt(IAP_OFFER_TIMES_SHOWN_PREFIX + id);
        int order = isStarterPack ? 1 : store.activeOfferOrder;
        decimal price = store.GetShopItemDefaultPrice(id);
        string type = PurchaseHandler.GetPurchaseOfferType(id, isDiscounted);
        tracker.TrackIAPOfferPressed(activeGameItemId, timesSeen, order, price, type, isPurchased);
        if (isPurchased)
            tracker.TrackIAPOfferPurchased(id, timesSeen, order, price, type, FindLocation(), discountPercentage);
    }

    /// <summary>
    /// The shop takes precedence over the screen behind it, and inactive parents count because the
    /// shop may be hidden by the time the store answers. Without a controller the switch gets null
    /// and falls to Popup.
    /// </summary>
    TumbrookAnalyticsTracker.OfferLocation FindLocation() =>
        sceneObject.GetComponentInParent<IAPPopup>(includeInactive: true) is not null
            ? TumbrookAnalyticsTracker.OfferLocation.Shop
            : UIController.instance?.currentActiveScreen switch
            {
                UIController.Screen.MainGarage or UIController.Screen.EventGarage => TumbrookAnalyticsTracker
                    .OfferLocation
                    .Garage,
                UIController.Screen.SagaMap => TumbrookAnalyticsTracker.OfferLocation.MainScreen,
                _ => TumbrookAnalyticsTracker.OfferLocation.Popup,
            };
}
