/*
 * Yields the pictures one by one as the caller asks: three moments of the tutorial, a ground plot
 * for each built-in level file, then three moments in each campaign level. A picture carries a
 * callback that builds its game from the setup it is given. PlayTo hands that game to a bot, which
 * plays until the level's completion progress reaches the wanted place.
 */
namespace Tumbrook.Playtest;

/// <summary>Every level at three places, as the bot meets them, and the plot of its ground.</summary>
sealed class LevelPictures : PictureSet
{
    /// <summary>In stretches from the start.</summary>
    static readonly float[] _places = [0.45f, 1.98f, 3.3f];

    public override IEnumerable<Picture> Pictures()
    {
        yield return Picture.Of("levels/tutorial-start", setup => TestGame.InTutorial(setup).Run(1.2f));
        yield return Picture.Of("levels/tutorial-gift", setup => PlayTo(TestGame.InTutorial(setup), 1.04f));
        yield return Picture.Of("levels/tutorial-finish", setup => PlayTo(TestGame.InTutorial(setup), 1.98f));
        foreach (string file in BuiltInFiles.List("levels"))
            yield return Picture.Of(
                $"levels/{Path.GetFileNameWithoutExtension(file)}-plot",
                setup => GroundPlot.Stage(setup, file)
            );

        foreach (var (index, file) in LevelContent.FilesIn(LevelContent.CampaignFolder).Index())
        {
            // Both indices count from zero, so the names and level numbers add one: place 1.98 has
            // index 1 and its picture ends in "-2".
            foreach (var (number, place) in _places.Index())
                yield return Picture.Of(
                    $"levels/{Path.GetFileNameWithoutExtension(file)}-{number + 1}",
                    setup => PlayTo(TestGame.OnLevelAsDesigned(index + 1, setup), place)
                );
        }
    }

    static TestGame PlayTo(TestGame game, float progress) =>
        new Bot(game).Play(until: () => LevelController.instance.ComputeLevelCompletionProgress() >= progress);
}
