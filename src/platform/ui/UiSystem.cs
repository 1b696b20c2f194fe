namespace Tumbrook.Platform;

/// <summary>The interface's share of a frame.</summary>
static class UiSystem
{
    /// <summary>Reads the frame's input and hands it to the elements that it is meant for.</summary>
    public static void RouteInput()
    {
        Input.state.Advance();
        Canvas.FitAll();
        UiPointer.router.Route(Input.state);
        KeyShortcut.RouteAll();
    }
}
