/*
 * Has a null instance; SetTargetPosition leaves isFollowingObject as it was.
 */
namespace Tumbrook.Game;

// TODO(#6)
public sealed class CameraFollow : Component
{
    public bool isFollowingObject;

    public static CameraFollow? Instance => null;

    public void SetTargetPosition(Vector2 target) { }
}
