using System.Runtime.InteropServices;

namespace Tumbrook.Platform;

/// <summary>Places the active children of its box. Switched off, it leaves them where they are.</summary>
public abstract class LayoutGroup : LayoutController, IPreferredSize
{
    readonly List<UiRect> _children = [];
    readonly List<Slot> _slots = [];
    readonly List<Slot>[] _applied =
    [
        [],
        [],
    ];

    public Padding padding;

    /// <summary>Where the children gather when they leave room to spare.</summary>
    public Anchor alignment = Anchor.Center;

    /// <summary>The room that the children need along an axis, padding included; none at all without children.</summary>
    public float PreferredSize(Axis axis) =>
        CollectChildren() is { Count: > 0 } children ? ContentSize(children, axis) + padding.Total(axis) : 0;

    /// <summary>Places the children now instead of before the next draw.</summary>
    public void Rebuild() => UiLayout.Rebuild(sceneObject);

    private protected abstract float ContentSize(List<UiRect> children, Axis axis);

    private protected abstract void Plan(List<UiRect> children, Axis axis, List<Slot> slots);

    private protected float Room(Axis axis) => this.uiRect.size.Along(axis) - padding.Total(axis);

    /// <summary>How far from the left or top edge something of this length starts.</summary>
    private protected float AlignedStart(Axis axis, float length)
    {
        var point = alignment.ToPoint();
        float share = axis == Axis.Horizontal ? point.X : 1 - point.Y;
        return padding.Leading(axis) + (Room(axis) - length) * share;
    }

    internal override void Arrange(Axis axis)
    {
        _slots.Clear();
        Plan(CollectChildren(), axis, _slots);

        // Children are written only when the plan changes, so a tween may move them about in the meantime.
        var applied = _applied[(int)axis];
        if (CollectionsMarshal.AsSpan(_slots).SequenceEqual(CollectionsMarshal.AsSpan(applied)))
            return;
        applied.Clear();
        applied.AddRange(_slots);
        foreach (var slot in _slots)
            slot.Apply(axis);
    }

    internal override void Forget()
    {
        foreach (var applied in _applied)
            applied.Clear();
    }

    // A list that is refilled destroys its old rows only at the end of the frame; they must not take room meanwhile.
    List<UiRect> CollectChildren()
    {
        _children.Clear();
        var all = sceneObject.children;
        for (int i = 0; i < all.Count; i++)
            if (
                all[i] is UiRect { activeSelf: true, isDoomed: false } child
                && child.GetComponent<LayoutElement>() is not { ignoreLayout: true }
            )
                _children.Add(child);
        return _children;
    }

    /// <summary>A child's place along one axis, measured from the left or top edge.</summary>
    private protected readonly record struct Slot(UiRect child, float start, float length)
    {
        public void Apply(Axis axis)
        {
            bool isHorizontal = axis == Axis.Horizontal;
            float edge = isHorizontal ? 0 : 1;
            float pivotAt = isHorizontal ? start + length * child.pivot.X : -start - length * (1 - child.pivot.Y);
            child.anchorMin = child.anchorMin.With(axis, edge);
            child.anchorMax = child.anchorMax.With(axis, edge);
            child.sizeDelta = child.sizeDelta.With(axis, length);
            child.anchoredPosition = child.anchoredPosition.With(axis, pivotAt);
        }
    }
}
