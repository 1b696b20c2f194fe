/*
 * Runs the base firing first, then boosts the boulder by the upgrade's force.
 */
namespace Tumbrook.Game;

/// <summary>Throws the boulder forward.</summary>
public sealed class DashWeapon : BaseWeapon
{
    public override void Fire()
    {
        base.Fire();
        Boulder.Instance.motor.BoostOnward(weaponUpgrade.force);
    }
}
