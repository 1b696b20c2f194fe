namespace Tumbrook.Platform;

/// <summary>One running game: its scene, clocks and per-game state. A host makes one and feeds it frames.</summary>
public sealed partial class Engine : IDisposable
{
    [ThreadStatic]
    static Engine? _current;

    /// <summary>Follows work that a game starts onto whichever thread carries it on.</summary>
    static readonly AsyncLocal<Engine?> _origin = new();

    readonly MainThread _mainThread = new();
    readonly SynchronizationContext? _outerContext;
    readonly Stack<IDisposable> _owned = new();
    bool _isDisposed;

    internal readonly PerGameSlots slots = new();
    internal readonly GameTime time = new();
    internal readonly SceneGraph scene = new();
    internal readonly RoutineScheduler routines = new();
    internal readonly Random random;

    /// <exception cref="DataFolderException">The data folder is in use, or its save cannot be read.</exception>
    public Engine(Host host, ServiceSet services)
    {
        this.host = host;
        this.services = services;
        random = new Random(host.seed);
        _outerContext = SynchronizationContext.Current is MainThread ? null : SynchronizationContext.Current;
        MakeCurrent();
        try
        {
            PlayerData.Open();
        }
        catch (DataFolderException)
        {
            Dispose();
            throw;
        }
    }

    /// <summary>The engine that the static entry points (<see cref="Time"/>, <see cref="Scene"/>, ...) speak to.</summary>
    public static Engine Current => _current ?? throw new InvalidOperationException("No game runs on this thread.");

    /// <summary>Raised after every component's quit callback, before the last flush.</summary>
    public event Action? quitting;

    public Host host { get; }
    public ServiceSet services { get; }
    public AssetIndex assets { get; } = new();

    /// <summary>Set when the game asks to end; the host then calls <see cref="Quit"/>.</summary>
    public bool isQuitRequested { get; private set; }

    public bool hasFocus { get; private set; } = true;

    /// <summary>True while the window is minimised.</summary>
    public bool isPaused { get; private set; }

    public void MakeCurrent()
    {
        _current = _origin.Value = this;
        SynchronizationContext.SetSynchronizationContext(_mainThread);
    }

    /// <summary>Ties a resource, such as an open file, to the life of this engine.</summary>
    public T Own<T>(T resource)
        where T : IDisposable
    {
        _owned.Push(resource);
        return resource;
    }

    /// <summary>Queues work for the next frame. Safe to call from any thread.</summary>
    public void Post(Action work) => _mainThread.Post(static state => ((Action)state!)(), work);

    /// <summary>Runs work at once on the main thread; from a thread that works for a game, in that game's next frame.</summary>
    public static void OnMainThread(Action work)
    {
        if (_origin.Value is { } game && game != _current)
            game.Post(work);
        else
            work();
    }

    public void RequestQuit() => isQuitRequested = true;

    public void SetFocus(bool focused)
    {
        if (hasFocus == focused)
            return;
        MakeCurrent();
        hasFocus = focused;
        if (!focused)
            Input.queue.ReleaseAll();
        scene.Broadcast(focused ? Callback.FocusGained : Callback.FocusLost);
    }

    public void SetPaused(bool paused)
    {
        if (isPaused == paused)
            return;
        MakeCurrent();
        isPaused = paused;
        scene.Broadcast(paused ? Callback.Paused : Callback.Resumed);
    }

    /// <summary>Ends the game in good order: the quit callbacks run and the store is flushed.</summary>
    public void Quit()
    {
        if (_isDisposed)
            return;
        MakeCurrent();
        scene.Broadcast(Callback.Quit);
        Log.Guard(quitting, "A handler of quitting");
        PlayerData.AnnounceFlush();
        PlayerData.store.Flush();
        Dispose();
    }

    /// <summary>Ends the game at once, as a killed process would: no callback runs and nothing is flushed.</summary>
    public void Dispose()
    {
        if (_isDisposed)
            return;
        _isDisposed = true;
        while (_owned.TryPop(out var resource))
            resource.Dispose();
        if (_current != this)
            return;
        _current = null;
        SynchronizationContext.SetSynchronizationContext(_outerContext);
    }
}
