/*
 * Marks cargo as picked up; repeating ForcePickup changes nothing more.
 */
namespace Tumbrook.Game;

// TODO(#6)
public sealed class LevelCargoPickup : Component
{
    public bool isPickedUp;

    public void ForcePickup() => isPickedUp = true;
}
