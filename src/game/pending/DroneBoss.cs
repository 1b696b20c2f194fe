/*
 * Holds the boss's dead flag, false until other code sets it.
 */
namespace Tumbrook.Game;

// TODO(#9)
public sealed class DroneBoss : Component
{
    public bool dead;
}
