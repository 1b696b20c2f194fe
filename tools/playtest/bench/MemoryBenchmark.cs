using System.Diagnostics;
using Tumbrook.Desktop;

namespace Tumbrook.Playtest;

/// <summary>
/// Holds the memory of one game against its budget. The bench's own process plays a dozen games one after another,
/// so a child process that plays only the busiest stretch of a run, on the real renderer, is measured instead. The
/// child is this tool published as players get the game, compiled whole to machine code with the runtime, which holds
/// none of the compiler and the libraries' files that the build the bench runs from keeps in memory.
/// </summary>
sealed class MemoryBenchmark : Benchmark
{
    /// <summary>Followed by the child's peak resident memory, in bytes.</summary>
    const string Peak = "peak ";

    /// <summary>Followed by the bytes of one part of that memory, then by the part's name.</summary>
    const string Part = "part ";

    const double MostPeak = 200;

    public override void Measure(Bench bench)
    {
        var published = Directory.CreateTempSubdirectory("tumbrook-published-");
        try
        {
            Measure(bench, StartBenchmark.Published("ToolProject", "Tumbrook.Playtest", published));
        }
        finally
        {
            published.Delete(recursive: true);
        }
    }

    static void Measure(Bench bench, string tool)
    {
        string[] arguments = ["bench", BenchVerb.BusyRun, "--seed", $"{bench.setup.seed}"];
        using var child =
            Process.Start(new ProcessStartInfo(tool, arguments) { RedirectStandardOutput = true })
            ?? throw new GameFailure("The game's process did not start.");
        var reading = child.StandardOutput.ReadToEndAsync();
        var outside = Outside.Watch(child);
        var said = reading.Result.Split('\n', StringSplitOptions.TrimEntries);
        string reported =
            said.LastOrDefault(line => line.StartsWith(Peak, StringComparison.Ordinal))
            ?? throw new GameFailure($"The busy run ended without its peak: {string.Join(" / ", said.TakeLast(5))}");
        long peak = long.Parse(reported[Peak.Length..]);
        bench.Check("peak memory of a game", peak / Bench.Megabyte, MostPeak, "MB");
        bench.Note("cores busy in a game", $"{outside.cores:0.0}");
        foreach (string line in said.Where(line => line.StartsWith(Part, StringComparison.Ordinal)))
        {
            var (bytes, name) = (line[Part.Length..].Split(' ', 2)[0], line[Part.Length..].Split(' ', 2)[1]);
            bench.Note($"  of which {name}", $"{long.Parse(bytes) / Bench.Megabyte:0.#} MB");
        }
        if (Peer.Measure(bench) is { } peers)
            bench.Check(
                "peak memory of a game, against the peer's",
                peak / Bench.Megabyte,
                peers / Bench.Megabyte,
                "MB"
            );
    }

    /// <summary>What the child does: plays level 1 to the end of its busiest stretch, drawing every frame, and says its peak.</summary>
    public static void PlayBusyRun(GameSetup setup)
    {
        using var studio = Studio.Open(WindowSize.Default);
        using (var game = TestGame.AtHub(setup: setup).Owning(RunBenchmark.armed, everySlot: true))
        {
            game.draw = () =>
            {
                RenderScene.current.Draw(studio.painter.list);
                studio.Present();
            };
            game.StartRun(1);
            new Bot(game).Play(until: () =>
                LevelController.instance.ComputeLevelCompletionProgress() >= RunBenchmark.BusyTo
            );
        }
        using var process = Process.GetCurrentProcess();
        Console.WriteLine(Peak + process.PeakWorkingSet64);
        var heap = GC.GetGCMemoryInfo();
        Console.WriteLine($"{Part}{heap.TotalCommittedBytes} the managed heap at the end, committed");
        var atlas = studio.painter.atlas;
        Console.WriteLine($"{Part}{atlas.bytes} the atlas's {atlas.pageCount} pages at the end");
    }
}
