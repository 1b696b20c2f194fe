/*
 * Carries a weapon's level and upgrade values as plain mutable fields; its sprite lookup returns
 * null.
 */
namespace Tumbrook.Game;

// TODO(#4)
public sealed class Weapon
{
    public int level = 1;
    public bool isGalaxyWeapon;
    public WeaponVariable weaponVariable = new();
    public WeaponVariable.UpgradeLevel currentUpgradeLevel = new();

    public Sprite? GetBoulderSprite() => null;
}
