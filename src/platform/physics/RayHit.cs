namespace Tumbrook.Platform;

/// <summary>Where a ray or a circle met a collider's surface.</summary>
public readonly record struct RayHit(Collider collider, Vector2 point, Vector2 normal, float distance)
{
    public SceneObject sceneObject => collider.sceneObject;
}
