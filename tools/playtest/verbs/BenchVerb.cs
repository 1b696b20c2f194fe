using System.CommandLine;
using Tumbrook.Desktop;

namespace Tumbrook.Playtest;

/// <summary>Measures the game and prints each figure beside its budget.</summary>
sealed class BenchVerb()
    : Verb("bench", "Measures frame times, garbage and memory against their budgets. Use a Release build.")
{
    /// <summary>Asks a child process to play the busy stretch whose memory is measured.</summary>
    public const string BusyRun = "--busy-run";

    readonly Option<bool> _busyRun = new(BusyRun)
    {
        Description = "Plays the busiest stretch of a run and says the peak memory.",
        Hidden = true,
    };

    protected override void Declare(Command command) => command.Add(_busyRun);

    protected override Outcome Run(ParseResult given, GameSetup setup)
    {
        if (given.GetValue(_busyRun))
        {
            MemoryBenchmark.PlayBusyRun(setup);
            return new Outcome(isKept: true, "played the busy stretch");
        }

        using var studio = Studio.Open(WindowSize.Default);
        var bench = new Bench(studio, setup);
        foreach (var benchmark in Discovery.All<Benchmark>())
        {
            Console.WriteLine($"Measuring {benchmark.GetType().Name}...");
            benchmark.Measure(bench);
        }
        return bench.Report();
    }
}
