/*
 * Opens by resuming time at once through SlowMoController, without raising EventButtonPress.
 */
namespace Tumbrook.Game;

// TODO(#6)
public sealed class ControlsVignette : Component
{
    public Action? EventButtonPress;

    public void Open(WeaponType weaponType, bool forceCooldown) => SlowMoController.instance.ResumeTime(false);
}
