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

    bool IsLevelCompleted(int level);

    /// <summary>The best share of a level covered, by the level's number; 0 for a level never played.</summary>
    float GetLevelProgress(int level);
}
