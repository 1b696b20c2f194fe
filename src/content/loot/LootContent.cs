/*
 * Registers the reward popups with the asset index and builds two pieces of interface: the gem
 * counter and the items-obtained dialog. Each builder assembles a tree of interface objects,
 * catches the parts that will change at run time through out variables, and hands them to a logic
 * component on the tree. That component fills in the texts and pictures later, so a part that
 * isn't handed over stays as it was built. The gem counter isn't registered as a popup; its caller
 * places it, and animator triggers set it going.
 */
namespace Tumbrook.Content;

/// <summary>The cards and counters that tell what the player has gained.</summary>
public static class LootContent
{
    /// <summary>
    /// Passes the builders themselves, uncalled, so registering a popup does not build its tree.
    /// </summary>
    public static void File(AssetIndex assets)
    {
        assets.AddPopup(PopupType.RunChest, RunChestContent.Popup);
        assets.AddPopup(PopupType.Lootbox, LootboxContent.Popup);
        assets.AddPopup(PopupType.ItemsObtained, ItemsObtained);
    }

    /// <summary>Waits beyond the right edge of the screen, above every popup.</summary>
    /// <remarks>
    /// Over a popup it visits the gem meter in view, or else the strip along the top edge, which even the tallest dialog
    /// leaves free, so that it never hides the close button on a dialog's corner; over a bare screen, the right edge below
    /// the wallets and the cog.
    /// </remarks>
    public static UiRect GemCounter()
    {
        // This is 30 more than the 390 width of the counter's box, so a slide shifted by it has
        // cleared its resting place entirely.
        const float Away = 420;
        var slide = Ui.Box(
            "Slide",
            Ui.Meter("currencies/gem", width: 240)
                .Pin(Anchor.Right)
                .Out(out UiRect meter)
                .Out("Amount", out Text balance),
            Ui.Label(TextStyle.Heading.Sized(52).Colored(Palette.Pink).Aligned(Anchor.Right).OneLine())
                .Place(Anchor.Left, -50, 0, 170, 62)
                .Out(out Text gain)
        );
        var counter = new ObtainedGemsPopup
        {
            gemsObtainedCounter = gain,
            gemsCounter = balance,
            slide = slide,
            meter = meter,
            lerpSpeed = 7,
            heightOverPopups = -8,
            heightOverScreens = -140,
        };
        // Slides in from 420 to 0 within 0.25 seconds, holds until 1.9 and is back at 420 by 2.2.
        // The slide is made inactive while the clip is being built, so nothing shows before the
        // first trigger. The constant scale of 1 is needed because the other clip ends by
        // shrinking the same slide to 0. Counting starts at 0.35, when the gain label is at its
        // largest.
        var visit = new Clip(2.2f)
            .Active(slide.Inactive(), (0, true), (2.2f, false))
            .Value(
                () => slide.anchoredPosition.X,
                x => slide.anchoredPosition = new(x, 0),
                (0, Away),
                (0.25f, 0),
                (1.9f, 0),
                (2.2f, Away)
            )
            .Scale(slide, (0, 1), (2.2f, 1))
            .Scale(gain.sceneObject, (0.2f, 1), (0.35f, 1.35f), (0.55f, 1))
            .Call(0.35f, counter.StartCounting);
        // Grows in place rather than sliding. It holds X at 0 throughout, because the other clip
        // leaves the slide at 420. Its length, hold and counting time match that clip's, so retime
        // the two together.
        var rise = new Clip(2.2f)
            .Active(slide, (0, true), (2.2f, false))
            .Value(() => slide.anchoredPosition.X, x => slide.anchoredPosition = new(x, 0), (0, 0), (2.2f, 0))
            .Scale(slide, (0, 0), (0.25f, 1), (1.9f, 1), (2.2f, 0))
            .Scale(gain.sceneObject, (0.2f, 1), (0.35f, 1.35f), (0.55f, 1))
            .Call(0.35f, counter.StartCounting);
        // The group lets clicks through to whatever lies beneath the counter, and unscaled time
        // keeps it moving while the game's time is slowed or stopped.
        return Ui.Box("GemCounter", slide)
            .Place(Anchor.TopRight, -Ui.Margin, -8, 390, 68)
            .With(
                counter,
                new CanvasGroup { blocksRaycasts = false },
                new Animator { isUnscaled = true }
                    .State("away")
                    .State("visit", visit)
                    .State("rise", rise)
                    .OnTrigger("gemsobtained", "visit")
                    .OnTrigger("gemsrise", "rise")
            );
    }

    static SceneObject ItemsObtained()
    {
        // A card of 236 and a gap of 24. The row's spacing is derived from it and the popup
        // receives it as the width per object, so the two stay in step. Three cards with two gaps
        // take 756, which fits the dialog's starting width of 860.
        const int EntryWidth = 260;
        // Made without a picture of its own, since the framed icon takes that place and the popup
        // needs the frame and the icon separately.
        var weapon = LootTiles
            .Card(Palette.Blue, out var weaponEntry)
            .With(
                Ui.Icon("weapons/frame", 170).Pin(Anchor.Top, 0, -14).Out(out Image weaponFrame),
                Ui.Icon("question", 140).Pin(Anchor.Top, 0, -28).Out(out Image weaponIcon),
                Ui.Chip(width: 200).PinCenter(Anchor.Bottom, 0, 104).Out(out Text power)
            );
        var row = Ui.Row(
            EntryWidth - LootTiles.CardWidth,
            weapon,
            LootTiles.Card(Palette.Purple, out var cosmetic, "question").Out("Icon", out Image cosmeticIcon),
            Titled("LOOT_COINS", LootTiles.Card(Palette.Orange, out var coins, "loot/coins")),
            Titled("LOOT_KEYS", LootTiles.Card(Palette.Blue, out var keys, "loot/keys")),
            Titled("LOOT_GEMS", LootTiles.Card(Palette.Purple, out var gems, "loot/gems")),
            Titled("LOOT_MAX_KEYS", LootTiles.Card(Palette.Green, out var maxKeys, "loot/key-ring"))
        );
        // The 860 here is repeated as the popup's minWidth, so change both. What the player sees
        // as keys goes to the logic as energy, and the key ring as maxEnergy.
        return Ui.Dialog(
                Surface.Purple,
                Tone.Gold,
                "ITEMS_OBTAINED",
                860,
                600,
                row.Fill(30, 90, 30, 160),
                Ui.Footer(
                    Ui.Button(Tone.Green, "LOOT_THANKS", 380)
                        .Named("Close")
                        .OnClick<ItemsObtainedPopup>(popup => popup.Hide())
                        .OnEscape()
                        .OnKey(Key.Enter)
                ),
                LootEffects.Sparkles(playsAtOnce: true)
            )
            .Out("Panel", out UiRect card)
            .AsPopup(
                new ItemsObtainedPopup
                {
                    card = card,
                    maxNumberObjects = 3,
                    minWidth = 860,
                    widthPerObject = EntryWidth,
                    weapon = weaponEntry,
                    weaponIcon = weaponIcon,
                    weaponBG = weaponFrame,
                    weaponPowerDisplay = weapon.Add(new PowerDisplay { text = power, showMax = false }),
                    cosmetic = cosmetic,
                    cosmeticIcon = cosmeticIcon,
                    coins = coins,
                    energy = keys,
                    gems = gems,
                    maxEnergy = maxKeys,
                }
            );
    }

    /// <summary>
    /// Puts the title chip at the same height as the weapon card's power chip, so the chips line up
    /// across the row.
    /// </summary>
    static UiRect Titled(string id, UiRect card) => card.With(Ui.Chip(id, 200).PinCenter(Anchor.Bottom, 0, 104));
}
