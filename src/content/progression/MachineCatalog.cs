/*
 * Turns the machine and stat tables into assets. File registers one builder for each table
 * section, under a folder path plus the section's name. DefineMachine calls MachineLevel for each
 * upgrade row, and DefineStat calls its local Step; both take their numbers from UpgradeCurve,
 * which reads a named key of the section and answers for a row.
 */
namespace Tumbrook.Content;

/// <summary>Makes the machines and the boulder's stats from data/tables/machines.ini and stats.ini.</summary>
public static class MachineCatalog
{
    /// <summary>
    /// Both tables are read once, when the class is initialised, and the builders keep using those
    /// sections. An exception while reading would therefore surface as a type initialisation error.
    /// </summary>
    static readonly IReadOnlyList<TableSection> _machines = TableSection.ReadFile("machines");
    static readonly IReadOnlyList<TableSection> _stats = TableSection.ReadFile<MachineStatVariable.StatType>("stats");

    public static void File(AssetIndex assets)
    {
        foreach (var machine in _machines)
            assets.Add(WeaponController.MachineFolder + machine.name, () => DefineMachine(machine));
        // The section's position in the table becomes the stat's sortingValue, so moving a section
        // in the file changes the order.
        foreach (var (order, stat) in _stats.Index())
            assets.Add(WeaponController.StatFolder + stat.name, () => DefineStat(stat, order));
    }

    /// <summary>
    /// Having a storeItem key is what decides the kind: with it, the machine is not unlockable and
    /// carries that item as iapID. The upgrade count comes from the section's own "rows" key, so 5
    /// there makes rows 0 to 4.
    /// </summary>
    static MachineVariable DefineMachine(TableSection machine) =>
        new()
        {
            name = machine.name,
            machineNameLocId = "MACHINE_TITLE_" + machine.Text("text"),
            descriptionLocId = "MACHINE_DESC_" + machine.Text("text"),
            numSlots = machine.Int("slots"),
            numIAPSlots = machine.Int("purchaseLocks"),
            numAdSlots = machine.Int("adLocks"),
            chassis = Art.Get("machines/" + machine.Text("art")),
            slotMask = Art.Get("machines/socket-lamp"),
            slotOutline = Art.Get($"machines/{machine.Text("art")}-socket"),
            isUnlockable = !machine.Has("storeItem"),
            iapID = machine.Text("storeItem", ""),
            upgrades = [.. Enumerable.Range(0, machine.Int("rows")).Select(row => MachineLevel(machine, row))],
        };

    /// <summary>
    /// Rows count from 0. Each value is looked up under its own key for the same row, so every
    /// key's curve must answer for all the rows the machine declares.
    /// </summary>
    static MachineVariable.UpgradeLevel MachineLevel(TableSection machine, int row)
    {
        return new()
        {
            massMultiplier = At("mass"),
            torqueIntensityMultiplier = At("torque"),
            jumpForceUpMultiplier = At("jump"),
            coinPickupMultiplier = At("coins"),
            zombieDragMultiplier = At("zombieDrag"),
            zombieConnectedDamage = At("zombieDamage"),
            destructibleDamage = At("objectDamage"),
            price = UpgradeCurve.Read(machine, "price").PriceAt(row),
        };

        // Captures the section and row, so the list above needs to give only the key. The price
        // stays outside it because it is read with PriceAt.
        float At(string key) => UpgradeCurve.Read(machine, key).At(row);
    }

    /// <summary>
    /// The number of upgrades comes from the primary curve alone; secondary and price are then
    /// asked for the same rows, so they must cover at least as many. The curves are read once here
    /// and shared by all the steps.
    /// </summary>
    static MachineStatVariable DefineStat(TableSection stat, int order)
    {
        var primary = UpgradeCurve.Read(stat, "primary");
        var secondary = UpgradeCurve.Read(stat, "secondary");
        var price = UpgradeCurve.Read(stat, "price");
        var icon = Art.Get("stats/" + stat.Text("art"));
        return new()
        {
            statType = stat.Subject<MachineStatVariable.StatType>(),
            sortingValue = order,
            statNameLocId = "STAT_TITLE_" + stat.Text("text"),
            shortStatNameLocId = "STAT_TITLE_SHORT_" + stat.Text("text"),
            descriptionLocId = "STAT_DESC_" + stat.Text("text"),
            icon = icon,
            selectedIcon = icon,
            upgrades = [.. Enumerable.Range(0, primary.rows).Select(Step)],
        };

        // One band only: nothing in the game moves a stat on to the next.
        MachineStatVariable.UpgradeLevel Step(int row) =>
            new()
            {
                primaryValue = primary.At(row),
                secondaryValue = secondary.WholeAt(row),
                price = price.PriceAt(row),
                level = 1,
            };
    }
}
