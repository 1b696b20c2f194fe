using System.Runtime.CompilerServices;

namespace Tumbrook.Harness;

/// <summary>Runs an engine without a window, frame by frame. Any fault that the engine logs is thrown.</summary>
/// <typeparam name="TSelf">The concrete driver, so that calls chain.</typeparam>
public abstract partial class Driver<TSelf> : IDisposable
    where TSelf : Driver<TSelf>
{
    public const float FrameTime = 1f / Engine.FramesPerSecond;

    Engine? _engine;

    protected Driver(GameSetup? setup)
    {
        this.setup = setup ?? new();
        dataFolder = this.setup.dataFolder ?? Directory.CreateTempSubdirectory("tumbrook-").FullName;
    }

    public GameSetup setup { get; }
    public string dataFolder { get; }
    public RecordedLog log { get; } = new();
    public IsolatedShell shell { get; } = new();
    public ManualClock clock => setup.clock;
    public Engine engine => _engine ?? throw new InvalidOperationException("The game is not running.");

    /// <summary>Frames run so far, over every launch.</summary>
    public int framesRun { get; private set; }

    /// <summary>Called in each frame at the moment for drawing.</summary>
    public Action? draw { get; set; }

    protected TSelf self => (TSelf)this;

    public TSelf Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            clock.Advance(TimeSpan.FromSeconds(FrameTime));
            engine.RunFrame(FrameTime, draw);
            framesRun++;
            log.ThrowOnFaults();
        }
        return self;
    }

    /// <summary>Runs for that many real seconds.</summary>
    public TSelf Run(float seconds) => Step(Maths.RoundToInt(seconds / FrameTime));

    /// <summary>Runs until the condition holds, and fails if it does not within the time given.</summary>
    public TSelf RunUntil(
        Func<bool> condition,
        float withinSeconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        engine.MakeCurrent();
        for (float waited = 0; !condition(); waited += FrameTime)
        {
            if (waited > withinSeconds)
                throw new GameFailure($"Waited {withinSeconds} s in vain for {what}");
            Step();
        }
        return self;
    }

    /// <summary>Closes the game in good order, lets some time pass, and starts it again on the same data folder.</summary>
    /// <param name="meanwhile">Happens to the machine while no game runs.</param>
    public TSelf Relaunch(TimeSpan after = default, Action? meanwhile = null)
    {
        engine.Quit();
        log.ThrowOnFaults();
        clock.Advance(after);
        meanwhile?.Invoke();
        return Launch();
    }

    /// <summary>Ends the game as a killed process ends, and starts it again on the same data folder.</summary>
    public TSelf KillAndRelaunch()
    {
        engine.Dispose();
        return Launch();
    }

    public void Dispose()
    {
        _engine?.Dispose();
        if (setup.dataFolder is null && Directory.Exists(dataFolder))
            Directory.Delete(dataFolder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected abstract Engine CreateEngine(Host host, ServiceSet services);

    /// <summary>Runs a freshly made engine as far as a test would want to find it.</summary>
    protected virtual void Settle() { }

    protected TSelf Launch()
    {
        var host = new Host
        {
            dataFolder = dataFolder,
            log = log,
            clock = clock,
            seed = setup.seed,
            isDebug = setup.isDebug,
            shell = shell,
            systemLanguage = setup.systemLanguage,
            culture = setup.culture,
        };
        var services = DefaultProviders.Create();
        setup.services?.Invoke(services);
        _engine = CreateEngine(host, services);
        Display.Resize(setup.screenSize.width, setup.screenSize.height);
        setup.beforeFirstFrame?.Invoke(_engine);
        Settle();
        return self;
    }
}
