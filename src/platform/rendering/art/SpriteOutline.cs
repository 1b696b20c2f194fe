namespace Tumbrook.Platform;

/// <summary>
/// A convex shape of at most eight corners around what a sprite paints, found in one of its rasters: drawing that in
/// place of the whole quad leaves out the clear margins and corners, which cost as much to fill as what shows.
/// </summary>
public static class SpriteOutline
{
    /// <summary>
    /// How far, in raster pixels, the outline keeps from the nearest pixel that shows: filtering reaches one pixel, and a
    /// finer raster may show a trace where this one rounded to clear.
    /// </summary>
    const float Margin = 2;

    /// <summary>An outline that would save less than this share of the quad is not worth its extra triangles.</summary>
    const float LeastSaving = 0.15f;

    /// <summary>
    /// The outline of premultiplied pixels, rows from the top, of which the middle <paramref name="size"/> is the sprite
    /// and the rest clear padding. In the sprite's own terms, (0, 0) bottom left to (1, 1) top right, counter-clockwise;
    /// empty when the quad is as good.
    /// </summary>
    public static Vector2[] Find(ReadOnlySpan<byte> pixels, int paddedWidth, (int width, int height) size, int padding)
    {
        var (low, high) = (new Vector4(float.MaxValue), new Vector4(float.MinValue));
        int paddedHeight = size.height + 2 * padding;
        for (int y = 0; y < paddedHeight; y++)
        {
            int row = y * paddedWidth;
            int first = 0,
                last = paddedWidth - 1;
            while (first < paddedWidth && pixels[4 * (row + first) + 3] == 0)
                first++;
            if (first == paddedWidth)
                continue;
            while (pixels[4 * (row + last) + 3] == 0)
                last--;
            // Each pixel is a cell a pixel wide: its corners bound x, y, x + y and x - y.
            low = Vector4.Min(low, new Vector4(first, y, first + y, first - y - 1));
            high = Vector4.Max(high, new Vector4(last + 1, y + 1, last + y + 2, last - y + 1));
        }
        if (low.X > high.X)
            return [];

        float slant = Margin * MathF.Sqrt(2);
        low -= new Vector4(Margin, Margin, slant, slant);
        high += new Vector4(Margin, Margin, slant, slant);
        Span<Vector2> shape = stackalloc Vector2[8];
        Span<Vector2> kept = stackalloc Vector2[8];
        (shape[0], shape[1], shape[2], shape[3]) = (
            new(low.X, low.Y),
            new(high.X, low.Y),
            new(high.X, high.Y),
            new(low.X, high.Y)
        );
        int count = 4;
        count = KeepWhere(shape, kept, count, new Vector2(1, 1), low.Z);
        count = KeepWhere(shape, kept, count, new Vector2(-1, -1), -high.Z);
        count = KeepWhere(shape, kept, count, new Vector2(1, -1), low.W);
        count = KeepWhere(shape, kept, count, new Vector2(-1, 1), -high.W);

        // Rows run down and the sprite's terms up, which turns the winding round.
        var outline = new Vector2[count];
        for (int i = 0; i < count; i++)
        {
            var point = (shape[count - 1 - i] - new Vector2(padding)) / new Vector2(size.width, size.height);
            outline[i] = Vector2.Clamp(new Vector2(point.X, 1 - point.Y), Vector2.Zero, Vector2.One);
        }
        return Area(outline) <= 1 - LeastSaving ? outline : [];
    }

    /// <summary>
    /// For each of <paramref name="slices"/> equal slices across the same pixels, from the left, the share of the sprite's
    /// height, from its bottom, above which the slice paints nothing, as far clear of the nearest pixel that shows as the
    /// outline keeps; 0 for a slice that paints nothing at all.
    /// </summary>
    public static float[] FindTops(
        ReadOnlySpan<byte> pixels,
        int paddedWidth,
        (int width, int height) size,
        int padding,
        int slices
    )
    {
        var tops = new float[slices];
        var isFound = new bool[slices];
        int paddedHeight = size.height + 2 * padding;
        for (int y = 0, found = 0; y < paddedHeight && found < slices; y++)
        {
            float top = Math.Clamp(1 - (y - padding - Margin) / size.height, 0, 1);
            int row = y * paddedWidth;
            for (int x = 0; x < paddedWidth; x++)
            {
                if (pixels[4 * (row + x) + 3] == 0)
                    continue;
                int first = Math.Max(0, (int)MathF.Floor((x - padding - Margin) / size.width * slices));
                int last = Math.Min(
                    slices - 1,
                    (int)MathF.Ceiling((x + 1 - padding + Margin) / size.width * slices) - 1
                );
                for (int slice = first; slice <= last; slice++)
                {
                    if (!isFound[slice])
                        (isFound[slice], tops[slice], found) = (true, top, found + 1);
                }
            }
        }
        return tops;
    }

    /// <summary>Keeps what of a convex shape lies where <c>dot(point, across) &gt;= least</c>.</summary>
    static int KeepWhere(Span<Vector2> shape, Span<Vector2> kept, int count, Vector2 across, float least)
    {
        int keptCount = 0;
        for (int i = 0; i < count; i++)
        {
            var (here, next) = (shape[i], shape[(i + 1) % count]);
            float inHere = Vector2.Dot(here, across) - least,
                inNext = Vector2.Dot(next, across) - least;
            if (inHere >= 0)
                kept[keptCount++] = here;
            if (inHere >= 0 != inNext >= 0)
                kept[keptCount++] = Vector2.Lerp(here, next, inHere / (inHere - inNext));
        }
        kept[..keptCount].CopyTo(shape);
        return keptCount;
    }

    static float Area(ReadOnlySpan<Vector2> outline)
    {
        float twice = 0;
        for (int i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            twice += a.X * b.Y - b.X * a.Y;
        }
        return twice / 2;
    }
}
