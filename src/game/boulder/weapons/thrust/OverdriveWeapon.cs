namespace Tumbrook.Game;

/// <summary>Full throttle, a boost, and for a while far more torque.</summary>
public sealed class OverdriveWeapon : ActiveTimeWeapon
{
    BoulderMotor? _boosted;
    float _factor;

    protected override void OnWeaponActivate()
    {
        BoulderMotor motor = Boulder.Instance.motor;
        motor.SetThrottleMax();
        AddTorque();
        motor.BoostOnward(weaponUpgrade.force);
    }

    protected override void OnWeaponDeactivate() => RemoveTorque();

    protected override void OnEnable()
    {
        if (isWeaponActive)
            AddTorque();
    }

    // A continue may work out the motor's torque afresh, and must not find the bonus in it.
    protected override void OnDisable() => RemoveTorque();

    void AddTorque()
    {
        if (_boosted is not null || !sceneObject.activeInHierarchy)
            return;
        (_boosted, _factor) = (Boulder.Instance.motor, weaponUpgrade.speed);
        _boosted.torqueIntensityMultiplier *= _factor;
    }

    void RemoveTorque()
    {
        _boosted?.torqueIntensityMultiplier /= _factor;
        _boosted = null;
    }
}
