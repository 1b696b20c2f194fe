/*
 * Checks interface components one at a time, from counters and blockers to animators, size
 * adjusters and small helpers. A test builds a piece with Ui, usually places it through Show on a
 * canvas above the rest, steps some frames and compares the result. Tests that need controllers,
 * saved values or a server run on TestGame.AtHub, and the others on a bare TestEngine. Frames
 * matter throughout: components act as the engine steps, so a test steps before it reads what they
 * did and often before it changes what they follow.
 */
namespace Tumbrook.Tests;

public class WidgetTests
{
    /// <summary>
    /// The third row is there for precision. Near a billion, neighbouring float values lie 64
    /// apart, so a count carried in floats could not show 999,999,006 or end on 999,999,011.
    /// </summary>
    [Theory]
    [InlineData(100, 600, 350)]
    [InlineData(600, 100, 350)]
    [InlineData(999_999_001, 999_999_011, 999_999_006)]
    public void A_balance_counts_evenly_to_its_exact_new_value(int from, int to, int halfway)
    {
        using var game = TestGame.AtHub(coins: from);
        Show(Ui.Label(TextStyle.Counter).With(new CurrencyDisplay()).Out(out Text text));
        // Gives the display a frame with the old balance, so that the change below has a value to
        // count from.
        game.Step();

        CoinsController.instance.coins.Set(to);
        // Half the way after 15 frames means 30 for the whole count: from 100 to 600 it stands at
        // 100 + 250 = 350. The 20 frames that follow go past the end, so overshooting would show.
        game.Step(15);
        Assert.Equal($"<sprite=0> {halfway}", text.text);
        game.Step(20);
        Assert.Equal($"<sprite=0> {to}", text.text);
    }

    /// <summary>
    /// A mark of 1 adds no prefix, and 1994 is written M, CM, XC, IV. For 4000 the prefix stays but
    /// no numeral follows it. A level equal to its maximum becomes MAX in the short form alone; the
    /// full form keeps 10 / 10.
    /// </summary>
    [Theory]
    [InlineData(3, 1, "Lv.3 / 10", "Lv.3/10")]
    [InlineData(10, 1994, "Mk.MCMXCIV - Lv.10 / 10", "Mk.MCMXCIV - Lv.MAX")]
    [InlineData(3, 4000, "Mk. - Lv.3 / 10", "Mk. - Lv.3/10")]
    public void An_item_s_level_is_written_with_its_mark(int level, int mark, string full, string brief)
    {
        using var game = new TestEngine();
        var display = Show(Ui.Label(TextStyle.Ink).Out(out Text text)).Add(new StarDisplay { text = text });

        display.SetLevel(level, 10, mark);
        Assert.Equal(full, text.plainText);
        display.SetShortLevel(level, 10, mark);
        Assert.Equal(brief, text.plainText);
    }

    [Fact]
    public void The_time_blocker_gives_up_without_a_server_and_lifts_with_one()
    {
        // The inner block disposes the offline engine before the hub game starts, so the two do
        // not overlap.
        using (var offline = new TestEngine(withGameAssets: true))
        {
            Show(Ui.TimeBlocker().Out(out TimeLoadingBlocker waiting));
            // A reported time fails the test here, since this engine has no server to give one.
            // What must appear within 11 seconds is the failure message.
            waiting.LoadTime(_ => Assert.Fail("There is no time to report."));
            Assert.True(offline.Run(11).Shows(GameLocalization.GetTranslation("FAILED_EVENT_LOAD_DESC")));
        }

        using var game = TestGame.AtHub();
        Show(Ui.TimeBlocker().Out(out TimeLoadingBlocker blocker));
        int time = 0;
        blocker.LoadTime(loaded => time = loaded);
        // The time comes over a real connection, so this waits by the machine's clock instead of
        // running a fixed number of frames.
        game.WaitUntil(() => time > 0);
        // The blocker's canvas lies above the hub, so a click that reaches Settings shows that it
        // has lifted.
        Assert.True(game.CanClick("Settings"));
    }

    [Fact]
    public void Escape_goes_to_the_highest_priority_that_is_not_covered()
    {
        using var game = new TestEngine();
        List<int> pressed = [];
        // Places a button at 400 units per step of priority, so 0, 1 and 2 stand at 0, 400 and 800
        // from the left, and records which one Escape operates.
        UiRect Back(int priority) =>
            Ui.Button(Tone.Blue)
                .Pin(Anchor.Left, priority * 400)
                .OnEscape(priority)
                .OnClick(() => pressed.Add(priority));
        // The clear cover starts at 0.4 of the width, which is 768 of 1920. It lies over the
        // button at 800 but leaves those at 0 and 400 free, so the first Escape goes to 1 and,
        // once the cover is off, the second goes to 2. The children stand in the order 0, 2, 1, so
        // picking the first or last free sibling would not give that result.
        Show(
            Ui.Box(
                "Row",
                Back(0),
                Back(2),
                Back(1),
                Ui.Cover(Color.Clear).Span(0.4f, 0, 1, 1).Out(out SceneObject cover)
            )
        );

        game.Step().Press(Key.Escape);
        cover.SetActive(false);
        game.Press(Key.Escape);

        Assert.Equal([1, 2], pressed);
    }

    [Fact]
    public void Every_click_on_a_link_opens_it()
    {
        using var game = new TestEngine();
        Show(
            Ui.Label(TextStyle.Ink)
                .Says("<link=\"a\">terms</link>")
                .With(new TextLinkHandler { links = [new("a", "https://example.org/")] })
        );

        // A click near the corner, away from the label, must open nothing. The four links counted
        // below all belong to the loop.
        game.Step().ClickAt(new(5, 5));
        // The pause before the click grows from one frame to four, so the link must open whatever
        // the gap since the last click.
        for (int i = 1; i <= 4; i++)
            game.MovePointer(Display.size / 2).Step(i).ClickAt(Display.size / 2);

        Assert.Equal(4, game.shell.openedLinks.Count);
    }

    [Fact]
    public void A_curved_text_keeps_its_curve_through_changes()
    {
        using var game = new TestEngine();
        Show(
            Ui.Label(TextStyle.Ink)
                .Out(out Text text)
                .With(
                    new TextSkew
                    {
                        VertexCurve = Curve.Constant(1),
                        curveScale = 3,
                        shearAmount = 20,
                    }
                )
        );
        foreach (string word in new[] { "HI", "HO", "HA" })
        {
            text.text = word;
            // Taken before the frames in which TextSkew bends the text. Each word must then stand
            // 30 above its own flat place, even after three frames, so a bend that added up from
            // frame to frame or was lost with a new word would fail.
            var flat = text.glyphs[0];
            game.Step(3);
            Assert.Equal(flat.bottomLeft.Y + 30, text.glyphs[0].bottomLeft.Y, 0.01f);
            // The shear shows at the top edge, which must have moved to the right.
            Assert.True(text.glyphs[0].topLeft.X > flat.topLeft.X);
        }
    }

    [Fact]
    public void Attention_animators_move_and_put_their_element_back()
    {
        using var game = new TestEngine();
        var (badge, button, hint) = (Ui.Badge().Bobbing(20), Ui.Icon("star").Pulsing(), Ui.Icon("star").Blinking());
        // Read before any frame has run, because the badge moves away from this place as soon as
        // it animates.
        var rest = badge.anchoredPosition;
        var all = Show(Ui.Box("All", badge, button, hint, Ui.Hand().Out(out HandAnimator hand)));
        int taps = 0;
        hand.EventTapEnd += () => taps++;

        game.Run(0.2f);
        Assert.True(button.localScale.X > 1.05f);
        Assert.InRange(hint.RequireComponent<CanvasGroup>().alpha, 0.1f, 0.9f);
        // Brings the total to 1.5 seconds, when the badge must stand 10 above its rest, half of
        // the 20 it was given.
        game.Run(1.3f);
        Assert.Equal(rest.Y + 10, badge.anchoredPosition.Y, 0.5f);
        game.Run(0.3f);

        // Switching the parent off in mid-movement must put position and scale back at once, as no
        // frame runs before the check. Over the 1.8 seconds until then the hand has ended two
        // taps.
        all.SetActive(false);
        Assert.Equal((rest, Vector2.One, 2), (badge.anchoredPosition, button.localScale, taps));
    }

    /// <summary>
    /// The screen is about 1.78 times as wide as it is high, so limits of 2 and 2.5 suit it and 1.5
    /// does not. The last suitable entry in list order wins, not the closest: 1.5, 2, 2.5 gives
    /// 2.5, while 2.5, 2, 1.5 gives 2. With 1.5 alone nothing applies and the values stay at 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1.5f, 2, 2.5f }, 2.5f)]
    [InlineData(new[] { 2.5f, 2, 1.5f }, 2)]
    [InlineData(new[] { 1.5f }, 0)]
    public void The_last_entry_that_suits_the_screen_wins(float[] limits, float chosen)
    {
        using var game = new TestEngine();
        // Each limit is also the value its entry sets, so the result tells which entry was chosen.
        // Box, cells and camera all start at 0 to make an untouched value recognisable.
        var box = Ui.Grid(0, 0, 0)
            .Sized(0, 0)
            .With(
                new RectTransformAdjuster
                {
                    settings =
                    [
                        .. limits.Select(limit => new RectTransformAdjuster.RectTransformSetting(
                            limit,
                            sizeDelta: new(limit)
                        )),
                    ],
                },
                new GridLayoutRatioAdjuster
                {
                    settings =
                    [
                        .. limits.Select(limit => new GridLayoutRatioAdjuster.GridLayoutSettings(
                            limit,
                            default,
                            new(limit),
                            default
                        )),
                    ],
                }
            );
        var camera = new Camera { orthographicSize = 0 };
        Scene.Add(
            new SceneObject("Camera")
            {
                camera,
                new CameraAspectSizer([.. limits.Select(limit => new CameraAspectSizer.ScalerSettings(limit, limit))]),
            }
        );
        Show(box);

        game.Step();
        Assert.Equal(
            (chosen, chosen, chosen),
            (box.width, box.RequireComponent<GridLayout>().cellSize.X, camera.orthographicSize)
        );
    }

    [Fact]
    public void A_sliding_mask_leaves_its_contents_in_place()
    {
        using var game = new TestEngine();
        var bar = Show(Ui.Box("Mask", Ui.Icon("star").Out(out UiRect star)).Sized(200, 40));
        var mask = bar.Add(new MovableParentMask());
        game.Step();
        // Where the star stands on the whole canvas, as opposed to its place within the mask,
        // which has to change when the mask slides.
        var place = star.position;

        // The mask slides left by the part that is not filled: 0.75 of its 200 width is 150.
        mask.fillAmount = 0.25f;
        Assert.Equal(-150, bar.anchoredPosition.X);
        // A fill below zero counts as zero, so the mask goes a full 200 to the left and not 240.
        mask.fillAmount = -0.2f;
        Assert.Equal(-200, bar.anchoredPosition.X);
        Assert.Equal(place.X, star.position.X, 0.001f);
    }

    [Fact]
    public void A_marker_follows_its_world_object_until_that_is_destroyed()
    {
        using var game = new TestEngine();
        // A half height of 10.8 shows 21.6 world units on 1080 pixels, which is 50 pixels a unit.
        // The crate at (4, 2) therefore puts its marker at (200, 100).
        Scene.Add(
            new SceneObject("Camera")
            {
                new Camera { isMain = true, orthographicSize = 10.8f },
            }
        );
        var crate = Scene.Add(new SceneObject("Crate", new(4, 2)));
        var marker = Show(Ui.Icon("star").With(new MatchWorldToCanvas { worldObject = crate }));

        game.Step(2);
        Assert.Equal(new Vector2(200, 100), Vector2.Round(marker.anchoredPosition));
        // With its object gone the marker must switch itself off instead of staying at the last
        // place.
        crate.Destroy();
        game.Step(2);
        Assert.False(marker.activeSelf);
    }

    [Fact]
    public void A_tab_scroller_glides_until_the_player_presses()
    {
        using var game = new TestEngine();
        // Twenty icons of 200 make 4000 units in a window of 600, which leaves room to bring the
        // tab at index 10 into place.
        var tabs = Ui.Row(0, [.. Enumerable.Range(0, 20).Select(_ => Ui.Icon("star", 200))]);
        var view = Show(Ui.Scroll(tabs).Sized(600, 240).Out(out ScrollView scroll));
        var scroller = view.Add(
            new TabScroller
            {
                contentObject = tabs,
                scroller = scroll,
                lerpSpeed = 5,
            }
        );

        // The row needs a frame to be laid out before SnapTo can work from the tab's position.
        game.Step();
        scroller.SnapTo(tabs.children[10]);
        game.Run(2);
        // The glide closes in on its target by interpolation, hence the tolerance of 5 units.
        Assert.Equal(scroller.targetPos.X, tabs.anchoredPosition.X, 5f);
        // The press lands near the screen's corner and not on the tabs, yet it must stop the glide
        // too.
        game.ClickAt(new(5, 5));
        Assert.False(scroller.lerping);
    }

    [Theory]
    [InlineData("Film", false)]
    [InlineData("Missing", true)]
    public void A_video_asked_for_while_hidden_plays_once_shown_or_keeps_its_cover(string path, bool staysCovered)
    {
        using var game = new TestEngine();
        // Registers Film and nothing else, so the row with Missing asks for a clip that cannot be
        // found and its cover has to stay.
        game.engine.assets.Add("Film", () => new FrameClip([Sprite.White], 10));
        var (cover, player) = (new SceneObject("Cover", active: false), new ClipPlayer());
        var loader = new VideoLoader
        {
            resourcePath = path,
            loadingBlocker = cover,
            playWhenEnabled = false,
        };
        // The object starts inactive, so SetupVideo is called while the player cannot run. The
        // cover must come up at once, and the clip must start after activation. As playWhenEnabled
        // is off, that start has to come from the earlier request.
        var video = Scene.Add(new SceneObject("Video", active: false) { player, loader });

        loader.SetupVideo();
        Assert.True(cover.activeSelf);
        video.SetActive(true);
        game.Step(4);

        Assert.Equal((staysCovered, !staysCovered), (cover.activeSelf, player.isPlaying));
    }

    [Fact]
    public void The_small_helpers_each_do_their_one_job()
    {
        using var game = new TestEngine();
        var leader = Scene.Add(new SceneObject("Leader", new(3, 4)));
        // Copies the leader's place plus the offset: (3, 4) + (1, 0) = (4, 4).
        var follower = Scene.Add(
            new SceneObject("Follower")
            {
                new CopyPosition { follow = leader, offset = new(1, 0) },
            }
        );
        // Starts turned by 40, so the rotation of 0 expected below must come from DontRotate.
        var upright = Scene.Add(new SceneObject("Upright", rotation: 40) { new DontRotate { follow = leader } });
        // Keeps the first appearance of each character: "boulder " already holds all the letters
        // of "rolled", so nothing is added after the space.
        var debug = new UniqueCharactersDebug { text = "boulder rolled" };
        var fading = Show(Ui.Label(TextStyle.Ink).With(new FadeText(), debug));
        var narrow = Show(
            Ui.Icon("star", 10)
                .With(new SizeLimiter { minWidth = 80, updateType = ScheduledResizer.UpdateType.OnStartFrameDelay })
        );
        var swapped = Show(
            Ui.Icon("star")
                .With(new EventModeImageSwap { normalSprite = Sprite.White, eventSprite = null }, new ImagePivot())
        );
        var flash = Show(
            Ui.Cover(Color.White).With(new AlphaTransition { hideAtCreation = true }).Grouped(out var group)
        );
        // The debug component merely hosts the routine; the fade works on the group of another
        // object.
        debug.StartRoutine(UIAnimatorHelper.FadeCanvas(group, 0.5f, 1));

        // Has to outlast the fades, because their alphas are compared with end values.
        game.Step(102);

        Assert.Equal((new Vector2(4, 4), leader.position, 0), (follower.position, upright.position, upright.rotation));
        Assert.Equal(
            (0, 0, 0.5f),
            (fading.RequireComponent<Text>().alpha, flash.RequireComponent<Image>().alpha, group.alpha)
        );
        Assert.Equal((80, Sprite.White.size), (narrow.width, swapped.size));
        Assert.True(game.log.Contains("UNIQUE:boulder "));
    }

    [Fact]
    public void A_held_button_grows_and_sinks_and_opens_its_link_only_if_released_on_it()
    {
        using var game = new TestEngine();
        var button = Show(
            Ui.Button(Tone.Green).With(new OpenURLButton { url = new("TestLink", "https://example.org/") })
        );
        // The button's first child is the part that sinks, while the scale belongs to the button
        // itself. Its resting height has to be read before the press.
        var face = (UiRect)button.children[0];
        float rest = face.anchoredPosition.Y;

        game.PressOn("Button").Run(0.1f);
        Assert.Equal((1.1f, true), (button.localScale.X, face.anchoredPosition.Y < rest));
        // Moving off with the pointer still down must undo the growth. The release that follows
        // happens away from the button, so no link may open.
        game.MovePointer(new(5, 5)).Run(0.1f);
        Assert.Equal(1, button.localScale.X);
        game.ReleasePointer().Step();
        Assert.Equal((rest, 0), (face.anchoredPosition.Y, game.shell.openedLinks.Count));

        Assert.Single(game.Click(button).shell.openedLinks);
    }

    [Fact]
    public void Displays_follow_the_level_the_sound_switch_and_the_screen()
    {
        using var game = TestGame.AtHub(level: 3);
        Show(Ui.Label(TextStyle.Ink).With(new GameLevelDisplay()).Out(out Text level));
        // The question mark is there to be replaced, so a display that did nothing would be
        // noticed.
        Show(Ui.Label(TextStyle.Ink).Says("?").With(new BoulderPassTimeDisplay()).Out(out Text pass));
        var hint = Show(
            Ui.Row(
                0,
                Ui.Label(TextStyle.Ink).Out(out Text how),
                Ui.Icon("next").Out(out UiRect right),
                Ui.Icon("down").Out(out UiRect down)
            )
        );
        // SwipeDown must leave the down arrow on and switch the right one off; both are active
        // until then.
        hint.Add(
                new ControlTypeDisplay
                {
                    text = how,
                    rightArrow = right,
                    downArrow = down,
                }
            )
            .SetDisplay(BaseWeapon.LaunchType.SwipeDown);
        // Keeps the AudioSource itself, whose enabled flag must follow the sound switch although
        // the source was added after the component that syncs it.
        var hum = Scene.Add(new SceneObject("Hum") { new AudioInstanceSoundToggleSync() }).Add(new AudioSource());
        List<ScreenOrientation> turns = [];
        OrientationListener.eventOrientationChanged += turns.Add;

        game.Step();
        SoundManager.Instance?.ToggleSounds();
        // Turns the window upright. The listener must report this once, not again on later frames
        // of the run.
        Display.Resize(720, 1280);
        game.Run(1.1f);

        Assert.Equal((LevelController.instance.currentLevelString, ""), (level.text, pass.text));
        Assert.Equal((false, true, false), (right.activeSelf, down.activeSelf, hum.enabled));
        Assert.Equal([ScreenOrientation.Portrait], turns);
    }

    /// <summary>
    /// Grants a review at once: both steps return finished tasks without an error, and launches
    /// counts how often the second one is reached.
    /// </summary>
    sealed class WillingStore : IStoreReview
    {
        public int launches;

        public Task<(object? reviewInfo, string? error)> RequestReviewFlow() =>
            Task.FromResult<(object?, string?)>(("ticket", null));

        public Task<string?> LaunchReviewFlow(object reviewInfo)
        {
            launches++;
            return Task.FromResult<string?>(null);
        }
    }

    // No screen of the game uses these, so here is where they are seen to work.
    [Fact]
    public void The_pieces_that_no_screen_places_still_do_their_jobs()
    {
        var review = new WillingStore();
        using var game = TestGame.AtHub(
            level: 4,
            setup: new() { services = set => set.Set<IStoreReview>(() => review) }
        );
        // Puts the counter at its maximum before the button exists, so that the button finds it
        // full and turns its badge on.
        SaveController.SetInt(
            AdCounterListener.AD_COUNT_KEY,
            AdCounterListener.AD_COUNT_MAX,
            SaveController.SaveLocation.LocalOnly
        );
        int completed = LevelController.instance.lastCompletedLevelNumber;
        // Builds a decoration whose animation is shown, hidden or played out depending on how the
        // three levels compare with the last completed one. The animator begins in Idle, and the
        // exit trigger moves it to Gone.
        Animator Decoration(int showAt, int nothingAt, int exitAt)
        {
            var animator = new Animator().State("Idle").State("Gone").OnTrigger("exitAnimation", "Gone");
            var anim = new SceneObject("Anim") { animator };
            Scene.Add(
                new SceneObject("Decoration")
                {
                    new LevelHubIndependentAnimation
                    {
                        showAnimationAt = showAt,
                        showNothingAt = nothingAt,
                        showExitAnimationAt = exitAt,
                        anim = anim,
                    },
                    anim,
                }
            );
            return animator;
        }
        // If the last completed level is 3, the first has reached its show level 3 and stays in
        // Idle. The second has reached its nothing level 3 and is switched off. The third meets
        // show and exit at 3 together: the exit wins, so it is in Gone but still active.
        var (shown, cleared, leaving) = (
            Decoration(completed, completed + 1, completed + 1),
            Decoration(completed - 1, completed, completed + 1),
            Decoration(completed, completed + 1, completed)
        );
        var desktopOnly = Scene.Add(
            new SceneObject("DesktopOnly") { new SceneObjectPlatformDisabler { Other = true } }
        );
        var phoneOnly = Scene.Add(new SceneObject("PhoneOnly") { new SceneObjectPlatformDisabler { Android = true } });
        var inner = new Canvas();
        // The lookup sits on the parent and must give the canvas below it the camera of the
        // interface. AttachCameraToCanvas shares an object with its canvas and takes the main
        // camera.
        Scene.Add(Ui.Box("Lookup", Ui.Box("Inner").With(inner)).With(new CanvasCameraLookup()));
        var attached = new Canvas();
        Scene.Add(Ui.Box("Attached").With(attached, new AttachCameraToCanvas()));
        // Starts inactive, so that finding it active later proves the full counter switched it on.
        var badge = Ui.Icon("star").Named("Badge").Inactive();
        Show(Ui.Button(Tone.Blue).Named("Counter").With(new AdCounterButton(badge))).Add(badge);
        var grower = Ui.Icon("star");
        // Show puts its pieces on separate canvases of equal order, so the buttons are pinned
        // apart to keep them from covering one another.
        Show(Ui.Button(Tone.Blue).Named("Grower").Pin(Anchor.Left, 400).With(new ClickAnimator(grower))).Add(grower);
        var offer = Show(
            Ui.Button(Tone.Green)
                .Named("Offer")
                .Pin(Anchor.Bottom, 200)
                .With(new IAPUpsellButton { gameItemID = "removeads" })
        );
        var rate = Show(Ui.Button(Tone.Green).Named("Rate").Pin(Anchor.Top, 200).With(new ShowNativeRateButton()));

        game.Step(2);
        Assert.Equal(
            (true, false, true),
            (shown.sceneObject.activeSelf, cleared.sceneObject.activeSelf, leaving.sceneObject.activeSelf)
        );
        Assert.Equal(("Idle", "Gone"), (shown.stateName, leaving.stateName));
        Assert.Equal((false, true), (desktopOnly.activeSelf, phoneOnly.activeSelf));
        Assert.Equal((UIController.instance.canvas.camera, Camera.main), (inner.camera, attached.camera));
        Assert.True(badge.activeSelf);
        // The press is on the button, but the star handed to ClickAnimator is what must grow.
        game.PressOn("Grower").Run(0.1f);
        Assert.Equal(1.1f, grower.localScale.X, 0.01f);
        game.ReleasePointer().Click(rate).Step(2);
        Assert.Equal(1, review.launches);
        // Gives the popup half a second to open after the click.
        game.Click(offer).Run(0.5f);
        Assert.True(game.IsShown("IAPUpsellPopup"));
    }

    /// <summary>
    /// Puts the piece on a new canvas of order 1000, above the hub, where the pointer can reach it.
    /// Returns the same piece so that calls can go on adding to it.
    /// </summary>
    static UiRect Show(UiRect piece)
    {
        Scene.Add(Ui.Box("TestCanvas", piece).With(new Canvas { sortingOrder = 1000 }));
        return piece;
    }
}
