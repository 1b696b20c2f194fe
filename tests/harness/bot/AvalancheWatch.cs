namespace Tumbrook.Harness;

/// <summary>
/// Keeps track of whether the avalanche was there for the player to see before it reached the boulder: in view, pointed
/// at from the screen's edge, or on the map line.
/// </summary>
public sealed class AvalancheWatch
{
    /// <summary>Seconds before the avalanche reaches the boulder within which it must have been shown.</summary>
    public const float Warning = 3;

    /// <summary>World units between the avalanche's front and a dead boulder within which the avalanche has reached it.</summary>
    const float Reach = 2;

    float? _lastShown;

    /// <summary>Null until the avalanche reaches the boulder.</summary>
    public bool? wasCaughtUnseen { get; private set; }

    /// <param name="time">Seconds of the run.</param>
    public void Look(float time)
    {
        if (LevelController.instance.doomwall is not { sceneObject.activeInHierarchy: true } wall)
            return;
        // What shows only as it strikes is no warning.
        if (!Boulder.Instance.dead && IsShown(wall))
            _lastShown = time;
        if (Boulder.Instance.dead && wasCaughtUnseen is null && wall.gapToBoulder < Reach)
            wasCaughtUnseen = _lastShown is not { } shown || time - shown > Warning;
    }

    static bool IsShown(Doomwall wall) =>
        Camera.main?.WorldToViewportPoint(wall.sceneObject.position).X is >= 0 and <= 1
        || Scene.Find<AvalancheIndicator>() is { isShowing: true }
        || IsOnMap(UIController.instance.screenInGame);

    static bool IsOnMap(InGameScreen hud) =>
        hud.minimap is { isInitialized: true, doomwallPosition.activeInHierarchy: true } map
        && hud.group.alpha > 0.5f
        && hud.minimapTrack.parent is UiRect bar
        && bar.ContainsWorldPoint(map.doomwallPosition.position);
}
