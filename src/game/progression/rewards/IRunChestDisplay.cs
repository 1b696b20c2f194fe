namespace Tumbrook.Game;

/// <summary>The HUD's meter of the run chest, as the chest drives it.</summary>
public interface IRunChestDisplay
{
    ParticleSystem collectParticle { get; }

    void SetProgress(int level, float progress);

    T? GetComponent<T>()
        where T : class;
}
