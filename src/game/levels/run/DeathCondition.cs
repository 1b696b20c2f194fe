/*
 * Names the ways in which a run can end and gives each a string for analytics. Two have a wording
 * of their own; the rest use the member's name, so renaming one changes its string.
 */
namespace Tumbrook.Game;

/// <summary>Why a run ended.</summary>
public enum DeathCondition
{
    None,
    Cleared,
    OutOfFuel,
    Explode,
    InsufficientDestruction,
    InsufficientKills,
    MissedCargoDrops,
    FailedBossKill,
    Avalanche,
    InsufficientCoins,
}

public static class DeathConditionExtention
{
    public static string GetAnalyticsString(this DeathCondition condition) =>
        condition switch
        {
            DeathCondition.Explode => "explosion",
            DeathCondition.OutOfFuel => "fuel_lack",
            _ => condition.ToString(),
        };
}
