/*
 * Checks once a second whether the calendar can be opened and whether a reward is due, and sets
 * the overlay, the violator and the button to match. OnEnable starts the loop; CheckState needs a
 * loaded server time and asks for it when no load is running. It also reports a due reward to
 * analytics.
 */
namespace Tumbrook.Game;

/// <summary>The hub's way to the reward calendar, marked while a reward waits.</summary>
public sealed class DailyRewardButton : BaseButton
{
    const float CheckInterval = 1;

    public required SceneObject _violator;
    public required SceneObject _loadingOverlay;

    public override void OnClick()
    {
        base.OnClick();
        PopupController.instance.dailyPopup.Show(null);
    }

    // A routine stops while its object is hidden, so it starts again with every showing of the hub.
    protected override void OnEnable() => StartRoutine(CheckEverySecond());

    IEnumerator<Wait> CheckEverySecond()
    {
        while (true)
        {
            yield return Wait.Seconds(CheckInterval);
            CheckState();
        }
    }

    void CheckState()
    {
        if (TimeController.instance is not { isTimeLoaded: true } clock)
        {
            _loadingOverlay.SetActive(true);
            _violator.SetActive(false);
            button.interactable = false;
            if (TimeController.instance is { isTimeLoading: false } waiting)
                waiting.TryLoadTime();
            return;
        }

        _loadingOverlay.SetActive(false);
        button.interactable = true;
        // Uses the device clock, the one with which DailyPopup.Claim records the last claim.
        bool isDue = DailyRewardState.IsClaimable(TimeHelper.GetSecondsEpoch());
        _violator.SetActive(isDue);
        // The key is 0 from a claim until the next reward is reported, so later checks don't
        // report the same reward again.
        if (!isDue || SaveController.GetInt(RewardsController.DAILY_REWARD_CLAIMABLE_KEY) != 0)
            return;

        var list = DailyRewardState.list;
        var today = list.GetTodayReward();
        AnalyticsController.instance?.tracker.TrackDailyRewardAvailable(
            Reward.GetAnalyticsRewardType(today.GetWeaponReward(), today.GetCosmeticReward()),
            today.coinReward,
            list.GetTodayIndex() + 1
        );
        SaveController.SetInt(
            RewardsController.DAILY_REWARD_CLAIMABLE_KEY,
            1,
            SaveController.SaveLocation.LocalAndCloud
        );
    }
}
