namespace Tumbrook.Game;

/// <summary>Calendar arithmetic.</summary>
public static class DateTimeExtensions
{
    /// <summary>Midnight of the latest first weekday on or before the date.</summary>
    public static DateTime StartOfWeek(this DateTime date, DayOfWeek firstWeekday) =>
        date.Date.AddDays(-((date.DayOfWeek - firstWeekday + 7) % 7));
}
