namespace Tumbrook.Game;

/// <summary>
/// What the run asks of the screens, which sit above it: the root of the main scene's interface answers, and the run
/// finds it through <see cref="LevelController.screens"/>.
/// </summary>
public interface IRunScreens : ISceneMember
{
    /// <summary>The line of advice over the run.</summary>
    OnScreenPrompt onScreenPrompt { get; }

    /// <summary>Cheers a combo on the run's banner and pays its coins, unless the banner is busy.</summary>
    void ShowCombo(string phrase, int coins, bool showParticles);

    /// <summary>Takes a booster's mark off the run's screen once the booster has worn off.</summary>
    void DisableBoosterUI(BoosterType type);
}
