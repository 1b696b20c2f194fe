/*
 * Assembles a whole garage screen and wires it to GarageScreen, the component that runs it. Screen
 * builds the boulder, drawer, panels and lessons, stacks them from back to front, and passes the
 * parts on by reference; one method serves both garages, with the screen type deciding the name
 * and the top bar's variations. The order of construction matters, since later parts take objects
 * from earlier ones. File is separate: it registers the assets of the lessons and weapon popups
 * with the index.
 */
namespace Tumbrook.Content;

/// <summary>The campaign's garage and the live event's: a workshop with the boulder on its stand, over a drawer of cards.</summary>
/// <remarks>All but the top bar stands on a stage of 1920 by 1080 in the middle of the screen.</remarks>
public static class GarageContent
{
    /// <summary>
    /// These four are static, so the campaign's and the event's GarageScreen are given the same
    /// variable objects.
    /// </summary>
    static readonly IntVariable _extraSlotShowInterval = new("ExtraSlotShowInterval", 12);
    static readonly IntVariable _freeAdUpgradeEnabled = new("FreeAdUpgradeEnabled", 1);
    static readonly IntVariable _freeAdUpgradeNumGamesFirst = new("FreeAdUpgradeNumGamesFirst", 3);
    static readonly IntVariable _freeAdUpgradeNumGamesInterval = new("FreeAdUpgradeNumGamesInterval", 2);

    public static void File(AssetIndex assets)
    {
        GarageLessons.File(assets);
        WeaponPopups.File(assets);
    }

    public static GarageScreen Screen(UIController.Screen type)
    {
        // The boosters come first because the boulder takes their CanvasGroup, the drawer next
        // because it needs the boulder's pilot, and then the panels, two of which take a list from
        // the drawer.
        var boosters = Boosters().Grouped(out var boosterGroup);
        var boulder = new GarageBoulder(greyedWhileBusy: boosterGroup);
        var drawer = new GarageDrawer(boulder.pilot);
        var weaponPopup = GaragePanels.Weapon(out var infoVignette);
        var machinePopup = GaragePanels.Machine(drawer.machines);
        var statPopup = GaragePanels.Stat(drawer.stats);
        var lessons = new GarageLessons();

        // Depth follows this order, so the three panels open over the boulder, the drawer and the
        // buttons. The actions have two nested boxes: the outer one has the slide-in, while the
        // inner one goes to GarageScreen as its container, which keeps the screen's handling of
        // the buttons apart from that slide.
        var stage = Ui.Box(
                "Stage",
                Workshop.Furniture(),
                boulder.root,
                drawer.root.SlidesFrom(Anchor.Bottom),
                Ui.Box("ActionSlide", Ui.Box("Actions", boosters, Go().Out(out SceneObject go)).Out(out UiRect actions))
                    .SlidesFrom(Anchor.Bottom, delay: 0.06f),
                machinePopup.sceneObject,
                statPopup.sceneObject,
                weaponPopup.sceneObject
            )
            .Sized(1920, 1080);

        // The shade lies between the room and the stage, so it darkens the background but not the
        // boulder or the cards. The top bar is outside the stage in order to follow the screen's
        // real edges, and the banners come last to cover the rest.
        return Ui.Box(
                type.ToString(),
                Workshop.Room().OnClick<GarageScreen>(garage => garage.ClickBG()),
                Ui.Cover(Palette.Dim).Named("Shade").Inactive().Out(out SceneObject shade),
                stage,
                TopBar(type, out var back, out var leaderboard).SlidesFrom(Anchor.Top, distance: 0.15f),
                lessons.root,
                Banner("UnlockBanner", Tone.Purple).Out(out WeaponBanner unlockBanner),
                Banner("UpgradeBanner", Tone.Gold).Out(out WeaponBanner upgradeBanner)
            )
            .AsScreen(
                type,
                new GarageScreen
                {
                    bg = shade,
                    inventoryList = drawer.weapons,
                    tabController = drawer.tabs,
                    boulderUI = boulder.picture,
                    fullBoulderOverlay = boulder.fullOverlay,
                    partialBoulderOverlay = boulder.partialOverlay,
                    boulderPositioner = boulder.positioner,
                    actionButtonsContainer = actions,
                    leaderboardButton = leaderboard,
                    backButton = back,
                    goButton = go,
                    weaponInfoPopup = weaponPopup,
                    machineInfoPopup = machinePopup,
                    machineStatInfoPopup = statPopup,
                    unlockBanner = unlockBanner,
                    upgradeBanner = upgradeBanner,
                    overlayWeaponName = new("weaponName"),
                    handEquip = lessons.hand,
                    buyTutorial = lessons.buy,
                    unlockSlotSoonTutorial = lessons.slotSoon,
                    lossTutorial = lessons.loss,
                    loseStreakTutorial = lessons.loseStreak,
                    weaponVignetteGroup = boulder.pointer,
                    weaponVignetteContainer = boulder.pointer.uiRect,
                    infoVignetteGroup = infoVignette,
                    infoVignetteContainer = infoVignette.uiRect,
                    extraSlotShowInterval = _extraSlotShowInterval,
                    freeAdUpgradeEnabled = _freeAdUpgradeEnabled,
                    freeAdUpgradeNumGamesFirst = _freeAdUpgradeNumGamesFirst,
                    freeAdUpgradeNumGamesInterval = _freeAdUpgradeNumGamesInterval,
                }
            );
    }

    static UiRect Go() => RunButtons.Go(372, 140).Pin(Anchor.BottomRight, -Ui.Margin, 20);

    /// <summary>
    /// The event's garage differs in its title, tone and ribbon width, and its coin meter gets no
    /// purchase button, while the gem meter has one in both. The leaderboard button starts hidden
    /// and is handed out for GarageScreen to show.
    /// </summary>
    static UiRect TopBar(UIController.Screen type, out SceneObject back, out SceneObject leaderboard)
    {
        bool isEvent = type == UIController.Screen.EventGarage;
        return Ui.Box(
                "TopBar",
                Ui.Button(Tone.Blue, "BACK_LABEL", 220, 88, "back")
                    .Named("Back")
                    .Pin(Anchor.TopLeft, Ui.Margin, -22)
                    .OnEscape()
                    .OnClick<GarageScreen>(garage => garage.OnSystemBack())
                    .Out(out back),
                Ui.Ribbon(
                        isEvent ? "GARAGE_EVENT_TITLE" : "GARAGE_TITLE",
                        isEvent ? 560 : 460,
                        isEvent ? Tone.Pink : Tone.Orange,
                        "wrench"
                    )
                    .Pin(Anchor.TopLeft, 270, -14),
                Ui.Row(
                        44,
                        Ui.IconButton(Tone.Gold, "crown").Named("Leaderboard").Inactive().Out(out leaderboard),
                        Ui.CurrencyMeter(
                            CurrencyDisplay.CurrencyDisplayType.ActiveCoin,
                            isEvent ? null : new IAPPopupButton()
                        ),
                        Ui.CurrencyMeter(CurrencyDisplay.CurrencyDisplayType.Gem, new IAPPopupButton(), 230),
                        Ui.SettingsButton()
                    )
                    .Aligned(Anchor.Right)
                    .Place(Anchor.TopRight, -Ui.Margin, -18, 1060, 96)
            )
            .TopBand(130);
    }

    /// <summary>
    /// Sits right above the Go button, which starts at 20, is 140 tall and so ends at 160; this row
    /// starts at 172. Three buttons of 108 with two gaps of 18 take 360 of the 372 in width, so a
    /// fourth would not fit.
    /// </summary>
    static UiRect Boosters() =>
        Ui.Row(
                18,
                Booster(BoosterType.DamageDoubler, "damage"),
                Booster(BoosterType.FreeContinue, "continue"),
                Booster(BoosterType.CoinDoubler, "coins")
            )
            .Named("Boosters")
            .Place(Anchor.BottomRight, -Ui.Margin, 172, 372, 104);

    static UiRect Booster(BoosterType type, string art) =>
        Ui.BlankButton(Tone.Blue, 108, 104, Ui.Icon("boosters/" + art, 76))
            .Named(type.ToString())
            .With(Ui.Chip(width: 48, height: 34).PinCenter(Anchor.TopRight, -14, -4).Out(out Text count))
            .With(new BoosterDisplay { type = type, text = count });

    static UiRect Banner(string name, Tone tone)
    {
        // Centred 500 left of the middle and 860 wide, the banner spans -930 to -70 and so stays
        // in the left half of the stage.
        var banner = Ui.Box(
                "Banner",
                Ui.Rays(640),
                Ui.Icon("question", 280).Out(out Image icon),
                Ui.Ribbon("", 860, tone).PinCenter(Anchor.Center, 0, -210).Out("Title", out Text caption)
            )
            .CenterAt(Anchor.Center, -500, 90, 860, 640)
            .Inactive();
        // The banner grows past full size to 1.12, settles at 1 by 0.4, holds until 1.7 and
        // shrinks to nothing at 1.98. It is switched off at that same moment, just inside the
        // clip's length of 2, before the animator returns to idle.
        var sweep = new Clip(2)
            .Active(banner, (0, true), (1.98f, false))
            .Scale(banner, (0, 0), (0.25f, 1.12f), (0.4f, 1), (1.7f, 1), (1.98f, 0));
        var animator = new Animator()
            .State("idle")
            .State("sweep", sweep, then: "idle")
            .OnTrigger(WeaponBanner.Trigger, "sweep");
        // The animator and the WeaponBanner sit on the outer box, which stays active. On the inner
        // banner, which starts inactive, the animator could not run the clip that switches it on.
        return Ui.Box(name, banner)
            .With(
                animator,
                new WeaponBanner
                {
                    animator = animator,
                    icon = icon,
                    caption = caption,
                }
            );
    }
}
