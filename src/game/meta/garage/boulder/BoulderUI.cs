/*
 * Keeps one mount per slot of the equipped machine in step with the active inventory. OnEnable
 * registers this picture, subscribes to the inventory's change event and asks for a first update
 * one frame later. Each update calls Draw only if the machine differs from the one last drawn,
 * then refreshes the mounts and hides the warning and the grid outlines. UpdateUnderpoweredText
 * therefore has to run after an update for its warning to stay visible.
 */
namespace Tumbrook.Game;

/// <summary>The garage's picture of the boulder: the equipped chassis with a mount for each of its slots.</summary>
public sealed class BoulderUI : Component, IGarageSlots
{
    static readonly PerGame<BoulderUI?> _lastShown = new();

    public required BoulderGrid grid;
    public required SceneObject slotsParent;
    public required Image machineImage;
    public required Template<WeaponSlotUI> slotTemplate;
    public required Text underpoweredText;
    public required string underpoweredStringSuffix;

    readonly List<WeaponSlotUI> _slots = [];
    Machine? _machine;
    /// <summary>
    /// The inventory that was subscribed to, kept so that OnDisable unsubscribes from that one even
    /// if another has become active.
    /// </summary>
    Inventory? _watchedInventory;

    /// <summary>The picture that was shown last in this scene, if any was.</summary>
    public static BoulderUI? Instance => _lastShown.Value.OrNull();

    public WeaponSlotUI[] weaponSlots => [.. _slots];

    public void UpdateWeaponSlots()
    {
        var inventory = Inventory.activeInventory;
        inventory.ForceCheckEquippedMachine();
        // _machine starts out null, so the first update always draws.
        if (inventory.equippedMachine != _machine)
            Draw(inventory.equippedMachine);

        _slots.ForEach(slot => slot.UpdateEquippedWeapon());
        underpoweredText.SetShown(false);
        grid.UpdateGrid();
    }

    /// <summary>
    /// Empty mounts never match, since a null weapon counts as false.
    /// </summary>
    public WeaponSlotUI[] GetWeaponSlotsOfWeapon(Weapon weapon) =>
        [.. _slots.Where(slot => slot.currentWeapon?.IsSameWeapon(weapon) ?? false)];

    /// <summary>
    /// Null when the index lies outside the current mounts, which MarkNewSlot relies on to ignore
    /// such an index.
    /// </summary>
    public WeaponSlotUI? GetWeaponSlotByIndex(int index) => _slots.ElementAtOrDefault(index);

    void IGarageSlots.MarkNewSlot(int index)
    {
        if (GetWeaponSlotByIndex(index) is { } view)
            view.isNewSlot = true;
    }

    public void SetWeaponSlotsNew(bool isNew) => _slots.ForEach(slot => slot.isNewSlot = isNew);

    public void UpdateUnderpoweredText()
    {
        var weak = Inventory.activeInventory.GetUnderpoweredEquippedWeapons();
        underpoweredText.SetShown(weak.Length > 0);
        // Only the first weak weapon is named, though every mount that holds one is marked.
        if (weak.Length > 0)
            underpoweredText.text = weak[0].weaponVariable.itemName + underpoweredStringSuffix;
        _slots.ForEach(slot => slot.SetUnderpowered(weak.Contains(slot.currentWeapon)));
    }

    protected override void OnEnable()
    {
        _lastShown.Value = this;
        LevelController.garageSlots = this;
        _watchedInventory = Inventory.activeInventory;
        _watchedInventory.EventInventoryChange += UpdateWeaponSlots;
        this.CallNextFrame(UpdateWeaponSlots);
    }

    protected override void OnDisable() => _watchedInventory?.EventInventoryChange -= UpdateWeaponSlots;

    void Draw(Machine machine)
    {
        _machine = machine;
        machineImage.sprite = machine.variable.chassis;

        int count = machine.variable.numSlots;
        // Surplus mounts go from the end, so those that stay keep their index.
        for (; _slots.Count > count; _slots.RemoveAt(_slots.Count - 1))
            _slots[^1].sceneObject.Destroy();
        while (_slots.Count < count)
            _slots.Add(slotTemplate.Spawn(slotsParent));

        // Kept mounts are turned again too, as the angle depends on the count: mount 2 stands at
        // 120 degrees among six and at 180 among four.
        foreach (var (index, slot) in _slots.Index())
        {
            slot.index = index;
            slot.sceneObject.name = $"Mount{index}";
            slot.sceneObject.localRotation = index * 360f / count;
        }
    }
}
