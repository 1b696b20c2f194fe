/*
 * Lets layout code treat width and height alike by reading one vector component or returning a
 * copy with it replaced.
 */
namespace Tumbrook.Platform;

public enum Axis
{
    Horizontal,
    Vertical,
}

public static class AxisExtensions
{
    public static float Along(this Vector2 vector, Axis axis) => axis == Axis.Horizontal ? vector.X : vector.Y;

    public static Vector2 With(this Vector2 vector, Axis axis, float value) =>
        axis == Axis.Horizontal ? new(value, vector.Y) : new(vector.X, value);
}
