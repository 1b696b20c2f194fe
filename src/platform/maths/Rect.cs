/*
 * Stores an upright box as its lower left corner and a size, and works out the other edges on
 * demand. Edges count as inside, so rectangles that only touch still overlap. The tests and
 * combinations rely on a size that is not negative, which Between ensures by sorting its corners.
 */
namespace Tumbrook.Platform;

/// <summary>An upright rectangle, from its lower left corner.</summary>
public readonly record struct Rect(float x, float y, float width, float height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y) { }

    public float xMin => x;
    public float yMin => y;
    public float xMax => x + width;
    public float yMax => y + height;
    public Vector2 min => new(x, y);
    public Vector2 max => new(xMax, yMax);
    public Vector2 size => new(width, height);
    public Vector2 center => min + size / 2;

    /// <summary>
    /// Takes opposite corners in either order: (3, 1) and (1, 4) give corner (1, 1) and size (2,
    /// 3).
    /// </summary>
    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    public bool Contains(Vector2 point) => point.X >= x && point.X <= xMax && point.Y >= y && point.Y <= yMax;

    public bool Overlaps(Rect other) => other.xMax >= x && other.x <= xMax && other.yMax >= y && other.y <= yMax;

    public Rect Inflated(float margin) => Around(center, size + new Vector2(2 * margin));

    public Rect Union(Rect other) => Between(Vector2.Min(min, other.min), Vector2.Max(max, other.max));

    /// <summary>Has no area when the two do not overlap.</summary>
    public Rect Intersection(Rect other)
    {
        var corner = Vector2.Max(min, other.min);
        // Clamping at zero keeps a gap from giving a negative size: spans 0 to 2 and 5 to 6 give 2
        // - 5 = -3, so width 0.
        return new(corner, Vector2.Max(Vector2.Min(max, other.max) - corner, Vector2.Zero));
    }

    /// <summary>The upright rectangle that holds this one after a transformation.</summary>
    public Rect Transformed(Matrix3x2 m) =>
        Around(
            Vector2.Transform(center, m),
            Vector2.Abs(new Vector2(m.M11, m.M12) * width) + Vector2.Abs(new Vector2(m.M21, m.M22) * height)
        );
}
