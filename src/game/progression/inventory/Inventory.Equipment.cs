namespace Tumbrook.Game;

// Keeps the equipped machine, its slots and the garage's list in step with what is owned.
public sealed partial class Inventory
{
    Machine? _equippedMachine;
    Weapon?[]? _equippedWeapons;

    /// <summary>Every loaded inventory has one; only a document that is read to be counted has none.</summary>
    public Machine equippedMachine =>
        _equippedMachine ?? throw new InvalidOperationException("No machine is equipped.");

    /// <summary>One element a slot of the equipped machine; null is an empty slot.</summary>
    public Weapon?[] equippedWeapons => _equippedWeapons ?? [];

    /// <summary>The owned weapons as the garage lists them.</summary>
    public InventorySlot[] slots { get; private set; } = [];

    static bool hasBoughtSlot => WeaponController.GetNumIAPBoulderSlotsUnlocked() > 0;

    public static Weapon CreateCargoWeapon() => new((int)WeaponType.Cargo, level: 1, Weapon.NO_SLOT, isNew: false);

    public void UpdateMachines()
    {
        if (machines.Find(machine => machine != _equippedMachine && machine.isEquipped) is { } chosen)
        {
            // A bought slot forces the five-slot machine; a detour through a smaller one would unseat a weapon.
            SwitchTo((hasBoughtSlot ? FindMachine(MACHINE_5SLOT_ID) : null) ?? chosen, triggerEvent: false);
        }
        ForceCheckEquippedMachine();
        TryEquipIAPBoulder(triggerUpdate: false);
        Save();
        EventEquippedChange?.Invoke();
    }

    public void ForceCheckEquippedMachine()
    {
        if (_isInstantiating || _equippedMachine is not null)
            return;

        Log.Error("[Inventory] No machine is equipped! Force equipping the matching boulder.");
        string id = hasBoughtSlot ? MACHINE_5SLOT_ID : MACHINE_4SLOT_ID;
        if (FindMachine(id) is { } machine)
        {
            SwitchTo(machine, triggerEvent: false);
            return;
        }

        // There is no run without a machine, so a save that has lost its own gets a new one.
        var replacement = CreateMachine(id);
        replacement.Equip(unequipOldFirst: false, triggerEvent: false);
        AddToInventory(replacement);
    }

    /// <summary>Every inventory owns the five-slot machine, and rides it once a slot has been bought.</summary>
    public void TryEquipIAPBoulder(bool triggerUpdate)
    {
        if (
            FindMachine(MACHINE_5SLOT_ID) is null
            && WeaponController.LoadMachineVariableTemplate(MACHINE_5SLOT_ID) is { } template
        )
        {
            Log.Info("[Inventory] Adding 5 slot machine");
            AddToInventory(new Machine(template, isNew: false));
        }
        if (!hasBoughtSlot || _equippedMachine is null or { id: MACHINE_5SLOT_ID })
            return;

        if (FindMachine(MACHINE_5SLOT_ID) is not { } fiveSlot)
        {
            Log.Error("[Inventory] Can't find 5 slot machine");
            return;
        }
        Log.Info("[Inventory] Equipping 5 slot machine");
        SwitchTo(fiveSlot, triggerUpdate);
    }

    Machine? FindMachine(string id) => machines.Find(machine => machine.id == id);

    void SwitchTo(Machine machine, bool triggerEvent)
    {
        machines.ForEach(other => other.Unequip(triggerEvent: false));
        _equippedMachine = machine;
        machine.Equip(unequipOldFirst: false, triggerEvent);
        UpdateEquippedWeaponsToNewMachine();
    }

    /// <summary>Fills the locked slots with Cargo and packs the equipped weapons, in order, into the open ones.</summary>
    public void UpdateEquippedWeaponsToNewMachine()
    {
        RemoveAllFromInventory(WeaponType.Cargo, triggerUpdate: false);
        var toSeat = new Queue<Weapon>(weapons.Where(weapon => weapon.isEquipped).OrderBy(weapon => weapon.equipSlot));
        foreach (var weapon in toSeat)
            weapon.UnequipWeapon(triggerEvent: false);

        for (int slot = 0; slot < equippedMachine.variable.numSlots; slot++)
        {
            if (equippedMachine.GetLockSlot(slot) is not null)
                AddWeapon(CreateCargoWeapon(), triggerUpdate: false).EquipWeapon(slot, triggerEvent: false);
            else if (toSeat.TryDequeue(out var weapon))
                weapon.EquipWeapon(slot, triggerEvent: false);
        }
        UpdateWeapons();
    }

    public Weapon?[] GetEquippedWeapons()
    {
        var bySlot = new Weapon?[_equippedMachine?.variable.numSlots ?? 0];
        foreach (var weapon in weapons)
        {
            if (weapon.isEquipped && weapon.equipSlot < bySlot.Length)
                bySlot[weapon.equipSlot] = weapon;
        }
        return bySlot;
    }

    public void UpdateWeapons()
    {
        var previous = _equippedWeapons;
        _equippedWeapons = GetEquippedWeapons();
        if (previous is not null && !previous.SequenceEqual(_equippedWeapons))
            EventEquippedChange?.Invoke();

        slots = GroupIntoSlots();
        SaveAndAnnounce();
    }

    InventorySlot[] GroupIntoSlots() =>
        [
            .. weapons
                .Where(weapon => !weapon.isCargo)
                .OrderBy(weapon => weapon.index)
                .ThenByDescending(weapon => weapon.level)
                .ThenByDescending(weapon => weapon.isEquipped)
                .GroupBy(weapon => (weapon.index, weapon.level, weapon.tierNumber))
                .Select(group => new InventorySlot([.. group])),
        ];
}
