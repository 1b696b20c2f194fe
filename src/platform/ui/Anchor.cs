namespace Tumbrook.Platform;

/// <summary>One of the nine points of a box that things are placed at or aligned to.</summary>
public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

public static class AnchorExtensions
{
    /// <summary>The point as fractions of the box, from (0, 0) at the bottom left to (1, 1).</summary>
    public static Vector2 ToPoint(this Anchor anchor) => new((int)anchor % 3 / 2f, 1 - (int)anchor / 3 / 2f);
}
