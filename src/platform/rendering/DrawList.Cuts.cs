namespace Tumbrook.Platform;

public sealed partial class DrawList
{
    /// <summary>Enough for the edge to stay within a third of a pixel of the true curve on a 150-pixel disc.</summary>
    const int CutCorners = 64;

    /// <summary>The share of the radius that the outline reaches everywhere: what lies closer is inside for certain.</summary>
    static readonly float _surelyInside = MathF.Cos(MathF.PI / CutCorners);

    /// <summary>The cuts in force; those past the count wait for reuse.</summary>
    readonly List<Cut> _cuts = [];
    int _cutCount;

    /// <summary>What a cut triangle is cut down to, and room for the next step; big enough for two cuts at once.</summary>
    Vector2[] _cutShape = new Vector2[2 * CutCorners + 3],
        _cutKept = new Vector2[2 * CutCorners + 3];

    /// <summary>
    /// Until <see cref="PopRoundClip"/>, cuts off outside the ellipse inside an area. The triangles themselves are cut, so
    /// this needs no mask and costs little, which suits a round window in a panel.
    /// </summary>
    public void PushRoundClip(Rect area)
    {
        PushClip(area);
        if (_cutCount == _cuts.Count)
            _cuts.Add(new Cut());
        _cuts[_cutCount++]
            .Place(Matrix3x2.CreateScale(area.size / 2) * Matrix3x2.CreateTranslation(area.center) * _toTarget);
    }

    public void PopRoundClip()
    {
        _cutCount--;
        PopClip();
    }

    /// <summary>
    /// Adds what of a triangle lies inside every cut in force. Where it is cut, the outline of a cut is cut by the
    /// triangle, which takes three steps where the other way round would take one for each of the outline's edges.
    /// </summary>
    void AddCutTriangle(int a, int b, int c)
    {
        var (pa, pb, pc) = (_vertices[a].position, _vertices[b].position, _vertices[c].position);
        int count = 0;
        for (int i = 0; i < _cutCount; i++)
        {
            var cut = _cuts[i];
            if (cut.SurelyHolds(pa) && cut.SurelyHolds(pb) && cut.SurelyHolds(pc))
                continue;
            if (count == 0)
            {
                cut.outline.CopyTo(_cutShape, 0);
                count = CutCorners;
            }
            else
                for (int edge = 0; edge < CutCorners && count > 0; edge++)
                    count = CutAlong(cut.outline[edge], cut.outline[(edge + 1) % CutCorners], count);
        }
        if (count == 0)
        {
            var whole = AddIndices(3);
            (whole[0], whole[1], whole[2]) = (a, b, c);
            return;
        }

        float twiceArea = Side(pa, pb, pc);
        if (twiceArea == 0)
            return;
        if (twiceArea < 0)
            (pb, pc) = (pc, pb);
        count = CutAlong(pa, pb, count);
        count = CutAlong(pb, pc, count);
        count = CutAlong(pc, pa, count);
        if (count < 3)
            return;

        // Colour and texture run evenly over the triangle, so each new corner takes them from where it lies in it.
        var (va, vb, vc) = (_vertices[a], _vertices[b], _vertices[c]);
        var (ca, cb, cc) = (Channels(va.color), Channels(vb.color), Channels(vc.color));
        float perArea = 1 / Side(va.position, vb.position, vc.position);
        int first = _vertexCount;
        for (int i = 0; i < count; i++)
        {
            var point = _cutShape[i];
            float towardB = Side(va.position, point, vc.position) * perArea,
                towardC = Side(va.position, vb.position, point) * perArea;
            var color = ca + (cb - ca) * towardB + (cc - ca) * towardC;
            var uv = va.uv + (vb.uv - va.uv) * towardB + (vc.uv - va.uv) * towardC;
            AddTargetVertex(new DrawVertex(point, PackChannels(color), uv));
        }
        var fan = AddIndices(3 * (count - 2));
        for (int i = 0; i < count - 2; i++)
            (fan[3 * i], fan[3 * i + 1], fan[3 * i + 2]) = (first, first + i + 1, first + i + 2);
    }

    /// <summary>Keeps what of the convex shape being cut lies on the left of a line, or on it.</summary>
    int CutAlong(Vector2 from, Vector2 to, int count)
    {
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var (here, next) = (_cutShape[i], _cutShape[i + 1 < count ? i + 1 : 0]);
            float sideHere = Side(from, to, here),
                sideNext = Side(from, to, next);
            if (sideHere >= 0)
                _cutKept[kept++] = here;
            if (sideHere >= 0 != sideNext >= 0)
                _cutKept[kept++] = Vector2.Lerp(here, next, sideHere / (sideHere - sideNext));
        }
        (_cutShape, _cutKept) = (_cutKept, _cutShape);
        return kept;
    }

    /// <summary>Twice the area of a triangle, positive when its corners go counter-clockwise.</summary>
    static float Side(Vector2 from, Vector2 to, Vector2 point)
    {
        var (along, toPoint) = (to - from, point - from);
        return along.X * toPoint.Y - along.Y * toPoint.X;
    }

    static Vector4 Channels(uint color) => new(color & 0xFF, color >> 8 & 0xFF, color >> 16 & 0xFF, color >> 24);

    static uint PackChannels(Vector4 channels)
    {
        var bytes = Vector4.Clamp(channels + new Vector4(0.5f), Vector4.Zero, new Vector4(255));
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    /// <summary>An ellipse as an outline of picture pixels, counter-clockwise, and the way back to the unit circle.</summary>
    sealed class Cut
    {
        public readonly Vector2[] outline = new Vector2[CutCorners];
        Matrix3x2 _toCircle;

        public void Place(Matrix3x2 fromCircle)
        {
            Matrix3x2.Invert(fromCircle, out _toCircle);
            bool isMirrored = fromCircle.GetDeterminant() < 0;
            for (int i = 0; i < CutCorners; i++)
            {
                float angle = (isMirrored ? -i : i) * MathF.Tau / CutCorners;
                outline[i] = Vector2.Transform(new Vector2(MathF.Cos(angle), MathF.Sin(angle)), fromCircle);
            }
        }

        public bool SurelyHolds(Vector2 point) =>
            Vector2.Transform(point, _toCircle).LengthSquared() <= _surelyInside * _surelyInside;
    }
}
