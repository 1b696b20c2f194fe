/*
 * Draws one mount from what the active inventory holds at its index. UpdateEquippedWeapon fetches
 * the weapon and hands over to UpdateUI, which sorts the mount into empty, weapon, cargo sold in
 * the store or cargo that a level frees, and sets the badges and labels from that. The popups and
 * the ad that free a mount start here as well. The ad reports back through static events of
 * AdsController, so the component subscribes just before the ad and lets go on success, failure or
 * destruction.
 */
namespace Tumbrook.Game;

/// <summary>One mount of the boulder's picture: a weapon, an empty socket, or the cargo that blocks a locked one.</summary>
public sealed class WeaponSlotUI : Component
{
    /// <summary>The checkpoint of the first level, counted from 0, that the locked mount's label names.</summary>
    const int UnlockCheckpoint = 7;

    /// <summary>Seconds for each of a flash's four fades.</summary>
    const float FlashTime = 0.2f;

    /// <summary>
    /// Position in equippedWeapons and also the argument of GetLockSlot, so the two must count the
    /// mounts alike.
    /// </summary>
    public int index;
    public required UiRect slotUI;
    public required ItemSlot itemSlot;
    public required Image weaponImage;
    public required Image weaponIconBG;
    public required Image weaponIcon;
    public required ControlTypeDisplay controlDisplay;
    public required Image bgImage;
    public required Image maskImage;
    public required Image singleOutlineImage;
    public required SceneObject newViolator;
    public required SceneObject weakViolator;
    public required ParticleSystem upgradeParticles;
    public required SceneObject unlockSoonParent;
    public required Text unlockSoonText;
    public required LocalizationVariable unlockSlotLevelVariable;
    public required LocalizationVariable unlockSlotDistanceVariable;
    public required SceneObject iapText;

    /// <summary>The green flash of a weapon taken, and the red one of a weapon refused.</summary>
    public required Image singleGrid;
    public required Image singleGridX;

    /// <summary>Just unlocked, and not used yet.</summary>
    public bool isNewSlot;
    public bool isRemoveableWithAd;

    /// <summary>
    /// The latest flash, kept so that a new one can stop it.
    /// </summary>
    Tween? _gridFlashing;

    /// <summary>
    /// Null for an empty socket. Cargo is a Weapon too, so test isCargo before treating this as
    /// something that can be used.
    /// </summary>
    public Weapon? currentWeapon { get; private set; }
    public bool isCargoIAP { get; private set; }
    public bool isUnlockSoon { get; private set; }

    public void UpdateEquippedWeapon()
    {
        // An index past the end of the list gives null, and the mount is then drawn as an empty
        // socket.
        currentWeapon = Inventory.activeInventory.equippedWeapons.ElementAtOrDefault(index);
        UpdateUI();
    }

    public void UpdateUI()
    {
        var machine = Inventory.activeInventory.equippedMachine;
        bool isLocked = currentWeapon is { isCargo: true };
        // Cargo counts as store cargo only if its lock slot is marked isIAP. Other cargo, even
        // without a lock slot, gets the label about the next level.
        isCargoIAP = isLocked && machine.GetLockSlot(index) is { isIAP: true };
        isUnlockSoon = isLocked && !isCargoIAP;
        // Each redraw clears this, so a caller that wants it true has to set it after UpdateUI.
        isRemoveableWithAd = false;
        // The mark lasts through redraws only while the socket is empty. The first weapon or cargo
        // drawn here ends it.
        isNewSlot &= currentWeapon is null;

        DrawWeapon();
        newViolator.SetActive(isNewSlot);
        bgImage.color = currentWeapon?.weaponVariable.bgColor ?? WeaponController.instance.defaultBGColor;
        (maskImage.sprite, singleOutlineImage.sprite) = (machine.variable.slotMask, machine.variable.slotOutline);
        iapText.SetActive(isCargoIAP);
        unlockSoonParent.SetActive(isUnlockSoon);
        if (isUnlockSoon)
            unlockSoonText.text = DescribeUnlock();
    }

    public void FlashWeapon(bool flashRed)
    {
        // An earlier flash would go on fading, and its end would hide the frame in the middle of
        // the new one.
        _gridFlashing?.Kill();
        singleGrid.SetShown(!flashRed);
        singleGridX.SetShown(flashRed);

        var frame = flashRed ? singleGridX : singleGrid;
        frame.alpha = 0;
        // Four yoyo loops fade in, out, in and out, so the flash takes 4 x 0.2 = 0.8 seconds and
        // ends invisible. An odd count would end at full alpha and vanish with a jump.
        _gridFlashing = frame.TweenFade(1, FlashTime).Looped(4, LoopType.Yoyo).OnComplete(() => frame.SetShown(false));
    }

    public void PulseWeapon() => slotUI.Pulse();

    public void PlayUpgradeParticles() => upgradeParticles.Play();

    public void SetUnderpowered(bool isUnderpowered) => weakViolator.SetActive(isUnderpowered);

    public void ShowUnlockSoonModal() => this.garage.unlockSlotSoonTutorial.ForceShowPopup(null);

    public void ShowIAPPopup()
    {
        var boulder = this.garage.boulderUI;
        // The second extra slot is offered once the first has been bought. Without an
        // IAPController the first is offered. The callback ignores its argument and redraws the
        // mounts in either case.
        PopupController.instance.iapUpsellPopup.Show(
            IAPController.instance?.HasPurchased("extraslot") ?? false ? "extraslot2" : "extraslot",
            GarageText.Of(Identifiers.IAP_UPSELL_EXTRA_SLOT),
            _ => boulder.UpdateWeaponSlots()
        );
    }

    public void TryUnlockCargo()
    {
        // Drops the handlers of an earlier try, so that two taps before an ad ends can't run the
        // unlock twice.
        StopWaitingForAd();
        AdsController.EventRewardAdSuccess += OnCargoAdWatched;
        AdsController.EventRewardAdFail += StopWaitingForAd;
        AdsController.ShowRewardAd("GARAGE_CARGOUNLOCK");
    }

    protected override void OnDestroy() => StopWaitingForAd();

    void DrawWeapon()
    {
        weaponImage.SetShown(currentWeapon is not null);
        weaponIconBG.SetShown(currentWeapon is { isCargo: false });
        controlDisplay.SetShown(currentWeapon is { isCargo: false });
        weaponImage.sprite = currentWeapon?.weaponVariable.GetBoulderSprite(1);
        // Size and pivot come from the sprite, so an empty socket or a weapon without a sprite
        // stops here.
        if (currentWeapon is not { } weapon || weaponImage.sprite is not { } sprite)
            return;

        weaponImage.SetNativeSize();
        weaponImage.uiRect.pivot = sprite.pivot;
        weaponImage.greyscale = weapon.isCargo;
        if (weapon.isCargo)
        {
            // Cargo is strapped over the socket, while a weapon sticks out from under it.
            weaponImage.sceneObject.SetAsLastSibling();
            return;
        }

        // Cargo drawn here earlier has left the image on top, so it has to be moved back down.
        weaponImage.sceneObject.SetAsFirstSibling();
        (weaponIconBG.sprite, weaponIconBG.color) = (weapon.GetInventoryContainer(), weapon.GetHudIconContainerColor());
        weaponIcon.sprite = weapon.GetInventoryIcon();
        controlDisplay.SetDisplay(weapon.weaponVariable.activationType);
    }

    string DescribeUnlock()
    {
        var levels = LevelController.instance;
        unlockSlotLevelVariable.value = $"{levels.lastUnlockedLevelNumber + 1}";
        // The distance is named only while the last unlocked level number is 1 and the first level
        // has a reward at index 7. Otherwise the general text is used: with 4 as the last number,
        // the level variable reads "5".
        if (
            levels.lastUnlockedLevelNumber != 1
            || levels.mainLevelSet.levels[0].GetRewards().ElementAtOrDefault(UnlockCheckpoint) is not { } checkpoint
        )
            return GarageText.Of(Identifiers.UNLOCK_LEVEL);

        unlockSlotDistanceVariable.value = GarageText.Distance(checkpoint);
        return GarageText.Of(Identifiers.UNLOCK_LEVEL_AT);
    }

    void OnCargoAdWatched()
    {
        // Unsubscribes first, or the next rewarded ad shown elsewhere would free another mount
        // through this one.
        StopWaitingForAd();
        WeaponController.UnlockSingleAdBoulderSlot();
    }

    void StopWaitingForAd()
    {
        AdsController.EventRewardAdSuccess -= OnCargoAdWatched;
        AdsController.EventRewardAdFail -= StopWaitingForAd;
    }
}
