/*
 * Takes the old and new progress with their total, storing none.
 */
namespace Tumbrook.Game;

// TODO(#6)
public sealed class ResultsScreenTransition : Component
{
    public void SetProgress(float oldProgress, float newProgress, float total) { }
}
