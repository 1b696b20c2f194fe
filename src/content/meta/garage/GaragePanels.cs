/*
 * Builds the panels that show details and offer actions for a weapon, a machine or a stat. Each
 * starts from NewSheet, which lays out the header, the description and two empty containers; the
 * panel's method then fills these with bars and buttons and attaches the popup component that
 * holds the references. The result is that component, on an inactive outer box, and GarageContent
 * places its object on the stage. StatBar is passed on as a factory, so the popups start without
 * bars.
 */
namespace Tumbrook.Content;

/// <summary>The three panels that open beside the boulder: for a weapon, a chassis and a stat.</summary>
static class GaragePanels
{
    const float Width = 1030;
    const float Height = 540;
    const float ButtonHeight = 112;

    /// <summary>What all three have, and where each puts its bars and its buttons.</summary>
    sealed record Sheet(UiRect root, Image icon, Text title, Text level, Text description, UiRect bars, UiRect buttons);

    public static WeaponInfoPopup Weapon(out CanvasGroup infoVignette)
    {
        var sheet = NewSheet(Tone.Blue, Ui.CloseButton<WeaponInfoPopup>(popup => popup.HidePopup()));
        // Two rows of 66 and the column's gap of 10 take 142 of the 150 units in Bars. A third
        // would need 218 and run into the buttons.
        UiRect[] rows = [BarRow(), BarRow()];
        sheet.bars.With(rows);

        var upgrade = PriceButton(out var priced, out var cost, out var refusal)
            .Add(
                new UpgradeWeaponButton
                {
                    upgradeTextContainer = priced,
                    costText = cost,
                    allText = refusal,
                    smallWidth = 280,
                    bigWidth = 340,
                }
            );
        // These cannot all be visible together: Galaxy, ad, trial and upgrade alone take 1290 with
        // their gaps, and the row has 1030 - 40 = 990. The popup holds a reference to each one, so
        // any button added here must also be passed to it below.
        sheet.buttons.With(
            Ui.Button(Tone.Pink, "GARAGE_GALAXY", 280, 84, "star")
                .Named("Galaxy")
                .With(new UpgradeToGalaxyButton())
                .Out(out UpgradeToGalaxyButton galaxy),
            AdButton(out var adFace).Out(out SceneObject adButton),
            Ui.WatchAdButton("GARAGE_TRY", out var trialFace, 280)
                .Named("Trial")
                .Inactive()
                .With(new TrialButton { face = trialFace })
                .Out(out TrialButton trial),
            WeaponPopups
                .PreviewButton()
                .OnClick<WeaponInfoPopup>(popup => popup.PreviewWeapon())
                .Out(out SceneObject preview),
            WeaponPopups.BuyButton().Out(out BuyWeaponButton buy),
            upgrade.sceneObject
        );
        // The showcase spans 228 to 388 from the top, the same space as the bars at 236 to 386, so
        // the two are alternatives and the popup receives both. The pointer has the upgrade
        // button's full size, 340 by 112, and no place of its own; its group goes out through
        // infoVignette to GarageScreen.
        sheet.root.With(
            Ui.Box("Showcase", Ui.Glow(250), Ui.Icon("question").Sized(300, 150).Bobbing().Out(out Image showcase))
                .TopBand(160, 228)
                .Out(out SceneObject showcaseBox),
            Ui.Tag(Tone.Red, "GARAGE_UNDERPOWERED", 340).Pin(Anchor.TopRight, -40, -92).Out(out SceneObject weak),
            Ui.Box("Pointer", Ui.Selection().Blinking(), GarageLessons.PointingHand(130, -70))
                .Sized(340, ButtonHeight)
                .Inactive()
                .Grouped(out infoVignette)
        );

        // An invisible button over the boulder: while the panel is open, a press there closes it
        // instead of reaching the boulder. It comes before the sheet in the box, so it cannot
        // cover the sheet's own buttons.
        var blocker = Ui.Cover(Color.Clear)
            .Named("BoulderBlocker")
            .CenterAt(Anchor.TopLeft, Workshop.BoulderSpot.X, Workshop.BoulderSpot.Y, 780, 660)
            .With(new Button { showsState = false })
            .OnClick<WeaponInfoPopup>(popup => popup.HidePopup());
        return Ui.Box("WeaponInfo", blocker, sheet.root)
            .Inactive()
            .Add(
                new WeaponInfoPopup
                {
                    contents = sheet.root,
                    icon = sheet.icon,
                    titleText = sheet.title,
                    descriptionText = sheet.description,
                    powers = PowerOn(sheet),
                    statsContainer = sheet.bars,
                    statRows = rows,
                    statDisplays = new(new(StatBar), sheet.bars),
                    boulderBlocker = blocker,
                    showcase = showcaseBox,
                    showcaseImage = showcase,
                    underpoweredText = weak,
                    upgradeButton = upgrade,
                    galaxyButton = galaxy,
                    buyButton = buy,
                    previewButton = preview,
                    trialButton = trial,
                    adButton = adButton,
                    adFace = adFace,
                }
            );
    }

    public static MachineInfoPopup Machine(MachineList list)
    {
        var close = Ui.CloseButton<MachineInfoPopup>(popup => popup.HidePopup());

        // Escape is for the panel first, and only then for the way back to the hub.
        close.RequireComponent<BackButtonTrigger>().priority = 1;
        var sheet = NewSheet(Tone.Orange, close);
        // Room for four bars: two columns take 460 + 12 + 460 = 932 of 940, and two rows take 66 +
        // 12 + 66 = 144. New bars go into this grid, while statsContainer is the whole column
        // around it.
        var grid = sheet.bars.Add(Ui.Grid(460, 66, 12).Sized(940, 144));

        // Built by hand instead of with PriceButton, because UpgradeMachineButton works with a
        // single label, a refusal and a separate arrow.
        var upgrade = Ui.BlankButton(
                Tone.Green,
                340,
                ButtonHeight,
                Ui.Label(TextStyle.Heading.Sized(34)).Named("Price").Out(out Text label),
                Ui.Label(TextStyle.Heading.Sized(38).OneLine()).Out(out Text refusal),
                Ui.Icon("next", 40).Pin(Anchor.Top, 0, -2).With(new UpgradeArrow()).Out(out SceneObject arrow)
            )
            .Named("Upgrade")
            .Add(
                new UpgradeMachineButton
                {
                    label = label,
                    allText = refusal,
                    icon = arrow,
                    adCoinBonus = 500,
                    maxAdCoinBonus = 5000,
                }
            );
        sheet.buttons.With(
            Ui.Button(Tone.Blue, "GARAGE_EQUIP", 320, ButtonHeight)
                .Named("Equip")
                .OnClick<MachineInfoPopup>(popup => popup.Equip())
                .Out(out SceneObject equip),
            upgrade.sceneObject
        );

        return Ui.Box("MachineInfo", sheet.root)
            .Inactive()
            .Add(
                new MachineInfoPopup
                {
                    machineIcon = sheet.icon,
                    titleText = sheet.title,
                    descriptionText = sheet.description,
                    powers = PowerOn(sheet),
                    list = list,
                    statsContainer = sheet.bars,
                    statDisplays = new(new(StatBar), grid),
                    equipButton = equip,
                    upgradeButton = upgrade,
                }
            );
    }

    public static MachineStatInfoPopup Stat(MachineStatList list)
    {
        var sheet = NewSheet(Tone.Purple, Ui.CloseButton<MachineStatInfoPopup>(popup => popup.HidePopup()));
        var row = sheet.bars.Add(BarRow());
        var upgrade = PriceButton(out var priced, out var cost, out var refusal)
            .Add(
                new UpgradeMachineStatButton
                {
                    upgradeTextContainer = priced,
                    costText = cost,
                    allText = refusal,
                }
            );
        // Goes inside the priced part, not on the button, so the arrow disappears with the price
        // when the refusal takes its place.
        priced.Add(Ui.Icon("next", 44).Pin(Anchor.Left, -4, -12).With(new UpgradeArrow()));
        sheet.buttons.With(AdButton(out var adFace).Out(out SceneObject adButton), upgrade.sceneObject);

        // The level text gets a LevelDisplay here, where the other two panels put a PowerDisplay
        // on it through PowerOn.
        return Ui.Box("StatInfo", sheet.root)
            .Inactive()
            .Add(
                new MachineStatInfoPopup
                {
                    contents = sheet.root,
                    icon = sheet.icon,
                    titleText = sheet.title,
                    descriptionText = sheet.description,
                    level = sheet.level.sceneObject.Add(
                        new LevelDisplay
                        {
                            text = sheet.level,
                            changeColorOnMax = true,
                            maxColor = Palette.Gold,
                        }
                    ),
                    list = list,
                    statsContainer = sheet.bars,
                    statDisplays = new(new(StatBar), row),
                    upgradeButton = upgrade,
                    adButton = adButton,
                    adFace = adFace,
                }
            );
    }

    /// <summary>
    /// The close button comes from the caller because its handler is tied to that panel's popup
    /// type, and it is added last so that nothing covers it.
    /// </summary>
    static Sheet NewSheet(Tone tone, UiRect close)
    {
        // The sheet's centre is worked out from the corner: its right edge is 40 from the stage's,
        // and it runs from 146 to 686 below the top. That clears the top bar, 130 tall, and the
        // drawer's tabs, which begin at 1080 - 12 - 262 - 108 = 698. Inside, the header ends at
        // 150, the description runs from 156 to 232, the bars from 236 to 386 and the buttons from
        // 400 to 512, so a taller part pushes into the next.
        var root = Ui.Panel(
                Surface.Cream,
                Ui.Header(
                    tone,
                    150,
                    Ui.Rays(210, Color.White.WithAlpha(0.5f)).PinCenter(Anchor.Left, 110, 8),
                    Ui.Icon("question", 150).PinCenter(Anchor.Left, 110, 12).Out(out Image icon),
                    Ui.Label(TextStyle.Heading.Sized(50).Aligned(Anchor.Left).OneLine())
                        .Named("Title")
                        .Fill(220, 14, 60, 72)
                        .Out(out Text title),
                    Ui.Label(TextStyle.Heading.Aligned(Anchor.Left).OneLine())
                        .Named("Level")
                        .Fill(220, 76, 400, 18)
                        .Out(out Text level)
                ),
                Ui.Label(TextStyle.Body.Sized(28)).TopBand(76, 156, 40).Out(out Text description),
                Ui.Column(10).Named("Bars").TopBand(150, 236, 40).Out(out UiRect bars),
                Ui.Row(20).Named("Buttons").BottomBand(ButtonHeight, 28, 20).Out(out UiRect buttons),
                close
            )
            .Named("Sheet")
            .CenterAt(Anchor.TopRight, -Width / 2 - 40, -Height / 2 - 146, Width, Height);
        return new(root, icon, title, level, description, bars, buttons);
    }

    /// <summary>
    /// Adds a new component to the level text at each call, so call it once per sheet; two displays
    /// would write to the same text.
    /// </summary>
    static PowerDisplay PowerOn(Sheet sheet) =>
        sheet.level.sceneObject.Add(
            new PowerDisplay
            {
                text = sheet.level,
                changeColorOnMax = true,
                maxColor = Palette.Gold,
            }
        );

    /// <summary>
    /// Bars share the row's width: with two of them and a gap of 26, each gets (940 - 26) / 2 =
    /// 457, whatever size StatBar gave it.
    /// </summary>
    static UiRect BarRow() =>
        Ui.Box("BarRow").Sized(Width - 90, 66).With(new HorizontalLayout { spacing = 26, childWidth = ChildSize.Fill });

    /// <summary>
    /// Both fills share one track, the current value lying over the upgraded one, so what sticks
    /// out is the gain. With fills of 0.4 and 0.6, blue covers the first 40 percent and green shows
    /// from there to 60. The bar takes the lowest 28 of the 66 units and the text line ends at 36,
    /// 2 above it.
    /// </summary>
    static UiRect StatBar()
    {
        var style = TextStyle.Ink.Sized(26).OneLine();
        var bar = Ui.Bar(Tone.Green, out var upgradeFill, height: 28).BottomBand(28);
        bar.Add(Ui.Sliced("bars/blue", 20f / 24).Fill(4).Out(out Image currentFill));
        // Without a fill direction the image would be drawn whole and could not show a share of
        // the bar.
        currentFill.fill = ImageFill.FromLeft;

        // The title takes the slack through its flexible width, which pushes the numbers and the
        // arrow to the right end. The widths of 0 are mere starting values, since the layout sets
        // them from each text's preferred size.
        var line = Ui.Box(
                "Line",
                Ui.Label(style.Aligned(Anchor.Left))
                    .Sized(0, 34)
                    .With(new LayoutElement { flexibleWidth = 1 })
                    .Out(out Text title),
                Ui.Label(style).Sized(0, 34).Out(out Text current),
                Ui.Icon("next", 26).Out(out SceneObject arrow),
                Ui.Label(style.Colored(Palette.DarkGreen)).Sized(0, 34).Out(out Text next)
            )
            .TopBand(34, 2, 4)
            .With(new HorizontalLayout { spacing = 6, childWidth = ChildSize.Preferred });
        return Ui.Box("Stat", line, bar)
            .Sized(300, 66)
            .With(
                new StatDisplay
                {
                    currentFill = currentFill,
                    upgradeFill = upgradeFill,
                    titleText = title,
                    currentText = current,
                    upgradeText = next,
                    arrow = arrow,
                }
            );
    }

    /// <summary>
    /// The priced part and the refusal fill the same button, so they are meant to be shown in turn;
    /// both are handed out for the caller's upgrade component to switch. The refusal has no text of
    /// its own yet.
    /// </summary>
    static UiRect PriceButton(out SceneObject priced, out Text cost, out Text refusal) =>
        Ui.BlankButton(
                Tone.Green,
                340,
                ButtonHeight,
                Ui.Box(
                        "Priced",
                        Ui.Label(TextStyle.Title.Sized(25).OneLine(), "UPGRADE_LABEL").Span(0, 0.58f, 1, 0.98f),
                        Ui.Label(TextStyle.Heading.Sized(40).OneLine())
                            .Named("Price")
                            .Span(0.12f, 0.02f, 0.88f, 0.6f)
                            .Out(out cost)
                    )
                    .Out(out priced),
                Ui.Label(TextStyle.Heading.Sized(38).OneLine()).Out(out refusal)
            )
            .Named("Upgrade");

    /// <summary>
    /// Shared by the weapon and stat panels. The same face goes to the button's component here and,
    /// through the out parameter, to the popup.
    /// </summary>
    static UiRect AdButton(out AdFace face) =>
        Ui.WatchAdButton("FREE_UPGRADE_LABEL", out face, 330, ButtonHeight)
            .With(new AdUpgradeWeaponButton { face = face });
}
