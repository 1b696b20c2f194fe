namespace Tumbrook.Game;

/// <summary>Turns its object's up axis the way the boulder travels, and nose down while it is pushed through the air.</summary>
public sealed class RotateToDirection : Component
{
    const float STRAIGHT_AHEAD = -90;
    const float NOSE_DOWN = -170;

    /// <summary>Bounds of the headings that are followed, each given as the sine of half the angle.</summary>
    public required float minRotation;

    public required float maxRotation;

    /// <summary>The share of the remaining turn made per second.</summary>
    public required float lerpSpeed;

    /// <summary>Set on the zombies' own boulder, to follow that body's heading instead.</summary>
    public Body? zBoulderRbody;

    public bool isZombie => zBoulderRbody is not null;

    protected override void Update()
    {
        if (Target(Boulder.Instance) is { } target)
            sceneObject.rotation = Maths.LerpAngle(sceneObject.rotation, target, Time.deltaTime * lerpSpeed);
    }

    float? Target(Boulder boulder)
    {
        if (!boulder.grounded && boulder.motor.pushed)
            return isZombie ? null : NOSE_DOWN;

        float heading = boulder.CalcVelocityDirection();
        float halfSine = MathF.Sin(heading / 2 * Maths.DegToRad);
        if (halfSine <= minRotation || halfSine >= maxRotation)
            return STRAIGHT_AHEAD;
        return zBoulderRbody is null ? heading : Boulder.HeadingOf(zBoulderRbody.velocity);
    }
}
