using System.Globalization;

namespace Tumbrook.Game;

/// <summary>Whole numbers as texts.</summary>
public static class IntExtensions
{
    /// <summary>Plain digits, without grouping.</summary>
    public static string ToCommaString(this int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>The English ordinal, such as "21st"; the plain number for 0 and below.</summary>
    public static string ToOrdinalSuffixString(this int number) =>
        number.ToCommaString()
        + (number % 10) switch
        {
            _ when number <= 0 => "",
            _ when number % 100 is 11 or 12 or 13 => "th",
            1 => "st",
            2 => "nd",
            3 => "rd",
            _ => "th",
        };
}
