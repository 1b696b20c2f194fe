namespace Tumbrook.Platform;

/// <summary>Tells the layout above how to treat its box.</summary>
public sealed class LayoutElement : Component
{
    public bool ignoreLayout;
    public float minWidth;
    public float minHeight;
    public float? preferredWidth;
    public float? preferredHeight;

    /// <summary>This box's share of the spare width, weighed against its siblings'.</summary>
    public float flexibleWidth;

    /// <summary>This box's share of the spare height, weighed against its siblings'.</summary>
    public float flexibleHeight;

    internal float Minimum(Axis axis) => axis == Axis.Horizontal ? minWidth : minHeight;

    internal float? Preferred(Axis axis) => axis == Axis.Horizontal ? preferredWidth : preferredHeight;

    internal float Flexibility(Axis axis) => axis == Axis.Horizontal ? flexibleWidth : flexibleHeight;
}
