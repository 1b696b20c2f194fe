/*
 * Builds the side buttons once, in the constructor, and hands out the finished tree with the
 * components that drive it. Each button goes through Side, which stores a template of its look
 * under its name and returns a separate live button. The constructor then adds badges, timers and
 * behaviours to the live button, keeps some of the components in properties, and sets the buttons
 * on two panels under one root. The static File needs no instance: it registers the coin doubler's
 * tutorial pages, which the doubler's tutorial refers to by the shared DoublerPages name.
 */
namespace Tumbrook.Content;

/// <summary>
/// The hub's side buttons: the shop and the timed rewards down the left, the live event and the offers down the right.
/// Each has a fadable group, so that it can wait unseen for the animation that brings it in.
/// </summary>
sealed class HubSideButtons
{
    /// <summary>
    /// File registers the pages under this name with "Tutorials/" in front, while the tutorial's
    /// popupInfoPath takes it bare. A change here reaches both; a change to the prefix reaches only
    /// File.
    /// </summary>
    public const string DoublerPages = "TimedDoubler";
    const float Size = 112;

    static readonly IntVariable _freeGemsEnabled = new("FreeGemsEnabled", 1);
    static readonly IntVariable _storeShowSessionNumber = new("StoreShowSessionNumber", 3);
    static readonly IntVariable _storeShowSessionInterval = new("StoreShowSessionInterval", 5);
    static readonly IntVariable _eventLoadingTimeout = new("EventLoadingTimeout", 8);

    /// <summary>
    /// Filled by Side while the constructor runs. A second button of the same name would silently
    /// replace the first one's template.
    /// </summary>
    readonly Dictionary<string, Template> _looks = [];

    public HubSideButtons()
    {
        // The badges are added after Side has returned, so only the live button has them; the
        // template builds the plain button.
        var store = Side("Shop", Tone.Blue, "shop", "SHOP_LABEL")
            .With(Ui.Badge("alert").Named("New").Inactive().Out(out SceneObject storeNew))
            .With(Ui.Badge("ad").Named("FreeGems").Inactive().Out(out SceneObject freeGems));
        store.Add(
            new StoreButton
            {
                violator = storeNew,
                freeViolator = freeGems,
                freeGemsEnabled = _freeGemsEnabled,
                storeShowSessionNumber = _storeShowSessionNumber,
                storeShowSessionInterval = _storeShowSessionInterval,
            }
        );

        // This builder makes the button together with its behaviour, so the component is looked up
        // on the result instead of being added here, and a button built from the template carries
        // one too.
        var dailyButton = Side("DailyReward", () => DailyRewardContent.HubButton().Sized(Size - 4, Size + 4));
        daily = dailyButton.RequireComponent<DailyRewardButton>();

        var chainButton = Side("ChainRewards", Tone.Gold, "chain", "HUB_CHAIN_LABEL")
            .With(
                Ui.Badge("alert").Named("Ready").Inactive().Out(out SceneObject chainReady),
                Ui.Cover(Palette.Dim).Named("Waiting").Fill(6).Inactive().Out(out SceneObject chainWaiting)
            );
        chain = chainButton.Add(
            new ChainPopupButton
            {
                loadingOverlay = chainWaiting,
                violator = chainReady,
                chainPopupResetDuration = ProgressionContent.chainResetDuration,
            }
        );

        var missionsButton = Side("Missions", () => MissionsContent.HubButton().Sized(Size - 4, Size + 4));
        missions = missionsButton.RequireComponent<MissionsButton>();

        var challengeButton = Side("Challenge", () => ChallengeContent.HubButton().Sized(Size - 4, Size + 4));
        challenge = challengeButton.RequireComponent<ChallengeLevelButton>();

        var eventButton = Side("Event", Tone.Purple, "event", "EVENT_LABEL");
        liveEvent = eventButton.Add(new EventButton { loadingTimeoutTime = _eventLoadingTimeout });

        var rewardButton = Side("EventReward", Tone.Gold, "crown", "HUB_EVENT_REWARD_LABEL")
            .With(Ui.Badge("alert").Named("Unclaimed"));
        eventReward = rewardButton.Add(new UnclaimedEventRewardButton());

        var starterButton = Side("StarterPack", Tone.Orange, "store/starter-pack", "HUB_STARTER_LABEL")
            .With(
                Ui.Chip(width: 130, height: 34).Named("TimeLeft").PinCenter(Anchor.Top, 0, 4).Out(out Text starterTime)
            );
        starter = starterButton.Add(new Starter24HPackButton { timeText = starterTime });

        var doublerButton = Side("CoinDoubler", Tone.Gold, "store/double-coins", "HUB_DOUBLER_LABEL")
            .With(
                Ui.Badge("alert").Named("Ready").Out(out SceneObject doublerReady),
                Ui.Icon("ad", 46).Named("Ad").PinCenter(Anchor.TopLeft, 12, -12).Out(out SceneObject doublerAd),
                Ui.Label(TextStyle.Small.Sized(26).Colored(Palette.Gold).OneLine())
                    .Named("Timer")
                    .CenterAt(Anchor.Top, 0, 2, 150, 34)
                    .Out(out Text doublerTime)
            );
        // Has to be added before the button's own behaviour, which takes it as its tutorial.
        var lesson = doublerButton.Add(
            new TutorialConditions
            {
                key = "TUTORIAL_TIMED_DOUBLER",
                popupInfoPath = DoublerPages,
                showType = TutorialConditions.ShowType.None,
                setKeyOnClose = true,
            }
        );
        doublerButton.Add(
            new TimedCoinDoublerButton
            {
                timerText = doublerTime,
                violator = doublerReady,
                adIcon = doublerAd,
                tutorial = lesson,
                clickInfo =
                [
                    new()
                    {
                        // The same title heads the tutorial pages in File, but the text under it
                        // is another: RUNNING here, BODY there.
                        titleLocId = "TIMED_DOUBLER_TITLE",
                        descriptionLocId = "TIMED_DOUBLER_RUNNING",
                        image = Art.Get("store/double-coins"),
                    },
                ],
            }
        );

        column = Ui.Box(
            "SideButtons",
            OnPanel(Ui.Column(24, store, dailyButton, chainButton, missionsButton).Named("Left"), Anchor.TopLeft, -196),
            OnPanel(
                Ui.Column(24, eventButton, rewardButton, starterButton, doublerButton, challengeButton).Named("Right"),
                Anchor.TopRight,
                -150
            )
        );
    }

    /// <summary>How far a side panel reaches past the screen's edge, so that only its inner corners show rounded.</summary>
    const float PanelTuck = 40;

    /// <summary>
    /// A column of side buttons on a panel that comes in from the screen's edge and is as tall as the buttons that
    /// show, and that is gone when none does.
    /// </summary>
    static UiRect OnPanel(UiRect column, Anchor corner, float top)
    {
        bool isLeft = corner == Anchor.TopLeft;
        var layout = column.RequireComponent<LayoutGroup>();
        layout.alignment = Anchor.Top;
        // The side that runs past the screen's edge gets 40 more padding, which keeps the buttons
        // centred on the part that shows. On the left that is 60 and 20, so of the panel's 192
        // units 112 remain, exactly the Size of a button.
        layout.padding = new(isLeft ? PanelTuck + 20 : 20, 30, isLeft ? 20 : PanelTuck + 20, 30);
        column.Add(new Image { sprite = Art.Get("ui/panels/purple") });
        // Place below gives the panel a height of 0; the fitter is what makes it as tall as its
        // contents.
        column.Add(new ContentFitter { fitHeight = true });
        // The left panel moves left and the right one moves right by PanelTuck, so 152 of the 112
        // + 40 + 40 = 192 units stay on the screen.
        return column.Place(corner, isLeft ? -PanelTuck : PanelTuck, top, Size + 40 + PanelTuck, 0);
    }

    public UiRect column { get; }
    public DailyRewardButton daily { get; }
    public ChainPopupButton chain { get; }
    public MissionsButton missions { get; }
    public ChallengeLevelButton challenge { get; }
    public EventButton liveEvent { get; }
    public UnclaimedEventRewardButton eventReward { get; }
    public Starter24HPackButton starter { get; }
    /// <summary>
    /// A read-only view of the templates under the names given to Side, such as "Shop" or
    /// "CoinDoubler", complete once the constructor is done.
    /// </summary>
    public IReadOnlyDictionary<string, Template> looks => _looks;

    /// <summary>
    /// Hands the index a function that makes the pages, not pages already made.
    /// </summary>
    public static void File(AssetIndex assets) =>
        assets.Add(
            "Tutorials/" + DoublerPages,
            () =>
                new ModalInfo
                {
                    info =
                    [
                        new()
                        {
                            titleLocId = "TIMED_DOUBLER_TITLE",
                            descriptionLocId = "TIMED_DOUBLER_BODY",
                            image = Art.Get("store/double-coins"),
                        },
                    ],
                }
        );

    /// <summary>A side button whose copy can fly in when it unlocks.</summary>
    UiRect Side(string name, Tone tone, string icon, string id) => Side(name, () => Look(name, tone, icon, id));

    /// <summary>The button's name forms the key under which its arrival is saved.</summary>
    UiRect Side(string name, Func<UiRect> build)
    {
        // The template gets the builder and not the button returned below, because that one goes
        // on to be changed by the constructor. Both take the same name and a group of their own.
        _looks[name] = new Template(() => build().Named(name).Grouped(out _));
        return build().Named(name).Grouped(out _);
    }

    static UiRect Look(string name, Tone tone, string icon, string id) => Ui.MenuButton(tone, icon, id, Size);
}
