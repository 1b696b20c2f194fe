/*
 * Completes both animations at once: the callback runs before the Play call returns, and a null
 * one is skipped.
 */
namespace Tumbrook.Game;

// TODO(#5)
public sealed class WholeScreenTransition : Component
{
    public void Block(bool showLoadingText) { }

    public void Disable() { }

    public void PlayUnblockAnimation(Action? onComplete) => onComplete?.Invoke();

    public void PlayBlockAnimation(Action? onComplete) => onComplete?.Invoke();
}
