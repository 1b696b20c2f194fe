namespace Tumbrook.Tests;

/// <summary>Short ways to what the player owns, and to the save that holds it.</summary>
static class Owned
{
    public static Inventory inventory => Inventory.mainInventory;
    public static CoinsController wallets => CoinsController.instance;
    public static EnergyTracker keys => EnergyController.instance.mainEnergyTracker;

    /// <summary>The equipped machine's slots, such as "Cargo Lance - -".</summary>
    public static string seats =>
        string.Join(" ", inventory.equippedWeapons.Select(weapon => weapon?.type.ToString() ?? "-"));

    public static Weapon Give(WeaponType type, int level = 1) =>
        inventory.AddToInventory(new Weapon((int)type, level, Weapon.NO_SLOT, isNew: true));

    public static void Store(string key, string text) =>
        SaveController.SetString(key, text, SaveController.SaveLocation.LocalAndCloud);

    public static void Store(string key, int value) =>
        SaveController.SetInt(key, value, SaveController.SaveLocation.LocalAndCloud);

    /// <summary>Checkpoints enough for the hub's timed rewards and missions, whose buttons have flown in already.</summary>
    public static void SideButtonsArrived()
    {
        Store("LEVEL_PROGRESS", "[8,3]");
        foreach (string button in new[] { "DailyReward", "ChainRewards", "Missions" })
            Store(SagaMapScreen.SIDE_BUTTON_UNLOCKED_KEY_PREFIX + button, 1);
    }

    public static TestGame ReloadScene(this TestGame game)
    {
        Scene.Load(GameScenes.Main);
        return game.Step(2).WaitForHub();
    }
}
