namespace Tumbrook.Harness;

/// <summary>A wall clock that moves only when told to, in either direction.</summary>
public sealed class ManualClock : TimeProvider
{
    public DateTimeOffset now { get; set; } = new(2030, 3, 5, 12, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => zone;

    public override DateTimeOffset GetUtcNow() => now.ToUniversalTime();

    public void Advance(TimeSpan span) => now += span;
}
