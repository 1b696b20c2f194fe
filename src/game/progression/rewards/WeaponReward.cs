/*
 * Pairs a weapon index with a level that has passed through GetValidWeaponRewardLevel. The weapon
 * is looked up only on demand, so an index without a weapon throws in GetWeaponVariable or
 * GetWeaponTierInfo and not when the reward is made.
 */
namespace Tumbrook.Game;

/// <summary>A weapon at a level.</summary>
public sealed record WeaponReward : Reward
{
    public WeaponReward(int weaponIndex = 0, int level = 1)
    {
        this.weaponIndex = weaponIndex;
        starRating = WeaponVariable.GetValidWeaponRewardLevel(level);
    }

    public WeaponReward(WeaponType type, int level)
        : this((int)type, level) { }

    public int weaponIndex { get; }

    /// <summary>The weapon's level.</summary>
    public int starRating { get; }

    public WeaponVariable GetWeaponVariable() =>
        WeaponController.GetWeapon((WeaponType)weaponIndex)
        ?? throw new InvalidOperationException($"There is no weapon {weaponIndex}.");

    public WeaponTierInfo GetWeaponTierInfo(int checkpointPosition) =>
        new(GetWeaponVariable(), starRating, coinUnlockCost: 0, gemUnlockCost: 0, checkpointPosition);
}
