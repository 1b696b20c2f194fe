/*
 * Describes a level by its spawns and checkpoint rewards, starting with one spawn and no rewards.
 */
namespace Tumbrook.Game;

// TODO(#6)
public sealed class GameLevel
{
    public LevelSpawn firstSpawn = new();

    public LevelSpawn[] spawns = [new()];
    public int runChestStartingLevel = 1;
    /// <summary>
    /// Throws when spawns is empty, so keep at least one entry.
    /// </summary>
    public LevelSpawn lastSpawn => spawns[^1];

    public int GetRewardsLength() => 0;

    public CheckpointReward GetCheckpointReward(int index, bool onlyBattlePass = false) => new();
}
