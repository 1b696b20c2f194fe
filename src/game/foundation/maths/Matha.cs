namespace Tumbrook.Game;

/// <summary>Arithmetic on the circle, in degrees. An arc runs counter-clockwise from its start and includes both ends.</summary>
public static class Matha
{
    /// <summary>The same direction in [0, 360).</summary>
    public static float ConvertToPositiveAngle(float angle)
    {
        angle %= 360;
        return angle < 0 ? (angle + 360) % 360 : angle;
    }

    /// <summary>The same direction in [-180, 180).</summary>
    public static float ConvertToCenteredAngle(float angle) =>
        (angle %= 360) switch
        {
            >= 180 => angle - 360,
            < -180 => angle + 360,
            _ => angle,
        };

    public static bool IsBetweenNormalizedPositive(float angle, float start, float end) =>
        start > end ? angle >= start || angle <= end : start <= angle && angle <= end;

    public static bool IsBetween(float angle, float start, float end) =>
        IsBetweenNormalizedPositive(
            ConvertToPositiveAngle(angle),
            ConvertToPositiveAngle(start),
            ConvertToPositiveAngle(end)
        );

    public static float ComputeAngleLengthNormalizedPositive(float start, float end) =>
        start > end ? end - start + 360 : end - start;

    /// <summary>An angle off the arc goes to the end that is nearer as a plain number, not around the circle.</summary>
    public static float ClampAngle(float angle, float start, float end)
    {
        angle = ConvertToPositiveAngle(angle);
        start = ConvertToPositiveAngle(start);
        end = ConvertToPositiveAngle(end);
        if (start == end || IsBetweenNormalizedPositive(angle, start, end))
            return angle;
        return MathF.Abs(angle - end) < MathF.Abs(angle - start) ? end : start;
    }

    public static bool IsAngleIntersect(float checkStart, float checkEnd, float boundStart, float boundEnd) =>
        ArcLength(checkStart, checkEnd) > ArcLength(boundStart, boundEnd)
            ? IsBetween(boundStart, checkStart, checkEnd) || IsBetween(boundEnd, checkStart, checkEnd)
            : IsBetween(checkStart, boundStart, boundEnd) || IsBetween(checkEnd, boundStart, boundEnd);

    static float ArcLength(float start, float end) =>
        ComputeAngleLengthNormalizedPositive(ConvertToPositiveAngle(start), ConvertToPositiveAngle(end));
}
