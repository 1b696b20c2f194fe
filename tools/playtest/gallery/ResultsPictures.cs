namespace Tumbrook.Playtest;

/// <summary>The results of a lost and of a won run, without the chest that covers them.</summary>
sealed class ResultsPictures : PictureSet
{
    public override IEnumerable<Picture> Pictures() =>
        [
            Picture.Of("results/lost", setup => PlayOut(TestGame.OnLevel(1, null, SetEarlierBest, setup))),
            Picture.Of("results/won", setup => PlayOut(TestGame.OnLevelAsDesigned(1, setup))),
        ];

    static void SetEarlierBest()
    {
        LevelController.instance.levelProgress[0] = 6.6f;
        LevelController.instance.Save();
    }

    static TestGame PlayOut(TestGame game)
    {
        UIController.instance.screenResult.coinDoublerShowLevel = new("AnyLevel", 1);
        game.PlayUntilResults();
        PopupController.instance.sceneObject.SetActive(false);
        return game.Run(0.5f);
    }
}
