/*
 * Runs screen switches, show and hide transitions, the curtain and canvas scaling frame by frame,
 * and checks the state they leave behind. Tests of the running game start from TestGame.AtHub,
 * while the interruption test builds one screen in a bare TestEngine. The ui property looks the
 * controller up at each use, so nothing is kept from one test's game to the next.
 */
using static Tumbrook.Game.UIController.Screen;

namespace Tumbrook.Tests;

public class ScreenTests
{
    static UIController ui => UIController.instance;

    [Fact]
    public void A_switch_animates_behind_the_blocker_drops_other_requests_and_Escape_leads_back()
    {
        using var game = TestGame.AtHub();
        ui.sceneObject.Add(Ui.Button(Tone.Blue).Named("ToGarage").With(new ScreenChangeButton(MainGarage)))
            .SetAsLastSibling();
        int completions = 0;
        ui.EventAnimationComplete += () => completions++;

        game.Click("ToGarage").Step(4);
        // The button that began the switch goes while the switch still runs, so the transition
        // must not depend on its starter.
        game.Find("ToGarage").Destroy();
        // This request comes in mid-animation and must be dropped, not queued: the switch below
        // ends on MainGarage with one completion.
        ui.SetActiveScreen(Result);
        Assert.True(ui.inputBlocker.sceneObject.activeSelf);
        Assert.InRange(((UIScreen)ui.screenMainGarage).canvasGroup?.alpha ?? 0, 0.01f, 0.99f);

        game.WaitUntil(() => !ui.isAnimating);
        Assert.Equal((SagaMap, MainGarage, 1), (ui.previousActiveScreen, ui.currentActiveScreen, completions));
        Assert.False(((UIScreen)ui.screenSagaMap).sceneObject.activeSelf);

        game.Press(Key.Escape).WaitUntil(() => ui.currentActiveScreen == SagaMap && game.CanClick("Settings"));
    }

    [Fact]
    public void A_transition_that_never_ends_is_ended_after_ten_seconds()
    {
        using var game = TestGame.AtHub();
        ui.SetActiveScreen(MainGarage);
        // Lets the switch get under way before its animation is cancelled, which leaves the
        // timeout as the way to end it.
        game.Step(4);
        ((UIScreen)ui.screenMainGarage).transition?.CancelAnimation();

        // Four frames and 9.5 seconds stay short of the ten; one second more passes them.
        game.Run(9.5f);
        Assert.True(ui.isAnimating);
        game.Run(1);
        Assert.Equal((false, false), (ui.isAnimating, ui.inputBlocker.sceneObject.activeSelf));
    }

    [Fact]
    public void A_screen_transition_survives_interruption_and_a_resized_window()
    {
        using var game = new TestEngine();
        var piece = Ui.Cover(Color.White)
            .Place(Anchor.TopRight, -10, -10, 50, 50)
            .SlidesFrom(Anchor.Right)
            .With(new ScaleModifier());
        var screen = Ui.Box("Screen", piece, Ui.Cover(Color.White).PopsIn(delay: 0.2f))
            .AsScreen(Result, new UIScreen());
        Scene.Add(Ui.Box("Canvas", screen.sceneObject).With(new Canvas()));
        screen.Enable();
        var transition = Assert.IsType<ScreenTransition>(screen.transition);
        List<string> ended = [];

        transition.PlayShowAnimation(() => ended.Add("interrupted"));
        game.Step(5);
        transition.PlayHideAnimation(() => ended.Add("hide"));
        // Jumps the hide to its end, where the piece stands 0.3 of the 1920 width to the right of
        // its rest: -10 + 576 = 566.
        transition.CompleteTransition();
        Assert.Equal(-10 + 0.3f * 1920, piece.anchoredPosition.X, 0.1f);

        // The width changes while the piece is hidden, yet the show must still end at -10.
        Display.Resize(2560, 1080);
        transition.PlayShowAnimation(() => ended.Add("show"));
        game.Run(1);
        Assert.Equal(["hide", "show"], ended);
        Assert.Equal((new Vector2(-10, -10), Vector2.One), (piece.anchoredPosition, piece.localScale));
    }

    [Fact]
    public void The_curtain_comes_in_on_game_time_and_leaves_on_real_time()
    {
        using var game = TestGame.AtHub();
        var curtain = Assert.IsType<WholeScreenTransition>(Scene.Find<WholeScreenTransition>());
        bool isDrawn = false;

        // With game time stopped the curtain cannot finish closing, but clicks must already be
        // blocked.
        Time.timeScale = 0;
        curtain.PlayBlockAnimation(() => isDrawn = true);
        game.Run(1);
        Assert.Equal((false, false), (isDrawn, game.CanClick("Settings")));

        Time.timeScale = 1;
        game.WaitUntil(() => isDrawn);
        Time.timeScale = 0;
        curtain.PlayUnblockAnimation();
        Assert.True(game.Run(1).CanClick("Settings"));
    }

    [Fact]
    public void The_canvas_holds_the_whole_reference_size_whatever_the_window_becomes()
    {
        using var game = TestGame.AtHub(setup: new() { screenSize = (1024, 768) });
        foreach (var (width, height) in new[] { (1024, 768), (2560, 1080), (720, 1280), (1280, 720) })
        {
            Display.Resize(width, height);
            game.Step(2);
            // Spare is what the canvas has beyond the reference size on each axis. A minimum of
            // zero means one axis fits exactly and the other is not cut short.
            var spare = ui.uiRect.size - Canvas.ReferenceSize;
            Assert.Equal(0, MathF.Min(spare.X, spare.Y), 0.5f);
        }
    }
}
