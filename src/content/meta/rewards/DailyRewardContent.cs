/*
 * Builds the reward calendar popup and the hub button for it. File registers Popup as the builder;
 * Popup makes seven tiles, puts their roots in a row and gives their displays to DailyPopup in day
 * order. Tile calls Piles for its coin and gem pictures and wires the changing parts into a
 * DailyRewardDisplay. HubButton stands apart from that path: it returns a button whose loading
 * cover and badge start hidden and are held by its DailyRewardButton component.
 */
namespace Tumbrook.Content;

/// <summary>The reward calendar, and the hub button that opens it.</summary>
public static class DailyRewardContent
{
    /// <summary>
    /// Seven tiles of 206 with six gaps of 20 take 1442 + 120 = 1562, inside the row's 1600.
    /// Another day, or wider tiles, would need a wider row and dialog.
    /// </summary>
    const int Days = 7;
    const float TileWidth = 206;
    const float TileHeight = 300;

    public static void File(AssetIndex assets) => assets.AddPopup(PopupType.DailyReward, Popup);

    /// <summary>The hub's side button.</summary>
    public static UiRect HubButton() =>
        Ui.MenuButton(Tone.Pink, "daily", "DAILY_REWARD")
            .Named("Daily")
            .With(
                Ui.Box("Loading", Ui.Cover(Palette.Dim).Fill(8, 8, 8, 22), Ui.Spinner(70))
                    .Inactive()
                    .Out(out SceneObject loading),
                Ui.Badge().Bobbing().Inactive().Out(out SceneObject badge)
            )
            .With(new DailyRewardButton { _violator = badge, _loadingOverlay = loading });

    static SceneObject Popup()
    {
        // Made once and passed to each tile, so the seven displays share the variable that fills
        // in their day text.
        var dayVariable = new LocalizationVariable("day");
        // Kept as an array because the tiles are walked twice, for roots and for displays; a lazy
        // sequence would build a second set of tiles that never reaches the scene.
        var tiles = Enumerable.Range(0, Days).Select(index => Tile(index, dayVariable)).ToArray();
        var row = Ui.Row(20, [.. tiles.Select(tile => (SceneObject)tile.root)])
            .CenterAt(Anchor.Center, 0, 40, 1600, TileHeight);
        // Order sets the layers: the rays lie behind the tiles and the time blocker over them. The
        // two labels come after the blocker, so it does not cover them.
        var body = Ui.Box(
            "Calendar",
            Ui.Rays(1400, Palette.Gold.WithAlpha(0.18f)).Pin(Anchor.Center, 0, 40),
            row,
            Ui.TimeBlocker().Fill(60, 130, 60, 150).Out(out TimeLoadingBlocker blocker),
            Ui.Label(TextStyle.Heading.Sized(40).OneLine())
                .Named("TimeLeft")
                .CenterAt(Anchor.Bottom, 0, 150, 1200, 60)
                .Out(out Text timeLeft),
            Ui.Label(TextStyle.Small.Colored(Palette.Lavender).OneLine())
                .Named("Prompt")
                .CenterAt(Anchor.Bottom, 0, 80, 900, 44)
                .Pulsing()
                .Out(out Text prompt)
        );
        var confetti = Ui.Box("Confetti", Ui.Confetti()).Inactive();
        // Two ways of input reach the popup: the close button calls Hide, and a click anywhere
        // calls TapAnywhereAction. As the confetti is caught by Out before AsPopup's argument is
        // evaluated, it can go into the initializer.
        return Ui.Dialog(
                Surface.Purple,
                Tone.Pink,
                "DAILY_REWARD",
                1720,
                720,
                body,
                Ui.CloseButton<DailyPopup>(popup => popup.Hide())
            )
            .OnClickAnywhere<DailyPopup>(popup => popup.TapAnywhereAction())
            .With(confetti.Out(out SceneObject confettiParent))
            .AsPopup(
                new DailyPopup
                {
                    _displays = [.. tiles.Select(tile => tile.display)],
                    _tapToContinueText = prompt,
                    _timeLeftText = timeLeft,
                    _timeLeftVariable = new("timeLeft"),
                    _loadingBlocker = blocker,
                    confettiParent = confettiParent,
                }
            );
    }

    /// <summary>
    /// Every tile carries all four kinds of prize, weapon, cosmetic, coins and gems, whatever its
    /// day. Index 0 becomes Day1.
    /// </summary>
    static (UiRect root, DailyRewardDisplay display) Tile(int index, LocalizationVariable dayVariable)
    {
        // Four coin pictures but only two for gems, so an index that fits _coinIcons may be out of
        // range for _gemIcons.
        var coins = Piles(
            "Coins",
            out var coinPiles,
            "currencies/coin",
            "loot/coins",
            "loot/coin-heap",
            "loot/chest-open"
        );
        var gems = Piles("Gems", out var gemPiles, "currencies/gem", "loot/gems");
        // The weapon and cosmetic icons are children of their frames, so hiding a frame hides its
        // icon too. Both frames start active, unlike the coin and gem boxes and the two marks.
        var tile = Ui.Panel(
                Surface.Slab,
                Ui.Header(
                    Tone.Pink,
                    58,
                    Ui.Label(TextStyle.Small.Sized(30).OneLine()).Fill(8, 4, 8, 10).Out(out Text day)
                ),
                Ui.Box(
                        "Prize",
                        Ui.Icon("weapons/frame", 150)
                            .Named("Weapon")
                            .Out(out Image weaponFrame)
                            .With(Ui.Icon("question", 124).Out(out Image weaponIcon)),
                        Ui.Icon("question", 150)
                            .Named("Cosmetic")
                            .Out(out Image cosmeticBack)
                            .With(Ui.Icon("question", 130).Out(out Image cosmeticIcon)),
                        coins,
                        gems
                    )
                    .Fill(10, 66, 10, 14),
                // Under the claimed mark, which sits on the corner that it rings.
                Ui.Selection().Named("Today").Inactive().Out(out SceneObject todayMark),
                Ui.Box(
                        "Claimed",
                        Ui.Cover(Palette.Well.WithAlpha(0.55f)).Fill(6, 6, 6, 12),
                        // On the corner, not the prize: a prize with sparks or bits around it would show only
                        // the bits around a mark laid over its middle.
                        Ui.Badge("check", 76)
                    )
                    .Inactive()
                    .Out(out SceneObject claimed)
            )
            .Named($"Day{index + 1}")
            .Sized(TileWidth, TileHeight);
        return (
            tile,
            tile.Add(
                new DailyRewardDisplay
                {
                    _dayText = day,
                    _dayVariable = dayVariable,
                    _weaponBG = weaponFrame,
                    _weaponImage = weaponIcon,
                    _cosmeticBG = cosmeticBack,
                    _cosmeticImage = cosmeticIcon,
                    _coinContainer = coins,
                    _coinIcons = coinPiles,
                    _gemContainer = gems,
                    _gemIcons = gemPiles,
                    _claimedSprite = claimed,
                    _todaySprite = todayMark,
                }
            )
        );
    }

    /// <summary>
    /// Hides both the box and each picture in it, so showing a pile takes two steps: activate the
    /// box, then the chosen picture.
    /// </summary>
    static UiRect Piles(string name, out SceneObject[] piles, params string[] art)
    {
        // The sequence is run once into an array, so the caller's piles are the same objects that
        // go into the box.
        piles = [.. art.Select(picture => (SceneObject)Ui.Icon(picture, 156).Inactive())];
        return Ui.Box(name, piles).Inactive();
    }
}
