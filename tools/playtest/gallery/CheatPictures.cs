/*
 * Lists pictures of the cheat tools, each described as steps to run against the setup it is
 * handed. AtHub switches isDebug on in a copy of that setup, and most entries then click down
 * through the panel by object name. The in-run picture starts on level 1 instead and sets the same
 * flag itself.
 */
namespace Tumbrook.Playtest;

/// <summary>The developer's cheat panel, the log it opens and the translation tester, in a game with the developer's tools.</summary>
sealed class CheatPictures : PictureSet
{
    public override IEnumerable<Picture> Pictures() =>
        [
            Picture.Of("cheats/hub-button", setup => AtHub(setup).Run(0.5f)),
            Picture.Of("cheats/panel", setup => AtHub(setup).Click("Hub/Cheats").Run(0.8f)),
            Picture.Of(
                "cheats/settings",
                setup => AtHub(setup).Click("Hub/Cheats").Click("Info").Click("Info").Click("Info").Run(0.5f)
            ),
            Picture.Of("cheats/buttons-end", setup => AtHub(setup).Click("Hub/Cheats").ScrollTo("ScaleDown").Run(0.8f)),
            Picture.Of("cheats/console", Console),
            Picture.Of(
                "cheats/translations",
                setup => AtHub(setup).Click("Hub/Cheats").Click("LocalizationTest").Click("LONGEST").Run(0.8f)
            ),
            Picture.Of("cheats/garage-button", setup => AtHub(setup).EnterGarage().Run(0.8f)),
            Picture.Of("cheats/in-run", setup => TestGame.OnLevel(1, setup: setup with { isDebug = true }).Run(2)),
        ];

    static TestGame AtHub(GameSetup setup) =>
        TestGame.AtHub(coins: 1234, level: 3, setup: setup with { isDebug = true });

    static TestGame Console(GameSetup setup)
    {
        var game = AtHub(setup).Click("Hub/Cheats").Click("ConsoleToggle").Click("CheatPanel/Close").Run(2);
        // Both messages are written once the console has been toggled on and the panel closed, so
        // they are the newest lines, and the game advances a little before the picture is taken.
        Log.Warning("[Cheats] A warning shows in yellow.");
        Log.Error("[Cheats] An error shows in red.");
        return game.Step(2);
    }
}
