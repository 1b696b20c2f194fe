namespace Tumbrook.Game;

/// <summary>One wide blast at everything just ahead.</summary>
public sealed class ShotgunWeapon : ReleaseWeapon
{
    /// <summary>Flies out when the gun is ready again.</summary>
    public required Template shell;

    bool _reloaded;

    protected override bool isListening => true;

    protected override void Shoot()
    {
        _reloaded = false;
        Boulder.Instance.weapons.GetSubWeapon<ShotgunDamageCone>()?.Fire();
        SoundManager.PlaySound("shotgun", randomPitch: true);
    }

    protected override void PhysicsStep()
    {
        base.PhysicsStep();
        if (cooldownTimeLeft > 0 || _reloaded || !hasGameStarted)
            return;
        _reloaded = true;
        shell.Spawn(sceneObject.position, shell.blueprint.rotation);
    }
}
