/*
 * Supplies the upgrade button with the price of the current slot's weapon, the reason for a
 * refusal and the action itself, which it hands to the garage's weapon popup. SetInventorySlot
 * must run first, as price is null until then.
 */
namespace Tumbrook.Game;

/// <summary>Buys the next level of the weapon that the popup shows.</summary>
public sealed class UpgradeWeaponButton : UpgradeButton
{
    public const string WEAPON_UPGRADE_GEMS = "weapon_upgrade_gems";

    // Canvas units.
    public required float smallWidth;
    public required float bigWidth;

    InventorySlot? _slot;

    public bool isCanAffordWithPrice => price is { isAffordable: true };

    protected override UpgradePrice? price => _slot is null ? null : UpgradePrice.Of(_slot.anyWeapon);
    protected override int unpricedGemCost => 99_999;
    protected override string coinLackReason => "weapon_upgrade";
    protected override string gemLackReason => WEAPON_UPGRADE_GEMS;

    /// <param name="isFreeUpgrade">A lesson is on, which makes sure that the player can pay.</param>
    public void SetInventorySlot(InventorySlot slot, bool isFreeUpgrade)
    {
        _slot = slot;
        var weapon = slot.anyWeapon;
        // At the top level nextUpgradeLevel may be null; the comparison is then false, and the
        // refusal comes from isMaxLevel.
        bool lacksShards =
            Inventory.activeInventory.GetNumShards(weapon.weaponVariable) < weapon.nextUpgradeLevel?.shardsToUpgrade;
        string? refusal =
            weapon.isMaxLevel ? Identifiers.MAXED_UPGRADE
            : lacksShards ? Identifiers.FIND_MORE_CARDS
            : null;

        var coins = CoinsController.instance.activeCoins;
        // Adds the full cost, not just the gap: with 200 coins and a cost of 500 the player ends
        // up with 700. A refused upgrade adds nothing.
        if (refusal is null && isFreeUpgrade && coins.Get() < weapon.nextUpgradeCost)
            coins.Add(weapon.nextUpgradeCost);
        Show(slot, refusal);
    }

    public void Resize(bool setBig) => this.uiRect.width = setBig ? bigWidth : smallWidth;

    protected override void Upgrade(int gemsSpent) =>
        this.garage.weaponInfoPopup.UpgradeAll(gemsSpent, freeUpgrade: false);
}
