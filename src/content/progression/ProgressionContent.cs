/*
 * Reads the economy and daily-reward tables, and builds from them the reward lists and the
 * controllers of the main scene. File comes first: it forces the tables to be read and files the
 * two reward lists under the names that dailyRewards and chainRewards load. AddTo then runs for
 * each main scene and makes new controllers from the tables already parsed. Most settings become
 * variables named after their keys, so renaming a key in the table also renames the variable.
 */
namespace Tumbrook.Content;

/// <summary>Files the catalog and the reward lists, and adds the controllers of everything that the player owns and earns.</summary>
public static class ProgressionContent
{
    static readonly IReadOnlyList<TableSection> _economy = TableSection.ReadFile("economy");
    /// <summary>
    /// Picked by the first word of their names, in file order, whereas the sections of the economy
    /// table are looked up by their full names.
    /// </summary>
    static readonly IReadOnlyList<TableSection> _days = TableSection.ReadFile("daily-rewards");

    /// <summary>One variable for the tracker, the hub and the missions popup, so that no tab opens without missions.</summary>
    public static IntVariable dailyMissionsUnlock => Section("unlocks").Variable("DailyMissionsUnlock");

    /// <summary>Seconds for which a finished chain stays locked; shared by its popup and its hub button.</summary>
    public static IntVariable chainResetDuration => Section("chain").Variable("ChainRewardResetDuration");

    /// <summary>The gems in the store's packs, smallest first.</summary>
    public static int[] gemPacks => Section("gems").Ints("packs");

    /// <summary>
    /// Loads by the name under which File adds the list, so File must have run before this is read.
    /// </summary>
    public static DailyRewardsList dailyRewards => Assets.Load<DailyRewardsList>(nameof(DailyRewardsList));
    public static ChainRewardsList chainRewards => Assets.Load<ChainRewardsList>(nameof(ChainRewardsList));

    public static void File(AssetIndex assets)
    {
        // Read at once, so that a damaged table stops the game before its window opens rather than in its first scene.
        GC.KeepAlive((_economy, _days));
        MissionCatalog.File();
        WeaponCatalog.File(assets);
        MachineCatalog.File(assets);
        CosmeticCatalog.File(assets);
        // The lists are handed over as functions, so the values in their sections are parsed only
        // when a function is called. Day also looks up weapons, which WeaponCatalog.File adds
        // above.
        assets.Add(
            nameof(DailyRewardsList),
            () => new DailyRewardsList { oneTimeRewards = Days("once"), repeatingRewards = Days("repeat") }
        );
        assets.Add(nameof(ChainRewardsList), () => Chain(Section("chain")));
    }

    /// <summary>
    /// MainScene calls this before the areas for ads, the store and the screens, which can
    /// therefore find what is added here. The order of the AddController calls matters among
    /// controllers of equal priority.
    /// </summary>
    public static void AddTo(MainScene scene)
    {
        scene.AddController(Weapons(Section("gems")));
        scene.AddController(Coins(Section("coins"), Section("gems")));
        scene.AddController(Energy(Section("energy")));
        scene.AddController(TimedRewards(Section("coins")));
        // Goes on the state object, to which MainScene later adds the StateController. It must be
        // there by then, because the start-up steps look the tracker up once and start no missions
        // if they found none.
        scene.stateObject.Add(MissionCatalog.Tracker());
        // These wake after the controllers, so they may read the save or a controller as they are
        // created.
        scene.afterControllers.AddRange(
            new SceneObject("CosmeticLoader") { Cosmetics() },
            new SceneObject("RunChestController") { RunChest(Section("coins")) },
            new SceneObject("BattlePassController") { BattlePass(Section("battle-pass")) },
            new SceneObject("EventsController")
            {
                new EventsController { eventUnlockLevel = Section("unlocks").Variable("EventUnlockLevel") },
            }
        );
    }

    /// <summary>
    /// Searches the list on each call and throws a DataFileException if the section is missing, so
    /// a renamed section fails where it is first asked for.
    /// </summary>
    internal static TableSection Section(string name) => TableSection.Named(_economy, name);

    static WeaponController Weapons(TableSection gems) =>
        new()
        {
            unlockPreviousTierGemCost = gems.Variable("UnlockPreviousTierGemCost"),
            unlockCurrentTierGemCost = gems.Variable("UnlockCurrentTierGemCost"),
            unlockNextTierGemCost = gems.Variable("UnlockNextTierGemCost"),
            unlockNextTierCoinConversionCost = gems.Variable("UnlockNextTierCoinConversionCost"),
            galaxyWeaponUnlockGemAmount = gems.Variable("GalaxyWeaponUnlockGemAmount"),
            shardsPerAd = gems.Variable("ShardsPerAd"),
            upgradeExceptions = [WeaponType.Cargo],
            defaultBGColor = Color.Hex(0x6A50B5),
        };

    static CoinsController Coins(TableSection coins, TableSection gems) =>
        new()
        {
            distanceReward = coins.Variable("DistanceReward"),
            coinsPerZombieKill = coins.Variable("CoinsPerZombieKill"),
            minLevelCoinReward = coins.Variable("MinLevelCoinReward"),
            onboardingLevelMinCoinReward = coins.Variable("OnboardingLevelMinCoinReward"),
            minUpgradeGemCost = gems.Variable("MinUpgradeGemCost"),
            maxUpgradeGemCost = gems.Variable("MaxUpgradeGemCost"),
            gemIAPAmounts = gemPacks,
            coinSprite = Art.Get("currencies/coin"),
            gemSprite = Art.Get("currencies/gem"),
            eventCoinSprite = Art.Get("currencies/event-coin"),
        };

    static EnergyController Energy(TableSection energy) =>
        new()
        {
            initEnergy = energy.Variable("InitEnergy"),
            initMaxEnergy = energy.Variable("InitMaxEnergy"),
            energyGainDuration = energy.Variable("EnergyGainDuration"),
            energyGainAmount = energy.Variable("EnergyGainAmount"),
            energyGainAdAmount = energy.Variable("EnergyGainAdAmount"),
            playLevelEnergyCost = energy.Variable("PlayLevelEnergyCost"),
            playChallengeEnergyCost = energy.Variable("PlayChallengeEnergyCost"),
        };

    /// <summary>
    /// The bonuses and the doubler's seconds are plain numbers, with no variable name under which
    /// the game-data catalog could override them.
    /// </summary>
    static RewardsController TimedRewards(TableSection coins) =>
        new()
        {
            dailyRewards = dailyRewards,
            coinBonusRewards = new() { minCoinBonuses = coins.Ints("minBonuses") },
            timedCoinDoublerDuration = coins.Int("doublerSeconds"),
        };

    static CosmeticLoader Cosmetics() =>
        new()
        {
            pilots = Assets.Load<PilotSkinList>(nameof(PilotSkinList)),
            particles = Assets.Load<ParticleSkinList>(nameof(ParticleSkinList)),
            dailyRewards = dailyRewards,
        };

    // The run's screen gives it its display.
    static RunChestController RunChest(TableSection coins) =>
        new()
        {
            levelUpValue = new("RunChestLevelUpValue", coins.Int("RunChestLevelUpValue")),
            runChestLevelLocVariable = new("chestLevel"),
        };

    /// <summary>
    /// Numbers the variables from 1 by their place in the list: "offerAfter = 3 5" gives
    /// BattlePassOffer1 the value 3 and BattlePassOffer2 the value 5. Reordering the list therefore
    /// changes which variable holds which count.
    /// </summary>
    static BattlePassController BattlePass(TableSection pass) =>
        new()
        {
            battlePassMaxCounters =
            [
                .. pass.Ints("offerAfter")
                    .Select((count, offer) => new IntVariable($"BattlePassOffer{offer + 1}", count)),
            ],
        };

    static DailyReward[] Days(string kind) => [.. _days.Where(day => day.name.Split(' ')[0] == kind).Select(Day)];

    /// <summary>
    /// Every key is optional. A day without "weapon" has a null weapon, and its level defaults to
    /// 1. "trail" wins over "pilot", and a day with neither still gets a cosmetic of the Pilot
    /// type, so the field is never null.
    /// </summary>
    static DailyReward Day(TableSection day) =>
        new()
        {
            weapon = day.Has("weapon") ? WeaponController.GetWeapon(day.Get("weapon", Enum.Parse<WeaponType>)) : null,
            weaponLevel = day.Int("level", 1),
            cosmetic = day.Has("trail")
                ? new(CosmeticType.Particles, day.Text("trail"))
                : new(CosmeticType.Pilot, day.Text("pilot", "")),
            coinReward = day.Int("coins", 0),
            gemReward = day.Int("gems", 0),
        };

    static ChainRewardsList Chain(TableSection chain)
    {
        // Must hold at least five numbers, since each place is read by its index. The first goes
        // with "coins1" and the fifth with "coins5".
        int[] gems = chain.Ints("gems");
        return new()
        {
            coinReward1 = chain.Ints("coins1"),
            coinReward2 = chain.Ints("coins2"),
            coinReward3 = chain.Ints("coins3"),
            coinReward4 = chain.Ints("coins4"),
            coinReward5 = chain.Ints("coins5"),
            gemReward1 = gems[0],
            gemReward2 = gems[1],
            gemReward3 = gems[2],
            gemReward4 = gems[3],
            gemReward5 = gems[4],
        };
    }
}
