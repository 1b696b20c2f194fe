/*
 * Builds the cheat panel, the log and the translation tester out of Ui pieces, and attaches to
 * each piece the component that does its work. AddTo is the gate that puts the panel and the log
 * into the scene. Panel joins two halves: Side, a column of readouts, sliders and input fields,
 * and Buttons, a grid of single-click cheats. Components get the texts, inputs and objects they
 * work on through Out, so a piece has to be built before the logic that refers to it. The tester
 * is not added to the scene here but handed to its button as a template.
 */
namespace Tumbrook.Content;

/// <summary>
/// The developer's cheat panel, its button and the on-screen log. Only a game started with the developer's tools has
/// them; without, none of it is built, so no key or click can reach a cheat.
/// </summary>
public static class CheatContent
{
    /// <summary>
    /// The three canvases stack by these numbers: the log at 950 lies over the panel at 900, and
    /// the tester at 960 over both, so it stays in view when opened from the panel.
    /// </summary>
    const int PanelSortingOrder = 900;
    const int ConsoleSortingOrder = 950;
    const int TesterSortingOrder = 960;

    /// <summary>
    /// The grid's cells and the buttons made by Cheat and Labelled share this width and height, so
    /// changing them here keeps the two in step. FieldRow overrides both for the buttons it takes.
    /// </summary>
    const float ButtonWidth = 270;
    const float ButtonHeight = 84;
    const float Gap = 14;
    /// <summary>
    /// Rows in the side column are made to add up to this width, several of them with fixed numbers
    /// for gaps and captions. Panel also starts the button area at SideWidth + 48 = 648, which is
    /// the column's 24 inset, its 600 and another 24 of space.
    /// </summary>
    const float SideWidth = 600;
    const float FieldWidth = 170;
    const float RowHeight = 70;

    /// <summary>
    /// The log goes in with the services and the panel with the screens, so the two have separate
    /// canvases and neither needs the other to be open.
    /// </summary>
    public static void AddTo(MainScene scene)
    {
        // Leaves before anything is built, so the scene's lists stay as they were. The check is
        // made here and not repeated in the builders below, so new cheat objects should be added
        // after it.
        if (!BuildInfo.CheatsEnabled)
            return;
        scene.services.Add(Console());
        scene.screens.Add(Panel());
    }

    /// <summary>The panel's canvas: the button that opens it away from the hub, and the panel itself.</summary>
    public static UiRect Panel()
    {
        // Starts inactive, so the panel is closed until the bug button calls Show. The button is a
        // sibling of the window rather than a child, since a child of an inactive window could not
        // be clicked to open it.
        var window = Ui.Box("Window").Inactive();
        // Kept in a variable because it is used twice: as the window's first child, and as the
        // target that the "Backdrop" button in the grid switches. Both must be the same object.
        var dim = Ui.Cover(Palette.Dim).Named("Dim");
        window.With(
            dim,
            Ui.Panel(
                    Surface.Purple,
                    Ui.Header(
                        Tone.Orange,
                        90,
                        Ui.Label(TextStyle.Title.Sized(48).OneLine()).Says("Developer Cheats").Fill(40, 8, 140, 18)
                    ),
                    Ui.CloseButton<CheatPanel>(panel => panel.Hide()),
                    Side().Place(Anchor.TopLeft, 24, -110, SideWidth, 880),
                    Ui.Panel(Surface.Well, Ui.Scroll(Buttons(dim))).Fill(SideWidth + 48, 110, 24, 24)
                )
                .Fill(Ui.Margin)
        );
        // CheatPanel sits on the canvas root, which is not made inactive with the window, and gets
        // both the window and the button. It is attached last because openButton is assigned only
        // while the box's contents are being built.
        return Ui.Box(
                "CheatPanel",
                Ui.IconButton(Tone.Orange, "bug", 80)
                    .Named("CheatButton")
                    .Pin(Anchor.Right, -24, 60)
                    .OnClick<CheatPanel>(panel => panel.Show())
                    .Out(out SceneObject openButton),
                window
            )
            .AsCanvas(PanelSortingOrder)
            .With(new CheatPanel { window = window, openButton = openButton });
    }

    /// <summary>The log on the screen, which lets the pointer through to the game below.</summary>
    public static UiRect Console()
    {
        // The chain takes out two things for DebugConsole: the Text of the "Lines" label, where
        // the log is written, and the window as a scene object. The "Log" caption is fixed and
        // needs no reference.
        var window = Ui.Sliced("panels/night")
            .Named("Window")
            .Tinted(Palette.Well.WithAlpha(0.86f))
            .Place(Anchor.Top, 0, -130, 1280, 420)
            .With(
                Ui.Label(TextStyle.Caption.OneLine().Aligned(Anchor.Left)).Says("Log").TopBand(34, 12, 28),
                Ui.Label(TextStyle.LightBody.Sized(22).Aligned(Anchor.BottomLeft))
                    .Named("Lines")
                    .Fill(28, 52, 28, 18)
                    .Out(out Text lines)
            )
            .Inactive()
            .Out(out SceneObject consoleWindow);
        // The component goes on the canvas root and not on the window, which starts inactive, so
        // that it can be there before the log is first shown.
        return Ui.Box("DebugConsole", window)
            .AsCanvas(ConsoleSortingOrder)
            .With(new DebugConsole { window = consoleWindow, lines = lines });
    }

    /// <summary>The screen for testing translations, which the panel opens and closes.</summary>
    public static SceneObject LocalizationTester() =>
        Ui.Box(
                "LocalizationTester",
                Ui.Panel(
                        Surface.Cream,
                        Ui.Header(
                            Tone.Blue,
                            80,
                            Ui.Label(TextStyle.Heading.Sized(40).OneLine()).Says("Translations").Fill(30, 8, 120, 16)
                        ),
                        Ui.CloseButton<LocalizationTester>(tester => tester.Close()),
                        Ui.Column(
                                Gap,
                                [
                                    .. Enum.GetValues<DebugMode>()
                                        .Select(mode =>
                                            Ui.Button(Tone.Blue, "", 340, 76)
                                                .Named(mode.ToString())
                                                .Says(mode.ToString())
                                                .OnClick<LocalizationTester>(tester => tester.ShowDebugMode(mode))
                                        ),
                                    Ui.Button(Tone.Green, "", 340, 76)
                                        .Named("Saved")
                                        .Says("Saved language")
                                        .OnClick<LocalizationTester>(tester => tester.ShowSavedLanguage()),
                                ]
                            )
                            .Place(Anchor.TopLeft, 30, -110, 340, 460),
                        Ui.Panel(
                                Surface.Sand,
                                Ui.Column(
                                        10,
                                        Sample(Identifiers.SHOP_LABEL),
                                        Sample(Identifiers.BUY_LABEL),
                                        Sample(Identifiers.CANCEL_LABEL),
                                        Sample(Identifiers.TIME_LOAD_WARNING_DESC)
                                    )
                                    .Fill(16)
                            )
                            .Fill(400, 110, 30, 30)
                    )
                    .Place(Anchor.Right, -Ui.Margin, 0, 900, 620)
            )
            .AsCanvas(TesterSortingOrder)
            .With(new LocalizationTester());

    /// <summary>
    /// Takes a text's identifier where the panel's other labels are given literal words with Says,
    /// so a sample shows a translated text. The fixed height keeps the column steady: four samples
    /// of 96 with three gaps of 10 come to 414.
    /// </summary>
    static UiRect Sample(string id) => Ui.Label(TextStyle.Ink.Sized(26), id).Sized(440, 96);

    /// <summary>
    /// Stacks the rows from top to bottom in the order they are passed. Readouts carry their
    /// component on the label itself, while sliders and fields go through SliderRow and FieldRow,
    /// which keep each row to SideWidth.
    /// </summary>
    static UiRect Side()
    {
        // The fields are built before the column because the buttons need their TextInput. One
        // field can serve two buttons: the level field feeds both "Set Level" and "+ Rewards", and
        // the energy field both fuel buttons, so each pair reads the same typed value.
        var levelField = Ui.Field("", FieldWidth, RowHeight, 6).Named("LevelField").Out(out TextInput level);
        var energyField = Ui.Field("", FieldWidth, RowHeight, 6).Named("EnergyField").Out(out TextInput energy);
        var timeField = Ui.Field("", FieldWidth, RowHeight, 9).Named("ServerTimeField").Out(out TextInput serverTime);
        var shardField = Ui.Field("", FieldWidth, RowHeight, 6).Named("ShardField").Out(out TextInput shards);
        // Arguments are evaluated in order, and some rows depend on it: the player label must
        // assign id before the copy button's click handler captures it, and the resolution label
        // must assign its text before DynamicResolutionTest takes it. Swapping them would not
        // compile. The player row fills the width exactly: 524 for the label, a gap of 12 and 64
        // for the button.
        return Ui.Column(
                8,
                Info(),
                Ui.Label(TextStyle.LightBody.Sized(24).OneLine().Aligned(Anchor.Left))
                    .Named("DataVersion")
                    .Sized(SideWidth, 28)
                    .With(new DataDownloadVersion()),
                Ui.Row(
                        12,
                        Ui.Label(TextStyle.LightBody.Sized(24).OneLine().Aligned(Anchor.Left))
                            .Named("BackendId")
                            .Sized(SideWidth - 76, 56)
                            .With(new BackendIdText { prefix = "Player: " })
                            .Out(out BackendIdText id),
                        Ui.IconButton(Tone.Blue, "copy", 64).Named("CopyId").OnClick(() => id.CopyIdToClipboard())
                    )
                    .Sized(SideWidth, 64),
                Ui.BlankButton(Tone.Grey, SideWidth, 80, Ui.Label(TextStyle.Small.Sized(22)).Out(out Text deviceId))
                    .Named("FakeDeviceId")
                    .With(new RandomizeFakeDeviceID { _text = deviceId }),
                SliderRow("TimeScale", text => new TimeScaleSlider { text = text }),
                SliderRow("CameraZoom", text => new CameraZoomSlider { text = text }),
                FieldRow(
                    levelField,
                    Cheat("SetLevel", "Set Level", new SetLevelButton { inputField = level }),
                    Cheat(
                        "SetLevelWithRewards",
                        "+ Rewards",
                        new SetLevelButton { inputField = level, withRewards = true }
                    )
                ),
                FieldRow(
                    energyField,
                    Cheat("SetEnergy", "Set Fuel", new SetEnergyButton { inputField = energy }),
                    Cheat(
                        "SetEventEnergy",
                        "Event Fuel",
                        new SetEnergyButton { inputField = energy, isMainEnergy = false }
                    )
                ),
                FieldRow(
                    timeField,
                    Cheat(
                        "SetServerTime",
                        "Server Seconds Ahead (quits)",
                        new SetServerTimeAppend { inputField = serverTime }
                    )
                ),
                FieldRow(shardField, Cheat("GiveShards", "Give Shards", new GiveShardsButton { inputField = shards })),
                Ui.Label(TextStyle.LightBody.Sized(19).Aligned(Anchor.TopLeft))
                    .Named("Resolution")
                    .Sized(SideWidth, 92)
                    .Out(out Text resolution)
                    .With(
                        new DynamicResolutionTest
                        {
                            screenText = resolution,
                            targetWidth = 2560,
                            targetHeight = 1440,
                        }
                    )
            )
            .Aligned(Anchor.Top);
    }

    // The build's settings, which a few clicks bring up to date.
    static UiRect Info() =>
        Ui.Panel(
                Surface.Well,
                Ui.Label(TextStyle.LightBody.Sized(18).Aligned(Anchor.TopLeft))
                    .Named("Settings")
                    .Fill(18, 10, 18, 4)
                    .With(new DebugSettingsText())
                    .Out(out Text settings)
            )
            .Named("Info")
            .Sized(SideWidth, 172)
            .Pressable()
            .With(new DebugSettingsButton { numClicksToChange = 3, targetText = settings });

    /// <summary>
    /// Makes a caption and a slider, and calls logic with the caption's Text so that the component
    /// on the slider can write there. The caption has no words of its own here. The slider keeps
    /// the plain name and the caption gets a suffix, as in "TimeScale" and "TimeScaleCaption".
    /// </summary>
    static UiRect SliderRow(string name, Func<Text, Component> logic)
    {
        var caption = Ui.Label(TextStyle.LightBody.Sized(24).OneLine().Aligned(Anchor.Left))
            .Named(name + "Caption")
            .Sized(230, 56)
            .Out(out Text text);
        // The 246 is the caption's 230 plus the gap of 16, which leaves 354 for the slider. Change
        // the three numbers together, or the row no longer matches SideWidth.
        return Ui.Row(16, caption, Ui.Slider(SideWidth - 246).Named(name).With(logic(text))).Sized(SideWidth, 56);
    }

    /// <summary>
    /// Puts the field first and shares the rest of the row equally among the buttons, in the order
    /// given. The buttons come from Cheat at grid size and are resized here.
    /// </summary>
    static UiRect FieldRow(UiRect field, params ReadOnlySpan<UiRect> buttons)
    {
        var row = Ui.Row(12, field).Aligned(Anchor.Left).Sized(SideWidth, RowHeight);
        // Every button brings one gap of 12, the same as the row's own spacing. One button gets
        // 600 - 170 - 12 = 418; two get (600 - 170 - 24) / 2 = 203 each. With no buttons the float
        // division does not throw, and the loop never uses the result.
        float width = (SideWidth - FieldWidth - 12 * buttons.Length) / buttons.Length;
        foreach (var button in buttons)
            row.Add(button.Sized(width, RowHeight));
        // Returned only after the buttons are in, so callers get a complete row.
        return row;
    }

    /// <summary>
    /// Cells follow the order of this list. Several entries share a component type and differ by
    /// one property, with the other variant left to that component's default: "Cloud Load" is
    /// CloudSaveButton without sendPlayerData. Captions are plain text and not tied to the values,
    /// so "Give 2000 Gems" and amount = 2000 must be changed together, while the coin button's
    /// amount comes from its component's default. The tester is passed as a method, so it is not
    /// built along with the grid.
    /// </summary>
    static UiRect Buttons(SceneObject dim) =>
        Ui.Grid(
            ButtonWidth,
            ButtonHeight,
            Gap,
            Cheat("GiveCoins", "Give 20000 Coins", new GiveCoinsButton { type = CurrencyType.Coin }),
            Cheat("GiveGems", "Give 2000 Gems", new GiveCoinsButton { type = CurrencyType.Gem, amount = 2000 }),
            Cheat("GiveEventCoins", "Give Event Coins", new GiveCoinsButton { type = CurrencyType.EventCoins }),
            Cheat("ResetCoins", "Reset Coins", new ResetCurrency { type = CurrencyType.Coin }, Tone.Red),
            Cheat("ResetGems", "Reset Gems", new ResetCurrency { type = CurrencyType.Gem }, Tone.Red),
            Cheat(
                "ResetEventCoins",
                "Reset Event Coins",
                new ResetCurrency { type = CurrencyType.EventCoins },
                Tone.Red
            ),
            Cheat("CompleteLevel", "Complete Level", new CompleteLevelButton()),
            Cheat("UnlockEverything", "Unlock Everything", new UnlockEverythingButton()),
            Cheat("CompleteDailyMission", "Complete Daily Mission", new CompleteMissionButton()),
            Cheat("CompleteMission", "Complete Mission", new CompleteMissionButton { daily = false }),
            Cheat("UncompleteTutorials", "Uncomplete Tutorials", new UncompleteTutorials()),
            ResetPass(),
            Cheat("GiveAllWeapons", "Give All Weapons", new GiveAllWeaponsButton()),
            Cheat("GiveAllCosmetics", "Give All Cosmetics", new GiveAllCosmeticsButton()),
            Cheat("UnequipWeapon", "Unequip Weapon", new UnequipWeaponButton()),
            Cheat("ResetWeaponLevel", "Reset Weapon Levels", new ResetWeaponLevel(), Tone.Red),
            Cheat("RemoveCargoSlot", "Remove Cargo Slot", new RemoveCargoSlotButton()),
            Cheat("KillPlayer", "Kill Player", new KillPlayerButton(), Tone.Red),
            Cheat("KillAvalanche", "Kill Avalanche", new KillAvalancheButton(), Tone.Red),
            Cheat("ForceEndEvent", "Force End Event", new ForceEndEventButton(), Tone.Red),
            Cheat("MoveTime", "Move Time a Day (quits)", new MoveTimeButton()),
            Cheat("PlayRewardAd", "Play Reward Ad", new PlayAdDebugButton(), Tone.Purple),
            Cheat("PlayInterstitial", "Play Interstitial", new PlayAdDebugButton { showRewardAd = false }, Tone.Purple),
            Cheat("MediationDebugger", "Mediation Debugger", new ShowMediationDebuggerButton(), Tone.Purple),
            Cheat("ShowUpsell", "Show Random Upsell", new ShowUpsellButton(), Tone.Green),
            Cheat(
                "ShowSlotUpsell",
                "Show Slot Upsell",
                new ShowUpsellButton { gameItemID = PurchaseHandler.IAP_EXTRASLOT },
                Tone.Green
            ),
            Cheat("SwitchOfferConfigs", "Switch Offer Configs", new SwitchOfferConfigsButton()),
            Cheat("NotificationPermissions", "Ask Notifications", new GetNotifPermissionsButton()),
            Cheat("TestNotification", "Test Notification", new TestNotificationButton()),
            Labelled("TimedNotifications", text => new TestTimedNotificationsButton { _text = text }),
            Cheat("ShowRatePopup", "Show Rate Popup", new RatePopupShowButton()),
            Cheat("ResetRatePopup", "Reset Rate Popup", new RatePopupReset(), Tone.Red),
            Cheat("ResetLegal", "Reset Legal Terms", new ResetLegalPermissionsButton(), Tone.Red),
            Cheat("NextLanguage", "Next Language", new SwitchLanguageButton()),
            Cheat("PreviousLanguage", "Previous Language", new SwitchLanguageButton { toNext = false }),
            Cheat(
                "LocalizationTest",
                "Translation Test",
                new ShowLocalizationPopupButton { localizationPopupTemplate = new Template(LocalizationTester) }
            ),
            Cheat("CloudSave", "Cloud Save", new CloudSaveButton { sendPlayerData = true }),
            Cheat("CloudLoad", "Cloud Load", new CloudSaveButton()),
            Cheat("ClearData", "Clear Data (quits)", new ClearDataButton(), Tone.Red),
            Cheat("ClearAllData", "Clear All Data (quits)", new ClearDataButton { deleteAll = true }, Tone.Red),
            Cheat("ClearDownloads", "Clear Downloads (quits)", new ClearDownloadDataButton(), Tone.Red),
            Cheat("ForceException", "Force Exception", new ForceExceptionButton(), Tone.Red),
            Cheat("ForcePortrait", "Force Portrait", new ForcePortraitButton()),
            Labelled("DataBalanceTest", text => new DataBalanceTestButton { text = text }),
            Labelled("DemoMode", text => new DemoEnabledButton { text = text }),
            Labelled("ConsoleToggle", text => new OpenDebugConsoleButton { _text = text }),
            Labelled(
                "Backdrop",
                text => new BGToggleButton
                {
                    text = text,
                    prefix = "Backdrop: ",
                    targets = [dim],
                }
            ),
            Cheat("ScaleUp", "Resolution Up", new ScaleResolutionButton { scaleUpRes = true }),
            Cheat("ScaleDown", "Resolution Down", new ScaleResolutionButton())
        );

    /// <summary>
    /// ResetBattlePass needs a reference to the Button it sits on, and that exists only once the
    /// button has been built. So Cheat is called without logic, the Button is taken out, and the
    /// component is added afterwards.
    /// </summary>
    static UiRect ResetPass()
    {
        var button = Cheat("ResetBattlePass", "Reset Battle Pass", null, Tone.Red).Out(out Button face);
        return button.With(new ResetBattlePass { button = face });
    }

    /// <summary>
    /// The name identifies the object and the label is what the player reads. Callers inside the
    /// grid keep the size set here, and FieldRow replaces it. Null logic gives a button that does
    /// nothing until the caller attaches a component, as ResetPass does.
    /// </summary>
    static UiRect Cheat(string name, string label, BaseButton? logic, Tone tone = Tone.Blue)
    {
        var button = Ui.BlankButton(tone, ButtonWidth, ButtonHeight, Ui.Label(TextStyle.Small.Sized(25)).Says(label))
            .Named(name);
        return logic is null ? button : button.With(logic);
    }

    // A button whose logic writes its own caption.
    static UiRect Labelled(string name, Func<Text, BaseButton> logic)
    {
        // The caption is left without words, since the component is expected to fill it. It has to
        // be built first, because logic takes its Text as an argument; a fixed caption belongs in
        // Cheat instead.
        var button = Ui.BlankButton(
                Tone.Grey,
                ButtonWidth,
                ButtonHeight,
                Ui.Label(TextStyle.Small.Sized(23)).Out(out Text caption)
            )
            .Named(name);
        return button.With(logic(caption));
    }
}
