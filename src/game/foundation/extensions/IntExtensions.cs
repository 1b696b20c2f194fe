using System.Globalization;

namespace Tumbrook.Game;

/// <summary>Whole numbers as texts.</summary>
public static class IntExtensions
{
    /// <summary>Plain digits, without grouping.</summary>
    public static string ToCommaString(this int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>A place in the player's language, such as "21st" or "21."; the plain number for 0 and below.</summary>
    /// <remarks>The texts are picked by the English endings, and every language writes each of them its own way.</remarks>
    public static string ToOrdinalSuffixString(this int number)
    {
        if (number <= 0)
            return number.ToCommaString();
        new LocalizationVariable("place").value = number.ToCommaString();
        return GameLocalization.GetTranslation(
            (number % 10) switch
            {
                _ when number % 100 is 11 or 12 or 13 => Identifiers.ORDINAL_TH,
                1 => Identifiers.ORDINAL_ST,
                2 => Identifiers.ORDINAL_ND,
                3 => Identifiers.ORDINAL_RD,
                _ => Identifiers.ORDINAL_TH,
            }
        );
    }
}
