/*
 * Checks what the boulder can collect or use on its way: coins, cargo, chests, sacks and the
 * cannon. Ramming rolls the boulder through the pieces, and its optional second argument writes
 * saved values that the test relies on. Showing is used where a test calls the pickup itself.
 * Results are read from the run's counters, the level and the run chest.
 */
using static Tumbrook.Tests.Yard;

namespace Tumbrook.Tests;

public sealed class PickupTests
{
    [Fact]
    public void Rolling_through_collects_coins_cargo_and_the_chest_and_shatters_glass()
    {
        using var game = Ramming("coins 4 | cargo | chest | panes 1");
        var chest = All<LevelChest>()[0];

        game.RunUntil(() => boulder.position.X > 90).Run(1);

        Assert.Equal(4, run.coinsCollected);
        Assert.Equal(1, run.currentLevelManager!.CountCargoPickup());
        Assert.Same(chest, run.collectedLevelChest);
        Assert.False(chest.sceneObject.activeSelf);
        Assert.True(All<GlassWall>()[0].broke);
    }

    [Fact]
    public void Cargo_can_be_picked_up_all_at_once_and_the_damage_on_offer_be_added_up()
    {
        using var game = Showing("cargo | cargo at=12 | block of=Stone at=20 | wall 2 at=24");
        var level = run.currentLevelManager!;
        // Matches the two cargo pieces in the yard, so the dropoff counts as done only when both
        // are picked up.
        level.numCargoPickup = 2;
        Assert.False(level.DidDropoffAllCargo());

        level.ForcePickupAllCargo();
        level.ComputeTotalDamage();

        Assert.Equal((2, true), (level.CountCargoPickup(), level.DidDropoffAllCargo()));
        Assert.Equal(All<Destructible>().Sum(piece => piece.damageCost), level.totalDamageCost);
        Assert.True(level.totalDamageCost > 0);
    }

    [Fact]
    public void A_coin_pays_once_with_the_stretchs_multiplier_twice()
    {
        using var game = Showing("coins 1", "coins=2.3");
        var coin = All<Collectible>()[0];

        // The multiplier is applied twice and the fraction cut off each time: 2 times 2.3 is 4.6,
        // cut to 4, and 4 times 2.3 is 9.2, cut to 9. Cutting only at the end would give 10.
        Assert.Equal((int)((int)(2 * 2.3f) * 2.3f), CoinsPaidBy(coin.Pickup));
        Assert.Equal(0, CoinsPaidBy(coin.Pickup));
        Assert.Equal(1, run.coinsCollected);
    }

    /// <summary>
    /// One coin hangs 3 up and the other 9 up. Without the magnet the boulder passes under both,
    /// and with it only the lower one is drawn in.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void The_magnet_draws_in_only_the_coins_within_its_range(int magnet, int collected)
    {
        using var game = Ramming(
            "coins 1 up=3 | coins 1 up=9",
            () => SaveController.SetInt(CoinsController.COIN_MAGNET_KEY, magnet, SaveController.SaveLocation.LocalOnly)
        );

        game.RunUntil(() => boulder.position.X > 95);

        Assert.Equal(collected, run.coinsCollected);
    }

    [Fact]
    public void A_flying_coin_fills_the_run_chest_when_its_clip_ends()
    {
        using var game = Showing("zombies 1");
        All<Zombie>()[0].SetDead(default);
        // The zombie's coin is still in flight here; the chest gains its value only when the clip
        // ends and the coin is gone.
        Assert.Equal(0, RunChestController.instance!.currentValue);

        game.Run(1);

        Assert.Equal(1, RunChestController.instance.currentValue);
        Assert.Null(Scene.Find<CollectedCoin>());
    }

    [Fact]
    public void A_stored_chest_stays_hidden_and_only_one_sack_is_picked_up_in_a_run()
    {
        using var game = Ramming(
            "chest | booster-sack",
            () => SaveController.SetInt("SINGLE_CHEST_test", 1, SaveController.SaveLocation.LocalOnly)
        );
        Assert.False(All<LevelChest>()[0].sceneObject.activeSelf);
        // Far along the level, so this sack cannot be the one that the boulder picks up.
        var far = Pickups.SackSpawner().At(200, 0);
        foreach (
            var spawner in new[] { All<BoosterSackSpawner>()[0], Scene.Add(far).RequireComponent<BoosterSackSpawner>() }
        )
        {
            game.Step();
            // Both sacks are switched on by hand, so the test does not hang on whether a spawner
            // would show one by itself.
            spawner.show = true;
            spawner.sceneObject.SetActive(true);
        }

        game.RunUntil(() => run.isBoosterPickedUp).Step(2);

        // Picking up the near sack has to hide the other, although nothing touched it.
        Assert.False(far.activeSelf);
    }

    [Fact]
    public void The_cannon_swallows_the_boulder_and_fires_it_through_metal()
    {
        using var game = Ramming("cannon angle=5 at=4 | wall 4 of=Metal at=14");
        // Waits for the boulder to go in and come out again, so the speed read next is that of the
        // shot.
        game.RunUntil(() => boulder.isHeldByCannon).RunUntil(() => !boulder.isHeldByCannon, 1.5f).Step(2);
        Assert.InRange(boulder.rigid2d.velocity.X, 28, 31);

        game.Run(1.2f);

        Assert.True(run.destroyedBoxes >= 2 && boulder.position.X > 78, $"{run.destroyedBoxes} at {boulder.position}");
        // The cannon has to let go of the boulder's body after the shot.
        Assert.Null(All<Cannon>()[0].playerRBody);
    }
}
