namespace Tumbrook.Desktop;

/// <summary>What the window shows until the game has drawn something.</summary>
static class Splash
{
    /// <summary>The logo's width as a share of the screen's.</summary>
    const float LogoWidth = 0.7f;

    static readonly Color _skyTop = Color.Hex(0x1F7FE8);
    static readonly Color _skyBottom = Color.Hex(0xC9F1FF);

    public static void Draw(DrawList list)
    {
        list.Begin(Display.renderSize);
        var screen = new Rect(Vector2.Zero, list.targetSize);
        list.DrawMesh(Mesh.Gradient(screen, _skyBottom, _skyTop), Color.White);

        var logo = Art.Get("brand/logo");
        float scale = LogoWidth * screen.width / logo.pixelSize.X;
        list.DrawSprite(logo, Rect.Around(screen.center, logo.pixelSize * scale), Color.White);
    }
}
