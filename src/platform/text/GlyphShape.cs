using System.Collections.Concurrent;
using SkiaSharp;

namespace Tumbrook.Platform;

/// <summary>One glyph of a font, with white sprites of it that are made when it is first drawn.</summary>
sealed class GlyphShape(Font font, uint id, Rect ink)
{
    /// <summary>Art pixels to the em in a glyph's sprites.</summary>
    public const float Em = 64;

    /// <summary>Clear room around the ink, in ems, for the smoothed edge of small text.</summary>
    const float Margin = 0.07f;

    /// <summary>Outlines come in this many widths to the em, so that similar sizes share their sprites.</summary>
    const float WidthSteps = 100;

    readonly ConcurrentDictionary<int, (Sprite, Rect)> _pictures = new();

    /// <summary>The box around the glyph, in ems from the pen's place on the baseline.</summary>
    public Rect ink { get; } = ink;

    public bool isBlank => ink.width <= 0 || ink.height <= 0;

    /// <summary>Whether the font has no glyph for the character, and shows a crossed box.</summary>
    public bool isMissing => id == 0;

    /// <summary>The glyph grown by <paramref name="spread"/> ems on every side, and the box that this sprite covers.</summary>
    public (Sprite sprite, Rect box) Picture(float spread) =>
        _pictures.GetOrAdd(
            (int)MathF.Round(spread * WidthSteps),
            static (steps, shape) => shape.MakePicture(steps / WidthSteps),
            this
        );

    (Sprite, Rect) MakePicture(float spread)
    {
        var box = ink.Inflated(spread + Margin);
        return (new Sprite($"{font.name} glyph {id}", box.size * Em, canvas => Paint(canvas, box, spread)), box);
    }

    void Paint(SKCanvas canvas, Rect box, float spread)
    {
        using var outline = font.Outline(id);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Translate(-box.min.X * Em, box.max.Y * Em);
        canvas.DrawPath(outline, paint);
        if (spread <= 0)
            return;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeJoin = SKStrokeJoin.Round;
        paint.StrokeWidth = 2 * spread * Em;
        canvas.DrawPath(outline, paint);
    }
}
