namespace Tumbrook.Game;

/// <summary>Runs the particles on its object while the boulder's jump is recharging.</summary>
public sealed class JumpDisplay : Component
{
    ParticleSystem particles => field ??= RequireComponent<ParticleSystem>();

    protected override void Update() => particles.emissionEnabled = Boulder.Instance.motor.jumpCooldownProgress != 0;
}
