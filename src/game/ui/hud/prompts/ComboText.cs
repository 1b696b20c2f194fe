namespace Tumbrook.Game;

/// <summary>The banner that cheers a combo, and pays for it.</summary>
public sealed class ComboText : Component
{
    // Seconds of game time.
    const float ScaleSeconds = 0.5f;
    const float ParticleDelay = 1;
    const float HideDelay = 2;

    public required ControlsText controlsText;
    public required Text text;
    public required ParticleSystem particles;

    public bool isShown => sceneObject.activeSelf;

    /// <summary>A combo that finds this banner or the controls hint in its way is dropped, coins and all.</summary>
    public void Show(string phrase, int coins, bool showParticles)
    {
        if (isShown || controlsText.isShown)
            return;

        if (coins > 0)
        {
            phrase += $" {CoinsController.instance.activeCurrencySpriteString}{coins}";
            CoinsController.instance.AddRewardCoins(coins, CoinsController.RewardCoinSource.Combo);
        }
        text.text = phrase;
        sceneObject.SetActive(true);
        sceneObject.localScale = Vector2.Zero;
        sceneObject.TweenScale(1, ScaleSeconds).Eased(Ease.InCirc);
        sceneObject.TweenScale(0, ScaleSeconds).Delayed(HideDelay).OnComplete(() => sceneObject.SetActive(false));
        if (showParticles)
            Tweens.After(this, ParticleDelay, () => particles.Play());
    }
}
