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

    /// <summary>How many wedges a fitted shape is made of: enough to follow the points of a star.</summary>
    const int Wedges = 64;

    /// <summary>A fitted shape that would save less than this share of the convex outline is not worth its many triangles.</summary>
    const float LeastFittedSaving = 0.1f;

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
            if (FindRun(pixels, row, paddedWidth) is not (int first, int last))
                continue;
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
    /// A closer shape around the same pixels for sprites drawn large, such as a star or a cloud, that their convex outline
    /// fits loosely: wedges out from the middle of what shows, each as long as the farthest pixel within it, cut to the
    /// sprite's bounds. The first point is that middle, and the shape is drawn as a fan from it. Empty when it would save
    /// too little over <paramref name="convex"/>, the outline that <see cref="Find"/> gave.
    /// </summary>
    public static Vector2[] FindFitted(
        ReadOnlySpan<byte> pixels,
        int paddedWidth,
        (int width, int height) size,
        int padding,
        ReadOnlySpan<Vector2> convex
    )
    {
        int paddedHeight = size.height + 2 * padding;
        Span<float> reach = stackalloc float[Wedges];
        var spans = new List<(int y, int first, int last)>();
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int y = 0; y < paddedHeight; y++)
        {
            int row = y * paddedWidth;
            if (FindRun(pixels, row, paddedWidth) is not (int first, int last))
                continue;
            spans.Add((y, first, last));
            (low, high) = (Vector2.Min(low, new Vector2(first, y)), Vector2.Max(high, new Vector2(last + 1, y + 1)));
        }
        if (spans.Count == 0)
            return [];

        var middle = (low + high) / 2;
        Span<Vector2> shape = stackalloc Vector2[12];
        Span<Vector2> kept = stackalloc Vector2[12];
        // A wedge takes the farthest point of each row's run that falls within it: the run is one box, so its
        // farthest point within the wedge is a corner of what of the box the wedge keeps.
        foreach (var (y, first, last) in spans)
        {
            for (int wedge = 0; wedge < Wedges; wedge++)
            {
                (shape[0], shape[1], shape[2], shape[3]) = (
                    new(first - Margin, y - Margin),
                    new(last + 1 + Margin, y - Margin),
                    new(last + 1 + Margin, y + 1 + Margin),
                    new(first - Margin, y + 1 + Margin)
                );
                int count = KeepInWedge(shape, kept, 4, middle, wedge);
                for (int i = 0; i < count; i++)
                    reach[wedge] = MathF.Max(reach[wedge], Vector2.Distance(shape[i], middle));
            }
        }

        // A wedge's straight far side clears the arc of its reach when its corners lie that much farther out.
        float beyondArc = 1 / MathF.Cos(MathF.PI / Wedges);
        var box = (min: new Vector2(padding), max: new Vector2(padding + size.width, padding + size.height));
        var fan = new List<Vector2> { middle };
        float area = 0;
        for (int wedge = 0; wedge < Wedges; wedge++)
        {
            if (reach[wedge] == 0)
            {
                // The fan steps back to its middle, so that no triangle spans the empty wedge.
                AddCorner(fan, middle);
                continue;
            }
            float far = reach[wedge] * beyondArc;
            (shape[0], shape[1], shape[2]) = (
                middle,
                middle + far * Direction(wedge),
                middle + far * Direction(wedge + 1)
            );
            int count = 3;
            count = KeepWhere(shape, kept, count, Vector2.UnitX, box.min.X);
            count = KeepWhere(shape, kept, count, -Vector2.UnitX, -box.max.X);
            count = KeepWhere(shape, kept, count, Vector2.UnitY, box.min.Y);
            count = KeepWhere(shape, kept, count, -Vector2.UnitY, -box.max.Y);
            area += MathF.Abs(Area(shape[..count]));
            // The middle lies inside the bounds, so it stays the first corner of what is kept.
            for (int i = 1; i < count; i++)
                AddCorner(fan, shape[i]);
        }

        float convexArea = convex.Length > 0 ? Area(convex) : 1;
        if (area / (size.width * size.height) > convexArea * (1 - LeastFittedSaving))
            return [];

        // Rows run down and the sprite's terms up, which turns the winding round; the middle stays first.
        var outline = new Vector2[fan.Count];
        for (int i = 0; i < fan.Count; i++)
        {
            var point = (fan[i == 0 ? 0 : fan.Count - i] - new Vector2(padding)) / new Vector2(size.width, size.height);
            outline[i] = Vector2.Clamp(new Vector2(point.X, 1 - point.Y), Vector2.Zero, Vector2.One);
        }
        return outline;
    }

    /// <summary>The first and last pixels of a row that show, if any do.</summary>
    static (int first, int last)? FindRun(ReadOnlySpan<byte> pixels, int row, int width)
    {
        int first = 0,
            last = width - 1;
        while (first < width && pixels[4 * (row + first) + 3] == 0)
            first++;
        if (first == width)
            return null;
        while (pixels[4 * (row + last) + 3] == 0)
            last--;
        return (first, last);
    }

    static Vector2 Direction(int wedge)
    {
        float angle = wedge * MathF.Tau / Wedges;
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle));
    }

    /// <summary>Keeps what of a convex shape lies within a wedge out from <paramref name="middle"/>.</summary>
    static int KeepInWedge(Span<Vector2> shape, Span<Vector2> kept, int count, Vector2 middle, int wedge)
    {
        var (from, to) = (Direction(wedge), Direction(wedge + 1));
        var (afterFrom, beforeTo) = (new Vector2(-from.Y, from.X), new Vector2(to.Y, -to.X));
        count = KeepWhere(shape, kept, count, afterFrom, Vector2.Dot(middle, afterFrom));
        return KeepWhere(shape, kept, count, beforeTo, Vector2.Dot(middle, beforeTo));
    }

    static void AddCorner(List<Vector2> fan, Vector2 corner)
    {
        if (Vector2.DistanceSquared(fan[^1], corner) > 1e-6f)
            fan.Add(corner);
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
