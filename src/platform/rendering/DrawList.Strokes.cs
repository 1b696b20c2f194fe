namespace Tumbrook.Platform;

public sealed partial class DrawList
{
    /// <summary>The farthest that a sharp bend's tip reaches, in half widths.</summary>
    const float MiterLimit = 2;

    /// <summary>Draws a band of plain colour along some points, with edges that fade over one pixel.</summary>
    public void DrawStroke(ReadOnlySpan<StrokePoint> points)
    {
        if (points.Length < 2 || pixelsPerUnit <= 0)
            return;
        UseSolid();
        float pixel = 1 / pixelsPerUnit;
        for (int i = 0; i < points.Length; i++)
        {
            var (centre, width, color, _) = points[i];
            var side = SideAt(points, i);
            var core = side * MathF.Max(0, (width - pixel) / 2);
            var edge = core + side * pixel;

            // A stroke thinner than a pixel grows fainter instead of narrower.
            uint ink = Pack(color.WithAlpha(color.a * MathF.Min(1, width / pixel)));
            int first = AddVertex(centre + edge, Vector2.Zero, 0);
            AddVertex(centre + core, Vector2.Zero, ink);
            AddVertex(centre - core, Vector2.Zero, ink);
            AddVertex(centre - edge, Vector2.Zero, 0);
            for (int v = first; i > 0 && v < first + 3; v++)
                AddQuad(v - 4, v - 3, v + 1, v);
        }
    }

    /// <summary>Draws a sprite along some points: its width runs along them and its top lies to their left.</summary>
    public void DrawStroke(ReadOnlySpan<StrokePoint> points, Sprite sprite)
    {
        if (points.Length < 2)
            return;
        float widest = 0;
        foreach (var point in points)
            widest = MathF.Max(widest, point.width);
        Use(sprite, sprite.pixelSize * (widest / sprite.pixelSize.Y));

        var previous = RungAt(points, 0);
        for (int i = 1; i < points.Length; i++)
        {
            var rung = RungAt(points, i);
            AddRibbon(previous, rung);
            previous = rung;
        }
    }

    /// <summary>Joins two rungs with the sprite in use, cutting wherever it repeats, because an atlas cannot wrap.</summary>
    internal void AddRibbon(in Rung from, in Rung to)
    {
        var (start, end) = from.u <= to.u ? (from, to) : (to, from);
        if (!float.IsFinite(end.u - start.u))
            return;
        var near = start;
        for (float tile = MathF.Floor(start.u); ; tile++)
        {
            bool isLast = end.u <= tile + 1;
            var far = isLast ? end : Rung.Lerp(start, end, (tile + 1 - start.u) / (end.u - start.u));
            AddQuad(
                AddVertex(near.bottom, new Vector2(near.u - tile, 0), near.color),
                AddVertex(far.bottom, new Vector2(far.u - tile, 0), far.color),
                AddVertex(far.top, new Vector2(far.u - tile, 1), far.color),
                AddVertex(near.top, new Vector2(near.u - tile, 1), near.color)
            );
            if (isLast)
                return;
            near = far;
        }
    }

    static Rung RungAt(ReadOnlySpan<StrokePoint> points, int i)
    {
        var half = SideAt(points, i) * (points[i].width / 2);
        return new Rung(points[i].position + half, points[i].position - half, points[i].u, points[i].color);
    }

    /// <summary>The direction to the left of the stroke, longer at bends so that the width holds.</summary>
    static Vector2 SideAt(ReadOnlySpan<StrokePoint> points, int i)
    {
        var before = i > 0 ? LeftOf(points[i].position - points[i - 1].position) : Vector2.Zero;
        var after = i + 1 < points.Length ? LeftOf(points[i + 1].position - points[i].position) : Vector2.Zero;
        var sum = before + after;
        if (before == Vector2.Zero || after == Vector2.Zero)
            return sum;
        float length = sum.Length();
        return length < 1e-3f ? before : sum / length * MathF.Min(2 / length, MiterLimit);
    }

    static Vector2 LeftOf(Vector2 step) => step.Perpendicular().Normalized();
}

/// <summary>A point on the middle of a stroke.</summary>
/// <param name="position">In the list's current space.</param>
/// <param name="width">From edge to edge.</param>
/// <param name="color">The colour here; it blends into the next point's.</param>
/// <param name="u">How far along a sprite this is; the sprite repeats at whole numbers.</param>
public readonly record struct StrokePoint(Vector2 position, float width, Color color, float u = 0);

/// <summary>A cut across a textured band.</summary>
readonly record struct Rung(Vector2 top, Vector2 bottom, float u, Color color)
{
    public static Rung Lerp(in Rung a, in Rung b, float t) =>
        new(
            Vector2.Lerp(a.top, b.top, t),
            Vector2.Lerp(a.bottom, b.bottom, t),
            float.Lerp(a.u, b.u, t),
            Color.Lerp(a.color, b.color, t)
        );
}
