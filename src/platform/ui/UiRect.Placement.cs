namespace Tumbrook.Platform;

// Chained calls for templates: new UiRect("Close") { image, button }.Place(Anchor.TopRight, -20, -20, 80, 80).
public sealed partial class UiRect
{
    /// <summary>Gives the box a fixed size and puts its <paramref name="anchor"/> point at an offset (y up) from the parent's.</summary>
    public UiRect Place(Anchor anchor, float x, float y, float width, float height)
    {
        anchorMin = anchorMax = pivot = anchor.ToPoint();
        anchoredPosition = new(x, y);
        sizeDelta = new(width, height);
        return this;
    }

    /// <summary>Gives the box a fixed size and puts its centre at an offset from the parent's <paramref name="anchor"/> point.</summary>
    public UiRect CenterAt(Anchor anchor, float x, float y, float width, float height)
    {
        Place(anchor, x, y, width, height);
        pivot = new(0.5f);
        return this;
    }

    /// <summary>Gives the box a fixed size, in the middle of its parent or wherever a layout puts it.</summary>
    public UiRect Sized(float width, float height) => Place(Anchor.Center, 0, 0, width, height);

    public UiRect Fill(float inset = 0) => Fill(inset, inset, inset, inset);

    /// <summary>Stretches the box over its parent, less a margin on each side.</summary>
    public UiRect Fill(float left, float top, float right, float bottom) =>
        Stretch(Vector2.Zero, Vector2.One, new(left, bottom), new(-right, -top));

    /// <summary>Stretches the box over a part of its parent, given as fractions from the bottom left.</summary>
    public UiRect Span(float left, float bottom, float right, float top) =>
        Stretch(new(left, bottom), new(right, top), Vector2.Zero, Vector2.Zero);

    /// <summary>Makes the box a full-width strip, <paramref name="gap"/> below the parent's top and <paramref name="inset"/> from its sides.</summary>
    public UiRect TopBand(float height, float gap = 0, float inset = 0) =>
        Stretch(new(0, 1), new(1, 1), new(inset, -gap - height), new(-inset, -gap)).Pivot(Anchor.Top);

    public UiRect BottomBand(float height, float gap = 0, float inset = 0) =>
        Stretch(new(0, 0), new(1, 0), new(inset, gap), new(-inset, gap + height)).Pivot(Anchor.Bottom);

    public UiRect LeftBand(float width, float gap = 0, float inset = 0) =>
        Stretch(new(0, 0), new(0, 1), new(gap, inset), new(gap + width, -inset)).Pivot(Anchor.Left);

    public UiRect RightBand(float width, float gap = 0, float inset = 0) =>
        Stretch(new(1, 0), new(1, 1), new(-gap - width, inset), new(-gap, -inset)).Pivot(Anchor.Right);

    /// <summary>Moves the point that the box scales, turns and grows about, leaving the box where it is.</summary>
    public UiRect Pivot(Anchor anchor)
    {
        var (min, max) = (offsetMin, offsetMax);
        pivot = anchor.ToPoint();
        SetOffsets(min, max);
        return this;
    }

    UiRect Stretch(Vector2 lowerAnchor, Vector2 upperAnchor, Vector2 lowerOffset, Vector2 upperOffset)
    {
        anchorMin = lowerAnchor;
        anchorMax = upperAnchor;
        SetOffsets(lowerOffset, upperOffset);
        return this;
    }
}
