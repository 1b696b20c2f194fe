using System.Diagnostics;

namespace Tumbrook.Playtest;

/// <summary>Something that <c>bench</c> measures. It finds every subclass by itself.</summary>
abstract class Benchmark
{
    public abstract void Measure(Bench bench);
}

/// <summary>Times frames on the real renderer, and holds figures against their budgets.</summary>
sealed class Bench(Studio studio, GameSetup setup)
{
    const double Kilobyte = 1024;
    public const double Megabyte = 1024 * 1024;

    /// <summary>The most that a typical frame may take, in floors.</summary>
    const double MedianInFloors = 1.5;

    readonly Table _table = new("figure", "measured", "budget", "");
    double? _floor;
    int _missed;

    public GameSetup setup { get; } = setup;

    /// <summary>What this machine needs for a bare, busy picture, in milliseconds.</summary>
    double floor => _floor ??= MeasureFloor();

    /// <summary>Draws every frame of <paramref name="play"/> and holds them against the frame budgets.</summary>
    public void CheckFrames<T>(string scene, T game, Action play)
        where T : Driver<T>
    {
        GC.Collect();
        int fullCollections = GC.CollectionCount(GC.MaxGeneration);
        var frames = Record(game, play);
        fullCollections = GC.CollectionCount(GC.MaxGeneration) - fullCollections;

        Check(
            $"{scene}: whole frame, median",
            frames.Percentile(50, frame => frame.whole),
            MedianInFloors * floor,
            "ms"
        );
        Check($"{scene}: whole frame, 99th percentile", frames.Percentile(99, frame => frame.whole), 16.6, "ms");
        Check($"{scene}: own share, 99th percentile", frames.Percentile(99, frame => frame.own), 4, "ms");
        Check($"{scene}: worst frame", frames.Max(frame => frame.whole), 33, "ms");
        Check($"{scene}: garbage a frame", frames.Average(frame => frame.garbage) / Kilobyte, 16, "KB");
        Check($"{scene}: full collections", fullCollections, 0, "");
    }

    /// <summary>Draws the frames of <paramref name="play"/> untimed, as the screens before a run would.</summary>
    public void WarmUp<T>(T game, Action play)
        where T : Driver<T> => Record(game, play);

    public void Check(string figure, double measured, double most, string unit) =>
        Add(figure, $"{measured:0.#} {unit}", $"{most:0.#} {unit}", measured <= most);

    /// <summary>A figure without a budget of its own, such as a share of one that has.</summary>
    public void Note(string figure, string measured) => _table.Add(figure, measured, "", "");

    public Outcome Report()
    {
        if (_floor is { } measured)
            _table.Add("the floor: 2,000 sprites, 3 layers", $"{measured:0.#} ms", "", "");
        _table.Print();
        return new Outcome(_missed == 0, _missed == 0 ? "every figure is within its budget" : $"{_missed} over budget");
    }

    void Add(string figure, string measured, string budget, bool isKept)
    {
        _table.Add(figure, measured, budget, isKept ? "ok" : "OVER");
        _missed += isKept ? 0 : 1;
    }

    double MeasureFloor()
    {
        var measured = Engine.Current;
        using var game = FloorScene.Start(setup);
        WarmUp(game, () => game.Run(1));
        double median = Record(game, () => game.Run(4)).Percentile(50, frame => frame.whole);
        measured.MakeCurrent();
        return median;
    }

    /// <summary>A frame runs from the end of one picture to the end of the next, so nothing between is missed.</summary>
    FrameRecords Record<T>(T game, Action play)
        where T : Driver<T>
    {
        var frames = new FrameRecords();
        long start = Stopwatch.GetTimestamp();
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        game.draw = () =>
        {
            RenderScene.current.Draw(studio.painter.list);
            var own = Stopwatch.GetElapsedTime(start);
            studio.Present();
            var whole = Stopwatch.GetElapsedTime(start);
            frames.Add(
                (own.TotalMilliseconds, whole.TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated)
            );
            (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        };
        play();
        game.draw = null;
        return frames;
    }

    /// <summary>For each frame: the milliseconds up to a full draw list and up to the screen, and the bytes allocated.</summary>
    sealed class FrameRecords : List<(double own, double whole, long garbage)>
    {
        public double Percentile(int percent, Func<(double own, double whole, long garbage), double> figure) =>
            this.Select(figure).Order().ElementAt((Count - 1) * percent / 100);
    }
}
