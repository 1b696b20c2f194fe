using System.Diagnostics;

namespace Tumbrook.Playtest;

/// <summary>What any windowed program shows of itself from outside: its peak memory, and how many cores it keeps busy.</summary>
sealed class Outside
{
    static readonly TimeSpan _every = TimeSpan.FromMilliseconds(250);

    readonly Process _process;
    readonly Stopwatch _watch = Stopwatch.StartNew();
    TimeSpan _processor;

    Outside(Process process) => _process = process;

    public long peakBytes { get; private set; }

    /// <summary>Processor time over the time watched.</summary>
    public double cores => _processor / _watch.Elapsed;

    /// <summary>Watches <paramref name="process"/> until it ends, or until <paramref name="most"/> has passed.</summary>
    public static Outside Watch(Process process, TimeSpan? most = null)
    {
        var outside = new Outside(process);
        while (!process.WaitForExit(_every) && (most is not { } limit || outside._watch.Elapsed < limit))
            outside.Read();
        return outside;
    }

    void Read()
    {
        try
        {
            _process.Refresh();
            // Both are read from the system's own records of the process, as any tool that watches it does.
            (peakBytes, _processor) = (Math.Max(peakBytes, _process.PeakWorkingSet64), _process.TotalProcessorTime);
        }
        catch (InvalidOperationException)
        {
            // It ended between two looks: what was read before stands.
        }
    }
}
