/*
 * Takes one weapon of the cargo type out of the active inventory and triggers its update.
 */
namespace Tumbrook.Game;

public sealed class RemoveCargoSlotButton : BaseButton
{
    public override void OnClick()
    {
        base.OnClick();
        var inventory = Inventory.activeInventory;
        inventory.RemoveFromInventory(inventory.GetAnyWeaponOfType(WeaponType.Cargo), triggerUpdate: true);
    }
}
