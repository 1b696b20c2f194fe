/*
 * Measures closed outlines, whose last point joins back to the first, and cuts them into
 * triangles. Triangulate clips ears: it takes the winding from SignedArea, then cuts off one
 * corner after another that IsEar accepts.
 */
namespace Tumbrook.Platform;

/// <summary>Geometry of closed outlines.</summary>
static class Polygons
{
    /// <summary>The upright box around some points.</summary>
    public static Rect Bounds(ReadOnlySpan<Vector2> points)
    {
        if (points.IsEmpty)
            return default;
        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return Rect.Between(min, max);
    }

    /// <summary>Positive when the outline runs counter-clockwise.</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> outline)
    {
        // Fans out from the first point rather than the origin, which keeps precision for outlines
        // far from it.
        float twice = 0;
        for (int i = 0; i < outline.Length; i++)
            twice += Cross(outline[i] - outline[0], outline[(i + 1) % outline.Length] - outline[0]);
        return twice / 2;
    }

    /// <summary>Three corner indices for each triangle; an outline that crosses itself is filled only in part.</summary>
    public static int[] Triangulate(ReadOnlySpan<Vector2> outline)
    {
        var ring = Enumerable.Range(0, outline.Length).ToList();
        // IsEar takes a left turn as convex, so the ring must run counter-clockwise. Only the ring
        // is reversed; its indices still point into the outline as given.
        if (SignedArea(outline) < 0)
            ring.Reverse();

        var triangles = new List<int>();
        // Misses counts failures in a row, so a full lap without an ear ends the loop. A
        // counter-clockwise square gives (3, 0, 1), then (1, 2, 3).
        for (int at = 0, misses = 0; ring.Count >= 3 && misses < ring.Count; at = (at + 1) % ring.Count)
        {
            var (a, b, c) = (ring[(at + ring.Count - 1) % ring.Count], ring[at], ring[(at + 1) % ring.Count]);
            if (!IsEar(outline, ring, outline[a], outline[b], outline[c]))
            {
                misses++;
                continue;
            }
            triangles.AddRange([a, b, c]);
            ring.RemoveAt(at);
            misses = 0;
        }
        return [.. triangles];
    }

    static bool IsEar(ReadOnlySpan<Vector2> outline, List<int> ring, Vector2 a, Vector2 b, Vector2 c)
    {
        // A straight corner passes, so points in line are cut away as flat triangles instead of
        // stalling the loop.
        if (Cross(b - a, c - b) < 0)
            return false;
        foreach (int index in ring)
        {
            var p = outline[index];
            // A point on the cut from c to a blocks it. Comparing positions, not indices, also
            // excuses duplicates of a and c.
            if (Cross(b - a, p - a) > 0 && Cross(c - b, p - b) > 0 && Cross(a - c, p - c) >= 0 && p != a && p != c)
                return false;
        }
        return true;
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
