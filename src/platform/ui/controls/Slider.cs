namespace Tumbrook.Platform;

/// <summary>Picks a number by dragging from left to right across its box.</summary>
public sealed class Slider : Control, IDragHandler
{
    float _value;

    public float minValue;
    public float maxValue = 1;

    /// <summary>Stretched from the left of its parent up to the value.</summary>
    public UiRect? fill;

    /// <summary>Anchored at the value along its parent, which is then also the track for the pointer.</summary>
    public UiRect? handle;
    public Action<float>? onValueChanged;

    public float value
    {
        get => _value;
        set
        {
            float before = _value;
            SetWithoutNotify(value);
            if (_value != before)
                onValueChanged?.Invoke(_value);
        }
    }

    public void SetWithoutNotify(float newValue)
    {
        _value = Math.Clamp(newValue, minValue, maxValue);
        float share = maxValue > minValue ? (_value - minValue) / (maxValue - minValue) : 0;
        fill?.anchorMax = fill.anchorMax with { X = share };
        handle?.anchorMin = handle.anchorMin with { X = share };
        handle?.anchorMax = handle.anchorMax with { X = share };
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var track = handle?.parent as UiRect ?? this.uiRect;
        if (isOperable && track.width > 0)
            value = float.Lerp(
                minValue,
                maxValue,
                (track.ScreenToLocal(pointer.position).X - track.rect.min.X) / track.width
            );
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetWithoutNotify(_value);
    }
}
