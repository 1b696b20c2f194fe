namespace Tumbrook.Game;

/// <summary>
/// What the data loader asks of the screens, which sit above it, to tell the player of new data at a quiet moment:
/// in the menus, with no popup open.
/// </summary>
public interface IQuietScreens
{
    /// <summary>Raised whenever a popup opens or closes, and when a screen switch has ended.</summary>
    event Action? changed;

    bool isQuiet { get; }

    /// <summary>Tells the player that new data is in, and reloads when they have read it.</summary>
    void AskToReload(Action reload);
}
