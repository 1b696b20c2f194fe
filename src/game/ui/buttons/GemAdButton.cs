/*
 * Pays gems when an ad succeeds, saves the epoch time of that payment, and keeps the blocker up
 * until the restart duration has passed. Refresh turns the saved time into a deadline on the game
 * clock, and Update counts down to it. While the time is not loaded the blocker stays up, and
 * Refresh runs again on EventLoadComplete. The store events only set the button up again; they are
 * held from OnEnable to OnDisable.
 */
namespace Tumbrook.Game;

/// <summary>Gives a few gems for an ad, then covers itself until the next are due.</summary>
public sealed class GemAdButton : AdButton
{
    public const string GEM_AD_LAST_WATCH_TIME_KEY = "GEM_AD_LAST_WATCH_TIME";

    /// <summary>Must catch the pointer: nothing else enforces the wait.</summary>
    public required SceneObject blocker;
    public required Text timeLeftText;
    public required LocalizationVariable timeLeftVariable;
    public required IntVariable gemsAdAmount;

    /// <summary>In whole seconds of game time.</summary>
    int _unblockTime = -1;
    /// <summary>
    /// The seconds last written to the label, so that the text is rebuilt when the second changes
    /// and not in every frame.
    /// </summary>
    int _shownRemaining;

    static int now => (int)Time.time;
    static int restartDuration => AdsController.instance.freeGemsRestartDuration.Value;
    static bool isTimeLoaded => TimeController.instance is { isTimeLoaded: true };

    /// <summary>Seconds; negative when the gems are due.</summary>
    public static int ComputeTimeToFreeGems() =>
        SaveController.HasKey(GEM_AD_LAST_WATCH_TIME_KEY)
            ? SaveController.GetInt(GEM_AD_LAST_WATCH_TIME_KEY) + restartDuration - TimeController.GetEpochTime()
            : -1;

    protected override void OnEnable()
    {
        IAPController.instance?.EventPurchaseSuccess += OnPurchaseSuccess;
        IAPController.instance?.EventPurchaseFail += OnStoreFailure;
        IAPController.instance?.EventRestoreComplete += OnRestoreComplete;
        IAPController.instance?.EventRestoreFail += OnStoreFailure;
        Refresh();
    }

    protected override void OnDisable()
    {
        IAPController.instance?.EventPurchaseSuccess -= OnPurchaseSuccess;
        IAPController.instance?.EventPurchaseFail -= OnStoreFailure;
        IAPController.instance?.EventRestoreComplete -= OnRestoreComplete;
        IAPController.instance?.EventRestoreFail -= OnStoreFailure;
        TimeController.EventLoadComplete -= Refresh;
    }

    protected override void Update()
    {
        base.Update();
        // A deadline of zero or less means that no wait is running, and Refresh has already taken
        // the blocker away.
        if (!isTimeLoaded || _unblockTime <= 0)
            return;

        int remaining = _unblockTime - now;
        if (remaining <= 0)
            blocker.SetActive(false);
        else if (remaining != _shownRemaining)
            ShowRemaining(remaining);
    }

    protected override void OnAdComplete(bool success)
    {
        // A failed ad saves nothing and starts no wait, so the player can try again.
        if (!success)
            return;
        CoinsController.instance.gems.Add(gemsAdAmount.Value, "ad_gems", false);
        SaveController.SetInt(
            GEM_AD_LAST_WATCH_TIME_KEY,
            TimeHelper.GetSecondsEpoch(),
            SaveController.SaveLocation.LocalOnly
        );
        // The running game needs only the new deadline: at 50 seconds with a duration of 600 it is
        // 650. The saved time serves the next Refresh.
        _unblockTime = now + restartDuration;
        blocker.SetActive(true);
    }

    void Refresh()
    {
        // Refresh is reached from OnEnable and from this very event, so it unsubscribes first and
        // is never subscribed twice.
        TimeController.EventLoadComplete -= Refresh;
        _shownRemaining = 0;
        if (isTimeLoaded)
        {
            int wait = ComputeTimeToFreeGems();
            // A wait of 400 at game second 50 gives the deadline 450. A wait of zero or less is
            // kept as it is, which Update reads as no wait.
            _unblockTime = wait > 0 ? now + wait : wait;
            blocker.SetActive(wait > 0);
        }
        else
        {
            blocker.SetActive(true);
            timeLeftText.text = GameLocalization.GetTranslation("FAILED_EVENT_LOAD_DESC");
            TimeController.EventLoadComplete += Refresh;
        }
        SetupButton();
    }

    void ShowRemaining(int seconds)
    {
        _shownRemaining = seconds;
        // Set before the translation is fetched, so that a text which inserts the variable gets
        // the new time.
        timeLeftVariable.value = TimeHelper.GetHMSStringFromSeconds(seconds, true, true, true, true);
        timeLeftText.text = GameLocalization.GetTranslation("AVAILABLE_IN_DURATION");
    }

    void OnPurchaseSuccess(string baseItemID, string itemID, bool sendAnalytics) => SetupButton();

    void OnStoreFailure(object reason) => SetupButton();

    void OnRestoreComplete(int numRestored)
    {
        if (numRestored > 0)
            SetupButton();
    }
}
