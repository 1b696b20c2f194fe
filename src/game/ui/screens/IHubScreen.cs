namespace Tumbrook.Game;

/// <summary>The hub's screen, as the rest of the interface and the run reach it.</summary>
public interface IHubScreen
{
    /// <summary>When set, the hub opens the garage the next time it is shown.</summary>
    bool forcePlayerToGarage { get; set; }

    /// <summary>Raised when the hub has set itself up.</summary>
    event Action? EventSagaMapInitialized;

    void AnimateProgressBarAtLevel(int level, float previousProgress, float currentProgress);
    void SetProgressBarValueAtLevel(int level, float toProgress);
}
