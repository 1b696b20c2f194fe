namespace Tumbrook.Game;

/// <summary>One mount on the boulder: spawns the objects of the weapon equipped there and connects them.</summary>
public sealed class BoulderWeaponSlot : Component
{
    public required SpriteRenderer slotMask;
    public required SpriteRenderer slotBG;
    public required SpriteRenderer slotOutline;

    /// <summary>The place among the inventory's equipped weapons.</summary>
    public int index;

    readonly List<SceneObject> _spawnedObjects = [];
    bool _hasSetupWeapon;

    public Weapon? currentWeapon { get; private set; }

    /// <summary>None while the slot is empty or holds mere cargo.</summary>
    public BaseWeapon? baseWeapon { get; private set; }

    /// <summary>Follows the inventory. Only a newly mounted weapon lends the slot its colour, so that it stands out.</summary>
    public void UpdateEquippedWeapon()
    {
        Inventory inventory = Inventory.activeInventory;
        slotMask.sprite = inventory.equippedMachine.variable.slotMask;
        slotOutline.sprite = inventory.equippedMachine.variable.slotOutline;
        slotBG.color = WeaponController.instance.defaultBGColor;

        Weapon? equipped = inventory.equippedWeapons.ElementAtOrDefault(index);
        if (_hasSetupWeapon && equipped == currentWeapon)
            return;
        (currentWeapon, _hasSetupWeapon) = (equipped, true);
        UnequipWeapon();
        if (equipped is null)
            return;
        SpawnWeapon(equipped);
        slotBG.color = equipped.weaponVariable.bgColor;
    }

    public void UnequipWeapon()
    {
        foreach (SceneObject spawned in _spawnedObjects)
            spawned.Destroy();
        _spawnedObjects.Clear();
        baseWeapon = null;
    }

    void SpawnWeapon(Weapon weapon)
    {
        List<SubWeapon> parts = [];
        foreach (Template template in weapon.weaponVariable.GetWeaponTemplates().OfType<Template>())
        {
            SceneObject spawned = template.Build();
            SceneObject holder = sceneObject;
            if (spawned.GetComponentInChildren<BaseWeapon>() is { } mounted)
            {
                baseWeapon = mounted;
            }
            else if (spawned.GetComponentInChildren<SubWeapon>() is { } part)
            {
                parts.Add(part);
                holder = Boulder.Instance.weapons.subWeaponsParent;
            }
            _spawnedObjects.Add(holder.Add(spawned));
        }

        if (baseWeapon is null)
            return;
        baseWeapon.weapon = weapon;
        foreach (SubWeapon part in parts)
            part.source = baseWeapon;
    }
}
