namespace Tumbrook.Platform;

/// <summary>A contact between two solid colliders, as one of the two sees it.</summary>
/// <param name="collider">The other party.</param>
/// <param name="ownCollider">The receiver's collider.</param>
/// <param name="point">The first contact point, in world space.</param>
/// <param name="normal">Points toward the receiver: flat ground gives (0, 1).</param>
public readonly record struct Collision(Collider collider, Collider ownCollider, Vector2 point, Vector2 normal)
{
    /// <summary>The object that carries the other collider.</summary>
    public SceneObject sceneObject => collider.sceneObject;

    /// <summary>The other party's body; none for fixed scenery.</summary>
    public Body? body => collider.body;
}
