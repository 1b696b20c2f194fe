namespace Tumbrook.Platform;

/// <summary>Untextured triangles with a colour at each corner.</summary>
public sealed class Mesh
{
    public Vector2[] vertices
    {
        get;
        set
        {
            field = value;
            bounds = Polygons.Bounds(value);
        }
    } = [];

    /// <summary>Indices into <see cref="vertices"/>, three to a triangle.</summary>
    public int[] triangles = [];

    /// <summary>One for each vertex; vertices without one are white.</summary>
    public Color[] colors = [];

    public Rect bounds { get; private set; }

    /// <summary>An upright rectangle that shades from one colour at the bottom to another at the top.</summary>
    public static Mesh Gradient(Rect area, Color bottom, Color top) =>
        new()
        {
            vertices = [area.min, new(area.max.X, area.min.Y), area.max, new(area.min.X, area.max.Y)],
            triangles = [0, 1, 2, 0, 2, 3],
            colors = [bottom, bottom, top, top],
        };

    /// <summary>The inside of an outline that does not cross itself.</summary>
    public static Mesh Polygon(ReadOnlySpan<Vector2> outline) =>
        new() { vertices = outline.ToArray(), triangles = Polygons.Triangulate(outline) };

    public void Clear() => (vertices, triangles, colors) = ([], [], []);
}
