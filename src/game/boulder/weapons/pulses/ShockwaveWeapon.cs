/*
 * Spawns the ring as a child of the boulder, so that it travels along, and marks the end of the
 * cooldown with a charge effect there.
 */
namespace Tumbrook.Game;

/// <summary>Sends a ring of noise out from the boulder.</summary>
public sealed class ShockwaveWeapon : BaseWeapon
{
    public required Template<Shockwave> shockwaveTemplate;

    public override void Fire()
    {
        base.Fire();
        Boulder boulder = Boulder.Instance;
        float heading = boulder.grounded ? boulder.lastHillNormal.Angle() - 180 : boulder.CalcVelocityDirection();
        Shockwave wave = shockwaveTemplate.Spawn(boulder.position, heading, boulder.sceneObject);
        // Set before the launch, because the ring deals its zombie hits through its source.
        wave.source = this;
        wave.Launch();
        SoundManager.PlaySound("shockwave", randomPitch: true);
    }

    protected override void OnCooldown()
    {
        base.OnCooldown();
        Boulder boulder = Boulder.Instance;
        ParticlePool.InstantiateObject("FX/ParticlesShockwaveCharge", boulder.position, parent: boulder.sceneObject);
    }
}
