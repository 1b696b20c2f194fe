/*
 * Runs a visit to the garage from SetActive to SetInactive. SetActive resets the visit's state,
 * snaps to the Stats tab and subscribes to the active inventory and the weapon popup. The start of
 * the show animation picks what the player may do, and its end calls CheckNextPendingEvent, which
 * equip changes and popup closings call again while the Weapons tab is up. The allow and forced
 * flags carry the chosen mode. StopWatching drops the subscriptions, both on SetInactive and on
 * OnDisable.
 */
namespace Tumbrook.Game;

/// <summary>The screen between runs, where the player equips and upgrades the boulder. It works on the active inventory, so the campaign and the live event each have one.</summary>
public sealed partial class GarageScreen : UIScreen, IGarageScreen
{
    public const string FIRST_NEW_WEAPON_FORCE_EQUIP_KEY = "FIRST_NEW_WEAPON_FORCE_EQUIP";

    /// <summary>From the next level on, the player is trusted to fill the slots unasked.</summary>
    const int LastLevelWithEquipPrompt = 10;

    public required SceneObject bg;
    public required InventoryList inventoryList;
    public required TutorialHandEquip handEquip;
    public required GarageTabController tabController;
    public required BoulderUI boulderUI;
    public required BoulderOverlay fullBoulderOverlay;
    public required BoulderOverlay partialBoulderOverlay;
    public required BoulderPositioner boulderPositioner;
    public required UiRect actionButtonsContainer;
    public required SceneObject leaderboardButton;
    public required SceneObject backButton;
    public required SceneObject goButton;
    public required WeaponInfoPopup weaponInfoPopup;
    public required MachineInfoPopup machineInfoPopup;
    public required MachineStatInfoPopup machineStatInfoPopup;
    public required WeaponBanner unlockBanner;
    public required WeaponBanner upgradeBanner;
    public required LocalizationVariable overlayWeaponName;

    /// <summary>
    /// The inventory that was subscribed to. The active one can be another by the time the screen
    /// closes, and unsubscribing from that would leave the handler on the old one.
    /// </summary>
    Inventory? _watchedInventory;
    bool _isForcingEquipNewWeapon;

    public event Action? EventBGClick;

    /// <summary>A click on a list entry may open the weapon popup.</summary>
    public bool allowInfo { get; private set; } = true;

    /// <summary>A weapon may be dropped onto a mount that holds another.</summary>
    public bool allowSwap { get; private set; } = true;

    public bool allowUnequip { get; private set; } = true;

    /// <summary>A click on a mounted weapon may open the weapon popup.</summary>
    public bool allowUpgrade { get; private set; } = true;

    public bool isForcedUpgrade { get; private set; }
    public bool isForcedPurchase { get; private set; }
    /// <summary>
    /// True from SetActive until the show animation has completed. Tabs read it to put the boulder
    /// in place without animation.
    /// </summary>
    public bool isTransitioning { get; private set; }
    /// <summary>
    /// The resting place of the buttons, to which each tab's own offset is added.
    /// </summary>
    public Vector2 actionButtonsDefaultPosition { get; private set; }

    /// <summary>
    /// Looked up at each use, so it follows a switch between campaign and event.
    /// </summary>
    static Inventory inventory => Inventory.activeInventory;

    bool isWeaponsTabActive => tabController.activeScreen == GarageTabController.TabScreen.Weapons;

    public override void SetActive(bool animate)
    {
        // Must come before SetScreenImmediate, which activates a tab that reads this flag.
        isTransitioning = true;
        base.SetActive(animate);
        _hasShownUpsell = false;
        // SetScreenImmediate does not move the buttons, so the offset left by the last visit's tab
        // is undone here.
        actionButtonsContainer.anchoredPosition = actionButtonsDefaultPosition;
        tabController.SetScreenImmediate(GarageTabController.TabScreen.Stats);
        leaderboardButton.SetActive(false);

        // Keeps a second SetActive without a SetInactive between them from subscribing the
        // handlers twice.
        StopWatching();
        _watchedInventory = inventory;
        _watchedInventory.EventEquippedChange += OnEquippedWeaponsChange;
        weaponInfoPopup.EventPopupOpen += OnWeaponPopupOpen;
        weaponInfoPopup.EventPopupClose += OnWeaponPopupClose;
    }

    public override void SetInactive(bool animate)
    {
        base.SetInactive(animate);
        StopWatching();
    }

    /// <summary>
    /// Limits what the player can do and hides both ways out of the screen until SetNormalMode
    /// brings them back. The forced flags are not touched, so callers set those themselves.
    /// </summary>
    public void SetTutorialMode(bool allowInfo, bool allowSwap, bool allowUnequip, bool allowUpgrade)
    {
        (this.allowInfo, this.allowSwap) = (allowInfo, allowSwap);
        (this.allowUnequip, this.allowUpgrade) = (allowUnequip, allowUpgrade);
        backButton.SetActive(false);
        goButton.SetActive(false);
    }

    public void SetNormalMode(bool resetTransforms)
    {
        allowInfo = allowSwap = allowUnequip = allowUpgrade = true;
        isForcedUpgrade = isForcedPurchase = false;
        foreach (var button in new[] { backButton, goButton })
        {
            button.SetActive(true);
            // Also puts a button that had been moved away by its parent's transition back in its
            // shown place; a button without such a parent is left as it is.
            if (resetTransforms)
                button.GetComponentInParent<MoveTransition>()?.SetTransformShown();
        }
    }

    /// <summary>Stops the hand; a request that waits for it plays once it has faded.</summary>
    public void CancelHandAnimation()
    {
        // With no hand playing, the scroll state of the list is left untouched.
        if (!handEquip.isAnimating)
            return;
        inventoryList.SetScrollRectEnabled(true);
        handEquip.StopAnimation();
    }

    public void StartFirstTimeUnlockAnimation(WeaponVariable weapon)
    {
        overlayWeaponName.value = weapon.itemName;
        unlockBanner.Play(weapon, GarageText.Of(Identifiers.WEAPON_UNLOCK_OVERLAY));
    }

    public void StartShardUpgradeAnimation(WeaponVariable weapon) =>
        upgradeBanner.Play(weapon, weapon.itemName + " MK. UP!");

    public void ClickBG() => EventBGClick?.Invoke();

    public void OnSystemBack()
    {
        // Tested before either popup is hidden. In the other order, one press could close the
        // popup and leave the screen as well.
        if (!weaponInfoPopup.isShown && !machineStatInfoPopup.isShown)
            UIController.instance.SetActiveScreen(UIController.Screen.SagaMap);
        if (weaponInfoPopup.isShown)
            weaponInfoPopup.HidePopup();
        if (machineStatInfoPopup.isShown)
            machineStatInfoPopup.HidePopup();
    }

    /// <summary>
    /// Level 10 still prompts, level 11 does not. A free slot and a spare weapon are both required,
    /// since the prompt blocks other actions and would otherwise ask for something the player
    /// cannot do.
    /// </summary>
    public bool ShouldForceEquipWeapon() =>
        LevelController.instance.lastUnlockedLevelNumber <= LastLevelWithEquipPrompt
        && inventory.HasFreeEquipSlot()
        && inventory.GetUnequippedWeapons().Length > 0;

    /// <summary>
    /// Read at creation, before a tab switch can have moved the buttons.
    /// </summary>
    protected override void OnCreate() => actionButtonsDefaultPosition = actionButtonsContainer.anchoredPosition;

    protected override void OnDisable()
    {
        // Covers a screen that is disabled without passing through SetInactive.
        StopWatching();
        AbandonLesson();
    }

    protected override void OnShowAnimationStart()
    {
        base.OnShowAnimationStart();
        bg.SetActive(false);
        ChooseTutorialMode();
    }

    protected override void OnShowAnimationComplete()
    {
        base.OnShowAnimationComplete();
        // Runs while isTransitioning is still true, so a tab switched to within this call places
        // the boulder without animation.
        CheckNextPendingEvent(true);
        isTransitioning = false;
    }

    protected override void OnHideAnimationStart()
    {
        base.OnHideAnimationStart();
        bg.SetActive(false);
        CancelHandAnimation();
        boulderUI.SetWeaponSlotsNew(false);
        // The new marks last for the whole visit and are cleared on the way out.
        inventory.SetWeaponsAsNotNew();
        // Cosmetics keep their marks unless the player clicked one of the cosmetics tabs, which is
        // what didOpen records.
        if (tabController.tabs.Any(tab => tab is { showsCosmetics: true, didOpen: true }))
            CosmeticLoader.instance.SetAllCosmeticsNotNew();
    }

    /// <summary>
    /// The order of the branches is their priority. If a purchase lesson and a free upgrade are
    /// both pending, the purchase wins and upgrading stays disallowed for now.
    /// </summary>
    void ChooseTutorialMode()
    {
        if (StateController.GetTutorialState() == StateController.TutorialState.Garage)
        {
            SetTutorialMode(allowInfo: false, allowSwap: false, allowUnequip: false, allowUpgrade: false);
        }
        else if (IsPending(buyTutorial))
        {
            isForcedPurchase = true;
            SetTutorialMode(allowInfo: true, allowSwap: false, allowUnequip: false, allowUpgrade: false);
        }
        else if (pendingFreeUpgrade is not null || isLossLessonPending || isLoseStreakLessonPending)
        {
            isForcedUpgrade = true;
            SetTutorialMode(allowInfo: true, allowSwap: false, allowUnequip: false, allowUpgrade: true);
        }
        else if (ShouldForceEquipWeapon())
        {
            SetTutorialMode(allowInfo: false, allowSwap: false, allowUnequip: false, allowUpgrade: false);
        }
        else
        {
            SetNormalMode(resetTransforms: false);
        }
    }

    /// <summary>
    /// Can be called repeatedly: a null inventory is skipped, and removing a handler that is not
    /// attached does nothing.
    /// </summary>
    void StopWatching()
    {
        _watchedInventory?.EventEquippedChange -= OnEquippedWeaponsChange;
        _watchedInventory = null;
        weaponInfoPopup.EventPopupOpen -= OnWeaponPopupOpen;
        weaponInfoPopup.EventPopupClose -= OnWeaponPopupClose;
    }

    void OnWeaponPopupOpen() => goButton.SetActive(false);

    void OnWeaponPopupClose()
    {
        goButton.SetActive(true);
        // Takes the same path as an equip change, so the pending events go on even if the player
        // closed the popup without equipping anything.
        OnEquippedWeaponsChange();
    }

    void OnEquippedWeaponsChange()
    {
        // Changes made while another tab is up neither end the tutorial nor advance the chain.
        if (!isWeaponsTabActive)
            return;
        if (_isForcingEquipNewWeapon)
            SaveController.SetInt(FIRST_NEW_WEAPON_FORCE_EQUIP_KEY, 1, SaveController.SaveLocation.LocalAndCloud);

        if (StateController.IsTutorialActive())
        {
            // The tutorial ends with the first mounted weapon. Until then the hand keeps playing
            // and the chain waits.
            if (inventory.GetNumEquippedWeapons() == 0)
                return;
            StateController.SetTutorialState(StateController.TutorialState.Done);
        }

        // The hand goes before the chain moves on, since the next step may want it for another
        // weapon.
        CancelHandAnimation();
        CheckNextPendingEvent(true);
    }
}
