namespace Tumbrook.Platform;

/// <summary>Lays a smooth curve through control points.</summary>
public static class Spline
{
    /// <summary>Points along the curve, the control points among them. A closed curve does not repeat its first.</summary>
    /// <param name="controls">What the curve passes through.</param>
    /// <param name="isClosed">Whether the last point leads back to the first.</param>
    /// <param name="cornerAngle">A bend of at least so many degrees stays a corner; 0 gives straight lines.</param>
    /// <param name="spacing">The longest step between two of the points, in world units.</param>
    public static Vector2[] Sample(ReadOnlySpan<Vector2> controls, bool isClosed, float cornerAngle, float spacing)
    {
        if (controls.Length < 2)
            return controls.ToArray();

        var samples = new List<Vector2>();
        int count = controls.Length;
        for (int i = 0; i < (isClosed ? count : count - 1); i++)
        {
            var (from, to) = (controls[i], controls[(i + 1) % count]);
            var before = isClosed || i > 0 ? controls[(i + count - 1) % count] : from;
            var after = isClosed || i + 2 < count ? controls[(i + 2) % count] : to;
            var chord = to - from;
            var leaving = Tangent(chord, from - before, cornerAngle);
            var arriving = Tangent(chord, after - to, cornerAngle);

            int steps = (int)MathF.Ceiling(chord.Length() / spacing);
            for (int step = 0; step < steps; step++)
                samples.Add(Hermite(from, leaving, to, arriving, (float)step / steps));
        }
        if (!isClosed)
            samples.Add(controls[^1]);
        return [.. samples];
    }

    /// <summary>Halfway between a chord and its neighbour, and as long as the chord, so uneven spacing makes no loops.</summary>
    static Vector2 Tangent(Vector2 chord, Vector2 neighbour, float cornerAngle)
    {
        if (neighbour == Vector2.Zero || chord == Vector2.Zero || cornerAngle <= 0)
            return chord;
        var (own, other) = (Vector2.Normalize(chord), Vector2.Normalize(neighbour));
        bool isCorner = Vector2.Dot(own, other) <= MathF.Cos(float.DegreesToRadians(cornerAngle));
        return isCorner ? chord : Vector2.Normalize(own + other) * chord.Length();
    }

    static Vector2 Hermite(Vector2 from, Vector2 leaving, Vector2 to, Vector2 arriving, float t)
    {
        var chord = to - from;
        return from + t * (leaving + t * (3 * chord - 2 * leaving - arriving + t * (leaving + arriving - 2 * chord)));
    }
}
