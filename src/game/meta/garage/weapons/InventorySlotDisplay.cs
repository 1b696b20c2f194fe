/*
 * Fills one weapon card and answers a click on it. Each SetInventorySlot overload first stores
 * what the card stands for, then calls SetDisplay for the parts that both kinds share, and then
 * its own Update method for price, badges and power. SetDisplay and ClickDisplay tell the kinds
 * apart by slot, so the fields must be set before anything is drawn. ItemDragger reads slot to
 * learn what can be dragged and fades selector in for the drag.
 */
namespace Tumbrook.Game;

/// <summary>One card of the weapon list: an owned weapon or an offer.</summary>
public sealed class InventorySlotDisplay : Component
{
    const float OfferPowerScale = 0.8f;

    public required Image container;
    public required Image icon;
    public required Image cover;
    public required Image highlight;

    /// <summary>What the pointer carries during a drag.</summary>
    public required Image selector;
    public required Text nameText;
    public required Text priceText;
    public required PowerDisplay powerDisplay;

    /// <summary>The mark of a weapon that is on the boulder.</summary>
    public required SceneObject countContainer;
    public required SceneObject newViolator;
    public required SceneObject upgradeViolator;
    public required SceneObject freeUpgradeViolator;
    public required SceneObject trialBanner;
    public required Text trialText;

    /// <summary>Says why an offer is there: a checkpoint ahead gives it, which gems buy now, or it is stronger than the one owned.</summary>
    public required SceneObject reasonTag;
    public required Text reasonText;
    public required Color lockedWeaponColor;

    /// <summary>
    /// Kept so that ClickDisplay can redraw the badges without being told again. An offer leaves
    /// the old value in place, as only UpdateAsOwnedItem reads it.
    /// </summary>
    bool _hasFreeUpgrade;

    // Exactly one of the two is set.
    public InventorySlot? slot { get; private set; }
    public WeaponTierInfo? weaponTier { get; private set; }

    public ItemDragger dragger => field ??= RequireComponent<ItemDragger>();

    public void SetInventorySlot(InventorySlot owned, bool freeUpgrade)
    {
        (slot, weaponTier, _hasFreeUpgrade) = (owned, null, freeUpgrade);
        var weapon = owned.anyWeapon;
        sceneObject.name = $"{weapon.type}";
        SetDisplay(weapon.weaponVariable, weapon.tierNumber, weapon.GetHudIconContainerColor());
        UpdateAsOwnedItem(owned);
    }

    public void SetInventorySlot(WeaponTierInfo offer)
    {
        (slot, weaponTier) = (null, offer);
        sceneObject.name = $"{offer.weaponVariable.weaponType}Offer";
        SetDisplay(offer.weaponVariable, tier: 1, offer.GetHudIconContainerColor());
        UpdateAsPurchaseable(offer);
    }

    public void HighlightSlot(bool isOn) => highlight.SetShown(isOn);

    public void Pulse() => sceneObject.Pulse();

    /// <summary>
    /// Grows the mark, holds it and shrinks it back, 0.2 + 0.15 + 0.2 = 0.55 seconds in all.
    /// Running tweens are killed first, so that quick repeats don't pull the scale two ways.
    /// </summary>
    public void PlayCountChangedAnimation()
    {
        countContainer.KillTweens();
        var bounce = Tweens.Sequence(countContainer);
        bounce.Append(countContainer.TweenScale(1.75f, 0.2f));
        bounce.AppendInterval(0.15f);
        bounce.Append(countContainer.TweenScale(1, 0.2f));
    }

    public void ClickDisplay()
    {
        var garage = this.garage;
        if (!garage.allowInfo)
            return;

        if (slot is { } owned)
        {
            garage.weaponInfoPopup.SetInfo(owned);
            // The click counts as having seen the weapon. The redraw must follow, since only then
            // does the "new" badge go and the upgrade badge get its turn.
            owned.SetAsNotNew();
            UpdateAsOwnedItem(owned);
        }
        else if (weaponTier is { } offer && (garage.forceSelectWeapon ?? offer.weaponVariable) == offer.weaponVariable)
        {
            // With no forced weapon the ?? falls back to the offer's own, so the test passes.
            // During a forced choice only the offer of that weapon opens; owned cards are not held
            // to it.
            garage.weaponInfoPopup.SetInfo(offer);
        }
    }

    void SetDisplay(WeaponVariable weapon, int tier, Color tierColor)
    {
        nameText.text = weapon.itemName;
        icon.sprite = weapon.GetInventoryIcon(tier);
        container.sprite = cover.sprite = highlight.sprite = weapon.GetInventoryContainer(tier);
        container.color = tierColor;
        selector.sprite = weapon.GetBoulderSprite(tier);
        // Takes its size from the sprite, so it has to come after the sprite is set.
        selector.SetNativeSize();

        cover.SetShown(slot is null);
        priceText.SetShown(slot is null);
        icon.color = slot is null ? lockedWeaponColor : Color.White;
        powerDisplay.sceneObject.localScale = new(slot is null ? OfferPowerScale : 1);
    }

    void UpdateAsOwnedItem(InventorySlot owned)
    {
        var weapon = owned.anyWeapon;
        // At most one of the three badges shows: free upgrade first, then new, then affordable.
        // With a free upgrade pending and the weapon at its top level, none does.
        freeUpgradeViolator.SetActive(_hasFreeUpgrade && !weapon.isMaxLevel);
        newViolator.SetActive(!_hasFreeUpgrade && owned.isNew);
        upgradeViolator.SetActive(!_hasFreeUpgrade && !owned.isNew && CanAffordUpgrade(weapon));
        countContainer.SetActive(owned.isAnyEquipped);
        powerDisplay.SetShortLevel(weapon.level, weapon.maxLevel);

        reasonTag.SetActive(false);
        trialBanner.SetActive(owned.isAnyTrial);
        if (owned.isAnyTrial)
            trialText.text = GarageText.Of(Identifiers.GARAGE_TRIAL_LEFT, owned.anyTrial.trialGamesLeft);
    }

    void UpdateAsPurchaseable(WeaponTierInfo offer)
    {
        var wallets = CoinsController.instance;
        // Gems go first: an offer with both costs above zero shows only its gem price. With
        // neither above zero it is labelled as free.
        if (offer.gemUnlockCost > 0)
            PriceTag.Show(priceText, wallets.gems, offer.gemUnlockCost);
        else if (offer.coinUnlockCost > 0)
            PriceTag.Show(priceText, wallets.activeCoins, offer.coinUnlockCost, gap: " ");
        else
        {
            PriceTag.Forget(priceText);
            priceText.text = GarageText.Of(Identifiers.FREE_LABEL);
        }
        powerDisplay.SetShortLevel(offer.unlockLevel, offer.maxLevelOfTier);
        // These marks speak of owned weapons. A card that showed one before would otherwise keep
        // them.
        foreach (var mark in new[] { freeUpgradeViolator, newViolator, upgradeViolator, countContainer, trialBanner })
            mark.SetActive(false);
        // A checkpoint outranks an owned weapon of the same type. With neither, reason is null and
        // the tag is hidden.
        string? reason =
            offer.checkpointPosition > 0 ? Identifiers.GARAGE_CHECKPOINT_PRIZE
            : Inventory.activeInventory.GetInventorySlot(offer.weaponVariable.weaponType) is not null
                ? Identifiers.GARAGE_STRONGER_COPY
            : null;
        reasonTag.SetActive(reason is not null);
        if (reason is not null)
            reasonText.text = GarageText.Of(reason);
    }

    /// <summary>
    /// Needs a next level, enough shards and enough coins. A missing next level or a negative shard
    /// count fails the pattern, while a count of 0 passes. With 30 shards of 20 needed but 500
    /// coins of 600, the answer is false.
    /// </summary>
    static bool CanAffordUpgrade(Weapon weapon) =>
        weapon is { isMaxLevel: false, nextUpgradeLevel.shardsToUpgrade: >= 0 and var shards }
        && Inventory.activeInventory.GetNumShards(weapon.weaponVariable) >= shards
        && CoinsController.instance.activeCoins.Get() >= weapon.nextUpgradeCost;
}
