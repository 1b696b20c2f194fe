/*
 * Names the goals of a level; GetProgress reports 0 for them.
 */
namespace Tumbrook.Game;

// TODO(#6)
public enum LevelGoal
{
    Sprint,
}

public static class LevelGoalExtensions
{
    public static float GetProgress(this LevelGoal goal) => 0;
}
