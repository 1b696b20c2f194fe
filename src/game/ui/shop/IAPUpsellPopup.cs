/*
 * Opens on one product id, shows the card that sells it, and reports on closing whether it was
 * bought. Show and ShowWithExpiry both go through Open, which stores the callbacks, lets
 * ChooseCard pick the button and listens to that button's purchase event. Update then rewrites the
 * countdown while there is an expiry. A purchase sets _didPurchase and closes the popup; Hide
 * closes it without one. OnHideAnimationComplete hands the result to the caller once the hide
 * animation has ended.
 */
namespace Tumbrook.Game;

/// <summary>Offers one product, perhaps against the clock, and tells its caller whether it was bought.</summary>
public sealed class IAPUpsellPopup : BasePopup
{
    public const string UPSELL_LIFETIME_TIMES_SHOWN_KEY = "UPSELL_LIFETIME_TIMES_SHOWN";

    public required Text titleText;

    /// <summary>The fixed cards, each with one <see cref="IAPButton"/>.</summary>
    public required SceneObject[] items;

    /// <summary>An <see cref="IIAPContainer"/>, for an id that no fixed card sells.</summary>
    public SceneObject? defaultItem;
    public required Text expiryText;
    public required LocalizationVariable timeLeftLocVariable;

    IAPButton? _activeButton;
    Action<bool>? _onClosePurchase;
    bool _didPurchase;
    bool _isGalaxyWeapon;

    /// <summary>Epoch seconds of the device's clock; negative for "soon", and null without a countdown.</summary>
    int? _expiryTime;
    /// <summary>
    /// The second last written to the text, so that Update rebuilds it once a second and not each
    /// frame; Open's 0 forces the first write.
    /// </summary>
    int _countedAt;

    public string gameItemID { get; private set; } = "";

    static TumbrookAnalyticsTracker? tracker => AnalyticsController.instance?.tracker;

    public void Show(string gameItemID, string title, Action<bool>? onClosePurchase = null, Action? onClose = null)
    {
        Open(gameItemID, title, expiryTime: null, onClosePurchase, onClose);
        // Open has to run first, because ChooseCard sets this flag for the new product.
        if (!_isGalaxyWeapon)
            SaveController.SetAddInt(UPSELL_LIFETIME_TIMES_SHOWN_KEY, 1, 0, SaveController.SaveLocation.LocalAndCloud);
    }

    public void ShowWithExpiry(
        string gameItemID,
        int expiryTime,
        Action<bool>? onClosePurchase = null,
        Action? onClose = null
    )
    {
        string title = GameLocalization.GetTranslation(Identifiers.IAP_UPSELL_LIMITED_OFFER);
        Open(gameItemID, title, expiryTime, onClosePurchase, onClose);
    }

    public void Hide()
    {
        if (_isGalaxyWeapon)
            tracker?.TrackGalaxyWeaponView("close", gameItemID);
        _didPurchase = false;
        ClosePopup();
    }

    /// <summary>
    /// Looks at the fixed cards alone, inactive ones included, so it can answer before the popup
    /// has opened; defaultItem does not count.
    /// </summary>
    public bool HasIAPButton(string gameItemID) => items.Any(card => ButtonOf(card)?.gameItemID == gameItemID);

    protected override void Update()
    {
        int now = TimeHelper.GetSecondsEpoch();
        if (_expiryTime is not { } expiry || now == _countedAt)
            return;
        _countedAt = now;
        // With an expiry of 1000, second 940 leaves 60 and second 1000 leaves 0; from 1001 on the
        // text says that it is expiring now. A negative expiry skips this.
        if (expiry >= now)
            timeLeftLocVariable.value = TimeHelper.GetHMSStringFromSecondsWithUnits(expiry - now);
        expiryText.text = GameLocalization.GetTranslation(
            expiry < 0 ? Identifiers.IAP_EXPIRING_SOON
            : expiry < now ? Identifiers.IAP_EXPIRING_NOW
            : Identifiers.IAP_TIME_LEFT
        );
    }

    protected override void OnDisable() => _activeButton?.EventItemPurchase -= OnItemPurchase;

    protected override void OnHideAnimationComplete()
    {
        // The close callback may open this popup again, for another product.
        var (report, didPurchase, id) = (_onClosePurchase, _didPurchase, gameItemID);
        base.OnHideAnimationComplete();
        Log.Info("[IAPUpsellPopup] OnHideAnimationComplete: " + didPurchase);
        if (!didPurchase && !_isGalaxyWeapon)
            tracker?.TrackIAPUpsellCancel(id);
        report?.Invoke(didPurchase);
    }

    static IAPButton? ButtonOf(SceneObject card) => card.GetComponentInChildren<IAPButton>(includeInactive: true);

    void Open(string id, string title, int? expiryTime, Action<bool>? onClosePurchase, Action? onClose)
    {
        (gameItemID, _onClosePurchase, _onClose) = (id, onClosePurchase, onClose);
        (_expiryTime, _countedAt, _didPurchase) = (expiryTime, 0, false);
        titleText.text = title;
        expiryText.sceneObject.SetActive(expiryTime is not null);

        // Dropping the old handler first keeps a reused button from calling it twice. Removing one
        // that OnDisable has already removed does nothing.
        _activeButton?.EventItemPurchase -= OnItemPurchase;
        _activeButton = ChooseCard();
        _activeButton?.EventItemPurchase += OnItemPurchase;
        tracker?.TrackIAPUpsellShown(id);
        OpenPopup("iap_upsell");
    }

    IAPButton? ChooseCard()
    {
        IAPButton? chosen = null;
        foreach (var card in items)
        {
            var button = ButtonOf(card);
            // A card without a button compares null with the id and is hidden. If several cards
            // match, all of them show and the last one's button is used.
            card.SetActive(button?.gameItemID == gameItemID);
            if (card.activeSelf)
                chosen = button;
        }
        chosen?.Setup();
        chosen?.IncrementTimesShown();

        // Null when a fixed card matched, or when defaultItem is missing or has no container; in
        // those last two cases there is no active button.
        var container = chosen is null ? defaultItem?.GetComponent<IIAPContainer>() : null;
        _isGalaxyWeapon = container is not null;
        container?.SetGameItem(gameItemID);
        defaultItem?.SetActive(_isGalaxyWeapon);
        return chosen ?? container?.iapButton;
    }

    void OnItemPurchase(string boughtId, bool callAnalytics)
    {
        if (callAnalytics)
            tracker?.TrackIAPUpsellPurchase(gameItemID);
        if (callAnalytics && _isGalaxyWeapon)
        {
            tracker?.TrackGalaxyWeaponView("purchase", gameItemID);
            tracker?.TrackGalaxyWeaponPurchased(boughtId, IAPController.instance.GetShopItemDefaultPrice(boughtId));
        }
        // Set before closing, and whatever callAnalytics says, since OnHideAnimationComplete reads
        // it to report the result.
        _didPurchase = true;
        ClosePopup();
    }
}
