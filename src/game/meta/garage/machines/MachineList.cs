/*
 * Builds the chassis cards from the active inventory and the loaded definitions, and rebuilds them
 * on either inventory event while enabled. Owned machines come first, then those for sale, then
 * prizes in order of unlock level. MachineInfoPopup finds and frames cards through GetDisplay and
 * the highlight methods, which search only the cards in use since the last rebuild.
 */
namespace Tumbrook.Game;

/// <summary>Lists the chassis: those owned, those in the store, and those that levels award.</summary>
public sealed class MachineList : Component
{
    public required EntryPool<MachineDisplay> displays;
    public required SceneObject highlighter;

    /// <summary>
    /// Kept so that OnDisable lets go of the inventory that OnEnable subscribed to, even if
    /// activeInventory has changed.
    /// </summary>
    Inventory? _watchedInventory;

    ScrollView scrollRect => field ??= RequireComponent<ScrollView>();

    public void SetupList()
    {
        var owned = Inventory.activeInventory.machines;
        // Leaves out definitions whose id an owned machine has. Key true holds the prizes and
        // false those for sale. ToLookup runs the query once, so the objects given an unlockLevel
        // below are the same ones that the cards get.
        var others = WeaponController
            .LoadAllMachineVariableTemplates()
            .Where(definition => !owned.Exists(machine => machine.id == definition.id))
            .ToLookup(definition => definition.isUnlockable);
        // Has to come before prizes is enumerated, which filters and sorts by this value.
        // MachineDisplay also reads it for its label.
        foreach (var prize in others[true])
            prize.unlockLevel = LevelController.instance.mainLevelSet.GetMachineUnlockLevel(prize.id);

        // A chassis that no level awards, such as the live event's, is not to be had here.
        var prizes = others[true].Where(prize => prize.unlockLevel > 0).OrderBy(prize => prize.unlockLevel);

        displays.BeginRebuild();
        foreach (var machine in owned)
            displays.Next().SetMachine(machine);
        foreach (var definition in others[false].Concat(prizes))
            displays.Next().SetMachineVariable(definition);
        displays.EndRebuild();
    }

    /// <summary>
    /// Sets the scrolling right in the same call instead of at the next frame's Update.
    /// </summary>
    public void ForceUpdate()
    {
        SetupList();
        if (isActiveAndEnabled)
            Update();
    }

    public MachineDisplay? GetDisplay(Machine machine) =>
        displays.used.FirstOrDefault(entry => entry.machine == machine);

    public MachineDisplay? GetDisplay(MachineVariable definition) =>
        displays.used.FirstOrDefault(entry => entry.machineVariable == definition);

    public void HighlightMachine(Machine? machine) => highlighter.Frame(machine is null ? null : GetDisplay(machine));

    public void HighlightMachineVariable(MachineVariable? definition) =>
        highlighter.Frame(definition is null ? null : GetDisplay(definition));

    protected override void OnEnable()
    {
        HighlightMachine(null);
        _watchedInventory = Inventory.activeInventory;
        _watchedInventory.EventEquippedChange += SetupList;
        _watchedInventory.EventInventoryChange += SetupList;
        SetupList();
    }

    protected override void OnDisable()
    {
        _watchedInventory?.EventEquippedChange -= SetupList;
        _watchedInventory?.EventInventoryChange -= SetupList;
    }

    /// <summary>
    /// Content 900 high in a viewport of 800 scrolls, and 600 in 800 doesn't. Checking each frame
    /// catches a height that changes after a rebuild.
    /// </summary>
    protected override void Update() => scrollRect.enabled = scrollRect.content.height >= scrollRect.viewport.height;
}
