namespace Tumbrook.Content;

public static partial class Ui
{
    /// <summary>A panel, which catches the pointer.</summary>
    public static UiRect Panel(Surface surface, params ReadOnlySpan<SceneObject> children) =>
        new UiRect("Panel") { new Image { sprite = Art.Get("ui/panels/" + NameOf(surface)) } }.With(children);

    /// <summary>A title on a banner with two tails. Its text is named "Title".</summary>
    public static UiRect Ribbon(string id, float width = 640, Tone tone = Tone.Orange, string? icon = null) =>
        Sliced("ribbons/" + NameOf(tone))
            .Named("Ribbon")
            .Sized(width, 108)
            .With(IconAndText(icon, Label(TextStyle.Title.OneLine(), id).Named("Title"), 66).Fill(76, 6, 76, 28));

    /// <summary>A coloured band across the top of a cream or purple panel.</summary>
    public static UiRect Header(Tone tone, float height = 80, params ReadOnlySpan<SceneObject> children) =>
        Sliced("panels/header-" + NameOf(tone)).Named("Header").TopBand(height).With(children);

    /// <summary>A word or two on a small coloured plate, such as "NEW".</summary>
    public static UiRect Tag(Tone tone, string id = "", float width = 140, float height = 44) =>
        Sliced("panels/tag-" + NameOf(tone), MathF.Min(1, height / 44))
            .Named("Tag")
            .Sized(width, height)
            .With(Label(TextStyle.Small.Sized(height * 0.56f).OneLine(), id).Fill(10, 2, 10, 6));

    /// <summary>A short value on a flat dark plate, such as a level or a countdown.</summary>
    public static UiRect Chip(string id = "", float width = 120, float height = 36, string? icon = null) =>
        Sliced("panels/rounded", MathF.Min(1, height / 36))
            .Named("Chip")
            .Tinted(Palette.Well)
            .Sized(width, height)
            .With(
                IconAndText(icon, Label(TextStyle.Counter.Sized(height * 0.62f).OneLine(), id), height - 6)
                    .Fill(8, 0, 8, 0)
            );

    /// <summary>
    /// An item's card: a picture on rays above a cream foot. Give <paramref name="face"/> the colour of the item's
    /// tier, and put names, chips and bars on the card as on any box.
    /// </summary>
    public static UiRect Card(
        out Image face,
        out Image picture,
        float width = 190,
        float height = 280,
        float foot = 104
    ) =>
        new UiRect("Card") { new Image { sprite = Art.Get("ui/cards/back") } }
            .Sized(width, height)
            .With(
                Sliced("cards/face")
                    .Tinted(Palette.Blue)
                    .TopBand(height - foot)
                    .Out(out face)
                    .With(
                        Sliced("cards/shine").Fill(5, 5, 5, 14),
                        Picture(IconArt("question")).Fill(20, 24, 20, 24).Out(out picture)
                    ),
                Sliced("cards/frame")
            );

    /// <summary>The bright frame round a chosen card or slab.</summary>
    public static UiRect Selection() => Sliced("panels/selection").Named("Selection").Fill(-9, -9, -9, -3);

    /// <summary>A cream speech bubble whose point hangs below it.</summary>
    public static UiRect Bubble(float width, float height, params ReadOnlySpan<SceneObject> children) =>
        Panel(Surface.Cream, children)
            .Named("Bubble")
            .Sized(width, height)
            .With(Sliced("panels/pointer").Place(Anchor.Bottom, 0, -30, 64, 48));

    /// <summary>An icon over the top right corner of its parent: "alert", "dot", "upgrade", "check" or "lock".</summary>
    public static UiRect Badge(string icon = "alert", float size = 48) =>
        Icon(icon, size).Named("Badge").PinCenter(Anchor.TopRight, -10, -10);

    /// <summary>A red badge with a number for code to write.</summary>
    public static UiRect CountBadge() => Badge("dot", 52).With(Label(TextStyle.Counter.Sized(26).OneLine()).Fill(8));

    /// <summary>
    /// A key of the keyboard, showing an icon, a letter or digit as it stands, or a longer key's name: then
    /// <paramref name="key"/> is the name's text id, and the cap widens to the name in the player's language.
    /// </summary>
    public static UiRect KeyCap(string key, float height = 52, string? icon = null)
    {
        var cap = Sliced("panels/key-cap").Named("KeyCap").Sized(height * 0.96f, height);
        var style = TextStyle.Ink.Sized(height * 0.5f).OneLine();
        if (icon is not null)
            return cap.With(Icon(icon, height * 0.5f).Tinted(Palette.Ink).Pin(Anchor.Center, 0, 3));
        if (key.Length <= 1)
            return cap.With(Label(style).Says(key).Fill(4, 2, 4, 9));

        // The lip along the bottom takes 9 units of the cap.
        float side = height * 0.3f;
        return cap.With(Label(style, key))
            .With(
                new HorizontalLayout
                {
                    padding = new(side, 2, side, 9),
                    childWidth = ChildSize.Preferred,
                    childHeight = ChildSize.Fill,
                },
                new ContentFitter { fitWidth = true },
                new LayoutElement { minWidth = height * 0.96f }
            );
    }

    /// <summary>A progress bar: set the <see cref="Image.fillAmount"/> of <paramref name="fill"/>.</summary>
    public static UiRect Bar(Tone tone, out Image fill, float width = 320, float height = 32, bool onDark = false)
    {
        var filling = Sliced("bars/" + NameOf(tone), (height - 8) / 24).Named("Fill").Fill(4).Out(out fill);
        fill.fill = ImageFill.FromLeft;
        return Sliced(onDark ? "bars/track-dark" : "bars/track", height / 32)
            .Named("Bar")
            .Sized(width, height)
            .With(filling);
    }

    /// <summary>A dark pill with an icon, a number for code to write and, if given what it does, a plus button.</summary>
    public static UiRect Meter(string icon, BaseButton? plus = null, float width = 270)
    {
        var meter = Panel(
            Surface.Pill,
            Icon(icon, 80).PinCenter(Anchor.Left, 18, 2),
            Label(TextStyle.Counter.Aligned(Anchor.Right).OneLine())
                .Named("Amount")
                .Fill(64, 6, plus is null ? 26 : 70, 10)
        );
        if (plus is not null)
            meter.Add(RoundButton(Tone.Green, "plus", 60).Named("Plus").With(plus).PinCenter(Anchor.Right, -33, 0));
        return meter.Named("Meter").Sized(width, 68);
    }

    /// <summary>A meter that follows a wallet by itself.</summary>
    public static UiRect CurrencyMeter(
        CurrencyDisplay.CurrencyDisplayType currency,
        BaseButton? plus = null,
        float width = 270
    )
    {
        var meter = Meter("star", plus, width)
            .Named(currency + "Meter")
            .Out("Icon", out Image icon)
            .Out("Amount", out UiRect amount);
        amount.Add(
            new CurrencyDisplay
            {
                currencyDisplayType = currency,
                showCurrencyTextIcon = false,
                currencyImage = icon,
            }
        );
        return meter;
    }
}
