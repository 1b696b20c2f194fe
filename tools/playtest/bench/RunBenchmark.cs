using System.Diagnostics;

namespace Tumbrook.Playtest;

/// <summary>Holds a real run of level 1 against the budgets: its busiest stretches, its start, and its speed without a window.</summary>
sealed class RunBenchmark : Benchmark
{
    /// <summary>In stretches from the start: the hordes of the bowl and the town behind the cannon.</summary>
    public const float BusyFrom = 5,
        BusyTo = 7;

    const int Restarts = 100;
    const double LeastHeadlessSpeed = 30;

    public static readonly Loadout armed = new(
        statPercent: 20,
        weaponLevel: 9,
        WeaponType.FlameThrower,
        WeaponType.PlasmaGun,
        WeaponType.Lance,
        WeaponType.MachineGun,
        WeaponType.Spikes
    );

    public override void Measure(Bench bench)
    {
        using var game = TestGame.AtHub(setup: bench.setup).Owning(armed, everySlot: true);
        bench.Check("Go to a rolling boulder, first run", WorkOfStartingRun(game), 150, "ms");

        var bot = new Bot(game);
        void PlayTo(float progress) =>
            bot.Play(until: () => LevelController.instance.ComputeLevelCompletionProgress() >= progress);
        bench.WarmUp(game, () => PlayTo(1));

        var (watch, from) = (Stopwatch.StartNew(), bot.time);
        PlayTo(BusyFrom - 0.1f);
        bench.Check(
            "headless: a second of a run",
            watch.Elapsed.TotalMilliseconds / (bot.time - from),
            1000 / LeastHeadlessSpeed,
            "ms"
        );

        bench.WarmUp(game, () => PlayTo(BusyFrom));
        bench.CheckFrames("level 1", game, () => PlayTo(BusyTo));

        // The first runs fill caches, which is not growth.
        long before = HeapAfterRuns(game, 20);
        bench.Check(
            $"heap growth over {Restarts} runs",
            100.0 * (HeapAfterRuns(game, Restarts) - before) / before,
            5,
            "%"
        );
    }

    /// <summary>Headless frames take no longer than their work, so the curtain's animation adds next to nothing.</summary>
    static double WorkOfStartingRun(TestGame game)
    {
        var watch = Stopwatch.StartNew();
        game.StartRun(1);
        return watch.Elapsed.TotalMilliseconds;
    }

    static long HeapAfterRuns(TestGame game, int runs)
    {
        for (int i = 0; i < runs; i++)
            game.RunUntil(() => UIController.instance is not { isAnimating: true })
                .StartRun(1)
                .HoldFor(Key.D, 4)
                .log.Clear();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
