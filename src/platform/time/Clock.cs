namespace Tumbrook.Platform;

/// <summary>The device's wall clock, and real-time delays that end inside a frame.</summary>
public static class Clock
{
    static readonly PerGame<PriorityQueue<TaskCompletionSource, (double due, long order)>> _delays = new(() => new());
    static readonly PerGame<long> _delaysMade = new();

    public static DateTime utcNow => Engine.Current.host.clock.GetUtcNow().UtcDateTime;

    public static DateTime localNow => Engine.Current.host.clock.GetLocalNow().DateTime;

    public static TimeZoneInfo timeZone => Engine.Current.host.clock.LocalTimeZone;

    /// <summary>Completes on the main thread after that many real seconds, and never before the next frame.</summary>
    public static Task Delay(double seconds)
    {
        var done = new TaskCompletionSource();
        _delays.Value.Enqueue(done, (Time.realTime + Math.Max(seconds, 1e-6), _delaysMade.Value++));
        return done.Task;
    }

    public static Task NextFrame() => Delay(0);

    internal static void CompleteDueDelays()
    {
        var delays = _delays.Value;
        while (delays.TryPeek(out _, out var next) && next.due <= Time.realTime)
            delays.Dequeue().SetResult();
    }
}
