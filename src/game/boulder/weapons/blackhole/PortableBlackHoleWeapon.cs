namespace Tumbrook.Game;

/// <summary>Throws a black hole ahead. Its cooldown then waits for as many seconds as the upgrade's speed says.</summary>
public sealed class PortableBlackHoleWeapon : ReleaseWeapon
{
    public required Template<PortableBlackHoleController> phbTemplate;

    float _activeTimeLeft = -1;

    public override bool canCooldown => _activeTimeLeft <= 0;

    public void LaunchBlackHole()
    {
        phbTemplate.Spawn(sceneObject.position).source = this;
        SoundManager.PlaySound("rocket_fire", randomPitch: true);
    }

    protected override void Shoot()
    {
        LaunchBlackHole();
        _activeTimeLeft = weaponUpgrade.speed;
    }

    protected override void PhysicsStep()
    {
        if (StateController.isGameRunning)
            _activeTimeLeft -= Time.deltaTime;
        base.PhysicsStep();
    }
}
