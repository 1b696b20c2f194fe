namespace Tumbrook.Platform;

/// <summary>A margin on each side of a box, in canvas units.</summary>
public readonly record struct Padding(float left, float top, float right, float bottom)
{
    public Padding(float all)
        : this(all, all, all, all) { }

    public Padding(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    internal float Leading(Axis axis) => axis == Axis.Horizontal ? left : top;

    internal float Total(Axis axis) => axis == Axis.Horizontal ? left + right : top + bottom;
}
