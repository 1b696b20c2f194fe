namespace Tumbrook.Game;

/// <summary>Smooth approaches and curves.</summary>
public static class Helpers
{
    /// <summary>An exponential approach that covers the same ground at any frame rate.</summary>
    public static float Damp(float source, float target, float dampening, float dt) =>
        source + (target - source) * DampStep(dampening, dt);

    /// <inheritdoc cref="Damp(float, float, float, float)"/>
    public static Vector2 Damp(Vector2 source, Vector2 target, float dampening, float dt) =>
        source + (target - source) * DampStep(dampening, dt);

    /// <summary>The point at t on a quadratic Bézier curve.</summary>
    public static Vector2 Bezier2(Vector2 start, Vector2 control, Vector2 end, float t) =>
        start * ((1 - t) * (1 - t)) + control * (2 * t * (1 - t)) + end * (t * t);

    static float DampStep(float dampening, float dt) => Math.Clamp(1 - MathF.Exp(-dampening * dt), 0, 1);
}
