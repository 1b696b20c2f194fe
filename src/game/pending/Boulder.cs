/*
 * Reports no current boulder, and an instance reads as not dead.
 */
namespace Tumbrook.Game;

// TODO(#6)
public sealed class Boulder : Component
{
    public static Boulder? Instance => null;
    public bool dead => false;

    public void DisablePhysics() { }
}
