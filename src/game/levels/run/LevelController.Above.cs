namespace Tumbrook.Game;

// The run names nothing of the folders above it. What it needs of them it asks through interfaces of its own, and the
// scene's one component that implements each is found on first use, as the controllers up there find themselves.
public sealed partial class LevelController
{
    static readonly PerGame<IRunScreens?> _screens = new();

    /// <summary>The main scene's interface; none in the scenes that have none.</summary>
    public static IRunScreens? screens => _screens.Value = _screens.Value.OrNull() ?? Scene.Find<IRunScreens>();
}
