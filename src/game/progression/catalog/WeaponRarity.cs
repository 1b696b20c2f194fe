namespace Tumbrook.Game;

/// <summary>How special a kind of weapon is.</summary>
public enum WeaponRarity
{
    Common = 1,
    Rare = 2,
    Epic = 3,
    Legendary = 4,
    Mythic = 5,
}
