/*
 * Walks the game's dialogs as a player would, with clicks, keys and waits, and checks what each
 * one shows and what it reports back. Most tests open a game at the hub, call Show on a popup with
 * a callback that stores the answer in a local, and wait until that local changes. The pauses
 * between steps matter: several dialogs ignore input that comes too soon, and others need time to
 * slide in or out. The last test builds its own tutorial entries and runs them through a checker.
 */
namespace Tumbrook.Tests;

public class DialogTests
{
    static PopupController popups => PopupController.instance;

    [Fact]
    public void A_modal_turns_its_pages_and_ignores_a_hasty_click()
    {
        using var game = TestGame.AtHub();
        bool isClosed = false;
        ModalPopup.ShowPopupSequence(
            [new() { title = "One", description = "Kept" }, new() { title = "Two" }],
            () => isClosed = true
        );

        // A click 0.35 seconds after opening is too early and leaves page one up. The next one,
        // 0.3 seconds later, turns the page.
        game.Run(0.35f).ClickAt(new(5, 5));
        Assert.Equal(("ONE", false), (game.TextOf("ModalPopup/Title"), game.IsShown("ModalPopup/Previous")));

        game.Run(0.3f).ClickAt(new(5, 5));
        // Page two has no description of its own, so the text of page one stays.
        Assert.Equal(("TWO", "Kept"), (game.TextOf("ModalPopup/Title"), game.TextOf("ModalPopup/Description")));

        // Going back and forth ends on page two again, the last one, where Escape closes the
        // sequence and runs the callback.
        game.Click("ModalPopup/Previous").Click("ModalPopup/Next").Press(Key.Escape).WaitUntil(() => isClosed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_notice_without_a_panel_goes_at_a_click_anywhere_or_Escape(bool byEscape)
    {
        using var game = TestGame.AtHub();
        bool isClosed = false;
        popups.genericTextNoBGPopup.Show("Any purchase removes ads", () => isClosed = true);
        game.Run(0.5f);
        Assert.True(game.Shows("Any purchase removes ads"));

        if (byEscape)
            game.Press(Key.Escape);
        else
            game.ClickAt(new(5, 5));
        game.WaitUntil(() => isClosed);
        // A blocker left over from the notice would leave nothing to click.
        Assert.NotEmpty(game.ClickableControls());
    }

    /// <summary>
    /// The rows cover an empty name, a bad word hidden between other letters, and a name that
    /// passes both checks but still cannot be set.
    /// </summary>
    [Theory]
    [InlineData("", "NICKNAME_EMPTY_BODY")]
    [InlineData("xBASTARDx", "NICKNAME_BADWORD_BODY")]
    [InlineData("Rocky", "NICKNAME_FAILED_BODY")]
    public void A_refused_nickname_is_explained_and_can_be_changed(string nickname, string explanation)
    {
        using var game = TestGame.AtHub();
        // Starts as null so that the final wait cannot succeed before the callback has delivered
        // false.
        bool? answer = null;
        popups.nicknameInputPopup.Show("Name", didSet => answer = didSet);

        game.Type(nickname).Click("NicknameInputPopup/Submit").Run(0.4f);
        Assert.True(game.Shows(GameLocalization.GetTranslation(explanation)));

        game.Click("GenericTextPopup/Close").Run(0.4f);
        // The refused text must still be in the field, so the player can edit it rather than type
        // it again.
        Assert.Equal(nickname, popups.nicknameInputPopup.inputField.text);
        game.Click("NicknameInputPopup/Cancel").WaitUntil(() => answer == false);
    }

    /// <summary>
    /// A null click stands for a cloud save without a summary: the popup then answers Error by
    /// itself, with no button pressed.
    /// </summary>
    [Theory]
    [InlineData("Local/Keep", OverwriteSavePopup.CloudSaveChoice.UseLocal)]
    [InlineData("Cloud/Keep", OverwriteSavePopup.CloudSaveChoice.UseCloud)]
    [InlineData(null, OverwriteSavePopup.CloudSaveChoice.Error)]
    public void The_save_conflict_reports_the_choice_or_an_unreadable_save(
        string? click,
        OverwriteSavePopup.CloudSaveChoice expected
    )
    {
        using var game = TestGame.AtHub(coins: 77);
        // The summary is built from the live save, so it has to open with the 77 coins that the
        // hub was started with.
        string? summary = popups
            .GetTemplate<OverwriteSavePopup>(PopupType.OverwriteSave)
            ?.GenerateSummaryString(SaveController.GetDataNode());
        Assert.StartsWith("<sprite=0>77", summary);
        OverwriteSavePopup.CloudSaveChoice? choice = null;

        popups.overwriteSavePopup.Show(summary, click is null ? null : summary, chosen => choice = chosen);
        if (click is not null)
            game.Click(click);

        game.WaitUntil(() => choice == expected);
        Assert.False(game.IsShown("OverwriteSavePopup"));
    }

    [Fact]
    public void The_settings_switch_language_and_sound_copy_the_id_and_quit()
    {
        using var game = TestGame.AtHub();
        game.Click("Settings").Click("SettingsPopup/Language").Click("GermanButton").Click("LanguageSelectPopup/Close");
        game.Click("SettingsPopup/Sound");
        // The German label proves that the language reached the settings popup that was already
        // open, and Aus that one click turned the sound off.
        Assert.Equal(("Ton: Aus", false), (game.TextOf("SettingsPopup/Sound"), SoundManager.isEnabled));

        game.Click("CopyId").Run(1);
        Assert.Equal((ChiliConnectLoader.instance?.nakamaID, true), (game.shell.clipboard, game.Shows("Kopiert!")));
        // The notice is up one second after the copy and must be gone 3.1 seconds later.
        Assert.False(game.Run(3.1f).Shows("Kopiert!"));

        game.Click("SettingsPopup/Quit").Click("Agree").WaitUntil(() => game.engine.isQuitRequested);
    }

    [Fact]
    public void A_language_chosen_with_the_popup_still_open_survives_a_kill()
    {
        using var game = TestGame.AtHub();
        // The language popup is not closed, and one frame passes before the kill, so the choice
        // has to be saved by the click itself and not on closing.
        game.Click("Settings").Click("SettingsPopup/Language").Click("GermanButton").Step();

        game.KillAndRelaunch();
        Assert.Equal("German", Localization.language.name);
    }

    [Fact]
    public void The_pause_overlay_stops_time_and_will_not_resume_at_once()
    {
        using var game = TestGame.AtHub();
        Scene.Find<PauseButton>(includeInactive: true)?.Pause();

        // Five frames are less than the minimum pause, so this Escape must leave time stopped.
        game.Step(5).Press(Key.Escape);
        Assert.Equal(0, Time.timeScale);

        // Time.timeScale is 0 during this wait, so the minimum has to be measured in time that
        // runs on while the game is paused.
        game.Run(PauseButton.MIN_PAUSE_TIME).Press(Key.Escape);
        Assert.Equal((1, false), (Time.timeScale, game.IsShown("PausePopup")));
    }

    [Theory]
    [InlineData("Continue", true)]
    [InlineData("Cancel", false)]
    public void Rolling_on_with_weak_weapons_keeps_input_blocked_for_the_run(string button, bool rollsOn)
    {
        using var game = TestGame.AtHub();
        List<bool> answers = [];
        // With no weak weapons to warn of, the popup stays hidden and answers true at once. That
        // is the first entry in answers; the button pressed below adds the second.
        popups.underpoweredPopup.Show(answers.Add);
        Assert.False(game.IsShown("UnderpoweredPopup"));

        popups.underpoweredPopup.Show([new Weapon((int)WeaponType.Spikes, 1, Weapon.NO_SLOT, false)], answers.Add);
        game.Click("UnderpoweredPopup/" + button).Run(0.4f);

        Assert.Equal([true, rollsOn], answers);
        // After Continue the blocker stays up so that nothing else can be pressed while the run
        // starts; after Cancel the hub must be usable again.
        Assert.Equal(rollsOn, UIController.instance.inputBlocker.sceneObject.activeSelf);
    }

    [Fact]
    public void Tutorials_show_one_at_a_time_where_they_belong_and_a_pageless_one_ends()
    {
        using var game = TestGame.AtHub(level: 2);
        // Paged is the one entry with pages registered under its path. Pageless has none, so it
        // must end without a popup and let the next entry have its turn.
        game.engine.assets.Add("Tutorials/Paged", () => new ModalInfo { info = [new() { title = "Hello" }] });
        TutorialConditions Entry(string key, int levels) =>
            new()
            {
                key = key,
                popupInfoPath = key,
                value = levels,
            };
        // At level 2, Later is out of reach with its 3, while the other three qualify by level.
        // Garage belongs to another screen, so it cannot show here.
        var (later, garage, pageless, paged) = (
            Entry("Later", 3),
            Entry("Garage", 1),
            Entry("Pageless", 1),
            Entry("Paged", 2)
        );
        garage.showLocation = UIController.Screen.MainGarage;
        pageless.setKeyOnClose = false;
        var checker = new TutorialChecker();
        Scene.Add(new SceneObject("Lessons") { checker, later, garage, pageless, paged });
        // Passes itself as the callback, so each tutorial that ends starts the search for the next
        // one.
        void CheckAgain() => checker.CheckTutorials(isBeforeLootboxes: true, CheckAgain);

        // Nothing is shown by this call, but the waiting garage lesson makes the map send the
        // player there.
        Assert.False(checker.CheckTutorials(isBeforeLootboxes: false, null));
        Assert.True(UIController.instance.screenSagaMap.forcePlayerToGarage);
        CheckAgain();
        game.Run(0.6f).Click("ModalPopup/Action").Run(0.4f);

        // Pageless leaves no key because setKeyOnClose is off, while closing Paged stores its key.
        Assert.Equal((false, false, true), (later.HasShownBefore(), pageless.IsKeySet(), paged.IsKeySet()));
        Assert.False(game.IsShown("ModalPopup"));
    }
}
