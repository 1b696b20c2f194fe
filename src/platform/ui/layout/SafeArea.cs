namespace Tumbrook.Platform;

/// <summary>Stretches its box, whenever it is enabled, over the part of the screen that nothing hides: in a window, all of it.</summary>
public sealed class SafeArea : Component
{
    protected override void OnEnable()
    {
        this.uiRect.anchorMin = Vector2.Zero;
        this.uiRect.anchorMax = Vector2.One;
    }
}
