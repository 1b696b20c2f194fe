namespace Tumbrook.Game;

/// <summary>The hub's camera, which goes wherever the hub puts it.</summary>
public sealed class MoveableCamera : Component
{
    public Camera camera => field ??= RequireComponent<Camera>();

    /// <summary>Where the hub last asked the camera to be.</summary>
    public Vector2 unmodifiedPosition { get; private set; }

    public void SetPosition(Vector2 position) => sceneObject.position = unmodifiedPosition = position;

    protected override void OnCreate() => unmodifiedPosition = sceneObject.position;
}
