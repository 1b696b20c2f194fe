namespace Tumbrook.Content;

/// <summary>The garage's backdrop.</summary>
static class Workshop
{
    /// <summary>Where the boulder's centre rests, from the stage's top left.</summary>
    public static readonly Vector2 BoulderSpot = new(450, -462);

    /// <summary>Where wall and floor meet, in canvas units above the middle of the screen.</summary>
    const float FloorLine = -212;

    /// <summary>Wall and floor, which reach the edges of any screen and take the clicks that nothing else wants.</summary>
    public static UiRect Room()
    {
        var wall = Stretched("planks").Span(0, 0.5f, 1, 1).Out(out Image planks);
        var floor = Stretched("floor").Span(0, 0, 1, 0.5f);
        planks.isTiled = true;
        wall.offsetMin = floor.offsetMax = new(0, FloorLine);

        return Ui.Cover(Color.Clear)
            .Named("Room")
            .With(wall, floor, Stretched("ceiling-shade").TopBand(340))
            .With(new Button { showsState = false }, new BaseButton { scaleImage = false });
    }

    public static UiRect Furniture()
    {
        var chalk = TextStyle.LightBody.Colored(Palette.Cream);
        return Ui.Box(
            "Furniture",
            Stretched("daylight").CenterAt(Anchor.TopLeft, BoulderSpot.X, -868, 980, 226),
            Stretched("doorway").CenterAt(Anchor.TopLeft, BoulderSpot.X, -430, 708, 644),
            Stretched("stand").CenterAt(Anchor.TopLeft, BoulderSpot.X + 9, -738, 598, 194),
            Stretched("fairy-lights").Place(Anchor.TopLeft, 960, -128, 385, 101),
            Stretched("chalkboard")
                .Place(Anchor.TopLeft, 900, -250, 440, 400)
                .With(
                    Ui.Label(TextStyle.Counter.Sized(40).Colored(Palette.Gold), "GARAGE_BOARD_TITLE")
                        .TopBand(56, 76, 50),
                    Ui.Label(chalk.Aligned(Anchor.Left), "GARAGE_BOARD").Fill(46, 134, 48, 60)
                ),
            Stretched("tool-wall").Place(Anchor.TopLeft, 1380, -140, 520, 660),
            Stretched("lamp").With(LampCord()).Place(Anchor.TopLeft, 670, 200, 360, 700)
        );
    }

    /// <summary>Carries on up to the top of a screen that is taller than the stage.</summary>
    static UiRect LampCord() =>
        new UiRect("Cord")
        {
            new Image { color = Color.Hex(0x2F1732), raycastTarget = false },
        }.Place(Anchor.Top, 0, 1000, 7, 1160);

    static UiRect Stretched(string art) =>
        new(art)
        {
            new Image { sprite = Art.Get("garage/" + art), raycastTarget = false },
        };
}
