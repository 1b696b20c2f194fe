namespace Tumbrook.Game;

/// <summary>Follows another object and stays upright.</summary>
public sealed class DontRotate : Component
{
    public required SceneObject follow;
    public Vector2 offset;

    protected override void Update() => (sceneObject.position, sceneObject.rotation) = (follow.position + offset, 0);
}
