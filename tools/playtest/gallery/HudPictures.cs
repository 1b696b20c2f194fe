/*
 * Pictures the in-run display in states that would be slow or chancy to reach by play. Start
 * builds a small level from text, with the goal as its first line and a fixed loadout. The helpers
 * then hold keys to get the boulder moving and set fuel, avalanche, slow motion or prompts
 * directly on the running game. Those changes come after the first run of seconds, when the
 * objects they touch are in place, and a last short run lets the display react.
 */
namespace Tumbrook.Playtest;

/// <summary>The HUD in a run of every kind, and in the tutorial.</summary>
sealed class HudPictures : PictureSet
{
    /// <summary>
    /// Has no goal line of its own, because Start puts one in front.
    /// </summary>
    const string Hill =
        "theme Snow\nstretch One\n reward coins=10\n slope 60 6 | coins 8\n slope 90 12\nstretch Two\n reward coins=10\n slope 150 20";

    /// <summary>
    /// The same slopes as Hill, with a rival on the first in place of its coins.
    /// </summary>
    const string RaceHill =
        "theme Snow\nstretch One\n reward coins=10\n slope 60 6 | rival at=6\n slope 90 12\nstretch Two\n reward coins=10\n slope 150 20";

    public override IEnumerable<Picture> Pictures() =>
        [
            Picture.Of("hud/goal", setup => Start(setup, "ZombieHunter 25").Run(1.6f)),
            Picture.Of("hud/race", setup => Start(setup, "Race \"Rotten Ronnie\"", hill: RaceHill).Run(1.9f)),
            Picture
                .Of("hud/boosters", setup => Start(setup, "Sprint", GiveBoosters).Run(1))
                .Strip(frames: 6, everySeconds: 0.15f),
            Picture.Of("hud/busy", Busy),
            Picture.Of(
                "hud/marker",
                setup =>
                    TestGame
                        .OnLevelText(
                            "stretch One\n reward coins=10\n slope 70 6 | cannon at=66\n slope 90 12",
                            setup: setup
                        )
                        .Hold(Key.D)
                        .Run(3.8f)
            ),
            Picture.Of("hud/avalanche", Avalanche),
            Picture.Of("hud/hint", setup => TestGame.InTutorial(setup).Run(3)),
            Picture.Of("hud/spotlight", Spotlight),
            Picture.Of("hud/letterbox", Letterbox),
        ];

    /// <summary>
    /// The goal Sprint, for example, makes a text that begins with "goal Sprint" and goes on with
    /// the theme line. A race also needs RaceHill, so that its rival is on the track.
    /// </summary>
    static TestGame Start(GameSetup setup, string goal, Action? prepare = null, string hill = Hill) =>
        TestGame.OnLevelText(
            $"goal {goal}\n{hill}",
            new Loadout(3, 1, [WeaponType.FlameThrower, WeaponType.Lance]),
            prepare,
            setup
        );

    /// <summary>
    /// Handed to Start as its prepare action and not called on a run already going.
    /// </summary>
    static void GiveBoosters()
    {
        LevelController.instance.AddBooster(BoosterType.CoinDoubler);
        LevelController.instance.AddBooster(BoosterType.FreeContinue);
    }

    static TestGame Busy(GameSetup setup)
    {
        var game = Start(setup, "CoinCollector 20", GiveBoosters).Hold(Key.D).Run(4).Press(Key.Space).Press(Key.Digit3);
        // Takes 30% off whatever fuel is left after the drive, so the gauge is visibly lower
        // however much was burnt.
        Boulder.Instance.motor.currentFuel *= 0.7f;
        // Shown directly, so the picture doesn't depend on the boulder really scoring a combo.
        UIController.instance.screenInGame.comboText.Show(GameLocalization.GetTranslation("ZOMBIE_COMBO_2"), 240, true);
        return game.Run(1.2f);
    }

    /// <summary>The avalanche gains on a boulder that has stopped: the edge marker, the shaking and the map line.</summary>
    static TestGame Avalanche(GameSetup setup)
    {
        var game = Start(setup, "Sprint").Hold(Key.D).Run(3).Release(Key.D).Hold(Key.A).Run(0.6f).Release(Key.A);
        var wall = LevelController.instance.doomwall!.sceneObject;
        // Puts the avalanche 22 behind the boulder and keeps its other coordinates: a boulder at X
        // 100 gives a wall at 78. The brief hold of A beforehand slows the boulder, so the wall
        // can gain on it.
        wall.position = wall.position.WithX(Boulder.Instance.position.X - 22);
        return game.Run(0.8f);
    }

    static TestGame Spotlight(GameSetup setup)
    {
        var game = Start(setup, "Sprint").Hold(Key.D).Run(4);
        // Time is stopped before the vignette opens, so the scene behind it stays as it was.
        SlowMoController.instance.StopTime();
        PlayerUIControls.instance.vignette.Open(WeaponType.FlameThrower, forceCooldown: true);
        return game.Run(0.5f);
    }

    static TestGame Letterbox(GameSetup setup)
    {
        var game = Start(setup, "Sprint").Hold(Key.D).Run(4);
        SlowMoController.instance.StartSlowMo(0.3f, 0.2f);
        OnScreenPrompt.ShowText(GameLocalization.GetTranslation("TUTORIAL_FINISH_LINE"), 0);
        return game.Run(1);
    }
}
