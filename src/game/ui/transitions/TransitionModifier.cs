/*
 * Hooks a component to the show and hide events of the ObjectTransition on its element, so that a
 * subclass need only override OnShowStart or OnHideStart and read the timings here.
 */
namespace Tumbrook.Game;

/// <summary>Joins in when the <see cref="ObjectTransition"/> on its element plays.</summary>
public class TransitionModifier : Component
{
    public float showDuration => transition.showDuration;
    public float showDelay => transition.showDelay;
    public float hideDuration => transition.hideDuration;
    public float hideDelay => transition.hideDelay;

    ObjectTransition transition => field ??= RequireComponent<ObjectTransition>();

    public virtual void Initialize() { }

    protected virtual void OnShowStart() { }

    protected virtual void OnHideStart() { }

    /// <summary>
    /// An override must call the base, or the two hooks stay unattached.
    /// </summary>
    protected override void OnCreate()
    {
        transition.EventShowAnimationPlay += OnShowStart;
        transition.EventHideAnimationPlay += OnHideStart;
    }

    protected override void OnDestroy()
    {
        transition.EventShowAnimationPlay -= OnShowStart;
        transition.EventHideAnimationPlay -= OnHideStart;
    }
}
