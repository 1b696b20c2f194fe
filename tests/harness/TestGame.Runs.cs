namespace Tumbrook.Harness;

// Games that begin at the top of a hill.
public sealed partial class TestGame
{
    /// <summary>A returning player whose run of a level has just spawned.</summary>
    /// <param name="loadout">The upgrades owned; by default, none.</param>
    /// <param name="prepare">Runs at the hub, just before the run is started.</param>
    public static TestGame OnLevel(
        int level = 1,
        Loadout? loadout = null,
        Action? prepare = null,
        GameSetup? setup = null
    )
    {
        var game = AtHub(level: level, setup: setup);
        if (loadout != null)
            game.Owning(loadout);
        prepare?.Invoke();
        return game.StartRun(level);
    }

    /// <summary>A run of level 1 on a hill written for the test, in the format of the level files.</summary>
    public static TestGame OnLevelText(
        string levelText,
        Loadout? loadout = null,
        Action? prepare = null,
        GameSetup? setup = null
    )
    {
        setup ??= new GameSetup();
        return OnLevel(
            1,
            loadout,
            prepare,
            setup with
            {
                beforeFirstFrame = setup.beforeFirstFrame + ReplaceFirstLevel,
            }
        );

        void ReplaceFirstLevel(Engine engine) =>
            Assets.Load<SimpleLevelSet>(LevelContent.CampaignSet).levels[0] = LevelContent
                .FileLevel(engine.assets, "test.level", $"name Test\n{levelText}")
                .ToRecord();
    }

    /// <summary>A run with the upgrades that the level's file says it is designed for.</summary>
    public static TestGame OnLevelAsDesigned(int level, GameSetup? setup = null) =>
        AtHub(level: level, setup: setup).Owning(LevelContent.campaignPlans[level - 1].designedFor).StartRun(level);

    /// <summary>Does what the Go button does, and waits for the level.</summary>
    public TestGame StartRun(int level)
    {
        var before = LevelController.instance;
        before.RestartSpecificLevel(level, 0, 0);
        return RunUntil(() => LevelController.instance is { hasLevelSpawned: true } run && run != before).Step();
    }

    /// <summary>Adds upgrades to the save, as if they had been earned.</summary>
    /// <param name="loadout">Its weapons are mounted in order, as far as there are open slots.</param>
    /// <param name="everySlot">Also opens the machine's locked slots. Past level 1 the slot that the game gives at
    /// its last checkpoint is open anyway, as it is for every player who has got that far.</param>
    public TestGame Owning(Loadout loadout, bool everySlot = false)
    {
        bool hasEarnedSlot = LevelController.instance.IsLevelCompleted(1);
        if ((everySlot || hasEarnedSlot) && WeaponController.GetNumAdBoulderSlotsUnlocked() == 0)
            WeaponController.UnlockSingleAdBoulderSlot();
        if (everySlot)
            WeaponController.UnlockSingleIAPBoulderSlot();

        var inventory = Inventory.activeInventory;
        foreach (var stat in inventory.stats)
            stat.currentIndex = Maths.RoundToInt((stat.variable.upgrades.Length - 1) * loadout.statPercent / 100f);
        inventory.UpdateStats();

        foreach (var type in loadout.weapons)
        {
            inventory.RemoveAllFromInventory(type);
            var weapon = inventory.AddToInventory(
                new Weapon((int)type, loadout.weaponLevel, Weapon.NO_SLOT, isNew: false)
            );
            if (inventory.HasFreeEquipSlot())
                weapon.EquipWeapon(inventory.GetFreeWeaponSlot());
        }
        return this;
    }
}
