namespace Tumbrook.Platform;

public sealed partial class DrawList
{
    /// <summary>Enough for the edge to stay within a third of a pixel of the true curve on a 150-pixel disc.</summary>
    const int CutCorners = 64;

    /// <summary>A triangle cut by a convex outline keeps at most one corner more for each of the outline's edges.</summary>
    const int MostCutCorners = 3 + CutCorners;

    /// <summary>The outlines in force, in picture pixels and counter-clockwise; arrays past the count wait for reuse.</summary>
    readonly List<Vector2[]> _cuts = [];
    int _cutCount;

    /// <summary>
    /// Until <see cref="PopRoundClip"/>, cuts off outside the ellipse inside an area. The triangles themselves are cut, so
    /// this needs no mask and costs next to nothing, which suits a round window in a panel.
    /// </summary>
    public void PushRoundClip(Rect area)
    {
        PushClip(area);
        if (_cutCount == _cuts.Count)
            _cuts.Add(new Vector2[CutCorners]);
        var outline = _cuts[_cutCount++];
        bool isMirrored = _toTarget.GetDeterminant() < 0;
        for (int i = 0; i < CutCorners; i++)
        {
            float angle = (isMirrored ? -i : i) * MathF.Tau / CutCorners;
            var onEdge = area.center + area.size / 2 * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            outline[i] = Vector2.Transform(onEdge, _toTarget);
        }
    }

    public void PopRoundClip()
    {
        _cutCount--;
        PopClip();
    }

    /// <summary>Adds what of a triangle lies inside every outline in force, as a fan of new corners where it is cut.</summary>
    void AddCutTriangle(int a, int b, int c)
    {
        Span<CutCorner> shape = stackalloc CutCorner[MostCutCorners];
        Span<CutCorner> kept = stackalloc CutCorner[MostCutCorners];
        (shape[0], shape[1], shape[2]) = (new(_vertices[a]), new(_vertices[b]), new(_vertices[c]));
        int count = 3;
        bool isCut = false;
        for (int cut = 0; cut < _cutCount && count > 0; cut++)
        {
            var outline = _cuts[cut];
            for (int edge = 0; edge < CutCorners && count > 0; edge++)
            {
                var (from, to) = (outline[edge], outline[(edge + 1) % CutCorners]);
                int inside = 0;
                for (int i = 0; i < count; i++)
                    inside += Side(from, to, shape[i].position) >= 0 ? 1 : 0;
                if (inside == count)
                    continue;
                isCut = true;
                count = CutAlong(from, to, shape[..count], kept);
                kept[..count].CopyTo(shape);
            }
        }

        if (!isCut)
        {
            var whole = AddIndices(3);
            (whole[0], whole[1], whole[2]) = (a, b, c);
            return;
        }
        if (count < 3)
            return;
        int first = _vertexCount;
        for (int i = 0; i < count; i++)
            AddTargetVertex(shape[i].ToVertex());
        var fan = AddIndices(3 * (count - 2));
        for (int i = 0; i < count - 2; i++)
            (fan[3 * i], fan[3 * i + 1], fan[3 * i + 2]) = (first, first + i + 1, first + i + 2);
    }

    /// <summary>Keeps what of a convex shape lies on the left of a line, or on it.</summary>
    static int CutAlong(Vector2 from, Vector2 to, ReadOnlySpan<CutCorner> shape, Span<CutCorner> kept)
    {
        int count = 0;
        for (int i = 0; i < shape.Length; i++)
        {
            var (here, next) = (shape[i], shape[(i + 1) % shape.Length]);
            float sideHere = Side(from, to, here.position),
                sideNext = Side(from, to, next.position);
            if (sideHere >= 0)
                kept[count++] = here;
            if (sideHere >= 0 != sideNext >= 0)
                kept[count++] = CutCorner.Lerp(here, next, sideHere / (sideHere - sideNext));
        }
        return count;
    }

    static float Side(Vector2 from, Vector2 to, Vector2 point)
    {
        var (along, toPoint) = (to - from, point - from);
        return along.X * toPoint.Y - along.Y * toPoint.X;
    }

    /// <summary>A corner with its colour spread into channels, so that a cut can blend two corners.</summary>
    readonly struct CutCorner(Vector2 position, Vector4 color, Vector2 uv)
    {
        public readonly Vector2 position = position;
        readonly Vector4 _color = color;
        readonly Vector2 _uv = uv;

        public CutCorner(DrawVertex vertex)
            : this(
                vertex.position,
                new Vector4(
                    vertex.color & 0xFF,
                    vertex.color >> 8 & 0xFF,
                    vertex.color >> 16 & 0xFF,
                    vertex.color >> 24
                ),
                vertex.uv
            ) { }

        public static CutCorner Lerp(CutCorner a, CutCorner b, float share) =>
            new(
                Vector2.Lerp(a.position, b.position, share),
                Vector4.Lerp(a._color, b._color, share),
                Vector2.Lerp(a._uv, b._uv, share)
            );

        public DrawVertex ToVertex()
        {
            var bytes = Vector4.Clamp(_color + new Vector4(0.5f), Vector4.Zero, new Vector4(255));
            uint color = (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
            return new DrawVertex(position, color, _uv);
        }
    }
}
