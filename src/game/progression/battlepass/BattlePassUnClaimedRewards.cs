namespace Tumbrook.Game;

/// <summary>What the battle pass owes for checkpoints that were claimed without it.</summary>
public sealed class BattlePassUnClaimedRewards
{
    public List<WeaponReward> WeaponCheckPointRewards { get; } = [];
    public List<int> GemCheckPointRewards { get; } = [];
    public List<int> CoinsCheckPointRewards { get; } = [];

    public bool IsEmpty =>
        WeaponCheckPointRewards.Count + GemCheckPointRewards.Count + CoinsCheckPointRewards.Count == 0;

    /// <summary>Takes one thing a checkpoint: its first weapon, else its gems, else its coins.</summary>
    public void AddRewards(CheckpointReward? reward)
    {
        if (reward is not { hasReward: true })
            return;

        if (reward.weaponRewards is [var weapon, ..])
        {
            bool isOwned = Inventory.mainInventory.IsWeaponOfHigherOrEqualLevelOwned(
                (WeaponType)weapon.weaponIndex,
                weapon.starRating
            );
            if (!isOwned && !WeaponCheckPointRewards.Contains(weapon))
                WeaponCheckPointRewards.Add(weapon);
        }
        else if (reward.gemReward > 0)
            GemCheckPointRewards.Add(reward.gemReward);
        else if (reward.coinReward > 0)
            CoinsCheckPointRewards.Add(reward.coinReward);
    }
}
