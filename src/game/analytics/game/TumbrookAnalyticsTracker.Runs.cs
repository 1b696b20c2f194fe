namespace Tumbrook.Game;

public sealed partial class TumbrookAnalyticsTracker
{
    public const string LEVEL_START_TIME_KEY = "LEVEL_START_TIME";

    public void TrackLevelComplete(
        int levelNumber,
        string worldId,
        bool isWin,
        string? lossReason,
        bool isEvent,
        int gemsSpent,
        int numContinues
    )
    {
        FillLevelCompleteEventData(levelNumber, worldId, isWin, lossReason, gemsSpent, numContinues);
        TrackEvent(CompletedEventName(isEvent), eventData);
        // A run that was paused before it was quit would otherwise be reported again at the next start.
        if (_initilized)
            DeleteCachedData();
    }

    static string CompletedEventName(bool isEvent) => isEvent ? "GAME_EVENT_COMPLETED" : "GAME_LEVEL_COMPLETED";

    // TODO(#10): describe the run.
    void FillLevelCompleteEventData(
        int levelNumber,
        string worldId,
        bool isWin,
        string? lossReason,
        int gemsSpent,
        int numContinues
    ) => eventData.Clear();
}
