/*
 * Checks the catalog of weapons, boulder stats, machines and shards, and the readers that fill it.
 * Numbers come from built-in assets, may be replaced by CSV sheets at launch, and are described in
 * tables of sections and curves; the tests cover these three sources and what happens when one is
 * faulty. Other tests walk through the upgrades and require a visible gain at each step they look
 * at. Tiers, prices, shards and small reward rules are checked on single values, mostly at their
 * limits. The shared laser and fuel properties read the controller anew, so they reflect the
 * sheets of the running game.
 */
using System.Text.RegularExpressions;
using static Tumbrook.Tests.Owned;

namespace Tumbrook.Tests;

public sealed class CatalogTests
{
    /// <summary>
    /// The quoted price tests a thousands separator and 2.5 a fraction where a whole number is
    /// wanted. Nobody matches no weapon, and its unreadable cells must not spoil the sheet.
    /// </summary>
    const string WeaponData = "name,rarity,price,copy,unlock,max\nLaser,Epic,\"1,000\",250,2.5,4\nNobody,x,x,x,x,x";
    /// <summary>
    /// Two rows of the same weapon are its two upgrades in order. The last cell sets the currency:
    /// gems in the first row, coins where it is empty.
    /// </summary>
    const string WeaponStats =
        ",,,,,,,,,,,,,,,,\nWeaponLaser,5,6,0,0,7,,1,1,1,1,,100,,1,40,gems\nWeaponLaser,8,9,0,0,7,,1,1,1,1,,200,,1,0,";
    /// <summary>
    /// Both Fuel rows share band 1, which makes a stat of two levels. The row of an unknown stat
    /// must be passed over.
    /// </summary>
    const string BoulderStats =
        "stat,first,second,band,coins,gems\nFuel,70,0,1,10,0\nFuel,90,1,1,20,0\nNothing,x,x,x,x,x";

    static WeaponVariable laser => Assert.IsType<WeaponVariable>(WeaponController.GetWeapon(WeaponType.Laser));
    /// <summary>
    /// Not kept in a field, because loading sheets puts copies in place of the assets and a kept
    /// reference would miss them.
    /// </summary>
    static MachineStatVariable fuel =>
        Assert.IsType<MachineStatVariable>(WeaponController.instance.GetMachineStat(MachineStatVariable.StatType.Fuel));

    /// <summary>
    /// Stores a downloaded version before launch and supplies three sheets in place of the built-in
    /// texts. A test passes just the sheet it wants to spoil, and the others stay valid.
    /// </summary>
    internal static TestGame WithSheets(
        string data = WeaponData,
        string stats = WeaponStats,
        string boulder = BoulderStats
    ) =>
        TestGame.AtHub(
            save: () => Store(DataLoader.LAST_VERSION_DOWNLOADED_KEY, 1),
            setup: BuiltInTexts.With(
                new()
                {
                    ["weapon_data.csv"] = data,
                    ["weapon_stats.csv"] = stats,
                    ["boulder_stats.csv"] = boulder,
                }
            )
        );

    /// <summary>
    /// Weapons whose every number stays within a narrow band over the whole campaign: their steps are small, and each
    /// upgrade still shows one.
    /// </summary>
    static readonly WeaponType[] _narrowWeapons =
    [
        WeaponType.StaticDischarge,
        WeaponType.PhaseBall,
        WeaponType.PortableBlackHole,
        WeaponType.PhaseEngine,
    ];

    [Fact]
    public void Every_weapon_has_its_texts_and_every_upgrade_shows_a_gain_on_a_sound_bar()
    {
        using var game = TestGame.AtHub();
        var weapons = WeaponController.instance.weapons;
        // Comparing sorted lists finds a type without a definition as well as one defined twice.
        Assert.Equal(Enum.GetValues<WeaponType>(), weapons.Select(weapon => weapon.weaponType).Order());
        Assert.All(weapons, weapon => Assert.NotEqual(weapon.itemName, weapon.itemDescription));

        foreach (
            var definition in weapons.Where(weapon =>
                weapon.weaponType is not (WeaponType.Cargo or WeaponType.CarpetBomb)
            )
        )
        {
            Assert.Equal(11, definition.GetMaxTier());
            Assert.NotEmpty(definition.GetPurchasableUpgradeIndexes());
            // Stops one level early, as the last level has no next value to show. The galaxy
            // edition is used because an ordinary weapon ends at level 9 of its tier and could not
            // show the steps beyond.
            for (int level = 1; level < definition.maxLevel; level++)
                AssertShowsGain(
                    definition.CreateGalaxyWeapon(level, isNew: false).GetStats(),
                    isFelt: !_narrowWeapons.Contains(definition.weaponType)
                );
        }
    }

    [Fact]
    public void Every_stat_and_machine_can_be_bought_to_its_end_on_sound_bars()
    {
        using var game = TestGame.AtHub();
        foreach (var stat in WeaponController.instance.machineStats)
        {
            Assert.Distinct([stat.shortStatName, stat.description]);
            // Raises the level directly, without paying, until there is no further upgrade to
            // show. The check after the loop makes sure that this happens at the end of the table
            // and not before.
            for (; stat.GetUpgradeStat() is { } bars; stat.currentLevel++)
                AssertShowsGain(bars);
            Assert.Equal((stat.upgrades.Length, 0), (stat.currentLevel, stat.nextUpgradeCost));
        }
        foreach (
            var machine in WeaponController
                .LoadAllMachineVariableTemplates()
                .Select(definition => new Machine(definition, isNew: false))
        )
        {
            Assert.NotEqual(machine.GetTitle(), machine.GetDescription());
            // Upgrade changes the machine itself, so each round shows the step from its new level.
            for (; !machine.isMaxLevel; machine.Upgrade())
                AssertShowsGain(machine.GetStats());
        }
    }

    /// <param name="isFelt">
    /// Whether the gain must be one that a player feels: one number moves by some 3 % or more, and none by a step too
    /// small to matter, such as 2.99 s to 2.98 s.
    /// </param>
    static void AssertShowsGain(UpgradeStat[] bars, bool isFelt = true)
    {
        Assert.All(bars, bar => Assert.InRange(bar.upgradeFill, 0, 1.05f));
        // Compares the texts as shown, so a gain that is lost in rounding does not count.
        Assert.Contains(bars, bar => bar.upgradeValue is not null && bar.upgradeValue != bar.currentValue);
        if (!isFelt)
            return;
        // Relative change of each number that has a next value: 100 to 104 gives 0.04, while 2.99
        // to 2.98 gives 0.003 and fails the lower limit. The check above guarantees at least one
        // entry, which Max and Min need.
        float[] steps =
        [
            .. bars.Where(bar => bar.upgradeValue is not null)
                .Select(bar => MathF.Abs(NumberIn(bar.upgradeValue!) / NumberIn(bar.currentValue) - 1)),
        ];
        string shown = string.Join(", ", bars.Select(bar => $"{bar.name} {bar.currentValue} to {bar.upgradeValue}"));
        Assert.True(steps.Max() >= 0.03f && steps.Min() >= 0.01f, shown);
    }

    /// <summary>
    /// Takes the first number in a text after dropping commas, so "1,250 HP" gives 1250. A minus
    /// sign is ignored, and a text without digits throws.
    /// </summary>
    static float NumberIn(string shown) =>
        float.Parse(
            Regex.Match(shown.Replace(",", ""), @"\d+(\.\d+)?").Value,
            System.Globalization.CultureInfo.InvariantCulture
        );

    /// <summary>
    /// An ordinary weapon ends at ten times its tier less one. Level 10 is therefore lowered to 9,
    /// 12 is valid in tier 2, and 500 is held to the last tier, which ends at 109.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 9)]
    [InlineData(10, 1, 9, 9)]
    [InlineData(12, 2, 12, 19)]
    [InlineData(500, 11, 109, 109)]
    public void A_weapon_stops_one_short_of_the_end_of_its_tier(int asked, int tier, int level, int maxLevel)
    {
        using var game = TestGame.AtHub();
        var weapon = new Weapon(laser, asked, isNew: false);

        Assert.Equal((tier, level, maxLevel), (weapon.tierNumber, weapon.level, weapon.maxLevel));
    }

    /// <summary>
    /// The prices come to 182 and 62 gems. With 100 in the wallet the first is out of reach and the
    /// second is not, so both answers of CanAfford are seen.
    /// </summary>
    [Theory]
    [InlineData(21, 2, 60 * 3 + 2)]
    [InlineData(1, 4, 60 - 2 + 4)]
    public void An_offer_costs_more_the_further_ahead_its_checkpoint_lies(int level, int checkpoint, int gems)
    {
        using var game = TestGame.AtHub(gems: 100);
        LevelController.instance.levelProgress[0] = 2.6f;
        var offer = new WeaponReward(WeaponType.Laser, level).GetWeaponTierInfo(checkpoint);

        Assert.Equal(((CurrencyType.Gem, gems), gems <= 100), (offer.GetCurrencyCost(), offer.CanAfford()));
    }

    [Fact]
    public void A_stat_is_climbed_within_its_band()
    {
        using var game = TestGame.AtHub();
        // Rows 0 to 2 form band 1 and rows 3 to 6 band 3. Levels count within a band, while
        // currentIndex counts through the whole table.
        fuel.upgrades =
        [
            .. new[] { 1, 1, 1, 3, 3, 3, 3 }.Select(band => new MachineStatVariable.UpgradeLevel
            {
                level = band,
                price = 9,
            }),
        ];

        // Row 4 is the second of the four rows in band 3.
        fuel.currentIndex = 4;
        Assert.Equal((2, 4, false), (fuel.currentLevel, fuel.maxLevel, fuel.isMaxLevel));
        // Row 2 is the last of band 1, so the stat is complete and costs nothing more, although
        // the table goes on.
        fuel.currentIndex = 2;
        Assert.Equal((3, true, 0), (fuel.currentLevel, fuel.isMaxLevel, fuel.nextUpgradeCost));
        fuel.ResetAndUpgrade(5);
        // Asking for 5, beyond the highest band, lands on row 3, where band 3 begins.
        Assert.Equal(3, fuel.currentIndex);
    }

    [Fact]
    public void Sheets_replace_the_numbers_of_copies_and_are_read_once()
    {
        // The second load of the scene must do without the sheets, which the log counts at the end
        // confirm.
        using var game = WithSheets().ReloadScene();

        // The unlock level 2.5 is cut to 2, and "1,000" is read as 1000.
        Assert.Equal((WeaponRarity.Epic, 1000, 2), (laser.rarity, laser.purchasePrice, laser.unlockLevel));
        Assert.Equal(
            [(5, 0, CurrencyType.Gem), (8, 0, CurrencyType.Coin)],
            laser.upgrades.Select(row => (row.damage, row.speed, row.purchaseType)).ToArray()
        );
        // The cost is that of the row to be reached: the stat stands on the first row and the
        // second costs 20 coins.
        Assert.Equal((70, 20), (fuel.currentUpgradeLevel.primaryValue, fuel.nextUpgradeCost));
        // The asset keeps its 110 levels, which shows that the sheet was applied to a copy.
        Assert.Equal(110, Assets.Load<WeaponVariable>("WeaponVariables/WeaponLaser").maxLevel);
        Assert.Equal(
            (1, 1),
            (game.Lines("Loading WeaponVariables from CSVs."), game.Lines("Loading MachineStats from cache."))
        );
    }

    /// <summary>
    /// The rows in the messages count from 0 at the header, so the line added after two valid ones
    /// is row 3. In the last case the row has 14 cells, numbered 0 to 13, and column 14 is the
    /// first one missing.
    /// </summary>
    [Theory]
    [InlineData(
        ",,,,,\nLaser,Epic,many,1,1,1",
        WeaponStats,
        "Failed to parse WeaponData csv: Invalid Int on row 1: many"
    )]
    [InlineData(
        WeaponData,
        WeaponStats + "\nWeaponLaser,x,,,,,,,,,,,,,,,",
        "Failed to parse WeaponStats csv: Invalid Float on row 3: x"
    )]
    [InlineData(
        WeaponData,
        ",,,,,,,,,,,,,\nWeaponLaser,5,6,0,0,7,,1,1,1,1,,100,",
        "Failed to parse WeaponStats csv: There is no cell in column 14"
    )]
    public void A_faulty_weapon_sheet_leaves_the_built_in_weapons_in_force(string data, string stats, string complaint)
    {
        using var game = WithSheets(data, stats);

        Assert.True(game.log.Contains(complaint));
        Assert.True(game.log.Contains("Loading WeaponVariables from Resources, due to parse error."));
        // Weapons fall back to the built-in numbers, while the valid boulder sheet still applies
        // and gives fuel its two levels.
        Assert.Equal((7, 110, 2), (laser.unlockLevel, laser.maxLevel, fuel.maxLevel));
    }

    [Fact]
    public void A_faulty_stat_sheet_leaves_the_built_in_stats_in_force()
    {
        // The row ends before its price cells.
        using var game = WithSheets(boulder: ",,,\nFuel,70,0,1");

        Assert.Contains(game.log.errors, error => error.StartsWith("Failed to parse MachineStats csv: "));
        // The same object, not an equal one: after the error the asset itself is in use.
        Assert.Same(Assets.Load<MachineStatVariable>("BoulderStats/Fuel"), fuel);
    }

    [Theory]
    [InlineData("rows = 2", "t.ini:1: expected")]
    [InlineData("[A]\n\n# note\nrows = two", "t.ini:4: cannot read \"two\"")]
    [InlineData("[defaults]\nrows = 2\n[A]\nprice = 1..", "t.ini:4: cannot read")]
    [InlineData("\n[A]\nprice = 1", "t.ini:2: [A] needs \"rows\"")]
    [InlineData("", "t.ini:1: holds no section")]
    [InlineData("[defaults]\nrows = 2\nprice = 1 2", "t.ini:1: holds no section")]
    [InlineData("[A]\nrows = 2\nprice = 1, 2, 3", "t.ini:3: cannot read")]
    public void A_mistake_in_a_table_is_reported_with_its_line(string text, string message) =>
        Assert.StartsWith(
            message,
            Assert
                .Throws<DataFileException>(() => UpgradeCurve.Read(TableSection.Parse("t.ini", text)[0], "price"))
                .Message
        );

    /// <summary>
    /// A span is divided evenly: 3 to 1.9 over ten steps falls by 0.11, so the second row is 2.89,
    /// which "by 0.1" rounds to 2.9. Growth by 1.6 multiplies 100 ten times to reach the last row.
    /// </summary>
    [Theory]
    [InlineData("3", 3, 3, 3)]
    [InlineData("3..1.9 by 0.1", 3, 2.9, 1.9)]
    [InlineData("100 x1.6", 100, 160, 10995.118)]
    // Rows written out come first; a line spans the rows after them, and growth counts from the table's first row.
    [InlineData("1, 1.2..2", 1, 1.2, 2)]
    [InlineData("320, 300, 100 x1.6", 320, 300, 10995.118)]
    public void A_curve_gives_its_first_second_and_last_rows(string curve, float first, float second, float last)
    {
        var read = UpgradeCurve.Read(TableSection.Parse("t.ini", $"[A]\nrows = 11\nprice = {curve}")[0], "price");
        // Row 10 is the last of eleven. The floats are compared without tolerance, so a change in
        // the order of the arithmetic can fail this test.
        Assert.Equal((first, second, last), (read.At(0), read.At(1), read.At(10)));
    }

    [Fact]
    public void A_section_that_a_table_lacks_or_one_that_names_no_kind_is_named_with_the_file()
    {
        var sections = TableSection.Parse("t.ini", "[coins]\nstart = 1\n\n[Laser]\nstart = 2\n\n[Harpoon]\nstart = 3");
        Assert.Equal(
            "t.ini:7: has no section [energy]",
            Assert.Throws<DataFileException>(() => TableSection.Named(sections, "energy")).Message
        );
        Assert.Equal(WeaponType.Laser, sections[1].Subject<WeaponType>());
        Assert.Equal(
            "t.ini:7: [Harpoon] is no WeaponType: add Harpoon to WeaponType as well",
            Assert.Throws<DataFileException>(() => sections[2].Subject<WeaponType>()).Message
        );
    }

    [Fact]
    public void No_weapon_needs_shards_so_draws_are_empty_and_given_ones_add_up()
    {
        using var game = TestGame.AtHub();
        Give(WeaponType.Laser);
        // Asking for no shards gives null, whereas asking for five gives an empty list because no
        // weapon wants them.
        Assert.Null(ShardHelper.GetRandomShards(0, 2, groupShards: true));
        Assert.Equal([], ShardHelper.GetRandomShards(5, 2, groupShards: true)?.ToList());

        List<Shard> loose = [laser.CreateShard(600), new WeaponShard(WeaponType.Dash, 1), laser.CreateShard(400)];
        // The Laser needs 1000 and gets 600 and 400 from separate entries, so they must be added
        // before judging. A single Dash shard completes nothing.
        Assert.Equal([laser], inventory.GetShardablesUnlockedOnAdd(loose));
        // 1000 added and 250 removed leave the 750 that must survive the relaunch.
        inventory.AddToInventory([.. ShardHelper.GroupShards(loose)]);
        inventory.RemoveNumShards(laser, 250);
        game.Relaunch();
        Assert.Equal("Laser[750/1000] Dash[1/1000] ", inventory.DebugAllShards());
        inventory.RemoveAllShards(laser);
        Assert.Equal("Dash[1/1000] ", inventory.DebugAllShards());
    }

    [Fact]
    public void A_tier_spans_ten_levels_of_which_only_the_galaxy_edition_reaches_the_last()
    {
        using var game = TestGame.AtHub();
        Assert.Equal(
            (11, 19, 9, 1),
            (
                laser.GetMinLevelOfTier(2),
                laser.GetMaxLevelOfTier(2),
                laser.GetMaxLevelOfTier(1),
                laser.GetTierFromLevel(0)
            )
        );
        // Level 11 opens tier 2. A level past the maximum falls back to tier 1, and an unknown
        // tier gives -1.
        Assert.Equal(
            (2, 1, -1),
            (laser.GetTierFromLevel(11), laser.GetTierFromLevel(laser.maxLevel + 5), laser.GetMaxLevelOfTier(99))
        );
        // A reward at level 10 is lowered to 9, as an ordinary weapon can't reach the end of its
        // tier, and 0 is raised to 1. Tier 3 begins at 21, after two tiers of ten.
        Assert.Equal(
            [9, 1, 1, 15, 21],
            new[] { 10, 1, 0, 15 }
                .Select(WeaponVariable.GetValidWeaponRewardLevel)
                .Append(WeaponVariable.GetGenericMinLevelFromTier(3))
        );

        static (int tier, int level, int max) Made(int level)
        {
            var weapon = new Weapon(laser, level, isNew: false);
            return (weapon.tierNumber, weapon.level, weapon.maxLevel);
        }

        Assert.Equal((1, 9, 9), Made(10));
        Assert.Equal((2, 12, 19), Made(12));
        // The same level 10 in the galaxy edition is bound to the weapon's full range and not to
        // its tier.
        Assert.Equal(laser.maxLevel, laser.CreateGalaxyWeapon(10, isNew: false).maxLevel);
    }

    [Fact]
    public void The_catalog_and_reward_rules_that_nothing_asks_yet_hold()
    {
        using var game = TestGame.AtHub();
        var bonuses = new CoinBonusRewards { levelsPerBonus = 10, minCoinBonuses = [100, 200, 300] };
        // The level divided by ten picks the entry: 5 gives entry 0 and 25 entry 2, while 95 would
        // give 9 and is held to the last.
        Assert.Equal([100, 300, 300], new[] { 5, 25, 95 }.Select(bonuses.GetMinCoinBonus));
        // A step of zero levels gives the first bonus instead of dividing by zero.
        Assert.Equal(100, new CoinBonusRewards { levelsPerBonus = 0, minCoinBonuses = [100, 200] }.GetMinCoinBonus(50));

        // The second argument is the row named in the complaint, not a fallback value; unreadable
        // text gives 0.
        Assert.Equal((0, 7), (ParseHelper.SafeParseCsvInt("seven", 4), ParseHelper.SafeParseCsvInt("7", 4)));
        Assert.True(game.log.Contains("Invalid Int on row 4: seven"));
        // Reads the first column and skips its empty cell.
        Assert.Equal(["a", "b"], ParseHelper.ParseCsvStringArray(CSVBuilder.Parse("a,x\n,y\nb,z")));

        Assert.Null(ShardHelper.GetWeaponShard(laser, 0));
        Assert.Null(ShardHelper.GetWeaponShard(null, 5));
        Assert.Equal((0, 0f), (laser.GetNumShardsToLevel(5), laser.GetShardProgress()));

        Assert.False(wallets.IsCoinMagnetActive());
        wallets.SetCoinMagnetActive();
        Assert.False(wallets.CanAffordGems(5));
        wallets.gems.Add(5);
        // Having exactly the price is enough.
        Assert.True(wallets.CanAffordGems(5));

        var cosmetics = CosmeticLoader.instance;
        Assert.Equal((false, 0), (cosmetics.HasNonDefaultItems(), cosmetics.ownedChassisSkins.Length));
        cosmetics.AddCosmetic(CosmeticType.Pilot, CosmeticLoader.GOLD_SKIN_ID);
        Assert.True(cosmetics.HasNonDefaultItems());

        var roadmap = new ChainRewardsList.ChainWeaponReward(WeaponType.Laser, useRoadmapPowerLevel: true, level: 7);
        Assert.True(LevelController.instance.mainLevelSet.FindWeaponRewardInstance(WeaponType.Laser, out var first));
        // With the flag set, the level comes from the first Laser reward on the campaign's road;
        // without it, the reward's own 7 counts.
        Assert.Equal(
            (first.starRating, 7),
            (roadmap.GetRoadmapLevel(), (roadmap with { useRoadmapPowerLevel = false }).GetRoadmapLevel())
        );

        game.Relaunch();
        // Both the magnet and the cosmetic have to come back from the save.
        Assert.True(wallets.IsCoinMagnetActive() && CosmeticLoader.instance.HasNonDefaultItems());
    }

    [Fact]
    public void A_draw_keeps_to_its_number_of_kinds_and_ends_when_they_are_complete()
    {
        using var game = new TestEngine();
        Puzzle[] pool = [new("a"), new("b")];

        // One shard of each puzzle is already held and four complete it. Take caps the sequence at
        // nine, so a draw that failed to end would show up as a wrong count and not hang.
        var given = new ShardHelper.Draw(pool, [.. pool.Select(puzzle => puzzle.CreateShard(1))], numTypes: 1).Take(9);

        // Limited to one kind, the draw picks a single puzzle and stops after the three shards it
        // lacks.
        Assert.Equal(3, Assert.Single(given.GroupBy(shard => shard.shardID)).Count());
    }

    /// <summary>
    /// A minimal shardable item that needs four shards, so the draw can be tested without weapons
    /// or a loaded game.
    /// </summary>
    sealed record Puzzle(string shardID) : IShardable
    {
        public int numShardsToComplete => 4;
        public int totalShardsToComplete => 4;
        public Sprite shardSprite => Sprite.White;
        public string shardName => shardID;
        public bool canGetShards => true;

        public Shard CreateShard(int count) => new Piece(this, count);
    }

    sealed class Piece(Puzzle puzzle, int count) : Shard(puzzle, count)
    {
        /// <summary>
        /// Takes the puzzle's own id, which is what the test groups the drawn shards by.
        /// </summary>
        public override string shardID => shardable.shardID;
    }
}
