namespace Tumbrook.Game;

/// <summary>Buys the next level of a chassis, or offers the coins for it in return for an ad.</summary>
public sealed class UpgradeMachineButton : BaseButton
{
    const float DisabledAlpha = 0.65f;

    public required Text label;
    public required Text allText;
    public required SceneObject icon;

    /// <summary>Coins that the ad pays on top of the price, and the most that it pays in all.</summary>
    public required int adCoinBonus;
    public required int maxAdCoinBonus;

    Machine? _machine;

    static CurrencyTracker coins => CoinsController.instance.activeCoins;

    public void SetMachine(Machine machine)
    {
        _machine = machine;
        allText.text = GarageText.Of(Identifiers.MAXED_UPGRADE);
        allText.SetShown(machine.isMaxLevel);
        label.SetShown(!machine.isMaxLevel);
        icon.SetActive(!machine.isMaxLevel);

        // The blanks leave room for the arrow.
        label.text = $"{Level(machine.level)}        {Level(machine.level + 1)}\n<sprite=0> {machine.nextUpgradeCost}";
        button.interactable =
            !machine.isMaxLevel && (coins.Get() >= machine.nextUpgradeCost || AdsController.IsRewardAdAvailable());
        label.alpha = button.interactable ? 1 : DisabledAlpha;

        static string Level(int level) => $"<size=60%>{GarageText.Of(Identifiers.GARAGE_LEVEL_SHORT)} </size>{level}";
    }

    public override void OnClick()
    {
        base.OnClick();
        if (_machine is not { } machine)
            return;

        if (coins.Get() >= machine.nextUpgradeCost)
            this.garage.machineInfoPopup.Upgrade();
        else
            OfferCoins(machine);
    }

    void OfferCoins(Machine machine)
    {
        int amount = Math.Min(machine.nextUpgradeCost + adCoinBonus, maxAdCoinBonus);
        AnalyticsController.instance?.tracker.ScreenScreenShown("");
        PopupController.instance.adCoinPopup.Show(
            GarageText.Of(Identifiers.GARAGE_NEED_COINS),
            $"+<sprite=0> {amount}",
            "BOULDER_UPGRADE",
            "boulder_upgrade_reward_ads",
            isFree: false,
            wasWatched =>
            {
                if (!wasWatched)
                    return;
                coins.Add(amount, "boulder_upgrade_ad");
                this.garage.machineInfoPopup.SetInfo(machine);
            }
        );
    }
}
