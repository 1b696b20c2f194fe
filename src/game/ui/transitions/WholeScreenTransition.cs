namespace Tumbrook.Game;

/// <summary>The curtain that hides a reload of the main scene: in from the right, out to the left.</summary>
public sealed class WholeScreenTransition : Component, IScreenCover
{
    /// <summary>Swallows the pointer while it is enabled.</summary>
    public required Image blocker;
    public required UiRect root;
    public required SceneObject loadingText;

    /// <summary>Canvas units beyond the canvas's width at which the curtain starts and ends.</summary>
    public float offset = 1600;

    /// <summary>Seconds of each slide.</summary>
    public float duration = 1;

    public event Action? EventBlockStart;
    public event Action? EventUnblockComplete;

    public bool isBlocking => blocker.enabled;

    float travel => (GetComponentInParent<Canvas>()?.uiRect.width ?? Display.width) + offset;

    /// <summary>Covers the screen at once.</summary>
    public void Block(bool showLoadingText)
    {
        blocker.enabled = true;
        loadingText.SetActive(showLoadingText);
        root.SetActive(true);
        root.anchoredPosition = Vector2.Zero;
    }

    public void Disable() => root.SetActive(false);

    public void PlayBlockAnimation(Action? onComplete = null)
    {
        blocker.enabled = true;
        EventBlockStart?.Invoke();
        // The end of a slide out that is still running would switch the curtain off under this one.
        root.KillTweens();
        root.SetActive(true);
        root.anchoredPosition = new(travel, 0);
        root.TweenAnchoredMove(Vector2.Zero, duration).OnComplete(() => onComplete?.Invoke());
    }

    public void PlayUnblockAnimation(Action? onComplete = null) =>
        this.CallNextFrame(() =>
        {
            root.SetActive(true);
            root.TweenAnchoredMove(new(-travel, 0), duration).Unscaled().OnComplete(() => FinishUnblock(onComplete));
        });

    protected override void OnDestroy() => root.KillTweens();

    void FinishUnblock(Action? onComplete)
    {
        Disable();
        onComplete?.Invoke();
        blocker.enabled = false;
        EventUnblockComplete?.Invoke();
    }
}
