/*
 * Decides what the garage shows next. CheckNextPendingEvent tries the steps in turn and stops at
 * the first that returns true, so their order is their priority. _hasCurrentEvent then stays set
 * and turns other callers away, while popups get ContinueChain as their callback, which passes
 * true to get by. When no step has anything to show, the flag is cleared and the garage goes back
 * to normal mode.
 */
namespace Tumbrook.Game;

// What the garage has to tell or sell the player, one thing at a time. Each step runs the chain again when it ends.
public sealed partial class GarageScreen
{
    /// <summary>The forced prompt is for the first weapon that finds no free slot.</summary>
    public const int FIRST_EQUIP_TUTORIAL_WEAPON_COUNT = 1;

    /// <summary>
    /// IsFirstSwap wants exactly this many unlocked slots, so the forced swap is over once a third
    /// is free.
    /// </summary>
    const int StartingSlotCount = 2;

    bool _hasCurrentEvent;

    bool isOnOpenWeaponsTab => isWeaponsTabActive && tabController.activeTab is { isLocked: false };

    /// <summary>
    /// Pass true only when the current event has ended. False starts the chain only if it is idle.
    /// </summary>
    public void CheckNextPendingEvent(bool clearCurrentEvent)
    {
        // These two block the chain even when the caller passes true, so a lesson has to clear
        // _isLessonRunning before it continues the chain.
        if (PopupController.instance.numActivePopups > 0 || _isLessonRunning)
            return;
        if (_hasCurrentEvent && !clearCurrentEvent)
        {
            Log.Info("[GarageScreen] Already has a current event!");
            return;
        }

        // Set before the steps run, so that a call made from inside one of them with false is
        // turned away.
        _hasCurrentEvent = true;
        if (
            TryAskForNickname()
            || TutorialChecker.instance.CheckTutorials(ContinueChain)
            || TryShowEventNotice()
            || TryStartBuyLesson()
            || TryStartUpgradeLesson()
            || TryShowUpsell()
            || TryPromptToEquip()
        )
            return;

        _hasCurrentEvent = false;
        SetNormalMode(resetTransforms: false);
    }

    void ContinueChain() => CheckNextPendingEvent(true);

    bool TryAskForNickname()
    {
        // Without a loader instance the player counts as having no name, and is asked.
        if (!StateController.isEventMode || ChiliConnectLoader.instance is { hasDisplayName: true })
            return false;

        PopupController.instance.nicknameInputPopup.Show(
            GarageText.Of(Identifiers.NICKNAME_REQUIRED),
            hasName =>
            {
                // A player who gives no name is sent to the map, and the chain stops there.
                if (hasName)
                    ContinueChain();
                else
                    UIController.instance.SetActiveScreen(UIController.Screen.SagaMap);
            }
        );
        return true;
    }

    bool TryShowEventNotice()
    {
        if (
            type != UIController.Screen.EventGarage
            || SaveController.GetInt(EventsController.HAS_SHOWN_EVENT_INFO_KEY, 0) != 0
            || EventsController.instance?.eventInfo is not { } liveEvent
        )
            return false;

        // Stored before the popup opens, so the notice isn't repeated if the game is closed while
        // it is up.
        SaveController.SetInt(EventsController.HAS_SHOWN_EVENT_INFO_KEY, 1, SaveController.SaveLocation.LocalOnly);
        PopupController.instance.eventInfoPopup.Show(liveEvent, ContinueChain);
        return true;
    }

    /// <summary>
    /// An open weapon popup counts as a step, so the chain doesn't return to normal mode beneath
    /// it.
    /// </summary>
    bool TryPromptToEquip()
    {
        if (!isWeaponsTabActive)
            return false;

        // Closing the popup runs the chain again.
        return weaponInfoPopup.isOpen || (isOnOpenWeaponsTab && (TryPromptTrialWeapon() || TryPromptSpareWeapon()));
    }

    bool TryPromptTrialWeapon()
    {
        if (inventory.GetUnequippedTrialWeapons() is not [var trial, ..])
            return false;

        SetTutorialMode(allowInfo: false, allowSwap: true, allowUnequip: false, allowUpgrade: false);
        handEquip.PlayWeaponAnimation(trial.type, delay: 0, showVignette: true, shouldLoop: true, playEvenIfFull: true);
        return true;
    }

    bool TryPromptSpareWeapon()
    {
        var spares = inventory.GetUnequippedWeapons();
        if (handEquip.isAnimating || spares.Length == 0 || inventoryList.GetSlot(spares[0]) is not { } entry)
            return false;

        // With a free slot a spare weapon can be prompted at any time. With none, only the first
        // swap is, and the hand is then told to play although the slots are full.
        bool isFull = !inventory.HasFreeEquipSlot();
        if (isFull && !IsFirstSwap(spares.Length))
            return false;

        handEquip.PlayAnimation(
            entry.uiRect,
            spares[0].weaponVariable,
            delay: 0,
            playEvenIfFull: isFull,
            showVignette: false,
            shouldLoop: true
        );
        // Or-ed, so that a prompt for a free slot doesn't take back a forced one.
        _isForcingEquipNewWeapon |= isFull;
        return true;
    }

    /// <summary>
    /// One spare, two unlocked slots and no stored key give true. A second spare or a third slot
    /// gives false.
    /// </summary>
    static bool IsFirstSwap(int numSpares) =>
        numSpares == FIRST_EQUIP_TUTORIAL_WEAPON_COUNT
        && inventory.equippedMachine.numUnlockedSlots == StartingSlotCount
        && SaveController.GetInt(FIRST_NEW_WEAPON_FORCE_EQUIP_KEY, 0) == 0;
}
