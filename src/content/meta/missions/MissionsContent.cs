/*
 * Builds the missions popup and its hub button as trees of UI parts, and hands the parts that
 * change to the components that will change them. File registers Popup as the builder of the
 * missions popup. Popup makes one table of icons, builds the daily list and the series list with
 * it, sets tabs and titles above them, and wires all of it into a MissionsPopup. Each mission row
 * has a display component with a zero-based index, and a click on its claim button goes to that
 * component. Progress and rewards are not worked out here, only layout, colours, texts and click
 * targets.
 */
namespace Tumbrook.Content;

/// <summary>The missions popup, and the hub button that opens it.</summary>
public static class MissionsContent
{
    const float Width = 1340;
    const float Height = 880;
    const float RowWidth = 1180;
    /// <summary>
    /// Shared by the daily rows and the master reward, and multiplied by four in DailyList.
    /// SeriesRow sets its own 116, so a change here does not reach the series.
    /// </summary>
    const float RowHeight = 116;

    /// <summary>A plate that is not yet, or no longer, to be had.</summary>
    static readonly Color _faded = Color.White.WithAlpha(0.5f);

    /// <summary>Levels to unlock before the series of missions show; at most the daily missions' level.</summary>
    internal static readonly IntVariable continuousMissionsUnlock = new("ContinuousMissionsUnlock", 1);

    /// <summary>
    /// Passes the method itself, not a popup already built, so the index decides when to call it.
    /// </summary>
    public static void File(AssetIndex assets) => assets.AddPopup(PopupType.Missions, Popup);

    /// <summary>The hub's side button.</summary>
    public static UiRect HubButton() =>
        Ui.MenuButton(Tone.Green, "missions", "MISSIONS_LABEL")
            .Named("Missions")
            .With(Ui.Badge().Bobbing().Out(out SceneObject badge))
            .With(new MissionsButton { _violator = badge });

    /// <summary>
    /// The parts are built first and the MissionsPopup last, because it takes the lists, tabs,
    /// titles and badges from the variables filled on the way.
    /// </summary>
    static SceneObject Popup()
    {
        // One table serves both lists, so a mission type has the same picture in the daily rows
        // and in the series.
        var icons = Icons();
        var daily = DailyList(icons).Out(out DailyMissionsList dailyList);
        var series = SeriesList(icons).Out(out ContinuousMissionsList seriesList);
        // Each tab has two marks with different owners: the dot goes to the component on the tab
        // itself, the badge to the MissionsPopup below. Side by side the tabs take 2 x 440 + 24 =
        // 904 units.
        var tabs = Ui.Row(
                24,
                Tab(
                        "DailyTab",
                        "DAILY_TASKS_LABEL",
                        "daily",
                        out var dailyGroup,
                        out var dailyImage,
                        out var dailyDot,
                        out var dailyBadge
                    )
                    .With(new DailyMissionButton { _violator = dailyDot })
                    .OnClick<MissionsPopup>(popup => popup.ShowDailyMissions()),
                Tab(
                        "ContinuousTab",
                        "MISSIONS_SERIES_LABEL",
                        "star",
                        out var seriesGroup,
                        out var seriesImage,
                        out var seriesDot,
                        out var seriesBadge
                    )
                    .With(new ContinuousMissionButton { _violator = seriesDot })
                    .OnClick<MissionsPopup>(popup => popup.ShowContinuousMissions())
            )
            .Named("Tabs")
            .TopBand(100, 78);
        // The titles share the tabs' band: they run from 88 to 158 below the top, the tabs from 78
        // to 178. Shown together they would cover each other, so MissionsPopup gets both parents,
        // and each title on its own, to switch between them.
        var titles = Ui.Box(
                "Titles",
                Ui.Label(TextStyle.InkHeading.OneLine(), "DAILY_TASKS_LABEL")
                    .Named("DailyTitle")
                    .Out(out SceneObject dailyTitle),
                Ui.Label(TextStyle.InkHeading.OneLine(), "MISSIONS_SERIES_LABEL")
                    .Named("ContinuousTitle")
                    .Out(out SceneObject seriesTitle)
            )
            .TopBand(70, 88);

        // The lists begin 196 below the top, 18 under the end of the tabs at 178. Both fill the
        // same box, one over the other, so a part added to one list must not count on the other
        // being out of its way.
        return Ui.Dialog(
                "MISSIONS_LABEL",
                Width,
                Height,
                tabs,
                titles,
                Ui.Box("Lists", daily, series).Fill(40, 196, 40, 40),
                Ui.CloseButton<MissionsPopup>(popup => popup.Hide())
            )
            .AsPopup(
                new MissionsPopup
                {
                    tabsParent = tabs,
                    titlesParent = titles,
                    dailyTitle = dailyTitle,
                    continuousTitle = seriesTitle,
                    dailyTabGroup = dailyGroup,
                    continuousTabGroup = seriesGroup,
                    dailyTabImage = dailyImage,
                    continuousTabImage = seriesImage,
                    enabledTabColor = Color.White,
                    disabledTabColor = Color.Hex(0xC9C5DA),
                    disabledTabAlpha = 0.75f,
                    dailyViolator = dailyBadge,
                    continuousViolator = seriesBadge,
                    dailyMissionsUnlock = ProgressionContent.dailyMissionsUnlock,
                    continuousMissionsUnlock = continuousMissionsUnlock,
                    dailyList = dailyList,
                    continuousList = seriesList,
                }
            );
    }

    /// <summary>
    /// Gives back through its out parameters the four parts that the caller wires up. The calls
    /// chained after Tab can already use them, since C# finishes Tab before it evaluates the
    /// arguments of the next call.
    /// </summary>
    static UiRect Tab(
        string name,
        string id,
        string icon,
        out CanvasGroup group,
        out Image image,
        out SceneObject dot,
        out SceneObject badge
    ) =>
        Ui.Button(Tone.Blue, id, 440, 96, icon)
            .Named(name)
            .Out(out image)
            .Grouped(out group)
            .With(Ui.Badge("dot", 40).Named("Dot").Out(out dot), Ui.Badge().Bobbing().Out(out badge));

    /// <summary>
    /// The component gets only the time text and the reroll button. The rows are not passed to it,
    /// as they are in SeriesList; each row's display knows its mission by its index.
    /// </summary>
    static UiRect DailyList(MissionIcons icons)
    {
        // Four rows of 116 and three gaps of 14 come to 506. The foot needs another 104 + 6 = 110,
        // so the list takes 616 units in height. Another row changes both factors here and has to
        // fit the popup's Height.
        var rows = Ui.Column(14, DailyRow(0, icons), DailyRow(1, icons), DailyRow(2, icons), MasterReward())
            .TopBand(4 * RowHeight + 3 * 14);
        var foot = Ui.Box(
                "Reset",
                Ui.Label(TextStyle.Ink.Aligned(Anchor.Left).OneLine(), "RESET_TASKS")
                    .Place(Anchor.Left, 40, 22, 440, 40),
                Ui.Label(TextStyle.InkHeading.Colored(Palette.Orange).Aligned(Anchor.Left).OneLine())
                    .Named("TimeLeft")
                    .Place(Anchor.Left, 40, -22, 440, 50)
                    .Out(out Text timeLeft),
                Ui.Button(Tone.Purple, "MISSIONS_REROLL", 480, 100, "ad")
                    .Named("NewMissions")
                    .Pin(Anchor.Right, -40, 0)
                    .Out(out Button reset)
                    .OnClick<DailyMissionsList>(list => list.ResetMissions())
            )
            .BottomBand(104, 6);
        return Ui.Box("DailyList", rows, foot)
            .Inactive()
            .With(new DailyMissionsList { _timeLeftText = timeLeft, _resetMissions = reset });
    }

    /// <summary>
    /// The display gets the index as it is, counted from zero, while the row's name counts from
    /// one: index 0 makes "Daily1".
    /// </summary>
    static UiRect DailyRow(int index, MissionIcons icons)
    {
        // The progress bar, the claim button and the caption lie on one another in the same place,
        // and the display gets a part of each to show the mission's state. The box starts 1180 -
        // 18 - 300 = 862 units from the left, which leaves 42 after the description's end at 140 +
        // 680 = 820.
        var action = Ui.Box(
                "Action",
                Ui.Bar(Tone.Green, out Image fill, 300, 84),
                Ui.BlankButton(Tone.Green, 300, 96)
                    .Named("Claim")
                    .Out(out Image face)
                    .OnClick<DailyMissionDisplay>(row => row.ClaimReward()),
                Ui.Label(TextStyle.Heading.Sized(34).OneLine()).Fill(14, 8, 14, 20).Out(out Text caption),
                LootEffects.Sparkles(reach: 0.4f).Out(out ParticleSystem burst)
            )
            .Sized(300, 96)
            .Pin(Anchor.Right, -18, 0);
        // The caption lies over the claim button without being part of it. If it caught the
        // pointer, a click on the words would miss the button.
        caption.raycastTarget = false;
        return Ui.Panel(
                Surface.Slab,
                Ui.Icon("missions", 96).Pin(Anchor.Left, 20, 0).Out(out Image icon),
                Ui.Label(TextStyle.Ink.Sized(32).Aligned(Anchor.Left))
                    .Place(Anchor.Left, 140, 0, 680, 100)
                    .Named("Description")
                    .Out(out Text description),
                action
            )
            .Named($"Daily{index + 1}")
            .Sized(RowWidth, RowHeight)
            .With(
                new DailyMissionDisplay
                {
                    _missionIndex = index,
                    _actionButtonImage = face,
                    _fillImage = fill,
                    _claimedColor = _faded,
                    _description = description,
                    _actionText = caption,
                    _particles = burst,
                    _icon = icon,
                    _icons = icons,
                }
            );
    }

    /// <summary>
    /// Takes the fourth place in the daily column at the size of a mission row, which the height in
    /// DailyList counts on. Here the whole plate is the button, and its component sits on the plate
    /// itself.
    /// </summary>
    static UiRect MasterReward()
    {
        // The amount covers the strip from 20 to 350 units off the right edge, so the golden
        // pilot, hidden at first, is pinned at 360 to stand clear of it.
        var button = Ui.BlankButton(
                Tone.Gold,
                RowWidth,
                RowHeight,
                Ui.Icon("loot/chest-open", 120).Pin(Anchor.Left, 14, 4),
                Ui.Label(TextStyle.Heading.Sized(36).Aligned(Anchor.Left).OneLine(), "MISSIONS_MASTER_REWARD")
                    .Place(Anchor.Left, 150, 0, 620, 80),
                Ui.Label(TextStyle.Heading.Sized(44).OneLine())
                    .Place(Anchor.Right, -20, 0, 330, 80)
                    .Out(out Text amount),
                Ui.Icon("pilots/golden", 90).Pin(Anchor.Right, -360, 0).Inactive().Out(out SceneObject preview)
            )
            .Named("MasterReward")
            .Out(out Image plate);
        return button
            .With(LootEffects.Sparkles(reach: 0.6f).Out(out ParticleSystem burst))
            .With(
                new DailyMissionMasterRewardButton
                {
                    _image = plate,
                    _text = amount,
                    _inactiveColor = _faded,
                    _particles = burst,
                    _preview = preview,
                }
            )
            .OnClick<DailyMissionMasterRewardButton>(reward => reward.ClaimReward());
    }

    static UiRect SeriesList(MissionIcons icons)
    {
        // ToArray is needed because the rows are used twice, for the column and for the displays.
        // A lazy query would run SeriesRow again the second time, and the list would then drive
        // rows that are not in the column.
        var rows = Enumerable.Range(0, 8).Select(index => (SceneObject)SeriesRow(index, icons)).ToArray();
        var column = Ui.Column(14, rows);
        // Eight rows of 116 with seven gaps of 14 are 1026 units high, more than the popup's whole
        // 880, so the column has to scroll.
        return Ui.Scroll(column, 8)
            .Named("ContinuousList")
            .With(
                new ContinuousMissionsList
                {
                    displays = [.. rows.Select(row => row.RequireComponent<ContinuousMissionDisplay>())],
                }
            );
    }

    /// <summary>
    /// As in the daily rows, index 0 is named "Series1". The display gets one plate for even rows
    /// and one for odd; the row is built with the even one.
    /// </summary>
    static UiRect SeriesRow(int index, MissionIcons icons)
    {
        // The icon is built as a tick, but the display also gets a lock to put in its place while
        // the mission is incomplete. The click names the row's display, which is added only at the
        // end of this method, so it can be found only once the row is whole.
        var claim = Ui.BlankButton(
                Tone.Green,
                250,
                92,
                Ui.Icon("tick", 50).Pin(Anchor.Left, 6, 0).Out(out Image tick),
                Ui.Label(TextStyle.Heading.Sized(36).OneLine(), "CLAIM").Fill(56, 0, 0, 0).Out(out Text claimText),
                Ui.Label(TextStyle.Heading.Sized(30).OneLine()).Named("Complete").Inactive().Out(out Text complete)
            )
            .Named("Claim")
            .Pin(Anchor.Right, -20, 0)
            .Out(out Button button)
            .OnClick<ContinuousMissionDisplay>(row => row.ClaimReward());
        // The claim button covers 20 to 270 units from the right edge, so the chip at 290 leaves a
        // gap of 20. Its text is held twice, by the chip's own button and by the row's display as
        // _reward, and a change by either shows in the same label.
        var reward = Ui.Chip(width: 150, height: 56)
            .Named("Reward")
            .Pin(Anchor.Right, -290, 0)
            .Out(out Image chip)
            .Out(out Text gems)
            .Pressable()
            .With(
                new ContinuousRewardButton
                {
                    container = chip,
                    text = gems,
                    scaleImage = false,
                }
            );
        // The image is taken out right away, while the plate is the only one on the row; the icons
        // and the chip bring more.
        return new UiRect("Series") { new Image { sprite = Art.Get("ui/panels/slab") } }
            .Named($"Series{index + 1}")
            .Sized(RowWidth, 116)
            .Out(out Image bg)
            .With(
                Ui.Icon("missions", 88).Pin(Anchor.Left, 18, 0).Out(out Image icon),
                Ui.Label(TextStyle.Ink.Sized(30).Aligned(Anchor.Left).OneLine())
                    .Place(Anchor.Left, 126, 20, 620, 50)
                    .Named("Description")
                    .Out(out Text description),
                Ui.Label(TextStyle.Body.Sized(26).Aligned(Anchor.Left).OneLine())
                    .Place(Anchor.Left, 126, -26, 620, 40)
                    .Named("Progress")
                    .Out(out Text progress),
                reward,
                claim,
                LootEffects.Sparkles(reach: 0.4f).Pin(Anchor.Right, -140, 0).Out(out ParticleSystem burst)
            )
            .With(
                new ContinuousMissionDisplay
                {
                    _missionIndex = index,
                    _bg = bg,
                    _evenBg = Art.Get("ui/panels/slab"),
                    _oddBg = Art.Get("ui/panels/sand"),
                    _actionButton = button,
                    _actionButtonIcon = tick,
                    _claimText = claimText,
                    _claimedText = complete,
                    _incompleteColor = Color.Hex(0xE4E0F0),
                    _claimColor = Color.White,
                    _completeColor = Color.White,
                    _incompleteSprite = Art.Get("ui/icons/lock"),
                    _completeSprite = Art.Get("ui/icons/tick"),
                    _description = description,
                    _progress = progress,
                    _reward = gems,
                    _particles = burst,
                    _icon = icon,
                    _icons = icons,
                }
            );
    }

    /// <summary>
    /// Look for an existing entry before adding one: with this form of initialiser a type listed
    /// twice keeps the later sprite and raises no error. Types may share a picture, as
    /// CompleteLevel and CompleteRace share the finish gate. The last argument is a sprite that
    /// belongs to no type in the table.
    /// </summary>
    static MissionIcons Icons() =>
        new(
            new Dictionary<MissionType, Sprite>
            {
                [MissionType.Jump] = Art.Get("stats/jump"),
                [MissionType.KillZombie] = Art.Get("zombies/simple-head"),
                [MissionType.CompleteLevel] = Art.Get("levels/finish-gate"),
                [MissionType.UpgradeWeapon] = Art.Get("ui/icons/upgrade"),
                [MissionType.SlamBuilding] = Art.Get("ui/missions/slam"),
                [MissionType.BeatLevel] = Art.Get("levels/checkpoint-flag"),
                [MissionType.KillLance] = Art.Get("weapons/icons/lance"),
                [MissionType.KillZombiesQuick] = Art.Get("loot/stopwatch"),
                [MissionType.KillStunGun] = Art.Get("weapons/icons/stun-gun"),
                [MissionType.KillFlamethrower] = Art.Get("weapons/icons/flame-thrower"),
                [MissionType.DestroyCrates] = Art.Get("blocks/wood-block"),
                [MissionType.CompleteRace] = Art.Get("levels/finish-gate"),
            },
            Art.Get("ui/icons/missions")
        );
}
