/*
 * Decides which side buttons show and plays the entrance of newly due ones. RefreshSideButtons
 * rebuilds _sideButtonsToUnlock through Reveal, and SideButtonUnlock takes the first entry, saves
 * its key and calls the chain, which starts the next entry through TryUnlockSideButton.
 */
namespace Tumbrook.Game;

// The side buttons appear as the player reaches checkpoints; each flies in from the middle of the screen once.
public sealed partial class SagaMapScreen
{
    readonly List<SceneObject> _sideButtonsToUnlock = [];

    public void PlaySideButtonUnlock()
    {
        if (_sideButtonsToUnlock.Count > 0)
            StartRoutine(SideButtonUnlock(_sideButtonsToUnlock[0]));
    }

    /// <summary>
    /// The object's name is both part of the save key and the key into sideButtonLooks, so renaming
    /// a button replays its entrance and needs a matching entry there.
    /// </summary>
    static string UnlockKeyOf(SceneObject button) => SIDE_BUTTON_UNLOCKED_KEY_PREFIX + button.name;

    void RefreshSideButtons()
    {
        // Buttons still without a saved key are added again below, so keeping the old entries
        // would queue them twice.
        _sideButtonsToUnlock.Clear();
        int reached = levels.numCompletedSegments;
        Reveal(dailyRewardButton.sceneObject, reached >= dailyRewardsUnlock.Value);
        Reveal(chainPopupButton.sceneObject, reached >= chainPopupUnlock.Value);
        // The lower of the two thresholds decides: with 3 and 5, the button is due at 3
        // checkpoints.
        Reveal(
            missionsButton.sceneObject,
            reached >= continuousMissionsUnlock.Value || reached >= dailyMissionUnlock.Value
        );

        if (chainPopupButton.sceneObject.activeSelf)
            PopupController
                .instance.GetTemplate<ChainRewardPopup>(PopupType.ChainReward)
                ?.SendChainRewardsReadyAnalytics();
        challengeButton.sceneObject.SetActive(false);
        starter24HPackButton.sceneObject.SetActive(
            hasShown24PackUpsellSession && IAPController.instance is { } store && store.CanOffer24HPack()
        );
        if (enableEventsButton)
        {
            eventsButton.UpdateState();
            eventRewardButton.UpdateState();
        }
    }

    /// <summary>A button that is due for the first time waits, unseen, for its animation.</summary>
    void Reveal(SceneObject button, bool isDue)
    {
        if (SaveController.GetInt(UnlockKeyOf(button)) == 1 || !isDue)
        {
            button.SetActive(isDue);
            return;
        }
        // The button is active but transparent, so it already stands in its place and
        // SideButtonUnlock can read its position as the target.
        button.SetActive(true);
        button.RequireComponent<CanvasGroup>().alpha = 0;
        _sideButtonsToUnlock.Add(button);
    }

    bool TryUnlockSideButton()
    {
        if (_sideButtonsToUnlock.Count == 0)
            return false;
        StartRoutine(SideButtonUnlock(_sideButtonsToUnlock[0]));
        return true;
    }

    IEnumerator<Wait> SideButtonUnlock(SceneObject button)
    {
        const float Step = 0.5f;
        var blocker = animationBlocker.sceneObject;
        var copy = sideButtonLooks[button.name].Spawn(blocker);
        copy.position = blocker.position;
        copy.localRotation = 0;
        copy.localScale = Vector2.Zero;
        // The copy is only for show and lets the pointer through to the blocker behind it.
        var group = copy.GetComponent<CanvasGroup>() ?? copy.Add(new CanvasGroup());
        (group.interactable, group.blocksRaycasts, group.alpha) = (false, false, 1);
        copy.SetActive(true);
        blocker.SetActive(true);
        // Stops a fade left from an earlier entrance, which would otherwise work against the new
        // one.
        animationBlocker.KillTweens();
        animationBlocker.color = animationBlocker.color.WithAlpha(0);
        animationBlocker.TweenFade(0.5f, Step);
        copy.TweenScale(1.25f, Step);
        yield return Wait.Seconds(Step);

        // Half a second of growing to 1.25 in the middle is over. The copy now flies to the button
        // while shrinking to its normal size, and a third half second clears the dimming.
        copy.TweenMove(button.position, Step);
        copy.TweenScale(1, Step);
        yield return Wait.Seconds(Step);

        animationBlocker.TweenFade(0, Step);
        yield return Wait.Seconds(Step);

        // The real button appears in the same frame as the copy goes, so no gap is seen.
        button.RequireComponent<CanvasGroup>().alpha = 1;
        blocker.SetActive(false);
        copy.Destroy();
        // Saving the key and leaving the list must both come before the chain call, or
        // TryUnlockSideButton would pick this button again.
        SaveController.SetInt(UnlockKeyOf(button), 1, SaveController.SaveLocation.LocalAndCloud);
        _sideButtonsToUnlock.Remove(button);
        CheckNextPendingEvent();
    }
}
