namespace Tumbrook.Game;

/// <summary>The five steps of the reward chain. Each coin table has an entry for every chain completed so far.</summary>
public sealed class ChainRewardsList
{
    /// <summary>A weapon at a fixed level, or at the level at which the campaign first hands it out.</summary>
    public sealed record ChainWeaponReward(WeaponType weaponType, bool useRoadmapPowerLevel, int level)
    {
        public int GetRoadmapLevel() =>
            useRoadmapPowerLevel
            && ILevelProgress.current is { } levels
            && levels.FindWeaponRewardInstance(weaponType, out var reward)
                ? reward.starRating
                : level;
    }

    public int gemReward1;
    public int[] coinReward1 = [];

    public int gemReward2;
    public int[] coinReward2 = [];
    public CosmeticReward[] cosmeticRewards = [];

    public int gemReward3;
    public int[] coinReward3 = [];
    public int energyReward;
    public int maxEnergyReward;

    public int gemReward4;
    public int[] coinReward4 = [];
    public ChainWeaponReward[] weaponRewards = [];
    public int weaponShards;

    public int gemReward5;
    public int[] coinReward5 = [];

    public int GetGemReward(int index) =>
        index switch
        {
            0 => gemReward1,
            1 => gemReward2,
            2 => gemReward3,
            3 => gemReward4,
            4 => gemReward5,
            _ => 0,
        };

    public int[] GetCoinReward(int index) =>
        index switch
        {
            1 => coinReward2,
            2 => coinReward3,
            3 => coinReward4,
            4 => coinReward5,
            _ => coinReward1,
        };

    public bool HasCoinsReward(int index) => GetCoinReward(index).Length > 0;

    public CosmeticItem? GetRandomUnownedCosmetic()
    {
        int start = Rng.Range(0, cosmeticRewards.Length);
        return GetCosmetic(start) ?? GetCosmetic(0);
    }

    /// <summary>The first cosmetic from <paramref name="index"/> on that the player lacks.</summary>
    public CosmeticItem? GetCosmetic(int index)
    {
        var loader = CosmeticLoader.instance;
        var reward = cosmeticRewards.Skip(index).FirstOrDefault(reward => !loader.IsOwned(reward.type, reward.id));
        return reward is null ? null : loader.GetCosmeticItem(reward.type, reward.id);
    }
}
