/*
 * Derives one side of the box from the other, or both from the parent; the axis is ignored, so the
 * width and height passes each redo the whole calculation.
 */
namespace Tumbrook.Platform;

public enum AspectMode
{
    FitInParent,
    CoverParent,
    WidthSetsHeight,
    HeightSetsWidth,
}

/// <summary>Keeps its box at a ratio of width to height.</summary>
public sealed class AspectFitter : LayoutController
{
    public AspectMode mode;
    public float aspectRatio = 1;

    internal override bool sizesItself => true;

    internal override void Arrange(Axis axis)
    {
        var box = this.uiRect;
        if (mode == AspectMode.WidthSetsHeight)
            box.height = box.width / aspectRatio;
        else if (mode == AspectMode.HeightSetsWidth)
            box.width = box.height * aspectRatio;
        else if (box.parent is UiRect frame)
            FitTo(frame.size);
    }

    void FitTo(Vector2 room)
    {
        float widthAtFullHeight = room.Y * aspectRatio;
        // At ratio 1 in a 200 by 100 parent, full height gives width 100: fitting takes the
        // smaller, 100 by 100, covering the larger, 200 by 200.
        float width =
            mode == AspectMode.FitInParent
                ? MathF.Min(room.X, widthAtFullHeight)
                : MathF.Max(room.X, widthAtFullHeight);
        this.uiRect.size = new(width, width / aspectRatio);
    }
}
