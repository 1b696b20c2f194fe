/*
 * Recolours a sprite through a 4-by-5 colour matrix: Paint draws it into a temporary layer, and
 * the filter runs over that layer as it is merged back.
 */
using SkiaSharp;

namespace Tumbrook.Platform;

/// <summary>The colour matrices that bake a sprite's variants, so that drawing needs no shaders.</summary>
static class SpriteFilters
{
    // csharpier-ignore
    public static readonly float[] Silhouette =
    [
        0, 0, 0, 0, 1,
        0, 0, 0, 0, 1,
        0, 0, 0, 0, 1,
        0, 0, 0, 1, 0,
    ];

    // csharpier-ignore
    public static readonly float[] Greyscale =
    [
        0.3f, 0.59f, 0.11f, 0, 0,
        0.3f, 0.59f, 0.11f, 0, 0,
        0.3f, 0.59f, 0.11f, 0, 0,
        0,    0,     0,     1, 0,
    ];

    public static void Paint(SKCanvas canvas, Sprite sprite, float[] colorMatrix)
    {
        using var filter = SKColorFilter.CreateColorMatrix(colorMatrix);
        using var paint = new SKPaint { ColorFilter = filter };
        // Filtering happens at Restore, on the blended layer, so overlapping shapes are recoloured
        // once, as one picture.
        canvas.SaveLayer(paint);
        sprite.Paint(canvas);
        canvas.Restore();
    }
}
