namespace Tumbrook.Game;

/// <summary>A weapon on the boulder, as far as its row in the catalog describes it: how the player works it.</summary>
public abstract class CatalogedWeapon : Component
{
    /// <summary>How the player works a weapon, besides its button.</summary>
    public enum LaunchType
    {
        OnRelease,
        OnHold,
        Auto,
        SwipeDown,
        SwipeRight,
        DoubleTap,
    }
}
