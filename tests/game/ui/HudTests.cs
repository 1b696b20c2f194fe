/*
 * Checks what the player sees and presses during a run: buttons, keys, banners, boosters, edge
 * markers and the line of the map. Most tests start a short hill written as level text, through
 * Armed when a weapon is needed, then press or hold input, let frames pass and read the HUD or the
 * boulder. Layout tests compare on-screen bounds at several screen sizes instead of fixed
 * positions. The static properties look up the current singletons on each use, so they are valid
 * only while a test's game is running.
 */
namespace Tumbrook.Tests;

public sealed class HudTests
{
    /// <summary>
    /// Begins with a line break, so a setting can be put in front with or without one of its own.
    /// Its two stretches leave one checkpoint between them, which the map tests rely on.
    /// </summary>
    const string Hill = "\nstretch One\nreward coins=10\nslope 200 10\nstretch Two\nreward coins=10\nslope 200 10";

    static InGameScreen hud => UIController.instance.screenInGame;
    static Boulder boulder => Boulder.Instance;
    /// <summary>
    /// Throws unless exactly one button is active, which holds for the single weapon that Armed
    /// brings along.
    /// </summary>
    static AbilityButton launcher => PlayerUIControls.instance.abilityButtons.Single(button => button.isActive);

    /// <summary>
    /// The second of play lets the level spawn and the HUD settle before a test looks at it.
    /// </summary>
    static TestGame Armed(string settings = "", Action? prepare = null) =>
        TestGame.OnLevelText(settings + Hill, new Loadout(0, 1, WeaponType.FlameThrower), prepare).Run(1);

    /// <summary>
    /// Buttons are numbered from the left of the list: index 0 gives Digit1 and index 2 gives
    /// Digit3. The button has to be in the list, as a missing one has index -1.
    /// </summary>
    static Key KeyOf(AbilityButton button) => Key.Digit1 + PlayerUIControls.instance.abilityButtons.IndexOf(button);

    /// <summary>
    /// A hill that says nothing about the chest gives level 1, and one with run-chest 3 gives level
    /// 3.
    /// </summary>
    [Theory]
    [InlineData("", 1)]
    [InlineData("run-chest 3\n", 3)]
    public void The_run_chest_starts_at_the_level_that_the_hill_gives_and_at_least_at_one(string settings, int level)
    {
        using var game = Armed(settings);
        Assert.Equal(level, RunChestController.instance!.level);
        Assert.True(game.Shows($"Tier {level}"));
    }

    [Fact]
    public void The_move_buttons_push_while_held_and_let_go_when_hidden()
    {
        using var game = Armed().PressOn("Hud/Reverse").Step();
        // Reversing counts as pushing too, so both flags are set; the push button sets the first
        // alone.
        Assert.Equal((true, true), (boulder.input.isPushing, boulder.input.isReversing));
        game.ReleasePointer().Step();
        Assert.False(boulder.input.isPushing);

        game.PressOn("Hud/Push").Run(2);
        Assert.Equal((true, false), (boulder.input.isPushing, boulder.input.isReversing));
        // Accepts 12m but not 0m, so the boulder must really have moved.
        Assert.Matches("^[1-9][0-9]*m$", game.TextOf("Hud/Distance"));
        // The pointer is still down here and no frame passes, so hiding the button has to clear
        // the input itself.
        game.Find("Hud/Push").SetActive(false);
        Assert.False(boulder.input.wasSet);
    }

    [Fact]
    public void Keys_jump_and_fire_but_not_while_paused()
    {
        // The second Escape comes 0.1 seconds after the first, too soon to resume, so the game is
        // still paused when the weapon and jump keys are pressed.
        using var game = Armed().Press(Key.Escape).Run(0.1f).Press(Key.Escape).Press(KeyOf(launcher)).Press(Key.Space);
        Assert.Equal((0f, false), (Time.timeScale, launcher.hasFired));

        game.Run(0.6f).Press(Key.Escape).Run(0.2f).Press(KeyOf(launcher)).Press(Key.Space).Run(0.2f);
        // Exactly one jump: the Space pressed during the pause must not be kept and carried out on
        // resuming.
        Assert.Equal((true, false, 1), (launcher.hasFired, boulder.grounded, LevelController.instance.jumpsThisLevel));
        // Uses up the remaining shots, because the cooldown is shown once the weapon can no longer
        // fire. The cover is then still at least half full.
        while (launcher.weapon is { canFire: true })
            game.Press(KeyOf(launcher));
        Assert.InRange(launcher.cooldownImage.fillAmount, 0.5f, 1);
        Assert.True(launcher.cooldownText.sceneObject.activeSelf);
    }

    /// <summary>
    /// Armed carries a flamethrower, so a spotlight on it has a button to wait for. The laser has
    /// none, and holding the game for it would leave the player stuck.
    /// </summary>
    [Theory]
    [InlineData(WeaponType.FlameThrower, true)]
    [InlineData(WeaponType.Laser, false)]
    public void The_spotlight_holds_the_game_only_until_its_button_can_be_pressed(WeaponType type, bool waits)
    {
        using var game = Armed();
        SlowMoController.instance.StopTime();
        PlayerUIControls.instance.vignette.Open(type, forceCooldown: true);
        game.Run(0.3f);
        Assert.Equal(waits, Time.timeScale == 0);

        game.Press(KeyOf(launcher));
        // Pressing the key ends the wait in the first case; in the second the game must already be
        // moving and stay so.
        Assert.Equal((1f, false), (Time.timeScale, game.IsShown("Spotlight")));
    }

    [Theory]
    [InlineData("English", "Press {0} to let it fly!")]
    [InlineData("German", "Drück {0} und lass es fliegen!")]
    public void The_tutorials_weapon_lesson_names_the_key_that_fires_until_it_is_pressed(string language, string line)
    {
        // D is held until the tutorial stops time by itself and is then released. Enter closes the
        // lesson in front, and the spotlight for the weapon follows.
        using var game = TestGame.InTutorial(new() { systemLanguage = language }).Hold(Key.D);
        game.RunUntil(() => SlowMoController.instance.isTimeStopped, 60).Release(Key.D).Run(0.5f).Press(Key.Enter);
        game.RunUntil(() => game.IsShown("Spotlight"), 3).Run(0.6f);

        var fires = PlayerUIControls.instance.abilityButtons.Single(button => button.isActive);
        // The index counts from 0 and the keys from 1, so the first button is named 1, in step
        // with KeyOf.
        string words = string.Format(line, PlayerUIControls.instance.abilityButtons.IndexOf(fires) + 1);
        Assert.True(game.Shows(words));

        game.Press(KeyOf(fires)).Run(0.6f);
        Assert.Equal((false, false), (game.Shows(words), game.IsShown("Spotlight")));
    }

    [Theory]
    [InlineData("English", "Space")]
    [InlineData("German", "Leertaste")]
    public void The_jump_key_is_named_in_the_players_language_on_caps_that_fit_the_name(string language, string name)
    {
        using var game = TestGame.OnLevelText(Hill, setup: new() { systemLanguage = language }).Run(1);
        AssertFits(game.Find("Hud/Jump/KeyCap"), game.Find("Hud/Jump"));

        game.Press(Key.Escape).Run(0.5f);
        AssertFits(game.Find("PausePopup/PAUSE_HELP_JUMP/KeyCap"), game.Find("PausePopup/PAUSE_HELP_JUMP"));

        // The shown font size must equal the set one, so a long name such as Leertaste may not be
        // shrunk to fit. It may not spill over either, nor may its cap grow wider than the control
        // it belongs to.
        void AssertFits(SceneObject cap, SceneObject room)
        {
            var caption = cap.GetComponentInChildren<Text>()!;
            Assert.Equal(
                (name, caption.fontSize, false),
                (caption.plainText, caption.shownFontSize, caption.isOverflowing)
            );
            Assert.True(UiProbe.Bounds(cap).width <= UiProbe.Bounds(room).width);
        }
    }

    [Fact]
    public void The_tutorial_shows_the_hint_until_the_first_push_and_drops_combos_meanwhile()
    {
        using var game = TestGame.InTutorial().Run(2);
        // Shown before the first push, this combo must be dropped along with its 5000.
        hud.comboText.Show("Splat!", 5000, showParticles: false);
        Assert.Equal((true, false, false), (game.Shows("Hold D"), game.IsShown("Hud/Pause"), game.IsShown("Hud/Fuel")));

        game.Hold(Key.D).Run(2);
        hud.comboText.Show("Splat!", 1000, showParticles: true);
        hud.comboText.Show("Crunch!", 5000, showParticles: true);
        Assert.False(game.Shows("Hold D"));
        // The second Splat brings 1000, and up to 999 may be picked up on the hill. Either combo
        // worth 5000 would break the upper limit.
        Assert.InRange(CoinsController.instance.GetCoinsCollected(), 1000, 1999);
    }

    [Fact]
    public void The_banners_name_the_goal_and_warn_of_the_last_fuel()
    {
        using var game = Armed("goal ZombieHunter 25").Run(0.5f);
        Assert.Equal((true, "0/25"), (game.Shows("GOAL: Squish 25 zombies"), game.TextOf("Hud/ZombieHunter")));

        // A little fuel brings the warning within a frame; an empty tank brings the banner, which
        // gets 0.7 seconds to appear.
        boulder.motor.currentFuel = 0.2f;
        game.Step();
        Assert.Equal("Fuel low!", hud.fuelText.text);
        boulder.motor.currentFuel = 0;
        Assert.True(game.Run(0.7f).Shows("OUT OF FUEL!"));
    }

    /// <summary>
    /// The sizes run from 4:3 over 16:9 to an ultrawide screen, since the room between the HUD's
    /// parts changes with the shape.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void The_boosters_parade_to_their_row_clear_of_the_goal_banner_which_rests_below_the_readouts(
        int width,
        int height
    )
    {
        using var game = TestGame.OnLevelText(
            "goal ZombieHunter 25" + Hill,
            prepare: () =>
            {
                LevelController.instance.AddBooster(BoosterType.CoinDoubler);
                LevelController.instance.AddBooster(BoosterType.FreeContinue);
            },
            setup: new() { screenSize = (width, height) }
        );
        var banner = game.Find("Objective/Goal");
        var icons = hud.boosterContainer;
        SceneObject[] readouts = [game.Find("Distance"), hud.goalContainer];
        // Tracks the banner's last position, for how many frames in a row it has kept it, and
        // whether it ever came to rest while visible.
        var (last, still, rested) = (banner.position, 0, false);
        for (int frame = 0; frame < 150; frame++)
        {
            game.Step();
            // Once it stops sliding, the banner must leave the distance and the goal's counter in sight.
            (still, last) = (banner.position == last ? still + 1 : 0, banner.position);
            if (banner.activeInHierarchy && still >= 3)
            {
                rested = true;
                foreach (var part in banner.children.Where(part => part.activeInHierarchy))
                foreach (var readout in readouts)
                    Assert.False(
                        UiProbe.Bounds(part).Overlaps(UiProbe.Bounds(readout)),
                        $"{part.name} over {readout.name}"
                    );
            }
            // The icons are compared in each frame in which both are visible, also while they
            // move, unlike the readouts above, which are compared only once the banner rests.
            if (!banner.activeInHierarchy || !icons.activeInHierarchy)
                continue;
            foreach (var part in banner.children)
            foreach (var icon in icons.children)
                Assert.False(
                    UiProbe.Bounds(part).Overlaps(UiProbe.Bounds(icon)),
                    $"{icon.name} over the banner in frame {frame}"
                );
        }
        // Guards against passing without a check: the readouts are compared only if the banner
        // stopped while visible.
        Assert.True(rested);
        Assert.All(icons.children, icon => Assert.True(hud.boosterContainer.ContainsWorldPoint(icon.position)));
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void A_combo_banner_keeps_clear_of_the_meters_and_the_fuel_warning(int width, int height)
    {
        using var game = TestGame.OnLevelText(Hill, setup: new() { screenSize = (width, height) }).Run(1);
        // Low fuel puts the warning on screen, so that the banner has it to avoid as well.
        boulder.motor.currentFuel = 0.2f;
        game.Step();
        hud.comboText.Show("Zombie pancakes!", 240, showParticles: false);
        game.Run(0.6f);

        var banner = UiProbe.Bounds(game.Find("Hud/Combo"));
        foreach (string gauge in (string[])["Hud/Coins", "Hud/ChestMeter", "Hud/Pause", "Hud/FuelWarning"])
            Assert.False(
                banner.Overlaps(UiProbe.Bounds(game.Find(gauge))),
                $"the combo {banner} over {gauge} {UiProbe.Bounds(game.Find(gauge))}"
            );
    }

    [Fact]
    public void A_booster_lands_in_its_row_and_takes_the_row_along_when_used_up()
    {
        // Two more seconds let the booster finish its flight into the row. It is the only one, so
        // using it up must hide the row itself.
        using var game = Armed(prepare: () => LevelController.instance.AddBooster(BoosterType.FreeContinue)).Run(2);
        Assert.True(hud.boosterContainer.ContainsWorldPoint(game.Find("Boosters/Booster").position));
        hud.DisableBoosterUI(BoosterType.FreeContinue);
        Assert.False(hud.boosterContainer.activeSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_edge_marker_points_ahead_until_its_target_is_seen_or_destroyed(bool isDestroyed)
    {
        SceneObject target = new("Target");
        using var game = Armed();
        var indicator = target.Add(new EdgeIndicator());
        // Placed 40 units to the right of the boulder, which the marker has to show as 40m.
        LevelController.instance.currentLevelManager!.sceneObject.Add(target).position =
            boulder.position + new Vector2(40, 0);
        var area = hud.GetComponentInChildren<EdgeIndicatorInitializer>()!;
        var marker = area.cannonTemplate.Spawn(area.sceneObject);
        // The corners span a box from 0.1 to 0.9 of the screen. A target far to the right pins the
        // marker to the right side, hence the 0.9 expected below.
        marker.Setup(indicator, [new(0.1f, 0.1f), new(0.1f, 0.9f), new(0.9f, 0.9f), new(0.9f, 0.1f)]);
        game.Step();
        Assert.Equal(("40m", Vector2.One), (marker.distanceText.text, marker.sceneObject.localScale));
        Assert.Equal(0.9f, UiProbe.CenterOnScreen(marker.sceneObject).X / Display.size.X, 0.01f);

        // Either way the marker has to go: a destroyed target has no position left to point to,
        // and one at the boulder is in plain view.
        if (isDestroyed)
            target.Destroy();
        else
            target.position = boulder.position;
        game.Step(2);
        Assert.False(marker.sceneObject.activeSelf);
    }

    [Fact]
    public void The_map_line_runs_along_its_bar_with_the_checkpoint_on_it_and_the_avalanche_behind_the_boulder()
    {
        using var game = Armed();
        var map = hud.minimap;
        // Start and finish are read before the boulder moves, as the fixed ends to measure the
        // other points against.
        var (start, finish) = (map.startPoint.position, map.flagPoint.position);
        var checkpoint = Assert.Single(map.checkpoints).position;
        float boulderAtStart = map.playerPosition.position.X;

        game.Hold(Key.D).Run(4);

        Assert.True(map.isInitialized);
        Assert.True(hud.minimapTrack.ContainsWorldPoint(Vector2.Lerp(start, finish, 0.5f)));
        Assert.InRange(checkpoint.X, start.X + 0.01f, finish.X - 0.01f);
        // After four seconds the boulder's point has moved on but has not reached the checkpoint,
        // so the flag can be examined before and after passing.
        Assert.InRange(map.playerPosition.position.X, boulderAtStart + 0.01f, checkpoint.X);
        Assert.True(map.doomwallPosition.activeSelf);
        // The avalanche's point may lie anywhere from the start up to the boulder, but not ahead
        // of it.
        Assert.InRange(map.doomwallPosition.position.X, start.X, map.playerPosition.position.X);
        Assert.False(map.enemyPosition.activeSelf);

        var flag = map.checkpoints[0];
        Assert.Equal((false, true), (flag.Find("Passed")!.activeSelf, flag.Find("Flag")!.activeSelf));
        // The half second after the checkpoint is counted lets the flag change from its waiting
        // look to its passed one.
        game.RunUntil(() => LevelController.instance.checkpointsPassed > 0).Run(0.5f);
        Assert.Equal((true, false), (flag.Find("Passed")!.activeSelf, flag.Find("Flag")!.activeSelf));
    }

    [Fact]
    public void The_minimap_follows_the_boulder_and_the_leader_is_drawn_on_top()
    {
        using var game = Armed();
        SceneObject map = new("Map"),
            player = map.Add(new SceneObject("Player")),
            start = map.Add(new SceneObject("Start"));
        // Builds a map line by hand from bare objects, so that the points and colours can be read
        // without the HUD's own layout.
        var drawer = new MapLineDrawer
        {
            camera = Canvas.sharedCamera,
            lineRenderer = map.Add(new LineRenderer()),
            viewportMin = new(0.3f, 0.8f),
            viewportMax = new(0.7f, 0.9f),
            startPoint = start,
            flagPoint = new("Flag"),
            checkpointFlag = new(() => new("Checkpoint")),
            playerPosition = player,
            enemyPosition = new("Enemy"),
            doomwallPosition = new("Avalanche"),
            doomwallColor = Color.White,
        };
        // The map joins the running scene first and is initialized after that, before the boulder
        // moves.
        boulder.sceneObject.root.Add(map.With(drawer, new PlayerIndicators(player, start)));
        drawer.Initialize();
        game.Hold(Key.D).Run(2);

        Assert.InRange(player.position.X, start.position.X, Assert.Single(drawer.checkpoints).position.X);
        // Player was added before Start and so began below it; its higher index shows that the
        // order was changed once it took the lead.
        Assert.True(player.siblingIndex > start.siblingIndex);
        Assert.Equal(Color.Black.WithAlpha(0.4f), drawer.lineRenderer.colorGradient?.Evaluate(0.9f));
        // A place far beyond the end of the hill has no point on the line and gets the off-screen
        // position instead.
        Assert.Equal(MapLineDrawer.OffScreen, drawer.WorldToOnLinePoint(99_999));
    }

    /// <summary>
    /// 1994 is M, CM, XC and IV, that is 1000 + 900 + 90 + 4. Both 0 and 4000 lie outside what is
    /// written in numerals and give an empty text.
    /// </summary>
    [Theory]
    [InlineData(1994, "MCMXCIV")]
    [InlineData(0, "")]
    [InlineData(4000, "")]
    public void Roman_numerals(int number, string roman) => Assert.Equal(roman, LevelDisplay.ToRoman(number));

    [Fact]
    public void Go_starts_the_run_without_spending_the_key()
    {
        using var game = TestGame.AtHub();
        int keys = EnergyController.instance.mainEnergyTracker.energy;
        // The button gets a name of its own so that the click cannot land on another Go button.
        UIController.instance.sceneObject.Add(RunButtons.Go().Named("TestGo").Pin(Anchor.Center));
        // The pattern also copes with a missing controller, which counts as not yet spawned.
        game.Click("TestGo").RunUntil(() => LevelController.instance is { hasLevelSpawned: true });
        Assert.Equal(
            (keys, 1),
            (EnergyController.instance.mainEnergyTracker.energy, AnalyticsSessionCache.numGamesThisSession)
        );
    }
}
