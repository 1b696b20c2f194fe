/*
 * Each card is filled from the stat of its type when the list is enabled and again whenever the
 * inventory changes. The stat popup steers the highlight, passing its stat on opening and null on
 * hiding, and a click on the garage background hides that popup.
 */
namespace Tumbrook.Game;

/// <summary>Keeps the cards of the boulder's stats up to date.</summary>
public sealed class MachineStatList : Component
{
    public required MachineStatDisplay[] displays;

    MachineStatDisplay? _activeDisplay;
    /// <summary>
    /// Kept so that OnDisable unsubscribes from the very object that OnEnable subscribed to, even
    /// if activeInventory has changed in between.
    /// </summary>
    Inventory? _watchedInventory;

    public void SetupList()
    {
        foreach (var display in displays)
        {
            if (WeaponController.instance.GetMachineStat(display.statType) is { } stat)
                display.SetStat(stat, GarageScreen.HasFreeUpgrade(stat));
        }
    }

    public MachineStatDisplay? GetDisplay(MachineStatVariable stat) =>
        Array.Find(displays, entry => entry.stat == stat);

    public void HighlightStat(MachineStatVariable? stat) => HighlightMachine(stat is null ? null : GetDisplay(stat));

    public void HighlightMachine(MachineStatDisplay? entry)
    {
        // Clearing comes before setting because both may be the same card, as after an upgrade;
        // the reverse order would leave it unlit.
        _activeDisplay?.SetHighlighted(false);
        _activeDisplay = entry;
        entry?.SetHighlighted(true);
    }

    protected override void OnEnable()
    {
        _watchedInventory = Inventory.activeInventory;
        _watchedInventory.EventInventoryChange += SetupList;
        this.garage.EventBGClick += HidePopup;
        SetupList();
    }

    protected override void OnDisable()
    {
        _watchedInventory?.EventInventoryChange -= SetupList;
        this.garage.EventBGClick -= HidePopup;
    }

    void HidePopup()
    {
        if (this.garage.machineStatInfoPopup is { sceneObject.activeSelf: true } popup)
            popup.HidePopup();
    }
}
