using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tumbrook.Platform;

/// <summary>One sprite at one resolution: its place on a page, and the job that paints its pixels.</summary>
sealed class Raster
{
    /// <summary>Clear pixels on every side, so that neighbours never bleed in and turned edges can fade out.</summary>
    public const int Padding = 2;

    /// <summary>A raster whose shorter side has this many pixels finds an outline as close as any larger one would.</summary>
    const int FineOutlineSide = 128;

    readonly Sprite _sprite;
    readonly (int x, int y) _corner;
    readonly (int width, int height) _size;
    readonly Lock _painting = new();

    /// <summary>
    /// Pixels go to the GPU and are then thrown away, so they are painted outside the collector's heap and freed as soon
    /// as they are uploaded. A buffer of the heap would be large enough for its heap of large objects, which is
    /// collected only with everything else: the sprites that a busy run paints, some 70 MB in twenty seconds, each made
    /// a full collection come sooner, and a pool of buffers kept megabytes for good.
    /// </summary>
    nint _pixels;

    /// <summary>Whether the pixels hold a picture, if only part of one: until they are cleared, they hold anything.</summary>
    bool _isCleared;
    bool _wasPainted;

    public Raster(Sprite sprite, int level, (int width, int height) size, AtlasPage page, (int x, int y) corner)
    {
        (_sprite, _size, _corner) = (sprite, size, corner);
        this.level = level;
        this.page = page;

        // From the middle of the first texel to that of the last: tiles and slices then meet without a seam.
        var pageSize = new Vector2(page.width, page.height);
        var span = new Vector2(size.width - 1, size.height - 1);
        var bottomLeft = new Vector2(corner.x, corner.y + span.Y) + new Vector2(Padding + 0.5f);
        region = new AtlasRegion(
            page,
            bottomLeft / pageSize,
            new Vector2(span.X, -span.Y) / pageSize,
            Vector2.One / span
        );
    }

    public int level { get; }
    public AtlasPage page { get; }
    public AtlasRegion region { get; }
    public bool isUploaded { get; private set; }

    /// <summary>Set once its room on the page is given to other pictures: it is then of no use.</summary>
    public bool isFreed { get; set; }

    /// <summary>What it takes of its page, padding included.</summary>
    public (int x, int y, int width, int height) room => (_corner.x, _corner.y, paddedWidth, paddedHeight);

    /// <summary>Set when the frame being drawn has nothing else to show for the sprite.</summary>
    public bool isUrgent { get; set; }

    public bool isPainted => Volatile.Read(ref _pixels) != 0;

    /// <summary>The frame, as the atlas counts them, that last showed it.</summary>
    public int lastShownFrame { get; set; }

    public long paddedArea => (long)paddedWidth * paddedHeight;

    /// <summary>What went wrong in painting, kept for the main thread to report.</summary>
    public Exception? failure { get; private set; }

    int paddedWidth => _size.width + 2 * Padding;
    int paddedHeight => _size.height + 2 * Padding;

    /// <summary>Paints the pixels, or waits for the thread that is already at it.</summary>
    public void Paint()
    {
        lock (_painting)
        {
            if (_wasPainted)
                return;
            _wasPainted = true;
            nint pixels = Marshal.AllocHGlobal(4 * paddedWidth * paddedHeight);
            try
            {
                using var painted = PaintInto(pixels);
                // Two pixels of margin are much of a small raster, enough to leave a round puff with no outline at
                // all, so each larger raster finds the outlines again until one is fine enough. A stand-in shown
                // meanwhile may lose a trace of its softened edge to the closer outline.
                int side = Math.Min(_size.width, _size.height);
                if (_sprite.outline is null || (_sprite.outlineSide < FineOutlineSide && side > _sprite.outlineSide))
                {
                    _sprite.outlineSide = side;
                    var convex = SpriteOutline.Find(painted.GetPixelSpan(), paddedWidth, _size, Padding);
                    _sprite.fitted = SpriteOutline.FindFitted(
                        painted.GetPixelSpan(),
                        paddedWidth,
                        _size,
                        Padding,
                        convex
                    );
                    _sprite.outline = convex;
                }
                _sprite.tops ??= SpriteOutline.FindTops(
                    painted.GetPixelSpan(),
                    paddedWidth,
                    _size,
                    Padding,
                    Sprite.TopSlices
                );
            }
            catch (Exception error)
            {
                failure = new InvalidDataException($"Sprite '{_sprite.name}' cannot be drawn: {error.Message}", error);
            }
            Volatile.Write(ref _pixels, pixels);
        }
    }

    public void Upload(ITextureStore textures)
    {
        Paint();
        if (!page.isDropped && _isCleared)
            textures.Write(page, _corner.x, _corner.y, paddedWidth, paddedHeight, _pixels);
        Marshal.FreeHGlobal(_pixels);
        _pixels = 0;
        isUploaded = true;
    }

    /// <returns>A view of the painted pixels, for reading them where they lie.</returns>
    SKPixmap PaintInto(nint pixels)
    {
        var format = new SKImageInfo(paddedWidth, paddedHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format, pixels);
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        _isCleared = true;
        canvas.Translate(Padding, Padding);
        canvas.ClipRect(new SKRect(0, 0, _size.width, _size.height));
        canvas.Scale(_size.width / _sprite.pixelSize.X, _size.height / _sprite.pixelSize.Y);
        _sprite.Paint(canvas);
        canvas.Flush();
        return new SKPixmap(format, pixels, 4 * paddedWidth);
    }
}
