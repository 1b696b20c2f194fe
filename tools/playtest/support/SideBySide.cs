using System.Collections.Concurrent;

namespace Tumbrook.Playtest;

/// <summary>Plays several games at once, one to a core.</summary>
static class SideBySide
{
    /// <summary>
    /// The games played at once: every core, or as many as <c>PLAYTEST_CORES</c> says, so that a shared machine keeps
    /// some for others.
    /// </summary>
    static int Cores() =>
        int.TryParse(Environment.GetEnvironmentVariable("PLAYTEST_CORES"), out int cores) && cores > 0
            ? Math.Min(cores, Environment.ProcessorCount)
            : Environment.ProcessorCount;

    /// <summary>The results keep the order of the jobs. A game's failure is thrown as it is.</summary>
    public static TResult[] Map<TJob, TResult>(IEnumerable<TJob> jobs, Func<TJob, TResult> play)
    {
        try
        {
            // Games differ much in length, so each core takes one at a time.
            return
            [
                .. Partitioner
                    .Create(jobs, EnumerablePartitionerOptions.NoBuffering)
                    .AsParallel()
                    .AsOrdered()
                    .WithDegreeOfParallelism(Cores())
                    .Select(play),
            ];
        }
        catch (AggregateException failures) when (failures.InnerException is GameFailure first)
        {
            throw first;
        }
    }
}
