/*
 * Checks how the key meter gains, spends, caps and loads, with time moved by hand. WithKeys starts
 * a game at a set amount, and Wait advances the game's clock and then steps a frame. Reloading the
 * scene or relaunching afterwards shows whether the meter's amount and its timing survive. The
 * expected values are counted in whole gain intervals, which Gains converts to time.
 */
using static Tumbrook.Tests.Owned;

namespace Tumbrook.Tests;

public sealed class EnergyTests
{
    static TimeSpan Gains(double count) => TimeSpan.FromSeconds(keys.gainDuration * count);

    static TestGame WithKeys(int amount)
    {
        var game = TestGame.AtHub();
        keys.energy = amount;
        return game;
    }

    static TestGame Wait(TestGame game, TimeSpan span)
    {
        game.clock.Advance(span);
        return game.Step();
    }

    [Fact]
    public void Each_gain_is_paid_once_across_a_pause_a_scene_load_and_a_relaunch()
    {
        using var game = WithKeys(2);
        // Of 2.4 intervals two are paid, 2 + 2 = 4, and 0.4 is left over.
        Wait(game, Gains(2.4));
        Assert.Equal(4, keys.energy);

        game.ReloadScene();
        Assert.Equal(4, keys.energy);
        // The left-over 0.4 plus 1.8 makes 2.2, so two more gains are due. Had the reload or
        // relaunch dropped the remainder, only one would be paid.
        game.Relaunch(after: Gains(1.8));
        Assert.Equal(6, keys.energy);
        game.Relaunch(after: TimeSpan.FromDays(400));
        Assert.Equal((keys.maxEnergy, -1), (keys.energy, keys.GetTimeToNextEnergy()));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_spend_from_a_full_or_overfull_meter_waits_a_whole_interval(int surplus)
    {
        using var game = TestGame.AtHub();
        keys.AddEnergy(surplus, "gift");
        // Ten intervals at a full meter must not be banked, or the spend below would be refilled
        // at once.
        Wait(game, Gains(10));

        Assert.True(EnergyController.instance.UseEnergy(surplus + 1, "chest"));
        Assert.Equal(keys.gainDuration, keys.GetTimeToNextEnergy());
        game.ReloadScene();
        Assert.Equal(keys.maxEnergy - 1, keys.energy);
    }

    [Fact]
    public void A_clock_moved_back_costs_nothing_and_makes_one_gain_due()
    {
        using var game = WithKeys(2);
        game.Relaunch(after: -TimeSpan.FromDays(3));

        // The hub's meter reads the meter at once, so the gain that is due may already be paid.
        Assert.True(
            (keys.energy, keys.GetTimeToNextEnergy()) is (2, 0) || keys.energy == 3,
            $"{keys.energy} keys, the next in {keys.GetTimeToNextEnergy()} s"
        );

        Wait(game, TimeSpan.FromSeconds(2)).ReloadScene();
        Assert.Equal(3, keys.energy);
    }

    [Fact]
    public void The_meter_refuses_an_overdraft_stops_at_thirty_and_is_never_lowered_by_a_refill()
    {
        using var game = WithKeys(1);
        Assert.False(EnergyController.instance.UseEnergy(2, "chest"));
        // The three added to the maximum also reach the amount: 1 + 3 = 4, even without a fill.
        keys.IncreaseMaxEnergy(3, fillEnergy: false);
        Assert.Equal((4, 12), (keys.energy, keys.maxEnergy));

        keys.AddEnergy(99, "gift");
        // The meter stands at 30, above its maximum of 12, and the refill leaves it there.
        keys.SetAsMaxEnergy("refill");
        Assert.Equal(30, keys.energy);
    }

    [Fact]
    public void The_separate_keys_of_an_old_save_become_the_meter_also_beside_an_empty_document()
    {
        using var game = TestGame.AtHub(save: () =>
        {
            Store("MAIN_ENERGY", "");
            Store("ENERGY", 3);
            Store("MAX_ENERGY", 9);
        });

        Assert.StartsWith("""{"amount":3,"maxEnergy":9,""", SaveController.GetString("MAIN_ENERGY"));
    }
}
