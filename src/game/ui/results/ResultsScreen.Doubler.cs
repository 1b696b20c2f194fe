/*
 * Offers to multiply the run's coins and pays the extra out. OfferCoinDoubler runs as the results
 * start to show and settles whether there is an offer, its multiplier and whether it is free;
 * TryCoinDoubler later acts on those, paying at once or showing a rewarded ad whose success event
 * pays. Two saved counters steer the offers: one counts the results that could have had one, the
 * other the offers made since the last payout. The payout uses the figures that SetActive reads,
 * so the screen must have been activated first.
 */
namespace Tumbrook.Game;

// The offer to multiply the run's coins for an ad.
public sealed partial class ResultsScreen
{
    public const string FREE_COIN_DOUBLER_KEY = "FREE_COIN_DOUBLER";
    public const string COIN_DOUBLER_SHOW_ATTEMPTS_KEY = "COIN_DOUBLER_SHOW_ATTEMPTS";
    public const string COIN_DOUBLER_SHOW_COUNT_KEY = "COIN_DOUBLER_SHOW_COUNT";

    const SaveController.SaveLocation Everywhere = SaveController.SaveLocation.LocalAndCloud;
    const int UsualMultiplier = 2;

    static readonly (float scale, float seconds) _offerPulse = (1.2f, 0.25f);
    static readonly (float scale, float seconds) _badgePulse = (1.1f, 0.35f);

    public required SceneObject adButton;
    public required SceneObject coinDoublerParent;
    public required Text coinDoublerLabel;
    public required SceneObject coinDoublerAdIcon;
    public required SceneObject coinDoublerFreeText;
    public required Color coinDoublerSpecialColor;
    public required ParticleSystem x2Particles;

    /// <summary>The first unlocked level with an offer.</summary>
    public required IntVariable coinDoublerShowLevel;

    /// <summary>Results from one offer to the next; -1 for every time, 0 for only the very first.</summary>
    public required IntVariable coinDoublerShowInterval;

    /// <summary>Offers passed over, after which <see cref="coinDoublerMaxMultiplier"/> is offered.</summary>
    public required IntVariable coinDoublerForceMultiplierCount;
    public required IntVariable coinDoublerMaxMultiplier;

    public int coinDoublerMultiplier { get; private set; } = UsualMultiplier;
    public bool isFreeCoinDoubler { get; private set; }

    public void TryCoinDoubler()
    {
        if (isFreeCoinDoubler)
        {
            SaveController.SetInt(FREE_COIN_DOUBLER_KEY, 1, Everywhere);
            PayCoinDoubler();
            return;
        }

        // Drops handlers left by an earlier press, since a second subscription would pay twice for
        // one ad.
        StopWaitingForAd();
        AdsController.EventRewardAdSuccess += PayCoinDoubler;
        AdsController.EventRewardAdFail += StopWaitingForAd;
        AdsController.ShowRewardAd($"RESULTS_COINDOUBLER_X{coinDoublerMultiplier}");
    }

    static void Pulse(Text text, (float scale, float seconds) pulse) =>
        text.sceneObject.TweenScale(pulse.scale, pulse.seconds).Looped(Tween.Endless, LoopType.Yoyo);

    void OfferCoinDoubler()
    {
        // CountAttempt saves a new count, so it must stay last: results below the level or without
        // an ad ready use up no attempt.
        bool isOffered =
            run.lastUnlockedLevelNumber >= coinDoublerShowLevel.Value
            && AdsController.IsRewardAdAvailable()
            && CountAttempt();
        coinDoublerParent.SetActive(isOffered);
        if (!isOffered)
            return;

        // Read before it is raised, so it excludes this offer. With a force count of 3, the values
        // 0, 1 and 2 give the usual multiplier, and 3 or more the maximum until a payout deletes
        // the key.
        int passedOver = SaveController.GetInt(COIN_DOUBLER_SHOW_COUNT_KEY);
        SaveController.SetInt(COIN_DOUBLER_SHOW_COUNT_KEY, passedOver + 1, Everywhere);
        bool isBoosted = passedOver != 0 && passedOver >= coinDoublerForceMultiplierCount.Value;
        coinDoublerMultiplier = isBoosted ? coinDoublerMaxMultiplier.Value : UsualMultiplier;

        coinDoublerLabel.text = $"x{coinDoublerMultiplier} {coins.activeCurrencySpriteString} ";
        coinDoublerLabel.color = isBoosted ? coinDoublerSpecialColor : Color.White;
        // A boosted offer pulses without end, so an earlier pulse is stopped and the scale it
        // stopped at is undone.
        coinDoublerLabel.sceneObject.KillTweens();
        coinDoublerLabel.sceneObject.localScale = Vector2.One;
        if (isBoosted)
            Pulse(coinDoublerLabel, _offerPulse);

        isFreeCoinDoubler = AdsController.instance.adsRemoved;
        coinDoublerAdIcon.SetActive(!isFreeCoinDoubler);
        coinDoublerFreeText.SetActive(isFreeCoinDoubler);
    }

    /// <returns>Whether this attempt is one with an offer.</returns>
    bool CountAttempt()
    {
        int attempt = SaveController.GetInt(COIN_DOUBLER_SHOW_ATTEMPTS_KEY);
        SaveController.SetInt(COIN_DOUBLER_SHOW_ATTEMPTS_KEY, attempt + 1, Everywhere);
        int interval = coinDoublerShowInterval.Value;
        // With an interval of 3, attempts 0, 3 and 6 have an offer. Dividing by -1 leaves no
        // remainder, so every attempt has one; 0 is handled apart because it can't divide.
        return interval == 0 ? attempt == 0 : attempt % interval == 0;
    }

    /// <summary>
    /// The events are static, so a handler left behind would keep this screen referenced and answer
    /// some other ad.
    /// </summary>
    void StopWaitingForAd()
    {
        AdsController.EventRewardAdSuccess -= PayCoinDoubler;
        AdsController.EventRewardAdFail -= StopWaitingForAd;
    }

    void PayCoinDoubler()
    {
        StopWaitingForAd();
        // The run's chest already holds the paid sum, so only the rest is added: 150 coins at x3
        // add 300.
        coins.activeCoins.Add(
            figures.paid * (coinDoublerMultiplier - 1),
            $"results_coin_doubler_x{coinDoublerMultiplier}"
        );
        SaveController.DeleteKey(COIN_DOUBLER_SHOW_COUNT_KEY);
        ShowMultiplier(figures.multiplier * coinDoublerMultiplier, scale: 1);
        // Must follow ShowMultiplier, which kills the badge's tweens.
        Pulse(coinMultiplierText, _badgePulse);
        x2Particles.Play();
        SoundManager.PlaySound("getcoins_2");
        adButton.SetActive(false);
    }
}
