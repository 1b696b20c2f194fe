/*
 * SetInfo fills the panel from a stat, highlights that stat's card and opens the popup; Upgrade
 * then pays for one more level of the same stat. The coin button calls Upgrade directly, while a
 * finished ad reaches it through UpgradeForFree. Both depend on an earlier SetInfo, because
 * Upgrade acts on the stat stored there and does nothing without one.
 */
namespace Tumbrook.Game;

/// <summary>Describes one of the boulder's stats, and upgrades it.</summary>
public sealed class MachineStatInfoPopup : UpgradePopup
{
    public required LevelDisplay level;
    public required MachineStatList list;
    public required UpgradeMachineStatButton upgradeButton;

    MachineStatVariable? _machineStat;

    public event Action? EventMachineUpgrade;

    public bool isShown => isOpen;

    protected override GarageTabController.TabScreen tab => GarageTabController.TabScreen.Stats;
    protected override string adPlacement => "BOULDER_UPGRADE";
    protected override string freeUpgradeKey => GarageScreen.FREE_BOULDER_UPGRADE_TYPE_KEY;

    public void SetInfo(MachineStatVariable stat)
    {
        _machineStat = stat;
        icon.sprite = stat.icon;
        titleText.text = stat.statName.ToUpperInvariant();
        descriptionText.text = stat.description;
        level.SetLevel(stat.currentLevel, stat.maxLevel, 0);
        statsContainer.SetActive(!stat.isMaxLevel);
        StatDisplay.ShowAll(statDisplays, stat.GetUpgradeStat() ?? []);
        upgradeButton.SetMachineStat(stat);
        adButton.SetActive(GarageScreen.HasFreeUpgrade(stat));
        list.HighlightStat(stat);
        Show();
    }

    /// <param name="gemsSpent">What the caller has already taken for the coins that are missing.</param>
    public void Upgrade(int gemsSpent, bool freeUpgrade)
    {
        // The level test comes first, so a maxed stat never reaches TryPay and costs nothing.
        // TryPay takes the payment itself, so whatever follows the return runs only for a paid or
        // free upgrade.
        if (
            _machineStat is not { isMaxLevel: false } stat
            || UpgradePrice.Of(stat).TryPay(gemsSpent, freeUpgrade, "upgrade_boulder") is not { } receipt
        )
            return;

        upgradeButton.sceneObject.Pulse();
        list.GetDisplay(stat)?.Pulse();
        // The price was read before this step, so the receipt holds the cost of leaving the old
        // level while analytics gets the new one: going from 3 to 4 reports level 4 with the price
        // asked at 3.
        stat.currentLevel++;
        EventMachineUpgrade?.Invoke();
        SoundManager.PlaySound(UpgradeSound, randomPitch: true);
        // Redraws level, bars and next price from the raised stat. On an open popup, Show skips
        // the grow-in animation but raises EventPopupOpen again.
        SetInfo(stat);

        AnalyticsController.instance?.tracker.TrackHexPartUpgraded(
            stat.statType.GetAnalyticsName(),
            stat.currentLevel,
            receipt.reason,
            "hex_specifics",
            receipt.amount,
            tierNumber: 0,
            power: 0
        );
    }

    protected override void UpgradeForFree() => Upgrade(gemsSpent: 0, freeUpgrade: true);

    protected override void ReleaseGarage() => list.HighlightStat(null);

    // Also at the end of a hide. That second hide runs on the inactive object, and lifts its own blocker.
    protected override void OnDisable() => HidePopup();
}
