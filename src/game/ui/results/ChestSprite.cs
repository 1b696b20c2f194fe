/*
 * Draws the chest and plays the key's exit, in which the key sinks and fades out; without a key
 * group the key methods do nothing.
 */
namespace Tumbrook.Game;

/// <summary>The picture of the run's chest, with the key that opens it.</summary>
public sealed class ChestSprite(Image image, CanvasGroup? keyGroup) : Component
{
    const float KeyFadeSeconds = 3;
    const float KeySinkSeconds = 2;

    static readonly Vector2 _keyStart = new(0, -290);
    static readonly Vector2 _keyEnd = new(0, -312);

    public Image image { get; } = image;

    public void ForceSetSprite(Sprite sprite, float alpha) => (image.sprite, image.alpha) = (sprite, alpha);

    public void ShowKey() => keyGroup?.alpha = 1;

    public void HideKey() => keyGroup?.alpha = 0;

    public void PlayUseKey()
    {
        if (keyGroup is null)
            return;
        // Stops the tweens of an earlier play, or they would go on pulling the alpha and the
        // position away from the start values set next.
        keyGroup.KillTweens();
        keyGroup.uiRect.KillTweens();
        (keyGroup.alpha, keyGroup.uiRect.anchoredPosition) = (1, _keyStart);
        keyGroup.TweenFade(0, KeyFadeSeconds).Eased(Ease.OutQuad);
        keyGroup.uiRect.TweenAnchoredMove(_keyEnd, KeySinkSeconds).Eased(Ease.OutCubic);
    }
}
