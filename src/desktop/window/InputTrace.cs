namespace Tumbrook.Desktop;

/// <summary>Logs the presses that reached the game, to tell a deaf window from a deaf button. For debugging only.</summary>
static class InputTrace
{
    static readonly Key[] _keys = Enum.GetValues<Key>();

    /// <summary>Keys typed into a text field never reach the game, so they are not logged.</summary>
    public static void LogFrame()
    {
        foreach (var key in _keys)
        {
            if (Input.WasPressed(key))
                Log.Info($"[Input] {key} pressed");
        }
        if (Input.wasPointerPressed)
        {
            var at = Input.pointerPosition;
            Log.Info($"[Input] Pointer pressed at {at.X}, {at.Y} on {UiPointer.TopmostAt(at)?.path ?? "the world"}");
        }
    }
}
