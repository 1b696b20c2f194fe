namespace Tumbrook.Platform;

/// <summary>A scene object with a box that hangs on anchors in its parent's box. A new one fills its parent.</summary>
public sealed partial class UiRect(string name) : SceneObject(name)
{
    Vector2 _anchorMin = Vector2.Zero;
    Vector2 _anchorMax = Vector2.One;
    Vector2 _pivot = new(0.5f);
    Vector2 _anchoredPosition;
    Vector2 _sizeDelta;

    /// <summary>The lower left anchor, as fractions of the parent's box.</summary>
    public Vector2 anchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    /// <summary>The upper right anchor, as fractions of the parent's box.</summary>
    public Vector2 anchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    /// <summary>The point of the box, as fractions of it, that sits at the object's position.</summary>
    public Vector2 pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>The pivot's offset from the anchors, in canvas units with y up.</summary>
    public Vector2 anchoredPosition
    {
        get => _anchoredPosition;
        set => Change(ref _anchoredPosition, value);
    }

    /// <summary>How much larger the box is than the span between its anchors.</summary>
    public Vector2 sizeDelta
    {
        get => _sizeDelta;
        set => Change(ref _sizeDelta, value);
    }

    /// <summary>The box's real size. Setting it resizes the box about its pivot, whatever its anchors.</summary>
    public Vector2 size
    {
        get => anchorSpan + _sizeDelta;
        set => sizeDelta = value - anchorSpan;
    }

    public float width
    {
        get => size.X;
        set => SetSize(Axis.Horizontal, value);
    }

    public float height
    {
        get => size.Y;
        set => SetSize(Axis.Vertical, value);
    }

    /// <summary>The lower left corner's offset from the lower left anchor. Setting it moves that corner alone.</summary>
    public Vector2 offsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set => SetOffsets(value, offsetMax);
    }

    /// <summary>The upper right corner's offset from the upper right anchor. Setting it moves that corner alone.</summary>
    public Vector2 offsetMax
    {
        get => _anchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set => SetOffsets(offsetMin, value);
    }

    /// <summary>The box in the object's own space, where the pivot is the origin.</summary>
    public Rect rect
    {
        get
        {
            var extent = size;
            return new(-_pivot.X * extent.X, -_pivot.Y * extent.Y, extent.X, extent.Y);
        }
    }

    public override Vector2 localPosition
    {
        get => anchorPoint + _anchoredPosition;
        set => anchoredPosition = value - anchorPoint;
    }

    public Vector2 worldCenter => TransformPoint(rect.center);

    Vector2 anchorSpan =>
        _anchorMin != _anchorMax && parent is UiRect frame ? frame.size * (_anchorMax - _anchorMin) : Vector2.Zero;

    Vector2 anchorPoint =>
        parent is UiRect frame
            ? frame.size * (_anchorMin + (_anchorMax - _anchorMin) * _pivot - frame._pivot)
            : Vector2.Zero;

    /// <summary>The corners in world space: bottom left, top left, top right, bottom right.</summary>
    public Vector2[] GetWorldCorners()
    {
        var (min, max) = (rect.min, rect.max);
        return
        [
            TransformPoint(min),
            TransformPoint(new(min.X, max.Y)),
            TransformPoint(max),
            TransformPoint(new(max.X, min.Y)),
        ];
    }

    public bool ContainsWorldPoint(Vector2 point) => HasArea() && rect.Contains(InverseTransformPoint(point));

    /// <summary>A screen point in the object's own space.</summary>
    public Vector2 ScreenToLocal(Vector2 point) =>
        InverseTransformPoint(Canvas.Of(this)?.ScreenToWorld(point) ?? point);

    /// <summary>A point of the object's own space on the screen.</summary>
    public Vector2 LocalToScreen(Vector2 point) =>
        Canvas.Of(this)?.WorldToScreen(TransformPoint(point)) ?? TransformPoint(point);

    public void SetSize(Axis axis, float length) => sizeDelta = _sizeDelta.With(axis, length - anchorSpan.Along(axis));

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        sizeDelta = max - min;
        anchoredPosition = min + _sizeDelta * _pivot;
    }

    bool HasArea() => worldMatrix.GetDeterminant() != 0;

    void Change(ref Vector2 stored, Vector2 value)
    {
        if (stored == value)
            return;
        stored = value;
        MarkPoseChanged();
    }
}
