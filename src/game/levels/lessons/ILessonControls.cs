namespace Tumbrook.Game;

/// <summary>What the lessons ask of the run's on-screen controls, found through <see cref="LevelController.controls"/>.</summary>
public interface ILessonControls : ISceneMember
{
    /// <summary>Raised when the button that the highlight points at has been pressed.</summary>
    event Action? EventVignettePress;

    /// <summary>Stops the game's clock and points at the button of a weapon until it is pressed.</summary>
    void OpenVignette(WeaponType type, bool forceCooldown);
}
