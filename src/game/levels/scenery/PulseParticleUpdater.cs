namespace Tumbrook.Game;

/// <summary>Marks the particle system of a pulse effect; it has no behaviour.</summary>
public sealed class PulseParticleUpdater(ParticleSystem particleSystem) : Component
{
    public ParticleSystem particleSystem { get; } = particleSystem;
}
