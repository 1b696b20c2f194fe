/*
 * Has a null instance, and returns null for every slot index.
 */
namespace Tumbrook.Game;

// TODO(#7)
public sealed class BoulderUI : Component
{
    public static BoulderUI? Instance => null;

    public WeaponSlotUI? GetWeaponSlotByIndex(int index) => null;
}
