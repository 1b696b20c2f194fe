/*
 * Sets the weapon's icon and the caption before firing the animator's trigger, so that the sweep
 * starts with the new content already in place.
 */
namespace Tumbrook.Game;

/// <summary>Sweeps across the garage to announce a weapon.</summary>
public sealed class WeaponBanner : Component
{
    public const string Trigger = "unlock";

    public required Animator animator;
    public required Image icon;
    public required Text caption;

    public void Play(WeaponVariable weapon, string words)
    {
        icon.sprite = weapon.GetInventoryIcon(1);
        caption.text = words;
        animator.SetTrigger(Trigger);
    }
}
