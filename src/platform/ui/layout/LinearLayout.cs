namespace Tumbrook.Platform;

/// <summary>How a row or column sizes its children along one axis.</summary>
public enum ChildSize
{
    /// <summary>Children keep their size, unless a <see cref="LayoutElement"/> or <see cref="ContentFitter"/> says otherwise.</summary>
    Keep,

    /// <summary>Texts and inner layouts get the size of their content, and give way when room is short.</summary>
    Preferred,

    /// <summary>Children share out the whole box.</summary>
    Fill,
}

/// <summary>Lines its children up along one axis.</summary>
public abstract class LinearLayout(Axis direction) : LayoutGroup
{
    public float spacing;
    public ChildSize childWidth;
    public ChildSize childHeight;

    private protected override float ContentSize(List<UiRect> children, Axis axis)
    {
        float total = 0;
        foreach (var child in children)
        {
            float length = Measure(child, axis).length;
            total = axis == direction ? total + length : MathF.Max(total, length);
        }
        return axis == direction ? total + Gaps(children) : total;
    }

    private protected override void Plan(List<UiRect> children, Axis axis, List<Slot> slots)
    {
        if (axis == direction)
            PlanAlong(children, slots);
        else
            PlanAcross(children, axis, slots);
    }

    void PlanAlong(List<UiRect> children, List<Slot> slots)
    {
        float wanted = Gaps(children);
        float flexibility = 0;
        float give = 0;
        foreach (var child in children)
        {
            var wish = Measure(child, direction);
            wanted += wish.length;
            flexibility += wish.flexibility;
            give += wish.give;
        }

        float spare = Room(direction) - wanted;
        float growth = spare > 0 && flexibility > 0 ? spare / flexibility : 0;
        float squeeze = spare < 0 && give > 0 ? MathF.Min(1, -spare / give) : 0;
        float start = AlignedStart(direction, wanted + growth * flexibility - squeeze * give);
        foreach (var child in children)
        {
            var wish = Measure(child, direction);
            float length = wish.length + growth * wish.flexibility - squeeze * wish.give;
            slots.Add(new(child, start, length));
            start += length + spacing;
        }
    }

    void PlanAcross(List<UiRect> children, Axis axis, List<Slot> slots)
    {
        float room = Room(axis);
        foreach (var child in children)
        {
            var wish = Measure(child, axis);
            float length = wish.flexibility > 0 ? room : Math.Clamp(room, wish.length - wish.give, wish.length);
            slots.Add(new(child, AlignedStart(axis, length), length));
        }
    }

    Wish Measure(UiRect child, Axis axis)
    {
        var mode = axis == Axis.Horizontal ? childWidth : childHeight;
        var element = child.GetComponent<LayoutElement>() is { enabled: true } found ? found : null;
        float minimum = element?.Minimum(axis) ?? 0;
        float flexibility =
            element?.Flexibility(axis) is > 0 and var share ? share
            : mode == ChildSize.Fill ? 1
            : 0;
        bool fitsItself = child.GetComponent<ContentFitter>()?.Fits(axis) == true;

        // Sharing out a row evenly must not depend on how long each caption is.
        bool asksContent = fitsItself || mode == ChildSize.Preferred || (mode == ChildSize.Fill && axis != direction);
        float? wanted = asksContent ? UiLayout.PreferredSize(child, axis) : element?.Preferred(axis);
        float length = MathF.Max(minimum, wanted ?? (flexibility > 0 ? 0 : child.size.Along(axis)));
        bool givesWay = wanted is not null && mode != ChildSize.Keep && !fitsItself;
        return new(length, flexibility, givesWay ? length - minimum : 0);
    }

    float Gaps(List<UiRect> children) => spacing * Math.Max(0, children.Count - 1);

    /// <summary>The length that a child wants, its share of spare room, and how much it can give up.</summary>
    readonly record struct Wish(float length, float flexibility, float give);
}

/// <summary>Lines its children up from left to right.</summary>
public sealed class HorizontalLayout() : LinearLayout(Axis.Horizontal);

/// <summary>Lines its children up from top to bottom.</summary>
public sealed class VerticalLayout() : LinearLayout(Axis.Vertical);
