namespace Tumbrook.Game;

/// <summary>Follows another object, once that has made its move for the frame.</summary>
public sealed class CopyPosition : Component
{
    public required SceneObject follow;
    public Vector2 offset;

    protected override void LateUpdate() => sceneObject.position = follow.position + offset;
}
