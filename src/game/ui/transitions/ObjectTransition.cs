namespace Tumbrook.Game;

/// <summary>Shows or hides one element with a single tween.</summary>
public abstract class ObjectTransition : Component, ITransition
{
    // Seconds of game time.
    public float showDelay;
    public float showDuration = 0.3f;
    public float hideDelay;
    public float hideDuration = 0.3f;

    public Ease showEaseType = Ease.Linear;
    public Ease hideEaseType = Ease.Linear;

    /// <summary>Only <see cref="AlphaTransition"/> heeds this.</summary>
    public bool animationEnabled = true;

    bool _isInitialized;
    Tween? _showTween;
    Tween? _hideTween;
    Action? _onAnimationComplete;

    public event Action? EventShowAnimationPlay;
    public event Action? EventHideAnimationPlay;
    public event Action? EventShowAnimationComplete;
    public event Action? EventHideAnimationComplete;

    public virtual void Initialize()
    {
        if (_isInitialized)
            return;
        foreach (var modifier in sceneObject.GetComponents<TransitionModifier>())
            modifier.Initialize();
        _isInitialized = TryMeasure();
    }

    public virtual void PlayShowAnimation(Action? onComplete)
    {
        Initialize();
        _onAnimationComplete = onComplete;
        EventShowAnimationPlay?.Invoke();
        Run(StartShow(), showEaseType, showDelay, CompleteShowAnimation, ref _showTween);
    }

    public virtual void PlayHideAnimation(Action? onComplete)
    {
        _onAnimationComplete = onComplete;
        EventHideAnimationPlay?.Invoke();
        Run(StartHide(), hideEaseType, hideDelay, CompleteHideAnimation, ref _hideTween);
    }

    public virtual void CompleteTransition()
    {
        _showTween?.Kill(complete: true);
        _hideTween?.Kill(complete: true);
    }

    public virtual void CancelAnimation()
    {
        _showTween?.Kill();
        _hideTween?.Kill();
        _showTween = _hideTween = null;
    }

    public virtual void SetTransformHidden() => Initialize();

    public virtual void SetTransformShown() => Initialize();

    /// <summary>False if the element cannot be measured yet, and must be tried again.</summary>
    protected virtual bool TryMeasure() => true;

    /// <summary>Puts the element in its hidden pose and starts to bring it in; null if there is nothing to wait for.</summary>
    protected abstract Tween? StartShow();

    /// <summary>Puts the element in its shown pose and starts to take it away; null if there is nothing to wait for.</summary>
    protected abstract Tween? StartHide();

    protected virtual void CompleteShowAnimation()
    {
        _showTween = null;
        _onAnimationComplete?.Invoke();
        EventShowAnimationComplete?.Invoke();
    }

    protected virtual void CompleteHideAnimation()
    {
        _hideTween = null;
        _onAnimationComplete?.Invoke();
        EventHideAnimationComplete?.Invoke();
    }

    void Run(Tween? tween, Ease ease, float delay, Action complete, ref Tween? handle)
    {
        if (tween is null)
            _onAnimationComplete?.Invoke();
        else
            handle = tween.Eased(ease).Delayed(delay).OnComplete(complete);
    }
}
