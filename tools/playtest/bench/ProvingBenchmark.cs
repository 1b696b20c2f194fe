/*
 * Warms up on one proving scene for three seconds, then steps a fresh one once and checks its
 * frames while the ball rolls to the end.
 */
namespace Tumbrook.Playtest;

/// <summary>Holds the engine alone against the game's budgets.</summary>
sealed class ProvingBenchmark : Benchmark
{
    const string Name = "proving scene";

    public override void Measure(Bench bench)
    {
        using (var game = ProvingScene.Start(bench.setup))
            bench.WarmUp(game, () => game.Run(3));
        using (var game = ProvingScene.Start(bench.setup).Step())
            bench.CheckFrames(Name, game, () => ProvingScene.RollToTheEnd(game));
    }
}
