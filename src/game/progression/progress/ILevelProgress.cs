using System.Diagnostics.CodeAnalysis;

namespace Tumbrook.Game;

/// <summary>How far the player has come through the levels, which the run controller keeps.</summary>
public interface ILevelProgress : ISceneMember
{
    private static readonly PerGame<ILevelProgress?> _current = new();

    /// <summary>The main scene's progress, found in the scene on first use; none in a scene without it.</summary>
    static ILevelProgress? current => _current.Value = _current.Value.OrNull() ?? Scene.Find<ILevelProgress>();

    int lastUnlockedLevelNumber { get; }
    int lastCompletedLevelNumber { get; }
    int numUnlockedLevels { get; }
    int lastCompletedCheckpoint { get; }

    /// <summary>The levels of the main campaign, in order; none while they cannot be read.</summary>
    IReadOnlyList<ILevelRewards>? mainLevels { get; }

    /// <summary>The run chest's first level on the level that is to be played.</summary>
    int selectedRunChestStartingLevel { get; }

    bool IsLevelCompleted(int level);
    bool IsRewardClaimed(int level, int checkpoint);

    /// <summary>The first checkpoint of the main campaign that hands out a weapon of that type.</summary>
    bool FindWeaponRewardInstance(WeaponType weaponType, [NotNullWhen(true)] out WeaponReward? reward);

    /// <summary>The best share of a level covered, by the level's number; 0 for a level never played.</summary>
    float GetLevelProgress(int level);
}
