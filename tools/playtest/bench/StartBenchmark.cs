using System.Diagnostics;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Tumbrook.Playtest;

/// <summary>
/// Publishes the game as players get it, starts it, and times how long the player waits for a picture, and for a hub
/// to play on.
/// </summary>
sealed class StartBenchmark : Benchmark
{
    const int Starts = 5;

    /// <summary>What the window logs once its first picture is on the screen.</summary>
    const string FirstPicture = "[PlayWindow] Opened";

    public override void Measure(Bench bench)
    {
        var published = Directory.CreateTempSubdirectory("tumbrook-published-");
        try
        {
            string game = Publish(published);
            var times = Enumerable.Range(0, Starts).Select(_ => TimeUntil(game, FirstPicture)).Order().ToList();
            bench.Check("process start to first picture", times[Starts / 2].TotalMilliseconds, 1000, "ms");

            var hub = Enumerable
                .Range(0, Starts)
                .Select(_ => TimeUntil(game, SagaMapScreen.READY_LOG, AtHub(bench)))
                .Order()
                .ToList();
            bench.Check("process start to a usable hub", hub[Starts / 2].TotalMilliseconds, 2000, "ms");
        }
        finally
        {
            published.Delete(recursive: true);
        }
    }

    /// <summary>Makes a self-contained build for this machine, the form in which players get the game, and gives its program.</summary>
    static string Publish(DirectoryInfo folder) => Published("GameProject", "Tumbrook", folder);

    /// <summary>
    /// Makes a self-contained build for this machine of the project that the assembly names under
    /// <paramref name="key"/>, and gives the path of its program, <paramref name="program"/>.
    /// </summary>
    public static string Published(string key, string program, DirectoryInfo folder)
    {
        string project = typeof(StartBenchmark)
            .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(attribute => attribute.Key == key)
            .Value!;
        string[] arguments =
        [
            "publish",
            project,
            "-c",
            "Release",
            "-r",
            RuntimeInformation.RuntimeIdentifier,
            "--self-contained",
            "-o",
            folder.FullName,
        ];
        using var publishing =
            Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })
            ?? throw new GameFailure("dotnet publish did not start.");
        string said = publishing.StandardOutput.ReadToEnd();
        publishing.WaitForExit();
        if (publishing.ExitCode != 0)
            throw new GameFailure($"{Path.GetFileNameWithoutExtension(project)} could not be published: {said}");
        return Path.Combine(folder.FullName, OperatingSystem.IsWindows() ? $"{program}.exe" : program);
    }

    /// <summary>A data folder whose player has finished the tutorial, so that the game opens on the hub.</summary>
    static DirectoryInfo AtHub(Bench bench)
    {
        var folder = Directory.CreateTempSubdirectory("tumbrook-");
        using (TestGame.AtHub(level: 2, setup: bench.setup with { dataFolder = folder.FullName })) { }
        return folder;
    }

    static TimeSpan TimeUntil(string program, string logged, DirectoryInfo? prepared = null)
    {
        var folder = prepared ?? Directory.CreateTempSubdirectory("tumbrook-");
        string[] arguments = ["--debug", "--data-dir", folder.FullName];
        var watch = Stopwatch.StartNew();
        using var game = new Process { StartInfo = new(program, arguments) { RedirectStandardOutput = true } };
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
