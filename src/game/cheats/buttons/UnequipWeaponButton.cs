/*
 * Unequips the first equipped weapon that is not cargo; null entries fail the pattern too.
 */
namespace Tumbrook.Game;

public sealed class UnequipWeaponButton : BaseButton
{
    public override void OnClick()
    {
        base.OnClick();
        Inventory
            .activeInventory.equippedWeapons.FirstOrDefault(weapon => weapon is { isCargo: false })
            ?.UnequipWeapon();
    }
}
