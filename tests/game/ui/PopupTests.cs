namespace Tumbrook.Tests;

public class PopupTests
{
    const float Settled = BasePopup.ANIM_DURATION + 0.1f;

    static PopupController popups => PopupController.instance;
    static bool isInputBlocked => UIController.instance.inputBlocker.sceneObject.activeSelf;

    [Fact]
    public void Popups_stack_and_Escape_closes_only_the_top_one()
    {
        using var game = TestGame.AtHub();
        game.Click("Settings").Click("SettingsPopup/Language").Run(Settled);
        Assert.Equal(2, popups.numActivePopups);
        Assert.Equal(
            ("hub_main", "settingspopup"),
            (UIController.instance.GetPreviousUI2Step(), UIController.instance.GetPreviousUI1Step())
        );

        game.Press(Key.Escape).Run(Settled);
        Assert.Equal(
            (true, false, 1),
            (game.IsShown("SettingsPopup"), game.IsShown("LanguageSelectPopup"), popups.numActivePopups)
        );

        game.Press(Key.Escape).Run(Settled);
        Assert.Equal((false, 0), (game.IsShown("SettingsPopup"), popups.numActivePopups));
        Assert.True(game.CanClick("Settings"));
    }

    [Fact]
    public void Popups_lie_by_layer_and_then_by_first_use()
    {
        using var game = TestGame.AtHub();
        Component message = popups.genericTextPopup;
        Component language = popups.languageSelectPopup;
        Component settings = popups.settingsPopup;
        Component quit = popups.quitConfirmationPopup;
        popups.languageSelectPopup.Show();

        Component[] bottomUp = [UIController.instance.continuePopup, quit, language, settings, message];
        Assert.Equal(bottomUp, bottomUp.Reverse().OrderBy(popup => popup.sceneObject.siblingIndex));
        Assert.Null(popups.GetPopup<BasePopup>(PopupType.CheatPopup));
    }

    [Fact]
    public void Opening_or_closing_at_any_moment_of_an_animation_never_leaves_input_blocked()
    {
        using var game = TestGame.AtHub();
        var popup = popups.genericTextPopup;
        for (int frames = 0; frames <= 20; frames += 2)
        {
            var (interrupted, last) = (0, 0);
            popup.Show("First", "", () => interrupted++);
            game.Step(frames);
            popup.Hide();
            game.Step(frames);
            bool hadClosed = !popup.sceneObject.activeSelf;

            popup.Show("Second", "", () => last++);
            Assert.False(isInputBlocked);
            game.Run(Settled).Click("GenericTextPopup/Close").Run(Settled);

            Assert.Equal((hadClosed ? 1 : 0, 1, false), (interrupted, last, isInputBlocked));
        }
    }

    [Fact]
    public void A_second_close_neither_pops_nor_calls_back_again()
    {
        using var game = TestGame.AtHub();
        int closes = 0;
        popups.settingsPopup.Show();
        popups.languageSelectPopup.Show(() => closes++);

        popups.languageSelectPopup.Hide();
        game.Step(5);
        popups.languageSelectPopup.Hide();
        game.Run(2 * Settled);

        Assert.Equal((1, 1), (closes, popups.numActivePopups));
    }

    [Fact]
    public void Popups_animate_and_presses_sound_while_time_is_stopped()
    {
        using var game = TestGame.AtHub();
        Time.timeScale = 0;
        game.Click("Settings").Run(Settled);
        Assert.Equal(Vector2.One, game.Find("SettingsPopup/Body").localScale);

        game.PressOn("SettingsPopup/Close").Step();
        Assert.Equal([1.7f], ClickPitches());
        game.Run(0.3f).ReleasePointer().Step();
        Assert.Equal([1f], ClickPitches());
        Assert.False(game.Run(Settled).IsShown("SettingsPopup"));

        static IEnumerable<float> ClickPitches() =>
            AudioMixer.playing.Where(source => source.clip == Sounds.Get("ButtonClick")).Select(source => source.pitch);
    }
}
