/*
 * Needs its particle system at construction; SetProgress does not play it.
 */
namespace Tumbrook.Game;

// TODO(#7)
public sealed class RunChestDisplay : Component
{
    public required ParticleSystem collectParticle;

    public void SetProgress(int level, float progress) { }
}
