/*
 * Polls the screen's orientation at a fixed interval and, on a change, notifies the subscribers of
 * eventOrientationChanged before restarting the safe areas among its children. Start takes the
 * first reading, so the orientation at launch does not count as a turn.
 */
namespace Tumbrook.Game;

/// <summary>Refits the safe areas below it when the screen is turned.</summary>
/// <param name="checkInterval">Unscaled seconds.</param>
public sealed class OrientationListener(float checkInterval = 0.5f) : Component
{
    static readonly PerGame<Action<ScreenOrientation>?> _eventOrientationChanged = new();

    ScreenOrientation _orientation;
    float _checkTimeLeft;

    public static ref Action<ScreenOrientation>? eventOrientationChanged => ref _eventOrientationChanged.Value;

    protected override void Start() => (_orientation, _checkTimeLeft) = (Display.orientation, checkInterval);

    protected override void Update()
    {
        // Unscaled time keeps the polling going while the game is paused or slowed.
        if ((_checkTimeLeft -= Time.unscaledDeltaTime) > 0)
            return;
        _checkTimeLeft = checkInterval;
        if (Display.orientation != _orientation)
            Turn(Display.orientation);
    }

    void Turn(ScreenOrientation orientation)
    {
        Log.Info($"[OrientationListener] {_orientation} > {orientation}");
        // Stored before the event goes out, so the same turn is not reported again at the next
        // check.
        _orientation = orientation;
        eventOrientationChanged?.Invoke(orientation);
        foreach (var area in GetComponentsInChildren<SafeArea>())
        {
            // Switching the component off and on makes its enable step run again.
            area.enabled = false;
            area.enabled = true;
        }
    }
}
