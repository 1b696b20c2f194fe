namespace Tumbrook.Content;

/// <summary>A surface to roll on: shapes laid end to end from left to right, with the bends between them rounded.</summary>
public sealed class Route(Vector2 start)
{
    /// <summary>World units to either side of a bend that its rounding takes at most.</summary>
    const float WidestBend = 5,
        BendOntoFlat = 2,
        SharpBend = 0.4f;

    const float SampleStep = 0.25f;

    /// <summary>Degrees that the surface may turn before the outline takes a corner.</summary>
    const float Facet = 1.2f;

    readonly List<(Vector2 start, GroundShape shape)> _spans = [];

    public Vector2 start { get; } = start;
    public Vector2 end { get; private set; } = start;
    public float length => end.X - start.X;

    /// <summary>The surface as straight pieces, long ones where it does not curve.</summary>
    public Vector2[] outline => field ??= Trace();

    public Route Append(params ReadOnlySpan<GroundShape> shapes)
    {
        foreach (var shape in shapes)
        {
            _spans.Add((end, shape));
            end += new Vector2(shape.length, -shape.drop);
        }
        return this;
    }

    /// <summary>Beyond its ends, the route goes on as straight as it left.</summary>
    public Vector2 PointAt(float x)
    {
        int i = 0;
        while (i + 1 < _spans.Count && _spans[i + 1].start.X <= x)
            i++;

        var (origin, shape) = _spans[i];
        float along = Math.Clamp(x - origin.X, 0, shape.length);
        float beyond = x - origin.X - along;
        float y = origin.Y + shape.heightAt(along) + beyond * Grade(shape, atEnd: beyond > 0);
        return new Vector2(x, y + Rounding(i, x) + Rounding(i + 1, x));
    }

    /// <summary>Degrees from level; downhill is negative.</summary>
    public float AngleAt(float x) => (PointAt(x + SampleStep) - PointAt(x - SampleStep)).Angle();

    /// <summary>What a parabola across the bend before a span adds to the height at x.</summary>
    float Rounding(int span, float x)
    {
        if (span == 0 || span == _spans.Count)
            return 0;

        var (before, after) = (_spans[span - 1].shape, _spans[span].shape);
        float widest =
            before.endsSharply || after.startsSharply ? SharpBend
            : before.drop == 0 || after.drop == 0 ? BendOntoFlat
            : WidestBend;
        float reach = MathF.Min(widest, 0.3f * MathF.Min(before.length, after.length));
        float inside = reach - MathF.Abs(x - _spans[span].start.X);
        return inside <= 0
            ? 0
            : (Grade(after, atEnd: false) - Grade(before, atEnd: true)) * inside * inside / (4 * reach);
    }

    static float Grade(GroundShape shape, bool atEnd)
    {
        const float Step = 0.05f;
        float from = atEnd ? shape.length - Step : 0;
        return (shape.heightAt(from + Step) - shape.heightAt(from)) / Step;
    }

    Vector2[] Trace()
    {
        List<Vector2> corners = [start];
        int steps = Maths.CeilToInt(length / SampleStep);
        var here = PointAt(start.X + length / steps);
        var heading = here - start;
        for (int step = 2; step <= steps; step++)
        {
            var next = PointAt(start.X + length * step / steps);
            if (heading.AngleTo(next - here) > Facet)
            {
                corners.Add(here);
                heading = next - here;
            }
            here = next;
        }
        return [.. corners, end];
    }
}
