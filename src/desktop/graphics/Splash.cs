namespace Tumbrook.Desktop;

/// <summary>What the window shows while the game has nothing to draw; it leads into the game's own title card.</summary>
static class Splash
{
    /// <summary>The box that the logo fits into, as shares of the screen.</summary>
    static readonly Rect _logoBox = new(0.14f, 0.42f, 0.72f, 0.38f);

    public static void Draw(DrawList list)
    {
        list.Begin(Display.renderSize);
        var screen = list.targetSize;
        Place(list, Art.Get("brand/title-backdrop"), new Rect(Vector2.Zero, screen), MathF.Max);
        Place(list, Art.Get("brand/logo"), new Rect(_logoBox.min * screen, _logoBox.size * screen), MathF.Min);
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
