namespace Tumbrook.Harness;

// Runs on a hill made for the occasion.
public sealed partial class TestGame
{
    /// <summary>A run that has just begun on a hill of one's own, which stands in for level 1. No avalanche comes.</summary>
    /// <param name="ground">The lines of one stretch, as in a level file.</param>
    /// <param name="weapons">Mounted in the open slots, in place of a new player's; more slots are opened if need be.</param>
    /// <param name="prepare">Runs in the hub, just before the start: the place to buy upgrades.</param>
    public static TestGame OnHill(
        string ground,
        WeaponType[]? weapons = null,
        Action? prepare = null,
        GameSetup? setup = null
    )
    {
        TestGame game = AtHub(setup: setup);
        string text =
            $"name \"Proving Hill\"\ntheme Snow\ngoal Sprint\navalanche 0.001\nstretch \"Proof\"\n{ground}\nstretch \"Run-out\"\nslope 200 30";
        LevelPlan plan = LevelContent.FileLevel(game.engine.assets, "levels/proving-hill.level", text);
        string firstLevel = LevelController.instance.mainLevelSet.levels[0].firstSpawn.levelPath;
        game.engine.assets.Replace(firstLevel, () => Assets.Load<Template>(plan.assetPath));

        prepare?.Invoke();
        Mount(weapons ?? []);
        LevelController.instance.RestartSpecificLevel(1, 0, delay: 0);
        return game.RunUntil(() => StateController.isGameRunning && LevelController.instance.hasLevelSpawned).Step(2);
    }

    /// <summary>Puts these weapons, and no others, on the machine.</summary>
    public static void Mount(WeaponType[] weapons, int level = 1)
    {
        Inventory inventory = Inventory.activeInventory;
        if (weapons.Length > inventory.equippedMachine.variable.numSlots)
            WeaponController.UnlockSingleIAPBoulderSlot();
        foreach (
            Weapon mounted in inventory
                .equippedWeapons.OfType<Weapon>()
                .Where(weapon => weapon.type != WeaponType.Cargo)
                .ToList()
        )
            mounted.EquipWeapon(Weapon.NO_SLOT, true);
        Machine machine = inventory.equippedMachine;
        while (machine.numUnlockedSlots < weapons.Length && machine.lockedSlots is [.., var locked])
            machine.UnlockSlot(locked);
        foreach ((int slot, WeaponType type) in machine.unlockedSlots.Zip(weapons))
        {
            inventory.AddToInventory(new Weapon((int)type, level, Weapon.NO_SLOT, isNew: false));
            inventory.GetAnyWeaponOfType(type)!.EquipWeapon(slot, true);
        }
    }
}
