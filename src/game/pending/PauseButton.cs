/*
 * Accepts pause and unpause calls without keeping a paused state.
 */
namespace Tumbrook.Game;

// TODO(#6)
public sealed class PauseButton : Component
{
    public void Pause() { }

    public void Unpause() { }
}
