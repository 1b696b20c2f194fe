/*
 * Shows the daily list, keeps its countdown current and exchanges missions after a rewarded ad.
 * ResetMissions subscribes to the ads' shared completion event and starts the ad;
 * OnResetAdComplete unsubscribes, has the tracker draw missions and redraws the rows.
 */
namespace Tumbrook.Game;

/// <summary>The daily tab: three rows, the time to the next draw, and an ad that replaces the achieved missions.</summary>
public sealed class DailyMissionsList : Component
{
    const string ResetPlacement = "HUB_RESETDAILYMISSIONS";

    public required Text _timeLeftText;
    public string _timeLeftPrefix = "";
    public string _timeLeftSuffix = "";
    public required Button _resetMissions;

    static MissionTracker? tracker => MissionTracker.instance;

    public void Show()
    {
        // Evaluated when the list is shown: with all daily missions completed the reset is
        // disabled, and without a tracker it stays enabled.
        _resetMissions.interactable = !(tracker?.HasCompletedDailyMissions() ?? false);
        if (tracker is { } missions)
        {
            missions.areDailyMissionsNew = false;
            missions.CheckDailyAnalytics();
        }
        sceneObject.SetActive(true);
    }

    public void Hide() => sceneObject.SetActive(false);

    public void ResetMissions()
    {
        // Removing the handler first leaves a single subscription however often the button is
        // pressed, so one ad can't reset twice.
        AdsController.EventRewardAdComplete -= OnResetAdComplete;
        AdsController.EventRewardAdComplete += OnResetAdComplete;
        AdsController.ShowRewardAd(ResetPlacement, true);
    }

    protected override void Update()
    {
        // A missing tracker counts as -1, and negative times show the restart message instead of a
        // countdown.
        int secondsLeft = tracker?.GetTimeUntilDailyMissionsReset() ?? -1;
        _timeLeftText.text =
            secondsLeft < 0
                ? GameLocalization.GetTranslation(Identifiers.MISSIONS_RESET_ON_RESTART)
                : _timeLeftPrefix
                    + TimeHelper.GetHMSStringFromSeconds(secondsLeft, true, true, true, true)
                    + _timeLeftSuffix;
    }

    protected override void OnDestroy() => AdsController.EventRewardAdComplete -= OnResetAdComplete;

    void OnResetAdComplete(bool success)
    {
        // Dropped on failure too, or the next rewarded ad shown elsewhere would reset the
        // missions.
        AdsController.EventRewardAdComplete -= OnResetAdComplete;
        if (!success)
            return;
        tracker?.RandomizeDailyMissions(randomizeAll: false);
        foreach (var row in GetComponentsInChildren<DailyMissionDisplay>())
            row.Redraw();
    }
}
