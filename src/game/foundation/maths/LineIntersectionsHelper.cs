namespace Tumbrook.Game;

/// <summary>Finds where line segments cross each other and the sides of a rectangle.</summary>
public static class LineIntersectionsHelper
{
    const float RayLength = 100;
    const float ShortestDirection = 1e-5f;

    /// <summary>The crossing of a-b with c-d, ends included; parallel segments have none.</summary>
    public static Vector2? ComputeIntersectionLineSegments(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        // Single precision loses crossings with level and upright segments, whose extent in one axis is zero.
        (double a1, double b1) = ((double)b.Y - a.Y, (double)a.X - b.X);
        (double a2, double b2) = ((double)d.Y - c.Y, (double)c.X - d.X);
        double determinant = a1 * b2 - b1 * a2;
        if (determinant == 0)
            return null;

        double c1 = a.X * a1 + a.Y * b1;
        double c2 = c.X * a2 + c.Y * b2;
        var point = new Vector2((float)((b2 * c1 - b1 * c2) / determinant), (float)((a1 * c2 - a2 * c1) / determinant));
        return IsInBox(point, a, b) && IsInBox(point, c, d) ? point : null;
    }

    /// <summary>The crossing with the first side that has one, going round from r1.</summary>
    public static Vector2? ComputeIntersectionLineRect(
        Vector2 p1,
        Vector2 p2,
        Vector2 r1,
        Vector2 r2,
        Vector2 r3,
        Vector2 r4
    ) =>
        ComputeIntersectionLineSegments(p1, p2, r1, r2)
        ?? ComputeIntersectionLineSegments(p1, p2, r2, r3)
        ?? ComputeIntersectionLineSegments(p1, p2, r3, r4)
        ?? ComputeIntersectionLineSegments(p1, p2, r4, r1);

    /// <summary>Where a ray of 100 units crosses the rectangle with the four corners.</summary>
    public static Vector2? ComputeSideIntersectionOffset(
        Vector2 origin,
        Vector2 direction,
        ReadOnlySpan<Vector2> corners
    )
    {
        var ray = direction.Length() > ShortestDirection ? Vector2.Normalize(direction) * RayLength : Vector2.Zero;
        return ComputeIntersectionLineRect(origin, origin + ray, corners[0], corners[1], corners[2], corners[3]);
    }

    public static bool ApproxGreaterThanEqual(float a, float b) => a - b > -Tolerance(a, b);

    public static bool ApproxLessThanEqual(float a, float b) => a - b < Tolerance(a, b);

    static float Tolerance(float a, float b) =>
        MathF.Max(MathF.Max(MathF.Abs(a), MathF.Abs(b)) * 1e-6f, 8 * float.Epsilon);

    static bool IsInBox(Vector2 point, Vector2 from, Vector2 to) =>
        IsWithin(point.X, from.X, to.X) && IsWithin(point.Y, from.Y, to.Y);

    static bool IsWithin(float value, float from, float to) =>
        ApproxGreaterThanEqual(value, MathF.Min(from, to)) && ApproxLessThanEqual(value, MathF.Max(from, to));
}
