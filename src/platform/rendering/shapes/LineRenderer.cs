namespace Tumbrook.Platform;

/// <summary>Draws a line through some points.</summary>
public sealed class LineRenderer : StrokeRenderer
{
    public Vector2[] positions = [];

    /// <summary>When false, the points move, turn and scale with the object.</summary>
    public bool useWorldSpace = true;

    protected override void Draw(DrawList list)
    {
        if (useWorldSpace)
            list.transform = Matrix3x2.Identity;
        DrawAlong(list, positions);
    }
}
