namespace Tumbrook.Game;

/// <summary>One set of sabers, which lasts until the next push.</summary>
public sealed class PhaseSaberController(AudioSource idleSound, ParticleSystem[] particles)
    : ContactBlades(hitsPerSecond: 6)
{
    /// <summary>Seconds left for the last sparks to die down.</summary>
    const float AFTERGLOW_SECONDS = 0.5f;

    public override void End()
    {
        foreach (ParticleSystem system in particles)
            system.Stop();
        SoundManager.PlaySound("phase_buttonpress", randomPitch: true);
        sceneObject.DestroyAfter(AFTERGLOW_SECONDS);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        idleSound.enabled = SoundManager.isEnabled;
    }

    protected override void PhysicsStep()
    {
        if (PushWatcher.isPushing && !isFinishing)
            Finish();
    }
}
