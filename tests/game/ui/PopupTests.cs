/*
 * Exercises the popup stack, its animations and its input blocking at the hub. Tests open popups
 * by clicks or straight through PopupController, let frames pass, then read the stack count, the
 * visible objects and the blocker. The frame steps matter, as several tests act in the middle of
 * an animation.
 */
namespace Tumbrook.Tests;

public class PopupTests
{
    /// <summary>
    /// One animation plus a tenth of a second, so that running this long gets past the end of a
    /// single opening or closing.
    /// </summary>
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
        // The popups were read above in the order message, language, settings, quit. The message
        // is still expected on top and quit near the bottom, so layer outranks use; only language
        // and settings are told apart by which came first.
        popups.languageSelectPopup.Show();

        Component[] bottomUp = [UIController.instance.continuePopup, quit, language, settings, message];
        // The sort is stable, so starting from the reversed list makes equal sibling indices fail
        // instead of passing by luck.
        Assert.Equal(bottomUp, bottomUp.Reverse().OrderBy(popup => popup.sceneObject.siblingIndex));
        Assert.Null(popups.GetPopup<BasePopup>(PopupType.CheatPopup));
    }

    [Fact]
    public void Opening_or_closing_at_any_moment_of_an_animation_never_leaves_input_blocked()
    {
        using var game = TestGame.AtHub();
        var popup = popups.genericTextPopup;
        // Each round uses the same number of frames for opening and for closing, from 0 to 20, to
        // cut the animations at different points.
        for (int frames = 0; frames <= 20; frames += 2)
        {
            var (interrupted, last) = (0, 0);
            popup.Show("First", "", () => interrupted++);
            game.Step(frames);
            popup.Hide();
            game.Step(frames);
            // Tells whether the first closing had finished before the second Show. Only then is
            // the first callback expected; a closing that was cut short drops it.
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
        // Long enough for a closing restarted by the second Hide to finish too, so a repeated
        // callback would be counted.
        game.Run(2 * Settled);

        // The one popup left is the settings popup beneath; a double pop would have taken it as
        // well.
        Assert.Equal((1, 1), (closes, popups.numActivePopups));
    }

    [Fact]
    public void Popups_animate_and_presses_sound_while_time_is_stopped()
    {
        using var game = TestGame.AtHub();
        Time.timeScale = 0;
        game.Click("Settings").Run(Settled);
        Assert.Equal(Vector2.One, game.Find("SettingsPopup/Body").localScale);

        // Pressing sounds at pitch 1.7 and releasing at 1. The 0.3 seconds in between let the
        // first sound end, so that the second list holds the release alone.
        game.PressOn("SettingsPopup/Close").Step();
        Assert.Equal([1.7f], ClickPitches());
        game.Run(0.3f).ReleasePointer().Step();
        Assert.Equal([1f], ClickPitches());
        Assert.False(game.Run(Settled).IsShown("SettingsPopup"));

        static IEnumerable<float> ClickPitches() =>
            AudioMixer.playing.Where(source => source.clip == Sounds.Get("ButtonClick")).Select(source => source.pitch);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void Neither_the_visiting_gem_counter_nor_a_close_button_hides_the_hubs_keys_and_cog_or_another_close_button(
        int width,
        int height
    )
    {
        // The three sizes run from a narrow 4:3 screen to a very wide one, where the corners lie
        // at different distances from the counter.
        using var game = TestGame.AtHub(gems: 40, level: 3, setup: new() { screenSize = (width, height) });
        (string close, Action open)[] wide =
        [
            ("Wallets/EnergyMeter", () => { }),
            ("Wallets/Settings", () => { }),
            ("MissionsPopup/Close", () => popups.missionsPopup.Show(null)),
            ("IAPPopup/Close", () => game.OpenShop()),
            ("SettingsPopup/Close", popups.settingsPopup.Show),
        ];
        // The first two rows open nothing, and check the bare hub.
        foreach (var (path, open) in wide)
        {
            open();
            game.Run(Settled);
            var close = game.Find(path);
            var cog = game.Find("Wallets/Settings");
            // The second row names the cog itself, which would of course overlap itself.
            if (close != cog)
                Assert.False(UiProbe.Bounds(close).Overlaps(UiProbe.Bounds(cog)), $"{path} lies on the hub's cog");
            var slide = game.Find("GemCounter").Find("Slide")!;
            CoinsController.instance.gems.Add(15, "mission");
            bool visited = false;
            // Checked frame by frame, since the counter slides in and out and could cross a button
            // only on the way.
            for (float t = 0; t < 2.4f; t += Driver<TestGame>.FrameTime)
            {
                game.Step();
                if (!UiProbe.IsShown(slide))
                    continue;
                visited = true;
                // Distinct drops the repeats that arise when the row's own button is the energy
                // meter or the cog.
                foreach (var part in slide.SelfAndDescendants().OfType<UiRect>())
                foreach (var kept in new[] { close, game.Find("Wallets/EnergyMeter"), cog }.Distinct())
                    Assert.False(
                        UiProbe.Bounds(part).Overlaps(UiProbe.Bounds(kept)),
                        $"{part.path} {UiProbe.Bounds(part)} over {kept.path} {UiProbe.Bounds(kept)}"
                    );
            }
            // Without this, a counter that stayed hidden would pass every overlap check
            // unexamined.
            Assert.True(visited);
            if (popups.numActivePopups > 0)
                game.Press(Key.Escape).Run(Settled);
        }
    }
}
