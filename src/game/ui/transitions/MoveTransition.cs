namespace Tumbrook.Game;

/// <summary>Slides the element in from one point and out to another.</summary>
public sealed class MoveTransition : ObjectTransition
{
    // Offsets are fractions of the screen, turned counter-clockwise by their angle in degrees.
    public Vector2 viewportStartPositionOffset;
    public float startOffsetAngle;
    public Vector2 viewportExitPositionOffset;
    public float exitOffsetAngle;

    // Anchored rather than in the world, so that the element still comes home after the window was resized.
    Vector2? _initialPosition;

    Vector2 initialPosition => _initialPosition ?? this.uiRect.anchoredPosition;
    Vector2 preShowPosition => Displaced(viewportStartPositionOffset, startOffsetAngle);
    Vector2 postHidePosition => Displaced(viewportExitPositionOffset, exitOffsetAngle);

    public override void SetTransformHidden()
    {
        base.SetTransformHidden();
        this.uiRect.anchoredPosition = preShowPosition;
    }

    public override void SetTransformShown()
    {
        base.SetTransformShown();
        this.uiRect.anchoredPosition = initialPosition;
    }

    protected override bool TryMeasure()
    {
        if (sceneObject.activeSelf)
            _initialPosition = this.uiRect.anchoredPosition;
        return _initialPosition.HasValue;
    }

    protected override Tween StartShow() => Move(preShowPosition, initialPosition, showDuration);

    protected override Tween StartHide()
    {
        Initialize();
        return Move(initialPosition, postHidePosition, hideDuration);
    }

    Tween Move(Vector2 from, Vector2 to, float duration)
    {
        this.uiRect.anchoredPosition = from;
        return this.uiRect.TweenAnchoredMove(to, duration);
    }

    /// <summary>An element that has not been measured stays where it is.</summary>
    Vector2 Displaced(Vector2 viewportOffset, float angle)
    {
        var screen = GetComponentInParent<Canvas>(includeInactive: true)?.uiRect.size ?? Display.size;
        return _initialPosition + (viewportOffset * screen).Rotated(angle) ?? initialPosition;
    }
}
