namespace Tumbrook.Playtest;

/// <summary>The results of a lost and of a won run, the way in from a burial, and the chest that pays the run.</summary>
sealed class ResultsPictures : PictureSet
{
    public override IEnumerable<Picture> Pictures() =>
        [
            Picture.Of("results/lost", setup => PlayOut(TestGame.OnLevel(1, null, SetEarlierBest, setup))),
            Picture.Of("results/won", setup => PlayOut(TestGame.OnLevelAsDesigned(1, setup))),
            // Behind the table lies the land of the level played.
            Picture.Of("results/lost-meadow", setup => PlayOut(TestGame.OnLevel(2, setup: setup))),
            // From the avalanche's bite to the first rows of the table.
            Picture
                .Of(
                    "results/buried",
                    setup => TestGame.OnLevel(1, setup: setup).RunUntil(() => Boulder.Instance.dead, 60).Run(1.6f)
                )
                .Strip(8, 0.2f),
            Picture.Of("results/chest", setup => OpenChest(TestGame.OnLevel(1, null, DoubleTheCoins, setup))),
        ];

    static void SetEarlierBest()
    {
        LevelController.instance.levelProgress[0] = 6.6f;
        LevelController.instance.Save();
    }

    static void DoubleTheCoins() => LevelController.instance.AddBooster(BoosterType.CoinDoubler);

    static TestGame PlayOut(TestGame game)
    {
        UIController.instance.screenResult.coinDoublerShowLevel = new("AnyLevel", 1);
        game.PlayUntilResults();
        PopupController.instance.sceneObject.SetActive(false);
        return game.Run(0.5f);
    }

    static TestGame OpenChest(TestGame game) => game.PlayUntilResults().WaitForLoot().Run(0.2f);
}
