/*
 * Accepts positioning and instant-destroy requests without storing anything.
 */
namespace Tumbrook.Game;

// TODO(#6)
public sealed class Doomwall : Component
{
    public void SetRightBehindPlayer() { }

    public void DisableInstantDestroy() { }
}
