namespace Tumbrook.Game;

/// <summary>The shimmer round a phasing boulder. It warns before its time is over, bursts, and then ends the phase.</summary>
public sealed class PhaseEngineController : SubWeapon
{
    const float WARNING_SECONDS = 1;
    const float AFTERGLOW_SECONDS = 2;

    /// <summary>Hidden at the detonation.</summary>
    public required List<ParticleSystem> particleSystems;

    public required Template phaseExplosion;
    public PhaseEngineWeapon? pew;

    /// <summary>Seconds.</summary>
    public float timeTillDetonation = 2;

    /// <summary>Seconds from the detonation until the boulder is solid again.</summary>
    public float timeTillPhaseDisable = 0.2f;

    bool _prefinishSound;

    public bool detonated { get; private set; }

    public void Detonate()
    {
        detonated = true;
        foreach (ParticleSystem system in particleSystems)
            system.sceneObject.SetActive(false);
        phaseExplosion.Spawn(sceneObject.position);
        SoundManager.PlaySound("phase_explosion", randomPitch: true);
        sceneObject.DestroyAfter(AFTERGLOW_SECONDS);
    }

    protected override void PhysicsStep()
    {
        timeTillDetonation -= Time.deltaTime;
        if (timeTillDetonation < 0 && !detonated)
            Detonate();

        if (detonated)
        {
            CountDownToSolid();
        }
        else if (timeTillDetonation < WARNING_SECONDS && !_prefinishSound)
        {
            _prefinishSound = true;
            SoundManager.PlaySound("phase_prefinish", randomPitch: true);
        }
    }

    void CountDownToSolid()
    {
        timeTillPhaseDisable -= Time.deltaTime;
        if (timeTillPhaseDisable >= 0)
            return;
        // Only once, since the next phase may begin while this object lingers.
        pew?.EnablePhasing(false);
        pew = null;
    }
}
