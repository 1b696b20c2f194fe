namespace Tumbrook.Game;

/// <summary>Widens a box that has become too narrow.</summary>
public sealed class SizeLimiter : ScheduledResizer
{
    public required float minWidth;

    public override void Resize() => this.uiRect.width = MathF.Max(this.uiRect.width, minWidth);
}
