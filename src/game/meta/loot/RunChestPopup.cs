/*
 * Runs the popup in which a player opens the chest earned by a run. Show stores the callbacks and
 * flags, prepares the contents and the lock, and then opens the popup. A chest that needs no key
 * opens by itself after a short delay; a locked one waits for a bought key or a watched ad. These
 * ways meet in StartOpening, which grants the contents once and then starts the reveal. isOpen
 * records that grant and decides whether leaving asks for confirmation.
 */
namespace Tumbrook.Game;

/// <summary>Pays out a run: opens its chest for a key, shows what was in it and offers to multiply that.</summary>
public sealed partial class RunChestPopup : BasePopup
{
    public enum Rarity
    {
        Common,
        Rare,
        Epic,
        /// <summary>
        /// Set far from 0 to 2, the values of the real rarities. It holds until the first Show,
        /// which sets Common.
        /// </summary>
        None = 1000,
    }

    const float AutoOpenDelay = 0.5f;
    const string KeyProduct = "energyrefill";

    public required ChestSprite chestImage;
    public required Text chestLevelText;
    public required LocalizationVariable runChestLevel;

    /// <summary>Where the chest stands, and how large, while it waits for a key.</summary>
    public required Vector2 chestImageOffset;
    public required Vector2 chestImageScale;

    /// <summary>The controls of a locked chest, apart from the ad.</summary>
    public required SceneObject openButtonPartial;
    public required AdButton adKeyButton;

    public required Button continueButton;
    public required Image continueTimerFill;

    /// <summary>Seconds after the reveal before the player may leave.</summary>
    public required IntVariable continueDelay;

    string _placement = "";
    int _chestLevel;
    bool _requireEnergy;
    bool _isAutoOpen;
    /// <summary>
    /// A positive value is counted down by Update. At zero or below, Update enables the continue
    /// button again as soon as it finds it disabled, so code that disables the button must also set
    /// a positive time here.
    /// </summary>
    float _continueTimeLeft = -1;
    Action? _onClaim;

    public Rarity rarity { get; private set; } = Rarity.None;

    /// <summary>The contents have been granted.</summary>
    public bool isOpen { get; private set; }

    static TumbrookAnalyticsTracker? tracker => AnalyticsController.instance?.tracker;

    /// <param name="origin">The element that the popup grows out of, if any.</param>
    /// <param name="requireEnergy">The chest stays locked until the player finds a key.</param>
    /// <param name="onClaim">Called as soon as the contents have been granted.</param>
    public void Show(
        SceneObject? origin,
        LootboxReward[] staticRewards,
        bool requireEnergy,
        bool offerUpgrade,
        string placement,
        Action? onClaim,
        Action? onClose
    )
    {
        (_placement, _onClaim, _onClose) = (placement, onClaim, onClose);
        (_requireEnergy, _isAutoOpen, isOpen) = (requireEnergy, !requireEnergy, false);
        _continueTimeLeft = -1;
        _staticRewards = [.. staticRewards.Select(WithoutOwnedWeapons)];
        PrepareOffer(offerUpgrade);
        PrepareReveal();
        ShowLock();

        _chestLevel = RunChestController.instance?.level ?? 1;
        rarity = Rarity.Common;
        chestLevelText.text = RunChestDisplay.LevelLabel(runChestLevel, _chestLevel);
        chestImage.HideKey();

        OpenPopup();
        if (origin is not null)
            ScalePopupFromTransform(origin);
        if (_isAutoOpen)
            this.CallInSeconds(AutoOpenDelay, OpenChest);
    }

    public void OpenChest()
    {
        // Once an ad has cleared the flag, or if it was never set, the chest opens directly;
        // otherwise the key offer comes first and its callback decides.
        if (!_requireEnergy)
        {
            StartOpening();
            return;
        }
        string title = GameLocalization.GetTranslation(Identifiers.IAP_UPSELL_BUY_KEYS);
        PopupController.instance.iapUpsellPopup.Show(KeyProduct, title, OnKeyOfferClosed, null);
    }

    public void OnAdKeyOpen(bool success)
    {
        if (!success)
            return;
        // Clearing the flag sends OpenChest down its direct path, so a key earned by an ad skips
        // both the offer and the UseEnergy call.
        _requireEnergy = false;
        OpenChest();
    }

    public void Hide()
    {
        Tweens.Kill(this);
        StopAllRoutines();
        LevelController.instance.ClearUnclaimedRewards();
        if (_multiplyType != MultiplyType.NONE)
            NotificationController.instance?.RequestPermissions();
        tracker?.TrackGameCompletedReward((int)_multiplyType, _awardedCoins, _awardedGems);
        ClosePopup();
    }

    public void HideWithConfirmation() =>
        PopupController.instance.discardChestConfirmation.Show(didAgree =>
        {
            if (didAgree)
                Hide();
        });

    /// <summary>Asks first if that would forfeit the contents.</summary>
    public void Leave() => (isOpen ? Hide : (Action)HideWithConfirmation)();

    protected override void Update()
    {
        if (_continueTimeLeft > 0)
        {
            // Unscaled time keeps the countdown running while game time is stopped. With a delay
            // of 3 seconds and 1.5 left, the fill stands at 0.5.
            _continueTimeLeft -= Time.unscaledDeltaTime;
            continueTimerFill.fillAmount = Maths.Clamp01(_continueTimeLeft / continueDelay.Value);
        }
        else if (!continueButton.interactable)
        {
            _continueTimeLeft = -1;
            continueTimerFill.fillAmount = 0;
            continueButton.interactable = true;
        }
    }

    void ShowLock()
    {
        ShowKeyControls(_requireEnergy);
        continueButton.sceneObject.SetActive(_requireEnergy);
        chestImage.uiRect.anchoredPosition = _requireEnergy ? chestImageOffset : Vector2.Zero;
        chestImage.uiRect.localScale = _requireEnergy ? chestImageScale : Vector2.One;
        if (!_requireEnergy)
            return;

        // This adds to the current position instead of setting it, so running it twice on the same
        // layout would shift the contents twice.
        contents.anchoredPosition += chestImageOffset;
        adKeyButton.toCallOnAction = OnAdKeyOpen;
        adKeyButton.SetupButton();
    }

    void ShowKeyControls(bool areShown)
    {
        openButtonPartial.SetActive(areShown);
        adKeyButton.sceneObject.SetActive(areShown);
    }

    void OnKeyOfferClosed(bool didPurchase)
    {
        if (!didPurchase)
            return;
        // The purchase supplies the key and this spends one, before the chest opens.
        EnergyController.instance.UseEnergy(1, "run_chest");
        StartOpening();
    }

    void StartOpening()
    {
        // The delayed call, the ad and the purchase can all arrive here; a second arrival must not
        // grant the contents again.
        if (isOpen)
            return;
        // Set before granting, so that a callback that comes back into this method returns at
        // once.
        isOpen = true;
        ShowKeyControls(false);
        // The merged reward has to exist before it is granted, and the grant comes before _onClaim
        // because callers are promised that the contents are already theirs.
        _reward = Merge();
        Grant();
        _onClaim?.Invoke();
        SpawnTiles();
        StartRoutine(PlayOpening());
    }
}
