namespace Tumbrook.Harness;

/// <summary>The real game, started as the window starts it.</summary>
public sealed partial class TestGame : Driver<TestGame>
{
    TestGame(GameSetup? setup)
        : base(setup) { }

    /// <summary>A first start on a new device.</summary>
    public static TestGame NewInstall(GameSetup? setup = null) => new TestGame(setup).Launch();

    protected override Engine CreateEngine(Host host, ServiceSet services) => TumbrookGame.Start(host, services);
}
