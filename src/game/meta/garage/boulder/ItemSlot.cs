/*
 * Turns presses, clicks and drops on a mount into feedback, popups and weapon changes. Press
 * feedback stays on the mount that was hit, but a click or drop goes through Nearest to the
 * closest mount, which runs Open or Take. The dragged weapon reaches Take through the static
 * draggedWeapon, which Take clears once the weapon is installed. Take frees an occupied mount
 * through DisableWeaponOnSlot first and gives up if that refuses.
 */
namespace Tumbrook.Game;

/// <summary>Takes the clicks and drops on a mount. Neighbouring targets overlap, so the nearest one answers.</summary>
public sealed class ItemSlot : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IDropHandler
{
    const string InstallSound = "weapon_install";
    const string ClickSound = "ButtonClick";
    const float PressPitch = 1.7f;
    const float PressedScale = 1.1f;

    static readonly PerGame<Weapon?> _draggedWeapon = new();

    /// <summary>Null between drags.</summary>
    public static ref Weapon? draggedWeapon => ref _draggedWeapon.Value;

    /// <summary>
    /// Looked up on first use and then kept, so a mount must not be moved under another
    /// WeaponSlotUI afterwards.
    /// </summary>
    public WeaponSlotUI weaponSlotUI =>
        field ??=
            GetComponentInParent<WeaponSlotUI>(includeInactive: true)
            ?? throw new InvalidOperationException($"{this} is not part of a mount.");

    /// <summary>
    /// Read afresh from the inventory each time, so its value changes as soon as a weapon is
    /// equipped or removed.
    /// </summary>
    public Weapon? currentWeapon => Inventory.activeInventory.equippedWeapons.ElementAtOrDefault(weaponSlotUI.index);

    public static ItemSlot? FindClosestItemSlot(PointerEvent pointer, Canvas canvas)
    {
        var point = UIHelper.ScreenToCanvasPoint(canvas, pointer.position);
        // Squared distances sort the same as real ones. The result is null when the scene has no
        // ItemSlot.
        return Scene.FindAll<ItemSlot>().MinBy(slot => Vector2.DistanceSquared(slot.sceneObject.position, point));
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        SoundManager.PlaySound(ClickSound, PressPitch);
        // Runs on unscaled time, so the press still shows while game time is stopped.
        weaponSlotUI.slotUI.TweenScale(PressedScale, PressFeedback.TWEEN_TIME).Eased(Ease.OutCubic).Unscaled();
    }

    public void OnPointerUp(PointerEvent pointer) =>
        weaponSlotUI.slotUI.TweenScale(1, PressFeedback.TWEEN_TIME).Unscaled();

    public void OnPointerClick(PointerEvent pointer) => Nearest(pointer).Open();

    public void OnDrop(PointerEvent pointer)
    {
        // Both are needed: something else may be dragged, and draggedWeapon is null between drags.
        if (pointer.dragged is not null && draggedWeapon is { } weapon)
            Nearest(pointer).Take(weapon);
    }

    /// <summary>Frees the mount, and says whether it could.</summary>
    public bool DisableWeaponOnSlot(bool isSwap)
    {
        var weapon = currentWeapon;
        // Swapping and plain removal have separate permissions, so a garage can allow one without
        // the other.
        if (!(isSwap ? this.garage.allowSwap : this.garage.allowUnequip))
        {
            Log.Info(
                isSwap
                    ? "[ItemSlot] Not allowed to swap."
                    : "[ItemSlot] Not allowed to unequip:" + (weapon?.weaponVariable.name ?? "NULL")
            );
            return false;
        }

        // Cargo stays put even where swapping or removal is allowed; the red flash tells the
        // player, and the false result stops Take.
        if (weapon is { isCargo: true })
        {
            weaponSlotUI.FlashWeapon(flashRed: true);
            Log.Info("[ItemSlot] Failed to unequip cargo.");
            return false;
        }

        // An empty mount skips this call but still counts as freed, so the method returns true.
        weapon?.UnequipWeapon(triggerEvent: !isSwap);
        this.garage.inventoryList.GetSlot(weapon)?.PlayCountChangedAnimation();
        weaponSlotUI.FlashWeapon(flashRed: false);
        // Silent on a swap, because Take plays the same sound once the new weapon is in.
        if (!isSwap)
            SoundManager.PlaySound(InstallSound, randomPitch: true);
        return true;
    }

    ItemSlot Nearest(PointerEvent pointer) => FindClosestItemSlot(pointer, UIController.instance.canvas) ?? this;

    void Open()
    {
        // Tabs do not switch during a slide, so the popup would open over the wrong one.
        var garage = this.garage;
        if (
            garage.tabController.isScreensAnimating
            && garage.tabController.activeScreen != GarageTabController.TabScreen.Weapons
        )
            return;

        // The first case that fits wins: a weapon with an inventory slot opens its info if
        // upgrades are allowed, then come cargo removable with an ad, the unlock notice and the
        // purchase popup. If none fits, the click does nothing.
        if (Inventory.activeInventory.GetInventorySlot(currentWeapon) is { } slot && garage.allowUpgrade)
        {
            if (garage.tabController.GetTab(GarageTabController.TabScreen.Weapons) is { isActiveTab: false } tab)
                tab.ActivateTab();
            garage.weaponInfoPopup.SetInfo(slot);
            SoundManager.PlaySound(ClickSound);
        }
        else if (weaponSlotUI.isRemoveableWithAd && currentWeapon is { isCargo: true })
            weaponSlotUI.TryUnlockCargo();
        else if (weaponSlotUI.isUnlockSoon)
            weaponSlotUI.ShowUnlockSoonModal();
        else if (weaponSlotUI.isCargoIAP)
            weaponSlotUI.ShowIAPPopup();
    }

    void Take(Weapon weapon)
    {
        // Saved before anything changes, since currentWeapon would give the new weapon by the time
        // the tracker needs the old one.
        var replaced = currentWeapon;
        // An empty mount skips the check, so allowSwap matters only where a weapon has to make
        // way.
        if (replaced is not null && !DisableWeaponOnSlot(isSwap: true))
            return;

        weapon.EquipWeapon(weaponSlotUI.index);
        Inventory.activeInventory.didChangeBoulder = true;
        // Cleared so that a further drop finds no weapon left to install.
        draggedWeapon = null;
        AnalyticsController.instance?.tracker.TrackHexPartEquipped(
            weapon.weaponVariable.unlocalizedItemName,
            replaced?.weaponVariable.unlocalizedItemName ?? "none",
            weapon.tierNumber,
            weapon.power
        );

        this.garage.inventoryList.GetSlot(weapon)?.PlayCountChangedAnimation();
        SoundManager.PlaySound(InstallSound, randomPitch: true);
        this.garage.boulderUI.grid.HideGrid();
        weaponSlotUI.FlashWeapon(flashRed: false);
        TutorialChecker.instance.CheckTutorials(weapon.weaponVariable, null);
    }
}
