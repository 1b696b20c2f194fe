using System.Diagnostics;

namespace Tumbrook.Platform;

/// <summary>How long a frame took: milliseconds of simulation, and of drawing.</summary>
public readonly record struct FrameTiming(double cpuFrameTime, double gpuFrameTime);

/// <summary>The timings of the last few frames, for the developer's tools.</summary>
public static class FrameTimings
{
    const int Kept = 8;

    static readonly PerGame<List<FrameTiming>> _frames = new(() => []);

    /// <summary>Up to <paramref name="count"/> timings, the latest first.</summary>
    public static FrameTiming[] GetLatest(int count) => [.. Enumerable.Reverse(_frames.Value).Take(count)];

    internal static long Now() => Stopwatch.GetTimestamp();

    internal static void Record(long start, long drawStart, long end)
    {
        var frames = _frames.Value;
        if (frames.Count == Kept)
            frames.RemoveAt(0);
        frames.Add(
            new(
                Stopwatch.GetElapsedTime(start, drawStart).TotalMilliseconds,
                Stopwatch.GetElapsedTime(drawStart, end).TotalMilliseconds
            )
        );
    }
}
