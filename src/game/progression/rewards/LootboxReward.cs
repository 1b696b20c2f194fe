/*
 * Carries the contents of one bundle as plain data, together with flags that say how it is granted
 * and how its coin bonus is earned. The Create methods build it: most go through
 * CreateMultipleReward, while the shard and booster ones fill a new object directly. Nothing is
 * granted or checked here. The fields stay writable, so a caller can adjust a bundle after
 * creating it.
 */
namespace Tumbrook.Game;

/// <summary>The bundle that a chest, a gift or a purchase reveals.</summary>
public sealed class LootboxReward
{
    public const string DEFAULT_COIN_AD_BONUS_TITLE = "FREE EXTRA COINS";

    public WeaponReward[]? weapons;
    public CosmeticReward[]? cosmetics;
    public MachineReward[]? machines;

    /// <summary>Keys of permanent upgrades.</summary>
    public string[]? unlockRewards;
    public BoosterType[]? boosters;

    /// <summary>How many random shards to draw when the bundle is granted.</summary>
    public int shardReward;
    /// <summary>
    /// Shards already chosen, in contrast to shardReward, which holds only a number to draw.
    /// </summary>
    public Shard[]? shards;
    public int coinReward;
    public int energyReward;
    public int gemReward;
    public string? coinAdBonusTitle;

    /// <summary>Extra coins for watching an ad, or for nothing with <see cref="isCoinBonusFree"/>.</summary>
    public int coinAdBonus;
    public bool isCoinBonusFree;

    /// <summary>False when the caller grants the contents and the popup only shows them.</summary>
    public bool giveOnClaim = true;

    /// <summary>Made from a checkpoint's reward.</summary>
    public bool isOneTimeReward;

    /// <summary>
    /// Sets the default bonus title even when coinBonus is 0. Boosters, giveOnClaim and
    /// isOneTimeReward are not parameters; a caller sets them on the result.
    /// </summary>
    public static LootboxReward CreateMultipleReward(
        WeaponReward[]? weapons = null,
        MachineReward[]? machines = null,
        CosmeticReward[]? cosmetics = null,
        string[]? unlockRewards = null,
        int shardReward = 0,
        int coinReward = 0,
        int gemReward = 0,
        int energyReward = 0,
        int coinBonus = 0,
        bool isCoinBonusFree = false,
        Shard[]? shards = null
    ) =>
        new()
        {
            weapons = weapons,
            machines = machines,
            cosmetics = cosmetics,
            unlockRewards = unlockRewards,
            shardReward = shardReward,
            shards = shards,
            coinReward = coinReward,
            gemReward = gemReward,
            energyReward = energyReward,
            coinAdBonus = coinBonus,
            isCoinBonusFree = isCoinBonusFree,
            coinAdBonusTitle = DEFAULT_COIN_AD_BONUS_TITLE,
        };

    /// <summary>
    /// Takes at most one item of each kind and wraps it in an array, so readers of a bundle deal
    /// with arrays alone.
    /// </summary>
    public static LootboxReward CreateSingleReward(
        WeaponReward? weapon = null,
        MachineReward? machine = null,
        CosmeticReward? cosmetic = null,
        int shardReward = 0,
        int coinReward = 0,
        int gemReward = 0,
        int energyReward = 0,
        int coinBonus = 0,
        bool isCoinBonusFree = false,
        string? coinAdBonusTitle = DEFAULT_COIN_AD_BONUS_TITLE,
        Shard[]? shards = null
    )
    {
        // These arguments go by position, and the bare null stands for unlockRewards. The run of
        // int amounts must keep the order of the parameters, as the compiler would accept two
        // swapped ones.
        var bundle = CreateMultipleReward(
            One(weapon),
            One(machine),
            One(cosmetic),
            null,
            shardReward,
            coinReward,
            gemReward,
            energyReward,
            coinBonus,
            isCoinBonusFree,
            shards
        );
        // Replaces the default title that CreateMultipleReward has just set; passing null leaves
        // the bundle without a title.
        bundle.coinAdBonusTitle = coinAdBonusTitle;
        return bundle;
    }

    public static LootboxReward CreateShardReward(Shard[]? shards) => new() { shards = shards };

    /// <summary>
    /// Leaves the shards open until the grant, while the overload with an array fixes them now.
    /// Neither sets a bonus title.
    /// </summary>
    public static LootboxReward CreateShardReward(int numShards) => new() { shardReward = numShards };

    /// <summary>
    /// Without an unlock key, One turns the null into a null array, so the bundle holds coins only.
    /// </summary>
    public static LootboxReward CreateCoinsReward(int amount, int coinBonus = 0, bool isCoinBonusFree = false) =>
        CreateCoinsUnlockReward(null, amount, coinBonus, isCoinBonusFree);

    public static LootboxReward CreateCoinsUnlockReward(
        string? unlockReward,
        int amount,
        int coinBonus = 0,
        bool isCoinBonusFree = false
    ) =>
        CreateMultipleReward(
            unlockRewards: One(unlockReward),
            coinReward: amount,
            coinBonus: coinBonus,
            isCoinBonusFree: isCoinBonusFree
        );

    public static LootboxReward CreateBoostersReward(BoosterType[]? boosters, int coinAmount, int gemAmount) =>
        new()
        {
            boosters = boosters,
            coinReward = coinAmount,
            gemReward = gemAmount,
            coinAdBonusTitle = DEFAULT_COIN_AD_BONUS_TITLE,
        };

    /// <summary>
    /// A shallow copy: changing a number or flag on it leaves the source alone, but both share the
    /// same arrays, so replacing an array's element shows in both.
    /// </summary>
    public LootboxReward Copy() => (LootboxReward)MemberwiseClone();

    /// <summary>
    /// Null gives no array at all, not an array holding null, so a loop over the items never meets
    /// an empty entry.
    /// </summary>
    static T[]? One<T>(T? item)
        where T : class => item is null ? null : [item];
}
