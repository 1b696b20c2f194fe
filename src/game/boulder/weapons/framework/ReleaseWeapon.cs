namespace Tumbrook.Game;

/// <summary>A weapon that fires when the push ends. A release while it cools down is forgotten.</summary>
public abstract class ReleaseWeapon : BaseWeapon
{
    readonly PushWatcher _push = new();

    /// <summary>Whether a release counts now.</summary>
    protected virtual bool isListening => StateController.isGameRunning;

    public sealed override void Fire()
    {
        if (cooldownTimeLeft > 0)
            return;
        base.Fire();
        Shoot();
    }

    protected abstract void Shoot();

    protected override void PhysicsStep()
    {
        if (isListening && _push.Poll() == PushEdge.Release)
            Fire();
    }
}
