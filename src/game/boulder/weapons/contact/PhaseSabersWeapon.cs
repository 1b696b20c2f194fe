namespace Tumbrook.Game;

/// <summary>Summons a set of whirling sabers each time the push ends. The release needs no charges.</summary>
public sealed class PhaseSabersWeapon : ActiveTimeWeapon
{
    public required Template<PhaseSaberController> swordTemplate;

    readonly PushWatcher _push = new();

    public void ActivateSabers()
    {
        swordTemplate.Spawn(Boulder.Instance.noRotateParent).source = this;
        SoundManager.PlaySound("phase_buttonpress", randomPitch: true);
    }

    protected override void OnWeaponActivate() => ActivateSabers();

    protected override void PhysicsStep()
    {
        active &= !PushWatcher.isPushing;
        if (_push.Poll() != PushEdge.Release)
            return;
        active = true;
        OnWeaponActivate();
    }
}
