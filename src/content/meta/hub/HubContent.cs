namespace Tumbrook.Content;

/// <summary>The hub: the hill's levels with their tracks, the area's title, the wallets and the side buttons.</summary>
public static class HubContent
{
    /// <summary>Level displays in the pool: the most levels that one screen shows at once, and one more.</summary>
    const int PoolSize = 6;

    static readonly IntVariable _dailyRewardsUnlock = new("DailyRewardsUnlock", 3);
    static readonly IntVariable _chainPopupUnlock = new("ChainPopupUnlock", 6);

    public static void File(AssetIndex assets)
    {
        HillContent.File(assets);
        HubSideButtons.File(assets);
    }

    public static SagaMapScreen Screen(MainScene scene)
    {
        var sideButtons = new HubSideButtons();
        var displays = Enumerable.Range(0, PoolSize).Select(_ => HubLevels.Display()).ToArray();

        return Ui.Box(
                "Hub",
                Ui.Box("Separators").Out(out SceneObject separators),
                Ui.Box("LevelDisplays", [.. displays]),
                new UiRect("Vignette")
                {
                    new Image { sprite = Art.Get("garage/vignette"), raycastTarget = false },
                }
                    .Named("GarageVignette")
                    .With(Ui.Label(TextStyle.Heading, "HUB_PLAY_HINT").BottomBand(80, 150, 200))
                    .Grouped(out var vignette)
                    .Inactive(),
                AreaTitle().Out(out AreaProgress area).Pin(Anchor.TopLeft, 12, -10).SlidesFrom(Anchor.Top),
                TopBar().SlidesFrom(Anchor.Top, distance: 0.15f),
                sideButtons.column.SlidesFrom(Anchor.Left, delay: 0.04f),
                Toast().Out(out ToastText toast),
                Ui.Cover(Palette.Dim).Named("AnimationBlocker").Inactive().Out(out Image blocker),
                Ui.IconButton(Tone.Grey, "wrench", 80)
                    .Named("Cheats")
                    .Pin(Anchor.BottomRight, -Ui.Margin, Ui.Margin)
                    .OnClick(OpenCheats)
                    .Out(out SceneObject cheats)
            )
            .AsScreen(
                UIController.Screen.SagaMap,
                new SagaMapScreen
                {
                    areaProgress = area,
                    toastText = toast,
                    animationBlocker = blocker,
                    starLevelSeparatorTemplate = new(Separator),
                    separatorParent = separators,
                    garageVignette = vignette,
                    cheatButton = cheats,
                    dailyRewardButton = sideButtons.daily,
                    chainPopupButton = sideButtons.chain,
                    missionsButton = sideButtons.missions,
                    challengeButton = sideButtons.challenge,
                    starter24HPackButton = sideButtons.starter,
                    eventsButton = sideButtons.liveEvent,
                    eventRewardButton = sideButtons.eventReward,
                    sideButtonLooks = sideButtons.looks,
                    dailyRewardsUnlock = _dailyRewardsUnlock,
                    chainPopupUnlock = _chainPopupUnlock,
                    dailyMissionUnlock = ProgressionContent.dailyMissionsUnlock,
                    continuousMissionsUnlock = MissionsContent.continuousMissionsUnlock,
                    offerSystem = StoreContent.offerSystem,
                }
            );
    }

    /// <summary>
    /// The area's number and name on a ribbon, and under it a plate with a bar of how many of this area's levels are
    /// cleared, in words over the bar, and beside it how many levels of the whole campaign are cleared.
    /// </summary>
    static UiRect AreaTitle()
    {
        var plate = Ui.Panel(
                Surface.Night,
                Ui.Label(
                        TextStyle.Caption.Sized(24).Colored(Palette.Lavender).Aligned(Anchor.Left).OneLine(),
                        "HUB_AREA_CLEARED"
                    )
                    .Named("Caption")
                    .Place(Anchor.Left, 26, 0, 200, 40),
                Ui.Bar(Tone.Gold, out var fill, 170, 34, onDark: true)
                    .PinCenter(Anchor.Left, 320, 0)
                    .With(
                        Ui.Label(TextStyle.Counter.Sized(24).Colored(Palette.Ink).OneLine())
                            .Named("Under")
                            .Fill(2, 0, -2, 6)
                            .Out(out Text under),
                        Ui.Label(TextStyle.Small.Sized(24).OneLine())
                            .Named("Percent")
                            .Fill(0, 2, 0, 6)
                            .Out(out Text over)
                    ),
                Ui.Label(TextStyle.Counter.Sized(26).Aligned(Anchor.Right).OneLine())
                    .Named("Count")
                    .Place(Anchor.Right, -26, 0, 160, 40)
                    .Out(out Text count)
            )
            .Named("Progress")
            .CenterAt(Anchor.Bottom, 0, 40, 600, 66);
        return Ui.Box(
                "Area",
                plate,
                Ui.Ribbon("", 600, Tone.Orange)
                    .Named("AreaName")
                    .PinCenter(Anchor.Top, 0, -54)
                    .Out("Title", out Text title)
            )
            .Sized(600, 170)
            .With(
                new AreaProgress
                {
                    titleText = title,
                    progressUnderText = under,
                    progressOverText = over,
                    progressBar = fill,
                    countText = count,
                }
            );
    }

    // The hub belongs to the campaign, so it shows the player's own coins even while a visit to the event has left
    // that mode on.
    static UiRect TopBar() =>
        Ui.Row(
                28,
                WholeMeterPresses(Ui.CurrencyMeter(CurrencyDisplay.CurrencyDisplayType.Coin, new IAPPopupButton())),
                WholeMeterPresses(Ui.CurrencyMeter(CurrencyDisplay.CurrencyDisplayType.Gem, new IAPPopupButton(), 230)),
                WholeMeterPresses(EnergyMeter()),
                Ui.SettingsButton()
            )
            .Named("Wallets")
            .Aligned(Anchor.Right)
            .Place(Anchor.TopRight, -Ui.Margin, -18, 1100, 110);

    /// <summary>A click anywhere on a wallet does what its plus does, which is what a player who clicks the number means.</summary>
    static UiRect WholeMeterPresses(UiRect meter)
    {
        var plus = meter.Find("Plus")!.RequireComponent<BaseButton>();
        meter.Pressable().RequireComponent<Button>().onClick += plus.OnClick;
        return meter;
    }

    /// <summary>The keys that open run chests, with the time to the next one under them.</summary>
    static UiRect EnergyMeter()
    {
        var meter = Ui.Meter(
                "currencies/key",
                new OpenEnergyPopupButton
                {
                    titleLocalizationKey = "GET_KEYS_TITLE",
                    showAd = true,
                    showGems = true,
                },
                230
            )
            .Named("EnergyMeter")
            .Out("Amount", out Text amount);
        var timer = Ui.Chip(width: 120, height: 32, icon: "clock")
            .Named("NextKey")
            .PinCenter(Anchor.Bottom, 10, -14)
            .Out(out Text time);
        var gain = Ui.Box(
                "Gain",
                Ui.Label(TextStyle.Heading.Sized(38).OneLine())
                    .Named("Sign")
                    .Place(Anchor.Left, 0, 0, 30, 50)
                    .Out(out Text sign),
                Ui.Label(TextStyle.Heading.Sized(38).OneLine())
                    .Named("Amount")
                    .Place(Anchor.Left, 28, 0, 50, 50)
                    .Out(out Text change),
                Ui.Icon("currencies/key", 44).Pin(Anchor.Left, 96, 0).Out(out Image icon)
            )
            .CenterAt(Anchor.Bottom, 0, -40, 130, 50)
            .Grouped(out var gainGroup)
            .Inactive();
        return meter
            .With(timer, gain)
            .With(
                new EnergyDisplay
                {
                    text = amount,
                    timeContainer = timer,
                    timeText = time,
                    gainParent = gain,
                    gainGroup = gainGroup,
                    plusText = sign,
                    gainText = change,
                    gainIcon = icon,
                    gainGradient = Curve.Smooth((0, 0), (0.15f, 1), (0.7f, 1), (1, 0)),
                    gainColor = Palette.Green,
                    loseColor = Palette.Red,
                }
            );
    }

    /// <summary>
    /// Stands over a border between areas; its padlock shows while the area before it is not cleared. It lies where
    /// the barrier before the first locked area carries its lock, so that a click on that lock is answered, midway
    /// between the end of one level's track and the start of the next one's.
    /// </summary>
    static SceneObject Separator()
    {
        var separator = Ui.Box("Separator").Sized(0, 0).Inactive();
        return separator.With(
            Ui.Badge("lock", 54)
                .PinCenter(Anchor.Center, 0, 72)
                .Pressable()
                .OnClick<SagaMapScreen>(hub => hub.ExplainSeparator(separator))
        );
    }

    static UiRect Toast() =>
        UiContent
            .ToastPanel("HubToast", TextStyle.Heading.Sized(40), bottom: 24)
            .Place(Anchor.Center, 0, 160, 900, 170);

    static void OpenCheats() => Scene.Find<CheatPanel>()?.Show();
}
