namespace Tumbrook.Game;

/// <summary>What a run has done that pays coins, as the run controller counts it.</summary>
public interface IRunTally : ISceneMember
{
    private static readonly PerGame<IRunTally?> _current = new();

    /// <summary>The main scene's run, found in the scene on first use.</summary>
    static IRunTally current => (_current.Value = _current.Value.OrNull() ?? Scene.Find<IRunTally>())!;

    int killedZombies { get; }
    int winStreak { get; }
    float coinRewardMultiplier { get; }

    /// <summary>The bonuses of the spawn points that the run has passed since its own.</summary>
    int passedCompletionBonus { get; }

    /// <summary>The bonus of the level's finish, with the run's own bonus.</summary>
    int finishCompletionBonus { get; }

    /// <summary>The bonus of the level's first spawn point, which sizes the shares of a bonus.</summary>
    int nextLevelCompletionBonus { get; }

    /// <summary>How far the run's goal is met, 1 when just met; 0 without a level.</summary>
    float goalProgress { get; }

    float ComputeAbsoluteLevelCompletionProgress();
    bool IsBoosterActive(BoosterType type);
}
