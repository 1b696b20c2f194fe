namespace Tumbrook.Game;

/// <summary>A weapon that stays active for its duration once fired, and only then begins to cool down.</summary>
public class ActiveTimeWeapon : BaseWeapon
{
    float _activeTimeLeft = -1;

    public bool isWeaponActive => _activeTimeLeft > 0;

    public override bool canCooldown => !isWeaponActive;

    public override void Fire()
    {
        base.Fire();
        _activeTimeLeft = weaponUpgrade.duration;
        OnWeaponActivate();
    }

    protected override void Update()
    {
        base.Update();
        if (_activeTimeLeft < 0)
            return;
        _activeTimeLeft -= Time.deltaTime;
        if (_activeTimeLeft < 0)
            OnWeaponDeactivate();
    }

    protected virtual void OnWeaponActivate() { }

    protected virtual void OnWeaponDeactivate() { }
}
