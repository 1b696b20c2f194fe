using System.Runtime.InteropServices;

namespace Tumbrook.Platform;

/// <summary>
/// One frame as textured, coloured triangles in drawing order, which a window only has to replay. Shapes are given in
/// the space of <see cref="transform"/>, y up.
/// </summary>
public sealed partial class DrawList(Atlas? atlas = null)
{
    /// <summary>From the space that shapes are given in to the world.</summary>
    public Matrix3x2 transform
    {
        get;
        set
        {
            field = value;
            _toTarget = value * _view;
        }
    } = Matrix3x2.Identity;

    public BlendMode blend;

    /// <summary>Multiplies the alpha of everything added, for fading whole groups.</summary>
    public float opacity = 1;

    readonly List<DrawBatch> _batches = [];
    DrawVertex[] _vertices = new DrawVertex[4096];
    int[] _indices = new int[6144];
    int _vertexCount;
    int _indexCount;
    Matrix3x2 _view = Matrix3x2.Identity;
    Matrix3x2 _toTarget = Matrix3x2.Identity;
    AtlasRegion _region = AtlasRegion.Unplaced;

    /// <summary>Where the sprites' pixels are kept; a list without one holds geometry only.</summary>
    public Atlas? atlas { get; } = atlas;

    /// <summary>The size of the picture in pixels.</summary>
    public Vector2 targetSize { get; private set; }

    /// <summary>The colour that the picture starts as.</summary>
    public Color background { get; internal set; }

    /// <summary>A box in world space around what the camera being drawn sees.</summary>
    public Rect visibleArea { get; private set; }

    /// <summary>How many picture pixels one unit of the current space covers.</summary>
    public float pixelsPerUnit => MathF.Sqrt(MathF.Abs(_toTarget.GetDeterminant()));

    public ArraySegment<DrawVertex> vertices => new(_vertices, 0, _vertexCount);
    public ArraySegment<int> indices => new(_indices, 0, _indexCount);
    public IReadOnlyList<DrawBatch> batches => _batches;

    /// <summary>Empties the list for a picture of the given size in pixels.</summary>
    public void Begin(Vector2 size)
    {
        _batches.Clear();
        (_vertexCount, _indexCount) = (0, 0);
        usesMasks = false;
        targetSize = size;
        background = Color.Black;
        atlas?.BeginFrame(size);
        SetView(Matrix3x2.Identity);
    }

    /// <summary>Starts a camera's share of the picture; <paramref name="view"/> leads from the world to pixels.</summary>
    public void SetView(Matrix3x2 view)
    {
        _view = view;
        ResetState();
        Matrix3x2.Invert(view, out var toWorld);
        visibleArea = new Rect(Vector2.Zero, targetSize).Transformed(toWorld);
    }

    /// <summary>Chooses the sprite for the vertices and triangles that follow.</summary>
    /// <param name="sprite">The picture that texture coordinates refer to.</param>
    /// <param name="shownSize">The size of the whole sprite in the current space, which decides how finely it is rasterised.</param>
    public void Use(Sprite sprite, Vector2 shownSize)
    {
        if (atlas is null)
            return;
        var axes = new Vector2(
            new Vector2(_toTarget.M11, _toTarget.M12).Length(),
            new Vector2(_toTarget.M21, _toTarget.M22).Length()
        );
        _region = atlas.Find(sprite, Vector2.Abs(shownSize) * axes / sprite.pixelSize);
    }

    /// <summary>Chooses plain colour for the vertices and triangles that follow.</summary>
    public void UseSolid()
    {
        if (atlas is not null)
            _region = atlas.solid;
    }

    /// <summary>Adds a vertex and returns its index.</summary>
    /// <param name="position">In the current space.</param>
    /// <param name="uv">The point of the sprite in use, from (0, 0) bottom left to (1, 1) top right.</param>
    /// <param name="color">Multiplies the sprite's colour.</param>
    public int AddVertex(Vector2 position, Vector2 uv, Color color) => AddVertex(position, uv, Pack(color));

    /// <summary>Adds a vertex of plain colour and returns its index.</summary>
    public int AddVertex(Vector2 position, Color color) => AddVertex(position, Vector2.Zero, Pack(color));

    /// <summary>Adds a triangle of vertices added since the last choice of sprite, in either winding.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        if (_cutCount > 0)
        {
            AddCutTriangle(a, b, c);
            return;
        }
        var indices = AddIndices(3);
        (indices[0], indices[1], indices[2]) = (a, b, c);
    }

    /// <summary>Adds two triangles; the corners go round the quad.</summary>
    public void AddQuad(int a, int b, int c, int d)
    {
        if (_cutCount > 0)
        {
            AddCutTriangle(a, b, c);
            AddCutTriangle(a, c, d);
            return;
        }
        var indices = AddIndices(6);
        (indices[0], indices[1], indices[2]) = (a, b, c);
        (indices[3], indices[4], indices[5]) = (a, c, d);
    }

    /// <summary>Forgets whatever a renderer has pushed or set.</summary>
    internal void ResetState()
    {
        _masks.Clear();
        _clips.Clear();
        _cutCount = 0;
        (_stencil, transform, blend, opacity) = (StencilUse.None, Matrix3x2.Identity, BlendMode.Normal, 1);
    }

    int AddVertex(Vector2 position, Vector2 uv, uint color) =>
        AddTargetVertex(new DrawVertex(Vector2.Transform(position, _toTarget), color, _region.At(uv)));

    /// <summary>Adds a vertex already in picture pixels and returns its index.</summary>
    int AddTargetVertex(DrawVertex vertex)
    {
        if (_vertexCount == _vertices.Length)
            Array.Resize(ref _vertices, _vertexCount * 2);
        _vertices[_vertexCount] = vertex;
        return _vertexCount++;
    }

    Span<int> AddIndices(int count)
    {
        bool isOpaque = blend == BlendMode.Opaque && opacity >= 1 && _stencil == StencilUse.None;
        // Plain colour that replaces what is behind it samples nothing, so the rasteriser can fill it without a texture.
        var page = isOpaque && _region.isPlain ? null : _region.page;
        var state = new DrawState(page, _stencil, _masks.Count, clip, isOpaque);
        var batches = CollectionsMarshal.AsSpan(_batches);
        if (batches.Length > 0 && batches[^1].state == state && batches[^1].endIndex == _indexCount)
            batches[^1] = batches[^1] with { indexCount = batches[^1].indexCount + count };
        else
            _batches.Add(new DrawBatch(state, _indexCount, count));

        if (_indexCount + count > _indices.Length)
            Array.Resize(ref _indices, _indices.Length * 2);
        _indexCount += count;
        return _indices.AsSpan(_indexCount - count, count);
    }

    // With premultiplied colour, an alpha of zero adds without covering, so both blend modes share one batch.
    uint Pack(Color color)
    {
        float alpha = Math.Clamp(color.a * opacity, 0, 1);
        var channels = Vector3.Clamp(new Vector3(color.r, color.g, color.b), Vector3.Zero, Vector3.One);
        var bytes = new Vector4(channels * alpha, blend == BlendMode.Additive ? 0 : alpha) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
