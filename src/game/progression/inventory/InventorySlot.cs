/*
 * Groups weapons that the garage shows as one entry and answers for them together. The first
 * weapon speaks for what they share, such as definition and level, while the counts and the trial
 * checks look at each one. The counts are worked out on each read, but the new mark is stored.
 */
namespace Tumbrook.Game;

/// <summary>One entry of the garage's list: the owned weapons of one kind, level and tier.</summary>
public sealed class InventorySlot
{
    /// <summary>
    /// The array is kept, not copied, and must hold at least one weapon because anyWeapon reads its
    /// first element.
    /// </summary>
    public InventorySlot(Weapon[] weapons)
    {
        this.weapons = weapons;
        UpdateNewStatus();
    }

    /// <summary>Never empty.</summary>
    public Weapon[] weapons { get; }
    /// <summary>
    /// A snapshot: a weapon marked later shows here only after UpdateNewStatus.
    /// </summary>
    public bool isNew { get; set; }

    public Weapon anyWeapon => weapons[0];
    public int totalNum => weapons.Length;
    public int equippedNum => weapons.Count(weapon => weapon.isEquipped);
    public int unequippedNum => totalNum - equippedNum;
    public bool isAnyEquipped => equippedNum > 0;
    public bool isAllEquipped => equippedNum == totalNum;
    public bool isAnyTrial => weapons.Any(weapon => weapon.isTrial);
    /// <summary>
    /// Throws when the slot has no trial weapon, so check isAnyTrial first.
    /// </summary>
    public Weapon anyTrial => weapons.First(weapon => weapon.isTrial);

    public void UpdateNewStatus() => isNew = weapons.Any(weapon => weapon.isNew);

    public Weapon? GetUnequippedWeapon() => Array.Find(weapons, weapon => !weapon.isEquipped);

    public bool IsSameWeapon(Weapon weapon) => anyWeapon.IsSameWeapon(weapon);

    public void SetAsNotNew()
    {
        foreach (var weapon in weapons)
            weapon.SetAsNotNew();
        isNew = false;
    }

    /// <summary>Upgrades the first weapon only; copies are merged, so there is normally no other.</summary>
    public void UpgradeAll() => anyWeapon.Upgrade();

    /// <summary>
    /// The count appears only from two weapons up, as in (x2).
    /// </summary>
    public string GetWeaponInfoTitle() =>
        Describe(definition => definition.itemName.ToUpperInvariant() + (totalNum > 1 ? $" (x{totalNum})" : ""));

    public string GetWeaponInfoDescription() => Describe(definition => definition.itemDescription);

    string Describe(Func<WeaponVariable, string> text)
    {
        // Checked before the definition is touched, so the text functions can use it without a
        // null test.
        if (anyWeapon.hasDefinition)
            return text(anyWeapon.weaponVariable);
        Log.Error("Weapon variable is null!");
        return "No weapon";
    }
}
