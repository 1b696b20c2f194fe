/*
 * Keeps the button's look in step with the time left that the rewards controller reports.
 * CheckState alone sets state and isFree; within the class it runs at start, when the countdown
 * reaches zero and after the doubler is started. With no run active, a press leads to a tutorial
 * popup, the free run, or an ad whose success event starts the doubler.
 */
namespace Tumbrook.Game;

/// <summary>Doubles the coins of every run for a while: the first time for free, later for a rewarded ad.</summary>
public sealed class TimedCoinDoublerButton : BaseButton
{
    public const string TIMED_COIN_DOUBLER_FREE_KEY = "TIMED_COIN_DOUBLER_FREE_KEY";
    const string AdPlacement = "HUB_TIMEDDOUBLER";

    public enum State
    {
        /// <summary>
        /// Holds until the first CheckState; a press in this state starts nothing.
        /// </summary>
        None,
        NotStarted,
        Active,
    }

    /// <summary>Shown when the button is pressed while the doubler runs.</summary>
    public List<ModalPopup.PopupInfo> clickInfo = [];
    public required Text timerText;
    public required SceneObject violator;
    public required SceneObject adIcon;
    public required TutorialConditions tutorial;

    public State state { get; private set; }
    public bool isInitialized { get; private set; }
    public bool isFree { get; private set; }

    static RewardsController rewards => RewardsController.instance;

    protected override void Start()
    {
        base.Start();
        CheckState();
        isInitialized = true;
    }

    protected override void OnEnable()
    {
        if (!isInitialized)
            CheckState();
    }

    protected override void Update()
    {
        if (state != State.Active)
            return;
        int left = rewards.GetTimedCoinDoublerTimeLeft();
        if (left == 0)
            CheckState();
        else
            timerText.text = TimeHelper.GetHMSStringFromSeconds(left, forceShowMinutes: true);
    }

    public void CheckState()
    {
        int left = rewards.GetTimedCoinDoublerTimeLeft();
        // Exactly 0 is a run that has to be ended; a negative value skips that step, and both lead
        // to NotStarted. With 90 left the state becomes Active.
        if (left == 0)
            rewards.EndTimedCoinDoubler();
        if (left <= 0)
        {
            state = State.NotStarted;
            timerText.sceneObject.SetActive(false);
            violator.SetActive(true);
            // OnClick stores 1 under this key when the free run is taken, so 0 means it is still
            // to be had.
            isFree = SaveController.GetInt(TIMED_COIN_DOUBLER_FREE_KEY) == 0;
            adIcon.SetActive(!isFree);
            if (!isFree && !AdsController.IsRewardAdAvailable())
                sceneObject.SetActive(false);
        }
        else
        {
            state = State.Active;
            timerText.sceneObject.SetActive(true);
            violator.SetActive(false);
            adIcon.SetActive(false);
        }
    }

    public override void OnClick()
    {
        base.OnClick();
        if (state == State.Active)
        {
            if (clickInfo.Count > 0)
                ModalPopup.ShowPopupSequence([.. clickInfo]);
            return;
        }
        if (state != State.NotStarted)
            return;
        if (!tutorial.IsKeySet())
        {
            tutorial.ShowPopup(null);
            return;
        }

        if (isFree)
        {
            SaveController.SetInt(TIMED_COIN_DOUBLER_FREE_KEY, 1, SaveController.SaveLocation.LocalAndCloud);
            StartDoubler();
            return;
        }
        // Subscribed before the ad is requested, so an answer within the call is not missed.
        AdsController.EventRewardAdSuccess += OnAdSuccess;
        AdsController.EventRewardAdFail += OnAdFail;
        AdsController.ShowRewardAd(AdPlacement, true);
    }

    protected override void OnDestroy() => StopListening();

    void OnAdSuccess()
    {
        StopListening();
        StartDoubler();
    }

    void OnAdFail() => StopListening();

    void StopListening()
    {
        // Both handlers go whatever the outcome, since a leftover OnAdSuccess would start the
        // doubler after a later, unrelated ad. Removing a handler that is not attached does
        // nothing, so OnDestroy may call this without an ad pending.
        AdsController.EventRewardAdSuccess -= OnAdSuccess;
        AdsController.EventRewardAdFail -= OnAdFail;
    }

    void StartDoubler()
    {
        rewards.StartTimedCoinDoubler();
        CheckState();
    }
}
