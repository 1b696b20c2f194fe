using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Tumbrook.Desktop;

/// <summary>Owns a draw list and its atlas, and turns the list into pixels on the screen or in a texture.</summary>
public sealed class FramePainter : IDisposable
{
    /// <summary>
    /// The least time between two hand-backs of freed native memory, in milliseconds: handing back is cheap, but each
    /// page handed back costs a fault when it is taken again.
    /// </summary>
    const long GiveBackEvery = 5000;

    /// <summary>
    /// The least time between two lettings go of file pages that loading read, in milliseconds: the pages that play
    /// uses are read again after each, at a fault apiece.
    /// </summary>
    const long LetGoOfLoadedEvery = 60_000;

    readonly GraphicsDevice _device;
    readonly GpuTextures _textures;
    readonly BatchPlayer _player;
    SpriteBatch? _stretcher;
    RenderTarget2D? _plain;
    RenderTarget2D? _masked;
    bool _wasPainting;
    long _lastGivenBack;
    long _lastLetGoOfLoaded;
    bool _isLettingGoAtEnd;

    public FramePainter(GraphicsDevice device)
    {
        _device = device;
        _textures = new GpuTextures(device);
        _player = new BatchPlayer(device, _textures);
        atlas = new Atlas(_textures);
        list = new DrawList(atlas);
    }

    public Atlas atlas { get; }

    /// <summary>Fill this, then call <see cref="Replay"/>.</summary>
    public DrawList list { get; }

    /// <summary>A texture that can be painted into, masks included.</summary>
    public RenderTarget2D CreateTarget(int width, int height) =>
        new(_device, width, height, mipMap: false, SurfaceFormat.Color, DepthFormat.Depth24Stencil8);

    /// <summary>Paints the list over all of a target, or of the screen when none is given.</summary>
    public void Replay(RenderTarget2D? target = null)
    {
        atlas.Upload();
        LetGoOfWhatIsUnused();
        var full = target?.Bounds ?? _device.PresentationParameters.Bounds;
        var (width, height) = ((int)list.targetSize.X, (int)list.targetSize.Y);
        // The screen has no stencil buffer, and the targets made here have one.
        bool isDirect = width == full.Width && height == full.Height && (target is not null || !list.usesMasks);
        if (isDirect)
        {
            Select(target, full);
            _player.Play(list);
            return;
        }

        var between = OffScreen(width, height, withStencil: list.usesMasks);
        Select(between, between.Bounds);
        _player.Play(list);
        Select(target, full);
        Stretch(between, full);
    }

    public void Dispose()
    {
        _player.Dispose();
        _textures.Dispose();
        _stretcher?.Dispose();
        _plain?.Dispose();
        _masked?.Dispose();
    }

    /// <summary>A picture of the list's size to paint in before the screen, kept from frame to frame.</summary>
    RenderTarget2D OffScreen(int width, int height, bool withStencil)
    {
        ref var kept = ref withStencil ? ref _masked : ref _plain;
        if (kept is null || kept.Width != width || kept.Height != height)
        {
            kept?.Dispose();
            kept = withStencil
                ? CreateTarget(width, height)
                : new RenderTarget2D(_device, width, height, mipMap: false, SurfaceFormat.Color, DepthFormat.None);
        }
        return kept;
    }

    /// <summary>
    /// When a burst of painting starts, a scene has just been loaded: what only loading read of the program's and the
    /// libraries' files is let go, off the frame's thread and at most once a minute, before the painters' scratch
    /// memory comes on top of it, and again once that burst is over. Once any burst is over, the painters' native
    /// scratch memory goes back to the system, off the frame's thread and at most once in five seconds, as a new sprite
    /// coming into view makes a burst of its own.
    /// </summary>
    void LetGoOfWhatIsUnused()
    {
        bool isPainting = atlas.isPainting;
        if (!_wasPainting && isPainting && Environment.TickCount64 - _lastLetGoOfLoaded >= LetGoOfLoadedEvery)
        {
            _lastLetGoOfLoaded = Environment.TickCount64;
            _isLettingGoAtEnd = true;
            ThreadPool.UnsafeQueueUserWorkItem(static _ => MappedFiles.LetGoOfUnused(), null);
        }
        if (_wasPainting && !isPainting && _isLettingGoAtEnd)
        {
            // The first frames of a scene compile the driver's shaders, which read much of its compiler once more.
            _isLettingGoAtEnd = false;
            ThreadPool.UnsafeQueueUserWorkItem(static _ => MappedFiles.LetGoOfUnused(), null);
        }
        if (_wasPainting && !isPainting && Environment.TickCount64 - _lastGivenBack >= GiveBackEvery)
        {
            _lastGivenBack = Environment.TickCount64;
            ThreadPool.UnsafeQueueUserWorkItem(static _ => NativeHeap.GiveBackFreed(), null);
        }
        _wasPainting = isPainting;
    }

    void Select(RenderTarget2D? target, Xna.Rectangle area)
    {
        _device.SetRenderTarget(target);
        _device.Viewport = new Viewport(area);
        _device.ScissorRectangle = area;
    }

    void Stretch(Texture2D picture, Xna.Rectangle area)
    {
        _stretcher ??= new SpriteBatch(_device);
        _stretcher.Begin(blendState: BlendState.Opaque);
        _stretcher.Draw(picture, area, Xna.Color.White);
        _stretcher.End();
    }
}
