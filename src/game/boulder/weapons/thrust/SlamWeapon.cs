/*
 * Subscribes Fire to the swipe event at game start and hands the motor the upgrade's force, range
 * and both damages.
 */
namespace Tumbrook.Game;

/// <summary>Brings the boulder crashing down out of the air, at a downward swipe.</summary>
public sealed class SlamWeapon : BaseWeapon
{
    BoulderInputController? _input;

    public override bool canFire => base.canFire && Boulder.Instance is { grounded: false, motor.isSlamming: false };

    public override void Fire()
    {
        // The swipe calls Fire directly, so a swipe on the ground or during a slam must be turned
        // away here.
        if (!canFire)
            return;
        base.Fire();
        WeaponVariable.UpgradeLevel row = weaponUpgrade;
        Boulder.Instance.motor.Slam(row.force, row.range, row.damage, row.destructibleDamage);
    }

    protected override void OnGameStart()
    {
        base.OnGameStart();
        _input = Boulder.Instance.input;
        _input.EventSwipeDown += Fire;
    }

    protected override void OnDestroy() => _input?.EventSwipeDown -= Fire;
}
