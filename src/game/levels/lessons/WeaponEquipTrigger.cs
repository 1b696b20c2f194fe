/*
 * Adds a weapon to the active inventory when the boulder enters the collider, and equips it if the
 * inventory names a slot. Start switches the object off if the flag stored under the key is 1.
 * TryEquipWeapon gets past its first check only once, because it sets isTriggered before anything
 * else can turn the weapon down.
 */
namespace Tumbrook.Game;

/// <summary>Gives the player a weapon and mounts it. For the tutorial only: nothing ever writes its key.</summary>
public sealed class WeaponEquipTrigger : Component
{
    public required WeaponType weaponType;

    /// <summary>The stored flag that would mark the weapon as handed out.</summary>
    public required string key;
    public bool isTriggered;

    protected override void Start()
    {
        if (GetComponent<Collider>() is not { isTrigger: true } and var collider)
            Log.Error(
                collider == null
                    ? "[WeaponEquipTrigger] Missing collider."
                    : "[WeaponEquipTrigger] Collider is not a trigger!"
            );
        if (SaveController.GetInt(key) == 1)
            sceneObject.SetActive(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GetComponent<IRoller>() != null)
            TryEquipWeapon();
    }

    public void TryEquipWeapon()
    {
        if (isTriggered)
            return;
        isTriggered = true;
        // A flag other than 0, or a weapon type without a definition, ends the attempt here, and
        // the trigger stays used up.
        if (SaveController.GetInt(key) != 0 || WeaponController.GetWeapon(weaponType) is not { } definition)
            return;

        var inventory = Inventory.activeInventory;
        var weapon = new Weapon(definition, 1, true);
        inventory.AddToInventory(weapon);
        int slot = inventory.GetPreferredEquippableSlot();
        // A negative slot means that there is none to use: the weapon stays in the inventory,
        // unmounted.
        if (slot < 0)
            return;

        Log.Info($"[WeaponEquipTrigger] Equiping Weapon on slot: {slot}");
        weapon.EquipWeapon(slot, true);
        inventory.didChangeBoulder = true;
    }
}
