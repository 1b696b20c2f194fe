/*
 * Shows one reward at a time: the SetAs methods for the start, gems, coins and weapons first call
 * Reset, which hides the icons and switches the button off, then turn on what their own case
 * needs. A click opens the battle pass on a battle-pass icon, and otherwise the purchase popup for
 * the weapon held in _weaponCheckpointReward. After a purchase, ChangeToPaidOut reads the
 * remembered _checkpointReward to redraw the icon as coins or gems, holding the hill's camera
 * still meanwhile. A drag that starts on the icon is passed on to SagaHill and blocks the click.
 */
namespace Tumbrook.Game;

/// <summary>
/// What a checkpoint pays, drawn on the hub's track and on the results' bar: a weapon, gems or coins. A weapon can be
/// bought ahead of time by clicking it; a battle-pass icon opens the battle pass.
/// </summary>
public sealed class LevelCheckpointRewardIcon : BaseButton, ICheckpointRewardIcon
{
    public required Image weaponContainer;
    public required Image weaponIcon;
    public required Image coinIcon;
    public required Image gemIcon;
    public SceneObject? gemParticles;
    public required Text text;

    /// <summary>Marks where the player stands on a track.</summary>
    public UiRect? checkpointBlip;
    public ParticleSystem? activationParticle;
    public bool isBattlePassIcon;
    public Image? lockIcon;

    /// <summary>Fills the disc at the start of a track, which carries no reward.</summary>
    public SceneObject? startIcon;

    DragTrigger? _dragTrigger;
    /// <summary>
    /// True from the moment the pointer has moved far enough to count as a drag until the drag
    /// ends; OnClick does nothing while it is set.
    /// </summary>
    bool _didDrag;
    /// <summary>
    /// Kept by the gem, coin and weapon setters. Reset leaves it alone, so ChangeToPaidOut can
    /// still look up the weapon and the coins after a purchase.
    /// </summary>
    CheckpointReward? _checkpointReward;
    /// <summary>
    /// Non-null only while the weapon can be bought from here; EnablePurchasePreviewPopup(false),
    /// and so Reset, clears it.
    /// </summary>
    WeaponReward? _weaponCheckpointReward;

    public bool IsBattlePassIcon => isBattlePassIcon;
    public Image? LockIcon => lockIcon;
    public CanvasGroup canvasGroup => field ??= GetComponentInChildren<CanvasGroup>(includeInactive: true)!;
    /// <summary>
    /// Written only together with _weaponCheckpointReward, so it has meaning only while that is
    /// set.
    /// </summary>
    public int checkPointPosition { get; private set; }

    Image ownImage => RequireComponent<Image>();

    protected override void Start()
    {
        base.Start();
        _dragTrigger = GetComponent<DragTrigger>();
        // The trigger is optional: without one _didDrag stays false and every click goes through.
        if (_dragTrigger is not null)
        {
            _dragTrigger.EventDrag += OnDrag;
            _dragTrigger.EventEndDrag += OnEndDrag;
        }
    }

    protected override void OnDestroy()
    {
        if (_dragTrigger is not null)
        {
            _dragTrigger.EventDrag -= OnDrag;
            _dragTrigger.EventEndDrag -= OnEndDrag;
        }
    }

    /// <summary>
    /// Leaves the text, the particles, the blip and _checkpointReward as they were; a caller that
    /// needs them changed does so after this call.
    /// </summary>
    public void Reset()
    {
        coinIcon.sceneObject.SetActive(false);
        gemIcon.sceneObject.SetActive(false);
        weaponContainer.sceneObject.SetActive(false);
        startIcon?.SetActive(false);
        button.interactable = false;
        ownImage.raycastTarget = false;
        // Also forgets the weapon on offer, so an icon that is reused cannot open the popup for
        // its previous prize.
        EnablePurchasePreviewPopup(false);
    }

    public void SetAsStart()
    {
        Reset();
        text.sceneObject.SetActive(!isBattlePassIcon);
        if (isBattlePassIcon)
            return;
        text.text = GameLocalization.GetTranslation(Identifiers.START_LABEL);
        startIcon?.SetActive(true);
        checkpointBlip?.SetActive(true);
    }

    public void SetAsGemReward(CheckpointReward reward, bool showLabel, bool showParticles)
    {
        Reset();
        _checkpointReward = reward;
        gemIcon.sceneObject.SetActive(true);
        gemParticles?.SetActive(showParticles);
        ShowLabel(showLabel, reward.gemReward);
        // Has to follow Reset, which has just switched the button off; a battle-pass icon needs it
        // on to open the battle pass.
        if (isBattlePassIcon)
            EnableOwnButton(true);
        ShowCheckpointBlip(false);
    }

    public void SetAsCoinReward(CheckpointReward reward, bool showLabel)
    {
        Reset();
        _checkpointReward = reward;
        coinIcon.sceneObject.SetActive(true);
        gemParticles?.SetActive(false);
        ShowLabel(showLabel, reward.coinReward);
        if (isBattlePassIcon)
            EnableOwnButton(true);
        ShowCheckpointBlip(false);
    }

    public void SetAsGalaxyGemReward(int gemCount, bool showLabel)
    {
        Reset();
        gemIcon.sceneObject.SetActive(true);
        gemParticles?.SetActive(false);
        ShowLabel(showLabel, gemCount);
        ShowCheckpointBlip(false);
    }

    public void SetAsWeaponReward(
        CheckpointReward reward,
        int checkpointIndex,
        bool enablePurchasePreview,
        bool setTierColor
    )
    {
        Reset();
        gemParticles?.SetActive(false);
        _checkpointReward = reward;
        // Only the first weapon of the reward is drawn. With an empty list, or an index that gives
        // no weapon, the container stays hidden and the button stays off.
        if (reward.weaponRewards is [var prize, ..] && WeaponController.GetWeapon(prize.weaponIndex) is { } weapon)
        {
            weaponIcon.sprite = weapon.GetInventoryIcon(1);
            weaponContainer.sprite = weapon.GetInventoryContainer(1);
            weaponContainer.sceneObject.SetActive(true);
            // White is set explicitly so that a tier colour from an earlier use does not stay on
            // the container.
            weaponContainer.color = setTierColor
                ? UIController.instance.GetTierColor(weapon.GetTierFromLevel(prize.starRating))
                : Color.White;
            text.sceneObject.SetActive(true);
            text.text =
                $"{PowerDisplay.LevelToPower(prize.starRating)} <size=80%>{GameLocalization.GetTranslation(Identifiers.POWER_LABEL)}</size>";
            if (enablePurchasePreview)
            {
                // The prize and its position are stored after Reset, which would have cleared the
                // prize, and before the button is enabled, because OnClick opens nothing without a
                // prize.
                checkPointPosition = checkpointIndex;
                _weaponCheckpointReward = prize;
                EnablePurchasePreviewPopup(true);
            }
        }
        ShowCheckpointBlip(false);
    }

    /// <summary>
    /// Does not go through Reset, so the text, the start disc and the button keep their state.
    /// </summary>
    public void SetAsNoReward()
    {
        coinIcon.sceneObject.SetActive(false);
        gemIcon.sceneObject.SetActive(false);
        // The sparkle of gems taken would otherwise linger, pink, over the emptied disc.
        gemParticles?.SetActive(false);
        weaponContainer.sceneObject.SetActive(false);
    }

    public void EnablePurchasePreviewPopup(bool enabled)
    {
        if (!enabled)
            _weaponCheckpointReward = null;
        EnableOwnButton(enabled);
    }

    public void ShowCheckpointBlip(bool show) => checkpointBlip?.SetActive(show);

    /// <summary>The checkpoint has just been reached: a pop and, if asked, a chime and a burst.</summary>
    public void AnimateActivation(bool hideIconOnActivate, bool playSound) =>
        StartRoutine(Activation(hideIconOnActivate, playSound));

    public override void OnClick()
    {
        if (_didDrag)
            return;
        base.OnClick();
        if (isBattlePassIcon)
        {
            BattlePassController.ShowBattlePassPopup();
            return;
        }
        // A battle-pass icon has returned by now, so a weapon prize on it leads to the battle pass
        // and not to this popup.
        if (PopupController.instance?.GetPopup<WeaponPurchasePopup>(PopupType.WeaponPurchase) is { } popup)
        {
            if (_weaponCheckpointReward is { } prize)
                popup.Show(null, bought => OnPurchaseClosed(bought), prize, checkPointPosition);
        }
    }

    IEnumerator<Wait> Activation(bool hide, bool playSound)
    {
        if (hide)
            SetAsNoReward();
        var face = sceneObject;
        // Stops a scale tween still running from an earlier pop, which would otherwise compete
        // with this one.
        face.KillTweens();
        face.TweenScale(1.1f, 0.15f).Eased(Ease.OutBack);
        // The flag governs the burst as well as the chime.
        if (playSound)
        {
            SoundManager.PlaySound("progress_reward_activate");
            activationParticle?.Play();
        }
        // Matches the length of the first tween, so the icon has reached 1.1 before it shrinks
        // back to 1.
        yield return Wait.Seconds(0.15f);
        canvasGroup.alpha = 1;
        face.TweenScale(1, 0.15f).Eased(Ease.OutBack);
    }

    void OnPurchaseClosed(bool didBuy)
    {
        if (didBuy)
            StartRoutine(ChangeToPaidOut());
    }

    /// <summary>A weapon bought ahead of its checkpoint leaves that checkpoint paying coins, or gems for a galaxy weapon.</summary>
    IEnumerator<Wait> ChangeToPaidOut()
    {
        // Keeps the camera from being pulled away while the icon changes; the same hill is
        // released at the end.
        var hill = SagaHill.instance;
        hill?.canSnapBack = false;
        sceneObject.TweenScale(0, 0.25f).Eased(Ease.InBack);
        // Waits until the scale is 0, so that the swap of icons below is not seen.
        yield return Wait.Seconds(0.25f);

        var inventory = Inventory.mainInventory;
        // Asks the inventory again instead of relying on the popup's answer. If any part fails,
        // the icon grows back unchanged.
        if (
            _checkpointReward is { } reward
            && reward.weaponRewards is [var prize, ..]
            && WeaponController.GetWeapon(prize.weaponIndex) is { weaponType: var type }
            && inventory.IsWeaponOfHigherOrEqualLevelOwned(type, prize.starRating)
        )
        {
            // Both calls run Reset, which drops the weapon on offer and so ends the purchase
            // preview. The label is hidden in either case.
            if (inventory.GetAnyWeaponOfType(type) is { isGalaxyWeapon: true })
                SetAsGalaxyGemReward(WeaponController.instance.galaxyWeaponUnlockGemAmount.Value, false);
            else
                SetAsCoinReward(reward, false);
        }
        sceneObject.TweenScale(1, 0.25f).Eased(Ease.OutBack);
        yield return Wait.Seconds(0.25f);

        // The timer restarts before snapping is allowed again. If the last input was 10 seconds
        // ago, Glide would otherwise find its 3 seconds already over and pull the camera back at
        // once.
        hill?.ResetSnapBackTimer();
        hill?.canSnapBack = true;
    }

    void ShowLabel(bool show, int amount)
    {
        text.sceneObject.SetActive(show);
        if (show)
            text.text = amount.ToCommaString();
    }

    void EnableOwnButton(bool enabled)
    {
        button.interactable = enabled;
        ownImage.raycastTarget = enabled;
    }

    void OnDrag(PointerEvent pointer)
    {
        // Measured from where the press began, so a slow drag adds up over many events; after the
        // first hit the hill is not told again until the next drag.
        if (_didDrag || !DPIHelper.IsDrag(pointer.position - pointer.pressPosition))
            return;
        _didDrag = true;
        // The hill ignores presses that begin on UI, so without this call a drag from an icon
        // would not move the camera.
        SagaHill.instance?.SetMouseDragged();
    }

    void OnEndDrag(PointerEvent pointer) => _didDrag = false;
}
