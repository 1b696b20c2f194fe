namespace Tumbrook.Game;

/// <summary>The ways to pay for a continue, in the order in which one run offers them.</summary>
public enum ContinueType
{
    None,
    Upgrade,
    Booster,
    Ad,
    Gems,
}

public static class ContinueTypeExtensions
{
    public static ContinueType GetNextContinueType(this ContinueType type) =>
        type == ContinueType.Gems ? type : type + 1;
}
