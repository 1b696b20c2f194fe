namespace Tumbrook.Game;

/// <summary>
/// What analytics reports of the player's levels and of the run that is ending. The run controller, which sits above
/// analytics, answers it.
/// </summary>
public interface IRunReport : ISceneMember
{
    static readonly PerGame<IRunReport?> _current = new();

    int lastUnlockedLevelNumber { get; }
    int lastCompletedCheckpoint { get; }
    float lastGameAverageFPS { get; }
    int jumpsThisLevel { get; }
    bool isChallenge { get; }
    bool hasContinued { get; }
    bool currentLevelRacing { get; }

    /// <summary>Whole checkpoints passed, and the fraction toward the next.</summary>
    float currentGameProgress { get; }

    /// <summary>The goal of the run's level by name, or null without a level.</summary>
    string? goalName { get; }

    float goalProgress { get; }
    bool collectedHiddenChest { get; }

    float ComputeAbsoluteLevelCompletionProgress();

    /// <summary>Whether the first spawn of that main level hides a chest.</summary>
    bool HasHiddenChest(int levelNumber);

    /// <summary>The run controller of the scene, if it has one; found once a scene, as the controllers find themselves.</summary>
    static IRunReport? current => _current.Value = _current.Value.OrNull() ?? Scene.Find<IRunReport>();
}
