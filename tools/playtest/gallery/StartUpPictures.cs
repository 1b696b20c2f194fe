/*
 * Pictures the first launch, update notices, a damaged save and the settings with their related
 * popups. The start pictures begin from a new install, apart from the title card, which begins in
 * the tutorial. The settings pictures begin at the hub, where Settings clicks through a list of
 * names and Shown opens a popup directly through its controller.
 */
namespace Tumbrook.Playtest;

/// <summary>What a new player sees before the first run, and what the service modules and the settings put to them later.</summary>
sealed class StartUpPictures : PictureSet
{
    public override IEnumerable<Picture> Pictures() =>
        [
            Picture.Of("start/terms", setup => TestGame.NewInstall(setup).Run(0.5f)),
            Picture
                .Of("start/opening", setup => TestGame.NewInstall(setup).Click("ACCEPT_LABEL").Run(1))
                .Strip(6, 1.2f),
            Picture.Of("start/title-card", TestGame.InTutorial),
            Picture.Of("start/damaged-save", DamagedSave),
            Picture.Of("start/update", setup => Outdated(setup, oldestSupported: "0.1")),
            Picture.Of("start/forced-update", setup => Outdated(setup, oldestSupported: "99.0")),
            Picture.Of("settings/controls", setup => Settings(setup, "Controls", "CONTROLS_UPWARD_1")),
            Picture.Of("settings/controls-mirrored", setup => Settings(setup, "Controls", "CONTROLS_MIRROR")),
            Picture.Of("settings/personalized-ads", setup => Settings(setup, "PersonalizedAds")),
            Picture.Of("settings/delete", setup => Settings(setup, "STR_ACCOUNT_DELETION_BUTTON")),
            Shown("settings/delete-confirmation", () => PopupController.instance.confirmDeleteProfilePopup.Show()),
            Shown("settings/delete-done", () => PopupController.instance.deleteProfileDonePopup.Show()),
            Shown("settings/delete-failed", () => PopupController.instance.deleteProfileErrorPopup.Show()),
            Shown("settings/rating", () => ReviewController.instance!.ShowReviewPopup()),
        ];

    /// <summary>
    /// The service reports 99.0 as the latest version in both cases, and the minimum alone decides
    /// which notice is wanted: 0.1 leaves the update optional, 99.0 demands it. With two dollar
    /// signs, double braces insert the value and single ones stay part of the JSON.
    /// </summary>
    static TestGame Outdated(GameSetup setup, string oldestSupported) =>
        TestGame
            .NewInstall(
                setup.WithVersionService(HttpResponse.Answer($$"""{"last":"99.0","min":"{{oldestSupported}}"}"""))
            )
            .Click("ACCEPT_LABEL")
            .Run(1);

    static TestGame DamagedSave(GameSetup setup)
    {
        var game = TestGame.NewInstall(setup);
        // The first launch supplies the data folder. The file is overwritten between the two
        // launches, so the second one meets the unreadable save as it starts.
        return game.Relaunch(meanwhile: () => File.WriteAllText(Path.Combine(game.dataFolder, "store.db"), "torn"))
            .Run(0.5f);
    }

    /// <summary>
    /// Half a second passes before each click, so the previous page has time to appear. For
    /// Controls and CONTROLS_MIRROR the order is Settings, wait, Controls, wait, CONTROLS_MIRROR,
    /// then one second more.
    /// </summary>
    static TestGame Settings(GameSetup setup, params string[] clicks) =>
        clicks
            .Aggregate(TestGame.AtHub(setup: setup).Click("Settings"), (game, name) => game.Run(0.5f).Click(name))
            .Run(1);

    static Picture Shown(string name, Action show) =>
        Picture.Of(
            name,
            setup =>
            {
                // The game must exist before show is called, because the actions read static
                // controller instances.
                var game = TestGame.AtHub(setup: setup);
                show();
                return game.Run(1);
            }
        );
}
