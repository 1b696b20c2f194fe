/*
 * Builds the results screen as a tree of Ui pieces and returns the ResultsScreen component on its
 * root. Screen makes the pieces first, catching their texts, images and particles in out
 * variables, then nests them in one box and gives the animated ones a transition. Those references
 * go to both ResultsScreenTransition and ResultsScreen, which share the canvas group and the
 * multiplier text. The figures' labels carry no text id, because code writes them, and
 * OnlyForWinners looks up the run's outcome only when it starts.
 */
namespace Tumbrook.Content;

/// <summary>The screen after a run.</summary>
public static class ResultsContent
{
    /// <summary>
    /// Width of the table and of the next weapon panel. On the 1920-unit page two such columns with
    /// 110 at each side leave 100 between them: 110 + 800 + 100 + 800 + 110. The rows in the table
    /// are 60 narrower, to match its insets of 30.
    /// </summary>
    const float ColumnWidth = 800;
    const float PopSeconds = 0.2f;

    // The level's land at dusk, dim enough for the table in front of it.
    static readonly Color LandTint = Color.Hex(0xA9A2F0);

    public static ResultsScreen Screen(MainScene scene)
    {
        // The empty id keeps a LocalizedText off the label, so nothing translates over the title
        // that is written for the run.
        var heading = Ui.Ribbon("", 1000).Pin(Anchor.Top, 0, -30).Out(out Text title);
        var wallet = Ui.CurrencyMeter(CurrencyDisplay.CurrencyDisplayType.ActiveCoin)
            .Pin(Anchor.TopRight, -Ui.Margin, -34);
        var track = ResultsTrack.Build().Pin(Anchor.Top, 0, -160).Out(out ResultsProgressBar bar);

        var collected = Figure("currencies/coin", out var collectedText);
        var zombies = Figure("ui/hud/zombie", out var zombiesText);
        var streak = Figure("crown", out var streakText);
        var buildings = Figure("ui/hud/wreck", out var buildingsText);
        var goal = Figure("flag", out var goalText);
        // The shower is the burst that Total puts among its children. Out searches the whole row
        // for it and throws while the screen is being built if it is gone.
        var total = Total(out var totalText, out var multiplier).Out(out ParticleSystem shower);
        // The column's insets leave 570 - 26 - 170 = 374 units, and five figures of 68 with four
        // gaps of 8 need 372. A sixth figure or a taller one would run into the total row, which
        // reaches 161 units above the table's foot.
        var table = Ui.Panel(
                Surface.Purple,
                Ui.Column(8, collected, zombies, streak, buildings, goal).Fill(30, 26, 30, 170),
                total
            )
            .Named("Earnings")
            .Place(Anchor.TopLeft, 110, -470, ColumnWidth, 570);

        var tips = ResultsTips
            .Build(out var advice, out var reason, out var why, out var help)
            .Pin(Anchor.TopRight, -110, -520);
        // Takes the same spot as the tips, so it starts inactive; with both active they would
        // overlap.
        var nextWeapon = NextWeapon().Pin(Anchor.TopRight, -110, -520).Inactive();
        var doubler = Doubler(out var doublerLabel, out var adIcon, out var freeMark);
        var leave = Ui.Button(Tone.Green, "CONTINUE_LABEL", 420, 124, "next")
            .Named("Continue")
            .Pin(Anchor.BottomRight, -110, 44)
            .With(new EndGameButton(UIController.Screen.SagaMap))
            .OnKey(Key.Enter)
            .OnEscape();

        // The heading and wallet hang from the root and so follow its real edges. The rest sits on
        // a centred page of fixed size, which keeps the columns and buttons at the same distances
        // from each other when the root is larger.
        var root = Ui.Box(
                "Results",
                Ui.Sliced("results/backdrop"),
                Ui.Picture(Art.Get("themes/snow/mountains"))
                    .Named("Far")
                    .BottomBand(500, 130)
                    .Tinted(LandTint)
                    .Out(out Image far),
                Ui.Picture(Art.Get("themes/snow/slopes"))
                    .Named("Middle")
                    .BottomBand(360)
                    .Tinted(LandTint)
                    .Out(out Image middle),
                Ui.Rays(1700, Palette.Lavender.WithAlpha(0.12f)).PinCenter(Anchor.Top, 0, -90),
                heading,
                wallet,
                Ui.Box(
                        "Page",
                        track,
                        table,
                        Laurels().Pin(Anchor.TopRight, -310, -480),
                        tips,
                        nextWeapon,
                        doubler,
                        leave
                    )
                    .CenterAt(Anchor.Center, 0, 0, 1920, 1080)
            )
            .Grouped(out var group);
        // Pops and Rises attach each transition to its piece and return it, so the reveal holds
        // the same objects that sit on the pieces. Field and variable names differ in places:
        // boxesCrushed takes the buildings row. The laurels have no entry here and only fade with
        // the group.
        var reveal = new ResultsScreenTransition
        {
            canvasGroup = root.Add(new CanvasGroupTransition(group)),
            title = Pops(heading, 0.3f),
            progress = Pops(track),
            currentCoins = Pops(wallet, 0.5f),
            earnings = Pops(table),
            boxesCrushed = Pops(buildings),
            zombiesSquished = Pops(zombies),
            collectedEarnings = Pops(collected),
            goalEarnings = Pops(goal),
            winStreakEarnings = Pops(streak),
            totalEarnings = Pops(total, 0.3f),
            tips = Pops(tips),
            nextWeapon = Pops(nextWeapon),
            adButton = Rises(doubler),

            // Slow enough to leave the total on view before the chest covers it.
            goButton = Rises(leave, delay: 0.7f),
            collectedCoinsText = collectedText,
            goalCoinsText = goalText,
            winStreakCoinsText = streakText,
            zombiesSquishedText = zombiesText,
            buildingsSmashedText = buildingsText,
            totalCoinsText = totalText,
            coinMultiplierText = multiplier,
            progressBar = bar,
        };
        // Goes on the label's own object, not on the ribbon, because DefaultTitle requires a Text
        // beside it.
        title.sceneObject.Add(new DefaultTitle());
        // The root is made inactive before the arguments are evaluated, so the reveal and the
        // screen are both added to an inactive root. The lands table calls Themes.Landmarks for
        // every Theme value, so a new theme needs an answer there, and two names with one value
        // would throw as a duplicate key.
        return root.Inactive()
            .Add(
                new ResultsScreen
                {
                    landFar = Stretched(far),
                    landMiddle = Stretched(middle),
                    lands = Enum.GetValues<LevelManager.Theme>().ToDictionary(theme => theme, Themes.Landmarks),
                    type = UIController.Screen.Result,
                    canvasGroup = group,
                    transition = root.Add(reveal),
                    title = title,
                    clearedLocId = Identifiers.RESULTS_TITLE_CLEARED,
                    fuelStringLocID = Identifiers.GAME_FUEL_EMPTY,
                    explodedStringLocID = Identifiers.RESULTS_TITLE_EXPLODED,
                    failedBossString = Identifiers.RESULTS_TITLE_BOSS_FAIL,
                    avalancheLocId = Identifiers.RESULTS_TITLE_AVALANCHE,
                    clearedChallengeString = Identifiers.RESULTS_TITLE_CLEARED_CHALLENGE,
                    insufficientKillString = Identifiers.RESULTS_TITLE_KILLS,
                    insufficientDestructionString = Identifiers.RESULTS_TITLE_DESTRUCTION,
                    missedCargoDropString = Identifiers.RESULTS_TITLE_CARGO,
                    zombiesKilledParent = zombies,
                    bonusCoinsParent = goal,
                    winStreakBonusParent = streak,
                    coinMultiplierText = multiplier,
                    tipsParent = tips,
                    tips = advice,
                    reasonParent = reason,
                    reasonText = why,
                    helpText = help,
                    adButton = doubler,
                    coinDoublerParent = doubler,
                    coinDoublerLabel = doublerLabel,
                    coinDoublerAdIcon = adIcon,
                    coinDoublerFreeText = freeMark,
                    coinDoublerSpecialColor = Palette.Gold,
                    x2Particles = shower,
                    coinDoublerShowLevel = new("CoinDoublerShowLevel", 2),
                    coinDoublerShowInterval = new("CoinDoublerShowInterval", 2),
                    coinDoublerForceMultiplierCount = new("CoinDoublerForceMultiplierCount", 3),
                    coinDoublerMaxMultiplier = new("CoinDoublerMaxMultiplier", 3),
                    // Asked only of a player who has played for a good while: half-way through Pink Fields.
                    rateUsShowLevelIndex = new("RateUsShowLevelIndex", 3),
                    rateUsShowProgress = new("RateUsShowProgress", 4),
                    rateUsShowLevelIndex2 = new("RateUsShowLevelIndex2", 6),
                    rateUsShowProgress2 = new("RateUsShowProgress2", 4),
                }
            );
    }

    /// <summary>
    /// Ui.Picture keeps a sprite's proportions, which could leave gaps beside the land in its wide
    /// band. This turns that off on the same image and returns it, for use inside the initializer.
    /// </summary>
    static Image Stretched(Image land)
    {
        land.preserveAspect = false;
        return land;
    }

    /// <summary>
    /// Unlike Ui.PopsIn, this adds no ScreenPart mark, since the reveal is given the transition
    /// directly. Scaling also suits the figures, whose positions belong to their column's layout; a
    /// slide would compete with it.
    /// </summary>
    static ScaleTransition Pops(UiRect piece, float seconds = PopSeconds) =>
        piece.Add(new ScaleTransition { showDuration = seconds, showEaseType = Ease.OutBack });

    /// <summary>
    /// The offset is a fraction of the screen: at 1080 units high, a button starts 540 lower. Its
    /// top rests at 44 + 124 = 168 above the bottom edge, so it begins wholly out of sight.
    /// </summary>
    static MoveTransition Rises(UiRect piece, float delay = 0) =>
        piece.Add(
            new MoveTransition
            {
                viewportStartPositionOffset = new(0, -0.5f),
                showEaseType = Ease.OutCubic,
                showDelay = delay,
            }
        );

    /// <summary>
    /// An icon name with a slash is a whole art path, and one without, such as "crown", is looked
    /// up in ui/icons. The text starts at 96, which is 20 past the icon's right edge at 18 + 58 =
    /// 76.
    /// </summary>
    static UiRect Figure(string icon, out Text text) =>
        Ui.Panel(
                Surface.Well,
                Ui.Icon(icon, 58).Pin(Anchor.Left, 18),
                Ui.Label(TextStyle.Counter.Sized(38).Aligned(Anchor.Left).OneLine()).Fill(96, 4, 20, 4).Out(out text)
            )
            .Named("Figure")
            .Sized(ColumnWidth - 60, 68);

    /// <summary>
    /// Each Out is called on its own label, because a search from the panel would find the caption
    /// first. Across the 740 units the caption ends at 260, the number runs from 276 to 616 and the
    /// coin from 630 to 714. The multiplier's centre lies 70 beyond the right edge, so it overhangs
    /// the row.
    /// </summary>
    static UiRect Total(out Text total, out Text multiplier) =>
        Ui.Panel(
                Surface.Night,
                Ui.Label(TextStyle.Title.Sized(46).Aligned(Anchor.Left).OneLine(), "RESULTS_LABEL_TOTAL_EARNINGS")
                    .Place(Anchor.Left, 30, 5, 230, 80),
                Ui.Label(TextStyle.Heading.Sized(72).Aligned(Anchor.Right).OneLine())
                    .Named("Total")
                    .Place(Anchor.Right, -124, 5, 340, 100)
                    .Out(out total),
                Ui.Icon("currencies/coin", 84)
                    .Pin(Anchor.Right, -26, 5)
                    .With(
                        new EventModeImageSwap
                        {
                            normalSprite = Art.Get("currencies/coin"),
                            eventSprite = Art.Get("currencies/event-coin"),
                        }
                    ),
                Ui.Label(TextStyle.Heading.Sized(64).Colored(Palette.Gold).OneLine())
                    .Named("Multiplier")
                    .CenterAt(Anchor.Right, 70, 20, 170, 90)
                    .Rotated(10)
                    .Out(out multiplier),
                HudBanners.Burst(Particles.Debris(30, 0.6f, "currencies/coin"))
            )
            .Named("TotalRow")
            .CenterAt(Anchor.Bottom, 0, 96, ColumnWidth - 60, 130);

    /// <summary>
    /// The ad icon and the free tag share one place at the left, and the screen receives both to
    /// choose between; the label's inset of 110 clears the wider one, 104. The click looks for the
    /// ResultsScreen above the button when pressed, as the screen is added only after this button
    /// is built. With Continue it fills one column: 360 + 20 + 420 = 800.
    /// </summary>
    static UiRect Doubler(out Text label, out SceneObject adIcon, out SceneObject freeMark) =>
        Ui.BlankButton(
                Tone.Purple,
                360,
                124,
                Ui.Icon("ad", 80).Pin(Anchor.Left).Out(out adIcon),
                Ui.Tag(Tone.Green, "FREE_LABEL", 104).Pin(Anchor.Left).Out(out freeMark),
                Ui.Label(TextStyle.Heading.Sized(58).OneLine()).Fill(110, 0, 0, 0).Out(out label)
            )
            .Named("Doubler")
            .Pin(Anchor.BottomRight, -550, 44)
            .OnClick<ResultsScreen>(screen => screen.TryCoinDoubler());

    /// <summary>
    /// The fill comes from Bar's own out parameter, since searching the bar for an Image would give
    /// its track. The label is not held to one line, and its bottom inset of 100 keeps it above the
    /// bar, whose top is at 50 + 32 = 82.
    /// </summary>
    static UiRect NextWeapon() =>
        Ui.Panel(
                Surface.Night,
                Ui.Icon("question", 140).Pin(Anchor.Left, 30, 4).Out(out Image weapon),
                Ui.Label(TextStyle.Counter).Fill(190, 24, 30, 100).Out(out Text words),
                Ui.Bar(Tone.Gold, out var fill, 570, onDark: true).Pin(Anchor.BottomRight, -34, 50)
            )
            .Named("NextWeapon")
            .Sized(ColumnWidth, 200)
            .With(
                new NextWeaponUnlock
                {
                    text = words,
                    weaponImage = weapon,
                    progressBar = fill,
                }
            );

    /// <summary>Stands where a lost run has its tip.</summary>
    static UiRect Laurels() =>
        Ui.Box(
                "Laurels",
                Ui.Rays(560).Pin(Anchor.Center),
                Ui.Icon("pilots/default", 270).Pin(Anchor.Center, 0, -30),
                Ui.Icon("crown", 150).Pin(Anchor.Center, -16, 110).Rotated(10).Bobbing()
            )
            .Sized(400, 400)
            .With(new OnlyForWinners());

    sealed class OnlyForWinners : Component
    {
        /// <summary>
        /// LevelController.instance must exist and hold the run's result by the time this starts.
        /// Any condition but Cleared switches the laurels off.
        /// </summary>
        protected override void Start() =>
            sceneObject.SetActive(LevelController.instance.deathCondition == DeathCondition.Cleared);
    }

    /// <summary>Words the title once, where a localized text would go on to overwrite the run's own.</summary>
    sealed class DefaultTitle : Component
    {
        /// <summary>
        /// Sets the lost-run wording as a starting value, which stays until something assigns the
        /// title's text again.
        /// </summary>
        protected override void OnCreate() =>
            RequireComponent<Text>().text = GameLocalization.GetTranslation(Identifiers.RESULTS_TITLE_LOST);
    }
}
