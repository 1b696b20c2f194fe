/*
 * CountAd raises a saved count, and at the halfway mark and from the full count on it opens the
 * counter popup and pauses a running game. The battle pass check is separate from that count: it
 * compares the clock with a time worked out in OnCreate from the last saved claim.
 */
namespace Tumbrook.Game;

/// <summary>Counts watched ads towards a reward. The counter is switched off: no ad reports to it, and it pays nothing.</summary>
public sealed class AdCounterListener : Component
{
    public const string AD_COUNT_KEY = "ad_count";
    public const int AD_COUNT_MAX = 10;
    public const int AD_COUNTER_REWARD_COUNT = 15;
    public const string BATTLE_PASS_AD_REWARD_LAST_CLAIMED_TIME = "BATTLE_PASS_AD_REWARD_LAST_CLAIMED_TIME";

    static readonly PerGame<AdCounterListener?> _instance = new();
    static readonly PerGame<Action?> _rewardReady = new();

    /// <summary>Seconds between two of the battle pass's claims.</summary>
    public required IntVariable adCounterBattlePassResetTime;

    int _lastAdCountProgress;

    /// <summary>Epoch seconds of the device's clock.</summary>
    int _nextClaimedTime;

    public static AdCounterListener? instance => _instance.Value.OrNull();
    /// <summary>
    /// Returned by ref, so that callers can add and remove handlers on the stored delegate itself.
    /// </summary>
    public static ref Action? OnBattlePassAdGemRewardReady => ref _rewardReady.Value;
    public static bool isProgressComplete => SaveController.GetInt(AD_COUNT_KEY) >= AD_COUNT_MAX;

    public bool CanClaimBattlePassReward() => TimeHelper.GetSecondsEpoch() >= _nextClaimedTime;

    public void Claim() { }

    public void OnRewardAdComplete() => CountAd();

    public void OnInterstitialAdComplete() => CountAd();

    protected override void OnCreate()
    {
        _instance.Value = this;
        // A missing key reads as -1 and leaves _nextClaimedTime at 0, which allows a claim. A
        // claim at 1000 with a reset time of 600 allows the next from 1600.
        if (SaveController.GetInt(BATTLE_PASS_AD_REWARD_LAST_CLAIMED_TIME, -1) is > 0 and var lastClaim)
            _nextClaimedTime = lastClaim + adCounterBattlePassResetTime.Value;
    }

    void CountAd()
    {
        int count = SaveController.GetInt(AD_COUNT_KEY) + 1;
        SaveController.SetInt(AD_COUNT_KEY, count, SaveController.SaveLocation.LocalOnly);
        // With a maximum of 10 this lets 5, 10 and every count above 10 through.
        if (count is not (AD_COUNT_MAX / 2 or >= AD_COUNT_MAX))
            return;

        PopupController.instance.adCounterPopup.Show(
            AD_COUNTER_REWARD_COUNT,
            _lastAdCountProgress,
            count,
            AD_COUNT_MAX,
            Claim
        );
        // Updated after Show, which needs the former value as the start of its animation: from 0
        // at the fifth ad, then from 5 at the tenth within one session.
        _lastAdCountProgress = count;
        if (StateController.isGameRunning)
            UIController.instance.screenInGame.pauseButton.GetComponent<PauseButton>()?.Pause();
    }
}
