namespace Tumbrook.Game;

/// <summary>How a level shows on the hub map.</summary>
public enum LevelStatus
{
    Locked,
    Unlocking,
    Unlocked,
    Completed,
    Unlockable,
}
