namespace Tumbrook.Game;

/// <summary>Wiggles sideways for as long as the button that it is on can be pressed.</summary>
public sealed class UpgradeArrow : Component
{
    const float RadiansPerSecond = 15;

    /// <summary>Canvas units.</summary>
    const float Reach = 5;

    Vector2 _iconPos;
    Button? _button;

    protected override void OnCreate() =>
        (_iconPos, _button) = (this.uiRect.anchoredPosition, GetComponentInParent<Button>());

    protected override void Update()
    {
        float shift = _button is { interactable: true } ? MathF.Sin(Time.time * RadiansPerSecond) * Reach : 0;
        this.uiRect.anchoredPosition = _iconPos + new Vector2(shift, 0);
    }
}
