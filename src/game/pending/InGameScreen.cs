namespace Tumbrook.Game;

// TODO(#6)
public sealed class InGameScreen : Component
{
    public required SceneObject pauseButton;
}
