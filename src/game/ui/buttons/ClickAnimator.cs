namespace Tumbrook.Game;

/// <summary>The press animation alone, for an element whose logic cannot derive from <see cref="BaseButton"/>.</summary>
public sealed class ClickAnimator(UiRect target, float tweenTime = PressFeedback.TWEEN_TIME) : PressFeedback
{
    protected override SceneObject growingPart => target;
    protected override float growTime => tweenTime;
}
