namespace Tumbrook.Game;

/// <summary>An item that the player is to receive. Rewards only describe; whoever shows one grants it.</summary>
public abstract record Reward
{
    public static string GetAnalyticsRewardType(WeaponReward? weaponReward, CosmeticReward? cosmeticReward) =>
        cosmeticReward is not null ? "cosmetic_" + cosmeticReward.id
        : weaponReward is not null ? "weapon_" + ((WeaponType)weaponReward.weaponIndex).ToString().ToLowerInvariant()
        : "gold";
}

/// <summary>A machine, by the name of its definition.</summary>
public sealed record MachineReward(string id = "", int level = 0) : Reward;

/// <summary>A pilot or a trail.</summary>
public sealed record CosmeticReward(CosmeticType type = CosmeticType.Pilot, string id = "") : Reward;
