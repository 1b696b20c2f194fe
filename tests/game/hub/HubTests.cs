/*
 * Plays the hub, where levels stand along a hill that the player drags, scrolls and clicks. The
 * tests cover the camera's movement, the choosing and unlocking of levels, and the layout of
 * names, prizes and side buttons at several window sizes, as well as popups that open over the
 * hub. Most start through the local AtHub, which writes level progress into the save before the
 * game loads. Level numbers count from one while levelReferences, areas and progress entries count
 * from zero, so the code often shifts between the two.
 */
namespace Tumbrook.Tests;

public sealed class HubTests
{
    static SagaMapScreen hub => (SagaMapScreen)UIController.instance.screenSagaMap;
    static SagaHill hill => SagaHill.instance!;
    static LevelController levels => LevelController.instance;
    static float cameraX => hill.moveableCamera.unmodifiedPosition.X;
    static string areaTitle => hub.areaProgress.titleText.text;

    /// <summary>Each level has an area of its own.</summary>
    static string AreaTitle(int level) => $"{level + 1}. {AreaProgress.GetLocalizedAreaName(level)}";

    /// <summary>A point of the screen over the hill, clear of the buttons and the tracks.</summary>
    static Vector2 OpenGround => new(Display.size.X * 0.5f, Display.size.Y * 0.12f);

    /// <summary>
    /// Entry n of the progress is that of level n + 1, so AtHub(level: 2, 8, 3) gives level 1 a
    /// progress of 8 and level 2 one of 3. It is saved as JSON before the start, since the hub
    /// draws its tracks from the save. With no values an empty list is stored.
    /// </summary>
    static TestGame AtHub(int level = 1, params float[] progress) =>
        TestGame.AtHub(
            level: level,
            save: () =>
                SaveController.SetString(
                    "LEVEL_PROGRESS",
                    Json.Write(progress),
                    SaveController.SaveLocation.LocalAndCloud
                )
        );

    [Fact]
    public void A_drag_moves_the_camera_along_the_path_and_a_release_lets_it_glide_and_come_back()
    {
        using var game = AtHub(level: 3);
        float start = cameraX;
        var heights = new List<float>();

        // Pulling the hill to the left takes the camera to the right, so its X grows.
        game.Drag(OpenGround, OpenGround - new Vector2(Display.size.X * 0.6f, 0), frames: 12);
        float released = cameraX;
        Assert.True(released > start + 5, $"the camera went from {start} to {released}");

        // The pointer is already up, so what the camera gains in this time comes from gliding
        // alone.
        game.Run(0.3f);
        Assert.True(cameraX > released, "a flick glides on");

        // Well past the last open level, the camera is pulled back once it has been left alone.
        game.Drag(OpenGround, OpenGround - new Vector2(Display.size.X, 0), frames: 4);
        float farthest = cameraX;
        // Nothing is touched meanwhile: the camera has twelve seconds to come back at least five
        // units by itself.
        game.RunUntil(() => cameraX < farthest - 5, 12);
        Assert.InRange(cameraX, hill.levelReferences[0].sceneObject.position.X, farthest);

        // The camera's height always comes back to the path, which runs the camera's padding above the markers.
        var eye = hill.moveableCamera.unmodifiedPosition;
        var nearest = hill.levelReferences.MinBy(level => MathF.Abs(level.sceneObject.position.X - eye.X))!;
        // The padding is a share of the view, so it has to be multiplied by the camera's size to
        // become a height in the world.
        float padding = hill.topPaddingViewport * hill.camera.orthographicSize;
        // Compares with the nearest marker, as the path itself is not measured. The height may
        // differ by up to 4 below and 1 above, because the camera may stand between two markers.
        Assert.InRange(eye.Y - padding, nearest.sceneObject.position.Y - 4, nearest.sceneObject.position.Y + 1);
    }

    /// <summary>Moves the hill by so many pixels and lets go only once the pointer has come to rest, so that nothing glides.</summary>
    static void DragAndHold(TestGame game, float pixels)
    {
        game.MovePointer(OpenGround).PressPointer().Step();
        // Spreads the way evenly over 20 frames: 200 pixels make 10 a frame.
        for (int frame = 1; frame <= 20; frame++)
            game.MovePointer(OpenGround + new Vector2(pixels * frame / 20, 0)).Step();
        // Twelve frames without movement use up the speed of the drag before the release. Without
        // them the hill would glide on past the place the caller asked for.
        game.Step(12).ReleasePointer().Run(0.5f);
    }

    [Fact]
    public void A_drag_that_begins_on_a_level_moves_the_hill_and_does_not_open_the_garage()
    {
        using var game = AtHub(level: 2);
        float start = cameraX;
        var marker = UiProbe.CenterOnScreen(game.Find("Level2/Marker"));
        // Press and release both belong to one gesture that starts on the marker, so it must be
        // taken as a drag and not also as a click.
        game.Drag(marker, marker - new Vector2(Display.size.X * 0.4f, 0), frames: 10).Run(0.5f);

        Assert.True(cameraX > start + 3);
        Assert.Equal(UIController.Screen.SagaMap, UIController.instance.currentActiveScreen);
    }

    [SlowFact]
    public void A_first_win_unlocks_the_next_level_on_the_hub_whose_marker_leads_to_the_garage_and_a_run()
    {
        // Builds a short campaign from text, so that a real run can be won quickly instead of
        // setting the progress by hand.
        using var game = TestGame.OnLevelText(
            "\nstretch A\nreward coins=10\nslope 40 6\nstretch B\nreward gems=2\nslope 40 6"
        );
        game.PlayUntilResults();
        // The win is recorded during the run, but the next level opens only when the hub is shown
        // again.
        Assert.False(levels.IsLevelUnlocked(2), "a win alone opens nothing");
        game.OpenRunChest().Click("Results/Continue");
        // The offer lies over the way back to the hub, so it has to be closed before the unlocking
        // can be waited for.
        game.RunUntil(() => game.IsShown("IAPUpsellPopup"), 10, "the starter pack's offer")
            .Click("IAPUpsellPopup/Close");

        // Waits for both the unlock and the new marker, then gives the camera six seconds to move
        // there.
        game.RunUntil(() => levels.IsLevelUnlocked(2) && hub.levelDisplays.Any(level => level.levelNumber == 2)).Run(6);
        Assert.Equal(2, levels.selectedLevelNumber);
        // This index counts from zero, so 1 is the level 2 that was selected above.
        Assert.Equal(1, hill.focusedLevelIndex);

        // The screen alone is not enough: Go is pressed only after the change of screens has
        // stopped animating.
        game.Click("Level2/Marker")
            .RunUntil(() =>
                UIController.instance is { currentActiveScreen: UIController.Screen.MainGarage, isAnimating: false }
            );
        Assert.False(StateController.isEventMode);
        game.PressGo();
        Assert.Equal(2, LevelController.instance.selectedLevelNumber);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void The_name_and_the_play_button_of_a_level_keep_clear_of_the_stops_of_its_track(int width, int height)
    {
        using var game = TestGame.AtHub(level: 5, setup: new() { screenSize = (width, height) }).Run(1);
        var shown = Scene.FindAll<HubLevelDisplay>().Where(level => UiProbe.IsShown(level.levelInfo)).ToList();
        // Without a visible level the loop would run zero times and the test would pass on
        // nothing.
        Assert.NotEmpty(shown);
        foreach (var level in shown)
        {
            // In the plate's canvas units, whatever the window.
            float unit = UiProbe.Bounds(level.levelInfo.Find("Play/NamePlate")!).height / 56;
            // The current level's name and Play button stand over its marker; the others' names under theirs.
            var parts = new[] { "Play/NamePlate", "Play", "FullName" }
                .Select(part => level.levelInfo.Find(part)!)
                .Where(UiProbe.IsShown)
                .ToList();
            Assert.NotEmpty(parts);
            // The plate is 56 canvas units high, so one that measures 84 pixels gives 1.5 pixels a
            // unit and a margin of 15 pixels around the part. The margin grows with the window,
            // and the same rule holds at all three sizes.
            foreach (var part in parts)
            foreach (var stop in level.checkpoints.Where(stop => UiProbe.IsShown(stop.sceneObject)))
                Assert.False(
                    UiProbe
                        .Bounds(part)
                        .Inflated(10 * unit)
                        .Overlaps(UiProbe.Bounds(stop.sceneObject.Find("Contents")!)),
                    $"{stop.sceneObject.path} against {part.path}"
                );
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1280, 800)]
    public void The_name_of_the_level_before_stays_clear_of_the_side_buttons(int width, int height)
    {
        // Far enough on for every side button, so that their panel reaches down past the markers.
        using var game = TestGame
            .AtHub(
                level: 5,
                setup: new() { screenSize = (width, height) },
                save: () =>
                    SaveController.SetString(
                        "LEVEL_PROGRESS",
                        Json.Write(new float[] { 8, 8, 8, 8, 3.5f }),
                        SaveController.SaveLocation.LocalAndCloud
                    )
            )
            .Run(1);
        var panel = UiProbe.Bounds(game.Find("SideButtons/Left"));
        var name = hub.levelDisplays.Single(level => level.levelNumber == 4).fullLevelText.sceneObject;
        // A hidden name would keep clear of the panel without proving anything.
        Assert.True(UiProbe.IsShown(name));
        Assert.False(panel.Overlaps(UiProbe.Bounds(name)), $"{UiProbe.Bounds(name)} under the panel at {panel}");
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void The_captions_of_rewards_keep_off_the_other_stops_and_read_at_a_glance(int width, int height)
    {
        // The fifth level's last prize is a weapon, beside the border to the sixth area.
        using var game = TestGame.AtHub(level: 5, setup: new() { screenSize = (width, height) }).Run(1);
        // Pairs each visible stop with the bounds of its disc alone, since the stop's whole object
        // may reach further than what is drawn.
        var stops = Scene
            .FindAll<HubLevelCheckpoint>()
            .Where(stop => UiProbe.IsShown(stop.sceneObject))
            .Select(stop => (stop, disc: UiProbe.Bounds(stop.sceneObject.Find("Contents")!)))
            .ToList();
        var captions = stops.Where(shown => UiProbe.IsShown(shown.stop.rewardsDisplay.text.sceneObject)).ToList();
        // Nor does a prize cover the padlock on the border after it.
        var padlock = Scene
            .FindAll<Image>()
            .Select(image => image.sceneObject)
            .First(part =>
                part.name == "Badge"
                && part.parent?.name == "Separator"
                && UiProbe.IsShown(part)
                && new Rect(0, 0, Display.size.X, Display.size.Y).Contains(UiProbe.CenterOnScreen(part))
            );
        // Asks what a click in the middle of the padlock would hit. The answer has to be the
        // padlock's own button; a prize lying over it would be found first.
        Assert.Equal(
            padlock,
            UiPointer.TopmostAt(UiProbe.CenterOnScreen(padlock))?.GetComponentInParent<Button>()?.sceneObject
        );
        Assert.Contains(captions, shown => shown.stop.rewardsDisplay.text.text.Contains("Power"));
        // Its figure is no smaller than the house's smallest type: 18 units of the canvas, in pixels of this window.
        float smallest =
            18 * MathF.Min(Display.size.X / Canvas.ReferenceSize.X, Display.size.Y / Canvas.ReferenceSize.Y);
        foreach (var (stop, _) in captions)
        {
            var text = stop.rewardsDisplay.text;
            // Turns the font size into pixels by the box's height on screen over its height in its
            // own units: size 20 in a box 30 high that covers 45 pixels is 30 pixels. The shown
            // size is used, so text shrunk to fit is judged by what the player sees.
            var box = (UiRect)text.sceneObject;
            var caption = UiProbe.Bounds(box);
            float pixels = text.shownFontSize * caption.height / box.rect.height;
            // Two percent of slack absorbs rounding in the scale.
            Assert.True(pixels >= smallest * 0.98f, $"{text.text} set at {pixels} px");
            // A caption may lie on the disc it belongs to, so its own stop is left out.
            foreach (var (other, disc) in stops.Where(other => other.stop != stop))
                Assert.False(
                    caption.Overlaps(disc),
                    $"{text.text} of {stop.sceneObject.path} over {other.sceneObject.path}"
                );
            foreach (var (other, _) in captions.Where(other => other.stop != stop))
                Assert.False(
                    caption.Overlaps(UiProbe.Bounds(other.rewardsDisplay.text.sceneObject)),
                    $"{text.text} of {stop.sceneObject.path} over the caption of {other.sceneObject.path}"
                );
        }
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void At_rest_the_current_level_shows_between_the_last_cleared_and_the_next_locked(int width, int height)
    {
        using var game = TestGame.AtHub(level: 5, setup: new() { screenSize = (width, height) }).Run(1);
        var screen = new Rect(0, 0, Display.size.X, Display.size.Y);
        // Level 6 is still locked, so the thing to click there is its hint and not its marker.
        foreach (var (level, target) in new[] { (4, "Marker"), (5, "Marker"), (6, "LockedHint") })
        {
            // Its whole number is on screen, and a click on it reaches it past the side buttons.
            var number = UiProbe.Bounds(game.Find($"Level{level}/Marker/Number"));
            Assert.True(screen.Contains(number.min) && screen.Contains(number.max), $"level {level} at {number}");
            Assert.True(UiProbe.FindAim(game.Find($"Level{level}/{target}")) is not null, $"level {level}");
        }
        Assert.True(game.IsShown("Level4/Marker/Cleared"));
        Assert.True(game.IsShown("Level5/Play"));
        Assert.True(game.IsShown("Level6/Marker/Locked"));

        // The current level's track lies between its neighbours' markers, clear of their tracks.
        var tracks = new[] { 4, 5, 6 }
            .Select(level => hub.levelDisplays.Single(display => display.levelNumber == level))
            .Select(display =>
                display
                    .checkpoints.Where(stop => UiProbe.IsShown(stop.sceneObject))
                    .Select(stop => UiProbe.Bounds(stop.sceneObject.Find("Contents")!))
                    .ToList()
            )
            .ToList();
        // Checked first, because Max and Min throw on an empty track and would hide the reason.
        Assert.All(tracks, track => Assert.NotEmpty(track));
        // The rightmost disc of one track has to end before the leftmost of the next begins, which
        // rules out mixed tracks as well as touching ones.
        Assert.True(tracks[0].Max(disc => disc.xMax) < tracks[1].Min(disc => disc.xMin));
        Assert.True(tracks[1].Max(disc => disc.xMax) < tracks[2].Min(disc => disc.xMin));
    }

    [Fact]
    public void A_taken_prize_leaves_a_tick_in_a_smaller_disc_and_a_waiting_one_shows_itself()
    {
        using var game = AtHub(level: 2, 3.5f).Run(1);
        var level = Scene.FindAll<HubLevelDisplay>().Single(display => display.levelNumber == 1);
        // Leaves out the first stop, which has no prize, so that the index of the others is also
        // the index of their reward.
        var marks = level
            .checkpoints.Skip(1)
            .Select(
                (stop, index) =>
                    (
                        claimed: levels.IsRewardClaimed(1, index),
                        shown: stop.claimedMark.activeSelf,
                        width: UiProbe.Bounds(stop.sceneObject.Find("Contents")!).width
                    )
            )
            .ToList();
        // Both kinds must be there: progress of 3.5 leaves some prizes taken and some waiting, and
        // the comparison of widths below needs at least one of each.
        Assert.Contains(marks, mark => mark.claimed);
        Assert.Contains(marks, mark => !mark.claimed);
        Assert.All(marks, mark => Assert.Equal(mark.claimed, mark.shown));
        // The first stop carries no prize, so it gets no tick although the player has passed it.
        Assert.False(level.checkpoints[0].claimedMark.activeSelf);
        // The prizes still to take stand out from those taken.
        Assert.True(
            marks.Where(mark => mark.claimed).Max(mark => mark.width)
                < marks.Where(mark => !mark.claimed).Min(mark => mark.width)
        );
    }

    [Fact]
    public void A_disc_whose_gems_were_taken_keeps_no_sparkle_of_them()
    {
        using var game = AtHub(level: 1, 6.4f).Run(1);
        var level = Scene.FindAll<HubLevelDisplay>().Single(display => display.levelNumber == 1);
        var rewards = levels.mainLevelSet.levels[0].mainRewards;
        // Keeps the stops whose reward holds gems and has been claimed; the first is skipped so
        // that stops and rewards line up.
        var taken = level
            .checkpoints.Skip(1)
            .Where((_, index) => rewards[index].gemReward > 0 && levels.IsRewardClaimed(1, index))
            .ToList();
        Assert.NotEmpty(taken);
        Assert.All(taken, stop => Assert.True(stop.claimedMark.activeSelf));
        // A stop without particles counts as having no sparkle.
        Assert.All(taken, stop => Assert.False(stop.rewardsDisplay.gemParticles?.activeInHierarchy ?? false));
    }

    [Fact]
    public void The_wheel_rolls_the_hill_along_with_the_area_title_unless_a_popup_is_under_the_pointer()
    {
        using var game = AtHub(level: 3);
        game.Run(0.5f).MovePointer(OpenGround);
        // Level 3 is the current one, and its area has index 2.
        Assert.Equal(AreaTitle(2), areaTitle);
        float start = cameraX;
        game.TurnWheel(-2).Run(1);
        Assert.True(cameraX > start + 5, $"turned down, the wheel took the camera from {start} to {cameraX}");
        // The title names the area in view, though its level is still locked.
        Assert.Equal(AreaTitle(hill.levelInView), areaTitle);
        // Index 3 is the fourth level, one past the current level.
        Assert.True(hill.levelInView >= 3, $"in view: {hill.levelInView}");
        float down = cameraX;
        game.TurnWheel(1).Run(1);
        Assert.True(cameraX < down - 2, $"turned up, the wheel took the camera from {down} to {cameraX}");
        Assert.Equal(AreaTitle(hill.levelInView), areaTitle);

        game.Click("Wallets/Settings").RunUntil(() => game.IsShown("SettingsPopup"), 5, "the settings");
        float covered = cameraX;
        game.MovePointer(OpenGround).TurnWheel(-3).Run(1);
        // The pointer is at the same place over the hill as before, but the settings now lie
        // between, so the camera must not move at all.
        Assert.Equal(covered, cameraX);
    }

    [Fact]
    public void Each_level_wears_its_number_and_a_locked_one_says_what_opens_it()
    {
        using var game = AtHub(level: 1);
        game.Run(0.5f);
        Assert.Equal("1", game.TextOf("Level1/Marker/Number"));
        Assert.True(game.IsShown("Level1/Play"), "the current level says where it leads");
        Assert.Equal("Gear up & play", game.TextOf("Level1/Play"));

        float level2 = hill.levelReferences[1].sceneObject.position.X;
        game.MovePointer(OpenGround);
        // Turns the wheel one notch at a time until the camera is within two units of level 2, so
        // the test does not depend on how far a notch goes. Twelve notches are the limit if it
        // does not move.
        for (int notch = 0; notch < 12 && cameraX < level2 - 2; notch++)
            game.TurnWheel(-1).Run(0.4f);
        game.Run(1);
        Assert.Equal("2", game.TextOf("Level2/Marker/Number"));
        Assert.True(game.IsShown("Level2/Marker/Locked"));
        Assert.False(game.IsShown("Level2/Play"));

        // A click on a locked level explains itself in a toast, and the checks below show that it
        // neither selects the level nor leaves the hub.
        game.Click("Level2/LockedHint").Run(0.5f);
        Assert.Equal("Clear level 1 to open level 2.", game.TextOf("HubToast"));
        game.Click("Separator/Badge").Run(0.5f);
        Assert.Equal("Clear level 1 to open the next area.", game.TextOf("HubToast"));
        Assert.Equal(1, levels.selectedLevelNumber);
        Assert.Equal(UIController.Screen.SagaMap, UIController.instance.currentActiveScreen);

        // The pause gives the hill time to bring level 1 back into view before its button is
        // clicked.
        game.Run(4)
            .Click("Level1/Play")
            .RunUntil(() => UIController.instance.currentActiveScreen == UIController.Screen.MainGarage);
    }

    [Fact]
    public void Clicking_another_open_level_selects_it()
    {
        using var game = AtHub(level: 3);
        // The marker's distance from the middle of the screen. If it stands at 300 and the middle
        // is 640, this is -340, and moving the hill by +340 brings it to the middle.
        float toLevel2 = UiProbe.CenterOnScreen(game.Find("Level2/Marker")).X - OpenGround.X;
        DragAndHold(game, -toLevel2);
        game.Click("Level2/Marker").Run(0.2f);

        Assert.Equal(2, levels.selectedLevelNumber);
        // The first click on another open level only selects it; the garage stays closed.
        Assert.Equal(UIController.Screen.SagaMap, UIController.instance.currentActiveScreen);
        // The hill brings it to the middle, where its button is clear of the side buttons.
        game.Run(2);
        Assert.True(MathF.Abs(cameraX - hill.levelReferences[1].sceneObject.position.X) < 1, $"camera at {cameraX}");
        Assert.True(UiProbe.FindAim(game.Find("Level2/Play")) is not null, "the level's button is covered");
    }

    [Fact]
    public void Side_buttons_fly_in_once_each_as_checkpoints_are_reached()
    {
        using var game = AtHub(level: 2, 8, 3);
        // Each button stores its own key as it is unlocked, so the saved keys tell that all three
        // have had their turn.
        game.RunUntil(
            () =>
                new[] { "DailyReward", "ChainRewards", "Missions" }.All(name =>
                    SaveController.GetInt(SagaMapScreen.SIDE_BUTTON_UNLOCKED_KEY_PREFIX + name) == 1
                ),
            10,
            "the three side buttons to fly in"
        );
        Assert.All(
            new[] { "DailyReward", "ChainRewards", "Missions" },
            name => Assert.True(game.IsShown($"SideButtons/{name}"), name)
        );

        // The new launch reads the same save, so the stored keys have to keep the buttons in place
        // without the animation, whose blocker would take clicks.
        game.Relaunch().WaitForHub();
        Assert.False(hub.animationBlocker.sceneObject.activeSelf, "nothing flies in a second time");

        // Each opens its own popup; the calendar, once it knows the server's time.
        game.RunUntil(() => TimeController.instance is { isTimeLoaded: true }).Run(1.2f);
        foreach (var (button, popup) in new[] { ("Shop", "IAPPopup"), ("Missions", "MissionsPopup") })
        {
            game.Click($"SideButtons/{button}").RunUntil(() => game.IsShown(popup), 5, popup);
            // A popup has to be fully gone before the next button is clicked, or it would take the
            // click.
            game.Click($"{popup}/Close").RunUntil(() => !game.IsShown(popup), 5, $"{popup} to close").Run(0.3f);
        }
        game.Click("SideButtons/DailyReward").RunUntil(() => game.IsShown("DailyPopup"), 5, "the calendar");
    }

    [Fact]
    public void A_new_player_sees_no_timed_rewards()
    {
        using var game = AtHub();
        Assert.All(new[] { "DailyReward", "ChainRewards", "Missions" }, name => Assert.False(game.IsShown(name)));
        Assert.Equal("1. " + AreaProgress.GetLocalizedAreaName(0), hub.areaProgress.titleText.text);
        // The first opening of the hub writes down its time even though no timed reward is visible
        // yet.
        Assert.True(SaveController.HasKey(SagaMapScreen.HUB_FIRST_OPEN_TIME_KEY));
    }

    [Fact]
    public void Each_message_from_the_developers_pays_its_gift_once_and_is_then_forgotten()
    {
        static RewardsController.SupportReward Gift(string json) =>
            RewardsController.SupportReward.FromBackend(Json.Parse(json)!);

        // The gifts are queued before the game starts, because the hub shows them on its own once
        // it is open.
        using var game = TestGame.AtHub(save: () =>
            RewardsController.supportRewards.AddRange([
                Gift("""{"gems": 5, "coins": 0, "message": "Sorry for the crash!"}"""),
                Gift("""{"gems": 0, "coins": 300, "message": "Thanks for playing!"}"""),
            ])
        );
        // A gift lacking one of its amounts is refused outright and not read as zero; the valid
        // ones write "coins": 0 in full.
        var error = Assert.Throws<FormatException>(() => Gift("""{"gems": 5, "message": "No coins"}"""));
        Assert.Equal("Failed to parse support reward.", error.Message);
        var message = PopupController.instance.genericTextPopup;
        var wallets = CoinsController.instance;
        // Read before the first message is closed, since closing is what leads to the payment.
        var (coins, gems) = (wallets.coins.Get(), wallets.gems.Get());

        string[] stored = [];
        foreach (string text in (string[])["Sorry for the crash!", "Thanks for playing!"])
        {
            game.RunUntil(() => game.IsShown("GenericTextPopup"), 5, text);
            Assert.Equal(("Message from the Devs", text), (message.titleText.text, message.descriptionText.text));
            // Two popups follow each other, the message and then the list of what was received;
            // the next message can come only after both are closed.
            game.Click("GenericTextPopup/Close").Run(0.5f).Click("ItemsObtainedPopup/Close").Run(0.8f);
            // Keeps a copy of the save after each gift, to see the state that a restart at that
            // moment would find.
            stored = [.. stored, SaveController.GetString(RewardsController.SUPPORT_REWARDS_KEY)];
        }

        Assert.Equal((coins + 300, gems + 5), (wallets.coins.Get(), wallets.gems.Get()));
        // After the first gift only the second is still stored, so quitting between them would not
        // pay the first again. After the second the key is gone and reads as an empty string.
        Assert.Equal(["""[{"gems":0,"coins":300,"message":"Thanks for playing!"}]""", ""], stored);
        Assert.False(SaveController.HasKey(RewardsController.SUPPORT_REWARDS_KEY));
        Assert.Empty(RewardsController.supportRewards);
        Assert.False(game.Run(1).IsShown("GenericTextPopup"));
    }
}
