namespace Tumbrook.Game;

/// <summary>Measures pointer movements in real lengths.</summary>
public static class DPIHelper
{
    /// <summary>Centimetres that a press must travel to be a drag.</summary>
    public const float DRAG_THRESHOLD = 0.5f;

    const float FallbackDPI = 100;
    const float CentimetresPerInch = 2.54f;

    public static float GetScreenDPI() => Display.dpi == 0 ? FallbackDPI : Display.dpi;

    public static float ConvertScreenToCM(float pixels) => pixels / GetScreenDPI() * CentimetresPerInch;

    public static bool IsDrag(Vector2 pixelDelta) => ConvertScreenToCM(pixelDelta.Length()) > DRAG_THRESHOLD;
}
