namespace Tumbrook.Platform;

/// <summary>The screen as the game sees it: the window's inside, in pixels from the bottom left.</summary>
public static class Display
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;
    public const float MinRenderScale = 0.5f;

    static readonly PerGame<State> _state = new(() => new State());

    public static int width => _state.Value.width;
    public static int height => _state.Value.height;
    public static Vector2 size => new(width, height);

    /// <summary>Width over height.</summary>
    public static float aspect => (float)width / height;

    /// <summary>Pixels to the inch.</summary>
    public static ref float dpi => ref _state.Value.dpi;

    public static ScreenOrientation orientation =>
        width >= height ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait;

    /// <summary>The share of the screen's resolution, from 0.5 to 1, at which the picture is drawn.</summary>
    public static float renderScale
    {
        get => _state.Value.renderScale;
        set => _state.Value.renderScale = Math.Clamp(value, MinRenderScale, 1);
    }

    /// <summary>The size of the picture in pixels, before it is stretched over the screen.</summary>
    public static Vector2 renderSize => Vector2.Max(Vector2.Round(size * renderScale), Vector2.One);

    /// <summary>Called by the host when its window has changed size.</summary>
    public static void Resize(int newWidth, int newHeight) =>
        (_state.Value.width, _state.Value.height) = (Math.Max(1, newWidth), Math.Max(1, newHeight));

    sealed class State
    {
        public int width = DefaultWidth;
        public int height = DefaultHeight;
        public float dpi = 96;
        public float renderScale = 1;
    }
}

/// <summary>Which way up the screen is held.</summary>
public enum ScreenOrientation
{
    Unknown,
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
}
