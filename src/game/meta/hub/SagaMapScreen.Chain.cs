/*
 * Steps the hub through its pending events in a fixed order. CheckNextPendingEvent stops at the
 * first step that returns true, and that step's animation or popup calls it again when it ends, so
 * whatever made the step apply has to be cleared before that call. CheckLevelUnlock prepares the
 * first step by unlocking a level and setting _hasPendingUnlock. When no step applies, the run
 * finishes with the server time, the free upgrade lessons and the notification permission. The
 * lessons only set forcePlayerToGarage, which CheckForceGarage later uses up.
 */
namespace Tumbrook.Game;

// What the hub has to show when the player comes back, one thing at a time: whatever it opens calls the chain again
// when it closes, and steps that no longer apply are passed over.
public sealed partial class SagaMapScreen
{
    const string SupportRewardPlacement = "support_reward";
    const string RemoveAdsId = "removeads";
    const string ExtraSlotId = "extraslot";
    const string RemoveAdsDiscountKey = "REMOVE_ADS_FIRST_DISCOUNT";
    const string ExtraSlotDiscountKey = "EXTRA_SLOT_FIRST_DISCOUNT";

    public void CheckNextPendingEvent()
    {
        // The operators short-circuit, so the order of the calls is their priority. Several calls
        // start something while they test, which is why nothing after the first success may be
        // evaluated.
        if (
            TryPlayUnlock()
            || TryShowTutorials(isBeforeLootboxes: true)
            || TryShowTutorials(isBeforeLootboxes: false)
            || TryUnlockSideButton()
            || TryShowOffer()
            || TryShowRandomDiscount()
            || TryShowSupportReward()
        )
            return;

        CheckServerTime();
        CheckFreeUpgradeTutorials();
        if (levels.levelProgress.FirstOrDefault() >= NotificationController.instance.permissionsLevel.Value)
            NotificationController.instance.RequestPermissions();
    }

    /// <summary>Invites the player to the garage when something there is waiting for them.</summary>
    public bool CheckForceGarage()
    {
        if (!forcePlayerToGarage)
            return false;
        // The request is used up here, so a second call returns false until the flag is set again.
        forcePlayerToGarage = false;
        // Alpha is zeroed before the object is switched on, so the vignette fades in from nothing
        // whatever alpha it last had.
        garageVignette.alpha = 0;
        garageVignette.sceneObject.SetActive(true);
        garageVignette.TweenFade(1, 0.5f);
        return true;
    }

    public bool TryShowIAPPopup()
    {
        if (IAPController.instance is not { } store || store.HasPurchasedAllIAP())
            return false;
        PopupController.instance.iapPopup.Show();
        return true;
    }

    public bool TryShowRewardsPopup()
    {
        PopupController.instance.chainRewardPopup.Show();
        SaveController.SetInt(HAS_SHOWN_CHAIN_REWARDS_KEY, 1, SaveController.SaveLocation.LocalAndCloud);
        // Switches the button on directly, without the checkpoint test that RefreshSideButtons
        // applies.
        chainPopupButton.sceneObject.SetActive(true);
        return true;
    }

    public void PlayUnlockAnimation() => StartRoutine(UnlockAnimation());

    public void PlaySelectCurrentLevelAnimation() => StartRoutine(SelectCurrentLevelAnimation());

    /// <summary>After a level's first win, the next one opens here, on the hub, and not when the run ends.</summary>
    void CheckLevelUnlock()
    {
        var run = levels;
        // A negative index means no level is selected and cannot index the nodes, so the list of
        // followers is then empty.
        var following = run.selectedLevelIndex >= 0 ? _levelSet!.nodes[run.selectedLevelIndex].next : [];
        // With level 4 selected and completed last, level 5 opens only if it is still locked.
        // After a replay of level 4, level 5 is already unlocked, so control falls through to
        // choosing a selection.
        if (
            run.selectedLevelIndex >= 0
            && run.lastCompletedLevelNumber == run.selectedLevelNumber
            && following.Length > 0
            && !following.Any(run.IsLevelUnlocked)
        )
        {
            run.UnlockNextLevel();
            _hasPendingUnlock = true;
            _hill!.UpdateDisplay();
            return;
        }

        int from = run.selectedLevelNumber > 0 ? run.selectedLevelNumber : run.lastUnlockedLevelNumber;
        // An empty list yields 0, which fails the "> 0" pattern and passes to the next candidate:
        // the branch end found from the selected or last unlocked level, then the one found from
        // level 1, then the last unlocked level.
        int frontier =
            run.GetEndBranchesOfLevel(from, false).FirstOrDefault() is > 0 and var end ? end
            : run.GetEndBranchesOfLevel(1, false).FirstOrDefault() is > 0 and var first ? first
            : run.lastUnlockedLevelNumber;
        run.SetSelectedLevel(frontier);
    }

    bool TryPlayUnlock()
    {
        // The flag is only read here. UnlockAnimation clears it at its end, so the step counts as
        // pending while the animation runs.
        if (!_hasPendingUnlock)
            return false;
        StartRoutine(UnlockAnimation());
        return true;
    }

    IEnumerator<Wait> UnlockAnimation()
    {
        var run = levels;
        var ui = UIController.instance;
        if (run.lastUnlockedLevelNumber > _levelSet!.GetLevelCount())
            yield break;

        ui.BlockInput(false, "");
        yield return Wait.NextFrame;
        ui.BlockInput(false, "");

        // Levels are numbered from one but the camera takes an index from zero: completed level 4
        // gives index 3, and 0, with nothing completed, is held at 0.
        yield return Wait.For(_hill!.MoveCameraToIndexBySpeed(Math.Max(run.lastCompletedLevelNumber - 1, 0)));
        // The blocker's routine is started without being waited for, so it runs alongside the 0.4
        // seconds of pauses and the camera move that follow.
        _hill.StartRoutine(_hill.MoveBlocker());
        yield return Wait.Seconds(0.3f);
        yield return Wait.Seconds(0.1f);

        UpdateButtonStates(true);
        RefreshSideButtons();

        int unlocked = run.lastUnlockedLevelNumber - 1;
        yield return Wait.For(_hill.MoveCameraToIndex(unlocked, 0.5f, Ease.InOutQuad));
        // The branch test looks at the level just completed and the merge test at the one just
        // unlocked, because a path splits after a level but joins at one.
        if (_levelSet.IsBranchLevel(run.lastCompletedLevelNumber) || _levelSet.IsMergeLevel(unlocked + 1))
            yield return Wait.For(_hill.PlayNewAreaParticles(unlocked));

        if (_levelSet.levels[unlocked].isCargoDropoff)
        {
            yield return Wait.For(_hill.DropCargo(unlocked));
            int toNext = _levelSet.GetNumToNextCargoLevel(run.lastUnlockedLevelNumber);
            // A negative count means no cargo level lies ahead, so the text says that all cargo is
            // delivered instead of giving a number.
            string message =
                toNext < 0 ? GameLocalization.GetTranslation(Identifiers.CARGO_ALL_DELIVERED) : CargoMessage(toNext);
            yield return Wait.For(toastText.Show(message, 1));
            SetupDeliveryBonus();
        }

        ui.UnblockInput();
        // Must be cleared before the chain is called, or TryPlayUnlock would start this same
        // animation again without end.
        _hasPendingUnlock = false;
        CheckNextPendingEvent();
    }

    static string CargoMessage(int levelsToNext)
    {
        // The count has to be set before the translation is fetched, so that the text can pick it
        // up.
        new LocalizationVariable("levels").value = levelsToNext.ToCommaString();
        return GameLocalization.GetTranslation(Identifiers.CARGO_DROPOFF_COMPLETE);
    }

    IEnumerator<Wait> SelectCurrentLevelAnimation()
    {
        var ui = UIController.instance;
        ui.BlockInput(false, "");
        yield return Wait.NextFrame;
        ui.BlockInput(false, "");
        // With no level selected the index is negative, and the camera goes to the first level
        // instead.
        yield return Wait.For(_hill!.MoveCameraToIndexBySpeed(Math.Max(levels.selectedLevelIndex, 0)));
        UpdateButtonStates(false);
        ui.UnblockInput();
        CheckNextPendingEvent();
    }

    static bool TryShowTutorials(bool isBeforeLootboxes)
    {
        if (TutorialChecker.instance is not { } checker)
        {
            // The chain asks twice, before and after lootboxes, and warning only on the first pass
            // keeps it to one line per run.
            if (isBeforeLootboxes)
                Log.Warning("[SagaMapScreen] TutorialChecker does not exist.");
            return false;
        }
        return checker.CheckTutorials(
            isBeforeLootboxes,
            ((SagaMapScreen)UIController.instance.screenSagaMap).CheckNextPendingEvent
        );
    }

    /// <summary>
    /// Tries the offer system first and the 24-hour pack second. _hasShownUpsell is shared with
    /// TryShowRandomDiscount, so an upsell from either method keeps both from showing another,
    /// while hasShown24PackUpsellSession restricts the pack alone and outlives this screen object.
    /// </summary>
    bool TryShowOffer()
    {
        if (_hasShownUpsell)
            return false;
        if (_offerDisplay?.TryShow(null, _ => CheckNextPendingEvent()) == true)
        {
            _hasShownUpsell = true;
            return true;
        }
        if (
            levels.numGames <= 0
            || hasShown24PackUpsellSession
            || IAPController.instance is not { } store
            || !store.CanOffer24HPack()
        )
            return false;

        _hasShownUpsell = hasShown24PackUpsellSession = true;
        PopupController.instance.iapUpsellPopup.ShowWithExpiry(
            store.GetActiveStarterPackGameItemID(),
            store.TimeExpiry24HPack(),
            null,
            CheckNextPendingEvent
        );
        // RefreshSideButtons shows this button only once the session flag is set, and it ran
        // before that, so the button is switched on here.
        starter24HPackButton.sceneObject.SetActive(true);
        return true;
    }

    bool TryShowRandomDiscount()
    {
        // Each item must have had its first discount or be owned already: a remove-ads key of 1
        // together with a purchased extra slot passes. ActivateRandomDiscount stands last because
        // it starts the discount, which must not happen while another condition can still refuse.
        if (
            IAPController.instance is not { } store
            || !(SaveController.GetInt(RemoveAdsDiscountKey) == 1 || store.HasPurchased(RemoveAdsId))
            || !(SaveController.GetInt(ExtraSlotDiscountKey) == 1 || store.HasPurchased(ExtraSlotId))
            || _hasShownUpsell
            || StateController.numSceneLoads != 1
            || !store.CanGiveNewRandomDiscount()
            || store.ActivateRandomDiscount() is not { } itemId
        )
            return false;

        Log.Info("[SagaMapScreen] Activating new random discount: " + itemId);
        _hasShownUpsell = true;
        PopupController.instance.iapUpsellPopup.ShowWithExpiry(
            itemId,
            store.GetDiscountExpiryTime(),
            _ => CheckNextPendingEvent()
        );
        GarageScreen.numSceneLoadsLastShownOffer = StateController.numSceneLoads;
        return true;
    }

    bool TryShowSupportReward()
    {
        // Takes the gift at the head of the list without removing it. PaySupportReward removes it
        // once the second popup closes, and the chain then comes back for the next gift.
        if (RewardsController.supportRewards is not [var gift, ..])
            return false;

        PopupController.instance.genericTextPopup.Show(
            GameLocalization.GetTranslation(Identifiers.MESSAGE_FROM_DEVS),
            gift.message,
            () => PaySupportReward(gift)
        );
        return true;
    }

    void PaySupportReward(RewardsController.SupportReward gift)
    {
        var wallets = CoinsController.instance;
        if (gift.coins > 0)
            wallets.coins.Add(gift.coins, SupportRewardPlacement, false);
        if (gift.gems > 0)
            wallets.gems.Add(gift.gems, SupportRewardPlacement, false);
        PopupController.instance.itemsObtainedPopup.Show(
            new ItemsObtainedPopup.ObtainedList(coins: gift.coins, gems: gift.gems),
            () =>
            {
                // RemoveAt throws on an empty list, so the count is checked again when the popup
                // closes.
                if (RewardsController.supportRewards.Count > 0)
                    RewardsController.supportRewards.RemoveAt(0);
                RewardsController.SaveRewards();
                CheckNextPendingEvent();
            }
        );
    }

    static void CheckServerTime()
    {
        if (TimeController.instance is not { } clock)
            return;
        if (clock.hasFailedToLoad)
        {
            WarnAboutTime();
            return;
        }
        // Removing the handler before adding it leaves a single subscription, however often the
        // chain reaches its end while the time is loading.
        TimeController.EventLoadComplete -= WarnAboutTime;
        TimeController.EventLoadComplete += WarnAboutTime;
        if (!clock.isTimeLoading)
            clock.TryLoadTime();
    }

    static void WarnAboutTime()
    {
        TimeController.EventLoadComplete -= WarnAboutTime;
        // A negative epoch time means no time was obtained. The popup gets no callback to the
        // chain, whose end would run this check again and could reopen the warning.
        if (TimeController.GetEpochTime() < 0)
            PopupController.instance.genericTextPopup.Show(
                GameLocalization.GetTranslation(Identifiers.TIME_LOAD_WARNING_TITLE),
                GameLocalization.GetTranslation(Identifiers.TIME_LOAD_WARNING_DESC)
            );
    }

    void CheckFreeUpgradeTutorials()
    {
        if (TutorialChecker.instance is not { } checker)
            return;
        // Looks for a lesson that is active, fits the current level and has no key set yet. The
        // flag is only ever raised here, so finding none leaves an earlier request standing.
        if (
            checker
                .GetTutorialsWithFreeUpgrades()
                .FirstOrDefault(lesson =>
                    lesson.sceneObject.activeInHierarchy && lesson.IsCorrectLevel() && !lesson.IsKeySet()
                )
            is not null
        )
            forcePlayerToGarage = true;
    }
}
