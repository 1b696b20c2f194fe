/*
 * Converts between a number of seconds and a text of a count and a unit. Parsing multiplies the
 * count by the unit's worth in seconds, and ToString divides by it again. Both rely on Worth, so a
 * new unit needs an entry there as well as in ParseUnit.
 */
using System.Globalization;

namespace QModules;

/// <summary>A length of time that a configuration writes as a count and a unit, such as "1.5 h".</summary>
public sealed class Duration
{
    /// <summary>
    /// Must stay in order from shortest to longest, since ToString walks down from WEEK to find the
    /// largest unit that fits.
    /// </summary>
    public enum Interval
    {
        SECOND,
        MINUTE,
        HOUR,
        DAY,
        WEEK,
    }

    public float secondsValue;

    public Duration() { }

    public Duration(float seconds) => secondsValue = seconds;

    /// <exception cref="FormatException">The text is not a count, one blank and a unit.</exception>
    public Duration(string description)
    {
        if (description.Split(' ', StringSplitOptions.TrimEntries) is not [var count, var unit])
            throw new FormatException($"'{description}' is not a count and a unit");
        // "1.5 h" gives 1.5 * 3600 = 5400. "5 " has an empty unit and means 5 seconds, and " h"
        // has an empty count and means 0. "5" without a blank was refused above.
        secondsValue = (count == "" ? 0 : float.Parse(count, CultureInfo.InvariantCulture)) * Worth(ParseUnit(unit));
    }

    public static implicit operator float(Duration duration) => duration.secondsValue;

    public static explicit operator Duration(float seconds) => new(seconds);

    /// <summary>In the largest unit that fits; empty below one second.</summary>
    public override string ToString()
    {
        for (var interval = Interval.WEEK; interval >= Interval.SECOND; interval--)
        {
            // For 5400 seconds, weeks and days give less than 1 and hours give 1.5, so the result
            // is "1.5 hours". Exactly 60 gives "1 minute", without the plural.
            if (secondsValue / Worth(interval) is not (>= 1 and var count))
                continue;
            string unit = interval.ToString().ToLowerInvariant() + (count > 1 ? "s" : "");
            return $"{count.ToString(CultureInfo.InvariantCulture)} {unit}";
        }
        return "";
    }

    static int Worth(Interval interval) =>
        interval switch
        {
            Interval.SECOND => 1,
            Interval.MINUTE => 60,
            Interval.HOUR => 3600,
            Interval.DAY => 86400,
            Interval.WEEK => 604800,
            _ => 0,
        };

    /// <summary>
    /// Case matters, so "H" is refused. The singular and plural names that ToString writes are all
    /// accepted.
    /// </summary>
    static Interval ParseUnit(string unit) =>
        unit switch
        {
            "" or "s" or "sec" or "secs" or "second" or "seconds" => Interval.SECOND,
            "m" or "min" or "mins" or "minute" or "minutes" => Interval.MINUTE,
            "h" or "hour" or "hours" => Interval.HOUR,
            "d" or "day" or "days" => Interval.DAY,
            "w" or "week" or "weeks" => Interval.WEEK,
            _ => throw new FormatException($"Incorrect interval '{unit}'"),
        };
}
