namespace Tumbrook.Playtest;

/// <summary>The hub for a new player, in the middle of the campaign, as an area opens and once the side buttons are in.</summary>
sealed class HubPictures : PictureSet
{
    public override IEnumerable<Picture> Pictures() =>
        [
            Picture.Of("hub/new-player", setup => TestGame.AtHub(setup: setup).Run(1)),
            Picture.Of("hub/mid-campaign", setup => MidCampaign(setup).Run(6)),
            Picture.Of("hub/map", setup => Quiet(MidCampaign(setup)).Run(6)),
            Picture.Of("hub/border", setup => Border(setup)),
            Picture.Of("hub/side-buttons-unlock", setup => MidCampaign(setup).Run(0.9f)),
            Picture.Of("hub/new-area", setup => NewArea(setup)).Strip(frames: 3, everySeconds: 0.5f),
            Picture.Of(
                "hub/checkpoint-weapon",
                setup => TestGame.AtHub(setup: setup).Run(1).Click("Level1/Checkpoint/Reward").Run(0.5f)
            ),
            Picture.Of("hub/prizes-taken", setup => PrizesTaken(setup).Run(1)),
        ];

    /// <summary>Four levels cleared, the fifth half played, and enough checkpoints for every side button.</summary>
    static TestGame MidCampaign(GameSetup setup) =>
        TestGame.AtHub(
            coins: 12_480,
            gems: 365,
            level: 5,
            setup: setup,
            save: () =>
                SaveController.SetString(
                    "LEVEL_PROGRESS",
                    Json.Write(new float[] { 8, 8, 8, 8, 3.5f }),
                    SaveController.SaveLocation.LocalAndCloud
                )
        );

    /// <summary>Level 1 rolled past its gem checkpoint, with nothing popped up over the track.</summary>
    static TestGame PrizesTaken(GameSetup setup)
    {
        var game = TestGame.AtHub(
            setup: setup,
            save: () =>
                SaveController.SetString(
                    "LEVEL_PROGRESS",
                    Json.Write(new float[] { 6.4f }),
                    SaveController.SaveLocation.LocalAndCloud
                )
        );
        return Quiet(game);
    }

    /// <summary>Dragged along to where the first area meets the second.</summary>
    static TestGame Border(GameSetup setup)
    {
        var game = Quiet(TestGame.AtHub(setup: setup)).Run(1);
        var middle = Display.size * new Vector2(0.5f, 0.12f);
        return game.Drag(middle, middle - new Vector2(Display.size.X * 0.55f, 0), frames: 40).Run(0.4f);
    }

    /// <summary>The hub as a player sees it between popups.</summary>
    static TestGame Quiet(TestGame game)
    {
        PopupController.instance.sceneObject.SetActive(false);
        return game;
    }

    /// <summary>A first win of level 2, back on the hub as the third area opens.</summary>
    static TestGame NewArea(GameSetup setup)
    {
        var game = TestGame.AtHub(level: 2, setup: setup);
        var run = LevelController.instance;
        run.SetSelectedLevel(2);
        run.SetLevelCompleted(2);
        UIController.instance.SetActiveScreen(UIController.Screen.MainGarage);
        game.RunUntil(() => !UIController.instance.isAnimating);
        UIController.instance.SetActiveScreen(UIController.Screen.SagaMap);
        return game.Run(1.2f);
    }
}
