namespace Tumbrook.Game;

/// <summary>Dresses the boulder as the equipped machine, and keeps its ring of weapon slots filled.</summary>
public sealed class BoulderWeaponController : Component
{
    public required SceneObject slotsParent;

    /// <summary>Holds the parts of weapons that must not roll with their slot.</summary>
    public required SceneObject subWeaponsParent;

    public required SpriteRenderer machineSprite;
    public required Template<BoulderWeaponSlot> slotTemplate;

    readonly List<BoulderWeaponSlot> _slots = [];
    Inventory? _watchedInventory;

    /// <summary>A copy, in index order.</summary>
    public BoulderWeaponSlot[] slots => [.. _slots];

    /// <summary>The first slot that holds a weapon of that type.</summary>
    public BoulderWeaponSlot? GetWeapon(WeaponType type) =>
        _slots.Find(slot => slot.currentWeapon?.weaponVariable.weaponType == type);

    /// <summary>The first such part among the upright ones, leaving out those of a weapon that has just been unequipped.</summary>
    public T? GetSubWeapon<T>()
        where T : Component => subWeaponsParent.GetComponentsInChildren<T>().Find(part => !part.sceneObject.isDoomed);

    public void CooldownAllWeapons()
    {
        foreach (BoulderWeaponSlot slot in _slots)
            slot.baseWeapon?.ForceResetCooldown();
    }

    protected override void Start()
    {
        Log.Info("[BoulderWeaponController] Start()");
        BuildBoulder();
        UpdateWeapons();
        if (!StateController.isGameRunning)
            return;
        _watchedInventory = Inventory.activeInventory;
        _watchedInventory.EventEquippedChange += OnEquippedChange;
    }

    protected override void OnDestroy() => _watchedInventory?.EventEquippedChange -= OnEquippedChange;

    void BuildBoulder()
    {
        MachineVariable machine = Inventory.activeInventory.equippedMachine.variable;
        machineSprite.sprite = machine.chassis;
        for (int i = 0; i < machine.numSlots; i++)
        {
            BoulderWeaponSlot slot = slotTemplate.Spawn(slotsParent);
            slot.index = i;
            slot.sceneObject.rotation = i * 360f / machine.numSlots;
            _slots.Add(slot);
        }
    }

    void OnEquippedChange()
    {
        if (StateController.isGameRunning)
            UpdateWeapons();
    }

    void UpdateWeapons()
    {
        foreach (BoulderWeaponSlot slot in _slots)
            slot.UpdateEquippedWeapon();
    }
}
