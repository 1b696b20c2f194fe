/*
 * Keeps the names of the latest three screens and popups, oldest first, and reports shown screens
 * to analytics. TrackShownUI drops the oldest name once a fourth arrives.
 */
namespace Tumbrook.Game;

public sealed partial class UIController
{
    const int HistoryLength = 3;

    readonly Queue<string> _uiHistory = new();

    /// <summary>Remembers a screen or popup as the latest one shown.</summary>
    public void TrackShownUI(string uiID)
    {
        _uiHistory.Enqueue(uiID);
        if (_uiHistory.Count > HistoryLength)
            _uiHistory.Dequeue();
    }

    public void TrackActiveScreen()
    {
        // A screen without a name stays out of the history; None does so quietly, others with a
        // warning.
        if (AnalyticsName(currentActiveScreen) is { } name)
        {
            TrackShownUI(name);
            AnalyticsController.instance?.tracker.ScreenScreenShown(name);
        }
        else if (currentActiveScreen != Screen.None)
        {
            Log.Warning("Could not track current active screen.");
        }
    }

    public string GetPreviousUI1Step() => _uiHistory.ElementAtOrDefault(1) ?? "";

    /// <summary>
    /// In a full history the front entry is two steps before the latest: A of A, B, C. A shorter
    /// one gives an empty string.
    /// </summary>
    public string GetPreviousUI2Step() => _uiHistory.Count < HistoryLength ? "" : _uiHistory.Peek();

    static string? AnalyticsName(Screen screen) =>
        screen switch
        {
            Screen.MainGarage => "garage_main",
            Screen.InGame => "ingame_main",
            Screen.Result => "result_main",
            Screen.SagaMap => "hub_main",
            Screen.EventGarage => "garage_event",
            _ => null,
        };
}
