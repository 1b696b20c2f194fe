/*
 * Start hides the button and starts a routine that shows it once claims are left and an ad is
 * available. A press shows the ad and listens for its result; Claim then pays the gems, counts the
 * claim and, if the last allowance has run out, begins a new one. The count and the starting point
 * of the allowance are kept in the save, so they outlast the session. The button's interactable
 * state doubles as the record of whether it is shown.
 */
namespace Tumbrook.Game;

/// <summary>Pays a few gems for an ad, a few times a day, and is out of sight otherwise.</summary>
public sealed class RewardAdButton : BaseButton
{
    public const string REWARDED_AD_CLAIM_COUNT_KEY = "REWARDED_AD_TIMES_COMPLETED";

    /// <summary>Holds the server's epoch seconds at which the present allowance began.</summary>
    public const string REWARDED_AD_REFRESH_POINT = "REWARDED_AD_LAST_CLAIM_TIME";
    public const int CLAIM_COUNT_MAX_DEFAULT = 5;
    public const int REFRESH_DURATION_IN_SECONDS = 86400;

    const string Placement = "trophyroad_rewarded_ad";
    const float PopTime = 0.3f;

    static readonly PerGame<int> _nextClaimTimeInSeconds = new();

    public required BoolVariable enableRewardedAdButton;
    public required IntVariable rewardedAdButtonMinSessionCount;
    public required IntVariable rewardedAdCountOnRefresh;
    public required IntVariable rewardedAdTimeToRefreshInSeconds;
    public required IntVariable rewardedAdGemRewardValue;
    public required IntVariable rewardedAdBattlePassGemRewardValue;

    Routine? _check;

    /// <summary>The length of the allowance that last began, for the reminder.</summary>
    public static int nextClaimTimeInSeconds => _nextClaimTimeInSeconds.Value;

    static bool adsRemoved => AdsController.instance.adsRemoved;

    static int claimCount
    {
        get => SaveController.GetInt(REWARDED_AD_CLAIM_COUNT_KEY);
        set => SaveController.SetInt(REWARDED_AD_CLAIM_COUNT_KEY, value, SaveController.SaveLocation.LocalAndCloud);
    }

    int maxClaimCount => rewardedAdCountOnRefresh.Value;

    /// <summary>
    /// With a start at 1000, a length of 86400 and the time at 50000, 37400 seconds remain. Zero or
    /// less means that the allowance has run out.
    /// </summary>
    int timeUntilNextClaimTime =>
        SaveController.GetInt(REWARDED_AD_REFRESH_POINT)
        + rewardedAdTimeToRefreshInSeconds.Value
        - TimeController.GetEpochTime();

    /// <summary>
    /// Until the time is loaded the difference means nothing, so the count is not reset on it.
    /// </summary>
    bool isClaimRefreshed => TimeController.instance is { isTimeLoaded: true } && timeUntilNextClaimTime <= 0;

    public override void OnClick()
    {
        base.OnClick();
        // Ads can be removed while the button is already showing; the gems are then paid at once.
        if (adsRemoved)
        {
            Claim();
            return;
        }
        // The events are static and may still hold this button from an earlier press. A second
        // subscription would pay twice for one ad.
        StopListening();
        // Both subscriptions come before the ad is shown, so that a result raised during the call
        // is not missed.
        AdsController.EventRewardAdSuccess += Claim;
        AdsController.EventRewardAdFail += StopListening;
        AdsController.ShowRewardAd(Placement, true);
    }

    protected override void Start()
    {
        base.Start();
        button.interactable = false;
        sceneObject.localScale = Vector2.Zero;
        if (adsRemoved)
        {
            sceneObject.Destroy();
            return;
        }

        int sessions = StateController.sessionCount;
        int minimum = rewardedAdButtonMinSessionCount.Value;
        if (sessions < minimum)
        {
            Log.Info(
                $"[RewardAdButton] Disabling rewarded ad button. Current session count : {sessions}. Minimum : {minimum}."
            );
            return;
        }

        var wait = TimeSpan.FromSeconds(timeUntilNextClaimTime);
        Log.Info($"[RewardAdButton] Time until rewarded ad is available:{wait.Hours}:{wait.Minutes}:{wait.Seconds}");
        // The routine runs on GameUpdateController and not on this component, so OnDestroy has to
        // stop it.
        _check = GameUpdateController.StartRoutine(KeepChecking());
    }

    protected override void OnDestroy()
    {
        GameUpdateController.StopRoutine(_check);
        StopListening();
    }

    IEnumerator<Wait> KeepChecking()
    {
        if (!AdsController.instance.isAdapterInitialized)
            yield break;

        // Switching the feature off or removing ads ends the loop, and the element is destroyed
        // after it.
        while (enableRewardedAdButton.Value && !adsRemoved)
        {
            // Without the test for a positive count, a run-out allowance would write 0 to the save
            // in every frame.
            if (claimCount > 0 && isClaimRefreshed)
                claimCount = 0;
            // The interactable test lets the animation start once, on the change, and not again in
            // each frame.
            if (!button.interactable && claimCount < maxClaimCount && AdsController.IsRewardAdAvailable())
                SetShown(true);
            else if (button.interactable && claimCount > maxClaimCount)
                SetShown(false);
            yield return Wait.NextFrame;
        }
        sceneObject.Destroy();
    }

    void Claim()
    {
        StopListening();
        claimCount++;
        // Only the first claim after the allowance has run out moves its start. With a length of
        // 86400, claims at 1000 and 2000 both belong to the allowance that ends at 87400.
        if (timeUntilNextClaimTime < 0)
        {
            SaveController.SetInt(
                REWARDED_AD_REFRESH_POINT,
                TimeController.GetEpochTime(),
                SaveController.SaveLocation.LocalOnly
            );
            // Read again after the save, so it now gives the time left in the new allowance,
            // practically its full length.
            _nextClaimTimeInSeconds.Value = timeUntilNextClaimTime;
        }

        Log.Info($"[RewardAdButton] Claimed {claimCount} rewarded ads from trophy road. Max {maxClaimCount}");
        var reward = BattlePassController.IsBattlePassActive()
            ? rewardedAdBattlePassGemRewardValue
            : rewardedAdGemRewardValue;
        CoinsController.instance.gems.Add(reward.Value, Placement);
        // With a maximum of 5, the fifth claim hides the button at once, and the routine shows it
        // again only after the count has been reset.
        if (claimCount >= maxClaimCount)
            SetShown(false);
    }

    void SetShown(bool isShown)
    {
        button.interactable = isShown;
        // An animation still running the other way would fight the new one over the scale.
        sceneObject.KillTweens();
        sceneObject.TweenScale(isShown ? 1 : 0, PopTime).Unscaled();
    }

    void StopListening()
    {
        AdsController.EventRewardAdSuccess -= Claim;
        AdsController.EventRewardAdFail -= StopListening;
    }
}
