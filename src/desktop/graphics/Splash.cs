using SkiaSharp;

namespace Tumbrook.Desktop;

/// <summary>What the window shows while the game has nothing to draw; it leads into the game's own title card.</summary>
static class Splash
{
    /// <summary>The box that the logo fits into, as shares of the screen.</summary>
    static readonly Rect _logoBox = new(0.14f, 0.42f, 0.72f, 0.38f);

    static Sprite backdrop => Art.Get("brand/title-backdrop");
    static Sprite logo => Art.Get("brand/logo");

    /// <summary>The first SVG takes a fifth of a second to parse, which can pass while the window opens.</summary>
    public static void PrepareInBackground() =>
        Task.Run(() =>
        {
            using var nowhere = new SKNoDrawCanvas(1, 1);
            backdrop.Paint(nowhere);
            logo.Paint(nowhere);
        });

    public static void Draw(DrawList list)
    {
        list.Begin(Display.renderSize);
        var screen = list.targetSize;
        Place(list, backdrop, new Rect(Vector2.Zero, screen), MathF.Max);
        Place(list, logo, new Rect(_logoBox.min * screen, _logoBox.size * screen), MathF.Min);
    }

    static void Place(DrawList list, Sprite sprite, Rect box, Func<float, float, float> chooseScale)
    {
        var scales = box.size / sprite.pixelSize;
        list.DrawSprite(
            sprite,
            Rect.Around(box.center, sprite.pixelSize * chooseScale(scales.X, scales.Y)),
            Color.White
        );
    }
}
