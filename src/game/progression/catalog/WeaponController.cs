/*
 * Supplies the weapon and stat definitions, either from the built-in assets or from copies filled
 * in from data sheets. Initialize chooses: without data files it takes the assets, otherwise
 * FromSheets reuses the cached result or has the sheets read, and falls back to the assets when
 * one fails. The lookups go from the controller's own tables to the cache and then to the assets,
 * so weapons and stats can be found before Initialize and without a controller.
 */
namespace Tumbrook.Game;

/// <summary>Holds the item catalog and the garage's prices, and unlocks boulder slots.</summary>
public sealed partial class WeaponController : GenericBaseController<WeaponController>
{
    public const string WeaponFolder = "WeaponVariables/";
    public const string StatFolder = "BoulderStats/";
    public const string MachineFolder = "Boulder/";

    /// <summary>
    /// The caches are static, so a sheet result outlives the controller that read it and the next
    /// one can take it over.
    /// </summary>
    static readonly PerGame<WeaponVariable[]?> _weaponsCache = new();
    static readonly PerGame<MachineStatVariable[]?> _machineStatsCache = new();
    static readonly PerGame<bool> _forceReloadCSVs = new();

    WeaponVariable[]? _weapons;
    MachineStatVariable[]? _machineStats;

    public required IntVariable unlockPreviousTierGemCost;
    public required IntVariable unlockCurrentTierGemCost;
    public required IntVariable unlockNextTierGemCost;
    public required IntVariable unlockNextTierCoinConversionCost;

    /// <summary>Paid instead of a reward weapon that is already owned as a galaxy edition.</summary>
    public required IntVariable galaxyWeaponUnlockGemAmount;
    public required IntVariable shardsPerAd;

    /// <summary>Weapons that the garage's upgrade lesson never picks.</summary>
    public required WeaponType[] upgradeExceptions;

    /// <summary>Behind a weapon slot that holds nothing new.</summary>
    public required Color defaultBGColor;

    /// <summary>Has the next scene read the sheets again instead of reusing their result.</summary>
    public static ref bool forceReloadCSVs => ref _forceReloadCSVs.Value;

    static ref WeaponVariable[]? weaponsCache => ref _weaponsCache.Value;
    static ref MachineStatVariable[]? machineStatsCache => ref _machineStatsCache.Value;

    public WeaponVariable[] weapons
    {
        get => _weapons ?? weaponsCache ?? LoadAllWeaponVariableTemplates();
        set => _weapons = value;
    }

    public MachineStatVariable[] machineStats
    {
        // An empty array counts as not loaded and is replaced from the cache or the assets. The
        // result is kept in the field, whereas the weapons getter leaves its field unset until
        // Initialize or a setter fills it.
        get =>
            _machineStats is { Length: > 0 }
                ? _machineStats
                : _machineStats = machineStatsCache ?? LoadAllMachineStatTemplates();
        set => _machineStats = value;
    }

    /// <summary>The stats in force, also between scenes, when there is no controller to ask.</summary>
    internal static MachineStatVariable[] statDefinitions => instance?.machineStats ?? LoadAllMachineStatTemplates();

    public static WeaponVariable[] LoadAllWeaponVariableTemplates() =>
        [.. Assets.LoadAll<WeaponVariable>(WeaponFolder)];

    public static MachineStatVariable[] LoadAllMachineStatTemplates() =>
        [.. Assets.LoadAll<MachineStatVariable>(StatFolder)];

    public static MachineVariable[] LoadAllMachineVariableTemplates() =>
        [.. Assets.LoadAll<MachineVariable>(MachineFolder)];

    public static MachineVariable? LoadMachineVariableTemplate(string name) =>
        Assets.Find<MachineVariable>(MachineFolder + name);

    public override void Initialize()
    {
        // On this path neither the caches nor forceReloadCSVs are touched, so a requested reload
        // stays pending.
        if (!DataLoader.HasFiles)
        {
            _weapons = LoadAllWeaponVariableTemplates();
            _machineStats = LoadAllMachineStatTemplates();
            Log.Info("[WeaponController] Loading WeaponVariables and MachineStats from Resources.");
            return;
        }

        // Whatever comes back is stored as the cache too, so built-in tables taken after a faulty
        // sheet are reused until a reload is forced.
        _weapons = weaponsCache = FromSheets(
            "WeaponVariables",
            weaponsCache,
            LoadAllWeaponVariableTemplates(),
            ReadWeaponSheets
        );
        _machineStats = machineStatsCache = FromSheets(
            "MachineStats",
            machineStatsCache,
            LoadAllMachineStatTemplates(),
            ReadStatSheet
        );
        // Cleared only after both calls, since FromSheets checks the flag for each table; clearing
        // it between them would let the stats come from an old cache.
        forceReloadCSVs = false;
    }

    public static WeaponVariable? GetWeapon(int weaponIndex) => GetWeapon((WeaponType)weaponIndex);

    /// <summary>Also answers before the initialisation and between scenes.</summary>
    public static WeaponVariable? GetWeapon(WeaponType type) =>
        instance?._weapons is { } loaded
            ? Array.Find(loaded, weapon => weapon.weaponType == type)
            : LoadWeaponVariable(type);

    /// <summary>
    /// An empty id is turned away first, as it would otherwise match a weapon whose iapKey is
    /// empty.
    /// </summary>
    public WeaponVariable? GetWeaponFromGalaxyIAPId(string itemId) =>
        itemId.Length == 0 ? null : Array.Find(weapons, weapon => weapon.iapKey == itemId);

    /// <summary>
    /// Counts the same weapon once for each slot it fills. An empty slot is null, and its missing
    /// index equals no number.
    /// </summary>
    public int GetWeaponCountByWeaponIndex(int weaponIndex) =>
        Inventory.activeInventory.equippedWeapons.Count(weapon => weapon?.index == weaponIndex);

    public MachineStatVariable? GetMachineStat(MachineStatVariable.StatType statType) =>
        Array.Find(machineStats, stat => stat.statType == statType);

    /// <summary>
    /// Sheet values in the cache win over the asset. The asset's path contains the enum member's
    /// name, so renaming a WeaponType member means renaming its asset as well.
    /// </summary>
    static WeaponVariable? LoadWeaponVariable(WeaponType type) =>
        weaponsCache?.FirstOrDefault(weapon => weapon.weaponType == type)
        ?? Assets.Find<WeaponVariable>($"{WeaponFolder}Weapon{type}");

    /// <summary><paramref name="read"/> gives changed copies, or null when a sheet is faulty and the built-in tables stay.</summary>
    static T[] FromSheets<T>(string what, T[]? cache, T[] builtIn, Func<T[], T[]?> read)
    {
        // An empty cache is treated like a missing one and leads to a new read.
        if (!forceReloadCSVs && cache is { Length: > 0 })
        {
            Log.Info($"[WeaponController] Loading {what} from cache.");
            return cache;
        }

        var copies = read(builtIn);
        Log.Info(
            $"[WeaponController] Loading {what} from {(copies is null ? "Resources, due to parse error" : "CSVs")}."
        );
        return copies ?? builtIn;
    }

    static WeaponVariable[]? ReadWeaponSheets(WeaponVariable[] builtIn)
    {
        // The sheets are loaded into copies, so the copies can be dropped as a whole when a sheet
        // fails and the built-in array remains to fall back on.
        var copies = Array.ConvertAll(builtIn, weapon => weapon.Copy());
        bool readData = WeaponDataCSVLoader.LoadDataFromCSV(
            DataLoader.LoadFile(DataLoader.WEAPON_DATA_FILENAME),
            copies
        );
        // The second sheet is read even when the first failed, and both must succeed: a good data
        // sheet with a faulty stats sheet still gives null, so weapons are not left with half of
        // their sheet values.
        bool readStats = WeaponStatCSVLoader.LoadDataFromCSV(
            DataLoader.LoadFile(DataLoader.WEAPON_STATS_FILENAME),
            copies
        );
        return readData && readStats ? copies : null;
    }

    static MachineStatVariable[]? ReadStatSheet(MachineStatVariable[] builtIn)
    {
        var copies = Array.ConvertAll(builtIn, stat => stat.Copy());
        // Stats are judged apart from weapons: a faulty sheet here brings back the built-in stats
        // while weapons read from their own sheets stay in force.
        return MachineStatCSVLoader.LoadDataFromCSV(DataLoader.LoadFile(DataLoader.BOULDER_STATS_FILENAME), copies)
            ? copies
            : null;
    }
}
