namespace Tumbrook.Game;

/// <summary>The life of a popup: it grows in over a dimmed screen, and shrinks away behind the input blocker.</summary>
public class BasePopup : Component
{
    public const float POPUP_MUSIC_VOLUME = 0.4f;

    /// <summary>Unscaled seconds, so that popups work while the game is paused.</summary>
    public const float ANIM_DURATION = 0.3f;

    const float ClosedMusicVolume = 0.7f;

    protected Image? _overlay;
    protected UiRect? _popup;

    /// <summary>Called when the close animation has ended.</summary>
    protected Action? _onClose;

    float _overlayAlpha = -1;
    bool _isShrinking;

    public string? analyticsScreenName { get; private set; }

    protected virtual bool _disableBlockerOnHide => true;

    /// <summary>A popup that leaves the rest of the screen usable turns this off, so that a click beside it is not eaten while it shrinks.</summary>
    protected virtual bool blocksInputWhileClosing => true;
    protected virtual bool setPopupVolumeOnOpen => true;
    protected virtual bool fadeInOnOpen => true;
    protected virtual bool scaleOnOpen => true;
    protected virtual bool fadeOutOnClose => true;

    /// <summary>A popup that turns this off must call <see cref="OnHideAnimationComplete"/> itself.</summary>
    protected virtual bool scaleOnClose => true;
    protected virtual bool pushOntoPopupStack => true;

    /// <summary>Tells the popup which parts of its template fade and scale.</summary>
    public void SetFrame(Image? overlay, UiRect? body) => (_overlay, _popup) = (overlay, body);

    /// <param name="analyticsScreenName">Only a popup with a name is reported and goes on the stack.</param>
    public void OpenPopup(string? analyticsScreenName = null)
    {
        CancelClose();
        sceneObject.SetActive(true);
        this.analyticsScreenName = analyticsScreenName;
        if (analyticsScreenName is not null)
        {
            AnalyticsController.instance?.tracker.ScreenScreenShown(analyticsScreenName);
            if (pushOntoPopupStack)
                PopupController.instance?.PushPopup(analyticsScreenName);
        }

        if (fadeInOnOpen)
            FadeInOverlay();
        if (scaleOnOpen)
            ScalePopup();
        if (setPopupVolumeOnOpen)
            SoundManager.SetMusicVolume(POPUP_MUSIC_VOLUME);
    }

    public void ClosePopup()
    {
        if (_isShrinking)
            return;

        Log.Info("[BasePopup] ClosePopup: " + sceneObject.name);
        if (blocksInputWhileClosing)
            UIController.instance?.BlockInput();
        if (fadeOutOnClose)
            FadeOutOverlay();
        if (scaleOnClose)
            Shrink();
        if (pushOntoPopupStack)
            PopupController.instance?.PopPopupStack();
        if (setPopupVolumeOnOpen)
            SoundManager.SetMusicVolume(ClosedMusicVolume);
    }

    protected void FadeInOverlay()
    {
        if (_overlay is null)
            return;
        if (_overlayAlpha < 0)
            _overlayAlpha = _overlay.color.a;
        _overlay.KillTweens();
        _overlay.alpha = 0;
        _overlay.TweenFade(_overlayAlpha, ANIM_DURATION).Unscaled();
    }

    protected void ScalePopup()
    {
        if (_popup is null)
            return;
        CancelClose();
        _popup.KillTweens();
        _popup.localScale = Vector2.Zero;
        _popup.TweenScale(1, ANIM_DURATION).Eased(Ease.OutBack).Unscaled();
    }

    /// <summary>Grows the body out of the element that opened it.</summary>
    protected void ScalePopupFromTransform(SceneObject origin)
    {
        if (_popup is null)
            return;
        ScalePopup();
        _popup.position = origin.position;
        _popup.TweenAnchoredMove(Vector2.Zero, ANIM_DURATION).Unscaled();
    }

    protected virtual void OnHideAnimationComplete()
    {
        if (_disableBlockerOnHide && blocksInputWhileClosing)
            UIController.instance?.UnblockInput();
        sceneObject.SetActive(false);
        _onClose?.Invoke();
    }

    protected override void OnDestroy()
    {
        _overlay?.KillTweens();
        _popup?.KillTweens();
    }

    void FadeOutOverlay()
    {
        _overlay?.KillTweens();
        _overlay?.TweenFade(0, ANIM_DURATION).Unscaled();
    }

    void Shrink()
    {
        if (_popup is null)
            return;
        _popup.KillTweens(complete: true);
        _isShrinking = true;
        _popup
            .TweenScale(0, ANIM_DURATION)
            .Unscaled()
            .OnComplete(() =>
            {
                _isShrinking = false;
                OnHideAnimationComplete();
            });
    }

    // The old close is dropped, not completed: its callbacks have been replaced by now.
    void CancelClose()
    {
        if (!_isShrinking || _popup is null)
            return;
        _isShrinking = false;
        _popup.KillTweens();
        _popup.localScale = Vector2.One;
        if (blocksInputWhileClosing)
            UIController.instance?.UnblockInput();
    }
}
