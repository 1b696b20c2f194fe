namespace Tumbrook.Game;

/// <summary>Draws a second canvas through the main interface's camera.</summary>
public sealed class CanvasCameraLookup : Component
{
    protected override void Start()
    {
        if (UIController.instance is { } ui)
            GetComponentInChildren<Canvas>()?.camera = ui.canvas.camera;
    }
}
