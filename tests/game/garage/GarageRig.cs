namespace Tumbrook.Tests;

/// <summary>Sets a player up for a visit to the garage. A new boulder's open mounts are 2 and 3.</summary>
static class GarageRig
{
    public static int coins => CoinsController.instance.activeCoins.Get();
    public static int gems => CoinsController.instance.gems.Get();

    public static MachineStatVariable fuel =>
        Inventory.activeInventory.GetMachineStat(MachineStatVariable.StatType.Fuel)!.variable;

    public static Weapon Own(WeaponType type, int mount = Weapon.NO_SLOT, int level = 1)
    {
        var weapon = Inventory.activeInventory.AddToInventory(
            new Weapon((int)type, level, Weapon.NO_SLOT, isNew: false)
        );
        weapon.EquipWeapon(mount);
        return weapon;
    }

    public static void Store(string key, int value) =>
        SaveController.SetInt(key, value, SaveController.SaveLocation.LocalOnly);

    public static Vector2 CenterOf(this TestGame game, string target) => UiProbe.CenterOnScreen(game.Find(target));

    /// <summary>The values of some fields of the last event of that name.</summary>
    public static string Reported(this TestGame game, string name, params string[] fields)
    {
        var data = game.Run(1).TrackedEvents().Last(tracked => tracked.name == name).data;
        return string.Join(' ', fields.Select(field => data?[field]));
    }
}
