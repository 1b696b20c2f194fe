/*
 * Completes once the active inventory owns the weapon that the template lists for this repeat
 * count. No number is kept, so progress stays at 0 until then.
 */
namespace Tumbrook.Game;

/// <summary>Own a certain weapon.</summary>
public sealed class WeaponUnlockMission(Mission.Status status) : Mission(status)
{
    /// <summary>
    /// The cast requires the tracker to hold a WeaponsMissionTemplate for this type.
    /// </summary>
    public WeaponType weaponToUnlock => ((WeaponsMissionTemplate)template).targets.AtOrLast(repeatCount);

    public override string analyticsID => template.analyticsID.Replace(TargetPlaceholder, weaponName);
    public override string remaining => GameLocalization.GetTranslation(Identifiers.PENDING_UNLOCK_LABEL);
    public override float progress => 0;

    public override string desciption
    {
        get
        {
            // Set before the description is returned, so that its text can show this mission's
            // weapon.
            tracker.targetLocVariable.value = weaponName;
            return template.description;
        }
    }

    string weaponName => WeaponController.GetWeapon(weaponToUnlock)?.itemName ?? "";

    public override void CheckForCompletion()
    {
        if (Inventory.activeInventory.OwnsWeaponOfType(weaponToUnlock))
            CompleteMission();
    }
}
