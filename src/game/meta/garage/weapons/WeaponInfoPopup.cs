/*
 * Shows one weapon at a time and carries out its upgrade or purchase. Both SetInfo overloads first
 * set activeSlot and _activeUnownedWeapon, one of them to null, because Describe and ShowPopup
 * choose the view by activeSlot. ShowPopup raises the boulder, enlarges the weapon's mounts, turns
 * card dragging off and listens for drags; ReleaseGarage resets the mounts, the overlay, the list
 * and the listener. UpgradeAll and BuyWeapon settle the payment first and then call SetInfo to
 * show the result.
 */
namespace Tumbrook.Game;

/// <summary>Describes a weapon: an owned one with its numbers and its upgrade, or an offer with its price.</summary>
public sealed partial class WeaponInfoPopup : UpgradePopup, IWeaponSeller
{
    const float HighlightScale = 1.2f;

    /// <summary>Seconds.</summary>
    const float HighlightTime = 0.25f;

    /// <summary>Keeps the pointer off the boulder while the popup is up.</summary>
    public required SceneObject boulderBlocker;
    public required PowerDisplay powers;
    public required SceneObject underpoweredText;

    /// <summary>Shows an offer as it would be mounted, where an owned weapon has its bars.</summary>
    public required SceneObject showcase;
    public required Image showcaseImage;

    /// <summary>The bars are dealt into these in turn.</summary>
    public required SceneObject[] statRows;
    public required UpgradeWeaponButton upgradeButton;
    public required UpgradeToGalaxyButton galaxyButton;
    public required BuyWeaponButton buyButton;
    public required SceneObject previewButton;

    /// <summary>Neither view shows it.</summary>
    public required TrialButton trialButton;

    /// <summary>For whatever grants a trial to raise.</summary>
    public Action? EventWeaponTrial;

    /// <summary>
    /// Null while an owned weapon is shown. The preview and the ad bonuses rely on that to do
    /// nothing then.
    /// </summary>
    WeaponTierInfo? _activeUnownedWeapon;

    public event Action? EventWeaponsUpgrade;
    public event Action? EventWeaponPurchase;

    /// <summary>Null while an offer is shown.</summary>
    public InventorySlot? activeSlot { get; private set; }

    public bool isShown => isOpen && !isShowing;

    protected override GarageTabController.TabScreen tab => GarageTabController.TabScreen.Weapons;
    protected override string adPlacement => "WEAPON_UPGRADE";
    protected override string freeUpgradeKey => GarageScreen.FREE_WEAPON_UPGRADE_WEAPON_KEY;

    InventoryList list => this.garage.inventoryList;

    public void SetInfo(InventorySlot slot)
    {
        var weapon = slot.anyWeapon;
        (activeSlot, _activeUnownedWeapon) = (slot, null);
        Describe(weapon.weaponVariable, slot.GetWeaponInfoTitle());
        powers.SetLevel(weapon.level, weapon.maxLevel);
        list.HighlightWeapon(slot);

        ShowStats(weapon.GetStats());
        // During a forced upgrade this call may also give the player coins.
        upgradeButton.SetInventorySlot(slot, this.garage.isForcedUpgrade);
        upgradeButton.Resize(setBig: true);
        galaxyButton.SetInventorySlot(slot);
        ShowPopup();
    }

    public void SetInfo(WeaponTierInfo offer)
    {
        (activeSlot, _activeUnownedWeapon) = (null, offer);
        Describe(offer.weaponVariable, offer.weaponVariable.itemName);
        powers.SetLevel(offer.unlockLevel, offer.maxLevelOfTier);
        list.HighlightWeapon(offer);

        buyButton.SetBuyData(offer, this.garage.isForcedPurchase);
        ShowPopup();
        Log.Info("[WeaponInfoPopup] " + offer.weaponVariable.name);
    }

    /// <summary>
    /// Passes over a call that comes while the popup is already hiding, as a drag can ask for it at
    /// any moment.
    /// </summary>
    public override void HidePopup()
    {
        if (!_isHiding)
            base.HidePopup();
    }

    /// <param name="gemsSpent">What the caller has already taken for the coins that are missing.</param>
    public void UpgradeAll(int gemsSpent, bool freeUpgrade)
    {
        // The order matters: TryPay comes last because it takes the payment, so an offer or a
        // weapon at its top level is turned away before anything is spent. A null receipt means
        // that it wasn't paid, and nothing changes.
        if (
            activeSlot is not { anyWeapon: { isMaxLevel: false } weapon } slot
            || UpgradePrice.Of(weapon).TryPay(gemsSpent, freeUpgrade, "upgrade_weapon") is not { } receipt
        )
            return;

        Celebrate(weapon);
        slot.UpgradeAll();
        EventWeaponsUpgrade?.Invoke();
        Inventory.activeInventory.didChangeBoulder = true;
        // Comes after slot.UpgradeAll, so that the popup shows the new level, numbers and price.
        SetInfo(slot);

        // The level and power are read after the upgrade, while the receipt tells what was paid
        // for it. Without an AnalyticsController the whole call is skipped.
        AnalyticsController.instance?.tracker.TrackHexPartUpgraded(
            weapon.weaponVariable.unlocalizedItemName,
            weapon.level,
            receipt.reason,
            "weapon",
            receipt.amount,
            weapon.tierNumber,
            weapon.power
        );
        Log.Info($"Shards Left (end): {Inventory.activeInventory.GetNumShards(weapon.weaponVariable)}");
    }

    public void BuyWeapon(WeaponTierInfo offer, bool isAlreadyPaid)
    {
        if (!WeaponSale.TryComplete(offer, isAlreadyPaid, Inventory.activeInventory))
            return;

        buyButton.sceneObject.Pulse();
        // The list is brought up to date before SetInfo, which highlights the new weapon's card in
        // it.
        list.ForceUpdate();
        if (Inventory.activeInventory.GetInventorySlot(offer.weaponVariable.weaponType) is { } slot)
        {
            this.garage.StartFirstTimeUnlockAnimation(offer.weaponVariable);
            SetInfo(slot);
        }

        // Raised for each completed sale, even if no slot was found to show.
        EventWeaponPurchase?.Invoke();
    }

    protected override void UpgradeForFree() => UpgradeAll(gemsSpent: 0, freeUpgrade: true);

    protected override void ReleaseGarage()
    {
        ItemDragger.EventDragStart -= MakeWayForDrag;
        // With null no mount matches, so each goes back to a scale of 1.
        HighlightMounts(null);
        this.garage.fullBoulderOverlay.Hide();
        list.SetItemDragEnabled(true);
        list.HighlightSlot(null);
        list.SetScrollRectEnabled(true);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The event is reached through a static member and can outlive this popup, so a handler
        // left on it would be called on a destroyed object. Removing one that is already gone does
        // no harm.
        ItemDragger.EventDragStart -= MakeWayForDrag;
    }

    void Describe(WeaponVariable definition, string title)
    {
        string launch = GarageText.Of(definition.activationType.GetLaunchTypeLocalizationKey());
        titleText.text = $"{title} <size=75%>[{launch}]</size>";
        descriptionText.text = definition.itemDescription;
        icon.sprite = definition.GetInventoryIcon(1);

        // Null for an offer. The switches below turn on it: stats and upgrade for an owned weapon,
        // showcase and buy button for an offer.
        var owned = activeSlot?.anyWeapon;
        statsContainer.SetActive(owned is not null);
        showcase.SetActive(owned is null);
        showcaseImage.sprite = definition.GetBoulderSprite(1);
        upgradeButton.SetShown(owned is not null);
        galaxyButton.SetShown(owned is { isGalaxyWeapon: false, weaponVariable.iapKey.Length: > 0 });
        // The ad stands in for a coin price only: it is offered below the top level, when the next
        // upgrade is not priced in gems and a free one is available.
        adButton.SetActive(
            owned is { isMaxLevel: false } && !UpgradePrice.Of(owned).isInGems && GarageScreen.HasFreeUpgrade(owned)
        );
        underpoweredText.SetActive(Inventory.activeInventory.GetUnderpoweredEquippedWeapons().Contains(owned));
        buyButton.SetShown(owned is null);
        previewButton.SetActive(owned is null && definition.previewVideoName != "");
    }

    /// <summary>
    /// Deals the bars out by remainder: with 3 rows, 5 stats go to rows 0, 1, 2, 0, 1. With 2 stats
    /// the third row gets none and is hidden.
    /// </summary>
    void ShowStats(UpgradeStat[] stats)
    {
        foreach (var (index, row) in statRows.Index())
            row.SetActive(index < stats.Length);
        StatDisplay.ShowAll(statDisplays, stats, index => statRows[index % statRows.Length]);
    }

    void ShowPopup()
    {
        var garage = this.garage;
        garage.CancelHandAnimation();
        garage.tabController.ShowScreen(tab, null);
        garage.boulderPositioner.SetPosition(BoulderPositioner.Position.Up, animate: true);
        garage.fullBoulderOverlay.Show(setOnTop: true);
        HighlightMounts(activeSlot?.anyWeapon);

        list.SetItemDragEnabled(false);
        boulderBlocker.SetActive(true);
        // SetInfo can run again while the popup is open. Without this removal the handler would be
        // added twice, and the single removal in ReleaseGarage would leave one behind.
        ItemDragger.EventDragStart -= MakeWayForDrag;
        ItemDragger.EventDragStart += MakeWayForDrag;
        Show();
    }

    /// <summary>Brings the mounts that hold the weapon in front of the overlay, and lets all others go.</summary>
    void HighlightMounts(Weapon? weapon)
    {
        foreach (var mount in this.garage.boulderUI.weaponSlots)
        {
            // An empty mount has no currentWeapon and counts as not holding it.
            bool holdsIt = weapon is not null && (mount.currentWeapon?.IsSameWeapon(weapon) ?? false);
            if (holdsIt)
                mount.sceneObject.SetAsLastSibling();
            // Ends an earlier scaling, which would work against the new one when the weapons
            // change quickly.
            mount.sceneObject.KillTweens();
            mount.sceneObject.TweenScale(holdsIt ? HighlightScale : 1, HighlightTime);
        }
    }

    /// <summary>
    /// Runs when ItemDragger starts a drag. The blocker goes at once and doesn't wait for the popup
    /// to hide, so that the pointer can reach the mounts.
    /// </summary>
    void MakeWayForDrag()
    {
        boulderBlocker.SetActive(false);
        HidePopup();
    }

    void Celebrate(Weapon weapon)
    {
        SoundManager.PlaySound(UpgradeSound, randomPitch: true);
        upgradeButton.sceneObject.Pulse();
        // The list may have no card for the weapon, in which case only the button and the mounts
        // pulse.
        list.GetSlot(weapon)?.Pulse();
        foreach (var mount in this.garage.boulderUI.GetWeaponSlotsOfWeapon(weapon))
        {
            mount.PulseWeapon();
            mount.PlayUpgradeParticles();
        }
    }
}
