namespace Tumbrook.Game;

/// <summary>Turns its object's up axis towards where the boulder is heading.</summary>
public sealed class RotateToForward : Component
{
    const float StraightAhead = -90;
    const float StraightDown = 180;
    const float SlamRate = 20;
    const float InstantRate = 10000;

    // Degrees. A heading outside this range counts as straight ahead, which is 270.
    public required float minRotation;
    public required float maxRotation;

    /// <summary>The share of the remaining turn that is made in a second.</summary>
    public float lerpRate = 8;

    /// <summary>On the ground, follows the slope rather than the velocity.</summary>
    public bool useBoulderSurfaceDirection;

    static bool isSlamming => Boulder.Instance is { motor.isSlamming: true };

    protected override void Update() => Rotate(lerpRate);

    public float GetForwardAngle()
    {
        if (Boulder.Instance is not { } boulder)
            return StraightAhead;
        float heading =
            useBoulderSurfaceDirection && boulder.grounded
                ? -new Vector2(-boulder.lastHillNormal.X, boulder.lastHillNormal.Y).Angle()
                : boulder.CalcVelocityDirection();
        float angle = isSlamming ? StraightDown : Matha.ConvertToPositiveAngle(heading);
        return Matha.IsBetween(angle, minRotation, maxRotation) ? angle : StraightAhead;
    }

    public void Rotate(float rate)
    {
        var (target, speed) = isSlamming ? (StraightDown, SlamRate) : (GetForwardAngle(), rate);
        sceneObject.rotation = Maths.LerpAngle(sceneObject.rotation, target, Time.deltaTime * speed);
    }

    public void RotateImmediate() => Rotate(InstantRate);
}
