/*
 * Turns a stat's number into display text, with one overload for whole numbers and one for
 * fractions, which read the same format on different scales.
 */
namespace Tumbrook.Game;

/// <summary>Writes stat values for the player, as the player's system writes numbers.</summary>
public static class NumberFormatExtensions
{
    static string secondsLabel => GameLocalization.GetTranslation(Identifiers.SHORT_SECOND_LABEL);

    public static string FormatValue(this NumberFormat format, int value) =>
        format switch
        {
            NumberFormat.Percentage => $"{value}%",
            NumberFormat.Duration => $"{value}s",
            NumberFormat.Multiplier or NumberFormat.PreciseMultiplier => $"{value}x",
            _ => $"{value}",
        };

    /// <summary>
    /// Percentage takes a fraction here, so 0.25 gives 25%, where the whole-number overload needs
    /// 25. Rate shows the inverse of its value: 0.5 becomes 2.0 before the label. Halves round to
    /// the even neighbour, so Int shows 2.5 as 2.
    /// </summary>
    public static string FormatValue(this NumberFormat format, float value) =>
        format switch
        {
            NumberFormat.Int => $"{(int)MathF.Round(value)}",
            NumberFormat.Percentage => $"{(int)MathF.Round(value * 100)}%",
            NumberFormat.Duration => string.Create(Device.culture, $"{value:0.00}{secondsLabel}"),
            NumberFormat.Rate => string.Create(Device.culture, $"{1 / value:0.0}/{secondsLabel}"),
            NumberFormat.Multiplier => string.Create(Device.culture, $"{value:0.00}x"),
            NumberFormat.PreciseMultiplier => string.Create(Device.culture, $"{value:0.000}x"),
            _ => string.Create(Device.culture, $"{value:0.00}"),
        };
}
