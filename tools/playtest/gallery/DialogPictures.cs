/*
 * Pictures dialogs, toasts and full-screen effects on top of the hub. Dialog does the common work:
 * it starts the hub, lets a callback open something, waits, clicks a button if one is named, and
 * waits again. Lessons feeds it eight pictures, one for each tutorial page, named like
 * lesson-goals-2. A page after the first is reached by one click on Next, so a lesson of three
 * pages would need more than Dialog's single click. The curtain bypasses Dialog because it has to
 * be caught while still moving.
 */
namespace Tumbrook.Playtest;

/// <summary>The small dialogs, and what covers the whole screen.</summary>
sealed class DialogPictures : PictureSet
{
    /// <summary>
    /// Turned into level 1 weapons outside any slot for the weak-weapons popup, which takes Weapon
    /// objects and not types.
    /// </summary>
    static readonly WeaponType[] _weakWeapons = [WeaponType.Spikes, WeaponType.Laser, WeaponType.StunGun];

    /// <summary>
    /// Callbacks that open something through UIController ignore the popups argument. They still go
    /// through Dialog, which has the hub running before they are called.
    /// </summary>
    public override IEnumerable<Picture> Pictures() =>
        [
            Dialog("modal", popups => popups.modalPopup.Show([Page("daily"), Page("wrench"), Page("shop")]), "Next"),
            // The tutorial's page for its first weapon.
            Dialog(
                "lesson-first-weapon",
                popups =>
                    popups.modalPopup.Show([
                        new()
                        {
                            titleLocId = "TUTORIAL_WEAPON_OBTAINED",
                            descriptionLocId = "TUTORIAL_FIRE_BALL",
                            image = Art.Get("weapons/icons/flame-thrower"),
                        },
                    ])
            ),
            Dialog(
                "message",
                popups => popups.genericTextPopup.Show(Words("NICKNAME_BADWORD_TITLE"), Words("NICKNAME_BADWORD_BODY"))
            ),
            Dialog("bare-message", popups => popups.genericTextNoBGPopup.Show(Words("LOADING_LABEL"))),
            Dialog(
                "question",
                popups =>
                    popups.genericConfirmationPopup.Show(
                        Words("NO_NICKNAME_DESC"),
                        Words("CONTINUE_LABEL"),
                        Words("CANCEL_LABEL"),
                        null
                    )
            ),
            Dialog("quit", popups => popups.quitConfirmationPopup.Show(null)),
            Dialog("no-keys", popups => popups.noFuelConfirmation.Show(null)),
            Dialog("discard-chest", popups => popups.discardChestConfirmation.Show(null)),
            Dialog("nickname", popups => popups.nicknameInputPopup.Show(Words("ENTER_NICKNAME"), null)),
            Dialog("save-conflict", ShowSaveConflict),
            Dialog("pause", popups => popups.pausePopup.Pause()),
            Dialog(
                "weak-weapons",
                popups =>
                    popups.underpoweredPopup.Show(
                        [.. _weakWeapons.Select(type => new Weapon((int)type, level: 1, Weapon.NO_SLOT, isNew: false))],
                        null
                    )
            ),
            Dialog("settings", popups => popups.settingsPopup.Show(), "CopyId"),
            Dialog("language", popups => popups.languageSelectPopup.Show()),
            Dialog("level", popups => popups.GetPopup<LevelPopup>(PopupType.LevelPopup)?.Show()),
            Dialog("waiting", _ => UIController.instance.BlockInput(showLoading: true, Words("LOADING_LABEL"))),
            Dialog("toast-and-confetti", _ => Celebrate(UIController.instance)),
            Dialog("save-refused", _ => Toast(UIController.instance, "SAVE_REFUSED")),
            Picture.Of("dialogs/curtain", DrawCurtain).Strip(4, 0.14f),
            .. Lessons(),
        ];

    /// <summary>Every page of the menus' lessons, as the player meets them.</summary>
    static IEnumerable<Picture> Lessons() =>
        from lesson in new[] { ("Goals", 2), ("Race", 2), ("Boss", 2), ("Dash", 1), ("Slam", 1) }
        from page in Enumerable.Range(1, lesson.Item2)
        select Dialog(
            $"lesson-{lesson.Item1.ToLowerInvariant()}-{page}",
            _ => ModalPopup.ShowPopupSequence(Assets.Find<ModalInfo>("Tutorials/" + lesson.Item1)!.info),
            page > 1 ? "Next" : null
        );

    /// <summary>
    /// The callback runs inside the setup step, after AtHub, because PopupController.instance
    /// belongs to the running game and can't be read while the list is being built. With or without
    /// a click the game runs 0.5 + 0.8 = 1.3 seconds after opening. The first half second comes
    /// before the click, so that the button is there to be found.
    /// </summary>
    static Picture Dialog(string name, Action<PopupController> show, string? thenClick = null) =>
        Picture.Of(
            "dialogs/" + name,
            setup =>
            {
                var game = TestGame.AtHub(setup: setup);
                show(PopupController.instance);
                game.Run(0.5f);
                return (thenClick is null ? game : game.Click(thenClick)).Run(0.8f);
            }
        );

    /// <summary>
    /// Looks up the text for popups that take finished words. Page and the other PopupInfo objects
    /// carry the ids themselves, so they don't go through here.
    /// </summary>
    static string Words(string id) => GameLocalization.GetTranslation(id);

    /// <summary>
    /// Title and description are the same for every page, so the pages of the modal picture differ
    /// by icon alone.
    /// </summary>
    static ModalPopup.PopupInfo Page(string icon) =>
        new()
        {
            titleLocId = "UPGRADE_LABEL",
            descriptionLocId = "FORCED_UPDATE_DESC",
            image = Ui.IconArt(icon),
        };

    static void ShowSaveConflict(PopupController popups)
    {
        // The summary comes from the current save and is passed for both sides, so the two halves
        // of the conflict show the same figures.
        string? summary = popups.overwriteSavePopup.GenerateSummaryString(SaveController.GetDataNode());
        popups.overwriteSavePopup.Show(summary, summary, null);
    }

    static void Celebrate(UIController ui)
    {
        ui.confettiFx.SetActive(true);
        Toast(ui, "RATE_THANKS_LABEL");
    }

    /// <summary>
    /// Show hands back a routine that does nothing until it is started, so it is run on the
    /// UIController.
    /// </summary>
    static void Toast(UIController ui, string id) => ui.StartRoutine(ui.globalToastText.Show(Words(id), 3));

    static TestGame DrawCurtain(GameSetup setup)
    {
        var game = TestGame.AtHub(setup: setup);
        // Without a transition in the scene nothing is played and the strip shows the plain hub.
        Scene.Find<WholeScreenTransition>()?.PlayBlockAnimation();
        // A very short run, so the strip begins near the start of the animation. Its 4 frames,
        // 0.14 seconds apart, then cover 3 × 0.14 = 0.42 seconds.
        return game.Run(0.06f);
    }
}
