namespace Tumbrook.Platform;

/// <summary>Sizes its box to the text or layout on it.</summary>
public sealed class ContentFitter : LayoutController
{
    public bool fitWidth;
    public bool fitHeight;

    internal override bool sizesItself => true;

    internal bool Fits(Axis axis) => enabled && (axis == Axis.Horizontal ? fitWidth : fitHeight);

    internal override void Arrange(Axis axis)
    {
        if (Fits(axis) && UiLayout.PreferredSize(this.uiRect, axis) is { } length)
            this.uiRect.SetSize(axis, length);
    }
}
