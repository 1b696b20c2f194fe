namespace Tumbrook.Platform;

public sealed partial class DrawList
{
    /// <summary>The fewest pixels that a sprite must cover before drawing its outline saves more than its extra corners cost.</summary>
    const float LeastOutlined = 48 * 48;

    /// <summary>The fewest pixels that a sprite must cover before its fitted shape saves more than its many triangles cost.</summary>
    const float LeastFitted = 128 * 128;

    /// <summary>A turned sprite reaches one texel into its clear padding, which smooths the edges of its quad.</summary>
    Vector2 fringe => transform.M12 == 0 && transform.M21 == 0 ? Vector2.Zero : _region.texel;

    /// <summary>Fills an area with plain colour.</summary>
    public void DrawRect(Rect area, Color color)
    {
        UseSolid();
        AddPatch(area.min, area.max, Vector2.Zero, Vector2.Zero, Pack(color));
    }

    /// <summary>Stretches a sprite over an area.</summary>
    public void DrawSprite(Sprite sprite, Rect area, Color color)
    {
        if (!IsVisible(area))
            return;
        Use(sprite, area.size);
        var margin = fringe * area.size;
        var (min, size) = (area.min - margin, area.size + 2 * margin);
        float pixels = size.X * size.Y * MathF.Pow(pixelsPerUnit, 2);
        if (sprite.outline is not { Length: > 0 } outline || pixels < LeastOutlined)
        {
            AddPatch(min, min + size, -fringe, Vector2.One + fringe, Pack(color));
            return;
        }
        if (pixels >= LeastFitted && sprite.fitted is { Length: > 0 } fitted)
            outline = fitted;

        // Either shape is drawn as a fan from its first corner.
        uint packed = Pack(color);
        int first = _vertexCount;
        foreach (var corner in outline)
            AddVertex(min + corner * size, -fringe + corner * (Vector2.One + 2 * fringe), packed);
        for (int i = 2; i < outline.Length; i++)
            AddTriangle(first, first + i - 1, first + i);
    }

    /// <summary>Stretches the part <paramref name="uv"/> of a sprite, (0, 0) being its bottom left, over an area.</summary>
    public void DrawSprite(Sprite sprite, Rect area, Rect uv, Color color)
    {
        if (uv.width == 0 || uv.height == 0 || !IsVisible(area))
            return;
        Use(sprite, area.size / uv.size);
        AddPatch(area.min, area.max, uv.min, uv.max, Pack(color));
    }

    /// <summary>Stretches a sprite's middle over an area; its margins shrink only where they would not fit.</summary>
    /// <param name="sprite">A sprite with a border.</param>
    /// <param name="area">What to fill.</param>
    /// <param name="color">Multiplies the sprite's colour.</param>
    /// <param name="unitsPerPixel">The size of one art pixel in the current space: 1 on a canvas.</param>
    public void DrawSliced(Sprite sprite, Rect area, Color color, float unitsPerPixel = 1)
    {
        if (sprite.border.isEmpty)
        {
            DrawSprite(sprite, area, color);
            return;
        }
        if (area.width <= 0 || area.height <= 0 || !IsVisible(area))
            return;

        var low = new Vector2(sprite.border.left, sprite.border.bottom);
        var high = new Vector2(sprite.border.right, sprite.border.top);
        var scale = Vector2.Min(new Vector2(unitsPerPixel), area.size / (low + high));
        Use(sprite, sprite.pixelSize * unitsPerPixel);

        var margin = fringe * sprite.pixelSize * scale;
        ReadOnlySpan<Vector2> cuts =
        [
            area.min - margin,
            area.min + low * scale,
            area.max - high * scale,
            area.max + margin,
        ];
        ReadOnlySpan<Vector2> uvs =
        [
            -fringe,
            low / sprite.pixelSize,
            Vector2.One - high / sprite.pixelSize,
            Vector2.One + fringe,
        ];
        AddGrid(cuts, uvs, Pack(color));
    }

    /// <summary>Repeats a sprite over an area from its bottom left, cutting the last row and column short.</summary>
    public void DrawTiled(Sprite sprite, Rect area, Color color, Vector2 tileSize)
    {
        if (tileSize.X <= 0 || tileSize.Y <= 0 || !Matrix3x2.Invert(_toTarget, out var toLocal))
            return;
        var seen = area.Intersection(clip.Transformed(toLocal));
        if (seen.width <= 0 || seen.height <= 0)
            return;

        Use(sprite, tileSize);
        uint packed = Pack(color);
        var first = (seen.min - area.min) / tileSize;
        var end = (seen.max - area.min) / tileSize;
        for (int row = (int)first.Y; row < end.Y; row++)
        {
            for (int column = (int)first.X; column < end.X; column++)
            {
                var min = area.min + new Vector2(column, row) * tileSize;
                var max = Vector2.Min(area.min + new Vector2(column + 1, row + 1) * tileSize, area.max);
                AddPatch(min, max, Vector2.Zero, (max - min) / tileSize, packed);
            }
        }
    }

    /// <summary>Draws a mesh in its vertices' colours times <paramref name="color"/>.</summary>
    public void DrawMesh(Mesh mesh, Color color)
    {
        UseSolid();
        int first = _vertexCount;
        for (int i = 0; i < mesh.vertices.Length; i++)
            AddVertex(mesh.vertices[i], i < mesh.colors.Length ? mesh.colors[i] * color : color);
        for (int i = 0; i + 2 < mesh.triangles.Length; i += 3)
            AddTriangle(first + mesh.triangles[i], first + mesh.triangles[i + 1], first + mesh.triangles[i + 2]);
    }

    void AddPatch(Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, uint color) =>
        AddQuad(
            AddVertex(min, uvMin, color),
            AddVertex(new Vector2(max.X, min.Y), new Vector2(uvMax.X, uvMin.Y), color),
            AddVertex(max, uvMax, color),
            AddVertex(new Vector2(min.X, max.Y), new Vector2(uvMin.X, uvMax.Y), color)
        );

    void AddGrid(ReadOnlySpan<Vector2> cuts, ReadOnlySpan<Vector2> uvs, uint color)
    {
        int first = _vertexCount;
        int side = cuts.Length;
        for (int row = 0; row < side; row++)
        {
            for (int column = 0; column < side; column++)
            {
                AddVertex(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(uvs[column].X, uvs[row].Y), color);
                int corner = first + row * side + column;
                if (row > 0 && column > 0)
                    AddQuad(corner - side - 1, corner - side, corner, corner - 1);
            }
        }
    }
}
