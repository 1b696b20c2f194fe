/*
 * Assembles the whole interface of the main scene into one canvas and gives UIController the
 * references it steers by. File registers the popups and lessons that are loaded by path, while
 * AddTo builds the screens and everything that is there from the start. In the tree the screens
 * come first, then popups, effects and toast, then the input blocker and the curtain, so that the
 * later ones cover the earlier. Most of the covering parts start hidden and wait for their
 * controllers.
 */
namespace Tumbrook.Content;

/// <summary>The main scene's canvas: the five screens, the popups above them, and what covers both.</summary>
public static class UiContent
{
    /// <summary>In the order of <see cref="BoosterType"/>.</summary>
    static readonly string[] _boosterArt =
    [
        "damage",
        "continue",
        "coins",
        "damage-upgrade",
        "continue-upgrade",
        "coins-upgrade",
    ];

    public static void File(AssetIndex assets)
    {
        AccountPopups.File(assets);
        MessagePopups.File(assets);
        RunPopups.File(assets);
        SettingsPopups.File(assets);
        MenuLessons.File(assets);
    }

    /// <summary>
    /// Screens are built before the root, because they are used twice: as children of the canvas
    /// and as fields of UIController.
    /// </summary>
    public static void AddTo(MainScene scene)
    {
        var hub = HubContent.Screen(scene);
        // Both garages come from the same builder and differ only in the screen they are made for.
        var garage = GarageContent.Screen(UIController.Screen.MainGarage);
        var eventGarage = GarageContent.Screen(UIController.Screen.EventGarage);
        var hud = HudContent.Screen(scene);
        var results = ResultsContent.Screen(scene);
        var continueOffer = ContinueContent.Popup().Inactive();

        // SafeArea sits on the screens' box alone, so popups, blocker and curtain are not confined
        // by it and can cover the full canvas. The blocker is a clear image with a spinner and a
        // text on it; the text is switched off separately, so it can stay hidden while the spinner
        // shows.
        var root = Ui.Box(
            "UI",
            Ui.Box(
                    "Screens",
                    hub.sceneObject,
                    garage.sceneObject,
                    eventGarage.sceneObject,
                    hud.sceneObject,
                    results.sceneObject
                )
                .With(new SafeArea()),
            Ui.Box("Popups", continueOffer).With(new PopupController { numOverlayScreens = 0 }),
            LootContent.GemCounter(),
            Ui.Confetti().Inactive().Out(out SceneObject confetti),
            Toast().Out(out ToastText toast),
            Ui.Cover(Color.Clear)
                .Named("InputBlocker")
                .Inactive()
                .Out(out Image blocker)
                .With(
                    Ui.Spinner().Out(out Image spinner),
                    Ui.Label(TextStyle.Heading)
                        .CenterAt(Anchor.Center, 0, -130, 1400, 110)
                        .Inactive()
                        .Out(out Text blockerText)
                ),
            Curtain(),
            Ui.Label(TextStyle.Small.Sized(20).Aligned(Anchor.Center))
                .Named("FPS")
                .Place(Anchor.Bottom, 0, 0, 240, 28)
                .With(new FPSDisplay { averageNumSeconds = 5 }),
            MenuLessons.Checker()
        );
        // The search for the controls includes inactive objects, as it would otherwise miss them
        // while the hud or a parent is switched off. The arrays are read by position:
        // boosterSprites follows _boosterArt, which must match BoosterType, and tierColors is
        // rarityColors with the galaxy colour added at the end.
        root.AsCanvas()
            .With(
                new OrientationListener(),
                new UIController
                {
                    screenSagaMap = hub,
                    screenMainGarage = garage,
                    screenEventGarage = eventGarage,
                    screenInGame = hud,
                    screenResult = results,
                    continuePopup = continueOffer.RequireComponent<ContinuePopup>(),
                    controls = hud.sceneObject.GetComponentInChildren<PlayerUIControls>(includeInactive: true),
                    globalToastText = toast,
                    confettiFx = confetti,
                    inputBlocker = blocker,
                    loadingIcon = spinner,
                    inputBlockerText = blockerText,
                    blockingColor = Palette.Dim,
                    tierColors = [.. Palette.Rarities, Palette.Galaxy],
                    rarityColors = [.. Palette.Rarities],
                    boosterSprites = [.. _boosterArt.Select(name => Art.Get("boosters/" + name))],
                }
            );
        scene.screens.Add(root);
    }

    /// <summary>Below the screens' top bars and the hub's area title, which it would otherwise hide.</summary>
    static UiRect Toast() =>
        ToastPanel("Toast", TextStyle.LightBody.Sized(34), bottom: 28).Place(Anchor.Top, 0, -250, 1000, 130);

    /// <summary>A dark panel whose one line of text fades in and out through its <see cref="ToastText"/>.</summary>
    internal static UiRect ToastPanel(string name, TextStyle style, float bottom) =>
        Ui.Sliced("panels/night")
            .Named(name)
            .With(Ui.Label(style).Fill(36, 16, 36, bottom).Out(out Text message))
            .Grouped(out var group)
            .With(
                new ToastText
                {
                    group = group,
                    text = message,
                    tweenDuration = 0.25f,
                }
            )
            .Inactive();

    /// <summary>
    /// Two layers: a clear outer cover, whose image blocks input, and the visible cloth inside it
    /// with its edges, rays, spinning icon and caption.
    /// </summary>
    static UiRect Curtain()
    {
        // Each edge strip hangs outside the cloth: 2 - 200 = -198 puts it 198 beyond the side and
        // leaves an overlap of 2, so no gap shows between them. The right strip is the left one
        // mirrored, with its pivot centred so that it flips in place. The transition gets the same
        // width as its offset, so both follow this constant.
        const float EdgeWidth = 200;
        var curtain = Ui.Cover(Color.Clear)
            .Named("Curtain")
            .Out(out Image blocker)
            .With(
                Ui.Cover(Palette.Panel)
                    .Named("Cloth")
                    .Inactive()
                    .Out(out UiRect cloth)
                    .With(
                        Ui.Sliced("effects/curtain-edge").LeftBand(EdgeWidth, 2 - EdgeWidth),
                        Ui.Sliced("effects/curtain-edge")
                            .RightBand(EdgeWidth, 2 - EdgeWidth)
                            .Pivot(Anchor.Center)
                            .Scaled(-1, 1),
                        Ui.Rays(1000, Palette.Lavender.WithAlpha(0.25f)).Pin(Anchor.Center, 0, 40),
                        Ui.Icon("machine", 260).Pin(Anchor.Center, 0, 40).With(new UnscaledSpinner(300)),
                        Ui.Label(TextStyle.Title, "LOADING_LABEL")
                            .CenterAt(Anchor.Center, 0, -190, 900, 80)
                            .Out(out SceneObject caption)
                    )
            );
        // The first run of the tutorial never plays the curtain, so nothing would ever switch this off.
        blocker.enabled = false;
        // The two layers start switched off in different ways: the cloth's object is inactive,
        // while the blocker's object stays active with only its image disabled. The transition
        // therefore has to be given both.
        return curtain.With(
            new WholeScreenTransition
            {
                blocker = blocker,
                root = cloth,
                loadingText = caption,
                offset = EdgeWidth,
                duration = 0.45f,
            }
        );
    }
}
