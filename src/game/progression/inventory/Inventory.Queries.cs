/*
 * Looks things up by scanning the inventory's lists afresh on each call; the results of these
 * scans are not cached here. Three views feed the answers: weapons is the full list,
 * equippedWeapons has one entry per slot with null for an empty one, and slots groups weapons for
 * the garage's list. Lookups that find nothing give null, 0, -1 or an empty array, so callers need
 * no check beforehand. The affordability checks also read the coin balance, and the choice of a
 * slot reads the level progress.
 */
namespace Tumbrook.Game;

// Questions that the garage, the hub and the reward screens ask. Nothing here changes more than a "new" mark.
public sealed partial class Inventory
{
    /// <summary>Up to this completed level a new weapon never takes the lance's slot.</summary>
    const int LastLevelThatSparesLance = 2;

    /// <summary>
    /// OfType drops the nulls of empty slots but keeps Cargo placeholders, so a count of real
    /// weapons has to filter those out itself.
    /// </summary>
    IEnumerable<Weapon> seatedWeapons => equippedWeapons.OfType<Weapon>();

    /// <summary>
    /// Without a coins controller the balance reads 0, so nothing with a price above 0 counts as
    /// affordable.
    /// </summary>
    static int balance => CoinsController.instance?.activeCoins.Get() ?? 0;

    /// <summary>
    /// Finds the first match in the order of adding. AddWeapon relies on this to decide between
    /// upgrading a held weapon and adding a new one.
    /// </summary>
    public Weapon? GetAnyWeaponOfType(WeaponType type) => weapons.Find(weapon => weapon.type == type);

    /// <summary>With <paramref name="checkTrialableWeapons"/> a trial copy does not count.</summary>
    public bool OwnsWeaponOfType(WeaponType type, bool checkTrialableWeapons = false) =>
        weapons.Exists(weapon => weapon.type == type && !(checkTrialableWeapons && weapon.isTrial));

    public MachineStat? GetMachineStat(MachineStatVariable.StatType statType) =>
        stats.Find(stat => stat.variable.statType == statType);

    public Shard? GetShard(IShardable shardable) => shards.Find(shard => shard.shardID == shardable.shardID);

    public int GetNumShards(IShardable shardable) => GetShard(shardable)?.numShards ?? 0;

    public int GetNumOwnedShards() => shards.Sum(shard => shard.numShards);

    /// <summary>
    /// Stacks of the same item are summed before the comparison: with 3 held and stacks of 4 and 5
    /// coming in, an item that needs 12 is listed. Ask before the shards are added, or they count
    /// twice.
    /// </summary>
    public IShardable[] GetShardablesUnlockedOnAdd(IEnumerable<Shard>? shardsToAdd) =>
        [
            .. (shardsToAdd ?? [])
                .GroupBy(shard => shard.shardID)
                .Select(stacks => (item: stacks.First().shardable, added: stacks.Sum(shard => shard.numShards)))
                .Where(entry => GetNumShards(entry.item) + entry.added >= entry.item.numShardsToComplete)
                .Select(entry => entry.item),
        ];

    public Weapon? GetWeaponOfTypeTier(WeaponType type, int tier) =>
        weapons.Find(weapon => weapon.type == type && weapon.tierNumber == tier);

    public int GetCurrentWeaponLevel(WeaponType type) => GetAnyWeaponOfType(type)?.level ?? 0;

    /// <summary>
    /// A type not yet owned gives 1, the lowest level, where GetCurrentWeaponLevel gives 0.
    /// </summary>
    public int GetNewWeaponLevel(WeaponType type) => Math.Max(GetCurrentWeaponLevel(type), 1);

    public int[] GetAllWeaponIndices() => [.. weapons.Select(weapon => weapon.index).Distinct()];

    /// <summary>
    /// The cast to int? makes Max give null for an index that is not owned, where a plain int would
    /// throw on the empty sequence.
    /// </summary>
    public int GetMaxWeaponUpgradeLevel(int weaponIndex) =>
        weapons.Where(weapon => weapon.index == weaponIndex).Max(weapon => (int?)weapon.level) ?? 0;

    public InventorySlot? GetInventorySlot(Weapon? weapon) =>
        weapon is null ? null : GetInventorySlot(weapon.index, weapon.level);

    /// <summary>
    /// Matches index and level but not tier, so the first slot that fits both is the answer.
    /// </summary>
    public InventorySlot? GetInventorySlot(int weaponIndex, int level) =>
        Array.Find(slots, slot => slot.anyWeapon.index == weaponIndex && slot.anyWeapon.level == level);

    public InventorySlot? GetInventorySlot(WeaponType type) => Array.Find(slots, slot => slot.anyWeapon.type == type);

    public bool IsWeaponOfHigherOrEqualLevelOwned(WeaponType type, int levelToCheck) =>
        slots.Any(slot => slot.anyWeapon.type == type && slot.anyWeapon.level >= levelToCheck);

    public int GetNumEquippedWeapons() => seatedWeapons.Count(weapon => !weapon.isCargo);

    public int GetTotalPowerOfEquippedWeapons() => seatedWeapons.Sum(weapon => weapon.power);

    public int GetTotalStarRank() => seatedWeapons.Sum(weapon => weapon.level);

    public int GetNumEquippedWeaponsOfType(WeaponType type) => seatedWeapons.Count(weapon => weapon.type == type);

    /// <summary>
    /// Strength here means level, not power. The earlier slot wins a tie, and null comes back when
    /// nothing is left after the ignored types.
    /// </summary>
    public Weapon? GetStrongestEquippedWeapon(params WeaponType[] ignore) =>
        seatedWeapons.Where(weapon => !ignore.Contains(weapon.type)).MaxBy(weapon => weapon.level);

    /// <summary>
    /// Goes by slot order: with A, B and a second A seated, it is true for the second A and false
    /// for the first. An unseated weapon gives false.
    /// </summary>
    public bool IsLastWeaponEquippedOfType(Weapon weapon) =>
        seatedWeapons.LastOrDefault(seated => seated.type == weapon.type) == weapon;

    /// <summary>The first empty slot, or -1.</summary>
    public int GetFreeWeaponSlot() => Array.IndexOf(equippedWeapons, null);

    /// <summary>
    /// Array.IndexOf reports a full array as -1, so this test holds only while NO_SLOT has that
    /// same value.
    /// </summary>
    public bool HasFreeEquipSlot() => GetFreeWeaponSlot() != Weapon.NO_SLOT;

    public int GetPreferredFreeWeaponSlot() => GetFreeWeaponSlot();

    /// <summary>An empty slot, else one whose weapon may make way, else -1.</summary>
    public int GetPreferredEquippableSlot()
    {
        if (HasFreeEquipSlot())
            return GetFreeWeaponSlot();

        // Missing progress counts as level 0, which spares the lance. After level 2 it is still
        // spared; after level 3 it may be replaced.
        bool spareLance = (ILevelProgress.current?.lastCompletedLevelNumber ?? 0) <= LastLevelThatSparesLance;
        // The pattern rejects null and Cargo entries. With Cargo, Lance and a third weapon seated,
        // the result is 2 while the lance is spared and 1 afterwards.
        return Array.FindIndex(
            equippedWeapons,
            weapon => weapon is { isCargo: false } && !(spareLance && weapon.type == WeaponType.Lance)
        );
    }

    public Weapon[] GetUnderpoweredEquippedWeapons() => [];

    /// <summary>
    /// The index breaks ties between equal levels, so the order does not depend on when the weapons
    /// were gained.
    /// </summary>
    public Weapon[] GetUnequippedWeapons() =>
        [
            .. weapons
                .Where(weapon => !weapon.isEquipped)
                .OrderByDescending(weapon => weapon.level)
                .ThenBy(weapon => weapon.index),
        ];

    public Weapon[] GetUnequippedTrialWeapons() => [.. weapons.Where(weapon => weapon.isTrial && !weapon.isEquipped)];

    public Weapon[] GetTrialWeapons() => [.. weapons.Where(weapon => weapon.isTrial)];

    /// <summary>The weapons of the best ordinary tier owned that still have a level to gain.</summary>
    public Weapon[] GetHighestTierUpgradableWeapons()
    {
        // Galaxy weapons are left out first, or owning one would make its tier the highest.
        var tiered = weapons.FindAll(weapon => weapon.tierNumber != Weapon.GALAXY_WEAPON_TIER_NUMBER);
        int? highest = tiered.Max(weapon => (int?)weapon.tierNumber);
        // The tier is fixed before maxed weapons are dropped. If the best tier is 3 and all its
        // weapons are maxed, the result is empty and does not fall back to tier 2.
        return [.. tiered.Where(weapon => weapon.tierNumber == highest && !weapon.isMaxLevel)];
    }

    /// <summary>
    /// Goes through the slots, not the weapons, because each slot keeps its own mark beside those
    /// of its weapons.
    /// </summary>
    public void SetWeaponsAsNotNew()
    {
        foreach (var slot in slots)
            slot.SetAsNotNew();
        newlyUnlockedWeapons.Clear();
    }

    public void SetMachinesAsNotNew() => machines.ForEach(machine => machine.SetAsNotNew());

    public bool HasNewOwnedWeapons() => slots.Any(slot => slot.isNew);

    public bool HasNewUnlockedWeapons() => newlyUnlockedWeapons.Count > 0;

    public bool HasNewMachines() => machines.Exists(machine => machine.isNew);

    /// <summary>
    /// A cost of 0 means that there is no next level, so the first test keeps maxed machines out.
    /// </summary>
    public bool CanAffordMachineUpgrade() =>
        machines.Exists(machine => machine.nextUpgradeCost > 0 && machine.nextUpgradeCost < balance);

    /// <summary>
    /// Needs a next level, the coins and the shards together. One weapon can speak for its slot
    /// because the weapons in a slot share kind and level.
    /// </summary>
    public bool CanAffordWeaponUpgrade() =>
        slots.Any(slot =>
            slot.anyWeapon is { isMaxLevel: false, nextUpgradeLevel: { } next } weapon
            && weapon.nextUpgradeCost < balance
            && GetNumShards(weapon.weaponVariable) >= next.shardsToUpgrade
        );

    public bool CanAffordStatUpgrade() =>
        stats.Exists(stat => balance >= stat.variable.GetRow(stat.currentIndex).price && !stat.variable.isMaxLevel);

    public bool CanAffordAnyUpgrade() => CanAffordMachineUpgrade() || CanAffordWeaponUpgrade();

    /// <summary>
    /// Shards of something other than a weapon have no item name and show their id instead.
    /// </summary>
    public string DebugAllShards() =>
        string.Concat(
            shards.Select(shard =>
                $"{(shard.shardable as WeaponVariable)?.itemName ?? shard.shardID}[{shard.numShards}/{shard.shardable.numShardsToComplete}] "
            )
        );

    public string DebugAllWeapons() => string.Concat(weapons.Select(Describe));

    public string DebugAllEquippedWeapons() => string.Concat(equippedWeapons.Select(Describe));

    static string Describe(Weapon? weapon) =>
        weapon is null ? "NULL, " : $"{weapon.weaponVariable.itemName}[{weapon.level}], ";
}
