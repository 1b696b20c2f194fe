namespace Tumbrook.Game;

/// <summary>Cuts a simple polygon into triangles by clipping its ears.</summary>
public sealed class Triangulator(IEnumerable<Vector2> points)
{
    readonly Vector2[] m_points = [.. points];

    /// <summary>Corner indices, three to a clockwise triangle. An outline that crosses itself gives what was found before the search stalled.</summary>
    public int[] Triangulate()
    {
        List<int> corners = [.. Enumerable.Range(0, m_points.Length)];
        if (Area() <= 0)
            corners.Reverse();

        List<int> triangles = [];
        for (int triesLeft = 2 * corners.Count, v = corners.Count - 1; corners.Count > 2; )
        {
            if (triesLeft-- <= 0)
                return [.. triangles];

            int u = v % corners.Count;
            v = (u + 1) % corners.Count;
            int w = (v + 1) % corners.Count;
            if (!Snip(corners[u], corners[v], corners[w], corners))
                continue;

            triangles.AddRange(corners[u], corners[v], corners[w]);
            corners.RemoveAt(v);
            triesLeft = 2 * corners.Count;
        }
        triangles.Reverse();
        return [.. triangles];
    }

    /// <summary>Positive when the corners run counter-clockwise.</summary>
    float Area()
    {
        // In single precision like the ear tests, so that a nearly flat outline is judged by the same arithmetic.
        float twice = 0;
        for (int i = 0; i < m_points.Length; i++)
            twice += Cross(m_points[i == 0 ? ^1 : i - 1], m_points[i]);
        return 0.5f * twice;
    }

    /// <summary>Whether the three corners turn left and hold none of the others.</summary>
    bool Snip(int first, int tip, int last, List<int> corners)
    {
        var (a, b, c) = (m_points[first], m_points[tip], m_points[last]);
        return Cross(b - a, c - a) > 0
            && !corners.Exists(other =>
                other != first && other != tip && other != last && InsideTriangle(a, b, c, m_points[other])
            );
    }

    static bool InsideTriangle(Vector2 a, Vector2 b, Vector2 c, Vector2 point) =>
        Cross(c - b, point - b) >= 0 && Cross(a - c, point - c) >= 0 && Cross(b - a, point - a) >= 0;

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
