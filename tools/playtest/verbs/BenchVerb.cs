/*
 * Runs the chosen benchmarks one after another in a single studio, passing each the same Bench,
 * whose report becomes the verb's outcome. With the hidden flag it plays only the busy stretch and
 * returns before the studio is opened.
 */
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

    readonly Option<string[]> _only = new("--only")
    {
        Description = "Only the benchmarks whose names begin so, such as Memory or Start; may be repeated.",
    };

    protected override void Declare(Command command)
    {
        command.Add(_busyRun);
        command.Add(_only);
    }

    protected override Outcome Run(ParseResult given, GameSetup setup)
    {
        if (given.GetValue(_busyRun))
        {
            MemoryBenchmark.PlayBusyRun(setup);
            return new Outcome(isKept: true, "played the busy stretch");
        }

        using var studio = Studio.Open(WindowSize.Default);
        var bench = new Bench(studio, setup);
        string[] prefixes = given.GetValue(_only) is { Length: > 0 } only ? only : [""];
        // The match heeds case, so "Memory" finds MemoryBenchmark but "memory" does not. A
        // benchmark that fits two prefixes still runs once.
        var chosen = Discovery
            .All<Benchmark>()
            .Where(benchmark =>
                prefixes.Any(prefix => benchmark.GetType().Name.StartsWith(prefix, StringComparison.Ordinal))
            )
            .ToList();
        // A mistyped prefix must fail the verb, not pass with nothing measured.
        if (chosen.Count == 0)
            return new Outcome(isKept: false, $"no benchmark's name begins with {string.Join(" or ", prefixes)}");
        foreach (var benchmark in chosen)
        {
            Console.WriteLine($"Measuring {benchmark.GetType().Name}...");
            // A GameFailure here ends the whole verb: the base class turns it into a failed
            // outcome, the later benchmarks are skipped and no report is made.
            benchmark.Measure(bench);
        }
        return bench.Report();
    }
}
