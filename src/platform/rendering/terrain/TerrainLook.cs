namespace Tumbrook.Platform;

/// <summary>What one piece of terrain draws, worked out once so that a frame only walks the part in view.</summary>
sealed partial class TerrainLook
{
    /// <summary>How far beyond the view things are still drawn, in world units.</summary>
    const float ViewMargin = 1.5f;

    readonly TerrainStyle _style;
    readonly bool _isClosed;

    /// <summary>Clockwise, so that whatever faces up runs to the right; a closed one ends where it began.</summary>
    readonly Vector2[] _edge;

    readonly StrokePoint[] _ink;

    /// <summary>For each point of the edge, how much ground lies straight below it.</summary>
    readonly float[] _room;

    readonly float _floor;
    readonly Mesh? _fill;
    readonly bool _isBodyOpaque;

    public TerrainLook(Vector2[] outline, bool isClosed, float depth, TerrainStyle style)
    {
        (_style, _isClosed) = (style, isClosed);
        bool runsBackward = isClosed ? Polygons.SignedArea(outline) > 0 : outline[0].X > outline[^1].X;
        _edge = isClosed ? [.. outline, outline[0]] : [.. outline];
        if (runsBackward)
            Array.Reverse(_edge);

        _floor = outline.Min(point => point.Y) - (isClosed ? 0 : depth);
        _room = Array.ConvertAll(_edge, RoomBelow);
        _ink = Array.ConvertAll(
            isClosed ? [.. _edge, _edge[1]] : _edge,
            point => new StrokePoint(point, style.outlineWidth, style.outline)
        );
        _fill = isClosed ? FillOf(outline) : null;
        _isBodyOpaque = style.strata.All(color => color.a >= 1);
        _strataTops = isClosed ? [] : LayStrata();
        _buried = Strew();
        _hanging = Hang();
    }

    public void Draw(DrawList list)
    {
        if (!Matrix3x2.Invert(list.transform, out var toLocal))
            return;
        var view = list.visibleArea.Transformed(toLocal);
        int first = _isClosed ? 0 : Math.Max(0, FirstPointFrom(view.min.X - ViewMargin) - 1);
        int last = _isClosed ? _edge.Length - 1 : Math.Min(_edge.Length - 1, FirstPointFrom(view.max.X + ViewMargin));

        // Opaque bands replace what lies behind them without blending, which costs the rasteriser less.
        var outer = list.blend;
        if (outer == BlendMode.Normal && _isBodyOpaque)
            list.blend = BlendMode.Opaque;
        if (_fill is null)
            DrawStrata(list, first, last, MathF.Max(_floor, view.min.Y));
        else
            list.DrawMesh(_fill, Color.White);
        list.blend = outer;
        DrawOrnaments(list, _buried, view);
        DrawOrnaments(list, _hanging, view);
        DrawCrust(list, first, last);
        list.DrawStroke(_isClosed ? _ink : _ink.AsSpan(first..(last + 1)));
    }

    /// <summary>The crust hangs straight down, so it thins on slopes and leaves cliffs bare, as snow does.</summary>
    void DrawCrust(DrawList list, int first, int last)
    {
        var sprite = _style.crustSprite;
        list.Use(sprite, sprite.size);
        for (int i = first; i < last; i++)
        {
            if (FacesUp(i))
                list.AddRibbon(CrustRung(i, sprite), CrustRung(i + 1, sprite));
        }
    }

    Rung CrustRung(int i, Sprite sprite)
    {
        var box = sprite.bounds;
        var point = _edge[i];
        var bottom = point - new Vector2(0, MathF.Min(-box.min.Y, _room[i]));
        return new Rung(point + new Vector2(0, box.max.Y), bottom, (point.X - _edge[0].X) / box.width, Color.White);
    }

    bool FacesUp(int i) => _edge[i + 1].X > _edge[i].X;

    int FirstPointFrom(float x) => CountBefore<Vector2>(_edge, x, static point => point.X);

    /// <summary>How many items of a list that is sorted by x lie left of <paramref name="x"/>.</summary>
    static int CountBefore<T>(ReadOnlySpan<T> items, float x, Func<T, float> xOf)
    {
        var (low, high) = (0, items.Length);
        while (low < high)
        {
            int middle = (low + high) / 2;
            (low, high) = xOf(items[middle]) < x ? (middle + 1, high) : (low, middle);
        }
        return low;
    }

    float RoomBelow(Vector2 point)
    {
        const float tolerance = 1e-3f;
        if (!_isClosed)
            return point.Y - _floor;

        float room = float.PositiveInfinity;
        for (int i = 0; i + 1 < _edge.Length; i++)
        {
            var (right, left) = (_edge[i], _edge[i + 1]);
            if (left.X >= right.X || point.X < left.X || point.X > right.X)
                continue;
            float drop = point.Y - HeightOn(left, right, point.X);
            if (drop > -tolerance)
                room = MathF.Min(room, MathF.Max(0, drop));
        }
        return float.IsFinite(room) ? room : 0;
    }

    static float HeightOn(Vector2 left, Vector2 right, float x) =>
        float.Lerp(left.Y, right.Y, (x - left.X) / (right.X - left.X));
}
