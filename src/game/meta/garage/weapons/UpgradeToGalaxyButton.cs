/*
 * Opens the store popup for the weapon of the slot last given to SetInventorySlot; before that, a
 * click only runs the base handler.
 */
namespace Tumbrook.Game;

/// <summary>Opens the store's offer of a weapon's galaxy edition.</summary>
public sealed class UpgradeToGalaxyButton : BaseButton
{
    InventorySlot? _slot;

    public void SetInventorySlot(InventorySlot slot) => _slot = slot;

    public override void OnClick()
    {
        base.OnClick();
        if (_slot?.anyWeapon.weaponVariable is not { } weapon)
            return;

        PopupController.instance.iapGalaxyPopup.Show(
            weapon.iapKey,
            GarageText.Of(Identifiers.GALAXY_WEAPON_LABEL),
            didPurchase =>
            {
                // Looks in mainInventory, not activeInventory. Without a purchase or a matching
                // slot, nothing more is shown.
                if (didPurchase && Inventory.mainInventory.GetInventorySlot(weapon.weaponType) is { } bought)
                    this.garage.weaponInfoPopup.SetInfo(bought);
            }
        );
    }
}
