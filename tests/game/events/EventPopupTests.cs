/*
 * Opens the event notice and the event reward popup straight from PopupController inside a running
 * game, then clicks them by path and checks what is shown, paid out and called back. The tests
 * start from AtHubWithEvent because the popups are fed from the running event, either itself or
 * the altered copy that Ended makes. Reward tests go through Revealed before they click or read
 * the popup, and run for Settled after a click so that closing has finished.
 */
using static Tumbrook.Tests.Owned;

namespace Tumbrook.Tests;

public sealed class EventPopupTests
{
    /// <summary>
    /// The extra tenth of a second carries a wait past the end of the animation instead of stopping
    /// right on it.
    /// </summary>
    const float Settled = BasePopup.ANIM_DURATION + 0.1f;

    static PopupController popups => PopupController.instance;
    static EventRewardPopup rewardPopup => popups.eventRewardPopup;
    /// <summary>
    /// Fails the test at once when no event is running, so callers need no null check.
    /// </summary>
    static EventInfo running => Assert.IsType<EventInfo>(EventsController.instance?.eventInfo);

    /// <summary>
    /// The 100 coins and 10 gems are the balances that the claim and close tests count from.
    /// </summary>
    static TestGame AtHubWithEvent(GameSetup? setup = null) =>
        TestGame
            .AtHub(coins: 100, gems: 10, level: 4, setup: setup)
            .RunUntil(() => EventsController.instance is { isEventActive: true });

    /// <summary>An ended copy of the running period, finished at <paramref name="rank"/>, whose top three win the prize.</summary>
    static EventInfo Ended(int rank, LootboxReward prize)
    {
        // The trip through JSON yields a separate object, so the rank and rewards set below do not
        // alter the running event.
        var ended = EventInfo.FromJSON(Json.ParseObject(Json.Write(running.ToJSONNode())));
        ended.SetEndEventRank(rank);
        // The band includes both ends: ranks 1 and 3 win the prize, while -1 falls outside it.
        ended.rewards = [new(1, 3, prize)];
        return ended;
    }

    /// <summary>
    /// Weapon types count up from Laser, so no two rewards share a type. The 2 given to each is the
    /// level the claim test later finds in the inventory.
    /// </summary>
    static LootboxReward Prize(int weapons = 1, int coins = 300, int gems = 5) =>
        new()
        {
            weapons = [.. Enumerable.Range(0, weapons).Select(i => new WeaponReward(WeaponType.Laser + i, 2))],
            coinReward = coins,
            gemReward = gems,
        };

    static TestGame Revealed(TestGame game) => game.RunUntil(() => game.CanClick("EventRewardPopup/Claim"));

    [Fact]
    public void The_notice_shows_the_event_in_the_players_language_and_ignores_a_hasty_click()
    {
        using var game = AtHubWithEvent(new GameSetup { systemLanguage = "German" });
        int closes = 0;
        popups.eventInfoPopup.Show(running, () => closes++);
        // Three frames leave the popup still opening, so this Hide must neither close it nor run
        // the callback.
        game.Step(3);
        popups.eventInfoPopup.Hide();
        game.Run(Settled);

        Assert.Equal("Abendrot-Rallye", popups.eventInfoPopup.titleText.text);
        Assert.StartsWith("Ein frischer Fels", game.TextOf("EventInfoPopup/Description"));
        Assert.Equal((true, 0), (game.IsShown("EventInfoPopup"), closes));

        game.Click("EventInfoPopup/Go").Run(Settled);
        Assert.Equal((false, 1), (game.IsShown("EventInfoPopup"), closes));
    }

    /// <summary>
    /// The view holds four slots plus the leftover. Three or four tiles fit, so the row stays at 0
    /// and scrolling is off. Seven tiles in a bare four-slot view overflow by three, which gives a
    /// slide of minus three slot widths and turns scrolling on.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 0, false)]
    [InlineData(4, 0, 0, false)]
    [InlineData(7, 0, -3 * LootTiles.SlotWidth, true)]
    [InlineData(7, 100, -100 - 2 * LootTiles.SlotWidth, true)]
    public void Prizes_beyond_the_row_slide_it_along_and_let_it_scroll(
        int weapons,
        float leftover,
        float slid,
        bool scrolls
    )
    {
        using var game = AtHubWithEvent();
        var view = rewardPopup.rewardsScrollRect.uiRect;
        view.SetSize(Axis.Horizontal, 4 * LootTiles.SlotWidth + leftover);
        // With coins and gems at zero only the weapons make tiles, so the tile count equals the
        // weapon count.
        rewardPopup.Show(Ended(2, Prize(weapons, coins: 0, gems: 0)), "EVENT_REWARD", null, null);
        Revealed(game);

        Assert.Equal(weapons, rewardPopup.rewardContainers.Count);
        Assert.Equal(
            (slid, scrolls),
            (rewardPopup.rewardsContainer.anchoredPosition.X, rewardPopup.rewardsScrollRect.enabled)
        );
        Assert.Equal("You finished 2nd.", game.TextOf("EventRewardPopup/Place"));
    }

    [Fact]
    public void A_place_that_no_band_covers_can_be_claimed_for_nothing_and_clears_the_earlier_prizes()
    {
        using var game = AtHubWithEvent();
        // Leaves tiles behind for the next showing to clear. It is closed and not claimed, so the
        // wallets still hold 100 and 10 afterwards.
        rewardPopup.Show(Ended(1, Prize(weapons: 2)), "EVENT_REWARD", null, null);
        Revealed(game).Click("EventRewardPopup/Close").Run(Settled);
        int claims = 0;

        rewardPopup.Show(Ended(-1, Prize()), "EVENT_REWARD", () => claims++, null);
        Revealed(game);
        Assert.Empty(rewardPopup.rewardContainers);
        // Looks at the container as well as the list, since a tile dropped from the list alone
        // would stay on screen.
        Assert.DoesNotContain(rewardPopup.rewardsContainer.children, tile => tile.IsAlive());
        Assert.Equal((true, "Close"), (game.Shows("No prize this time."), game.TextOf("EventRewardPopup/Claim")));

        // Claiming nothing still runs the claim callback once, and the balances do not move.
        game.Click("EventRewardPopup/Claim").Run(Settled);
        Assert.Equal(
            (1, 100, 10, false),
            (claims, wallets.coins.Get(), wallets.gems.Get(), game.IsShown("EventRewardPopup"))
        );

        // A covered place must bring the label back from "Close", because the same popup object is
        // used again.
        rewardPopup.Show(Ended(1, Prize()), "EVENT_REWARD", null, null);
        Assert.Equal("Claim", Revealed(game).TextOf("EventRewardPopup/Claim"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_claim_pays_into_the_active_wallet_and_inventory_and_gems_into_the_gem_wallet(bool isEventMode)
    {
        using var game = AtHubWithEvent();
        StateController.isEventMode = isEventMode;
        // The setup gives no event coin balance, so the starting amount is read here and compared
        // by difference.
        int eventCoins = wallets.eventCoins.Get();
        rewardPopup.Show(Ended(3, Prize()), "EVENT_REWARD", null, null);
        Revealed(game).Click("EventRewardPopup/Claim").Run(Settled);

        var (paid, unpaid) = isEventMode
            ? (Inventory.eventInventory!, inventory)
            : (inventory, Inventory.eventInventory!);
        Assert.Equal(2, paid.GetCurrentWeaponLevel(WeaponType.Laser));
        Assert.NotEqual(2, unpaid.GetCurrentWeaponLevel(WeaponType.Laser));
        // Outside event mode the coins go from 100 to 400 and event coins stay put. In event mode
        // the 300 go to event coins instead. Gems have a single wallet, so both cases end at 10 +
        // 5 = 15.
        Assert.Equal(
            (isEventMode ? 100 : 400, isEventMode ? eventCoins + 300 : eventCoins, 15),
            (wallets.coins.Get(), wallets.eventCoins.Get(), wallets.gems.Get())
        );
    }

    [Fact]
    public void Closing_the_reward_grants_nothing()
    {
        using var game = AtHubWithEvent();
        int claims = 0;
        // First place does earn the prize, so unchanged balances can only come from closing
        // without a claim.
        rewardPopup.Show(Ended(1, Prize()), "EVENT_REWARD", () => claims++, null);
        Revealed(game).Click("EventRewardPopup/Close").Run(Settled);

        Assert.Equal((0, 100, 10), (claims, wallets.coins.Get(), wallets.gems.Get()));
    }
}
