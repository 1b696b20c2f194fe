using System.Diagnostics;
using Tumbrook.Desktop;

namespace Tumbrook.Playtest;

/// <summary>Starts the real program and times how long the player waits for a picture, and for a hub to play on.</summary>
sealed class StartBenchmark : Benchmark
{
    const int Starts = 3;

    /// <summary>What the window logs once its first picture is on the screen.</summary>
    const string FirstPicture = "[PlayWindow] Opened";

    public override void Measure(Bench bench)
    {
        var times = Enumerable.Range(0, Starts).Select(_ => TimeUntil(FirstPicture)).Order().ToList();
        bench.Check("process start to first picture", times[Starts / 2].TotalMilliseconds, 1000, "ms");

        var hub = Enumerable
            .Range(0, Starts)
            .Select(_ => TimeUntil(SagaMapScreen.READY_LOG, AtHub(bench)))
            .Order()
            .ToList();
        bench.Check("process start to a usable hub", hub[Starts / 2].TotalMilliseconds, 2000, "ms");
    }

    /// <summary>A data folder whose player has finished the tutorial, so that the game opens on the hub.</summary>
    static DirectoryInfo AtHub(Bench bench)
    {
        var folder = Directory.CreateTempSubdirectory("tumbrook-");
        using (TestGame.AtHub(level: 2, setup: bench.setup with { dataFolder = folder.FullName })) { }
        return folder;
    }

    static TimeSpan TimeUntil(string logged, DirectoryInfo? prepared = null)
    {
        var folder = prepared ?? Directory.CreateTempSubdirectory("tumbrook-");
        string[] arguments = [typeof(GpuWindow).Assembly.Location, "--debug", "--data-dir", folder.FullName];
        var watch = Stopwatch.StartNew();
        using var game = new Process { StartInfo = new("dotnet", arguments) { RedirectStandardOutput = true } };
        game.Start();
        try
        {
            while (game.StandardOutput.ReadLine() is { } line)
            {
                if (line.Contains(logged))
                    return watch.Elapsed;
            }
            throw new GameFailure($"The game ended without logging \"{logged}\".");
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            folder.Delete(recursive: true);
        }
    }
}
