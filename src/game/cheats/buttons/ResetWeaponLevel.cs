namespace Tumbrook.Game;

/// <summary>Sets every owned weapon back to the first level.</summary>
public sealed class ResetWeaponLevel : BaseButton
{
    public override void OnClick()
    {
        base.OnClick();
        Inventory.activeInventory.ResetAllWeaponLevel();
    }
}
