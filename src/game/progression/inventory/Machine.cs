/*
 * Tracks a chassis through its level, its equipped flag and a list of locks that shrinks as slots
 * are opened. Methods that change this state raise EventMachineChanged, which the owning inventory
 * answers with UpdateMachines, so a caller that suppresses the event has to see to the update
 * itself. Locks come from the definition for a new machine and from the record for a stored one,
 * and DropPaidLocks then brings the stored ones up to date. Level figures come from the
 * definition's upgrades table, where level 1 is entry 0.
 */
using System.Text.Json.Nodes;

namespace Tumbrook.Game;

/// <summary>One owned chassis, with its level and the weapon slots that are still locked.</summary>
public sealed class Machine : InventoryItem
{
    /// <summary>A locked slot, opened by a purchase or else by an ad.</summary>
    public sealed record LockSlot(int slot, bool isIAP)
    {
        /// <summary>
        /// The first key of each pair has to match what ToJSONNode writes.
        /// </summary>
        public LockSlot(JsonNode record)
            : this((int)record.Required("i", "index"), (bool)record.Required("p", "isIAP")) { }

        public JsonNode ToJSONNode() => new JsonObject { ["i"] = slot, ["p"] = isIAP };
    }

    /// <summary>
    /// A bar is full at 1.5 times the baseline, so a multiplier of 1.2 fills 0.8 of it.
    /// </summary>
    const float BarHeadroom = 1.5f;
    /// <summary>
    /// The damage at which the bar is full: 500 fills a quarter.
    /// </summary>
    const float MaxZombieDamage = 2000;
    const float MaxObjectDamage = 3000;

    readonly List<LockSlot> _lockedSlots;

    public Machine(MachineVariable definition, bool isNew)
        : this(definition, CreateLocks(definition), level: 1, isEquipped: false, isNew) { }

    public Machine(MachineVariable definition, IEnumerable<LockSlot> locks, int level, bool isEquipped, bool isNew)
    {
        variable = definition;
        // Copied, so opening a slot does not alter the caller's collection.
        _lockedSlots = [.. locks];
        (this.level, this.isEquipped, this.isNew) = (level, isEquipped, isNew);
    }

    public event Action? EventMachineChanged;

    public MachineVariable variable { get; }

    /// <summary>Counts from 1.</summary>
    public int level { get; private set; }
    public bool isEquipped { get; private set; }
    public bool isNew { get; set; }

    public string id => variable.id;
    public int[] lockedSlots => [.. _lockedSlots.Select(locked => locked.slot)];
    /// <summary>
    /// With 4 slots and locks on 0 and 1, this gives 2 and 3.
    /// </summary>
    public int[] unlockedSlots => [.. Enumerable.Range(0, variable.numSlots).Except(lockedSlots)];
    public int numUnlockedSlots => variable.numSlots - _lockedSlots.Count;
    public int maxLevel => variable.maxLevel;
    /// <summary>
    /// Upgrade has no upper limit, so a level past the maximum must count as maxed too.
    /// </summary>
    public bool isMaxLevel => level >= maxLevel;
    /// <summary>
    /// The clamp keeps a stored level outside the range on the first or last entry. It needs a
    /// maxLevel of at least 1, or Math.Clamp throws.
    /// </summary>
    public MachineVariable.UpgradeLevel currentUpgradeLevel => variable.upgrades[Math.Clamp(level, 1, maxLevel) - 1];
    /// <summary>
    /// The level counts from 1 and the table from 0, so the level itself is the index of the next
    /// entry: level 1 reads entry 1. Past the end this is null.
    /// </summary>
    public MachineVariable.UpgradeLevel? nextUpgradeLevel => variable.upgrades.ElementAtOrDefault(level);
    /// <summary>
    /// 0 stands for no next level, which CanAffordMachineUpgrade relies on.
    /// </summary>
    public int nextUpgradeCost => nextUpgradeLevel?.price ?? 0;

    /// <summary>Null when the catalog has no such machine.</summary>
    public static Machine? FromJSON(JsonNode record)
    {
        var definition = WeaponController.LoadMachineVariableTemplate(record.Required("i", "id").ToString());
        LockSlot[] locks = [.. record.Required("s", "lockedSlots").Elements().Select(locked => new LockSlot(locked))];
        int level = (int)record.Required("l", "level");
        bool isEquipped = (bool)record.Required("e", "isEquipped");
        // The new mark is not stored, so a machine read from the save is never marked new.
        return definition is null ? null : new Machine(definition, locks, level, isEquipped, isNew: false);
    }

    public JsonNode ToJSON() =>
        new JsonObject
        {
            ["i"] = id,
            ["s"] = _lockedSlots.Select(locked => locked.ToJSONNode()).ToJsonArray(),
            ["l"] = level,
            ["e"] = isEquipped,
        };

    /// <summary><paramref name="unequipOldFirst"/> acts on the active inventory, whoever owns this machine.</summary>
    public void Equip(bool unequipOldFirst, bool triggerEvent)
    {
        // The old machine goes first and silently. The other order would leave this machine
        // unequipped if it was already the equipped one, and an event here would run the update
        // while no machine is equipped.
        if (unequipOldFirst)
            Inventory.activeInventory.equippedMachine.Unequip(triggerEvent: false);
        SetEquipped(true, triggerEvent);
    }

    public void Unequip(bool triggerEvent) => SetEquipped(false, triggerEvent);

    /// <summary>Checks nothing: the caller takes the price and minds the maximum.</summary>
    public void Upgrade()
    {
        level++;
        Inventory.NotifyMissions(MissionTracker.TRACKING_UPGRADEBOULDER_KEY);
        EventMachineChanged?.Invoke();
    }

    public void UnlockSlot(int slot)
    {
        // A slot that is not locked is ignored without an event, so asking twice causes no second
        // update.
        if (GetLockSlot(slot) is not { } locked)
            return;
        _lockedSlots.Remove(locked);
        EventMachineChanged?.Invoke();
    }

    public LockSlot? GetLockSlot(int index) => _lockedSlots.Find(locked => locked.slot == index);

    public LockSlot[] GetIAPLockSlots() => [.. _lockedSlots.Where(locked => locked.isIAP)];

    public LockSlot[] GetAdLockSlots() => [.. _lockedSlots.Where(locked => !locked.isIAP)];

    public string GetTitle() => variable.machineName;

    public string GetDescription() => variable.description;

    public void SetAsNotNew() => isNew = false;

    public override UpgradeStat[] GetStats()
    {
        var now = currentUpgradeLevel;
        // At the maximum level the bars compare the current level with itself and show no gain.
        var next = nextUpgradeLevel ?? now;
        int push = BoulderBaseline.push;
        int jump = BoulderBaseline.jump;
        UpgradeStat?[] rows =
        [
            Bar(
                Identifiers.MACHINE_BAR_ACCELERATION,
                push * now.torqueIntensityMultiplier,
                push * next.torqueIntensityMultiplier,
                push * BarHeadroom
            ),
            Bar(
                Identifiers.MACHINE_BAR_JUMP,
                jump * now.jumpForceUpMultiplier,
                jump * next.jumpForceUpMultiplier,
                jump * BarHeadroom
            ),
            Bar(
                Identifiers.MACHINE_BAR_ZOMBIES,
                now.zombieConnectedDamage,
                next.zombieConnectedDamage,
                MaxZombieDamage
            ),
            Bar(Identifiers.MACHINE_BAR_OBJECTS, now.destructibleDamage, next.destructibleDamage, MaxObjectDamage),
        ];
        return [.. rows.OfType<UpgradeStat>()];

        static UpgradeStat? Bar(string id, float from, float to, float max) =>
            GetStat(true, from, to, max, id, NumberFormat.Int);
    }

    /// <summary>Catches up with slots that were unlocked while this machine lay unread in the save.</summary>
    internal void DropPaidLocks()
    {
        // Purchase and ad locks are handled apart because each kind has its own count of unlocked
        // slots.
        Drop(GetIAPLockSlots(), variable.numIAPSlots, WeaponController.GetNumIAPBoulderSlotsUnlocked());
        Drop(GetAdLockSlots(), variable.numAdSlots, WeaponController.GetNumAdBoulderSlotsUnlocked());

        void Drop(LockSlot[] locks, int lockedAtFirst, int paid)
        {
            // Leaves the last lockedAtFirst - paid locks of a kind. With 2 at first and 1 paid, a
            // machine that still has 2 locks loses the first, and one that already has 1 loses
            // none. When paid reaches lockedAtFirst or more, SkipLast skips nothing and the locks
            // all go. The array is a copy, so removing inside the loop is allowed.
            foreach (var locked in locks.SkipLast(lockedAtFirst - paid).Take(paid))
                _lockedSlots.Remove(locked);
        }
    }

    static IEnumerable<LockSlot> CreateLocks(MachineVariable definition)
    {
        // The unlocked count can exceed what this machine has, so it is floored at 0.
        int purchaseLocks = Math.Max(definition.numIAPSlots - WeaponController.GetNumIAPBoulderSlotsUnlocked(), 0);
        int adLocks = Math.Max(definition.numAdSlots - WeaponController.GetNumAdBoulderSlotsUnlocked(), 0);
        // Purchase locks take the lowest slots and ad locks follow: one of each gives slot 0 for a
        // purchase and slot 1 for an ad.
        return Enumerable
            .Range(0, purchaseLocks + adLocks)
            .Select(slot => new LockSlot(slot, isIAP: slot < purchaseLocks));
    }

    /// <summary>
    /// Raises the event even when the value stays the same.
    /// </summary>
    void SetEquipped(bool value, bool triggerEvent)
    {
        isEquipped = value;
        if (triggerEvent)
            EventMachineChanged?.Invoke();
    }
}
