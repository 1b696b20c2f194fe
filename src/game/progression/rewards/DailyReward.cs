/*
 * Describes what one calendar day pays and builds reward records from the definitions it refers
 * to, with null for a kind the day lacks.
 */
namespace Tumbrook.Game;

/// <summary>One day of the reward calendar.</summary>
public sealed class DailyReward
{
    public WeaponVariable? weapon;
    public int weaponLevel = 1;
    public int numWeaponShards;
    public MachineVariable? machine;
    public CosmeticReward cosmetic = new();
    public int coinReward;
    public int bonusCoinReward;
    public int gemReward;

    public WeaponReward? GetWeaponReward() => weapon is null ? null : new(weapon.index, weaponLevel);

    /// <summary>
    /// The field starts as an object rather than null, so the length of its id tells whether a
    /// cosmetic was set.
    /// </summary>
    public CosmeticReward? GetCosmeticReward() => cosmetic.id.Length > 0 ? cosmetic : null;

    public MachineReward? GetMachineReward() => machine is null ? null : new(machine.id, level: 1);
}
