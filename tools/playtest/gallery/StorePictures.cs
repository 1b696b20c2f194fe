/*
 * Pictures the shop, its offers and the purchase sheet, from a hub with fixed coins and gems. Shot
 * waits for the store to be ready and then runs the steps it is given; Popup builds on Shot and
 * passes the popup controller to an action. The helpers prepare offers, discounts or store faults
 * before the view that depends on them is opened.
 */
using QModules;

namespace Tumbrook.Playtest;

/// <summary>The shop from end to end, each offer, and the sandbox store's sheet.</summary>
sealed class StorePictures : PictureSet
{
    /// <summary>
    /// Product ids; each one becomes a picture named "upsell-" plus the id, so adding an entry adds
    /// a picture.
    /// </summary>
    static readonly string[] _offered =
    [
        "24hourpack",
        "battlepass",
        "extraslot2",
        "removeads",
        "permabooster",
        "energyrefill",
    ];

    public override IEnumerable<Picture> Pictures() =>
        [
            Shot("shop", game => game.OpenShop()),
            Shot("shop-gems", game => game.OpenShop("gemspack4")),
            Shot("shop-end", game => game.OpenShop("energyrefill").Run(1)),
            Shot("shop-deals", ShowDeals),
            Shot("shop-bought", game => game.OpenShop().Buy("extraslot").Buy("battlepass").Run(0.2f)),
            Shot("sheet", game => game.OpenShop().AskToBuy("24hourpack")),
            Shot("late", KeepWaiting),
            Popup("offer", _ => Propose()),
            Popup("discount", ShowDiscount),
            .. _offered.Select(id =>
                Popup("upsell-" + id, popups => popups.iapUpsellPopup.Show(id, Words("IAP_UPSELL_UPGRADE")))
            ),
            Popup("galaxy", popups => popups.iapGalaxyPopup.Show("galaxy_laser", Words("GALAXY_WEAPON_LABEL"))),
            Popup("gem-prompt", ShowGemPrompt),
        ];

    static Picture Shot(string name, Func<TestGame, TestGame> steps) =>
        Picture.Of(
            "store/" + name,
            setup => steps(TestGame.AtHub(coins: 12480, gems: 365, setup: setup).WaitForStore())
        );

    static Picture Popup(string name, Action<PopupController> show) =>
        Shot(
            name,
            game =>
            {
                show(PopupController.instance);
                return game.Run(0.6f);
            }
        );

    static string Words(string id) => GameLocalization.GetTranslation(id);

    static TestGame KeepWaiting(TestGame game)
    {
        // The store goes silent after the shop is open and before the click, so the purchase is
        // asked for but gets no answer. Running half a second past the patience limit brings up
        // what the player sees then.
        game.OpenShop("gemspack1").store.faults.Silence(nameof(IStoreController.InitiatePurchase));
        return game.Click("Buy gemspack1").Run(IAPController.STORE_ANSWER_PATIENCE + 0.5f);
    }

    static void Propose()
    {
        var offers = StoreContent.offerSystem.OfferProvider;
        // The with expression makes a changed copy, which has to be assigned back for the display
        // below to see the new start point.
        offers.Get().Data = offers.Get().Data with { StartPoint = -1 };
        new UpsellOfferDisplay(offers).Show();
    }

    static TestGame ShowDeals(TestGame game)
    {
        // The proposal opens a popup over the hub, which must be closed before the shop can be
        // opened. The shop comes last, when both the offer and the discount are active.
        Propose();
        IAPController.instance.ActivateDiscount("extraslot", isFirstTime: true);
        return game.Click("IAPUpsellPopup/Close").Run(0.5f).OpenShop();
    }

    static void ShowDiscount(PopupController popups)
    {
        // The discount is activated first because the next line reads the expiry time it sets.
        IAPController.instance.ActivateDiscount("extraslot", isFirstTime: true);
        popups.iapUpsellPopup.ShowWithExpiry("extraslot", IAPController.instance.GetDiscountExpiryTime());
    }

    static void ShowGemPrompt(PopupController popups)
    {
        // The variables are filled before the popup opens, as its texts may draw on them. The
        // price of 8 is written here as text and below as a number, so keep the two equal.
        new LocalizationVariable("coinsNeeded").value = "1250<sprite=0>";
        new LocalizationVariable("gemsNeeded").value = "8";
        popups.gemPopup.Show(Words("GEM_POPUP_TEXT"), Words("GEM_POPUP_UPGRADE"), 8, "gems", "upgrade", null);
    }
}
