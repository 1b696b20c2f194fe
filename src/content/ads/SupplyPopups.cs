/*
 * Builds three popups for the supplies of a run: keys for an ad, gems or a purchase, a single
 * booster for a price, and a wheel that draws one of three boosters. The public methods return
 * finished scene objects and are filed as popup builders by AdContent. The private helpers make
 * the repeated parts, a shelf with its button and a card of the wheel, and return the handles that
 * the popup classes need to change them later. Costs and amounts come from the "refills" and
 * "boosters" tuning sections.
 */
namespace Tumbrook.Content;

/// <summary>Where keys and boosters are had before a run.</summary>
public static class SupplyPopups
{
    /// <summary>
    /// Three shelves with two gaps of 24 need 3 * 330 + 48 = 1038, which fits the 1100 that the row
    /// has in a dialog of 1160. Four would need 1392, so a wider shelf or a fourth one in view
    /// breaks the row.
    /// </summary>
    const float ShelfWidth = 330;
    /// <summary>
    /// Leaves 20 on either side of the button within a shelf.
    /// </summary>
    const float ShelfButtonWidth = 290;

    /// <summary>
    /// Buttons are made first, then the shelves that hold them, then the dialog. The popup needs
    /// shelf and button separately: the shelf to show or hide an offer, the button to take its
    /// click and price.
    /// </summary>
    public static SceneObject BuyEnergy()
    {
        var tuning = ProgressionContent.Section("refills");
        // The width is given because the default of 400 is broader than a whole shelf.
        var watch = OfferPieces.WatchAd(out var face, ShelfButtonWidth);
        var few = GemButton("BuyWithGems", popup => popup.BuyWithGems());
        var refill = GemButton("RefillWithGems", popup => popup.BuyRefillWithGems());
        // A store purchase works through its own IAPButton component, which is fetched below with
        // RequireComponent, so the button made here has to carry one.
        var store = ShopCards.BuyButton("energyrefill", "buy_energy", ShelfButtonWidth, 112);

        // The ad gives more keys than the gems do: a pair beside a single key, and a ring to fill up.
        var adShelf = Shelf("", "loot/keys", watch).Out("Amount", out Text forAd);
        // The amount starts empty and is caught by the name "Amount" that Shelf gives its label,
        // because the number of keys comes from tuning.
        var fewShelf = Shelf("", "loot/key", few).Out("Amount", out Text forGems);
        // Both refill shelves have a fixed text, so their amount labels are not handed to the
        // popup.
        var refillShelf = Shelf("OFFER_KEYS_REFILL", "loot/key-ring", refill);
        var storeShelf = Shelf("OFFER_KEYS_REFILL", "loot/key-ring", store);
        return Ui.Dialog(
                "",
                1160,
                680,
                Ui.Row(24, adShelf, fewShelf, refillShelf, storeShelf).Fill(30, 84, 30, 130),
                Ui.Label(TextStyle.Body.Sized(30), "ENERGY_COMES_BACK").BottomBand(80, 40, 50),
                Ui.CloseButton<BuyEnergyPopup>(popup => popup.Hide()),
                OfferPieces.GemBalance()
            )
            .Out("Title", out Text title)
            .With(OfferPieces.Blocker().Out(out SceneObject blocker))
            .AsPopup(
                new BuyEnergyPopup
                {
                    adButton = watch,
                    adFace = face,
                    inputBlocker = blocker,
                    titleText = title,
                    iapContainer = storeShelf,
                    buyButton = store.RequireComponent<IAPButton>(),
                    adContainer = adShelf,
                    adEnergyText = forAd,
                    energyForAd = tuning.Variable("EnergyForAd"),
                    gemOffer = OfferOn(fewShelf, few),
                    gemEnergyText = forGems,
                    energyForGems = tuning.Variable("EnergyForGems"),
                    refillOffer = OfferOn(refillShelf, refill),
                    gemCost = tuning.Variable("EnergyGemCost"),
                }
            );
    }

    /// <summary>
    /// One layout serves whichever booster is asked for: icon, name, description and price are
    /// placeholders until the popup fills them. The cost is read as a plain number when the popup
    /// is built, unlike the costs of the other two popups, which are handed over as variables.
    /// </summary>
    public static SceneObject BuyBooster() =>
        Ui.Dialog(
                "",
                860,
                660,
                Ui.Rays(440).Pin(Anchor.Center, 0, 120),
                Ui.Icon("question", 230).Pin(Anchor.Center, 0, 120).Out(out Image icon),
                Ui.Label(TextStyle.Body).BottomBand(140, 170, 50).Out(out Text description),
                Ui.Footer(
                    Ui.PriceButton(Tone.Green, "BUY_LABEL", out Text price)
                        .Named("Buy")
                        .OnClick<BuyBoosterPopup>(popup => popup.BuyBooster())
                ),
                Ui.CloseButton<BuyBoosterPopup>(popup => popup.Hide()),
                OfferPieces.GemBalance()
            )
            .Out("Title", out Text title)
            .AsPopup(
                new BuyBoosterPopup
                {
                    icon = icon,
                    boosterNameText = title,
                    descriptionText = description,
                    buyBoosterText = price,
                    boosterCost = ProgressionContent.Section("boosters").Int("price"),
                }
            );

    /// <summary>
    /// The wheel must exist before its entries, since WheelEntry adds each card to it. The
    /// description joins the same box after them, inactive, for the popup to show once a prize is
    /// drawn.
    /// </summary>
    public static SceneObject BoosterWheel()
    {
        var tuning = ProgressionContent.Section("boosters");
        // Holds three cards of 260 whose centres lie 310 apart. The outer edges are at 310 + 130 =
        // 440 to either side, 880 in all, which leaves 60 free at each end.
        var wheel = Ui.Box("Wheel").CenterAt(Anchor.Top, 0, -250, 1000, 300);
        AdBoosterPopup.BoosterDisplay[] entries =
        [
            // Each card carries the name that the result will give, so that the prize is known by its first word.
            WheelEntry(wheel, -1, "damage", "BOOSTER_TITLE_DAMAGE", Palette.Red),
            WheelEntry(wheel, 0, "continue", "BOOSTER_TITLE_CONTINUE", Palette.Green),
            WheelEntry(wheel, 1, "coins", "BOOSTER_TITLE_2X_COINS", Palette.Blue),
        ];
        // The target has a size of zero, so only its place counts: it marks a point to the left of
        // the words.
        var description = Ui.Box(
                "Description",
                Ui.Box("Target").CenterAt(Anchor.Center, -320, 0, 0, 0).Out(out SceneObject target),
                Ui.Label(TextStyle.LightBody.Sized(54).Aligned(Anchor.Left)).Fill(370, 0, 0, 0).Out(out Text words)
            )
            .Inactive();

        // The row's three buttons would need 360 + 360 + 480 + 2 * 28 = 1256, more than the
        // dialog's 1100, so they are meant for two layouts: ad beside gems (748), or the free spin
        // alone (480). Panel is caught before the popup is made, so normalSize records the size as
        // built, next to the lower forceBoosterSize of 1100 by 600. The decline button drains its
        // timer while the popup counts down.
        return Ui.Dialog(
                Surface.Purple,
                Tone.Orange,
                "BOOSTER_WHEEL_TITLE",
                1100,
                720,
                wheel.With(description),
                Ui.Row(
                        28,
                        OfferPieces.WatchAd(out var face, 360, "BOOSTER_WHEEL_SPIN").Out(out SceneObject watch),
                        Ui.PriceButton(Tone.Green, "BOOSTER_WHEEL_SPIN", out Text price, 360, 112)
                            .Named("SpinWithGems")
                            .Out(out SceneObject gems)
                            .OnClick<AdBoosterPopup>(popup => popup.SpendGems()),
                        // The free layout has no other button, so every key that would go on presses this one.
                        Ui.Button(Tone.Green, "BOOSTER_WHEEL_FREE", 480, 112)
                            .Named("FreeSpin")
                            .Out(out SceneObject free)
                            .OnClick<AdBoosterPopup>(popup => popup.FreeSpin())
                            .OnKey(Key.Enter, Key.Space, Key.Right, Key.D)
                            .OnEscape()
                    )
                    .TopBand(116, 440),
                OfferPieces
                    .PatientButton("OFFER_NO_THANKS", out Image timer, 360, 92)
                    .Named("Decline")
                    .Pin(Anchor.Bottom, 0, 44)
                    .Out(out Button decline)
                    .OnClick<AdBoosterPopup>(popup => popup.Hide())
                    .OnEscape()
            )
            .Out("Panel", out UiRect panel)
            .With(OfferPieces.Blocker().Out(out SceneObject blocker))
            .AsPopup(
                new AdBoosterPopup
                {
                    adButton = watch,
                    adFace = face,
                    inputBlocker = blocker,
                    displays = entries,
                    container = panel,
                    normalSize = panel.size,
                    forceBoosterSize = new(1100, 600),
                    randomizationContainer = wheel,
                    gemButton = gems,
                    gemText = price,
                    gemCost = tuning.Variable("BoosterSpinGemCost"),
                    freeSpinButton = free,
                    continueButton = decline,
                    continueFill = timer,
                    countdownDuration = tuning.Variable("BoosterSpinCountdown"),
                    descriptionContainer = description,
                    descriptionTarget = target,
                    descriptionText = words,
                }
            );
    }

    /// <summary>
    /// Adds one card to the wheel and returns what the popup needs to animate it: the card, its
    /// selection frame, its group and its title.
    /// </summary>
    static AdBoosterPopup.BoosterDisplay WheelEntry(UiRect wheel, int column, string art, string id, Color color)
    {
        // Columns count from the middle: -1, 0 and 1 give offsets of -310, 0 and 310, with 50
        // between neighbouring cards.
        var entry = Ui.Card(out var face, out var picture, 260, 300, 10)
            .Pin(Anchor.Center, column * 310)
            .With(
                Ui.Label(TextStyle.Small.Sized(32).OneLine(), id).BottomBand(44, 26, 14).Out(out Text title),
                Ui.Selection().Inactive().Out(out SceneObject selection)
            )
            .Grouped(out var group);
        (face.color, picture.sprite) = (color, Art.Get("boosters/" + art));
        // Replaces the placing that the card gave its picture, to keep the lower edge for the
        // title.
        picture.uiRect.Fill(30, 24, 30, 64);
        // Add returns the card that it has just put into the wheel, so the display refers to that
        // same object.
        return new(wheel.Add(entry), selection, group, title);
    }

    /// <summary>
    /// Places the given button along its lower edge, so a button can serve one shelf only.
    /// </summary>
    static UiRect Shelf(string amountId, string art, UiRect button)
    {
        var picture = Ui.Icon(art, 210).Pin(Anchor.Center, 0, 34);
        // The normal sprite repeats the art that the icon starts with. The event sprite is the
        // ticket on every shelf, so only amount and button tell the shelves apart then.
        picture.Add(new EventModeImageSwap { normalSprite = Art.Get(art), eventSprite = Art.Get("currencies/ticket") });
        // The label is named even when its text is empty, because callers fetch it as "Amount".
        return Ui.Panel(
                Surface.Sand,
                Ui.Label(TextStyle.InkHeading.Sized(52).OneLine(), amountId).Named("Amount").TopBand(64, 22, 20),
                picture,
                button.Pin(Anchor.Bottom, 0, 22)
            )
            .Named("Shelf")
            .Sized(ShelfWidth, 450);
    }

    /// <summary>
    /// Has no label of its own: OfferOn catches its text for the popup to write the price.
    /// </summary>
    static UiRect GemButton(string name, Action<BuyEnergyPopup> buy) =>
        Ui.Button(Tone.Gold, "", ShelfButtonWidth, 112).Named(name).OnClick(buy);

    /// <summary>
    /// Expects the button that lies on that shelf, with a text and a Button component; the popup
    /// then treats the three as one offer.
    /// </summary>
    static BuyEnergyPopup.GemOffer OfferOn(UiRect shelf, UiRect button) =>
        new(shelf, button.Out(out Text price).RequireComponent<Button>(), price);
}
