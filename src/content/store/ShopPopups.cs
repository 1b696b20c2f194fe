/*
 * Registers builders for the store's popups with the asset index and composes each from the cards
 * of ShopCards. File passes functions, not finished objects, so a popup's tree is made only when
 * its builder is run. Shop builds the full list of cards, while the upsell and galaxy popups share
 * OfferDialog and differ in the cards they pass. Each builder makes its labels and buttons first,
 * then gives them to the one component that runs the popup. The sandbox sheet goes its own way, as
 * a template with its own canvas.
 */
namespace Tumbrook.Content;

/// <summary>The shop, the popups that offer one product or ask for gems, and the sandbox store's sheet.</summary>
public static class ShopPopups
{
    const int SheetSortingOrder = 200;

    /// <summary>
    /// The free gems card is built whatever this holds; IAPPopup receives both the card and this
    /// variable.
    /// </summary>
    static readonly IntVariable _freeGemsEnabled = new("FreeGemsEnabled", 1);
    /// <summary>
    /// One variable feeds both the card's label and its GemAdButton, so the amount shown and the
    /// amount handed to the button share a source.
    /// </summary>
    static readonly IntVariable _gemsAdAmount = new("GemsAdAmount", 5);

    /// <summary>
    /// Whatever is built from this list relies on reducedPrice being set, since the saving tag
    /// divides it by the price. The filter runs afresh at each enumeration and keeps the order of
    /// Carded.
    /// </summary>
    static IEnumerable<Product> discountable => Products.Carded.Where(product => product.reducedPrice is not null);

    public static void File(AssetIndex assets)
    {
        assets.AddPopup(PopupType.IAP, Shop);
        assets.AddPopup(PopupType.IAPUpsell, Upsell);
        // Passes no cards, only the galaxy panel as the default item, because its product is not
        // fixed here.
        assets.AddPopup(PopupType.IAPGalaxy, () => OfferDialog(Tone.Purple, [], ShopCards.Galaxy()));
        assets.AddPopup(PopupType.GemPopup, GemPrompt);
        assets.AddTemplate<IStoreSheet>(IStoreSheet.Path, Sheet);
    }

    public static UiRect RestoreButton(float width, float height = 104) =>
        Ui.Button(Tone.Blue, "IAP_RESTORE_PURCHASES", width, height, "retry")
            .Named("Restore")
            .With(new IAPRestoreButton());

    static SceneObject Shop()
    {
        // Offer cards are keyed by the id they sell, discountId. They start inactive, and the same
        // objects go both into the row and to StoreOfferDisplay, which is given the offer system
        // to go with them.
        OfferPanels offers = [];
        foreach (var product in discountable)
            offers[product.discountId] = ShopCards.Offer(product).Inactive();

        // Zip pairs by position and stops at the shorter list, so packs and amounts must be kept
        // in the same order and number; a pack without an amount would get no card.
        UiRect[] gemPacks = [.. Products.GemPacks.Zip(ProgressionContent.gemPacks, ShopCards.GemPack)];
        // Flags the third pack, so there must be at least three or the index throws. With exactly
        // three, this tag and the next would land on the same card.
        gemPacks[2].Flagged(Tone.Pink, "IAP_VIOLATOR_POPULAR");
        gemPacks[^1].Flagged(Tone.Gold, "IAP_VIOLATOR_VALUE");

        // The list's order is the row's order, offers first. Cards that IAPPopup needs to reach
        // are caught by Out on the way; the others look after themselves through their own
        // components.
        var cards = Ui.Row(
            20,
            [
                .. offers.Values,
                ShopCards.FreeGems(_gemsAdAmount).Out(out SceneObject freeGems),
                ShopCards
                    .Tall(Products.StarterPack)
                    .Flagged(Tone.Pink, "IAP_VIOLATOR_BONUS_SKIN")
                    .With(new IAPCardDisabler { triggerIAP = Products.StarterPack.id }),
                ShopCards.Tall(Products.BattlePass),
                ShopCards.Tall(Products.ExtraSlot).Out(out SceneObject firstSlot),
                ShopCards.Tall(Products.SecondSlot).Out(out SceneObject secondSlot),
                ShopCards.Tall(Products.DoubleCoins).Out(out SceneObject doubleCoins),
                .. gemPacks,
                ShopCards.Tall(Products.RemoveAds).Out(out SceneObject removeAds),
                ShopCards.Tall(Products.Boosters).Out(out SceneObject boosters),
                ShopCards.Tall(Products.KeyRefill),
            ]
        );
        var list = Ui.Scroll(cards, 22).Fill(6).Out(out ScrollView scroll);
        // Created before the dialog, because the dialog places the restoreButton made here. The
        // page and the offer display are added to the scrolling list, and the popup keeps the
        // references that Add returns.
        var shop = new IAPPopup
        {
            restoreButton = RestoreButton(440, 84).Pin(Anchor.BottomRight, -36, 34),
            mainPage = list.Add(new IAPPopupPage { scrollRect = scroll }),
            extraSlot4 = firstSlot,
            extraSlot5 = secondSlot,
            permaBooster = boosters,
            removeAds = removeAds,
            coinDoubler = doubleCoins,
            gemButtons = gemPacks,
            freeGems = freeGems,
            freeGemsEnabled = _freeGemsEnabled,
            offerDisplay = list.Add(new StoreOfferDisplay(StoreContent.offerSystem, offers)),
        };
        // The bottom inset of 122 keeps a strip free for the meters, the hint and the restore
        // button, whose top is at 34 + 84 = 118. With 64 above and the list's own inset of 6, that
        // leaves 820 - 64 - 122 - 12 = 622 for cards 600 high.
        return Ui.Dialog(
                Surface.Purple,
                Tone.Orange,
                "IAP_POPUP_TITLE",
                1800,
                // Low enough for its close button to stay clear of the cog of the screen beneath.
                820,
                Ui.Panel(Surface.Well, list).Fill(26, 64, 26, 122),
                Ui.CurrencyMeter(CurrencyDisplay.CurrencyDisplayType.Coin).Pin(Anchor.BottomLeft, 64, 42),
                Ui.CurrencyMeter(CurrencyDisplay.CurrencyDisplayType.Gem, width: 220).Pin(Anchor.BottomLeft, 380, 42),
                Ui.Label(TextStyle.LightBody.Sized(26).Colored(Palette.Lavender), "SHOP_HINT")
                    .Place(Anchor.Bottom, 60, 38, 660, 76),
                shop.restoreButton,
                Ui.CloseButton<IAPPopup>(popup => popup.Hide())
            )
            .AsPopup(shop);
    }

    /// <summary>
    /// A discounted product gets two cards here, one selling its own id and one selling its twin.
    /// Gem packs are left out of the first group. There is no default item, so only these cards can
    /// be shown.
    /// </summary>
    static SceneObject Upsell() =>
        OfferDialog(
            Tone.Orange,
            [
                .. Products.Carded.Except(Products.GemPacks).Select(product => ShopCards.Wide(product, product.id)),
                .. discountable.Select(ShopCards.WideOffer),
            ],
            anyProduct: null
        );

    /// <summary>
    /// The cards arrive inactive and go into the dialog and into the popup's items alike. A null
    /// anyProduct adds nothing to the dialog and leaves defaultItem null.
    /// </summary>
    static SceneObject OfferDialog(Tone ribbon, SceneObject[] cards, SceneObject? anyProduct)
    {
        // Kept as a UiRect so that it can be placed in the dialog; its Text is fetched for the
        // popup afterwards.
        var expiry = Ui.Label(TextStyle.InkHeading.Sized(46).Colored(Palette.Red).OneLine()).Named("Expiry");
        return Ui.Dialog(
                Surface.Cream,
                ribbon,
                "",
                1120,
                620,
                [
                    .. cards,
                    .. anyProduct is null ? [] : new[] { anyProduct },
                    expiry.Place(Anchor.TopRight, -50, -96, 570, 60),
                    Ui.CloseButton<IAPUpsellPopup>(popup => popup.Hide()),
                ]
            )
            .Out("Title", out Text title)
            .AsPopup(
                new IAPUpsellPopup
                {
                    titleText = title,
                    items = cards,
                    defaultItem = anyProduct,
                    expiryText = expiry.RequireComponent<Text>(),
                    timeLeftLocVariable = new("timeLeft"),
                }
            );
    }

    /// <summary>
    /// The description and the caption have no text id, as GemPopup holds them to fill in. The
    /// buttons refer to GemPopup by type, since the popup object is created only after them. The
    /// description starts at 190, clear of the spend button's top at 40 + 140 = 180.
    /// </summary>
    static SceneObject GemPrompt() =>
        Ui.Dialog(
                Surface.Cream,
                Tone.Pink,
                "BUY_WITH_GEMS_TITLE",
                860,
                640,
                Ui.Rays(340, Palette.Pink.WithAlpha(0.4f)).PinCenter(Anchor.Top, 0, -200),
                Ui.Icon("store/gems-pinch", 250).PinCenter(Anchor.Top, 0, -190),
                Ui.Label(TextStyle.Body).BottomBand(110, 190, 60).Out(out Text description),
                Ui.BlankButton(Tone.Green, 420, 140, Ui.Label(TextStyle.Heading.Sized(40)).Out(out Text caption))
                    .Named("Spend")
                    .Pin(Anchor.Bottom, 0, 40)
                    .OnClick<GemPopup>(popup => popup.SpendGems())
                    .Out(out SceneObject spend),
                Ui.CloseButton<GemPopup>(popup => popup.Hide()).Out(out SceneObject close)
            )
            .AsPopup(
                new GemPopup
                {
                    descText = description,
                    buttonText = caption,
                    closeButton = close,
                    spendButton = spend,
                }
            );

    /// <summary>
    /// Both buttons end in StoreSheet.Answer, with true only for Buy, and Escape counts as Cancel.
    /// It gets its own canvas with a sorting order instead of AsPopup. Title, price and picture
    /// start without content, and describe gives the sheet the means to look a product up.
    /// </summary>
    static SceneObject Sheet() =>
        Ui.Dialog(
                Surface.Cream,
                Tone.Blue,
                "SANDBOX_TITLE",
                920,
                640,
                Ui.Panel(
                        Surface.Sand,
                        Ui.Icon("shop", 200).Pin(Anchor.Left, 24).Out(out Image picture),
                        Ui.Label(TextStyle.InkHeading).Fill(244, 20, 24, 110).Out(out Text title),
                        Ui.Label(TextStyle.InkHeading.Sized(56).Colored(Palette.DarkGreen).OneLine())
                            .Fill(244, 126, 24, 30)
                            .Out(out Text price)
                    )
                    .TopBand(240, 90, 50),
                Ui.Label(TextStyle.Body.Sized(32), "SANDBOX_NOTICE").BottomBand(120, 170, 60),
                Ui.Footer(
                    Ui.Button(Tone.Blue, "CANCEL_LABEL")
                        .Named("Cancel")
                        .OnEscape()
                        .OnClick<StoreSheet>(sheet => sheet.Answer(false)),
                    Ui.Button(Tone.Green, "BUY_LABEL").Named("Buy").OnClick<StoreSheet>(sheet => sheet.Answer(true))
                )
            )
            .Named("StoreSheet")
            .AsCanvas(SheetSortingOrder)
            .With(
                new StoreSheet
                {
                    titleText = title,
                    priceText = price,
                    picture = picture,
                    describe = Products.Describe,
                }
            );
}
