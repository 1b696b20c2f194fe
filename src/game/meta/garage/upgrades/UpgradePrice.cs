namespace Tumbrook.Game;

/// <summary>What the next level of a weapon or a stat costs, and how it is paid.</summary>
public sealed record UpgradePrice(int cost, CurrencyType currency, int level, int maxLevel)
{
    /// <summary>A payment as analytics reports it.</summary>
    public sealed record Receipt(string reason, int amount);

    public bool isInGems => currency == CurrencyType.Gem;
    public bool isAffordable => wallet.Get() >= cost;

    /// <summary>The gems that stand in for the missing coins. The whole price in gems rises with the level.</summary>
    public int gemCost
    {
        get
        {
            var (min, max) = (wallets.minUpgradeGemCost.Value, wallets.maxUpgradeGemCost.Value);
            float climbed = maxLevel > 1 ? Maths.Clamp01((level - 1f) / (maxLevel - 1)) : 0;
            float whole = MathF.Round(min + (max - min) * climbed);
            return (int)MathF.Ceiling((1 - (float)wallets.activeCoins.Get() / cost) * whole);
        }
    }

    static CoinsController wallets => CoinsController.instance;

    CurrencyTracker wallet => isInGems ? wallets.gems : wallets.activeCoins;

    public static UpgradePrice Of(Weapon weapon) =>
        new(
            weapon.nextUpgradeCost,
            weapon.nextUpgradeLevel?.priceType ?? CurrencyType.Coin,
            weapon.level,
            weapon.maxLevel
        );

    public static UpgradePrice Of(MachineStatVariable stat) =>
        new(stat.nextUpgradeCost, stat.nextUpgradeLevel.priceType, stat.currentLevel, stat.maxLevel);

    /// <summary>Null, and nothing taken, when the player cannot pay. After a top-up of <paramref name="gemsSpent"/> every coin goes.</summary>
    public Receipt? TryPay(int gemsSpent, bool isFree, string placement)
    {
        if (isFree)
            return new("ad", 0);
        if (!isAffordable && gemsSpent <= 0)
            return null;

        wallet.Subtract(Math.Min(cost, wallet.Get()), placement);
        return new(gemsSpent > 0 || isInGems ? "gems" : "gold", gemsSpent > 0 ? gemsSpent : cost);
    }
}
