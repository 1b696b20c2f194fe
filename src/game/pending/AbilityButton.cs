/*
 * Accepts a weapon and an active state, and keeps neither.
 */
namespace Tumbrook.Game;

// TODO(#6)
public sealed class AbilityButton : Component
{
    public void SetWeapon(BaseWeapon weapon) { }

    public void SetActive(bool active) { }
}
