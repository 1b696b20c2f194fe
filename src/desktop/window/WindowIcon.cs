/*
 * Paints the icon sprite into a square bitmap, scaled by its width, and passes the pixels to SDL
 * as a surface.
 */
using SkiaSharp;

namespace Tumbrook.Desktop;

/// <summary>Gives the window the boulder as its icon.</summary>
static class WindowIcon
{
    const int Side = 64;

    public static void Set(nint window)
    {
        var sprite = Art.Get("brand/icon");
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Side / sprite.pixelSize.X);
        sprite.Paint(canvas);

        // The surface borrows the bitmap's pixels, so the bitmap must outlive it. The masks put
        // red in the lowest byte, matching Rgba8888.
        nint surface = Sdl.CreateSurface(
            bitmap.GetPixels(),
            Side,
            Side,
            32,
            bitmap.RowBytes,
            0xFF,
            0xFF00,
            0xFF0000,
            0xFF000000
        );
        Sdl.SetWindowIcon(window, surface);
        Sdl.FreeSurface(surface);
    }
}
