using SkiaSharp;

namespace Tumbrook.Platform;

/// <summary>
/// An unchanging vector picture that the atlas rasterises, off the main thread, at whatever size it is shown.
/// </summary>
public sealed class Sprite
{
    /// <summary>Art pixels in one world unit. On a canvas, one art pixel is one unit.</summary>
    public const float PixelsPerUnit = 100;

    static int _count;

    /// <summary>Plain white, for untextured shapes.</summary>
    public static readonly Sprite White = new("white", new Vector2(8), canvas => canvas.Clear(SKColors.White));

    readonly Action<SKCanvas> _paint;
    Sprite? _silhouette;
    Sprite? _greyscale;
    Vector2[]? _outline;
    Vector2[]? _fitted;
    float[]? _tops;

    /// <summary>Makes a sprite from code, such as a glyph. Keep it: every instance takes atlas room of its own.</summary>
    /// <param name="name">Shown in error messages.</param>
    /// <param name="pixelSize">Width and height in art pixels.</param>
    /// <param name="paint">
    /// Draws into (0, 0)..<paramref name="pixelSize"/>, y down. Called on any thread, once for each size at which the
    /// sprite is shown, and never in a headless game.
    /// </param>
    public Sprite(string name, Vector2 pixelSize, Action<SKCanvas> paint)
    {
        this.name = name;
        this.pixelSize = pixelSize;
        _paint = paint;
    }

    public string name { get; }

    /// <summary>Width and height in art pixels, which is its natural size on a canvas.</summary>
    public Vector2 pixelSize { get; }

    /// <summary>Width and height in world units.</summary>
    public Vector2 size => pixelSize / PixelsPerUnit;

    /// <summary>The point that sits on the object's position, from (0, 0) bottom left to (1, 1) top right.</summary>
    public Vector2 pivot { get; init; } = new(0.5f);

    /// <summary>The margins, in art pixels, that keep their size when the sprite is sliced.</summary>
    public SliceBorder border { get; init; }

    /// <summary>The most raster pixels worth spending on one art pixel; low for large, soft pictures.</summary>
    public float maxResolution { get; init; } = float.PositiveInfinity;

    /// <summary>
    /// The share of the height, from the bottom, in which every pixel is opaque: whatever lies behind that part need not be
    /// drawn.
    /// </summary>
    public float solidBelow { get; init; }

    /// <summary>The sprite's extent around its pivot, in world units.</summary>
    public Rect bounds => new(-pivot * size, size);

    /// <summary>The same shape in plain white, to be tinted for a flash.</summary>
    public Sprite silhouette => _silhouette ??= Filtered("silhouette", SpriteFilters.Silhouette);

    /// <summary>The same picture without colour.</summary>
    public Sprite greyscale => _greyscale ??= Filtered("greyscale", SpriteFilters.Greyscale);

    /// <summary>
    /// A convex shape around what the sprite paints, from (0, 0) bottom left to (1, 1) top right; empty where the quad
    /// does as well, and unknown until the sprite is first painted, on whichever thread paints it.
    /// </summary>
    internal Vector2[]? outline
    {
        get => Volatile.Read(ref _outline);
        set => Volatile.Write(ref _outline, value);
    }

    /// <summary>
    /// A closer shape for when the sprite is drawn large, drawn as a fan from its first point; empty where the convex
    /// outline does about as well. Found with it.
    /// </summary>
    internal Vector2[]? fitted
    {
        get => Volatile.Read(ref _fitted);
        set => Volatile.Write(ref _fitted, value);
    }

    /// <summary>The shorter side, in pixels, of the raster that the outlines were found in.</summary>
    internal int outlineSide;

    /// <summary>How many slices across <see cref="ClearAbove"/> tells apart.</summary>
    internal const int TopSlices = 64;

    /// <summary>
    /// For each of <see cref="TopSlices"/> slices across, the share of the height above which it paints nothing; unknown
    /// until the sprite is first painted, on whichever thread paints it.
    /// </summary>
    internal float[]? tops
    {
        get => Volatile.Read(ref _tops);
        set => Volatile.Write(ref _tops, value);
    }

    /// <summary>
    /// The share of the height, from the bottom, above which nothing is painted between two points across, from (0) at
    /// the left to (1) at the right: 1 until the sprite is first painted.
    /// </summary>
    public float ClearAbove(float from, float to)
    {
        if (tops is not { } known)
            return 1;
        int first = Math.Clamp((int)MathF.Floor(from * TopSlices), 0, TopSlices - 1);
        int last = Math.Clamp((int)MathF.Ceiling(to * TopSlices) - 1, first, TopSlices - 1);
        float top = 0;
        for (int slice = first; slice <= last; slice++)
            top = MathF.Max(top, known[slice]);
        return top;
    }

    /// <summary>Unique in the process and dense, so that an atlas can index by it.</summary>
    internal int id { get; } = Interlocked.Increment(ref _count);

    public override string ToString() => name;

    /// <summary>Draws into (0, 0)..<see cref="pixelSize"/>, y down.</summary>
    public void Paint(SKCanvas canvas) => _paint(canvas);

    Sprite Filtered(string variant, float[] colorMatrix) =>
        new($"{name} ({variant})", pixelSize, canvas => SpriteFilters.Paint(canvas, this, colorMatrix))
        {
            pivot = pivot,
            border = border,
            maxResolution = maxResolution,
            solidBelow = solidBelow,
        };
}

/// <summary>The four margins of a nine-slice sprite, in art pixels.</summary>
public readonly record struct SliceBorder(float left, float top, float right, float bottom)
{
    public bool isEmpty => this == default;
}
