/*
 * Feeds the base button's click logic with the price of one stat and hands the agreed purchase to
 * the popup, which does the paying and levelling. Until SetMachineStat has run, price is null and
 * a click only logs an error.
 */
namespace Tumbrook.Game;

/// <summary>Buys the next level of the stat that the popup shows.</summary>
public sealed class UpgradeMachineStatButton : UpgradeButton
{
    public const string STAT_UPGRADE_GEMS = "stat_upgrade_gems";

    MachineStatVariable? _stat;

    public bool isCanAffordWithCoins => price is { isAffordable: true };

    protected override UpgradePrice? price => _stat is null ? null : UpgradePrice.Of(_stat);
    protected override int unpricedGemCost => 99_999_999;
    protected override string coinLackReason => "hex_upgrade";
    protected override string gemLackReason => STAT_UPGRADE_GEMS;

    public void SetMachineStat(MachineStatVariable stat)
    {
        // Must be stored before Show, which reads price and would otherwise display the previous
        // stat's cost.
        _stat = stat;
        Show(stat, stat.isMaxLevel ? Identifiers.MAXED_UPGRADE : null);
    }

    protected override void Upgrade(int gemsSpent) =>
        this.garage.machineStatInfoPopup.Upgrade(gemsSpent, freeUpgrade: false);
}
