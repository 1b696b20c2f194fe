namespace Tumbrook.Game;

/// <summary>Spins along with a body, up to a limit.</summary>
public sealed class CopyRotation : Component
{
    public required Body toCopy;

    /// <summary>Degrees a second.</summary>
    public required FloatVariable maxAngularVelocity;

    protected override void LateUpdate() =>
        sceneObject.localRotation +=
            Time.deltaTime * Math.Clamp(toCopy.angularVelocity, -maxAngularVelocity.Value, maxAngularVelocity.Value);
}
