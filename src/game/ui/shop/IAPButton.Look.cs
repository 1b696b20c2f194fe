/*
 * Draws the button in one of three states: not on offer, owned, or for sale. UpdateButtonState
 * picks the state from isAvailable and the store, and relies on isDiscounted, which Setup decides
 * beforehand. The countdown runs apart from this: StartCountdown loads or creates a saved start
 * time, and Update turns it into text.
 */
namespace Tumbrook.Game;

// What the button shows.
public partial class IAPButton
{
    public const string LIMITED_TIME_PREFIX_KEY = "LIMITED_TIME_";
    public const int DAY_SECONDS = 86400;

    public required Text primaryText;
    public Text? oldPriceText;
    public Text? newPriceText;
    public Image? loadingIcon;

    /// <summary>Shown while the build's store is on; <see cref="gemDisplay"/> while it is off.</summary>
    public SceneObject? iapDisplay;
    public SceneObject? gemDisplay;

    /// <summary>The discount's badge.</summary>
    public SceneObject? discountViolator;
    public Text? discountText;

    /// <summary>When set, it counts down a day, over and over, under <see cref="offerPrefix"/>.</summary>
    public Text? limitedOfferText;
    public string offerPrefix = "";

    int _startTime;
    /// <summary>
    /// The value last written, so that Update rebuilds the text when the second changes and not on
    /// each frame.
    /// </summary>
    int _shownSecondsLeft;

    public int discountPercentage { get; private set; }

    public virtual void UpdateButtonState()
    {
        iapDisplay?.SetActive(BuildInfo.info.shopCoreEnabled);
        gemDisplay?.SetActive(!BuildInfo.info.shopCoreEnabled);
        if (!isAvailable)
        {
            ShowUnbuyable(GameLocalization.GetTranslation(Identifiers.COMING_SOON));
        }
        else if (store.HasPurchased(activeGameItemId) && !store.IsConsumable(activeGameItemId))
        {
            MarkAsPurchased();
        }
        else
        {
            // A consumable that was bought before also gets here, as it can be bought again.
            // Readiness must follow the prices, because it replaces them with a spinner or dots
            // until the store is initialized.
            ShowPrices();
            ShowReadiness();
            ShowBadge();
        }
    }

    /// <summary>
    /// Changes the look only; the next UpdateButtonState asks the store again.
    /// </summary>
    public void MarkAsPurchased() => ShowUnbuyable(GameLocalization.GetTranslation(Identifiers.PURCHASED_LABEL));

    protected override void Update()
    {
        base.Update();
        if (limitedOfferText is null)
            return;
        // Counts from 86400 down to 1 and begins again. A start 50000 seconds ago leaves 36400;
        // one exactly a day ago gives remainder 0 and so a full 86400.
        int secondsLeft = DAY_SECONDS - (TimeHelper.GetSecondsEpoch() - _startTime) % DAY_SECONDS;
        if (secondsLeft == _shownSecondsLeft)
            return;
        _shownSecondsLeft = secondsLeft;
        limitedOfferText.text = offerPrefix + "\n" + TimeHelper.GetHMSStringFromSeconds(secondsLeft, true, true);
    }

    static string PriceOf(string id) => store.GetShopItemData(id)?.priceString ?? "";

    void StartCountdown()
    {
        if (limitedOfferText is null)
            return;
        string key = LIMITED_TIME_PREFIX_KEY + gameItemID;
        if (!SaveController.HasKey(key))
        {
            // The first start lies half a day to a day in the past, so a new offer begins part-way
            // through its day: 60000 seconds back leaves 26400. Saving it per product lets the
            // countdown carry on in later sessions.
            int start = TimeHelper.GetSecondsEpoch() - Rng.Range(DAY_SECONDS / 2, DAY_SECONDS);
            SaveController.SetInt(key, start, SaveController.SaveLocation.LocalAndCloud);
        }
        _startTime = SaveController.GetInt(key);
    }

    void ShowUnbuyable(string words)
    {
        ShowPrimary(words, FontLanguage.FontType.Bold);
        button.interactable = false;
        loadingIcon?.sceneObject.SetActive(false);
        discountViolator?.SetActive(false);
    }

    void ShowPrimary(string words, FontLanguage.FontType font)
    {
        primaryText.GetComponent<LocalizedFont>()?.fontType = font;
        primaryText.text = words;
        ShowTexts(primary: true, bothPrices: false);
    }

    void ShowTexts(bool primary, bool bothPrices)
    {
        primaryText.sceneObject.SetActive(primary);
        oldPriceText?.sceneObject.SetActive(bothPrices);
        newPriceText?.sceneObject.SetActive(bothPrices);
    }

    void ShowPrices()
    {
        if (isDiscounted && oldPriceText is not null && newPriceText is not null)
        {
            oldPriceText.text = PriceOf(gameItemID);
            newPriceText.text = PriceOf(discountGameItemID);
            ShowTexts(primary: false, bothPrices: true);
            ShopCoreDebug.Log(
                $"Disabling primary text for {gameItemID} because discounted : {oldPriceText.text}/{newPriceText.text}"
            );
            return;
        }

        string price = PriceOf(activeGameItemId);
        // An id that contains the pack's base id borrows the base price when the store has none
        // for it.
        if (price == "" && activeGameItemId.Contains(PurchaseHandler.IAP_24HOURPACK))
        {
            price = PriceOf(PurchaseHandler.IAP_24HOURPACK);
            ShopCoreDebug.Log("Empty price. Setting to default price " + price);
        }
        ShowPrimary(price, FontLanguage.FontType.CurrencyBold);
        ShopCoreDebug.Log($"Enabling primary text for {gameItemID} because not discounted : {price}");
    }

    void ShowReadiness()
    {
        button.interactable = store.isInitialized;
        loadingIcon?.sceneObject.SetActive(!store.isInitialized);
        if (store.isInitialized)
            return;

        // Removed first, so that repeated redraws leave one subscription and not several.
        store.EventInitialized -= OnStoreReady;
        store.EventInitialized += OnStoreReady;
        if (loadingIcon is not null)
        {
            ShowTexts(primary: false, bothPrices: false);
            return;
        }
        ShopCoreDebug.Log("disabling text");
        ShowPrimary("...", FontLanguage.FontType.CurrencyBold);
    }

    void ShowBadge()
    {
        if (discountViolator is null)
            return;
        // Rounded to a whole percent: 8 down to 6 gives 25, while 8 down to 7 gives 12.5, which
        // Math.Round takes to the even 12. A missing product or a usual price of 0 gives 0, which
        // avoids a division by zero and hides the badge.
        discountPercentage =
            isDiscounted
            && store.GetShopItemData(gameItemID) is { price: > 0 } usual
            && store.GetShopItemData(discountGameItemID) is { } reduced
                ? (int)Math.Round((1 - reduced.price / usual.price) * 100)
                : 0;
        discountViolator.SetActive(discountPercentage > 0);
        if (discountPercentage <= 0)
            return;
        // Set before the label is fetched, because the variable is shared through the store and
        // may hold another button's number.
        store.discountLocVar.value = discountPercentage.ToString();
        discountText?.text = GameLocalization.GetTranslation(Identifiers.DISCOUNT_VIOLATOR_LABEL);
    }
}
