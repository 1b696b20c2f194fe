namespace Tumbrook.Game;

/// <summary>A box from which every read draws a new random point.</summary>
public sealed class Vector2Variable(Vector2 min, Vector2 max)
{
    public Vector2 Min { get; } = min;
    public Vector2 Max { get; } = max;

    public Vector2 Value => new(Rng.Range(Min.X, Max.X), Rng.Range(Min.Y, Max.Y));
}
