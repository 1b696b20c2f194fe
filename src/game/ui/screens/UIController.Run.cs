namespace Tumbrook.Game;

// The run sits below the screens and asks them for these through its own interface.
public sealed partial class UIController : IRunScreens
{
    OnScreenPrompt IRunScreens.onScreenPrompt => screenInGame.onScreenPrompt;

    void IRunScreens.ShowCombo(string phrase, int coins, bool showParticles) =>
        screenInGame.comboText.Show(phrase, coins, showParticles);

    void IRunScreens.DisableBoosterUI(BoosterType type) => screenInGame.DisableBoosterUI(type);
}
