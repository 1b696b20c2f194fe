namespace Tumbrook.Game;

// The run names nothing of the folders above it. What it needs of them it asks through interfaces of its own, and the
// scene's one component that implements each is found on first use, as the components up there find themselves.
public sealed partial class LevelController
{
    static readonly PerGame<IRoller?> _boulder = new();
    static readonly PerGame<IRunCamera?> _camera = new();
    static readonly PerGame<ILessonControls?> _controls = new();
    static readonly PerGame<IRunScreens?> _screens = new();
    static readonly PerGame<IRunInterlude?> _interlude = new();
    static readonly PerGame<IGarageSlots?> _garageSlots = new();

    /// <summary>The scene's boulder, dead or alive. Only the scenes before the main one have none.</summary>
    public static IRoller boulder =>
        (_boulder.Value = _boulder.Value.OrNull() ?? Scene.Find<IRoller>(includeInactive: true))!;

    /// <summary>The camera that follows the boulder.</summary>
    public static IRunCamera camera =>
        (_camera.Value = _camera.Value.OrNull() ?? Scene.Find<IRunCamera>(includeInactive: true))!;

    /// <summary>The run's on-screen controls, also while the run's screen is still hidden.</summary>
    public static ILessonControls? controls =>
        _controls.Value = _controls.Value.OrNull() ?? Scene.Find<ILessonControls>(includeInactive: true);

    /// <summary>The main scene's interface; none in the scenes that have none.</summary>
    public static IRunScreens? screens => _screens.Value = _screens.Value.OrNull() ?? Scene.Find<IRunScreens>();

    /// <summary>What plays as the player leaves the results, if anything does; it announces itself.</summary>
    public static IRunInterlude? interlude
    {
        get => _interlude.Value.OrNull();
        set => _interlude.Value = value;
    }

    /// <summary>The garage's picture of the boulder that was shown last, if any was; it announces itself.</summary>
    public static IGarageSlots? garageSlots
    {
        get => _garageSlots.Value.OrNull();
        set => _garageSlots.Value = value;
    }
}
