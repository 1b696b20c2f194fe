/*
 * Clicks through the developers' cheat panel as a player would and checks the effect in wallets,
 * levels, missions, saved keys and time. Most cases start in OpenPanel, which launches the hub
 * with the tools on and opens the panel; the run cases open it with the in-game button instead.
 * Cheats that rebuild the hub are followed by WaitForHub, after which controllers are looked up
 * again. Cheats that quit are judged by the save on disk, and the rest by live state.
 */
using static Tumbrook.Tests.Owned;

namespace Tumbrook.Tests;

public sealed class CheatPanelTests
{
    static readonly GameSetup WithTools = new() { isDebug = true };

    /// <summary>
    /// Returns the game with the panel open, for the caller to dispose. The save callback stores
    /// values for the launch to find.
    /// </summary>
    static TestGame OpenPanel(int coins = 0, int level = 1, Action? save = null)
    {
        var game = TestGame.AtHub(coins, level: level, save: save, setup: WithTools);
        return game.Click("Hub/Cheats");
    }

    [Fact]
    public void Without_the_developer_tools_no_key_or_click_reaches_a_cheat()
    {
        using var game = TestGame.AtHub();
        // Tries both a tap and an 11-second hold, so a shortcut that needs a long press would show
        // up too.
        game.Press(Key.C).Hold(Key.C).Run(11).Release(Key.C).Step();

        Assert.Null(Scene.Find<CheatPanel>(includeInactive: true));
        Assert.DoesNotContain(game.ClickableControls(), control => control.path.Contains("Cheat"));

        game.StartRun(1).Run(1);
        float start = Boulder.Instance.position.X;
        game.Press(Key.C);
        Assert.Null(Scene.Find<CheatPanel>(includeInactive: true));
        // The position is read straight after the key press, so a cheat that moves the boulder
        // would show as a jump of more than 50.
        Assert.InRange(Boulder.Instance.position.X - start, -50, 50);
    }

    [Fact]
    public void With_the_developer_tools_the_button_opens_the_panel_and_Escape_closes_it()
    {
        using var game = TestGame.AtHub(setup: WithTools);
        // This button belongs to a run; in the hub the panel opens from the hub's own entry.
        Assert.False(game.IsShown("CheatButton"));
        game.Click("Hub/Cheats");
        Assert.True(game.IsShown("CheatPanel/Window"));
        game.Press(Key.Escape);
        Assert.False(game.IsShown("CheatPanel/Window"));
    }

    /// <summary>
    /// Each row holds a button, a way to read the result and the expected value. The reader is a
    /// function because the controllers exist only once the test has launched its game. The
    /// expectations build on a start of 500 coins: GiveCoins ends at 500 + 20,000 = 20,500, and
    /// SwitchOfferConfigs must leave 500. ScaleUp expects 1 because the scale starts there and
    /// cannot go higher.
    /// </summary>
    public static TheoryData<string, Func<object>, object> Clicks =>
        new()
        {
            { "GiveCoins", () => wallets.coins.Get(), 20_500 },
            { "GiveGems", () => wallets.gems.Get(), 2000 },
            { "ResetCoins", () => wallets.coins.Get(), 0 },
            { "GiveEventCoins", () => wallets.eventCoins.Get(), 20_000 },
            {
                "GiveAllWeapons",
                () => WeaponController.instance.weapons.All(weapon => inventory.OwnsWeaponOfType(weapon.weaponType)),
                true
            },
            {
                "GiveAllCosmetics",
                () =>
                    CosmeticLoader
                        .instance.lists.SelectMany(list => list.GetItems())
                        .All(item => CosmeticLoader.instance.IsOwned(item.cosmeticType, item.id)),
                true
            },
            { "DemoMode", () => (StateController.isDemoMode, SaveController.GetInt("IS_DEMO_MODE")), (true, 1) },
            {
                "DataBalanceTest",
                () =>
                    (
                        SaveController.HasKey("DATA_BALANCE_TEST"),
                        DataLoader.instance!.gameDataTags.Contains("balance_test")
                    ),
                (true, true)
            },
            { "TimedNotifications", () => NotificationController.instance.debugTimedNotifications, true },
            { "ResetLegal", () => UserConsentModule.legalTerms.consent, false },
            { "ResetRatePopup", () => SaveController.GetInt("SHOWN_RATEUS_POPUP", -1), 0 },
            { "Backdrop", () => Scene.FindObject("CheatPanel")!.Find("Window/Dim")!.activeSelf, false },
            {
                "ConsoleToggle",
                () => (DebugConsole.instance!.isShown, SaveController.GetInt("SHOW_DEBUG_CONSOLE")),
                (true, 1)
            },
            { "LocalizationTest", () => ShowLocalizationPopupButton.isOpen, true },
            { "ForcePortrait", () => CanvasSettings.isForcePortrait, true },
            { "ScaleDown", () => Scene.Find<DynamicResolutionTest>()!.widthScale, 0.9f },
            { "ScaleUp", () => Scene.Find<DynamicResolutionTest>()!.widthScale, 1f },
            { "FakeDeviceId", () => SaveController.GetString("FAKE_DEVICE_ID").Length, 32 },
            { "SwitchOfferConfigs", () => wallets.coins.Get(), 500 },
        };

    [Theory]
    [MemberData(nameof(Clicks))]
    public void Each_cheat_does_what_its_label_says(string button, Func<object> read, object expected)
    {
        using var game = OpenPanel(coins: 500);
        game.Click("CheatPanel/" + button).Step(3);
        // The expected value's type matters as well, since both sides are compared as objects: a
        // float scale needs a float in its row.
        Assert.Equal(expected, read());
    }

    [Fact]
    public void The_mission_cheats_achieve_the_first_open_mission_and_do_nothing_without_a_list()
    {
        // The first game is disposed at the end of this block, before the second one starts. At
        // level 1 there is no list of daily missions, so the click must neither throw nor create
        // one.
        using (var early = OpenPanel())
        {
            early.Click("CheatPanel/CompleteDailyMission");
            Assert.Null(MissionTracker.instance!.dailyMissions);
        }

        using var game = OpenPanel(level: 2);
        var daily = MissionTracker.instance!.dailyMissions!;
        game.Click("CheatPanel/CompleteDailyMission").Click("CheatPanel/CompleteDailyMission");
        // Each click achieves the next open mission in order, so two clicks leave the third of
        // three untouched.
        Assert.Equal([true, true, false], daily.Select(mission => mission.isAchieved));

        // Picked before the click, because afterwards the first open mission would be a different
        // one.
        var first = MissionTracker.instance.continuousMissions!.First(mission => !mission.isAchieved);
        game.Click("CheatPanel/CompleteMission");
        Assert.True(first.isAchieved);
    }

    [Fact]
    public void Completing_a_won_level_closes_what_follows_it_and_an_unwon_one_is_left_alone()
    {
        using var game = OpenPanel(level: 3);
        LevelController.instance.SetSelectedLevel(3);
        game.Click("CheatPanel/CompleteLevel").Step(3);
        // Level 3 is open but not won, so the cheat must leave the unlocked levels as they were.
        Assert.Equal([1, 2, 3], LevelController.instance.unlockedLevels);

        // Level 1 has been won in this save. Completing it again keeps its win but takes back the
        // win on level 2 and the access to level 3.
        LevelController.instance.SetSelectedLevel(1);
        game.Click("CheatPanel/CompleteLevel").Step(3).WaitForHub();
        // Looked up afresh, as the cheat goes through a return to the hub and an instance held
        // from before may be stale.
        var levels = LevelController.instance;
        Assert.Equal(
            (true, false, false),
            (levels.IsLevelCompleted(1), levels.IsLevelCompleted(2), levels.IsLevelUnlocked(3))
        );
    }

    [Fact]
    public void Unlocking_everything_wins_every_level_and_pays_a_fortune()
    {
        using var game = OpenPanel();
        // The cheat rebuilds the hub, so the levels and wallets are read only once it is back.
        game.Click("CheatPanel/UnlockEverything").Step(3).WaitForHub();

        var levels = LevelController.instance;
        Assert.All(levels.mainLevelSet.nodes, node => Assert.True(levels.IsLevelCompleted(node.levelNumber)));
        Assert.Equal((9_999_999, 9999), (wallets.coins.Get(), wallets.gems.Get()));
    }

    [Fact]
    public void Forcing_the_event_to_end_marks_it_until_the_panel_is_shown_again()
    {
        using var game = OpenPanel();
        game.Click("CheatPanel/ForceEndEvent").Step(3).WaitForHub();
        // The forced end is a saved key, which is how it outlasts the return to the hub.
        Assert.Equal(1, SaveController.GetInt(EventsController.FORCE_END_EVENT_KEY));
        Assert.NotNull(Scene.FindObject("EventEnder"));
        Assert.False(EventsController.instance is { isEventActive: true });

        // Showing the panel is enough to remove the key; no button on it is pressed.
        game.Click("Hub/Cheats").Step();
        Assert.False(SaveController.HasKey(EventsController.FORCE_END_EVENT_KEY));
    }

    [Fact]
    public void A_random_upsell_opens_over_the_panel_and_a_named_one_closes_it()
    {
        using var game = OpenPanel();
        game.Click("CheatPanel/ShowUpsell").Run(0.5f);
        Assert.True(game.IsShown("IAPUpsellPopup"));
        Assert.True(Scene.Find<CheatPanel>()!.isShown);

        // Both windows are closed and the panel is opened again, so the next click starts from a
        // clean state.
        game.Click("CheatPanel/Close").Click("IAPUpsellPopup/Close").Run(0.5f).Click("Hub/Cheats");
        game.Click("CheatPanel/ShowSlotUpsell").Run(0.5f);
        // The named upsell also sets the active discount, which ties the offer to the extra slot.
        Assert.Equal(PurchaseHandler.IAP_EXTRASLOT, IAPController.instance.activeDiscount);
        Assert.False(Scene.Find<CheatPanel>()!.isShown);
    }

    [Fact]
    public void Uncompleting_the_tutorials_forgets_each_one_seen()
    {
        using var game = OpenPanel(save: () => Store("TUTORIAL_CHEAT_TEST", 1));
        // Gives the checker a lesson with this made-up key, so the cheat has a stored tutorial to
        // forget.
        TutorialChecker.instance.sceneObject.Add(
            new SceneObject("Lesson")
            {
                new TutorialConditions { key = "TUTORIAL_CHEAT_TEST", popupInfoPath = "" },
            }
        );
        game.Click("CheatPanel/UncompleteTutorials").Step(3).WaitForHub();
        Assert.False(SaveController.HasKey("TUTORIAL_CHEAT_TEST"));
    }

    [Fact]
    public void The_ad_cheats_show_an_ad()
    {
        using var game = OpenPanel();
        // The wait is itself the check: an ad card has to appear within 5 seconds.
        game.Click("CheatPanel/PlayRewardAd").RunUntil(() => Scene.Find<HouseAdCard>() is not null, withinSeconds: 5);
    }

    [Fact]
    public void A_random_upsell_with_everything_owned_offers_nothing_and_closes_the_panel()
    {
        using var game = OpenPanel();
        // Once every item that can be discounted is owned, the random pick has nothing left to
        // choose from.
        foreach (string item in IAPController.Discounters)
            IAPController.instance.SetAsPurchased(item);

        game.Click("CheatPanel/ShowUpsell").Run(0.5f);
        Assert.Equal((false, false), (game.IsShown("IAPUpsellPopup"), Scene.Find<CheatPanel>()!.isShown));
    }

    [Fact]
    public void The_weapon_cheats_unequip_and_reset_what_the_player_owns()
    {
        using var game = OpenPanel();
        var strong = Give(WeaponType.Laser, level: 5);
        strong.EquipWeapon(inventory.GetFreeWeaponSlot());
        // Counted after the laser is equipped, so the cheat has at least one weapon to take off.
        int equipped = inventory.GetNumEquippedWeapons();

        game.Click("CheatPanel/UnequipWeapon").Click("CheatPanel/ResetWeaponLevel");

        Assert.Equal(equipped - 1, inventory.GetNumEquippedWeapons());
        Assert.Equal(1, inventory.GetCurrentWeaponLevel(WeaponType.Laser));
    }

    /// <summary>
    /// A save at level 3 has levels 1 and 2 completed. Typing 4 opens 1 to 4 and completes 1 to 3,
    /// while typing 1 on a level 3 save takes the later progress back. A level that does not exist,
    /// 999, and text that is no number, "two", both leave the save as it was.
    /// </summary>
    [Theory]
    [InlineData(1, "1", new[] { 1 }, new int[0])]
    [InlineData(3, "1", new[] { 1 }, new int[0])]
    [InlineData(1, "4", new[] { 1, 2, 3, 4 }, new[] { 1, 2, 3 })]
    [InlineData(3, "999", new[] { 1, 2, 3 }, new[] { 1, 2 })]
    [InlineData(3, "two", new[] { 1, 2, 3 }, new[] { 1, 2 })]
    public void Setting_the_level_leaves_it_open_and_refuses_a_level_that_does_not_exist(
        int start,
        string typed,
        int[] unlocked,
        int[] completed
    )
    {
        using var game = OpenPanel(level: start);
        game.Click("CheatPanel/LevelField").Type(typed).Click("CheatPanel/SetLevel").Step(3).WaitForHub();

        var levels = LevelController.instance;
        // The order of the stored levels, and any repeats among the unlocked ones, are not part of
        // the rule, so both are evened out first.
        Assert.Equal(unlocked, levels.unlockedLevels.Distinct().Order());
        Assert.Equal(completed, levels.completedLevels.Order());

        // A relaunch reads the progress back from the save, so a level set only in memory would be
        // lost here.
        game.Relaunch().WaitForHub();
        Assert.Equal(unlocked.Max(), LevelController.instance.lastUnlockedLevelNumber);
    }

    [Fact]
    public void Setting_the_level_with_rewards_pays_the_levels_passed_and_without_pays_nothing()
    {
        using var game = OpenPanel(coins: 100);
        game.Click("CheatPanel/LevelField").Type("3").Click("CheatPanel/SetLevel").Step(3).WaitForHub();
        // Levels 1 and 2 were passed on the way to 3, yet the plain button must leave the 100
        // coins alone.
        Assert.Equal(100, wallets.coins.Get());

        // Goes back to level 1 first, so that there are levels to pass, and so to pay for, in the
        // rewarded jump that follows.
        game.Click("Hub/Cheats")
            .Click("CheatPanel/LevelField")
            .Type("1")
            .Click("CheatPanel/SetLevel")
            .Step(3)
            .WaitForHub();
        game.Click("Hub/Cheats")
            .Click("CheatPanel/LevelField")
            .Type("3")
            .Click("CheatPanel/SetLevelWithRewards")
            .Step(3)
            .WaitForHub();
        Assert.True(wallets.coins.Get() > 100);
    }

    /// <summary>
    /// The meter is held between 0 and 30: 99 becomes 30 and -4 becomes 0. An expected -1 is no
    /// fuel level but marks input that cannot be read and must change nothing.
    /// </summary>
    [Theory]
    [InlineData("SetEnergy", "99", 30)]
    [InlineData("SetEnergy", "2", 2)]
    [InlineData("SetEnergy", "-4", 0)]
    [InlineData("SetEnergy", "lots", -1)]
    public void Setting_the_fuel_fills_or_drains_the_meter_up_to_its_ceiling(string button, string typed, int expected)
    {
        using var game = OpenPanel();
        // Kept for the unreadable input, where the expected fuel is whatever the meter held
        // before.
        int before = keys.energy;
        game.Click("CheatPanel/EnergyField").Type(typed).Click("CheatPanel/" + button);
        Assert.Equal(expected < 0 ? before : expected, keys.energy);
    }

    [Fact]
    public void The_event_fuel_cheat_sets_only_the_event_meter_and_nothing_without_one()
    {
        using var game = OpenPanel();
        int main = keys.energy;
        game.Click("CheatPanel/EnergyField").Type("5").Click("CheatPanel/SetEventEnergy");
        Assert.Equal(main, keys.energy);
        // Without a running event there may be no event meter. The untouched main meter is then
        // all there is to check.
        if (EnergyController.instance.eventEnergyTracker is { } meter)
            Assert.Equal(5, meter.energy);
    }

    [Theory]
    [InlineData("ClearData")]
    [InlineData("ClearAllData")]
    [InlineData("ClearDownloads")]
    [InlineData("MoveTime")]
    [InlineData("SetServerTime")]
    public void The_quitting_cheats_write_the_save_to_disk_before_they_quit(string button)
    {
        // Two known values, 700 coins and a claim time of 1,000,000, let the check below tell a
        // cleared save from a shifted or an untouched one.
        using var game = OpenPanel(
            coins: 700,
            save: () => Store(RewardsController.DAILY_REWARD_LAST_CLAIM_KEY, 1_000_000)
        );
        // This cheat takes its number from a field, so the value has to be typed before the click.
        if (button == "SetServerTime")
            game.Click("CheatPanel/ServerTimeField").Type("3600");
        game.Click("CheatPanel/" + button).RunUntil(() => game.engine.isQuitRequested, withinSeconds: 1);

        // What the process left on disk, had it been killed now.
        game.engine.Dispose();
        // Opens the folder with a store of its own, so values held only in the game's memory
        // cannot pass for saved ones.
        using var folder = new DataFolder(game.dataFolder);
        using var stored = new KeyValueStore(folder);
        // Clearing leaves both values at 0. MoveTime takes one day, 86,400 seconds, off the claim:
        // 1,000,000 becomes 913,600. The others quit with both values intact.
        var expected = button switch
        {
            "ClearData" or "ClearAllData" => (0, 0),
            "MoveTime" => (700, 1_000_000 - 86400),
            _ => (700, 1_000_000),
        };
        Assert.Equal(
            expected,
            (stored.GetInt("PLAYER_COINS"), stored.GetInt(RewardsController.DAILY_REWARD_LAST_CLAIM_KEY))
        );
        // The typed 3600 must have reached the disk as well, under its own key.
        if (button == "SetServerTime")
            Assert.Equal(3600, stored.GetInt(TimeController.DEBUG_SERVER_TIME_APPEND_KEY));
    }

    [Fact]
    public void Moving_time_without_a_claim_changes_nothing_and_still_quits()
    {
        using var game = OpenPanel();
        game.Click("CheatPanel/MoveTime").RunUntil(() => game.engine.isQuitRequested, withinSeconds: 1);
        // Taking a day off a claim that was never made would create a key with a negative time, so
        // neither key may exist afterwards.
        Assert.Equal(
            (false, false),
            (
                SaveController.HasKey(RewardsController.DAILY_REWARD_LAST_CLAIM_KEY),
                SaveController.HasKey(RewardsController.CHAIN_REWARDS_LAST_CLAIM_KEY)
            )
        );
    }

    [Fact]
    public void In_a_run_the_panel_kills_the_avalanche_and_the_boulder()
    {
        using var game = TestGame.OnLevel(1, setup: WithTools).Run(1);
        game.Click("CheatButton").Click("CheatPanel/KillAvalanche");
        // Checked without a step in between: the avalanche dies within the click, whereas the
        // boulder's death below is given a step.
        Assert.False(LevelController.instance.doomwall.IsAlive());

        game.Click("CheatPanel/KillPlayer").Step();
        Assert.True(Boulder.Instance.dead);
    }

    [Fact]
    public void In_a_run_the_open_panel_holds_the_game_and_closing_it_resumes_at_the_chosen_speed()
    {
        // D stays held from here on, so the boulder would roll on if the open panel did not stop
        // time.
        using var game = TestGame.OnLevel(1, setup: WithTools).Hold(Key.D).Run(1);
        game.Click("CheatButton").Run(0.2f);
        float held = Boulder.Instance.position.X;
        game.Run(1);
        // An exact match, as even one step of movement in the second that passed would break it.
        Assert.Equal((0f, held), (Time.timeScale, Boulder.Instance.position.X));

        // A drag of 600 to the right takes the slider to its upper end, a speed of 3, which takes
        // effect as the panel closes.
        game.Drag("CheatPanel/TimeScale", new Vector2(600, 0)).Click("CheatPanel/Close").Run(0.5f);
        Assert.Equal(3, Time.timeScale);
        // Measured from the held position, this shows that the run really moves again and not only
        // that the time scale has changed.
        Assert.True(Boulder.Instance.position.X > held + 1);

        // Escape closes the panel and resumes the run; it does not pause it again behind the panel.
        game.Click("CheatButton").Press(Key.Escape).Run(0.5f);
        Assert.Equal((false, false), (Time.timeScale == 0, game.IsShown("PausePopup")));

        // Paused first, the run stays paused when the panel closes.
        game.Click("Hud/Pause").Run(0.6f).Click("CheatButton").Click("CheatPanel/Close").Run(0.5f);
        Assert.Equal((0f, true), (Time.timeScale, game.IsShown("PausePopup")));
    }

    [Fact]
    public void The_time_scale_waits_for_the_panel_to_close_and_is_one_if_untouched()
    {
        using var game = OpenPanel();
        game.Click("CheatPanel/Close");
        Assert.Equal(1, Time.timeScale);

        game.Click("Hub/Cheats").Drag("CheatPanel/TimeScale", new Vector2(600, 0));
        // The caption follows the slider at once, while the game stays at 1 until the panel
        // closes.
        Assert.Equal((1f, "Time Scale: x3.00"), (Time.timeScale, game.TextOf("CheatPanel/TimeScaleCaption")));
        game.Click("CheatPanel/Close");
        Assert.Equal(3, Time.timeScale);
    }

    /// <summary>
    /// Two straight pieces meet at the middle. The lower half runs from 0.25 to 1, so 0.25 gives
    /// 0.25 + 0.5 * 0.75 = 0.625. The upper half runs from 1 to 3, so 0.75 gives 1 + 0.5 * 2 = 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0.25f)]
    [InlineData(0.25f, 0.625f)]
    [InlineData(0.5f, 1)]
    [InlineData(0.75f, 2)]
    [InlineData(1, 3)]
    public void A_slider_maps_its_middle_to_one_and_its_ends_to_the_bounds(float value, float expected) =>
        Assert.Equal(expected, SliderMapping.Evaluate(value, 0.25f, 3), 4);

    [Fact]
    public void The_settings_show_after_three_clicks_since_the_panel_opened()
    {
        using var game = OpenPanel();
        var text = game.Find("CheatPanel/Info/Settings").RequireComponent<Text>();
        // Blanked first, so that text appearing later must come from the clicks.
        text.text = "";
        game.Click("CheatPanel/Info").Click("CheatPanel/Info");
        // Two clicks must still show nothing; the third one fills in the settings.
        Assert.Equal("", text.text);
        game.Click("CheatPanel/Info");
        Assert.StartsWith("Build: ", text.text);
    }

    [Fact]
    public void The_id_copies_to_the_clipboard()
    {
        using var game = OpenPanel();
        game.Click("CheatPanel/CopyId");
        Assert.Equal(ChiliConnectLoader.instance!.nakamaID, game.shell.clipboard);
        // The caption shows the same id that was copied, with a prefix the clipboard must not
        // contain.
        Assert.Equal("Player: " + game.shell.clipboard, game.TextOf("CheatPanel/BackendId"));
    }

    [Fact]
    public void The_test_scene_controller_starts_the_run_without_its_avalanche_and_reads_its_own_keys()
    {
        using var game = TestGame.OnLevel(1).Run(0.5f);
        var avalanche = LevelController.instance.doomwall!.sceneObject;
        // Added to a level that is already running; two steps are enough for it to switch the
        // avalanche off.
        Scene.Add(new SceneObject("Debug") { new DebugController() });
        game.Step(2);
        Assert.Equal((false, true), (avalanche.activeSelf, DebugController.CheckIfGameIsRunning()));

        // The defaults with nothing stored: 2 slots, no weapon name and no override.
        Assert.Equal(
            (2, "", false),
            (DebugController.slotCountOverride, DebugController.GetWeaponSlot(1), DebugController.IsOverrideWeapons())
        );
        DebugController.slotCountOverride = 4;
        // A slot's key is the prefix followed by the slot number, so this is what GetWeaponSlot(1)
        // reads back. The override is stored as a number, with 1 read as true.
        PlayerData.store.SetString(DebugController.WEAPON_SLOT_KEY + 1, "Laser");
        PlayerData.store.SetInt(DebugController.OVERRIDE_WEAPONS_KEY, 1);
        Assert.Equal(
            (4, "Laser", true),
            (DebugController.slotCountOverride, DebugController.GetWeaponSlot(1), DebugController.IsOverrideWeapons())
        );
    }

    [Fact]
    public void The_console_shows_the_log_with_warnings_in_colour()
    {
        using var game = OpenPanel().Click("CheatPanel/ConsoleToggle");
        Log.Warning("Something <b>odd</b>");
        game.Step(2);
        // The message's own bold marks are stripped before the colour is put around it, so logged
        // markup cannot disturb the console's formatting.
        Assert.Contains("<color=#FFD338>Something odd</color>", DebugConsole.instance!.lines.text);

        game.Click("CheatPanel/ConsoleToggle");
        Assert.False(DebugConsole.instance.isShown);
    }

    [Fact]
    public void The_test_exception_is_reported_as_a_fault()
    {
        using var game = OpenPanel();
        // The click itself throws. ThrowsAny accepts any exception type, and ToString also covers
        // inner exceptions, so the message is found even if the game wraps it.
        var failure = Assert.ThrowsAny<Exception>(() => game.Click("CheatPanel/ForceException"));
        Assert.Contains("[Debug] Throwing test exception.", failure.ToString());
    }

    [Fact]
    public void A_screen_within_the_target_keeps_the_full_resolution_and_the_scale_keeps_its_bounds()
    {
        using var game = OpenPanel();
        var tester = Scene.Find<DynamicResolutionTest>()!;
        // Read before any scaling, as the baseline for a display that needs no reduction.
        Assert.Equal(1, Display.renderScale);
        // At 0.1 a step, eight steps down from 1 would reach 0.2, so the result of 0.5 shows the
        // lower bound at work.
        for (int i = 0; i < 8; i++)
            tester.ScaleDown();
        // The tester's scale is carried over to the display in a step, so both are compared only
        // after it.
        game.Step();
        Assert.Equal((0.5f, 0.5f), (tester.widthScale, Display.renderScale));
    }
}
