namespace Tumbrook.Platform;

/// <summary>Slides a large box about inside a small one by drag, momentum and wheel. Put a <see cref="Mask"/> on the viewport.</summary>
public class ScrollView : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IWheelHandler
{
    /// <summary>Share of the speed that is left after a second of gliding.</summary>
    const float GlideRetention = 0.06f;

    /// <summary>Rates, per second, at which overshoot, wheel travel and the measured drag speed catch up.</summary>
    const float SpringRate = 14;
    const float WheelRate = 18;
    const float SpeedSmoothing = 20;

    /// <summary>Canvas units per second below which a glide ends.</summary>
    const float RestSpeed = 5;

    /// <summary>Share of the pointer's travel that the content follows beyond its ends.</summary>
    const float OvershootGive = 0.35f;

    Vector2 _pointerStart;
    Vector2 _contentStart;
    Vector2 _lastPosition;
    Vector2 _wheelTravel;
    bool _isDragging;

    public required UiRect content;
    public bool horizontal;
    public bool vertical = true;

    /// <summary>Whether the content can be pulled beyond its ends, to spring back.</summary>
    public bool isElastic = true;

    /// <summary>Canvas units per notch of the wheel.</summary>
    public float wheelStep = 140;

    /// <summary>Canvas units per second.</summary>
    public Vector2 velocity;

    /// <summary>Told the <see cref="normalizedPosition"/> whenever the content has moved.</summary>
    public Action<Vector2>? onValueChanged;

    /// <summary>The window on the content: its parent.</summary>
    public UiRect viewport => content.parent as UiRect ?? this.uiRect;

    /// <summary>How far the view has gone, from (0, 0) at the content's bottom left to (1, 1) at its top right.</summary>
    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set => (horizontalNormalizedPosition, verticalNormalizedPosition) = (value.X, value.Y);
    }

    public float horizontalNormalizedPosition
    {
        get => GetNormalized(Axis.Horizontal);
        set => SetNormalized(Axis.Horizontal, value);
    }

    public float verticalNormalizedPosition
    {
        get => GetNormalized(Axis.Vertical);
        set => SetNormalized(Axis.Vertical, value);
    }

    /// <summary>The wheel scrolls sideways when there is nowhere to go up or down.</summary>
    public Axis wheelAxis => vertical && range.Y > 0 ? Axis.Vertical : Axis.Horizontal;

    Vector2 freeAxes => new(horizontal ? 1 : 0, vertical ? 1 : 0);

    /// <summary>How much larger the content is than the viewport.</summary>
    Vector2 range => Vector2.Max(Vector2.Zero, content.size * content.localScale - viewport.size);

    /// <summary>How far the viewport's bottom left lies inside the content, which is padded about its pivot when too small.</summary>
    Vector2 scrolled => viewport.rect.min - (content.localPosition - content.pivot * (viewport.size + range));

    /// <summary>The move that would bring the content back within its ends.</summary>
    Vector2 overshoot => (scrolled - Vector2.Clamp(scrolled, Vector2.Zero, range)) * freeAxes;

    public void StopMovement() => velocity = _wheelTravel = Vector2.Zero;

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!enabled)
            return;
        StopMovement();
        _isDragging = true;
        _pointerStart = viewport.ScreenToLocal(pointer.position);
        _contentStart = content.anchoredPosition;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!_isDragging)
            return;
        content.anchoredPosition =
            _contentStart + (viewport.ScreenToLocal(pointer.position) - _pointerStart) * freeAxes;
        content.anchoredPosition += overshoot * (isElastic ? 1 - OvershootGive : 1);
    }

    public void OnEndDrag(PointerEvent pointer) => _isDragging = false;

    public void OnWheel(PointerEvent pointer)
    {
        velocity = Vector2.Zero;
        _wheelTravel +=
            (wheelAxis == Axis.Vertical ? -Vector2.UnitY : Vector2.UnitX) * freeAxes * pointer.wheel * wheelStep;
    }

    protected override void OnDisable()
    {
        _isDragging = false;
        StopMovement();
    }

    protected override void LateUpdate()
    {
        float seconds = Time.unscaledDeltaTime;
        if (seconds <= 0)
            return;
        if (_isDragging)
            velocity = Vector2.Lerp(
                velocity,
                (content.anchoredPosition - _lastPosition) / seconds,
                CatchUp(SpeedSmoothing, seconds)
            );
        else
            Coast(seconds);

        if (content.anchoredPosition == _lastPosition)
            return;
        _lastPosition = content.anchoredPosition;
        onValueChanged?.Invoke(normalizedPosition);
    }

    void Coast(float seconds)
    {
        velocity = velocity.Length() < RestSpeed ? Vector2.Zero : velocity * MathF.Pow(GlideRetention, seconds);
        var wheelMove = _wheelTravel.Length() < 1 ? _wheelTravel : _wheelTravel * CatchUp(WheelRate, seconds);
        _wheelTravel -= wheelMove;
        content.anchoredPosition += velocity * freeAxes * seconds + wheelMove;

        var back = overshoot;
        if (back.Length() < 0.01f)
            return;
        bool springs = isElastic && wheelMove == Vector2.Zero && back.Length() > 0.5f;
        float share = springs ? CatchUp(SpringRate, seconds) : 1;
        content.anchoredPosition += back * share;
        velocity *= (1 - share) * (1 - share);
        _wheelTravel = Vector2.Zero;
    }

    static float CatchUp(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    float GetNormalized(Axis axis) => range.Along(axis) > 0 ? scrolled.Along(axis) / range.Along(axis) : 0;

    void SetNormalized(Axis axis, float value)
    {
        // The content has often been filled in this very frame.
        UiLayout.Rebuild(sceneObject);
        StopMovement();
        content.anchoredPosition += Vector2.Zero.With(axis, scrolled.Along(axis) - value * range.Along(axis));
    }
}
