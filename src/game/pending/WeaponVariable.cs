/*
 * Describes a weapon by type, colour and upgrade numbers; the damage multiplier is 1 whatever the
 * material, and the template list is empty.
 */
namespace Tumbrook.Game;

// TODO(#4)
public sealed class WeaponVariable
{
    public WeaponType weaponType;
    public Color bgColor;

    public float GetDamageMultiplier(Destructible.MaterialType material) => 1;

    public Template?[] GetWeaponTemplates() => [];

    public sealed class UpgradeLevel
    {
        public float damage,
            destructibleDamage,
            delay,
            force,
            duration,
            cooldown;
        public int count,
            maxCharges,
            tierNumber;
    }
}
