/*
 * Accepts a request for tutorial mode without changing state.
 */
namespace Tumbrook.Game;

// TODO(#6)
public sealed class ControlsText : Component
{
    public void ShowTutorialMode() { }
}
