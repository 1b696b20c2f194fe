namespace Tumbrook.Content;

/// <summary>A shape that every material comes in, lying flat.</summary>
/// <param name="bulk">Its hit points, mass and worth, in blocks.</param>
public sealed record BlockShape(string name, Vector2 size, float bulk)
{
    public static readonly BlockShape Block = new("block", new(0.8f, 0.8f), 1);
    public static readonly BlockShape Brick = new("brick", new(0.5f, 0.5f), 0.5f);
    public static readonly BlockShape Plank = new("plank", new(2, 0.3f), 0.75f);
    public static readonly BlockShape Beam = new("beam", new(3.2f, 0.3f), 1);
    public static readonly BlockShape Panel = new("panel", new(2.8f, 1.3f), 2);

    /// <summary>A gable, whose origin is a third of the way up.</summary>
    public static readonly BlockShape Roof = new("roof", new(3.2f, 1.35f), 1.5f);

    public bool isThin => size.Y < 0.4f;

    /// <summary>From the origin down to the underside.</summary>
    public float footing => size.Y / (this == Roof ? 3 : 2);
}
