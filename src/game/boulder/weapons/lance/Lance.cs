namespace Tumbrook.Game;

/// <summary>The lance's mount: sends the spear out when the push ends and pulls it in when the next begins. It needs no charges.</summary>
public sealed class Lance : BaseWeapon
{
    readonly PushWatcher _push = new();
    LanceController? _lance;

    public override void Fire()
    {
        _lance?.SetActivated(true, forceInstant: false);
        SoundManager.PlaySound("spikes1", randomPitch: true);
    }

    public override void ForceCooldown()
    {
        base.ForceCooldown();
        _lance?.SetActivated(false, forceInstant: false);
    }

    /// <summary>Ends the special phase of a spin attack.</summary>
    public void CompleteAttack()
    {
        _lance?.EventSpinAttackComplete -= OnSpinAttackComplete;
        TriggerSkillRevert();
    }

    public void OnSpinAttackComplete() => CompleteAttack();

    protected override void OnGameStart()
    {
        base.OnGameStart();
        _lance = Boulder.Instance.weapons.GetSubWeapon<LanceController>();
        _lance?.ForceRetractWeapon();
    }

    protected override void PhysicsStep()
    {
        if (_lance is null)
            return;
        switch (_push.Poll())
        {
            case PushEdge.Start:
                active = false;
                _lance.SetActivated(false, forceInstant: false);
                break;
            case PushEdge.Release:
                active = true;
                Fire();
                break;
        }
    }
}
