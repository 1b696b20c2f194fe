/*
 * Each press copies the id, or an empty text when there is no loader, and plays the notice from
 * the start: it fades in, stays, fades out and is switched off.
 */
namespace Tumbrook.Game;

/// <summary>Copies the player's id to the clipboard, and says so for a moment.</summary>
public sealed class BackendIdButton : BaseButton
{
    // Seconds.
    const float FadeTime = 0.5f;
    const float FadeOutDelay = 3.5f;

    public required CanvasGroup copiedToClipboardGroup;

    public override void OnClick()
    {
        base.OnClick();
        Device.clipboard = ChiliConnectLoader.instance?.nakamaID ?? "";

        var notice = copiedToClipboardGroup;
        // A fade left from an earlier press would otherwise hide the new notice too soon.
        notice.KillTweens();
        notice.alpha = 0;
        notice.sceneObject.SetActive(true);
        notice.TweenFade(1, FadeTime).Unscaled();
        notice
            .TweenFade(0, FadeTime)
            .Delayed(FadeOutDelay)
            .Unscaled()
            .OnComplete(() => notice.sceneObject.SetActive(false));
    }
}
