/*
 * Checks when a special offer is available, how it is proposed and where the list of offers comes
 * from. The first test puts single offers through a provider, and the next two follow one offer
 * through popup, shop and relaunches. The last feeds a scripted server answer to a new offer
 * system and counts what its provider holds.
 */
namespace Tumbrook.Tests;

public class OfferTests
{
    [Fact]
    public void Each_field_of_an_offer_limits_it_as_it_says()
    {
        using var game = TestGame.AtHub(level: 6).WaitForStore();
        // Owning the base product is what closes the removeads_discount row below.
        IAPController.instance.SetAsPurchased("removeads");
        // The rows vary this open offer. The date rows place the game's clock between 11:00 on 5
        // March 2030 and 6 March, and 03/04/2030 must be read month first, since 3 April would lie
        // after the end date. A date that can't be read closes the offer.
        var plain = new RawOfferData("", "id", "extraslot");
        (RawOfferData offer, bool isAvailable)[] table =
        [
            (plain, true),
            (plain with { Content = "removeads_discount" }, false),
            (plain with { Location = "DE" }, false),
            (plain with { Location = "DE;" }, true),
            (plain with { OS = "iOS; Android" }, true),
            (plain with { OS = "iOS" }, false),
            (plain with { StartDate = "03/04/2030", EndDate = "2030-03-06" }, true),
            (plain with { StartDate = "2030-03-06" }, false),
            (plain with { EndDate = "2030-03-05 11:00" }, false),
            (plain with { EndDate = "soon" }, false),
            (plain with { StartPoint = 4, EndPoint = 6, TotalMoneySpent = 99 }, true),
            (plain with { StartPoint = 5 }, false),
            (plain with { EndPoint = 5 }, false),
        ];
        Assert.All(
            table,
            row =>
                Assert.Equal(
                    row.isAvailable,
                    new AuxiliaryOfferProvider(new(row.offer)).GetAll()[0].CheckAvailability()
                )
        );
    }

    [Fact]
    public void An_offer_is_proposed_once_and_waits_in_the_shop_until_its_time_is_up()
    {
        // The unreadable saved states must not keep the offer from being proposed and saved anew.
        using var game = TestGame
            .AtHub(level: 4, save: () => PlayerData.store.SetString("OFFER_STATES", "[garbled"))
            .WaitForStore();
        bool Propose() => new UpsellOfferDisplay(StoreContent.offerSystem.OfferProvider).TryShow(null, null);

        // The hub may open the popup by itself, and then the short circuit keeps Propose from
        // asking a second time.
        game.RunUntil(() => game.IsShown("IAPUpsellPopup") || Propose());
        game.Click("IAPUpsellPopup/Close").Relaunch(after: TimeSpan.FromHours(47)).WaitForStore();
        // The expected text stops after the first digit of the time, so the exact moment of
        // acceptance is left open.
        Assert.StartsWith(
            """{"value":[{"id":"doublecoins_level3","active":true,"acceptDateTime":{"value":1""",
            SaveController.GetString("OFFER_STATES")
        );
        Assert.False(Propose());
        Assert.True(game.OpenShop().IsShown("IAPPopup/doublecoins_discount"));
        // The offer is still there after 47 hours and gone after 49, which brackets its lifetime.
        Assert.False(game.Relaunch(after: TimeSpan.FromHours(2)).OpenShop().IsShown("IAPPopup/doublecoins_discount"));
    }

    [Fact]
    public void A_visit_to_the_hub_proposes_the_offer_that_is_due_and_the_next_visit_does_not()
    {
        // An offer that lasts for hours waits for the server's clock, which the very first visit may not have yet.
        using var game = TestGame.AtHub(level: 4).RunUntil(() => TimeController.instance is { isTimeLoaded: true });
        static TestGame Visit(TestGame game) => game.EnterGarage().Click("MainGarage/Back").WaitForHub().Run(1);

        Visit(game).RunUntil(() => game.IsShown("IAPUpsellPopup"));
        Assert.True(game.IsShown("IAPUpsellPopup/Buy doublecoins_discount"));
        game.Click("IAPUpsellPopup/Close").RunUntil(() => !game.IsShown("IAPUpsellPopup"));

        Visit(game);
        Assert.False(game.IsShown("IAPUpsellPopup"));
    }

    /// <summary>
    /// An error page, a document without a value list and a network failure leave the three
    /// built-in offers in place. An empty value list is readable, so it replaces them with none.
    /// </summary>
    [Theory]
    [InlineData("<html>Bad gateway</html>", 3)]
    [InlineData("""{"offers":[]}""", 3)]
    [InlineData(null, 3)]
    [InlineData("""{"value":[]}""", 0)]
    [InlineData("""{"value":[{"Id":"fresh"}]}""", 1)]
    public void Only_a_readable_document_replaces_the_built_in_offers(string? body, int offers)
    {
        var http = new ScriptedHttp(_ =>
            body is null ? HttpResponse.NetworkError("down") : HttpResponse.Answer(body, 500)
        );
        using var game = TestGame.AtHub(setup: new() { services = services => services.Set<IHttp>(() => http) });
        var upsell = PopupController.instance.iapUpsellPopup;
        Assert.All(
            StoreContent.offerSystem.OfferProvider.GetAll(),
            offer => Assert.True(upsell.HasIAPButton(offer.Data.Content))
        );

        var provider = new UpsellOfferSystem(
            new() { prodBaseUrl = "http://localhost", prodAppId = "a" },
            true
        ).OfferProvider;
        game.Step(3);
        Assert.Equal(offers, provider.GetAll().Length);
        // Single also proves that launching the game sent no request of its own through the
        // scripted service.
        Assert.EndsWith(
            "/config?protocolVersion=2.0&coordinate.appId=a&coordinate.platform=android",
            Assert.Single(http.requests).url
        );
    }
}
