/*
 * Shows one tip in the place of an ad and reports through a callback whether it ran to its end.
 * Show must come first, as it stores the callback and fills the widgets; Update then advances the
 * bar and closes the card when Duration has passed. CloseEarly takes the same path through Close,
 * but reports false.
 */
namespace Tumbrook.Game;

/// <summary>Shows one of the game's own tips for a few seconds, in place of an advertisement.</summary>
public sealed class HouseAdCard : Component, IAdCard
{
    public sealed record Tip(string textId, Sprite picture);

    /// <summary>Unscaled seconds.</summary>
    public const float Duration = 3;

    public required Tip[] tips;
    public required Image picture;
    public required Text tipText;
    public required Image progressFill;

    /// <summary>Tells that closing early forfeits the reward.</summary>
    public required SceneObject rewardNote;

    Action<bool>? _onClosed;
    float _elapsed;

    public void Show(AdFormat format, Action<bool> onClosed)
    {
        _onClosed = onClosed;
        sceneObject.KeepAcrossSceneLoads();
        // Completed ads step through the tips in turn: with 3 tips, 7 completed ads give index 1.
        // The array needs at least one tip, or the remainder throws.
        var tip = tips[AdsController.lifetimeAdsCompleted % tips.Length];
        picture.sprite = tip.picture;
        tipText.text = GameLocalization.GetTranslation(tip.textId);
        progressFill.fillAmount = 0;
        rewardNote.SetActive(format == AdFormat.Rewarded);
    }

    public void CloseEarly() => Close(wasWatched: false);

    protected override void Update()
    {
        _elapsed += Time.unscaledDeltaTime;
        // Half full at 1.5 of the 3 seconds.
        progressFill.fillAmount = _elapsed / Duration;
        if (_elapsed >= Duration)
            Close(wasWatched: true);
    }

    void Close(bool wasWatched)
    {
        // The callback is taken and cleared before the call, so a second Close finds null and
        // cannot report twice.
        var onClosed = _onClosed;
        _onClosed = null;
        sceneObject.Destroy();
        onClosed?.Invoke(wasWatched);
    }
}
