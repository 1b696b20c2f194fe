/*
 * Marks a slot through one flag, false until it is set from outside.
 */
namespace Tumbrook.Game;

// TODO(#7)
public sealed class WeaponSlotUI : Component
{
    public bool isNewSlot;
}
