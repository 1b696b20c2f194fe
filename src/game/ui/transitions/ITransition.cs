namespace Tumbrook.Game;

/// <summary>Something that can animate into and out of view.</summary>
public interface ITransition
{
    /// <summary>Measures what the animations need. May be called many times.</summary>
    void Initialize();

    void PlayShowAnimation(Action? onComplete);

    void PlayHideAnimation(Action? onComplete);

    /// <summary>Jumps a running animation to its end, and calls back.</summary>
    void CompleteTransition();

    /// <summary>Stops a running animation where it is, without calling back.</summary>
    void CancelAnimation();

    void SetTransformHidden();

    void SetTransformShown();
}
