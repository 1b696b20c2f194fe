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
    FrameRecords? _floorFrames;
    int _missed;

    public GameSetup setup { get; } = setup;

    /// <summary>What this machine needs for a bare, busy picture, in milliseconds: the median of its frames.</summary>
    double floor => (_floorFrames ??= MeasureFloor()).Percentile(50, frame => frame.whole);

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
        // Neither depends on what else the machine is doing.
        Note($"{scene}: screens filled a frame", $"{frames.Average(frame => frame.screens):0.00}");
        Note($"{scene}: batches a frame", $"{frames.Average(frame => frame.batches):0.0}");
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
        // Its slowest frames tell what the machine itself allows, as when something else keeps its cores busy.
        if (_floorFrames is { } frames)
        {
            _table.Add("the floor: 2,000 sprites, 3 layers", $"{floor:0.#} ms", "", "");
            _table.Add("the floor: 99th percentile", $"{frames.Percentile(99, frame => frame.whole):0.#} ms", "", "");
            _table.Add("the floor: worst frame", $"{frames.Max(frame => frame.whole):0.#} ms", "", "");
        }
        _table.Print();
        return new Outcome(_missed == 0, _missed == 0 ? "every figure is within its budget" : $"{_missed} over budget");
    }

    void Add(string figure, string measured, string budget, bool isKept)
    {
        _table.Add(figure, measured, budget, isKept ? "ok" : "OVER");
        _missed += isKept ? 0 : 1;
    }

    FrameRecords MeasureFloor()
    {
        var measured = Engine.Current;
        using var game = FloorScene.Start(setup);
        WarmUp(game, () => game.Run(1));
        var frames = Record(game, () => game.Run(4));
        measured.MakeCurrent();
        return frames;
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
            var list = studio.painter.list;
            RenderScene.current.Draw(list);
            var own = Stopwatch.GetElapsedTime(start);
            studio.Present();
            var whole = Stopwatch.GetElapsedTime(start);
            long garbage = GC.GetAllocatedBytesForCurrentThread() - allocated;
            frames.Add(new(own.TotalMilliseconds, whole.TotalMilliseconds, garbage, Filled(list), list.batches.Count));
            (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        };
        play();
        game.draw = null;
        return frames;
    }

    /// <summary>How many times over the triangles of a list cover the picture, counting only what lies on it.</summary>
    static double Filled(DrawList list)
    {
        var (vertices, indices) = (list.vertices, list.indices);
        double area = 0;
        Span<Vector2> corners = stackalloc Vector2[3];
        for (int i = 0; i + 2 < indices.Count; i += 3)
        {
            for (int k = 0; k < 3; k++)
                corners[k] = vertices[indices[i + k]].position;
            area += AreaOnPicture(corners, list.targetSize);
        }
        return area / (list.targetSize.X * list.targetSize.Y);
    }

    /// <summary>The area of a triangle cut to the picture's edges, one edge after another.</summary>
    static double AreaOnPicture(ReadOnlySpan<Vector2> triangle, Vector2 size)
    {
        Span<Vector2> shape = stackalloc Vector2[9];
        Span<Vector2> cut = stackalloc Vector2[9];
        triangle.CopyTo(shape);
        int count = triangle.Length;
        for (int edge = 0; edge < 4 && count > 0; edge++)
        {
            int kept = 0;
            for (int i = 0; i < count; i++)
            {
                var (a, b) = (shape[i], shape[(i + 1) % count]);
                float inA = Inside(a, edge, size),
                    inB = Inside(b, edge, size);
                if (inA >= 0)
                    cut[kept++] = a;
                if (inA >= 0 != inB >= 0)
                    cut[kept++] = a + (b - a) * (inA / (inA - inB));
            }
            cut[..kept].CopyTo(shape);
            count = kept;
        }
        double twice = 0;
        for (int i = 0; i < count; i++)
        {
            var (a, b) = (shape[i], shape[(i + 1) % count]);
            twice += (double)a.X * b.Y - (double)b.X * a.Y;
        }
        return Math.Abs(twice) / 2;
    }

    static float Inside(Vector2 point, int edge, Vector2 size) =>
        edge switch
        {
            0 => point.X,
            1 => size.X - point.X,
            2 => point.Y,
            _ => size.Y - point.Y,
        };

    /// <summary>
    /// For each frame: the milliseconds up to a full draw list and up to the screen, the bytes allocated, how many screens
    /// of pixels the triangles fill and the batches that draw them.
    /// </summary>
    sealed class FrameRecords : List<FrameRecord>
    {
        public double Percentile(int percent, Func<FrameRecord, double> figure) =>
            this.Select(figure).Order().ElementAt((Count - 1) * percent / 100);
    }

    readonly record struct FrameRecord(double own, double whole, long garbage, double screens, int batches);
}
