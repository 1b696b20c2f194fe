namespace Tumbrook.Game;

// Slots opened by a purchase or an ad. The two counts are shared by every machine of every inventory.
public sealed partial class WeaponController
{
    public const string UNLOCK_IAP_BOULDER_SLOT_KEY = "UNLOCK_BOULDER_SLOT";
    public const string UNLOCK_AD_BOULDER_SLOT_KEY = "UNLOCK_AD_BOULDER_SLOT";

    public static int GetNumIAPBoulderSlotsUnlocked() => SaveController.GetInt(UNLOCK_IAP_BOULDER_SLOT_KEY, 0);

    public static int GetNumAdBoulderSlotsUnlocked() => SaveController.GetInt(UNLOCK_AD_BOULDER_SLOT_KEY, 0);

    public static void UnlockSingleIAPBoulderSlot() => SetUnlockedIAPSlotCount(GetNumIAPBoulderSlotsUnlocked() + 1);

    public static void UnlockSingleAdBoulderSlot() => UnlockAdSlot(Inventory.GetInventories());

    /// <summary>Stores the count, and opens one slot whatever the count is.</summary>
    public static void SetUnlockedIAPSlotCount(int count) =>
        UnlockSlot(
            Inventory.GetInventories(),
            UNLOCK_IAP_BOULDER_SLOT_KEY,
            count,
            machine => machine.GetIAPLockSlots()
        );

    public static void UnlockSingleSlotOfMachine(Inventory inventory, Machine machine, Machine.LockSlot[] locks)
    {
        if (locks is not [{ slot: var slot }, ..])
            return;

        machine.UnlockSlot(slot);
        if (
            machine == inventory.equippedMachine
            && inventory.equippedWeapons.ElementAtOrDefault(slot) is { isCargo: true } placeholder
        )
            inventory.RemoveFromInventory(placeholder);
    }

    /// <summary>For use in the middle of reading an inventory, when asking for the main one would read it twice.</summary>
    internal static void UnlockAdSlotOfLoadedInventories() => UnlockAdSlot(Inventory.loadedInventories);

    static void UnlockAdSlot(IEnumerable<Inventory?> inventories) =>
        UnlockSlot(
            inventories,
            UNLOCK_AD_BOULDER_SLOT_KEY,
            GetNumAdBoulderSlotsUnlocked() + 1,
            machine => machine.GetAdLockSlots()
        );

    // The inventories are loaded before the count rises: one loaded later has that lock off already and would lose a second.
    static void UnlockSlot(
        IEnumerable<Inventory?> inventories,
        string countKey,
        int count,
        Func<Machine, Machine.LockSlot[]> locksOf
    )
    {
        SaveController.SetInt(countKey, count, SaveController.SaveLocation.LocalAndCloud);
        foreach (var inventory in inventories.OfType<Inventory>())
        {
            foreach (var machine in inventory.machines.ToArray())
                UnlockSingleSlotOfMachine(inventory, machine, locksOf(machine));
        }
    }
}
