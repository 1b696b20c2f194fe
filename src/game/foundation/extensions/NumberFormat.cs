namespace Tumbrook.Game;

/// <summary>How a stat's value is shown.</summary>
public enum NumberFormat
{
    Raw,
    Int,
    Percentage,
    Duration,
    Rate,
    Multiplier,
    PreciseMultiplier,
}
