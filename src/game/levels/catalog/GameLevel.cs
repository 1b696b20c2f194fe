/*
 * Holds one level's data and answers questions about its rewards and distances. GetRewards chooses
 * between the main and the battle pass list, GetCheckpointReward picks from that choice or
 * extrapolates coins from the custom data, and ComputeDistanceFromProgress interpolates between
 * the distances of neighbouring rewards. The spawns and main rewards start out empty and must be
 * filled before the first or last of them is asked for.
 */
using System.Text.Json.Nodes;

namespace Tumbrook.Game;

/// <summary>A level as the catalog knows it: its stretches, their tuning and their rewards.</summary>
public sealed class GameLevel : ILevelRewards
{
    public string levelName = "";
    public LevelSpawn[] spawns = [];
    public int runChestStartingLevel;
    public bool isCargoDropoff;
    public bool isSlotUnlock;
    public int deliveryDuration;
    public int bigDeliveryBonus;
    public int smallDeliveryBonus;

    /// <summary>JSON that says how "coinReward", "difficulty" and "coinMultiplier" grow past the last stretch.</summary>
    public string customData = "";
    public CheckpointReward[] mainRewards = [];
    public CheckpointReward[] battlePassRewards = [];

    JsonNode? _customDataNode;

    public LevelSpawn firstSpawn => spawns[0];
    public LevelSpawn lastSpawn => spawns[^1];
    public bool isRaceLevel => spawns.Any(spawn => spawn.isRaceLevel);
    public bool hasLevelChest => spawns.Any(spawn => spawn.levelChestKey.Length > 0);

    /// <summary>The stored progress of the level once it is completed.</summary>
    public float totalProgress => spawns.Sum(spawn => spawn.numCheckPoints);

    /// <summary>
    /// Parsed at the first read and then kept, so a later change to customData goes unnoticed.
    /// Empty text gives null without an error.
    /// </summary>
    public JsonNode? cachedCustomDataNode
    {
        get
        {
            if (_customDataNode == null && customData.Length > 0 && !Json.TryParse(customData, out _customDataNode))
                Log.Error($"[SimpleLevelSet] Failed to parse customData into a JSONNode at Runtime: {levelName}");
            return _customDataNode;
        }
    }

    float fullDistance => MathF.Ceiling(mainRewards[^1].distance);

    /// <summary>
    /// The battle pass list is used only when it has entries; asking for it on a level without one
    /// gives the main rewards.
    /// </summary>
    public CheckpointReward[] GetRewards(bool onlyBattlePass = false) =>
        battlePassRewards.Length > 0 && (onlyBattlePass || BattlePassController.IsBattlePassActive())
            ? battlePassRewards
            : mainRewards;

    public int GetRewardsLength() => mainRewards.Length;

    /// <summary>Past the end of the list, which only endless levels reach, the reward is coins alone.</summary>
    public CheckpointReward GetCheckpointReward(int index, bool onlyBattlePass = false)
    {
        var rewards = GetRewards(onlyBattlePass);
        if (index < rewards.Length)
            return rewards[Math.Max(index, 0)];

        // Growth starts from the last listed reward and needs both "inc" and "mult"; if either is
        // missing, that reward's coins repeat unchanged.
        int coins = rewards[^1].coinReward;
        var growth = cachedCustomDataNode.Member("coinReward");
        bool grows = growth.Has("inc") && growth.Has("mult");
        if (grows)
        {
            int inc = growth.Member("inc").AsInt();
            float mult = growth.Member("mult").AsFloat();
            // The first index past the end is step 1. With 10 rewards, a last one of 100 coins,
            // inc 10 and mult 1.1, index 11 is step 2 and gives 1.21 * 120 = 145.2, rounded to
            // 145.
            int steps = index - rewards.Length + 1;
            coins = (int)MathF.Round(MathF.Pow(mult, steps) * (coins + (float)inc * steps));
            Log.Info($"[SimpleLevelSet] Parsed coin reward: {coins} < {inc} + {mult}");
        }
        Log.Info($"[SimpleLevelSet] Coin Reward (exceeded): {coins} < {grows}");
        return new CheckpointReward(coins);
    }

    public float ComputeDistanceFromProgress(float progress)
    {
        if (progress >= spawns.Length)
            return fullDistance;

        // The whole part picks the reward ahead and the fraction the way towards it: at 2.5, with
        // rewards 1 and 2 at 100 and 200, the result is 150. Negative progress gives 0.
        int passed = Math.Max((int)progress, 0);
        float from = passed == 0 ? 0 : GetCheckpointReward(passed - 1).distance;
        float to = GetCheckpointReward(passed).distance;
        return MathF.Floor(from + Maths.Clamp01(progress - passed) * (to - from));
    }

    public float ComputeDistanceFromNormalizedProgress(float fraction) => Maths.Clamp01(fraction) * fullDistance;

    public Template LoadLevelTemplate(int spawn) => Assets.Load<Template>(spawns[spawn].levelPath);

    /// <summary>A template is code that is in memory already, so this finishes at once.</summary>
    public Task<Template> LoadLevelTemplateAsync(int spawn) => Task.FromResult(LoadLevelTemplate(spawn));
}
