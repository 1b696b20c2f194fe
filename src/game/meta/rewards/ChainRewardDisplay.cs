/*
 * Shows one prize in the chain and carries it from button press to payout. The owner calls
 * SetReward first, which stores the prize and draws it. TryClaim pays a free prize at once or
 * shows an ad and waits for OnAdComplete; both lead to Pay, which adds the currency, reports it,
 * raises EventClaimReward and starts ClaimAnimation. When the player is done with the popup shown
 * at the end, EventClaimAnimationComplete follows. UpdateButtonStatus redraws the button from the
 * stored flags.
 */
namespace Tumbrook.Game;

/// <summary>One prize of the reward chain, with the button that takes it, free or for an ad.</summary>
public sealed class ChainRewardDisplay : Component
{
    const float PopTime = 0.25f;

    public required SceneObject coinsContainer;
    public required SceneObject[] coinIcons;
    public required Text coinsText;
    public required SceneObject gemsContainer;
    public required SceneObject[] gemIcons;
    public required Text gemText;
    public required SceneObject rewardContainer;
    public required CallToActionAnimator rewardPulser;
    public required CallToActionAnimator claimButtonPulser;
    public required ParticleSystem sparkles;
    public required ParticleSystem fireworks;
    public required Image outlineContainer;
    public required Image bgContainer;
    public required Color outlineClaimedColor;
    public required Color bgClaimedColor;
    public required Button claimButton;
    public required Image claimButtonImage;
    public required Text fullText;
    public required SceneObject adIcon;
    public required Text claimText;
    public required SceneObject claimButtonLoader;
    public required Color doneColor;
    public required Color claimColor;
    public required Color unclaimableColor;
    public required Color unclaimedTextColor;
    public required Image claimedSprite;

    int _index;
    int _coins;
    int _gems;
    bool _isFree;
    bool _isClaimed;
    bool _isClaimable;
    bool _isInitialized;
    /// <summary>
    /// The availability seen by the last UpdateButtonStatus. While it is false, Update keeps
    /// polling for an ad.
    /// </summary>
    bool _isAdLoaded;
    ChainRewardPopup? _popup;
    Color _outlineColor;
    Color _bgColor;

    /// <summary>
    /// The events start with empty handlers, so they can be raised without a null check.
    /// </summary>
    public event Action EventAdStart = () => { };
    public event Action EventAdEnd = () => { };
    public event Action<ChainRewardDisplay> EventClaimReward = _ => { };
    public event Action EventClaimAnimationComplete = () => { };

    /// <summary>
    /// Indexes start at 0, so this is the fifth prize, which gets sparkles and confetti.
    /// </summary>
    bool isLast => _index == 4;

    /// <param name="coins">Before the furthest level's richness, which this applies.</param>
    public void SetReward(int index, int coins, int gems, bool isFree, bool isClaimed, bool isClaimable)
    {
        // The unclaimed colours are read on the first call, before the code below can replace them
        // with the claimed ones; a later read could pick up the wrong colours.
        if (!_isInitialized)
        {
            (_outlineColor, _bgColor) = (outlineContainer.color, bgContainer.color);
            _popup = GetComponentInParent<ChainRewardPopup>(includeInactive: true);
            _isInitialized = true;
        }

        _index = index;
        // The scaled amount is the one shown, paid and reported, while the container's visibility
        // below goes by the unscaled argument.
        _coins = DailyRewardState.ScaledCoins(coins);
        _gems = gems;
        // Players who have removed ads get ad prizes free, so they never wait for an ad to load.
        _isFree = isFree || AdsController.instance.adsRemoved;
        (_isClaimed, _isClaimable) = (isClaimed, isClaimable);

        coinsContainer.SetActive(coins > 0);
        gemsContainer.SetActive(gems > 0);
        ShowOnly(coinIcons, index);
        ShowOnly(gemIcons, index);
        coinsText.text = $"{_coins}<sprite=0>";
        gemText.text = $"{gems}<sprite=1>";
        claimedSprite.sceneObject.SetActive(isClaimed);
        sparkles.sceneObject.SetActive(isLast);
        bgContainer.color = isClaimed ? bgClaimedColor : _bgColor;
        outlineContainer.color = isClaimed ? outlineClaimedColor : _outlineColor;
        UpdateButtonStatus();
    }

    public void TryClaim()
    {
        // Refuses prizes that are not up yet and a second press after the payout.
        if (!_isClaimable || _isClaimed)
            return;
        if (_isFree)
        {
            Pay();
            UpdateButtonStatus();
            return;
        }
        EventAdStart();
        // Unsubscribing first prevents a double subscription after repeated presses, which would
        // pay twice for one ad.
        AdsController.EventRewardAdComplete -= OnAdComplete;
        AdsController.EventRewardAdComplete += OnAdComplete;
        AdsController.ShowRewardAd("CHAIN_REWARD_" + _index, true);
    }

    /// <summary>The kind and amount of the prize, for the reports; no kind for a prize of nothing.</summary>
    public (string? name, int amount) GetAnalyticsReward() =>
        _gems > 0 ? ("gems", _gems)
        : _coins > 0 ? ("coins", _coins)
        : (null, 0);

    public void StartAllAnimations()
    {
        claimButtonPulser.SetComponentEnabled(_isClaimable);
        rewardPulser.SetComponentEnabled(!_isClaimed);
    }

    public void StopAllAnimations()
    {
        claimButtonPulser.SetComponentEnabled(false);
        rewardPulser.SetComponentEnabled(false);
    }

    protected override void Update()
    {
        // Free prizes need no ad. For the others this brings the button out of its loading state
        // once an ad is ready, and polling stops because UpdateButtonStatus records the
        // availability.
        if (_isInitialized && !_isFree && !_isAdLoaded && AdsController.IsRewardAdAvailable())
            UpdateButtonStatus();
    }

    protected override void OnDestroy() => AdsController.EventRewardAdComplete -= OnAdComplete;

    void UpdateButtonStatus()
    {
        _isAdLoaded = AdsController.IsRewardAdAvailable();
        // A prize that is up but has no ad yet shows the loader in place of the label and icon and
        // can't be pressed. Claimed prizes skip this because Pay clears _isClaimable.
        if (_isClaimable && !_isFree && !_isAdLoaded)
        {
            claimButton.interactable = false;
            claimButtonPulser.SetComponentEnabled(false);
            fullText.sceneObject.SetActive(false);
            claimText.sceneObject.SetActive(false);
            adIcon.SetActive(false);
            claimButtonLoader.SetActive(true);
            return;
        }

        claimButtonPulser.SetComponentEnabled(_isClaimable);
        fullText.text = GameLocalization.GetTranslation(_isClaimed ? Identifiers.DONE_LABEL : Identifiers.FREE_LABEL);
        claimButton.interactable = _isClaimable && !_isClaimed;
        claimButtonImage.color =
            _isClaimed ? doneColor
            : _isClaimable ? claimColor
            : unclaimableColor;
        var textColor = _isClaimed || _isClaimable ? Color.White : unclaimedTextColor;
        (claimText.color, fullText.color) = (textColor, textColor);
        // Free and claimed prizes share this text, reading free or done; an unclaimed ad prize
        // shows the ad icon and claim label instead.
        fullText.sceneObject.SetActive(_isFree || _isClaimed);
        adIcon.SetActive(!_isFree && !_isClaimed);
        claimText.sceneObject.SetActive(!_isFree && !_isClaimed);
        claimButtonLoader.SetActive(false);
    }

    void OnAdComplete(bool success)
    {
        // The event is shared by rewarded ads, so the handler goes before anything else, whatever
        // the result.
        AdsController.EventRewardAdComplete -= OnAdComplete;
        // Raised after failed ads as well, so that listeners can undo what they did on
        // EventAdStart.
        EventAdEnd();
        if (success)
            Pay();
        // After a failure the prize is still claimable, and this shows whether another ad is ready
        // for a new try.
        UpdateButtonStatus();
    }

    void Pay()
    {
        SoundManager.PlaySound("getcoins_2", randomPitch: true);
        string placement = "chain_reward_" + _index;
        if (_coins > 0)
        {
            Log.Info("Chain Reward: " + _coins);
            CoinsController.instance.coins.Add(_coins, placement);
        }
        if (_gems > 0)
            CoinsController.instance.gems.Add(_gems, placement);

        // Gems take precedence in the report when a prize holds both. An empty prize is reported
        // with a blank name and an amount of 1, unlike GetAnalyticsReward, which gives null and 0.
        var (name, amount) =
            _gems > 0 ? ("gems", _gems)
            : _coins > 0 ? ("coins", _coins)
            : ("", 1);
        var tracker = AnalyticsController.instance?.tracker;
        tracker?.TrackTimedRewardCollected(name, amount);
        // Reported counting from 1, so index 0 goes out as 1, whereas the placement string keeps
        // the index from 0.
        tracker?.TrackChainRewardsPressed(_isFree, _popup?.timesCompleted ?? 0, _index + 1, name, amount);

        claimButtonPulser.SetComponentEnabled(false);
        Log.Info("Claim Button Disable: " + _index);
        (_isClaimed, _isClaimable) = (true, false);
        // Raised after the flags change and the currency is added, so handlers find the prize
        // already claimed.
        EventClaimReward(this);
        StartRoutine(ClaimAnimation());
    }

    IEnumerator<Wait> ClaimAnimation()
    {
        fullText.text = GameLocalization.GetTranslation(Identifiers.DONE_LABEL);
        rewardPulser.SetComponentEnabled(false);
        bgContainer.color = bgClaimedColor;
        outlineContainer.color = outlineClaimedColor;
        claimButton.interactable = false;
        claimButtonImage.color = doneColor;
        (claimText.color, fullText.color) = (Color.White, Color.White);
        fullText.sceneObject.SetActive(true);
        adIcon.SetActive(false);
        claimText.sceneObject.SetActive(false);
        // Moves the prize behind its siblings in order, so that it is drawn over them while it
        // grows.
        sceneObject.SetAsLastSibling();
        fireworks.Play();
        if (isLast)
            _popup?.PlayConfetti();

        Pop(rewardContainer, 2);
        Pop(outlineContainer.sceneObject, 1.5f);
        claimedSprite.sceneObject.SetActive(true);
        // The stamp starts invisible at double size, then fades in while shrinking to normal.
        claimedSprite.alpha = 0;
        claimedSprite.sceneObject.localScale = new(2);
        claimedSprite.TweenFade(1, PopTime).Eased(Ease.InCirc).Unscaled();
        claimedSprite.sceneObject.TweenScale(1, PopTime).Eased(Ease.InCirc).Unscaled();
        // Real seconds match the unscaled tweens, so the sequence also finishes while game time is
        // stopped. It waits for the stamp, not for the pops, which take twice as long.
        yield return Wait.RealSeconds(PopTime);

        // This displays the prize; the currency was added in Pay. The lambda reads the event when
        // it runs, so handlers added in the meantime are called too.
        PopupController.instance.itemsObtainedPopup.Show(
            new(weaponLevel: 1, coins: _coins, gems: _gems),
            () => EventClaimAnimationComplete()
        );
    }

    /// <summary>
    /// Grows the part and returns it to a scale of 1, each taking PopTime, for 0.5 seconds in all.
    /// </summary>
    void Pop(SceneObject part, float scale) =>
        Tweens.Sequence(this).Append(part.TweenScale(scale, PopTime)).Append(part.TweenScale(1, PopTime)).Unscaled();

    /// <summary>
    /// Turns on the picture at the index and turns off the rest; an index outside the array leaves
    /// them all off.
    /// </summary>
    static void ShowOnly(SceneObject[] pictures, int index)
    {
        foreach (var (i, picture) in pictures.Index())
            picture.SetActive(i == index);
    }
}
