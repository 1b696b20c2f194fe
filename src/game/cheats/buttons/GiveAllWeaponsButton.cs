namespace Tumbrook.Game;

/// <summary>Adds one of every weapon, at the first level, and one of every machine to the active inventory.</summary>
public sealed class GiveAllWeaponsButton : BaseButton
{
    public override void OnClick()
    {
        base.OnClick();
        var inventory = Inventory.activeInventory;
        foreach (var weapon in WeaponController.instance.weapons)
            inventory.AddToInventory(new Weapon(weapon, level: 1, isNew: true));
        foreach (var machine in WeaponController.LoadAllMachineVariableTemplates())
            inventory.AddToInventory(new Machine(machine, isNew: true));
    }
}
