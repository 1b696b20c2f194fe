using System.Diagnostics.CodeAnalysis;

namespace Tumbrook.Game;

/// <summary>The levels of the campaign or of the live event; level numbers start at 1.</summary>
public sealed partial class SimpleLevelSet
{
    public string name = "";
    public bool loopLevels;
    public List<GameLevel> levels = [];
    public LevelNode[] nodes = [];

    /// <summary>Whether the levels sheet has a second block of rewards for the battle pass.</summary>
    public bool parseBattlePassRewards = true;

    IEnumerable<int> levelNumbers => Enumerable.Range(1, levels.Count);

    public int GetLevelCount() => levels.Count;

    /// <summary>A set with lists of its own, to read a sheet into.</summary>
    public SimpleLevelSet Copy() =>
        new()
        {
            name = name,
            loopLevels = loopLevels,
            levels = [.. levels],
            nodes =
            [
                .. nodes.Select(node => new LevelNode
                {
                    levelNumber = node.levelNumber,
                    forceBranch = node.forceBranch,
                    next = [.. node.next],
                }),
            ],
            parseBattlePassRewards = parseBattlePassRewards,
        };

    public bool FindWeaponRewardInstance(WeaponType weaponType, [NotNullWhen(true)] out WeaponReward? reward)
    {
        reward = levels
            .SelectMany(WeaponRewardsOf)
            .FirstOrDefault(candidate => candidate.GetWeaponVariable()?.weaponType == weaponType);
        return reward != null;
    }

    /// <summary>The first level that hands out the machine, or -1.</summary>
    public int GetMachineUnlockLevel(string machineId) =>
        levelNumbers.FirstOrDefault(
            level =>
                levels[level - 1]
                    .GetRewards()
                    .Any(reward => reward.machineRewards.Any(machine => machine.id == machineId)),
            -1
        );

    /// <summary>Each level that brings in weapons not seen before, with the last of them.</summary>
    public (int levelNumber, int weaponIndex)[] GetNewWeaponLevels()
    {
        HashSet<int> seen = [];
        List<(int, int)> found = [];
        foreach (int level in levelNumbers)
        {
            int[] fresh =
            [
                .. WeaponRewardsOf(levels[level - 1]).Select(reward => (int)reward.weaponIndex).Where(seen.Add),
            ];
            if (fresh.Length > 0)
                found.Add((level, fresh[^1]));
        }
        return [.. found];
    }

    public int GetCargoDropoffCount() => levelNumbers.Count(IsDropoff);

    public int GetPrevCargoLevel(int level) => levelNumbers.Take(level).LastOrDefault(IsDropoff, -1);

    public int GetNextCargoLevel(int level) => levelNumbers.Skip(level).FirstOrDefault(IsDropoff, -1);

    public int GetNumToNextCargoLevel(int level) => GetNextCargoLevel(level) is > 0 and var next ? next - level : -1;

    public int GetCargoLevelIndex(int level) =>
        levelNumbers.Contains(level) && !IsDropoff(level) ? -1 : levelNumbers.Take(level - 1).Count(IsDropoff);

    bool IsDropoff(int level) => levels[level - 1].isCargoDropoff;

    static IEnumerable<WeaponReward> WeaponRewardsOf(GameLevel level) =>
        level.GetRewards().SelectMany(reward => reward.weaponRewards);
}
