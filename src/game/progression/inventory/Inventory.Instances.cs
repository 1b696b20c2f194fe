using System.Diagnostics.CodeAnalysis;

namespace Tumbrook.Game;

// The main and the event inventory, and how each is brought in from the save.
public sealed partial class Inventory
{
    public const string MAIN_INVENTORY_KEY = "INVENTORY";
    public const string EVENT_INVENTORY = "EVENTS_INVENTORY";

    static readonly PerGame<Inventory?> _main = new();
    static readonly PerGame<Inventory?> _event = new();
    static readonly PerGame<Inventory?> _active = new();
    static readonly PerGame<int> _readsUnderWay = new();
    static readonly PerGame<bool> _hasAwardedWeaponsRetroactively = new();

    static ref bool hasAwardedWeaponsRetroactively => ref _hasAwardedWeaponsRetroactively.Value;

    public static Inventory mainInventory
    {
        get => _main.Value ??= Load(MAIN_INVENTORY_KEY);
        set => Replace(_main, value);
    }

    /// <summary>Null until a live event starts or is resumed.</summary>
    public static Inventory? eventInventory
    {
        get => _event.Value;
        set => Replace(_event, value);
    }

    /// <summary>The inventory of the current mode. Setting null has the next read choose again.</summary>
    [AllowNull]
    public static Inventory activeInventory
    {
        get
        {
            if (_active.Value is null)
            {
                _active.Value = StateController.isEventMode ? eventInventory : mainInventory;
                Log.Info($"[Inventory] Setting Active Inventory: {_active.Value is not null}");
            }
            return _active.Value ?? mainInventory;
        }
        set => _active.Value = value;
    }

    /// <summary>The inventories in memory; unlike <see cref="GetInventories"/> this never starts a load.</summary>
    internal static IEnumerable<Inventory> loadedInventories => new[] { _main.Value, _event.Value }.OfType<Inventory>();

    internal static Inventory? loadedMainInventory => _main.Value;

    public static Inventory?[] GetInventories() => [mainInventory, eventInventory];

    public static void LoadMainInventory() => mainInventory = Load(MAIN_INVENTORY_KEY);

    public static void LoadEventInventory() => eventInventory = Load(EVENT_INVENTORY);

    public static void InitializeEventInventory(EventInfo info)
    {
        Log.Info("Initializing Event Inventory: " + EVENT_INVENTORY);
        var inventory = new Inventory(EVENT_INVENTORY, info);
        inventory.UpdateMachines();
        inventory.UpdateWeapons();
        eventInventory = inventory;
    }

    /// <summary>Reads both inventories again after the save has been replaced by the cloud copy.</summary>
    public static void ForceReload()
    {
        // A read can unlock a slot on the loaded inventories, which would save the old ones over the new text.
        _main.Value = _event.Value = null;
        LoadEventInventory();
        LoadMainInventory();
        activeInventory = null;
    }

    public static Inventory Load(string saveKey) => WhileReading(() => ReadAndRebuild(saveKey));

    static T WhileReading<T>(Func<T> read)
    {
        _readsUnderWay.Value++;
        try
        {
            return read();
        }
        finally
        {
            _readsUnderWay.Value--;
        }
    }

    static Inventory ReadAndRebuild(string saveKey)
    {
        Log.Info("[Inventory] Loading: " + SaveController.GetString(saveKey));
        var inventory = StoredDocument.Read(saveKey, node => FromJSON(saveKey, node)) ?? new Inventory(saveKey);
        if (saveKey == MAIN_INVENTORY_KEY && !hasAwardedWeaponsRetroactively)
            inventory.AwardWeaponsFromProgress();
        inventory.UpdateMachines();
        inventory.UpdateWeapons();
        return inventory;
    }

    public void Save() => StoredDocument.Write(saveKey, ToJSON());

    static void Replace(PerGame<Inventory?> holder, Inventory? inventory)
    {
        if (_active.Value is not null && _active.Value == holder.Value)
            _active.Value = inventory;
        holder.Value = inventory;
    }

    /// <summary>Makes sure that every checkpoint weapon the player has passed is owned, at its level or better.</summary>
    void AwardWeaponsFromProgress()
    {
        if (ILevelProgress.current is not { mainLevels: { } levelSet } progress)
        {
            Log.Info("Tried to award weapons retroactively but main level set was not found");
            return;
        }

        hasAwardedWeaponsRetroactively = true;
        int lastUnlocked = progress.lastUnlockedLevelNumber;
        foreach (var (index, level) in levelSet.Take(lastUnlocked).Index())
        {
            for (int checkpoint = 0; checkpoint < level.GetRewardsLength(); checkpoint++)
            {
                if (index + 1 == lastUnlocked && checkpoint == progress.lastCompletedCheckpoint)
                    return;
                foreach (var reward in level.GetCheckpointReward(checkpoint, false)?.weaponRewards ?? [])
                    AddWeapon(new Weapon(reward.weaponIndex, reward.starRating, Weapon.NO_SLOT, isNew: true), false);
            }
        }
    }

    /// <summary>Merges the duplicates that older saves hold, and grants the ad slot when it is overdue.</summary>
    static void ValidateWeapons(List<Weapon> list)
    {
        if (list.Count == 0)
            return;

        bool hasWonFirstLevel = ILevelProgress.current?.IsLevelCompleted(1) ?? false;
        if (hasWonFirstLevel && WeaponController.GetNumAdBoulderSlotsUnlocked() == 0)
            WeaponController.UnlockAdSlotOfLoadedInventories();

        foreach (var copies in list.GroupBy(weapon => weapon.type).ToArray())
        {
            if (copies.Key == WeaponType.Cargo || copies.Count() < 2)
                continue;
            var kept = MergeCopies(copies);
            list.RemoveAll(weapon => weapon.type == copies.Key && weapon != kept);
        }
        list.ForEach(weapon => weapon.ValidateValues());
    }

    static Weapon MergeCopies(IEnumerable<Weapon> copies)
    {
        int level = copies.Max(weapon => weapon.level);
        var kept =
            copies.FirstOrDefault(weapon => weapon.isGalaxyWeapon) ?? copies.First(weapon => weapon.level == level);
        int tier = kept.isGalaxyWeapon ? Weapon.GALAXY_WEAPON_TIER_NUMBER : kept.tierFromLevel;
        kept.ReplaceWeaponWithUpgrade(new Weapon(kept.weaponVariable, level, tier, isNew: true));
        return kept;
    }
}
