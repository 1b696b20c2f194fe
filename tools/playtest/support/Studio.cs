using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Tumbrook.Desktop;

namespace Tumbrook.Playtest;

/// <summary>The real renderer without the real window's loop: it draws the running game when told to.</summary>
sealed class Studio : GpuWindow
{
    FramePainter? _painter;
    RenderTarget2D? _film;

    Studio(WindowSize size)
        : base(size) => graphics.SynchronizeWithVerticalRetrace = false;

    public FramePainter painter => _painter ??= new FramePainter(GraphicsDevice);

    public static Studio Open(WindowSize size) => Open(() => new Studio(size));

    /// <summary>Puts the painter's list on the screen, as the game's window does, and waits until it is there.</summary>
    public void Present()
    {
        painter.Replay();
        GraphicsDevice.Present();
    }

    /// <summary>A picture of the painter's list, the size of the game's screen.</summary>
    public SKImage Photograph()
    {
        if (_film is null || _film.Width != Display.width || _film.Height != Display.height)
        {
            _film?.Dispose();
            _film = painter.CreateTarget(Display.width, Display.height);
        }
        painter.Replay(_film);
        GraphicsDevice.SetRenderTarget(null);

        var format = new SKImageInfo(_film.Width, _film.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var pixels = new byte[format.BytesSize];
        _film.GetData(pixels);
        return SKImage.FromPixelCopy(format, pixels);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            _film?.Dispose();
            _painter?.Dispose();
        }
        base.Dispose(disposing);
    }
}
