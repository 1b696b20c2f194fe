namespace Tumbrook.Platform;

/// <summary>Chooses how the canvas on its object scales. Without one, the whole reference size always fits on screen.</summary>
public class CanvasScaler : Component
{
    public Vector2 referenceResolution = Canvas.ReferenceSize;

    /// <summary>0 keeps the reference width, 1 the reference height; null keeps whichever leaves room for both.</summary>
    public float? matchWidthOrHeight;

    /// <summary>Resizes the canvas now instead of before the next draw.</summary>
    protected void Apply() => sceneObject.GetComponent<Canvas>()?.FitToScreen();

    internal float PixelsPerUnit(Vector2 screen)
    {
        var ratio = screen / referenceResolution;
        return matchWidthOrHeight is { } match
            ? MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match)
            : MathF.Min(ratio.X, ratio.Y);
    }
}
