namespace Tumbrook.Game;

/// <summary>Writes stat values for the player, in the current culture.</summary>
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

    public static string FormatValue(this NumberFormat format, float value) =>
        format switch
        {
            NumberFormat.Int => $"{(int)MathF.Round(value)}",
            NumberFormat.Percentage => $"{(int)MathF.Round(value * 100)}%",
            NumberFormat.Duration => $"{value:0.00}{secondsLabel}",
            NumberFormat.Rate => $"{1 / value:0.0}/{secondsLabel}",
            NumberFormat.Multiplier => $"{value:0.00}x",
            NumberFormat.PreciseMultiplier => $"{value:0.000}x",
            _ => $"{value:0.00}",
        };
}
