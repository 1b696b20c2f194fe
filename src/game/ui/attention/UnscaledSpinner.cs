namespace Tumbrook.Game;

/// <summary>Turns a spinner or a burst of rays, even while the game is paused.</summary>
/// <param name="speed">Degrees a second, clockwise.</param>
public sealed class UnscaledSpinner(float speed) : Component
{
    protected override void Update() =>
        sceneObject.localRotation = (sceneObject.localRotation - speed * Time.unscaledDeltaTime) % 360;
}
