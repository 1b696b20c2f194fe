namespace Tumbrook.Game;

/// <summary>Moves the boulder's picture between resting on its stand and being lifted for work.</summary>
public sealed class BoulderPositioner : Component
{
    public enum Position
    {
        Centered = 0,
        Up = 4,
    }

    /// <summary>Seconds.</summary>
    public const float DURATION = 0.25f;

    public required UiRect boulderContainer;

    // Markers beside the container.
    public required UiRect centered;
    public required UiRect up;

    /// <summary>Canvas units that the lifted picture needs at full size; with less it shrinks.</summary>
    public required float expectedHorizontalSpace;

    /// <summary>Takes effect a frame later, when the layouts have settled.</summary>
    public void SetPosition(Position pos, bool animate) => this.CallNextFrame(() => Move(pos, animate));

    void Move(Position pos, bool animate)
    {
        var target = (pos == Position.Up ? up : centered).localPosition;
        float? scale =
            pos == Position.Centered ? 1
            : up.width < expectedHorizontalSpace ? up.width / expectedHorizontalSpace
            : null;

        boulderContainer.KillTweens();
        if (!animate)
        {
            (boulderContainer.localPosition, boulderContainer.localScale) = (target, new(scale ?? 1));
            return;
        }

        boulderContainer.TweenLocalMove(target, DURATION);
        if (scale is { } size)
            boulderContainer.TweenScale(size, DURATION);
    }
}
