/*
 * Checks the player's weapons, machines, slots and stats, both in play and through the INVENTORY
 * document. One test plays random moves against a small model of expected weapon levels and checks
 * the inventory after each move; the others start a game from a chosen level or stored document
 * and compare seats, counts and saved text. Seats are written as one string from slot 0 up, where
 * Cargo marks a locked slot and a dash an empty one. The inventory is reached through statics, so
 * a game must be started before it is queried.
 */
using System.Text.Json.Nodes;
using CsCheck;
using static Tumbrook.Tests.Owned;

namespace Tumbrook.Tests;

public sealed class InventoryTests
{
    /// <summary>
    /// Slot 0 is locked with p true and slot 1 with p false. The ad unlock opens the slot whose p
    /// is false, so the test that stores this record expects Cargo to remain in slot 0 only.
    /// </summary>
    const string FourSlots =
        """{"i":"Machine-4slot-Standard","s":[{"i":0,"p":true},{"i":1,"p":false}],"l":1,"e":true}""";

    /// <summary>
    /// The order matters: the slot test deals weapons from the front of this list and spells out
    /// the resulting seats, and Play picks by index. Cargo is left out because it stands for a
    /// locked slot.
    /// </summary>
    static readonly WeaponType[] _someWeapons =
    [
        WeaponType.Spikes,
        WeaponType.Laser,
        WeaponType.Rocket,
        WeaponType.Lance,
        WeaponType.Mortar,
        WeaponType.Dash,
    ];

    enum Move
    {
        Acquire,
        AcquireGalaxy,
        Equip,
        Unequip,
        Upgrade,
        BuySlot,
        WatchAdForSlot,
        SwitchMachine,
        Reload,
    }

    [SlowFact]
    public void Whatever_the_player_does_no_weapon_is_lost_doubled_or_seated_on_another()
    {
        // The range 0 to 59 holds 60 values, which divides evenly by the six weapon types and the
        // two machines, so each is picked equally often.
        Gen.Select(Gen.Enum<Move>(), Gen.Int[0, 59])
            .Array[10, 40]
            .Sample(
                moves =>
                {
                    using var game = TestGame.AtHub();
                    // The model: the level each weapon type should have. A type is absent until it
                    // is first acquired, and seats are not tracked here.
                    Dictionary<WeaponType, int> levels = [];
                    foreach (var (move, pick) in moves)
                    {
                        Play(move, pick, levels);
                        AssertConsistent(levels);
                    }

                    // Only the order of the seated weapons is compared, because the relaunch may
                    // move them to lower slots. Cargo and empty seats are therefore stripped
                    // first.
                    string[] seated = Seated();
                    game.Relaunch();
                    AssertConsistent(levels);
                    Assert.Equal(seated, Seated());

                    // The first load packs the weapons into the lowest slots; from then on nothing moves.
                    string saved = SaveController.GetString("INVENTORY");
                    game.Relaunch();
                    Assert.Equal(saved, Json.Write(inventory.ToJSON()));
                },
                iter: 12,
                threads: 1
            );

        static string[] Seated() => [.. seats.Split(' ').Except(["-", "Cargo"])];
    }

    static void Play(Move move, int pick, Dictionary<WeaponType, int> levels)
    {
        var type = _someWeapons[pick % _someWeapons.Length];
        var held = inventory.GetAnyWeaponOfType(type);
        switch (move)
        {
            case Move.Acquire:
                int level = WeaponVariable.GetValidWeaponRewardLevel(pick + 1);
                Give(type, level);
                levels[type] = Math.Max(levels.GetValueOrDefault(type), level);
                break;
            case Move.AcquireGalaxy:
                inventory.UpgradeToGalaxyWeapon(held);
                break;
            case Move.Equip when held is { isEquipped: false }:
                int slot = inventory.GetPreferredEquippableSlot();
                inventory.equippedWeapons[slot]?.UnequipWeapon();
                held.EquipWeapon(slot);
                break;
            case Move.Unequip:
                held?.UnequipWeapon();
                break;
            case Move.Upgrade when held is { isMaxLevel: false }:
                held.Upgrade();
                levels[type]++;
                break;
            case Move.BuySlot:
                WeaponController.UnlockSingleIAPBoulderSlot();
                break;
            case Move.WatchAdForSlot:
                WeaponController.UnlockSingleAdBoulderSlot();
                break;
            case Move.SwitchMachine:
                inventory.machines[pick % 2].Equip(unequipOldFirst: true, triggerEvent: true);
                break;
            case Move.Reload:
                Inventory.ForceReload();
                break;
        }
    }

    static void AssertConsistent(Dictionary<WeaponType, int> levels)
    {
        var machine = Assert.Single(inventory.machines, machine => machine.isEquipped);
        Assert.Same(machine, inventory.equippedMachine);
        Assert.Equal(
            levels,
            inventory
                .weapons.Where(weapon => !weapon.isCargo)
                .ToDictionary(weapon => weapon.type, weapon => weapon.level)
        );
        Assert.All(inventory.weapons, weapon => Assert.InRange(weapon.level, 1, weapon.maxLevel));
        Assert.Equal(
            inventory.weapons.Where(weapon => weapon.isEquipped).OrderBy(weapon => weapon.equipSlot),
            inventory.equippedWeapons.OfType<Weapon>()
        );
        Assert.Equal(
            machine.lockedSlots,
            inventory.weapons.Where(weapon => weapon.isCargo).Select(cargo => cargo.equipSlot).Order()
        );
        Assert.Equal(Json.Write(inventory.ToJSON()), SaveController.GetString("INVENTORY"));
    }

    [Fact]
    public void Each_unlock_adds_one_usable_slot_and_all_five_weapons_stay_seated()
    {
        using var game = TestGame.AtHub();
        var waiting = new Queue<WeaponType>(_someWeapons);
        Assert.Equal("Cargo Cargo Spikes Laser", FillSlots());

        WeaponController.UnlockSingleAdBoulderSlot();
        Assert.Equal("Cargo Rocket Spikes Laser", FillSlots());
        WeaponController.UnlockSingleIAPBoulderSlot();
        Assert.Equal("Lance Cargo Rocket Spikes Laser", FillSlots());
        WeaponController.UnlockSingleIAPBoulderSlot();
        Assert.Equal("Lance Mortar Rocket Spikes Laser", FillSlots());

        inventory.equippedMachine.Upgrade();
        inventory.machines[0].Equip(unequipOldFirst: true, triggerEvent: true);
        game.Relaunch();
        Assert.Equal(("Lance Mortar Rocket Spikes Laser", 2), (seats, inventory.equippedMachine.level));

        string FillSlots()
        {
            while (inventory.HasFreeEquipSlot())
                Give(waiting.Dequeue()).EquipWeapon(inventory.GetFreeWeaponSlot());
            return seats;
        }
    }

    [Fact]
    public void A_document_of_the_first_version_loads_with_its_duplicates_merged()
    {
        using var game = TestGame.AtHub(save: () =>
        {
            Store("MACHINE_STAT_10", 3);
            Store(
                "INVENTORY",
                """
                {"items":[{"index":1,"starRating":3,"equipSlot":-1},{"index":1,"starRating":20,"equipSlot":3}],
                 "machines":[{"id":"Machine-4slot-Standard","lockedSlots":[{"index":0,"isIAP":true}],"level":2,"isEquipped":true}],
                 "shards":[{"id":"weapon_5","numShards":3,"weaponType":5},{"id":"pilot_1"}]}
                """
            );
        });

        Assert.Equal("Cargo Laser - -", seats);
        Assert.Equal(
            (19, 2),
            (Assert.Single(inventory.slots).anyWeapon.level, inventory.slots[0].anyWeapon.tierNumber)
        );
        Assert.Equal(3, inventory.GetMachineStat(MachineStatVariable.StatType.Fuel)?.currentIndex);
        Assert.Contains(
            """
            "shards":[{"i":"w_5","n":3,"t":5}]
            """,
            SaveController.GetString("INVENTORY")
        );
    }

    [Fact]
    public void Records_that_the_catalog_lacks_stay_in_the_save_and_out_of_play()
    {
        const string machine = """{"i":"../Machine-9slot","s":[],"l":4,"e":true}""";
        const string stat = """{"t":77,"i":2,"m":9}""";
        using var game = TestGame.AtHub(save: () =>
            Store(
                "INVENTORY",
                $$"""{"items":[{"i":99,"l":2,"s":0,"t":1}],"machines":[{{machine}}],"stats":[{{stat}}]}"""
            )
        );

        Assert.Equal("Cargo Cargo Spikes -", seats);
        Assert.Equal(WeaponController.instance.machineStats.Length, inventory.stats.Count);
        Assert.All(
            [machine, stat, "\"i\":99"],
            record => Assert.Contains(record, SaveController.GetString("INVENTORY"))
        );
    }

    [Fact]
    public void A_save_from_before_the_ad_slot_gets_it_once_the_first_level_is_won()
    {
        using var game = TestGame.AtHub(
            level: 2,
            save: () => Store("INVENTORY", $$"""{"items":[{"i":1,"l":1,"s":3}],"machines":[{{FourSlots}}]}""")
        );

        Assert.Equal("Cargo Laser - -", seats);
        Assert.Equal(1, WeaponController.GetNumAdBoulderSlotsUnlocked());
    }

    [Fact]
    public void The_weapons_of_passed_checkpoints_are_granted_at_launch()
    {
        using var game = TestGame.AtHub(level: 2);
        var passed = LevelController
            .instance.mainLevelSet.levels[0]
            .mainRewards.SelectMany(reward => reward.weaponRewards)
            .ToArray();

        Assert.NotEmpty(passed);
        Assert.All(
            passed,
            reward =>
                Assert.True(
                    inventory.IsWeaponOfHigherOrEqualLevelOwned((WeaponType)reward.weaponIndex, reward.starRating)
                )
        );
    }

    [Theory]
    [InlineData("INVENTORY", "{\"items\":[{\"i\":1")]
    [InlineData("INVENTORY", "{\"machines\":[]}")]
    [InlineData("INVENTORY", "{\"items\":[{\"i\":1}]}")]
    [InlineData("MAIN_ENERGY", "[4]")]
    [InlineData("COSMETICS", "{\"pilots\":7}")]
    [InlineData("MISSIONS", "{}")]
    [InlineData("CONTINUOUS_MISSIONS", "[{")]
    [InlineData("ACTIVE_EVENT_1_4", "?")]
    public void A_damaged_document_is_kept_aside_and_the_game_starts(string key, string text)
    {
        using var game = TestGame.AtHub(level: 2, save: () => Store(key, text));
        game.RunUntil(() => EventsController.instance is { isEventActive: true });

        Assert.Equal(text, SaveController.GetString(key + "_UNREADABLE"));
        Assert.NotEqual(text, SaveController.GetString(key));
        Assert.Single(game.log.errors, error => error.Contains(key));
        Assert.Equal(
            (4, keys.maxEnergy, "default"),
            (inventory.equippedWeapons.Length, keys.energy, CosmeticLoader.instance.pilotSkin.id)
        );
    }

    [Theory]
    [InlineData(
        """{"items":[{"i":1,"l":1,"s":-1},{"i":9,"l":1,"s":0}],"stats":[{"t":0,"i":4},{"t":10,"i":3}]}""",
        "2",
        "7"
    )]
    [InlineData("{\"items\":[{", "0", "0")]
    public void The_cloud_summary_counts_what_it_can_read(string document, string weapons, string upgrades)
    {
        using var game = TestGame.AtHub();
        LocalizationVariable first = new("first"),
            second = new("second");

        Inventory.UpdateInventorySummaryVariables(
            new JsonObject { ["INVENTORY"] = new JsonObject { ["value"] = document } },
            first,
            second
        );

        Assert.Equal((weapons, upgrades), (first.value, second.value));
    }

    [Theory]
    [InlineData(3, 2)]
    [InlineData(4, 1)]
    public void A_new_weapon_spares_the_lance_early_in_the_campaign(int level, int slot)
    {
        using var game = TestGame.AtHub(level: level, save: () => Store("UNLOCK_AD_BOULDER_SLOT", 1));
        Give(WeaponType.Lance).EquipWeapon(1);
        Give(WeaponType.Laser).EquipWeapon(2);
        Give(WeaponType.Spikes).EquipWeapon(3);

        Assert.Equal(slot, inventory.GetPreferredEquippableSlot());
    }

    [Fact]
    public void The_queries_that_nothing_asks_yet_read_the_loadout_as_it_stands()
    {
        using var game = TestGame.AtHub(save: () => Store("UNLOCK_AD_BOULDER_SLOT", 1));
        static string Named(WeaponType type) => WeaponController.GetWeapon(type)!.itemName;
        var laser = Give(WeaponType.Laser, 5);
        Give(WeaponType.Lance, 3).EquipWeapon(1);
        laser.EquipWeapon(2);
        var spikes = Give(WeaponType.Spikes, 5);
        spikes.EquipWeapon(3);
        Give(WeaponType.Rocket, 2);
        inventory.AddToInventory([WeaponController.GetWeapon(WeaponType.Laser)!.CreateShard(600)]);

        Assert.Equal("Cargo Lance Laser Spikes", seats);
        Assert.Equal(
            (1 + 3 + 5 + 5, 1, 1),
            (inventory.GetTotalStarRank(), Count(WeaponType.Cargo), Count(WeaponType.Laser))
        );
        Assert.Equal(
            (laser, spikes),
            (inventory.GetStrongestEquippedWeapon(), inventory.GetStrongestEquippedWeapon(WeaponType.Laser))
        );
        Assert.Null(
            inventory.GetStrongestEquippedWeapon(
                WeaponType.Cargo,
                WeaponType.Lance,
                WeaponType.Laser,
                WeaponType.Spikes
            )
        );
        Assert.Equal(
            (true, false),
            (
                inventory.IsLastWeaponEquippedOfType(laser),
                inventory.IsLastWeaponEquippedOfType(inventory.GetAnyWeaponOfType(WeaponType.Rocket)!)
            )
        );
        Assert.Equal(
            (5, 0, 5, 1),
            (
                inventory.GetMaxWeaponUpgradeLevel((int)WeaponType.Laser),
                inventory.GetMaxWeaponUpgradeLevel((int)WeaponType.Mortar),
                inventory.GetNewWeaponLevel(WeaponType.Laser),
                inventory.GetNewWeaponLevel(WeaponType.Mortar)
            )
        );
        Assert.Equal(
            [WeaponType.Cargo, WeaponType.Laser, WeaponType.Lance, WeaponType.Spikes, WeaponType.Rocket],
            inventory.GetAllWeaponIndices().Select(index => (WeaponType)index)
        );
        Assert.Equal(600, inventory.GetNumOwnedShards());
        Assert.Equal(
            $"{Named(WeaponType.Cargo)}[1], {Named(WeaponType.Lance)}[3], {Named(WeaponType.Laser)}[5], {Named(WeaponType.Spikes)}[5], ",
            inventory.DebugAllEquippedWeapons()
        );
        Assert.EndsWith($"{Named(WeaponType.Rocket)}[2], ", inventory.DebugAllWeapons());

        spikes.UnequipWeapon();
        Assert.Equal(3, inventory.GetPreferredFreeWeaponSlot());
        Assert.EndsWith("NULL, ", inventory.DebugAllEquippedWeapons());

        Assert.Equal((true, false), (inventory.HasNewOwnedWeapons(), inventory.CanAffordAnyUpgrade()));
        inventory.SetWeaponsAsNotNew();
        inventory.SetMachinesAsNotNew();
        wallets.coins.Set(1_000_000);
        Assert.Equal(
            (false, false, true),
            (inventory.HasNewOwnedWeapons(), inventory.HasNewMachines(), inventory.CanAffordAnyUpgrade())
        );

        inventory.AddNewUnlockedWeapon(WeaponController.GetWeapon(WeaponType.Mortar)!, forceUnlock: true);
        Assert.True(
            inventory.HasNewUnlockedWeapons() && WeaponController.GetWeapon(WeaponType.Mortar)!.isEarlyUnlocked
        );
        game.Relaunch();
        Assert.False(inventory.HasNewUnlockedWeapons());
        Assert.True(WeaponController.GetWeapon(WeaponType.Mortar)!.isUnlocked);

        static int Count(WeaponType type) => inventory.GetNumEquippedWeaponsOfType(type);
    }
}
