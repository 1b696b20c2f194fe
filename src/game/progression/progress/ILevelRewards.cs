namespace Tumbrook.Game;

/// <summary>What the checkpoints of one level pay, as the economy reads it.</summary>
public interface ILevelRewards
{
    int GetRewardsLength();

    CheckpointReward GetCheckpointReward(int index, bool onlyBattlePass = false);
}
