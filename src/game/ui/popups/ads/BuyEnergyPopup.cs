/*
 * Sells energy for the active meter in up to four ways: a store purchase, an ad, a set amount for
 * gems and a full refill for gems. Show picks the visible containers, and ShowPrices then locks
 * the ad and both gem offers while the meter is full. An ad or gem purchase adds its energy here
 * and runs CloseAfterPurchase, which sets the result flag and closes after a short wait. A store
 * purchase just closes the popup and leaves the flag as it is. The caller hears the flag once the
 * hide animation is over.
 */
namespace Tumbrook.Game;

/// <summary>Sells keys or tickets: for money, for an ad or for gems.</summary>
public sealed class BuyEnergyPopup : AdPopup
{
    /// <summary>One of the two offers that cost gems.</summary>
    public sealed record GemOffer(SceneObject container, Button button, Text price);

    const string Placement = "buy_energy";
    const string GemsPlacement = "buy_energy_gems";
    const float CloseDelay = 0.5f;

    public required SceneObject inputBlocker;
    public required Text titleText;

    public required SceneObject iapContainer;
    public required IAPButton buyButton;

    public required SceneObject adContainer;
    public required Text adEnergyText;
    public required IntVariable energyForAd;

    public required GemOffer gemOffer;
    public required Text gemEnergyText;
    public required IntVariable energyForGems;
    public required GemOffer refillOffer;

    /// <summary>The price of either gem offer.</summary>
    public required IntVariable gemCost;

    bool _didBuyEnergy;
    Action<bool>? _onCloseBuy;

    protected override string adPlacement => Placement;
    protected override string adTimerPlacement => Placement;

    static EnergyTracker? meter => EnergyController.instance.activeEnergyTracker;
    /// <summary>
    /// Having no active meter counts as full too, since null fails the pattern; the offers are then
    /// locked rather than sold with nothing to fill.
    /// </summary>
    static bool isMeterFull => meter is not { isMaxedEnergy: false };

    /// <param name="showIAP">Also shows the refill for gems.</param>
    /// <param name="onCloseBuy">Told whether an ad or gems bought energy.</param>
    public void Show(string title, bool showIAP, bool showAd, bool showGems, Action<bool>? onCloseBuy)
    {
        (_didBuyEnergy, _onCloseBuy) = (false, onCloseBuy);
        inputBlocker.SetActive(false);
        iapContainer.SetActive(showIAP);
        refillOffer.container.SetActive(showIAP);
        adContainer.SetActive(showAd);
        gemOffer.container.SetActive(showGems);
        titleText.text = title;
        adEnergyText.text = $"+{energyForAd.Value}";
        gemEnergyText.text = $"+{energyForGems.Value}";
        // Taking the handler off first keeps it attached once even if Show runs again without a
        // Hide in between; attached twice, one purchase would call Hide twice.
        buyButton.EventItemPurchase -= OnStorePurchase;
        buyButton.EventItemPurchase += OnStorePurchase;

        OpenPopup(Placement);
        ShowPrices();
    }

    public void BuyWithGems()
    {
        if (!TrySpendGems())
            return;
        meter?.AddEnergy(energyForGems.Value, GemsPlacement);
        CloseAfterPurchase();
    }

    public void BuyRefillWithGems()
    {
        if (!TrySpendGems())
            return;
        meter?.SetAsMaxEnergy(GemsPlacement);
        CloseAfterPurchase();
    }

    public void Hide()
    {
        buyButton.EventItemPurchase -= OnStorePurchase;
        ClosePopup();
    }

    protected override void OnAdComplete(bool success)
    {
        base.OnAdComplete(success);
        if (!success)
            return;
        meter?.AddEnergy(energyForAd.Value, "buy_energy_ads");
        CloseAfterPurchase();
    }

    protected override void OnFinishAdTimer()
    {
        // A full meter keeps its notice when the ad's cooldown ends; the free label would
        // otherwise replace it while the button is locked.
        if (isMeterFull)
            ShowPrices();
        else
            fullText?.text = GameLocalization.GetTranslation(Identifiers.FREE_LABEL);
    }

    protected override void OnHideAnimationComplete()
    {
        base.OnHideAnimationComplete();
        _onCloseBuy?.Invoke(_didBuyEnergy);
    }

    void ShowPrices()
    {
        bool isFull = isMeterFull;
        string price = GameLocalization.GetTranslation(Identifiers.MAXED_KEYS);
        foreach (var offer in new[] { gemOffer, refillOffer })
        {
            if (isFull)
            {
                PriceTag.Forget(offer.price);
                offer.price.text = price;
            }
            else
            {
                PriceTag.Show(offer.price, CoinsController.instance.gems, gemCost.Value);
            }
        }
        gemOffer.button.interactable = refillOffer.button.interactable = !isFull;
        adButton.RequireComponent<Button>().interactable = !isFull;
        buyButton.SetConfirmationPopup(isFull);
        // A full meter stops here, so the ad button gets no cooldown set up and no shortage of
        // gems is reported for an offer that can't be bought.
        if (isFull)
        {
            adFace.ShowFree();
            fullText?.text = price;
            return;
        }
        SetupAdButton();
        GemPayment.ReportIfShort(gemCost.Value, Placement);
    }

    bool TrySpendGems() => GemPayment.TrySpend(gemCost.Value, "gem_energy");

    void CloseAfterPurchase()
    {
        _didBuyEnergy = true;
        // Goes up before the half second's wait for Hide, so that a second tap in that time
        // doesn't buy again.
        inputBlocker.SetActive(true);
        SoundManager.PlaySound("getcoins_2");
        this.CallInSeconds(CloseDelay, Hide);
    }

    void OnStorePurchase(string itemId, bool callAnalytics) => Hide();
}
