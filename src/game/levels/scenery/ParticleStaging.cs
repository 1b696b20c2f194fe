namespace Tumbrook.Game;

/// <summary>Marks an effect that is being tuned.</summary>
public sealed class ParticleStaging : Component
{
    /// <summary>A place for a breakpoint that a clip can reach; it does nothing in the game.</summary>
    public void Pause() { }
}
