/*
 * Checks that an offer paid for with an ad rewards the player once per viewing, both with ads
 * playing and with ads removed. A test opens a game at the hub, lets a helper build the offer from
 * the game's own controls, clicks it, and then reads a reward count or the gem balance. The
 * helpers hang their frames on UIController.instance, so the game has to exist before they are
 * called. They return closures rather than numbers, because the count changes after the offer is
 * built.
 */
namespace Tumbrook.Tests;

public class AdOfferTests
{
    [Fact]
    public void The_ad_service_starts_and_shows_ads_without_the_login_of_the_account_in_the_log()
    {
        using var game = TestGame.AtHub();
        AdsController.ShowRewardAd("test");
        game.WatchAd().Run(1);

        Assert.True(AdsController.instance.isAdapterInitialized);
        Assert.NotEmpty(Device.installId);
        // The search comes after the ad has played, so lines logged while it was loaded and shown
        // are covered as well as those from start-up.
        Assert.False(game.log.Contains(Device.installId));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_ads_an_offer_pays_at_once_and_then_counts_down_from_its_next_showing(bool onAButton)
    {
        using var game = AtHubWithoutAds();
        var (button, face, setup, rewards) = onAButton ? ButtonOffer() : PopupOffer();

        // With ads removed the click pays without a card. The label still reads Claim afterwards,
        // since the countdown only appears at the next setup.
        setup();
        game.Click(button);
        Assert.Equal((1, "Claim"), (rewards(), game.TextOf("WatchAd")));

        setup();
        game.Run(1);
        Assert.Equal(("29", false), (face.timerText.text, game.CanClick("WatchAd")));
        Assert.True(SaveController.HasKey(AdPopup.AD_TIMER_PREFIX_KEY + Offer.Placement));

        // One second has already run and the face showed 29, so 29 more seconds complete a wait of
        // 30 and the next click pays again.
        game.clock.Advance(TimeSpan.FromSeconds(29));
        game.Click(button);
        Assert.Equal(2, rewards());
    }

    static (SceneObject button, AdFace face, Action setup, Func<int> rewards) PopupOffer()
    {
        var frame = Ui.Popup(
            Ui.WatchAdButton("CLAIM", out var face).OnClick<Offer>(popup => popup.WatchAd()).Out(out SceneObject button)
        );
        // The click handler looks the popup up by its type, which lets the button be built first;
        // the Offer needs the finished button and face for its fields.
        var offer = new Offer { adButton = button, adFace = face };
        UIController.instance.sceneObject.Add(frame.AsPopup(offer));
        return (button, face, offer.SetupAdButton, () => offer.rewards);
    }

    static (SceneObject button, AdFace face, Action setup, Func<int> rewards) ButtonOffer()
    {
        // Both the callback and the returned closure capture this one variable, so the test sees
        // later payments. A failed ad adds 0 here, whereas Offer counts each completion.
        int rewards = 0;
        var frame = Ui.Box("Tile", Ui.WatchAdButton("CLAIM", out var face).Out(out SceneObject button));
        var adButton = button.Add(
            new AdButton
            {
                adFace = face,
                adPlacement = Offer.Placement,
                adTimerPlacement = Offer.Placement,
                toCallOnAction = success => rewards += success ? 1 : 0,
            }
        );
        UIController.instance.sceneObject.Add(frame);
        return (button, face, adButton.SetupButton, () => rewards);
    }

    [Fact]
    public void Free_gems_are_paid_once_and_their_cover_stays_up_when_shown_again()
    {
        using var game = AtHubWithoutAds();
        game.WaitUntil(() => TimeController.GetEpochTime() > 0);
        var (tile, button, cover, timeLeft) = GemTile();

        game.Click(button).Run(2);
        // Hiding and showing the tile makes it set itself up again. A second payment would bring
        // the gems to 10 instead of 5, and a forgotten timer would drop the cover.
        tile.SetActive(false);
        tile.SetActive(true);
        game.Step();

        Assert.Equal((5, true), (CoinsController.instance.gems.Get(), cover.activeSelf));
        Assert.Matches(@"^Back in \d+:\d\d:\d\d$", timeLeft.text);
    }

    /// <summary>A tile of free gems for an ad, on the screen.</summary>
    static (SceneObject tile, SceneObject button, SceneObject cover, Text timeLeft) GemTile()
    {
        var tile = Ui.Box(
            "Tile",
            Ui.WatchAdButton("", out var face).Out(out SceneObject button),
            Ui.Cover(Palette.Dim).Out(out SceneObject cover).With(Ui.Label(TextStyle.Counter).Out(out Text timeLeft))
        );
        button.Add(
            new GemAdButton
            {
                adFace = face,
                adPlacement = "gems",
                adTimerPlacement = "gems",
                blocker = cover,
                timeLeftText = timeLeft,
                timeLeftVariable = new("timeLeft"),
                gemsAdAmount = new("TestGems", 5),
            }
        );
        UIController.instance.sceneObject.Add(tile);
        return (tile, button, cover, timeLeft);
    }

    [Fact]
    public void A_gem_tile_that_is_gone_before_its_ad_ends_is_paid_nothing_by_it_or_a_later_ad()
    {
        using var game = TestGame.AtHub();
        game.WaitUntil(() => TimeController.GetEpochTime() > 0);
        var (tile, button, _, _) = GemTile();
        // Ads are on in this test, so the tile can be destroyed while the card is still up and its
        // reward is pending.
        game.Click(button).RunUntil(() => game.IsShown("HouseAdCard"));
        tile.Destroy();
        game.WatchAd().Run(1);

        // A handler left behind by the destroyed tile would be called by this unrelated ad and add
        // 5 gems.
        AdsController.ShowRewardAd("later");
        game.WatchAd().Run(1);
        Assert.Equal(0, CoinsController.instance.gems.Get());
    }

    static TestGame AtHubWithoutAds()
    {
        var game = TestGame.AtHub();
        AdsController.instance.adsRemoved = true;
        return game;
    }

    sealed class Offer : AdPopup
    {
        public int rewards;

        public const string Placement = "offer";

        protected override string adTimerPlacement => Placement;
        protected override string adPlacement => "offer";

        /// <summary>
        /// Counts before the base class reacts, and whatever the value of success.
        /// </summary>
        protected override void OnAdComplete(bool success)
        {
            rewards++;
            base.OnAdComplete(success);
        }
    }
}
