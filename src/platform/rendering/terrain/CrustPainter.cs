/*
 * Builds a sprite as wide as all the scallops together, to be repeated along a terrain's surface.
 * Make fixes the depth and shade and hands the sprite a callback that fills four shapes from back
 * to front. The shapes are laid out in art pixels, with y growing downward from the top edge.
 * Scallops and lit top both end at the height they began, so that neighbouring repeats meet.
 */
using SkiaSharp;

namespace Tumbrook.Platform;

/// <summary>Paints the repeating strip of a style's crust: a lit top, a scalloped underside and its shadow.</summary>
static class CrustPainter
{
    /// <summary>How far the shadow falls below the scallops, in art pixels.</summary>
    const float ShadowDrop = 12;

    /// <summary>In art pixels; uneven, so that the repeat is hard to spot.</summary>
    static readonly float[] _scallopWidths = [78, 56, 92, 64, 50, 86, 70, 64];

    /// <summary>Where the lit top ends, as shares of the crust's depth.</summary>
    static readonly float[] _litDepths = [0.5f, 0.58f, 0.46f, 0.55f, 0.44f];

    /// <summary>
    /// Must stay below _scallopWidths, since static fields are initialised in the order they are
    /// written. The sum is 560.
    /// </summary>
    static readonly float _width = _scallopWidths.Sum();

    public static Sprite Make(TerrainStyle style)
    {
        float depth = style.crustDepth * Sprite.PixelsPerUnit;
        var shade = style.crustShade ?? Color.Lerp(style.crust, style.strata[0], 0.33f);
        // The height holds the deepest shadow, which ends at depth + ShadowDrop, with 4 pixels to
        // spare.
        return new Sprite("crust", new Vector2(_width, depth + ShadowDrop + 4), Paint) { pivot = new Vector2(0, 1) };

        void Paint(SKCanvas canvas)
        {
            // Each fill covers part of the ones before, so the shadow shows only beneath the
            // shade, and the shade beneath the lit top.
            Fill(canvas, Scallops(depth, ShadowDrop), style.outline.WithAlpha(0.2f));
            Fill(canvas, Scallops(depth, 0), shade);
            Fill(canvas, LitTop(depth), style.crust);
            Fill(canvas, Glints(depth), shade.WithAlpha(0.55f));
        }
    }

    static SKPath Scallops(float depth, float drop)
    {
        using var path = new SKPathBuilder();
        float cusp = depth * 0.76f + drop;
        float widest = _scallopWidths.Max();
        float x = 0;
        path.MoveTo(0, 0);
        path.LineTo(0, cusp);
        foreach (float width in _scallopWidths)
        {
            // A cubic whose two controls share a height gets three quarters of the way there. The
            // widest scallop, 92, so sinks 0.24 of the depth below its cusp and ends at depth +
            // drop; the one of 50 sinks about 0.13.
            float belly = cusp + depth * 0.32f * width / widest;
            path.CubicTo(x + width * 0.2f, belly, x + width * 0.8f, belly, x + width, cusp);
            x += width;
        }
        path.LineTo(_width, 0);
        return path.Detach();
    }

    static SKPath LitTop(float depth)
    {
        using var path = new SKPathBuilder();
        float step = _width / _litDepths.Length;
        path.MoveTo(0, 0);
        path.LineTo(0, depth * _litDepths[0]);
        for (int i = 0; i < _litDepths.Length; i++)
        {
            // The remainder leads the last piece back to the first depth, which closes the repeat.
            var (from, to) = (depth * _litDepths[i], depth * _litDepths[(i + 1) % _litDepths.Length]);
            path.CubicTo((i + 0.5f) * step, from, (i + 0.5f) * step, to, (i + 1) * step, to);
        }
        path.LineTo(_width, 0);
        return path.Detach();
    }

    static SKPath Glints(float depth)
    {
        using var path = new SKPathBuilder();
        // The last glint ends at 450 of 560, so none is cut by the seam.
        foreach (var (x, share, length) in new[] { (60, 0.26f, 34), (250, 0.2f, 22), (410, 0.28f, 40) })
            path.AddRoundRect(SKRect.Create(x, depth * share, length, 4), 2, 2);
        return path.Detach();
    }

    /// <summary>
    /// Disposes of the path, so each call needs a freshly built one.
    /// </summary>
    static void Fill(SKCanvas canvas, SKPath path, Color color)
    {
        using var paint = new SKPaint { IsAntialias = true, ColorF = new SKColorF(color.r, color.g, color.b, color.a) };
        using (path)
            canvas.DrawPath(path, paint);
    }
}
