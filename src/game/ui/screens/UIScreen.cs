namespace Tumbrook.Game;

/// <summary>A full-size screen that <see cref="UIController"/> shows and hides.</summary>
public class UIScreen : Component
{
    public UIController.Screen type;
    public ITransition? transition;
    public CanvasGroup? canvasGroup;
    public bool blockInputOnTransition = true;

    public event Action? EventSetActive;
    public event Action? EventSetInactive;
    public event Action? EventAnimationComplete;

    public bool isAnimating { get; protected set; }

    public virtual void SetActive(bool animate)
    {
        Enable();
        // The screen stays unseen for a frame, in which its widgets start and its layouts settle.
        Reveal(false);
        this.CallNextFrame(() => Show(animate));
    }

    public virtual void SetInactive(bool animate)
    {
        isAnimating = true;
        OnHideAnimationStart();
        if (animate && transition is not null)
            transition.PlayHideAnimation(OnHideAnimationComplete);
        else
            this.CallNextFrame(OnHideAnimationComplete);
    }

    public void Enable()
    {
        sceneObject.SetActive(true);
        EventSetActive?.Invoke();
    }

    public void Disable()
    {
        sceneObject.SetActive(false);
        EventSetInactive?.Invoke();
    }

    protected virtual void OnShowAnimationStart() { }

    /// <summary>An override must call this: the controller is waiting for it.</summary>
    protected virtual void OnShowAnimationComplete()
    {
        isAnimating = false;
        EventAnimationComplete?.Invoke();
    }

    protected virtual void OnHideAnimationStart() { }

    /// <summary>An override must call this: the controller is waiting for it.</summary>
    protected virtual void OnHideAnimationComplete()
    {
        isAnimating = false;
        Disable();
        EventAnimationComplete?.Invoke();
    }

    void Show(bool animate)
    {
        Reveal(true);
        isAnimating = true;
        if (animate && transition is not null)
        {
            transition.Initialize();
            OnShowAnimationStart();
            transition.PlayShowAnimation(OnShowAnimationComplete);
        }
        else
        {
            OnShowAnimationStart();
            this.CallNextFrame(OnShowAnimationComplete);
        }
    }

    void Reveal(bool isShown)
    {
        if (canvasGroup is null)
            return;
        canvasGroup.alpha = isShown ? 1 : 0;
        canvasGroup.interactable = canvasGroup.blocksRaycasts = isShown;
    }
}
