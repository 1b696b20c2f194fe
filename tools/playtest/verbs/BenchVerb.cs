using System.CommandLine;
using Tumbrook.Desktop;

namespace Tumbrook.Playtest;

/// <summary>Measures the game and prints each figure beside its budget.</summary>
sealed class BenchVerb()
    : Verb("bench", "Measures frame times, garbage and memory against their budgets. Use a Release build.")
{
    protected override Outcome Run(ParseResult given, GameSetup setup)
    {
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
