/*
 * Builds the interface through which a product is sold: the buy button itself, upright cards for
 * the shop, and wide cards for popups. Upright product cards run through the private Tall into
 * Frame, wide ones end in the private Wide, and both take their button from Buy, which wraps
 * BuyButton with components that depend on other purchases. FreeGems and Galaxy skip Buy, since
 * one runs an ad and the other hands its button to GalaxyWeaponIAP. Parts are caught with Out
 * while the tree is built and then passed to the component that drives them, so building order
 * matters.
 */
namespace Tumbrook.Content;

/// <summary>The purchase button, and the cards on which the shop and the offers show a product.</summary>
public static class ShopCards
{
    public const float Width = 300;
    public const float Height = 600;

    /// <summary>
    /// Height of a card's lower part. Frame also measures the name label from it, so the two move
    /// together.
    /// </summary>
    const float Foot = 310;
    /// <summary>
    /// 300 - 44 = 256, which leaves 22 on either side of a centred button.
    /// </summary>
    const float ButtonWidth = Width - 44;

    /// <summary>A button that buys a product, and is named after it. Any popup may use one.</summary>
    /// <param name="id">The game item id.</param>
    /// <param name="placement">Where the button stands, for analytics.</param>
    /// <param name="width">In canvas units.</param>
    /// <param name="height">In canvas units.</param>
    public static UiRect BuyButton(string id, string placement, float width = 340, float height = 104)
    {
        // Text and spinner scale with the button: at the default height of 104 the price is 43.68,
        // the old price 26 and the spinner 62.4.
        var price = TextStyle.Heading.Sized(height * 0.42f).OneLine();
        // One plain price fills the button, while a discount needs two: the old one in the left
        // 40% and the new one from 42% on. Only the plain price starts active, and IAPButton
        // receives all three along with the spinner.
        var button = Ui.BlankButton(
                Tone.Green,
                width,
                height,
                Ui.Label(price).Named("Price").With(new LocalizedFont()).Out(out Text primary),
                Struck(price.Sized(height * 0.25f)).Span(0, 0, 0.4f, 1).Inactive().Out(out Text oldPrice),
                Ui.Label(price).Named("NewPrice").Span(0.42f, 0, 1, 1).Inactive().Out(out Text newPrice),
                Ui.Spinner(height * 0.6f).Inactive().Out(out Image spinner)
            )
            .Named("Buy " + id);
        // The badge and sparkles must be attached first, because IAPButton takes the references
        // that their Out calls assign. The discount id is looked up among the carded products by
        // their full-price id. An id not found there, such as one that is only a discounted
        // twin's, gets an empty discount id.
        return button
            .With(
                Ui.Tag(Tone.Red, "", 112)
                    .PinCenter(Anchor.TopRight, -40, 8)
                    .Inactive()
                    .Out(out SceneObject badge)
                    .Out(out Text percent),
                Sparkles().Out(out ParticleSystem sparkles)
            )
            .With(
                new IAPButton
                {
                    gameItemID = id,
                    discountGameItemID = Products.Carded.FirstOrDefault(product => product.id == id)?.discountId ?? "",
                    placement = placement,
                    primaryText = primary,
                    oldPriceText = oldPrice,
                    newPriceText = newPrice,
                    loadingIcon = spinner,
                    discountViolator = badge,
                    discountText = percent,
                    buyParticles = sparkles,
                }
            );
    }

    /// <summary>A product's upright card in the shop.</summary>
    public static UiRect Tall(Product product) => Tall(product, product.id, Description(product));

    /// <summary>
    /// The gem count is only shown on the card; what is bought depends on product.id alone. The
    /// parameters match what Zip passes when the shop pairs packs with amounts.
    /// </summary>
    public static UiRect GemPack(Product product, int gems) => Tall(product, product.id, GemAmount(gems));

    /// <summary>The card of a running offer, which sells the product's cheaper twin.</summary>
    public static UiRect Offer(Product product) =>
        Tall(product with { color = Palette.Red }, product.discountId, Description(product))
            .With(Saving(product).PinCenter(Anchor.TopLeft, 74, -250))
            .Flagged(Tone.Gold, "IAP_UPSELL_LIMITED_OFFER");

    public static UiRect FreeGems(IntVariable amount)
    {
        var watch = Ui.WatchAdButton("FREE_LABEL", out var face, ButtonWidth, 96).Named("WatchGemAd");
        // The blocker lies over the ad button with a small margin: it is 268 by 112 and starts at
        // 22, while the button is 256 by 96 and starts at 30.
        var card = Frame("FREE_GEMS", "store/gems-gift", Palette.Green, GemAmount(amount.Value), watch)
            .Named("FreeGems")
            .With(
                Ui.Panel(Surface.Well, Ui.Label(TextStyle.LightBody.Sized(26)).Fill(14).Out(out Text timeLeft))
                    .Place(Anchor.Bottom, 0, 22, ButtonWidth + 12, 112)
                    .Out(out SceneObject blocker)
            );
        // Added last, because blocker and timeLeft exist only once the card around the button is
        // built. The label above read the amount once, whereas this component gets the variable
        // itself.
        watch.Add(
            new GemAdButton
            {
                adFace = face,
                adPlacement = "free_gems",
                adTimerPlacement = "free_gems",
                blocker = blocker,
                timeLeftText = timeLeft,
                timeLeftVariable = new("timeLeft"),
                gemsAdAmount = amount,
            }
        );
        return card;
    }

    /// <summary>A product across a popup of its own.</summary>
    public static UiRect Wide(Product product, string id) =>
        Wide(
            product.color,
            product.art,
            Ui.Label(wideTitle, product.nameId),
            product.descriptionId,
            Buy(id, "upsell", 420, 116)
        );

    /// <summary>
    /// Keeps the product's art and words but buys discountId. Like Offer, it needs a product with a
    /// reducedPrice, from which Saving works out the percentage.
    /// </summary>
    public static UiRect WideOffer(Product product) =>
        Wide(product, product.discountId).With(Saving(product).PinCenter(Anchor.BottomRight, -96, 126));

    /// <summary>
    /// The weapon on sale is not known here, so the title has no text id and the icon starts with
    /// the question art. GalaxyWeaponIAP holds both, together with the button.
    /// </summary>
    public static UiRect Galaxy() =>
        Wide(
                Palette.Galaxy,
                "store/galaxy",
                Ui.Label(wideTitle).Out(out Text title),
                "IAP_DESC_GALAXY",
                BuyButton("", "galaxy", 420, 116).Named("Buy galaxy").Out(out IAPButton button)
            )
            .With(Ui.Icon("question", 230).PinCenter(Anchor.Left, 210, 48).Out(out Image icon))
            .With(
                new GalaxyWeaponIAP
                {
                    weaponTitle = title,
                    weaponIcon = icon,
                    button = button,
                }
            );

    /// <summary>Sticks a word of praise on the top of a card.</summary>
    public static UiRect Flagged(this UiRect card, Tone tone, string id) =>
        card.With(Ui.Tag(tone, id, Width - 60, 48).PinCenter(Anchor.Top, 0, -4));

    static TextStyle wideTitle => TextStyle.InkHeading.OneLine();

    /// <summary>
    /// The id is what the card sells and is named after. It differs from product.id on an offer,
    /// which shows the product but sells its twin.
    /// </summary>
    static UiRect Tall(Product product, string id, UiRect detail)
    {
        var card = Frame(product.nameId, product.art, product.color, detail, Buy(id, "shop", ButtonWidth, 96));
        card.Named(id).Out(out IAPButton button);
        // Can only be set now, as the button is built before the card that contains it. Out finds
        // the IAPButton that Buy placed inside.
        button.container = card;
        return card;
    }

    static UiRect Frame(string nameId, string art, Color color, UiRect detail, UiRect button)
    {
        var card = Ui.Card(out var face, out var picture, Width, Height, Foot);
        (face.color, picture.sprite) = (color, Art.Get(art));
        // Measured from the bottom, the pieces stack without overlap: the button takes 30 to 126,
        // the detail 136 to 252 and the name 252 to 300, just under the foot's edge at 310.
        // Changing one height means moving its neighbours.
        return card.With(
            Ui.Label(TextStyle.InkHeading.Sized(34).OneLine(), nameId).BottomBand(48, Foot - 58, 16),
            detail.BottomBand(116, 136, 18),
            button.Pin(Anchor.Bottom, 0, 30)
        );
    }

    static UiRect Wide(Color color, string art, UiRect title, string descriptionId, UiRect button)
    {
        var card = Ui.Card(out var face, out var picture, 420, 470, foot: 96).Pin(Anchor.Left);
        (face.color, picture.sprite) = (color, Art.Get(art));
        // The words start at 450, which is 30 past the picture card's 420, and their bottom inset
        // of 160 clears a button that ends at 14 + 116 = 130. The whole box starts inactive, so
        // that a popup holding many of them can choose what to show.
        return Ui.Box(
                "Offer",
                card.With(title.BottomBand(60, 24, 20)),
                Ui.Box(
                        "Words",
                        Ui.Label(TextStyle.Body.Sized(42), descriptionId).Fill(10, 60, 10, 160),
                        button.Pin(Anchor.Bottom, 0, 14)
                    )
                    .Fill(450, 0, 0, 0)
            )
            .Fill(50, 90, 50, 50)
            .Inactive();
    }

    /// <summary>A purchase button that also knows which other purchases make it pointless.</summary>
    static UiRect Buy(string id, string placement, float width, float height)
    {
        var button = BuyButton(id, placement, width, height);
        if (id == Products.KeyRefill.id)
            button.Add(new MaxedEnergyButtonCheck());
        // A prefix test, so an id that merely begins with the RemoveAds id also takes BattlePass
        // as its trigger.
        if (id.StartsWith(Products.RemoveAds.id, StringComparison.Ordinal))
            button.Add(new IAPButtonDisabler { triggerIAP = Products.BattlePass.id });
        // A discounted product is sold under two ids, and each button names the other id as its
        // trigger: the full-price button watches discountId, the offer's button watches
        // product.id. Products without a reducedPrice have no such twin and are skipped.
        foreach (var product in Products.Carded.Where(product => product.reducedPrice is not null))
        {
            if (id == product.id || id == product.discountId)
                button.Add(new IAPButtonDisabler { triggerIAP = id == product.id ? product.discountId : product.id });
        }
        return button;
    }

    static UiRect Description(Product product) => Ui.Label(TextStyle.Body.Sized(25), product.descriptionId);

    /// <summary>
    /// The text is composed from the number and set with Says, rather than looked up by a text id.
    /// </summary>
    static UiRect GemAmount(int gems) =>
        Ui.Label(TextStyle.Heading.Sized(60).Colored(Palette.Pink).OneLine())
            .Says("<sprite=1> " + gems.ToCommaString());

    /// <summary>
    /// A price of 10 reduced to 7.5 gives 100 * (1 - 0.75) = 25, shown as "-25%" and rounded to a
    /// whole number. The product must have a reducedPrice, or there is no number to show.
    /// </summary>
    static UiRect Saving(Product product) =>
        Ui.Tag(Tone.Gold, "", 124, 52).Says($"-{100 * (1 - product.reducedPrice / product.price):0}%");

    /// <summary>
    /// The strike is a thin red bar over the middle 6% of the label's height. Being a child of the
    /// label, it is hidden and shown with it.
    /// </summary>
    static UiRect Struck(TextStyle style) =>
        Ui.Label(style)
            .Named("OldPrice")
            .With(Ui.Sliced("panels/rounded", 0.12f).Tinted(Palette.Red).Span(0.04f, 0.46f, 0.96f, 0.52f));

    static UiRect Sparkles() =>
        new UiRect("Sparkles")
        {
            new ParticleSystem
            {
                // Nothing plays when the button appears; the burst of 36 waits for IAPButton,
                // which holds it as buyParticles. Unscaled time keeps it moving even while game
                // time is stopped.
                sprites = [Art.Get("ui/effects/sparkle"), Art.Get("ui/effects/confetti-strip")],
                palette = [Palette.Gold, Palette.Pink, Palette.Selected, Color.White],
                burst = 36,
                playOnEnable = false,
                isUnscaled = true,
                followsObject = true,
                spread = 110,
                lifetime = (0.6f, 1.1f),
                startSpeed = (400, 1000),
                startSize = (22, 44),
                spin = (-320, 320),
                gravity = 1100,
            },
        }.Sized(0, 0);
}
