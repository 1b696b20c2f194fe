namespace Tumbrook.Harness;

/// <summary>An engine with an empty scene, for trying the engine layer or one rule by itself.</summary>
public sealed class TestEngine : Driver<TestEngine>
{
    /// <param name="withGameAssets">Files the game's templates and settings, without loading any scene.</param>
    public TestEngine(GameSetup? setup = null, bool withGameAssets = false)
        : base(setup)
    {
        _withGameAssets = withGameAssets;
        Launch();
    }

    readonly bool _withGameAssets;

    protected override Engine CreateEngine(Host host, ServiceSet services)
    {
        var created = new Engine(host, services);
        if (_withGameAssets)
            TumbrookGame.FileAssets(created.assets);
        return created;
    }
}
