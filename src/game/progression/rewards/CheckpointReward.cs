namespace Tumbrook.Game;

/// <summary>What the player gets for reaching one checkpoint of a level for the first time.</summary>
public sealed class CheckpointReward
{
    public bool hasReward;
    public WeaponReward[] weaponRewards = [];
    public MachineReward[] machineRewards = [];
    public CosmeticReward[] cosmeticRewards = [];
    public int coinReward = 1000;
    public int gemReward;
    public int coinBonusReward;
    public int energyReward;
    public int shardReward;
    public string[] unlockRewards = [];
    public int rarity;

    /// <summary>World units from the start of the level to the checkpoint.</summary>
    public float distance;

    public CheckpointReward() { }

    public CheckpointReward(int coins)
    {
        coinReward = coins;
        hasReward = coins > 0;
    }

    public int chestIndex =>
        rarity switch
        {
            2 => 0,
            1 => 2,
            _ => 1,
        };
}
