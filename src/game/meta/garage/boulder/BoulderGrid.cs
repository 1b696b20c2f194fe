namespace Tumbrook.Game;

/// <summary>Outlines the mounts that can take the weapon being dragged.</summary>
public sealed class BoulderGrid : Component
{
    /// <summary>At least as many as the largest chassis has slots. Each turns about the boulder's centre.</summary>
    public required Image[] grids;

    static Machine machine => Inventory.activeInventory.equippedMachine;

    public void UpdateGrid()
    {
        foreach (var (index, outline) in grids.Take(machine.variable.numSlots).Index())
        {
            outline.sprite = machine.variable.slotOutline;
            outline.sceneObject.localRotation = index * (360 / machine.variable.numSlots);
        }

        HideGrid();
    }

    public void HideGrid() => Show([]);

    public void ShowUnlockedSlots() => Show(machine.unlockedSlots);

    void Show(int[] slots)
    {
        foreach (var (index, outline) in grids.Index())
            outline.SetShown(slots.Contains(index));
    }
}
