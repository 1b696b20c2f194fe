namespace Tumbrook.Game;

/// <summary>Moves its object to a point of a camera's view whenever it is enabled.</summary>
public sealed class PositionInViewport : Component
{
    public required Camera camera;

    /// <summary>From (0, 0) at the bottom left to (1, 1).</summary>
    public required Vector2 targetViewport;
    public bool moveX;
    public bool moveY;

    protected override void OnEnable()
    {
        var (from, to) = (sceneObject.position, camera.ViewportToWorldPoint(targetViewport));
        sceneObject.position = new(moveX ? to.X : from.X, moveY ? to.Y : from.Y);
    }
}
