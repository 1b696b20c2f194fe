using System.CommandLine;
using System.Diagnostics;
using Tumbrook.Desktop;

namespace Tumbrook.Playtest;

/// <summary>
/// Plays the endless level run after run for a long while, faster than real time, and holds its memory and frame time
/// to what they were once it had warmed up. Frames are drawn by the real renderer for a few seconds of each interval.
/// </summary>
sealed class SoakVerb()
    : Verb("soak", "Plays the endless level for a long while; memory and frame time must stay flat.")
{
    /// <summary>The most that a figure may grow. Frame times are shared with whatever else the machine runs.</summary>
    const double MostMemoryGrowth = 0.05,
        MostFrameGrowth = 0.5;

    /// <summary>Seconds at the start of each interval that are drawn.</summary>
    const float DrawnSeconds = 4;

    const double Megabyte = 1024 * 1024;

    /// <summary>Segments of the event level whose order is compared.</summary>
    const int EventSegments = 30;

    readonly Option<float> _minutes = new("--minutes")
    {
        Description = "Minutes of play, in the game's time.",
        DefaultValueFactory = _ => 30,
    };
    readonly Option<float> _every = new("--every")
    {
        Description = "Minutes from one measure to the next.",
        DefaultValueFactory = _ => 3,
    };

    protected override void Declare(Command command)
    {
        command.Add(_minutes);
        command.Add(_every);
    }

    protected override Outcome Run(ParseResult given, GameSetup setup)
    {
        float minutes = given.GetValue(_minutes),
            every = Math.Clamp(given.GetValue(_every), 0.25f, minutes);
        if (CompareEventOrders(setup.seed) is { } differs)
            return new Outcome(false, differs);

        using var studio = Studio.Open(WindowSize.Default);
        using var game = TestGame.AtHub(setup: setup);
        int level = LevelContent.campaignPlans.Count;
        game.Owning(LevelContent.campaignPlans[level - 1].designedFor).StartRun(level);

        var meter = new Meter(studio);
        game.draw = meter.OnFrame;
        var bot = new Bot(game);
        int runs = 1;
        List<Sample> samples = [];
        var table = new Table(
            "minute",
            "runs",
            "segments",
            "objects",
            "heap",
            "working set",
            "gc committed",
            "atlas",
            "update",
            "update 99th",
            "drawn",
            "drawn 99th"
        );
        for (float until = every; until <= minutes + 0.001f; until += every)
        {
            meter.StartInterval(drawUntil: bot.time + DrawnSeconds);
            while (bot.time < until * 60)
            {
                bot.Play(until: () => bot.time >= until * 60 || meter.isDrawing && bot.time >= meter.drawUntil);
                if (meter.isDrawing && bot.time >= meter.drawUntil)
                    meter.StopDrawing();
                if (Bot.isRunOver)
                {
                    // As a player would: the results, then Go again.
                    game.RunUntil(() => UIController.instance is not { isAnimating: true }, 60).StartRun(level);
                    runs++;
                }
            }
            var sample = Measure(game, meter, until, runs);
            samples.Add(sample);
            table.Add(
                $"{sample.minute:0.#}",
                $"{sample.runs}",
                $"{sample.live} of {sample.spawned}",
                $"{sample.objects}",
                $"{sample.heap / Megabyte:0.0} MB",
                $"{sample.workingSet / Megabyte:0} MB",
                $"{sample.committed / Megabyte:0} MB",
                $"{studio.painter.atlas.bytes / Megabyte:0} MB",
                $"{sample.update.median:0.00} ms",
                $"{sample.update.high:0.00} ms",
                $"{sample.drawn.median:0.00} ms",
                $"{sample.drawn.high:0.00} ms"
            );
            Console.WriteLine($"minute {until:0.#}: {runs} run(s), heap {sample.heap / Megabyte:0.0} MB");
        }
        game.draw = null;
        table.Print();
        return Judge(samples);
    }

    /// <summary>Two players of the same event, whose games are otherwise seeded apart, must meet its segments in one order.</summary>
    /// <returns>What differed, if anything.</returns>
    static string? CompareEventOrders(int seed)
    {
        var (first, second) = (EventOrder(seed), EventOrder(seed + 1));
        Console.WriteLine(
            $"the event's seed {first.eventSeed}: segments end at {string.Join(" ", first.ends.Take(8))} ..."
        );
        if (first.eventSeed != second.eventSeed)
            return $"two games of one event were given the seeds {first.eventSeed} and {second.eventSeed}";
        int apart = first.ends.Zip(second.ends).TakeWhile(pair => pair.First == pair.Second).Count();
        return apart == EventSegments
            ? null
            : $"two games with the event's seed {first.eventSeed} part ways at segment {apart + 1}";
    }

    /// <summary>Where each of the event level's first segments ends, which tells their order apart by their lengths.</summary>
    static (int eventSeed, float[] ends) EventOrder(int seed)
    {
        using var game = TestGame
            .AtHub(level: 4, setup: new GameSetup { seed = seed })
            .EnterEventGarage()
            .PressGo()
            .RunUntil(() => LevelController.instance is { hasLevelSpawned: true });
        var level = LevelController.instance.currentLevelManager!;
        int eventSeed = EventsController.instance?.eventInfo?.seed ?? throw new GameFailure("No event is on.");
        return (
            eventSeed,
            [.. Enumerable.Range(1, EventSegments).Select(passed => level.ComputeXFromProgress(passed))]
        );
    }

    static Sample Measure(TestGame game, Meter meter, float minute, int runs)
    {
        // The harness keeps every line that the game logs, which is not the game's memory.
        game.log.Clear();
        long heap = GC.GetTotalMemory(forceFullCollection: true);
        using var process = Process.GetCurrentProcess();
        var level = LevelController.instance.currentLevelManager;
        int objects = Scene.roots.Sum(root => root.SelfAndDescendants().Count());
        var (update, drawn) = meter.TakeInterval();
        return new Sample(
            minute,
            runs,
            level?.segments.Length ?? 0,
            (level as InfiniteLevelManager)?.numSegmentsSpawned ?? 0,
            objects,
            heap,
            process.WorkingSet64,
            GC.GetGCMemoryInfo().TotalCommittedBytes,
            update,
            drawn
        );
    }

    /// <summary>
    /// The first third of the play fills caches and pools, and lets the first runs' scenes go. After it, the later half
    /// of the intervals is held to the earlier half: memory by the median, so that one busy stretch does not count as
    /// growth, and frame times by the least, since a machine busy with other work only ever adds to them.
    /// </summary>
    static Outcome Judge(List<Sample> samples)
    {
        var settled = samples.Skip(Math.Max(1, samples.Count / 3)).ToList();
        if (settled.Count < 4)
            return new Outcome(false, "too short to judge: give at least six intervals");
        var (earlier, later) = (settled[..(settled.Count / 2)], settled[(settled.Count / 2)..]);
        List<string> grown = [];
        void Hold(string figure, Func<IEnumerable<double>, double> typical, Func<Sample, double> of, double most)
        {
            double before = typical(earlier.Select(of)),
                after = typical(later.Select(of));
            if (after > before * (1 + most))
                grown.Add($"{figure} grew {100 * (after / before - 1):0}%");
        }
        Hold("the managed heap", Median, sample => sample.heap, MostMemoryGrowth);
        Hold("the working set", Median, sample => sample.workingSet, MostMemoryGrowth);
        Hold("the update", Enumerable.Min, sample => sample.update.median, MostFrameGrowth);
        Hold("the drawn frame", Enumerable.Min, sample => sample.drawn.median, MostFrameGrowth);
        return grown.Count == 0
            ? new Outcome(
                true,
                $"{samples[^1].minute:0.#} minutes in {samples[^1].runs} run(s), memory and frames flat"
            )
            : new Outcome(false, string.Join("; ", grown));
    }

    static double Median(IEnumerable<double> figures)
    {
        double[] sorted = [.. figures.Order()];
        return sorted[sorted.Length / 2];
    }

    /// <summary>Times each frame's update headless, and the drawn frames on the real renderer.</summary>
    sealed class Meter(Studio studio)
    {
        readonly List<double> _update = [];
        readonly List<double> _drawn = [];
        long _since = Stopwatch.GetTimestamp();

        public bool isDrawing { get; private set; }
        public float drawUntil { get; private set; }

        public void StartInterval(float drawUntil)
        {
            (isDrawing, this.drawUntil) = (true, drawUntil);
            _since = Stopwatch.GetTimestamp();
        }

        public void StopDrawing() => isDrawing = false;

        public void OnFrame()
        {
            _update.Add(Stopwatch.GetElapsedTime(_since).TotalMilliseconds);
            if (isDrawing)
            {
                long drawing = Stopwatch.GetTimestamp();
                RenderScene.current.Draw(studio.painter.list);
                studio.Present();
                _drawn.Add(Stopwatch.GetElapsedTime(drawing).TotalMilliseconds);
            }
            _since = Stopwatch.GetTimestamp();
        }

        public (Spread update, Spread drawn) TakeInterval()
        {
            var taken = (Spread.Of(_update), Spread.Of(_drawn));
            _update.Clear();
            _drawn.Clear();
            return taken;
        }
    }

    readonly record struct Spread(double median, double high)
    {
        public static Spread Of(List<double> frames)
        {
            if (frames.Count == 0)
                return default;
            double[] sorted = [.. frames.Order()];
            return new(sorted[sorted.Length / 2], sorted[(sorted.Length - 1) * 99 / 100]);
        }
    }

    sealed record Sample(
        float minute,
        int runs,
        int live,
        int spawned,
        int objects,
        long heap,
        long workingSet,
        long committed,
        Spread update,
        Spread drawn
    );
}
