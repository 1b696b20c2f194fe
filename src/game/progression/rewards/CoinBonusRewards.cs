namespace Tumbrook.Game;

/// <summary>The least coin bonus for each span of levels.</summary>
public sealed class CoinBonusRewards
{
    public int levelsPerBonus = 10;
    public required int[] minCoinBonuses;

    public int GetMinCoinBonus(int level) =>
        minCoinBonuses[Math.Clamp(levelsPerBonus == 0 ? 0 : level / levelsPerBonus, 0, minCoinBonuses.Length - 1)];
}
