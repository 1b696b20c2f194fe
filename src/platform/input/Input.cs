namespace Tumbrook.Platform;

/// <summary>What the player is doing in this frame. Positions are screen pixels from the bottom left.</summary>
public static class Input
{
    static readonly PerGame<InputState> _state = new(() => new());

    internal static InputState state => _state.Value;

    /// <summary>Where the window and the test driver put their events.</summary>
    public static InputQueue queue => state.queue;

    public static Vector2 pointerPosition => state.pointerPosition;
    public static bool isPointerHeld => state.isPointerHeld;
    public static bool wasPointerPressed => state.wasPointerPressed;
    public static bool wasPointerReleased => state.wasPointerReleased;

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public static float wheel => state.wheel;

    public static string typedText => state.typedText;

    public static int fingerCount => finger is null ? 0 : 1;

    /// <summary>The left mouse button as finger 0, from the frame of its press to that of its release.</summary>
    public static Finger? finger =>
        state switch
        {
            { wasPointerPressed: true } now => new(0, FingerPhase.Began, now.pointerPosition, Vector2.Zero),
            { wasPointerReleased: true } now => new(0, FingerPhase.Ended, now.pointerPosition, now.pointerDelta),
            { isPointerHeld: true } now => new(
                0,
                now.pointerDelta == Vector2.Zero ? FingerPhase.Stationary : FingerPhase.Moved,
                now.pointerPosition,
                now.pointerDelta
            ),
            _ => null,
        };

    public static bool IsHeld(Key key) => state.heldKeys.Contains(key) && ReachesGame(key);

    public static bool WasPressed(Key key) => state.pressedKeys.Contains(key) && ReachesGame(key);

    // Typing a name must not steer the game.
    static bool ReachesGame(Key key) => key is Key.Escape or Key.F11 || TextInput.focused is null;
}
