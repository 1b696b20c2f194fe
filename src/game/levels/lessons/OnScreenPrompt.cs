/*
 * Shows one line of text by scaling its object up from nothing, and hides it by scaling it back
 * down and switching it off. The static calls go through LevelController.screens and do nothing
 * while there are no screens. Show and Hide both end in ScaleTo, which first cancels a pending
 * hide and the running tweens.
 */
namespace Tumbrook.Game;

/// <summary>A line of advice over the run. It keeps real time, since lessons slow the game.</summary>
public sealed class OnScreenPrompt : Component
{
    const float ScaleSeconds = 0.5f;

    public required Text promptText;

    Routine? _scheduledHide;

    public static void ShowText(string text, float seconds) =>
        LevelController.screens?.onScreenPrompt.Show(text, seconds);

    public static void HideText() => LevelController.screens?.onScreenPrompt.Hide();

    /// <param name="duration">With 0, it stays until hidden.</param>
    public void Show(string text, float duration)
    {
        promptText.text = text;
        sceneObject.SetActive(true);
        sceneObject.localScale = Vector2.Zero;
        // The countdown starts only once the scale-up completes, so a duration of 5 gives about
        // 5.5 real seconds before the text starts to shrink.
        ScaleTo(
            1,
            Ease.OutBack,
            () => _scheduledHide = duration > 0 ? this.CallInSecondsRealtime(duration, Hide) : null
        );
    }

    public void Hide()
    {
        if (sceneObject.activeSelf)
            ScaleTo(0, Ease.InQuad, () => sceneObject.SetActive(false));
    }

    protected override void OnDisable() => sceneObject.KillTweens();

    void ScaleTo(float scale, Ease ease, Action then)
    {
        _scheduledHide?.Stop();
        sceneObject.KillTweens();
        sceneObject.TweenScale(scale, ScaleSeconds).Eased(ease).Unscaled().OnComplete(then);
    }
}
