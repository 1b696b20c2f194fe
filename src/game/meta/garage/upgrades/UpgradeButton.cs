namespace Tumbrook.Game;

/// <summary>Prices the next level of something, and offers gems for whatever the coins do not cover.</summary>
public abstract class UpgradeButton : BaseButton
{
    public required SceneObject upgradeTextContainer;
    public required Text costText;

    /// <summary>Says why there is no upgrade.</summary>
    public required Text allText;

    object? _subject;

    /// <summary>Once the player has agreed to a top-up, further ones for the same subject are taken unasked.</summary>
    bool _hasShownGemPopup;

    public int gemCost => price?.gemCost ?? unpricedGemCost;

    /// <summary>Null until the button has been given something to upgrade.</summary>
    protected abstract UpgradePrice? price { get; }
    protected abstract int unpricedGemCost { get; }
    protected abstract string coinLackReason { get; }
    protected abstract string gemLackReason { get; }

    public override void OnClick()
    {
        base.OnClick();
        if (price is not { } due)
        {
            Log.Error($"{this} has not been given anything to upgrade.");
            return;
        }

        if (due.isAffordable)
        {
            Upgrade(gemsSpent: 0);
            return;
        }

        AnalyticsController.instance?.tracker.TrackCurrencySoftLack(coinLackReason);
        if (due.isInGems || !_hasShownGemPopup)
            OpenGemPopup(due);
        else if (TrySpendGems(due.gemCost))
            Upgrade(due.gemCost);
    }

    protected abstract void Upgrade(int gemsSpent);

    /// <param name="refusalId">The text that stands in for the price when there is no upgrade.</param>
    protected void Show(object subject, string? refusalId)
    {
        _hasShownGemPopup &= subject == _subject;
        _subject = subject;

        button.interactable = refusalId is null;
        upgradeTextContainer.SetActive(refusalId is null);
        allText.SetShown(refusalId is not null);
        if (refusalId is not null)
        {
            allText.text = GarageText.Of(refusalId);
            PriceTag.Forget(costText);
        }
        else if (price is { } due)
        {
            var wallets = CoinsController.instance;
            if (due.isInGems)
                PriceTag.Show(costText, wallets.gems, due.cost);
            else if (_hasShownGemPopup && !due.isAffordable)
                PriceTag.Show(costText, wallets.gems, due.gemCost);
            else
                PriceTag.Show(costText, wallets.activeCoins, due.cost, gap: " ");
        }
    }

    void OpenGemPopup(UpgradePrice due)
    {
        if (due.isInGems)
        {
            GemOffer.OpenShop(due.cost);
            return;
        }

        GemOffer.Show(
            due.cost,
            due.gemCost,
            () => GarageText.Of(Identifiers.GEM_POPUP_UPGRADE),
            gemLackReason,
            gemLackReason,
            OnGemPopup
        );
    }

    void OnGemPopup(int gemsSpent)
    {
        _hasShownGemPopup = true;
        Upgrade(gemsSpent);
    }

    bool TrySpendGems(int amount)
    {
        var gems = CoinsController.instance.gems;
        if (gems.Get() >= amount)
        {
            gems.Subtract(amount);
            return true;
        }

        AnalyticsController.instance?.tracker.TrackCurrencyHardLack(gemLackReason);
        GemOffer.OpenShop(amount);
        return false;
    }
}
