/*
 * Holds a list of levels, empty at first.
 */
namespace Tumbrook.Game;

// TODO(#6)
public sealed class SimpleLevelSet
{
    public List<GameLevel> levels = [];

    /// <summary>
    /// The assignment yields null, so the test clears reward and returns false in one step.
    /// </summary>
    public bool FindWeaponRewardInstance(
        WeaponType type,
        [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out WeaponReward? reward
    ) => (reward = null) is not null;
}
