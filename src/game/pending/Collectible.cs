/*
 * Accepts setup with a segment that may be null, and keeps no reference.
 */
namespace Tumbrook.Game;

// TODO(#6)
public sealed class Collectible : Component
{
    public void Pickup() { }

    public void Setup(LevelSegment? segment) { }
}
