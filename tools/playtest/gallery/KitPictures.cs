/*
 * Lays out the interface kit on two sheets, one of pieces and one of icons. Sheet starts a hub,
 * covers it with a plain canvas and puts on it whatever the builder returns. Pieces arranges the
 * loose items itself and takes three panels from Buttons, Controls and Cards. Those build their
 * tree first and then set states such as disabled, switched on or part filled through references
 * handed out during the build.
 */
namespace Tumbrook.Playtest;

/// <summary>Every piece and icon of the interface kit.</summary>
sealed class KitPictures : PictureSet
{
    public override IEnumerable<Picture> Pictures() => [Sheet("kit/pieces", Pieces), Sheet("kit/icons", Icons)];

    /// <summary>
    /// Takes a builder and not a finished tree, because the pieces can be made only once the hub is
    /// up: Card, for one, reads sprites from UIController.instance.
    /// </summary>
    static Picture Sheet(string name, Func<UiRect> build) =>
        Picture.Of(
            name,
            setup =>
            {
                var game = TestGame.AtHub(coins: 12480, setup: setup);
                // The high sorting order puts the sheet in front of the hub's own canvases, and
                // the cover hides what is behind.
                Scene.Add(Ui.Cover(Color.Hex(0x4F9BE0)).With(new Canvas { sortingOrder = 1000 }).With(build()));
                return game.Run(0.4f);
            }
        );

    /// <summary>
    /// Gathers the icons from the art names by prefix, so a new one under ui/icons/ turns up
    /// without a change here. Each is labelled with the last part of its name: "ui/icons/wrench"
    /// reads "wrench".
    /// </summary>
    static UiRect Icons() =>
        Ui.Grid(
            140,
            140,
            10,
            [
                .. Art
                    .names.Where(name => name.StartsWith("ui/icons/", StringComparison.Ordinal))
                    .Select(name =>
                        Ui.Box(
                            name,
                            Ui.Icon(name, 96).Pin(Anchor.Top),
                            Ui.Label(TextStyle.Small.Sized(20)).Says(Path.GetFileName(name)).BottomBand(34)
                        )
                    ),
            ]
        );

    /// <summary>
    /// Positions are fixed and the panels are sized to fit each other. Buttons starts 160 down and
    /// is 480 high, so it ends at 640, and Controls begins at 650. Making one taller means moving
    /// the next.
    /// </summary>
    static UiRect Pieces() =>
        Ui.Box(
            "Sheet",
            Ui.Ribbon("SETTINGS", icon: "wrench").Pin(Anchor.TopLeft, Ui.Margin, -20),
            Ui.Row(
                    44,
                    Ui.CurrencyMeter(CurrencyDisplay.CurrencyDisplayType.Coin, new BaseButton()),
                    Ui.CurrencyMeter(CurrencyDisplay.CurrencyDisplayType.Gem, new BaseButton(), 220),
                    Ui.Meter("currencies/key", width: 170).Says("7"),
                    Ui.SettingsButton()
                )
                .Aligned(Anchor.Right)
                .TopBand(96, 20, Ui.Margin),
            Buttons().Place(Anchor.TopLeft, Ui.Margin, -160, 1180, 480),
            Controls().Place(Anchor.TopLeft, Ui.Margin, -650, 1180, 280),
            Cards().Place(Anchor.TopRight, -Ui.Margin, -280, 650, 630),
            Ui.BackButton(),
            Ui.Row(
                    24,
                    Ui.Spinner(),
                    Ui.Hand().Scaled(0.55f),
                    Ui.Bubble(300, 100, Ui.Label(TextStyle.Ink, "GOT_IT_LABEL").Fill(20)),
                    Ui.Tag(Tone.Red, "NEW_VIOLATOR")
                )
                .BottomBand(110, 34, 400),
            Ui.Button(Tone.Green, "GO_LABEL", 420, 140, "play").Pin(Anchor.BottomRight, -Ui.Margin, 20)
        );

    /// <summary>
    /// Three lines of 126 with gaps of 16 take 3 × 126 + 2 × 16 = 410 of the panel's 480. Across,
    /// four buttons of 260 with gaps of 22 come to 1106 of a line's 1140, so a fifth would not fit.
    /// </summary>
    static UiRect Buttons()
    {
        var buttons = Ui.Panel(
            Surface.Cream,
            Ui.Column(
                16,
                Line(
                    Ui.Button(Tone.Green, "CLAIM", 260),
                    Ui.Button(Tone.Blue, "HELP_LABEL", 260, icon: "info"),
                    Ui.Button(Tone.Red, "QUIT_LABEL", 260),
                    Ui.Button(Tone.Green, "BUY_LABEL", 260).Out(out Button disabled)
                ),
                Line(
                    Ui.PriceButton(Tone.Green, "UPGRADE_LABEL", out var price),
                    Ui.WatchAdButton("COLLECT", out _),
                    Ui.Button(Tone.Gold, "SKIP_LABEL", 200, 70),
                    Ui.RoundButton(Tone.Red, "close")
                ),
                Line(
                    Ui.MenuButton(Tone.Blue, "shop", "BUY_LABEL"),
                    Ui.MenuButton(Tone.Purple, "daily", "FREE_LABEL").With(Ui.Badge()),
                    Ui.MenuButton(Tone.Green, "missions", "DONE_LABEL").With(Ui.CountBadge().Says("2")),
                    Ui.MenuButton(Tone.Pink, "event", "START_LABEL").With(Ui.Badge("upgrade")),
                    Ui.IconButton(Tone.Orange, "pause"),
                    Ui.KeyCap("D"),
                    Ui.KeyCap(Identifiers.KEY_SPACE),
                    Ui.Chip(width: 170, height: 44, icon: "clock").Says("2d 14h")
                )
            )
        );
        // Set through the reference caught by Out, which lets the button be built in place among
        // the others and changed afterwards.
        disabled.interactable = false;
        // The tag puts a sprite in front of the number, within the same text.
        price.text = "<sprite=0> 2400";
        return buttons;

        static UiRect Line(params ReadOnlySpan<SceneObject> pieces) => Ui.Row(22, pieces).Sized(1140, 126);
    }

    static UiRect Controls()
    {
        var controls = Ui.Panel(
            Surface.Cream,
            Ui.Header(Tone.Orange, 70, Ui.Label(TextStyle.Title.Sized(40), "SETTINGS")),
            Ui.Toggle("ON_LABEL", 240).Pin(Anchor.TopLeft, 40, -84).Out(out Toggle toggle),
            Ui.Toggle("OFF_LABEL", 240).Pin(Anchor.TopLeft, 40, -164),
            Ui.Slider(360).Pin(Anchor.TopLeft, 290, -90).Out(out Slider slider),
            Ui.Bar(Tone.Green, out var fill, 340).Pin(Anchor.TopLeft, 300, -184),
            Ui.Field("NICKNAME_PLACEHOLDER", 450).Pin(Anchor.TopRight, -40, -116)
        );
        // Sets the values without raising the change events, so nothing reacts as it would to a
        // player's touch. The second toggle is left as built, to show the other state.
        toggle.SetWithoutNotify(true);
        slider.SetWithoutNotify(0.4f);
        fill.fillAmount = 0.7f;
        return controls;
    }

    /// <summary>
    /// Shows one card per rarity colour in a scrolling grid under three tabs. Just the first tab's
    /// selection marker is kept and switched on; the other two are discarded.
    /// </summary>
    static UiRect Cards()
    {
        var cards = Ui.Panel(
            Surface.Purple,
            Ui.Row(
                    4,
                    Ui.Tab("UPGRADE_LABEL", "machine", out var selected),
                    Ui.Tab("POWER_LABEL", "stats", out _),
                    Ui.Tab("FREE_LABEL", "trail", out _)
                )
                .TopBand(116, -112),
            Ui.Scroll(Ui.Grid(190, 280, 12, [.. Palette.Rarities.Select(Card)])).Fill(8, 8, 8, 18)
        );
        selected.SetActive(true);
        return cards;
    }

    /// <summary>
    /// Select passes the index, counted from 0. It picks the booster sprite, so there must be at
    /// least as many sprites as rarities. It also sets the bar: 0.2 for the first card, 0.4 for the
    /// second, and full at the fifth. The first card alone gets the selection frame.
    /// </summary>
    static UiRect Card(Color color, int index)
    {
        var card = Ui.Card(out var face, out var picture)
            .With(
                Ui.Chip(width: 76, height: 32).Says("Lv 7").Pin(Anchor.TopLeft, 12, -12),
                Ui.Label(TextStyle.Ink, "REWARD_LABEL").BottomBand(40, 60, 10),
                Ui.Bar(Tone.Blue, out var fill, 156).Pin(Anchor.Bottom, 0, 26)
            );
        (face.color, picture.sprite, fill.fillAmount) = (
            color,
            UIController.instance.boosterSprites[index],
            0.2f * (index + 1)
        );
        return index == 0 ? card.With(Ui.Selection()) : card;
    }
}
