namespace Tumbrook.Game;

/// <summary>The device clock as epoch seconds, the player's calendar day, and durations as text.</summary>
public static class TimeHelper
{
    public static readonly DateTime epochStart = DateTime.UnixEpoch;

    static readonly TimeSpan _lunchTime = new(12, 30, 0);

    public static int GetSecondsEpoch() => GetSecondsEpoch(Clock.utcNow);

    /// <summary>The zone is ignored: a local time gives wall-clock seconds.</summary>
    public static int GetSecondsEpoch(DateTime time) => (int)(time - epochStart).TotalSeconds;

    public static int GetDeviceSecondsEpoch() => GetSecondsEpoch();

    public static DateTime GetDateTimeFromSecondsEpoch(int seconds) => epochStart.AddSeconds(seconds);

    public static int GetSecondsNextLunch() => GetSecondsEpoch(Clock.localNow.Date.AddDays(1) + _lunchTime);

    public static int GetSeconds(float hours, float mins) => (int)MathF.Floor((hours * 60 + mins) * 60);

    /// <summary>Whether that moment falls on today, by the player's calendar.</summary>
    public static bool IsSameDay(int epochSeconds) => LocalDateOf(epochSeconds) == Clock.localNow.Date;

    /// <summary>Seconds from now to the local midnight after that moment; negative once it has passed.</summary>
    public static int GetSecondsToNextDay(int epochSeconds) =>
        (int)(LocalDateOf(epochSeconds).AddDays(1) - Clock.localNow).TotalSeconds;

    public static int[] GetHMSFromSeconds(int duration)
    {
        var (hours, minutes, seconds) = Split(duration);
        return [hours, minutes, seconds];
    }

    /// <summary>A duration as a clock shows it, such as "1:02:05". A group of zero shows only with one of its flags.</summary>
    public static string GetHMSStringFromSeconds(
        int duration,
        bool forceShowHours = false,
        bool forceShowMinutes = false,
        bool showZeroHours = false,
        bool showZeroMinutes = false
    )
    {
        var (hours, minutes, seconds) = Split(duration);
        bool showsHours = forceShowHours || hours > 0 || (showZeroHours && hours == 0);
        bool showsMinutes = forceShowMinutes || minutes > 0 || (showZeroMinutes && minutes == 0);
        return (showsHours, showsMinutes) switch
        {
            (true, true) => $"{hours}:{minutes:00}:{seconds:00}",
            (true, false) => $"{hours}:{seconds:00}",
            (false, true) => $"{minutes}:{seconds:00}",
            _ => $"{seconds:00}",
        };
    }

    /// <summary>A duration with small translated unit labels, such as "1h2m5s".</summary>
    public static string GetHMSStringFromSecondsWithUnits(int duration)
    {
        var (hours, minutes, seconds) = Split(duration);
        return (hours > 0 ? WithUnit(hours, "SHORT_HOUR_LABEL") : "")
            + (minutes > 0 ? WithUnit(minutes, "SHORT_MINUTE_LABEL") : "")
            + WithUnit(seconds, "SHORT_SECOND_LABEL");
    }

    static (int hours, int minutes, int seconds) Split(int duration) =>
        (duration / 3600, duration % 3600 / 60, duration % 60);

    static string WithUnit(int amount, string label) =>
        $"{amount}<size=75%>{GameLocalization.GetTranslation(label)}</size>";

    static DateTime LocalDateOf(int epochSeconds) =>
        TimeZoneInfo.ConvertTimeFromUtc(GetDateTimeFromSecondsEpoch(epochSeconds), Clock.timeZone).Date;
}
