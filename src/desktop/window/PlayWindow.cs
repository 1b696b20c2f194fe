using Xna = Microsoft.Xna.Framework;

namespace Tumbrook.Desktop;

/// <summary>The window that the player plays in: it feeds the engine frames and input, and shows and sounds the result.</summary>
sealed class PlayWindow : GpuWindow
{
    /// <summary>A scene change may leave a few frames empty, which is no reason to flash the splash.</summary>
    const int EmptyFramesBeforeSplash = 30;

    readonly Engine _engine;
    readonly FrameClock _clock = new();
    readonly Action _paint;
    FramePainter? _painter;
    WindowEvents? _events;
    SoundDevice? _sound;
    bool _hasShownSplash;
    int _emptyFrames = EmptyFramesBeforeSplash;

    PlayWindow(Engine engine, WindowSize size)
        : base(size)
    {
        _engine = engine;
        _paint = Paint;
        Window.AllowUserResizing = true;
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / Engine.FramesPerSecond);
        InactiveSleepTime = TimeSpan.Zero;
    }

    FramePainter painter => _painter ??= new FramePainter(GraphicsDevice);

    public static PlayWindow Open(Engine engine, WindowSize size) => Open(() => new PlayWindow(engine, size));

    protected override void Initialize()
    {
        base.Initialize();
        _events = new WindowEvents(Window, _engine);
        Sdl.SetWindowMinimumSize(Window.Handle, WindowSize.Smallest.width, WindowSize.Smallest.height);
        Display.dpi = Sdl.DpiOf(Window.Handle) ?? Display.dpi;
    }

    // The whole frame runs here, because the framework calls Update several times over to catch up after a stall.
    protected override void Draw(Xna.GameTime gameTime)
    {
        var screen = GraphicsDevice.PresentationParameters;
        Display.Resize(screen.BackBufferWidth, screen.BackBufferHeight);
        if (_hasShownSplash)
            RunFrame();
        else
            PaintSplash();
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (_hasShownSplash)
            return;

        // What is slow to start waits until the player has something to look at.
        _hasShownSplash = true;
        Log.Info($"[PlayWindow] Opened at {Display.width}x{Display.height} on {GraphicsDevice.Adapter.Description}");
        WindowIcon.Set(Window.Handle);
        _sound = SoundDevice.TryOpen();
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            _events?.Dispose();
            _sound?.Dispose();
            _painter?.Dispose();
        }
        base.Dispose(disposing);
    }

    void RunFrame()
    {
        _events?.ReportFocus();
        _engine.RunFrame(_clock.Tick(), _engine.isPaused ? null : _paint);
        _sound?.Feed();
        if (_engine.host.isDebug)
            InputTrace.LogFrame();
        if (Input.WasPressed(Key.F11))
            ToggleFullScreen();
        if (_engine.isQuitRequested)
            Exit();
    }

    void ToggleFullScreen()
    {
        // The window comes back at the size that the player last gave it.
        if (!graphics.IsFullScreen)
            (graphics.PreferredBackBufferWidth, graphics.PreferredBackBufferHeight) = (Display.width, Display.height);
        graphics.ToggleFullScreen();
    }

    void Paint()
    {
        RenderScene.current.Draw(painter.list);
        _emptyFrames = painter.list.batches.Count > 0 ? 0 : _emptyFrames + 1;
        if (_emptyFrames < EmptyFramesBeforeSplash)
            painter.Replay();
        else
            PaintSplash();
    }

    void PaintSplash()
    {
        Splash.Draw(painter.list);
        painter.Replay();
    }
}
