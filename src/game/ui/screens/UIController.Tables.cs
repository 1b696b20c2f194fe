namespace Tumbrook.Game;

public sealed partial class UIController : ITierColors
{
    /// <summary>One colour for each weapon tier; the last is kept for the galaxy tier.</summary>
    public required Color[] tierColors;

    public required Color[] rarityColors;

    /// <summary>The icon of booster type n is at n - 1.</summary>
    public required Sprite[] boosterSprites;

    public Color GetTierColor(int tier) =>
        tier == Weapon.GALAXY_WEAPON_TIER_NUMBER
            ? tierColors[^1]
            : tierColors[Math.Clamp(tier, 0, tierColors.Length - 2)];

    public Color GetRarityColor(int index) => rarityColors[Math.Clamp(index, 0, rarityColors.Length - 1)];

    /// <summary>The chests of one theme.</summary>
    public sealed record ThemedChestGroup(
        Sprite commonChestClosed,
        Sprite commonChestOpened,
        Sprite rareChestClosed,
        Sprite rareChestOpened,
        Sprite epicChestClosed,
        Sprite epicChestOpened
    );
}
