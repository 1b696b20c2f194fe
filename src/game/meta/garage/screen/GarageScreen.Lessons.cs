/*
 * Runs each lesson as a routine. StartLesson sets the flags, and the routine subscribes to the
 * popup event that ends its task, points at a mount or an offer, then at a button until
 * _isTaskDone is set. FinishLesson marks the tutorial complete and continues the chain, which
 * _isLessonRunning has held back until then. If the screen goes first, AbandonLesson cleans up and
 * leaves the tutorial unmarked. The fields hold the state of a single lesson, so two must not run
 * at once.
 */
namespace Tumbrook.Game;

// The lessons that walk the player through an upgrade, a purchase or a trial.
public sealed partial class GarageScreen
{
    /// <summary>Seconds.</summary>
    const float VignetteFadeTime = 0.5f;

    static readonly WeaponType[] _trialWeapons = [WeaponType.PhaseBall, WeaponType.PhaseEngine, WeaponType.PhaseSabers];

    public required TutorialConditions buyTutorial;
    public required TutorialConditions unlockSlotSoonTutorial;
    public required TutorialConditions lossTutorial;
    public required TutorialConditions loseStreakTutorial;

    /// <summary>A pointer at the first mount, whose container turns it to any other.</summary>
    public required CanvasGroup weaponVignetteGroup;
    public required UiRect weaponVignetteContainer;

    /// <summary>A highlight for a button of the weapon popup.</summary>
    public required CanvasGroup infoVignetteGroup;
    public required UiRect infoVignetteContainer;

    /// <summary>
    /// Tutorials whose coins have been paid, so that a lesson started again on this screen doesn't
    /// pay twice.
    /// </summary>
    readonly HashSet<TutorialConditions> _giftsPaid = [];
    bool _isLessonRunning;
    /// <summary>
    /// Set by the handlers of the popup's events and polled by PointAtButtonUntilDone.
    /// </summary>
    bool _isTaskDone;
    /// <summary>
    /// Unsubscribes the running lesson's handler. That handler is a local function of its routine,
    /// so ClearLesson can reach it only through this field.
    /// </summary>
    Action? _stopListeningForTask;

    /// <summary>During the buy lesson, the only weapon whose offer may be opened.</summary>
    public WeaponVariable? forceSelectWeapon { get; private set; }

    static TutorialConditions? pendingFreeUpgrade =>
        Array.Find(TutorialChecker.instance.GetTutorialsWithFreeUpgrades(), IsPending);

    bool isLossLessonPending => StateController.didLoseLastGame && !lossTutorial.IsKeySet();

    bool isLoseStreakLessonPending =>
        StateController.didLoseLastGame
        && !loseStreakTutorial.IsKeySet()
        && LevelController.instance.loseStreak >= LevelController.instance.loseStreakHelp.Value;

    public void PlayUpgradeTutorial(TutorialConditions checkerToSet) => StartLesson(TeachUpgrading(checkerToSet));

    public void PlayBuyTutorial(TutorialConditions checkerToSet) => StartLesson(TeachBuying(checkerToSet));

    /// <summary>
    /// Teaches the first weapon in _trialWeapons of a type the player doesn't own. If all are
    /// owned, no lesson starts and checkerToSet stays unmarked.
    /// </summary>
    public void PlayTrialWeaponTutorial(TutorialConditions checkerToSet)
    {
        var untried = _trialWeapons.Where(type => !inventory.OwnsWeaponOfType(type)).Select(WeaponController.GetWeapon);
        if (untried.FirstOrDefault() is { } weapon)
            StartLesson(TeachTrying(checkerToSet, weapon));
    }

    public void SetInfoVignetteTarget(UiRect target)
    {
        infoVignetteContainer.position = target.worldCenter;
        infoVignetteContainer.width = target.width;
    }

    /// <summary>
    /// Deactivating a tutorial's object rules it out, whatever its level and key say.
    /// </summary>
    static bool IsPending(TutorialConditions trigger) =>
        trigger.sceneObject.activeSelf && trigger.IsCorrectLevel() && !trigger.IsKeySet();

    bool TryStartBuyLesson()
    {
        if (!isOnOpenWeaponsTab || !IsPending(buyTutorial))
            return false;

        // The introduction comes first. Closing it runs the chain again, and once HasShownBefore
        // is true the lesson itself starts here.
        if (buyTutorial.HasShownBefore())
            PlayBuyTutorial(buyTutorial);
        else
            buyTutorial.ForceShowPopup(ContinueChain);
        return true;
    }

    bool TryStartUpgradeLesson()
    {
        if (!isOnOpenWeaponsTab || type != UIController.Screen.MainGarage)
            return false;

        // A tutorial with a free upgrade goes ahead of the loss lesson.
        if (pendingFreeUpgrade is { } trigger)
        {
            Log.Info("[GarageScreen] Starting Free Upgrade Tutorial: " + trigger.sceneObject.name);
            PlayUpgradeTutorial(trigger);
            return true;
        }

        return isLossLessonPending && TryStartLossLesson();
    }

    bool TryStartLossLesson()
    {
        bool isPopupUp = weaponInfoPopup.sceneObject.activeSelf;
        Log.Info("Weapon Info is Open: " + isPopupUp);
        // With the popup open on a weapon at its top level, the lesson would point at an upgrade
        // that can't happen.
        if (isPopupUp && weaponInfoPopup.activeSlot is { anyWeapon.isMaxLevel: true })
            return false;

        if (lossTutorial.HasShownBefore())
        {
            Log.Info("[GarageScreen] CheckNextEvent - LossTutorial");
            PlayUpgradeTutorial(lossTutorial);
        }
        else
        {
            lossTutorial.ForceShowPopup(ContinueChain);
        }

        return true;
    }

    /// <summary>
    /// None of the iterator has run yet when it arrives here. The flags come first because a
    /// _isTaskDone left over from the last lesson would end the button step of this one at once.
    /// </summary>
    void StartLesson(IEnumerator<Wait> steps)
    {
        _isLessonRunning = true;
        _isTaskDone = false;
        StartRoutine(steps);
    }

    IEnumerator<Wait> TeachUpgrading(TutorialConditions trigger)
    {
        // With no weapon to upgrade, the lesson is marked complete straight away and isn't offered
        // again.
        if (WeakestUpgradableWeapon() is { isEquipped: true } weapon)
        {
            isForcedUpgrade |= trigger.hasFreeUpgrade;
            PointAtMount(weapon.equipSlot);
            weaponInfoPopup.EventWeaponsUpgrade += OnUpgrade;
            _stopListeningForTask = () => weaponInfoPopup.EventWeaponsUpgrade -= OnUpgrade;

            // The mount's pointer starts to fade when the popup is open, but the coins and the
            // button's highlight wait for isShown as well.
            yield return Wait.Until(() => weaponInfoPopup is { isOpen: true, activeSlot: not null });
            weaponVignetteGroup.KillTweens();
            weaponVignetteGroup.TweenFade(0, VignetteFadeTime);
            yield return Wait.Until(() => weaponInfoPopup is { isShown: true, activeSlot: not null });

            weaponVignetteGroup.SetShown(false);
            // Pays the price of the weapon the player has opened, which need not be the one
            // pointed at. The slot is tested first, so a missing slot doesn't use up the gift, and
            // Add returns false if it was paid before.
            if (weaponInfoPopup.activeSlot is { } slot && _giftsPaid.Add(trigger))
                CoinsController.instance.activeCoins.Add(slot.anyWeapon.nextUpgradeCost);
            yield return Wait.For(PointAtButtonUntilDone(weaponInfoPopup.upgradeButton));
        }

        FinishLesson(trigger);

        // The first upgrade also ends the forced one, so the next is charged as usual.
        void OnUpgrade() => (_isTaskDone, isForcedUpgrade) = (true, false);
    }

    IEnumerator<Wait> TeachBuying(TutorialConditions trigger)
    {
        weaponInfoPopup.EventWeaponPurchase += OnPurchase;
        _stopListeningForTask = () => weaponInfoPopup.EventWeaponPurchase -= OnPurchase;
        forceSelectWeapon = WeaponController.GetWeapon(trigger.weaponToBuy);
        yield return Wait.For(PointAtOfferUntilOpened(forceSelectWeapon));

        // The offer is open now, so the limit to this one weapon can go.
        forceSelectWeapon = null;
        yield return Wait.For(PointAtButtonUntilDone(weaponInfoPopup.buyButton));
        FinishLesson(trigger);

        void OnPurchase() => (_isTaskDone, isForcedPurchase) = (true, false);
    }

    /// <summary>
    /// Goes like the buy lesson, but leaves forceSelectWeapon null.
    /// </summary>
    IEnumerator<Wait> TeachTrying(TutorialConditions trigger, WeaponVariable weapon)
    {
        weaponInfoPopup.EventWeaponTrial += OnTrial;
        _stopListeningForTask = () => weaponInfoPopup.EventWeaponTrial -= OnTrial;
        yield return Wait.For(PointAtOfferUntilOpened(weapon));
        yield return Wait.For(PointAtButtonUntilDone(weaponInfoPopup.trialButton));
        Log.Info("Finished with Trial Tutorial!");
        FinishLesson(trigger);

        void OnTrial() => _isTaskDone = true;
    }

    /// <summary>
    /// OfType drops the empty mounts. Of levels 3, 2 and 2 the first weapon at 2 is taken, and with
    /// no weapon left MinBy gives null.
    /// </summary>
    static Weapon? WeakestUpgradableWeapon() =>
        inventory
            .equippedWeapons.OfType<Weapon>()
            .Where(weapon => weapon is { isMaxLevel: false, isCargo: false })
            .Where(weapon => !WeaponController.instance.upgradeExceptions.Contains(weapon.type))
            .MinBy(weapon => weapon.level);

    void PointAtMount(int slot)
    {
        // With the popup open already, the player has no need to tap a mount.
        if (weaponInfoPopup.isOpen)
            return;

        // The mounts are spread evenly round the circle: with 6 of them, slot 2 is at 360 / 6 * 2
        // = 120 degrees. The float keeps the fraction for counts such as 7.
        weaponVignetteContainer.localRotation = 360f / inventory.equippedMachine.variable.numSlots * slot;
        FadeIn(weaponVignetteGroup);
    }

    IEnumerator<Wait> PointAtOfferUntilOpened(WeaponVariable? weapon)
    {
        inventoryList.HighlightWeapon(weapon);

        // The list is about to be frozen, so the offer had better be in view.
        if (inventoryList.GetSlot(weapon) is { } offer)
            inventoryList.LookAtSlot(offer.uiRect);
        inventoryList.SetScrollRectEnabled(false);
        fullBoulderOverlay.Show(setOnTop: true);

        yield return Wait.Until(() => weaponInfoPopup.isOpen);
        yield return Wait.NextFrame;
        fullBoulderOverlay.Hide();
    }

    IEnumerator<Wait> PointAtButtonUntilDone(BaseButton button)
    {
        FadeIn(infoVignetteGroup);
        // Tested before the first wait, so a task done while the popup was opening ends this at
        // once.
        while (!_isTaskDone)
        {
            // The popup's buttons move whenever it shows another weapon.
            SetInfoVignetteTarget(button.uiRect);
            yield return Wait.NextFrame;
        }
    }

    static void FadeIn(CanvasGroup vignette)
    {
        vignette.SetShown(true);
        // A fade-out that is still running would pull against the new one.
        vignette.KillTweens();
        vignette.alpha = 0;
        vignette.TweenFade(1, VignetteFadeTime);
    }

    void FinishLesson(TutorialConditions trigger)
    {
        // The order matters. ContinueChain returns early while _isLessonRunning is set, and a
        // tutorial not yet marked complete could be found pending and start over.
        ClearLesson();
        trigger.SetAsComplete();
        ContinueChain();
    }

    /// <summary>The routine has died with the screen. Its lesson is offered again at the next visit.</summary>
    void AbandonLesson()
    {
        if (!_isLessonRunning)
            return;

        ClearLesson();
        // The stopped routine no longer reaches its own Hide, and the list would stay frozen.
        fullBoulderOverlay.Hide();
        inventoryList.SetScrollRectEnabled(true);
    }

    void ClearLesson()
    {
        // Null if the lesson had nothing to wait for, as when no weapon could be upgraded.
        _stopListeningForTask?.Invoke();
        (_isLessonRunning, _stopListeningForTask, forceSelectWeapon) = (false, null, null);
        weaponVignetteGroup.SetShown(false);
        infoVignetteGroup.SetShown(false);
    }
}
