/*
 * Builds the cards that the garage's lists are filled with. A builder first composes the visuals,
 * catching the parts that will change through out variables, and then attaches a display component
 * that holds those parts; filling in names, prices and states is left to that component. Card,
 * Power, Mark and Tick are the shared pieces, and the size constants keep them aligned. Apart from
 * one text style the class holds no state, so each call gives a new, independent card, and
 * GarageDrawer can pass the builders on as factories.
 */
namespace Tumbrook.Content;

/// <summary>The cards in the garage's drawer.</summary>
static class GarageCards
{
    /// <summary>
    /// All cards are this tall, and their lowest Foot units are for text, which leaves 216 - 78 =
    /// 138 for the art. GarageDrawer takes the cells of its machine grid from Height and WideWidth,
    /// so they change together.
    /// </summary>
    public const float Height = 216;
    public const float WideWidth = 224;

    const float Width = 164;
    const float Foot = 78;

    static readonly TextStyle _name = TextStyle.Ink.Sized(23).OneLine();

    /// <summary>
    /// Comes inactive and without a place: the caller pins it and hands it to a display as
    /// newViolator.
    /// </summary>
    public static UiRect NewTag() => Ui.Tag(Tone.Red, "NEW_VIOLATOR", 78, 36).Inactive();

    /// <summary>
    /// The start of a band of cards. Its caption makes the figure a threshold, not the player's own power; it wraps
    /// within the band's width, clear of the selection frame on the card beside it.
    /// </summary>
    public static UiRect Separator() =>
        Ui.Label(TextStyle.Counter.Sized(30))
            .Named("Band")
            .Sized(78, 80)
            .With(
                Ui.Label(TextStyle.Small.Sized(22).Colored(Palette.Lavender), "GARAGE_BAND_FROM")
                    .Named("From")
                    .CenterAt(Anchor.Top, 0, 50, 78, 50),
                Ui.Icon("bolt", 34).PinCenter(Anchor.Top, 0, 10)
            )
            .With(new CanvasGroup());

    public static UiRect Weapon()
    {
        var card = new UiRect("Weapon") { new Image { sprite = Art.Get("ui/cards/back") } }
            .Sized(Width, Height)
            .Pressable();
        // Made before the children because two places need the same instance: the Dragged image
        // carries it as a component, and the ItemDragger on the card points to it.
        var follower = new ItemDragFollower { target = card };
        // Later children lie over earlier ones. Highlight and cover come before the icon, so they
        // tint the backdrop and leave the weapon's own colours alone. The icon hangs 14 below the
        // top and is 108 tall, ending at 122 of the 138 units of art. Dragged has zero alpha, so
        // it is there for the follower without showing on a resting card.
        card.With(
            Frame().Out(out Image frame),
            Frame().Tinted(Color.White.WithAlpha(0.25f)).Inactive().Out(out Image highlight),
            Frame().Tinted(Palette.Well.WithAlpha(0.55f)).Out(out Image cover),
            Ui.Icon("question", 108).Pin(Anchor.Top, 0, -14).Out(out Image icon),
            Ui.Sliced("cards/frame"),
            Ui.Label(_name).BottomBand(30, 44, 10).Out(out Text name),
            Power().Out(out PowerDisplay power),
            Ui.Label(TextStyle.Heading.Sized(30).OneLine()).Named("Price").TopBand(44, 92, 10).Out(out Text price),
            Tick().Out(out SceneObject equipped),
            NewTag().PinCenter(Anchor.TopRight, -36, -16).Out(out SceneObject isNew),
            // Why a weapon can show more than once: as the prize of a checkpoint ahead, for gems, and as a stronger copy.
            Ui.Tag(Tone.Blue, width: 156, height: 34)
                .Named("Reason")
                .PinCenter(Anchor.Top, 0, -12)
                .Inactive()
                .Out(out SceneObject reason)
                .Out(out Text reasonText),
            Mark("upgrade").Out(out SceneObject canUpgrade),
            Mark("ad").Wiggling().Out(out SceneObject freeUpgrade),
            Ui.Chip(width: 110, height: 52)
                .Pin(Anchor.TopLeft, 8, -8)
                .Out(out SceneObject trial)
                .Out(out Text trialText),
            Ui.Picture(Art.Get("weapons/mounts/cargo"))
                .Named("Dragged")
                .Sized(40, 40)
                .Scaled(GarageBoulder.Zoom)
                .Tinted(Color.White.WithAlpha(0))
                .With(follower)
                .Out(out Image selector)
        );
        return card.With(
            new ItemDragger { follower = follower, scaleImage = false },
            new InventorySlotDisplay
            {
                container = frame,
                icon = icon,
                cover = cover,
                highlight = highlight,
                selector = selector,
                nameText = name,
                priceText = price,
                powerDisplay = power,
                countContainer = equipped,
                newViolator = isNew,
                upgradeViolator = canUpgrade,
                freeUpgradeViolator = freeUpgrade,
                trialBanner = trial,
                trialText = trialText,
                reasonTag = reason,
                reasonText = reasonText,
                lockedWeaponColor = Color.Hex(0xB9B2D0),
            }
        );

        // Called three times, so that the plain frame, the highlight and the cover coincide
        // exactly. The band is 216 - 78 + 4 = 142 tall and starts 1 above the card, so it ends at
        // 141, 3 units into the foot, and leaves no gap at the seam.
        static UiRect Frame() =>
            new UiRect("Frame")
            {
                new Image { sprite = Art.Get("weapons/frame"), raycastTarget = false },
            }.TopBand(Height - Foot + 4, -1, -1);
    }

    /// <summary>
    /// Unlike the weapon's, this cover comes after the picture and dims it. It is 138 tall, so the
    /// name and level in the foot stay readable. The unlock text fills the same band and follows
    /// the cover, to be read on top of it.
    /// </summary>
    public static UiRect Machine() =>
        Card(WideWidth, Palette.Teal, out var icon)
            .With(
                Ui.Label(_name).BottomBand(30, 44, 10).Out(out Text name),
                Power().Out(out PowerDisplay power),
                Ui.Sliced("cards/face")
                    .Tinted(Palette.Well.WithAlpha(0.7f))
                    .TopBand(Height - Foot)
                    .Out(out SceneObject cover),
                Ui.Label(TextStyle.Small).TopBand(Height - Foot, 0, 12).Out(out Text unlock),
                Tick().Out(out SceneObject equipped),
                NewTag().PinCenter(Anchor.TopLeft, 42, -22).Wiggling().Out(out SceneObject isNew),
                Mark("upgrade").Out(out SceneObject canUpgrade)
            )
            .With(
                new MachineDisplay
                {
                    scaleImage = false,
                    icon = icon,
                    nameText = name,
                    level = power,
                    equippedMark = equipped,
                    newViolator = isNew,
                    upgradeViolator = canUpgrade,
                    cover = cover,
                    unlockText = unlock,
                }
            );

    public static UiRect Stat(MachineStatVariable.StatType type)
    {
        var card = Card(WideWidth, ColorOf(type), out var icon).Named(type.ToString());
        var wiggle = new CallToActionAnimator
        {
            type = CallToActionAnimator.CTAType.Rotate,
            amount = 12,
            repeatDelay = 1,
        };
        var swell = new CallToActionAnimator { amount = 1.2f, repeatDelay = 1 };
        // Off before they are attached, so a new card's icon is at rest. Both act on the same
        // icon; the display gets a reference to each and can enable one without the other.
        wiggle.enabled = swell.enabled = false;
        icon.sceneObject.With(wiggle, swell);

        // Both texts must stay within the foot's 78 units: the level runs from 11 to 49 and the
        // title from 44 to 76. Their boxes already overlap by 5, so there is little room to
        // enlarge either.
        return card.With(
                Ui.Label(_name.Sized(26)).BottomBand(32, 44, 10).Out(out Text title),
                Ui.Label(_name.Sized(32).Colored(Palette.Muted)).BottomBand(38, 11, 10).Out(out Text level),
                Ui.Selection().Inactive().Out(out SceneObject selected),
                Mark("upgrade").Out(out SceneObject canUpgrade),
                Mark("ad").Wiggling().Out(out SceneObject freeUpgrade)
            )
            .With(
                new MachineStatDisplay
                {
                    scaleImage = false,
                    statType = type,
                    icon = icon,
                    titleText = title,
                    levelText = level,
                    selectedLook = selected,
                    selectedTextColor = Color.Hex(0x1D72DB),
                    maxLevelTextColor = Palette.DarkGreen,
                    upgradeViolator = canUpgrade,
                    freeViolator = freeUpgrade,
                    rotateAnimator = wiggle,
                    scaleAnimator = swell,
                }
            );
    }

    /// <summary>
    /// Serves pilots and trails alike. For a pilot the second Fill replaces the insets set in Card:
    /// going from 14 to -14 on both sides makes the picture 56 wider, which enlarges the head.
    /// </summary>
    public static UiRect Cosmetic(CosmeticType type)
    {
        var card = Card(Width, Palette.Blue, out var icon).Grouped(out var group);

        // A pilot's head fills only the middle of its sprite.
        if (type == CosmeticType.Pilot)
            icon.uiRect.Fill(-14, -8, -14, -20);

        // The name's band is 78 - 20 = 58 tall and its style is not held to one line, so a long
        // name can wrap. Worn puts the selection frame and the tick under one object, so one
        // switch shows both.
        return card.With(
                Ui.Icon("trails/default", 108).Pin(Anchor.Top, 0, -16).Out(out SceneObject noTrail),
                Ui.Label(TextStyle.Ink.Sized(23)).BottomBand(Foot - 20, 14, 10).Out(out Text name),
                Ui.Box("Worn", Ui.Selection(), Tick()).Out(out SceneObject worn),
                NewTag().PinCenter(Anchor.TopRight, -36, -16).Out(out SceneObject isNew),
                Ui.Box(
                        "AdInfo",
                        Ui.Icon("ad", 96).Out(out SceneObject adIcon),
                        Ui.Label(TextStyle.Small, "FREE_LABEL").Out(out SceneObject free)
                    )
                    .TopBand(Height - Foot)
                    .Out(out SceneObject adInfo)
            )
            .With(
                new CosmeticItemDisplay
                {
                    scaleImage = false,
                    group = group,
                    icon = icon,
                    nameText = name,
                    highlight = worn,
                    unequipContainer = noTrail,
                    newViolator = isNew,
                    adInfo = adInfo,
                    adIcon = adIcon,
                    freeText = free,
                }
            );
    }

    public static UiRect CosmeticAd() =>
        Card(Width, Palette.Purple, out _)
            .Named("WatchAd")
            .With(
                Ui.Label(TextStyle.Ink.Sized(23), "GARAGE_AD_COSMETIC").BottomBand(Foot - 20, 14, 10),
                Mark("ad").Out(out SceneObject adIcon)
            )
            .With(new CosmeticAdDisplay { adIcon = adIcon, scaleImage = false });

    static UiRect Card(float width, Color color, out Image picture)
    {
        var card = Ui.Card(out var face, out picture, width, Height, Foot).Pressable();
        face.color = color;
        picture.uiRect.Fill(14, 14, 14, 20);
        return card;
    }

    /// <summary>
    /// The PowerDisplay sits on the label itself, so callers can take it from the result with Out.
    /// The width comes from the narrow card, 164 - 16 = 148, and centring lets the wide card use it
    /// too.
    /// </summary>
    static UiRect Power() =>
        Ui.Label(_name.Sized(28).Colored(Palette.Muted))
            .CenterAt(Anchor.Bottom, 0, 31, Width - 16, 32)
            .Out(out Text text)
            .With(
                new PowerDisplay
                {
                    text = text,
                    changeColorOnMax = true,
                    maxColor = Palette.DarkGreen,
                }
            );

    /// <summary>
    /// Weapon and Stat place both their upgrade and their ad mark here, at the same spot, with the
    /// ad mark on top.
    /// </summary>
    static UiRect Mark(string icon) => Ui.Icon(icon, 48).PinCenter(Anchor.TopRight, -28, -28);

    /// <summary>
    /// Measured from the top edge: 78 - 216 + 32 = -106, which centres the tick 32 above the line
    /// where the foot begins.
    /// </summary>
    static UiRect Tick() => Ui.Icon("check", 38).PinCenter(Anchor.TopRight, -28, Foot - Height + 32);

    /// <summary>
    /// Types without an arm of their own get pink instead of an exception, so a card can be built
    /// for any stat.
    /// </summary>
    static Color ColorOf(MachineStatVariable.StatType type) =>
        type switch
        {
            MachineStatVariable.StatType.Fuel => Palette.Gold,
            MachineStatVariable.StatType.MassMultiplier => Palette.Teal,
            MachineStatVariable.StatType.TorqueIntensityMultiplier => Palette.Blue,
            MachineStatVariable.StatType.JumpCooldown => Palette.Green,
            MachineStatVariable.StatType.CoinMultiplier => Palette.Purple,
            _ => Palette.Pink,
        };
}
