/*
 * Builds the prize cards and the scrolling view that holds them. BareCard gives the coloured face,
 * Card adds a caption and an optional icon, and the tile builders dress these for one kind of
 * prize before Slot wraps them at a common size. All maps each reward type to a template around
 * its builder. The object names are a contract with the popup logic, so renaming one here means
 * changing the lookup there.
 */
namespace Tumbrook.Content;

/// <summary>The cards on which prizes are shown. The logic finds a tile's parts by their names.</summary>
public static class LootTiles
{
    public const float CardWidth = 236;
    /// <summary>
    /// Exceeds the card by 24, which is the gap between neighbours: rows of slots are laid out with
    /// no spacing of their own.
    /// </summary>
    public const float SlotWidth = 260;

    const float CardHeight = 300;
    const float Foot = 96;

    public static IReadOnlyDictionary<RunChestPopup.TemplateType, Template> All() =>
        new Dictionary<RunChestPopup.TemplateType, Template>
        {
            [RunChestPopup.TemplateType.Shard] = new(Shard),
            [RunChestPopup.TemplateType.Weapon] = new(Weapon),
            [RunChestPopup.TemplateType.Cosmetic] = new(Cosmetic),
            [RunChestPopup.TemplateType.Coins] = new(Coins),
            [RunChestPopup.TemplateType.Gems] = new(() => Slot("GemsTile", Card(Palette.Purple, out _, "loot/gems"))),
            [RunChestPopup.TemplateType.Energy] = new(Keys),
        };

    /// <summary>A sideways-scrolling view "RewardView" over a row "Rewards" of tiles, as wide as that many slots.</summary>
    public static UiRect RewardView(int tilesInView, float height, out UiRect row)
    {
        // Handed out as well as nested in the view, so that the caller can fill it with tiles
        // later.
        row = Ui.Row(0).Named("Rewards").LeftBand(0);
        return Ui.Cover(Color.Clear)
            .Named("RewardView")
            .Sized(tilesInView * SlotWidth, height)
            .With(
                new Mask(),
                new ScrollView
                {
                    content = row,
                    horizontal = true,
                    vertical = false,
                }
            )
            .With(row);
    }

    /// <summary>A card with a caption at its foot and, if given one, a picture named "Icon".</summary>
    public static UiRect Card(Color color, out ItemsObtainedPopup.Entry entry, string? picture = null)
    {
        // The entry pairs the card with its caption, so a caller can reach the text without a
        // lookup by name.
        var card = BareCard(color).With(Caption().Out(out Text caption));
        if (picture is not null)
            card.Add(Ui.Icon(picture, 176).Pin(Anchor.Top, 0, -12));
        entry = new(card, caption);
        return card;
    }

    public static SceneObject Shard() =>
        Slot(
            "ShardTile",
            Card(Palette.Teal, out _)
                .With(
                    Ui.Box("WeaponContainer", Ui.Icon("question", 150).Pin(Anchor.Top, 0, -22)),
                    Ui.Label(TextStyle.Heading.OneLine())
                        .Named("QuantityText")
                        .Place(Anchor.TopRight, -12, -136, 110, 56)
                )
        );

    /// <summary>
    /// Starts from the bare card so that the caption lies inside "WeaponContainer" with the frame
    /// and the icon. The name "Container" occurs twice in this tile, on the frame and on the card
    /// that Slot renames, so a search must start from the right parent.
    /// </summary>
    static SceneObject Weapon() =>
        Slot(
            "WeaponTile",
            BareCard(Palette.Gold)
                .With(
                    Ui.Box(
                        "WeaponContainer",
                        Ui.Icon("weapons/frame", 170).Named("Container").Pin(Anchor.Top, 0, -16),
                        Ui.Icon("question", 140).Pin(Anchor.Top, 0, -30),
                        Caption(32)
                    ),
                    NewTag()
                )
        );

    static SceneObject Cosmetic()
    {
        var card = Card(Palette.Pink, out var entry, "question").With(NewTag());
        entry.text.fontSize = 32;
        return Slot("CosmeticTile", card);
    }

    static SceneObject Coins()
    {
        // The swap sits on the icon's own object and takes its normal sprite from what Card has
        // just set there, so the icon must exist first.
        var card = Card(Palette.Orange, out _, "loot/coins").Out("Icon", out Image pile);
        pile.sceneObject.Add(
            new EventModeImageSwap { normalSprite = pile.sprite, eventSprite = Art.Get("currencies/event-coin") }
        );
        return Slot("CoinsTile", card);
    }

    static SceneObject Keys()
    {
        var card = Card(Palette.Blue, out var entry, "loot/keys");
        // Gives the caption the small key picture for itself, apart from the large one above it.
        entry.text.sprites = [Art.Get("currencies/key")];
        return Slot("KeysTile", card);
    }

    static UiRect BareCard(Color color)
    {
        var card = Ui.Card(out var face, out var picture, CardWidth, CardHeight, Foot);
        face.color = color;
        // Switches off the picture that comes with the card, because the tiles add their own icons
        // at their own sizes.
        picture.sceneObject.SetActive(false);
        return card;
    }

    static UiRect Caption(float size = 46) =>
        Ui.Label(TextStyle.InkHeading.Sized(size)).Named("Text").BottomBand(66, 20, 14);

    /// <summary>
    /// Centred on the card's top edge, so half of it stands above the card. A masked view therefore
    /// has to be taller than the 300 of a card; the run chest's is 400.
    /// </summary>
    static UiRect NewTag() => Ui.Tag(Tone.Red, "NEW_VIOLATOR", 120).PinCenter(Anchor.Top, 0, 0);

    static UiRect Slot(string name, UiRect card) => Ui.Box(name, card.Named("Container")).Sized(SlotWidth, CardHeight);
}
