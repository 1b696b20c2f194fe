namespace Tumbrook.Game;

/// <summary>Interpolation in double precision.</summary>
public static class MathHelper
{
    /// <summary>The step is not clamped.</summary>
    public static float Lerp(double from, double to, double step) => (float)((to - from) * step + from);
}
