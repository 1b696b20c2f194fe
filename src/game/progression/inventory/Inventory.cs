/*
 * Keeps the player's belongings and carries out the changes to them. A change edits a list and
 * then runs the matching Update method; for shards and stats that saves first and raises
 * EventInventoryChange after. Machines, weapons and stats that join are subscribed to the same
 * Update methods, so an upgrade made on the item itself also reaches the inventory. Batch
 * operations pass triggerUpdate as false for each item and update once at the end. Stored
 * inventories come in through the public constructor with lists, new ones through the private
 * constructor, which adds the starting machine and weapons itself.
 */
namespace Tumbrook.Game;

/// <summary>What the player owns: weapons, machines, stat levels and shards. Every change is saved at once.</summary>
public sealed partial class Inventory
{
    /// <summary>
    /// These ids are looked up by LoadMachineVariableTemplate and must match its entries;
    /// CreateMachine throws for a starting machine that is not found.
    /// </summary>
    public const string MACHINE_3SLOT_ID = "Machine-3slot-Agile";
    public const string MACHINE_4SLOT_ID = "Machine-4slot-Standard";
    public const string MACHINE_5SLOT_ID = "Machine-5slot-Standard";
    public const string MACHINE_4SLOT_EVENT_ID = "Machine-4slot-Event";

    /// <summary>
    /// True while the private constructor fills a new inventory, during which its adds already run
    /// UpdateMachines and UpdateWeapons.
    /// </summary>
    bool _isInstantiating;

    /// <summary>The equipped machine or the weapons in its slots may have changed.</summary>
    public event Action? EventEquippedChange;

    /// <summary>The owned weapons, shards or stats have changed.</summary>
    public event Action? EventInventoryChange;

    public string saveKey { get; }

    /// <summary>In the order they were added, with the Cargo placeholders of locked slots.</summary>
    public List<Weapon> weapons { get; } = [];
    public List<Machine> machines { get; } = [];
    public List<MachineStat> stats { get; } = [];
    public List<Shard> shards { get; } = [];
    /// <summary>
    /// Holds definitions, not owned weapons. SetWeaponsAsNotNew empties it.
    /// </summary>
    public List<WeaponVariable> newlyUnlockedWeapons { get; } = [];

    /// <summary>Set when the player equips or upgrades something, for the level-complete report.</summary>
    public bool didChangeBoulder { get; set; }

    /// <summary>A new player's inventory.</summary>
    public Inventory(string saveKey)
        : this(saveKey, MACHINE_4SLOT_ID, []) { }

    /// <summary>The inventory that a live event's period starts with.</summary>
    public Inventory(string saveKey, EventInfo info)
        : this(
            saveKey,
            string.IsNullOrEmpty(info.startingMachine) ? MACHINE_4SLOT_EVENT_ID : info.startingMachine,
            info.startingWeapons
        ) { }

    /// <summary>An inventory of stored parts. It neither saves nor raises events.</summary>
    public Inventory(
        string saveKey,
        List<Machine> machines,
        List<Weapon> weapons,
        List<Shard> shards,
        List<MachineStat> stats
    )
    {
        this.saveKey = saveKey;
        // Edits the given list in place, before any handler is attached, so merging and validating
        // the copies does not trigger this inventory's UpdateWeapons. It can also unlock the ad
        // slot, so it has to come before DropPaidLocks, which reads the number of unlocked slots.
        ValidateWeapons(weapons);
        (this.machines, this.weapons, this.shards, this.stats) = (machines, weapons, shards, stats);
        foreach (var machine in machines)
        {
            // Runs before the subscription and raises no event, so catching up with paid slots
            // does not save during a load.
            machine.DropPaidLocks();
            machine.EventMachineChanged += UpdateMachines;
        }
        weapons.ForEach(weapon => weapon.EventWeaponChanged += UpdateWeapons);
        shards.ForEach(shard => shard.EventShardChanged += UpdateShards);
        stats.ForEach(stat => stat.EventStatVariableChanged += UpdateStats);
    }

    Inventory(string saveKey, string machineId, int[] galaxyWeapons)
    {
        this.saveKey = saveKey;
        _isInstantiating = true;
        Initialize();
        // The old machine must not be unequipped here: that goes through activeInventory, which
        // for a main inventory still being built would start the same load again. There is no old
        // machine in this inventory anyway.
        AddToInventory(CreateMachine(machineId)).Equip(unequipOldFirst: false, triggerEvent: true);
        // A type listed twice does not give two weapons, because AddWeapon merges the second into
        // the first.
        foreach (int index in galaxyWeapons)
            AddToInventory(new Weapon(index, level: 1, Weapon.NO_SLOT, Weapon.GALAXY_WEAPON_TIER_NUMBER, isNew: true));
        _isInstantiating = false;
    }

    /// <summary>
    /// Gives the new inventory one stat per definition. A missing controller is only logged, and
    /// the loop still runs over the static definitions.
    /// </summary>
    void Initialize()
    {
        Log.Info("[Inventory] Initializing...");
        if (WeaponController.instance is null)
            Log.Error("Attempted to initialize machine stats but WeaponController instance could not be found");

        foreach (var definition in WeaponController.statDefinitions)
        {
            var stat = new MachineStat(definition, currentIndex: 0, currentMaxLevel: -1);
            stat.EventStatVariableChanged += UpdateStats;
            stats.Add(stat);
        }
    }

    /// <summary>
    /// Throws for an unknown id, unlike Machine.FromJSON, which gives null: a new inventory cannot
    /// start without its machine.
    /// </summary>
    static Machine CreateMachine(string id) =>
        new(
            WeaponController.LoadMachineVariableTemplate(id)
                ?? throw new ArgumentException($"There is no machine '{id}'."),
            isNew: false
        );

    /// <summary>
    /// Does not look for a machine with the same id, so adding one twice gives two entries. The
    /// machine joins as it is; equipping it is a separate step.
    /// </summary>
    public Machine AddToInventory(Machine machine)
    {
        machines.Add(machine);
        machine.EventMachineChanged += UpdateMachines;
        UpdateMachines();
        return machine;
    }

    /// <summary>Gives back the weapon now held, which is the older one when its type was already owned.</summary>
    public Weapon AddToInventory(Weapon weapon) => AddWeapon(weapon, triggerUpdate: true);

    /// <summary>
    /// Keeps one stack per id: 3 shards added to a held stack of 5 make it 8, and the held stack is
    /// returned while the given one stays out of the list. With triggerUpdate false the caller must
    /// run UpdateShards afterwards.
    /// </summary>
    public Shard AddToInventory(Shard shard, bool triggerUpdate = true)
    {
        var held = GetShard(shard.shardable);
        if (held is null)
            shards.Add(shard);
        else
            held.AddShards(shard.numShards);

        if (triggerUpdate)
            UpdateShards();
        return held ?? shard;
    }

    /// <summary>
    /// Saves once for the whole batch. The result is the given array, whose entries may have been
    /// merged into older stacks.
    /// </summary>
    public Shard[] AddToInventory(Shard[] shardsToAdd)
    {
        foreach (var shard in shardsToAdd)
            AddToInventory(shard, triggerUpdate: false);
        UpdateShards();
        return shardsToAdd;
    }

    Weapon AddWeapon(Weapon weapon, bool triggerUpdate)
    {
        string description = $"{weapon.weaponVariable.name} > {weapon.level}";
        // Looked up before the add; afterwards the search would find the new weapon itself and no
        // type would count as a first unlock.
        var held = GetAnyWeaponOfType(weapon.type);
        // Cargo placeholders share one type but stand for separate locked slots, so they are added
        // side by side and not merged.
        if (held is { isCargo: false })
        {
            Log.Info(
                $"[Inventory] Upgrading Existing Weapon: {description}/{weapon.maxLevel}. "
                    + $"Upgrading from level {held.level} at tier {held.tierNumber}"
            );
            // The held object stays in the list with its handler, and the given weapon is not
            // kept. This path does not consult triggerUpdate.
            held.ReplaceWeaponWithUpgrade(weapon);
            return held;
        }

        Log.Info($"[Inventory] Adding Weapon: {description} > {weapon.maxLevel}");
        weapons.Add(weapon);
        weapon.EventWeaponChanged += UpdateWeapons;
        // A held weapon at this point can only be Cargo, so a further placeholder is not reported
        // as a first unlock.
        if (held is null)
        {
            Log.Info("[Inventory] First unlock of weapon: Notifying tracker");
            NotifyMissions(MissionTracker.TRACKING_UNLOCKWEAPON_KEY, (int)weapon.type);
        }
        if (triggerUpdate)
            UpdateWeapons();
        return weapon;
    }

    /// <summary>
    /// The list is not among the stored parts that the constructor takes, so the change is
    /// announced without a save.
    /// </summary>
    public void AddNewUnlockedWeapon(WeaponVariable definition, bool forceUnlock)
    {
        if (forceUnlock)
            definition.ForceUnlockWeapon();
        newlyUnlockedWeapons.Add(definition);
        EventInventoryChange?.Invoke();
    }

    /// <summary>Gives the slot that the weapon was in: -1 for none, and -2 when there is no weapon.</summary>
    public int RemoveFromInventory(Weapon? weapon, bool triggerUpdate = true)
    {
        if (weapon is null)
        {
            Log.Warning("[Inventory] Trying to remove a null weapon that doesn't exist.");
            return -2;
        }

        weapons.Remove(weapon);
        // Without this, a later change to the removed weapon would still run this inventory's
        // UpdateWeapons.
        weapon.EventWeaponChanged -= UpdateWeapons;
        if (triggerUpdate)
            UpdateWeapons();
        return weapon.equipSlot;
    }

    public void RemoveAllFromInventory(WeaponType type, bool triggerUpdate = true)
    {
        // FindAll returns a separate list, so removing from weapons does not break the loop. With
        // triggerUpdate true, three copies cause three updates.
        foreach (var weapon in weapons.FindAll(weapon => weapon.type == type))
            RemoveFromInventory(weapon, triggerUpdate);
    }

    /// <summary>
    /// Walks backwards because RemoveAt shifts the later stacks. Removing 5 from stacks of 4 and 3
    /// drops the 3, then takes the remaining 2 from the 4. A stack that is used up exactly is
    /// removed, so none is left at 0; asking for more than is owned empties the stacks and ignores
    /// the rest.
    /// </summary>
    public void RemoveNumShards(IShardable shardable, int numToRemove)
    {
        for (int i = shards.Count - 1; i >= 0 && numToRemove > 0; i--)
        {
            var stack = shards[i];
            if (stack.shardID != shardable.shardID)
                continue;
            if (numToRemove < stack.numShards)
            {
                stack.RemoveShards(numToRemove);
                break;
            }
            numToRemove -= stack.numShards;
            shards.RemoveAt(i);
        }
        UpdateShards();
    }

    public void RemoveAllShards(IShardable shardable)
    {
        shards.RemoveAll(shard => shard.shardID == shardable.shardID);
        UpdateShards();
    }

    public void RemoveAllTrialWeapons()
    {
        foreach (var trial in GetTrialWeapons())
            RemoveFromInventory(trial, triggerUpdate: false);
        UpdateWeapons();
    }

    public void DecrementTrialWeapons()
    {
        foreach (var trial in GetTrialWeapons())
        {
            // A trial with 1 game left reaches 0 and goes; one with 3 stays with 2.
            // GetTrialWeapons returns a new array, so removing inside the loop is allowed.
            if (--trial.trialGamesLeft == 0)
                RemoveFromInventory(trial, triggerUpdate: false);
        }
        UpdateWeapons();
    }

    /// <summary>Lifts an owned weapon to its galaxy edition, keeping its level and its slot.</summary>
    public Weapon? UpgradeToGalaxyWeapon(Weapon? weapon)
    {
        if (weapon is null)
        {
            ShopCoreDebug.Log("Could not upgrade existing weapon. Referenced weapon is null.");
            return null;
        }
        if (!weapon.hasDefinition)
        {
            ShopCoreDebug.Log("Could not upgrade existing weapon. Resulting galaxy weapon is null");
            return null;
        }

        // Read before the add, which rewrites the held weapon of this type.
        int slot = weapon.equipSlot;
        // AddWeapon finds the owned weapon by its type and upgrades it in place, so no second copy
        // appears and held is normally the weapon passed in.
        var held = AddToInventory(weapon.weaponVariable.CreateGalaxyWeapon(weapon.level, isNew: true));
        if (slot != Weapon.NO_SLOT)
            held.EquipWeapon(slot, triggerEvent: true);
        UpdateWeapons();
        return held;
    }

    public void ResetAllWeaponLevel()
    {
        // Loops over a copy, because handlers of the weapon's change event may run in between and
        // touch the list.
        foreach (var weapon in weapons.ToArray())
            weapon.DebugSetUpgrade(1);
    }

    public void UpdateShards() => SaveAndAnnounce();

    public void UpdateStats() => SaveAndAnnounce();

    void SaveAndAnnounce()
    {
        // Saving comes first, so the change is already stored when listeners react, even if one of
        // them throws.
        Save();
        EventInventoryChange?.Invoke();
    }

    /// <summary>
    /// A suppressed notice is dropped, not queued. Weapons granted while a save is read are
    /// therefore not reported as first unlocks. The reads are counted, not flagged, so the end of a
    /// nested read does not lift the block for the outer one.
    /// </summary>
    internal static void NotifyMissions(string trackingKey, int? value = null)
    {
        // Every notice saves the missions, and the outgoing scene's would overwrite the ones just restored.
        // A read is no news either, and a mission that asked for the inventory would start the read again.
        if (!SaveController.isApplyingCloudSave && _readsUnderWay.Value == 0)
            MissionTracker.instance?.NotifyTracker(trackingKey, value);
    }
}
