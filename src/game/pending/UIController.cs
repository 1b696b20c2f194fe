namespace Tumbrook.Game;

// TODO(#5)
public sealed class UIController : Component
{
    public static UIController? instance => null;
    public required InGameScreen screenInGame;
}
