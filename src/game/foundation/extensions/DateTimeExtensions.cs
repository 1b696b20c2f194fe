namespace Tumbrook.Game;

/// <summary>Calendar arithmetic.</summary>
public static class DateTimeExtensions
{
    /// <summary>Midnight of the latest first weekday on or before the date.</summary>
    public static DateTime StartOfWeek(this DateTime date, DayOfWeek firstWeekday) =>
        date.Date.AddDays(-((date.DayOfWeek - firstWeekday + 7) % 7));

    /// <summary>
    /// A UTC moment from the binary form in which it was stored. The top two bits only mark the kind, so no stored
    /// number, however damaged, makes this fail.
    /// </summary>
    public static DateTime FromStoredMoment(long stored) =>
        new(Math.Min(stored & (long.MaxValue >> 1), DateTime.MaxValue.Ticks), DateTimeKind.Utc);
}
