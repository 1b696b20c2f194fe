/*
 * Puts zombies on small hills written as text and checks how they cling to the boulder, take
 * damage, die, freeze, fade and shove. A test builds its hill through Yard, steps the simulated
 * game for a stated time and then reads hit points, bodies and sprites. Yard's list of zombies
 * runs from left to right, so an index stands for a place on the hill.
 */
using static Tumbrook.Tests.Yard;

namespace Tumbrook.Tests;

public sealed class ZombieTests
{
    [Fact]
    public void A_horde_clings_drags_and_is_ground_away_without_stopping_the_boulder()
    {
        using var game = Ramming("horde 5 at=6");
        game.RunUntil(() => boulder.zombieHandler.connectedZombies.Count == 5);

        float slowest = float.MaxValue;
        // The condition also does the measuring: it keeps the lowest speed seen so far, and ends
        // the run early if the boulder rolls backwards.
        game.RunUntil(() => (slowest = Math.Min(slowest, boulder.rigid2d.velocity.X)) < 0 || run.killedZombies == 5, 4)
            .Step();

        Assert.InRange(slowest, 4, 11);
        Assert.Empty(boulder.zombieHandler.connectedZombies);
        Assert.Empty(All<Joint>());
    }

    [Fact]
    public void Left_alone_on_a_steep_slope_each_kind_keeps_its_place_and_only_the_jumper_leaves_the_ground()
    {
        using var game = On(
            "flat 8\nslope 24 9 | zombies 1 | zombies 1 kind=Strong | zombies 1 kind=Jumping | fliers 1"
        );
        // Keeps the boulder from rolling into the group, which would move zombies that are meant
        // to stand alone.
        boulder.DisablePhysics();
        game.Run(1);
        var zombies = All<Zombie>();
        var places = zombies.ConvertAll(zombie => zombie.rb.position);

        float rise = 0;
        // Index 2 is the jumper and index 3 the flier, following the order of the pieces on the
        // slope.
        for (int frame = 0; frame < 300; frame++, game.Step())
            rise = Math.Max(rise, zombies[2].rb.velocity.Y);

        Assert.All(zombies.Zip(places), pair => Assert.InRange(pair.First.rb.position.X - pair.Second.X, -1.5f, 1.5f));
        Assert.All(zombies, zombie => Assert.InRange(zombie.rb.rotation, -20, 20));
        Assert.InRange(zombies[3].rb.position.Y - places[3].Y, -1, 1);
        Assert.True(rise > 5);
        Assert.True(zombies[0].rb.isSleeping);
    }

    [Fact]
    public void Damage_is_gated_by_tier_and_a_kill_pays_once_in_whole_coins()
    {
        using var game = Showing("zombies 1", "difficulty=2");
        var zombie = All<Zombie>()[0];
        Assert.Equal(2 * zombie.GetInitialHP(), zombie.hp);

        zombie.TakeDamage(10, damageTier: 5, playHitFlash: true);
        zombie.TakeDamage(10, damageTier: -1, playHitFlash: true);
        zombie.invincibility = 0.1f;
        zombie.TakeDamage(1000, playHitFlash: true);
        // The first two hits ask for 20 together and take 14.9, so the tiers withhold 5.1. The hit
        // for 1000 lands during invincibility and adds nothing.
        Assert.Equal(14.9f, zombie.maxHp - zombie.hp, 0.01f);
        game.Run(0.2f);
        Assert.All(zombie.flashSprites, sprite => Assert.Equal(Color.Clear, sprite.flash));
        var bar = Scene.Find<ZombieHPBar>()!;
        Assert.Equal(zombie.hp / zombie.maxHp * 1.35f, bar.healthBar.sceneObject.localScale.X, 0.001f);

        zombie.reward = 2.9f;
        // CoinsPaidBy leaves out the bounty for the kill itself, so what remains is the reward of
        // 2.9, cut to 2.
        Assert.Equal(2, CoinsPaidBy(() => zombie.TakeDamage(zombie.hp, playHitFlash: false)));
        Assert.Equal(0, CoinsPaidBy(() => zombie.SetDead(Vector2.Zero)));
        game.Step(2);
        Assert.Equal(1, run.killedZombies);
        Assert.False(bar.sceneObject.activeSelf);
    }

    [Fact]
    public void A_zombie_torn_off_by_distance_cannot_cling_again_for_half_a_second()
    {
        using var game = Showing("zombies 1 at=20");
        var zombie = All<Zombie>()[0];
        Assert.True(zombie.SetConnected(true));

        // Waits 0.4 s after the break, still inside the half second; the 0.15 s further down
        // brings it to 0.55 s, just past it.
        game.RunUntil(() => !zombie.connected, 0.1f).Run(0.4f);
        Assert.False(zombie.SetConnected(true));

        game.Run(0.15f);
        Assert.Equal(default, zombie.RequireComponent<Collider>().excludedLayers);
        Assert.True(zombie.SetConnected(true));
    }

    [Fact]
    public void A_frozen_zombie_shatters_and_a_shot_flier_falls()
    {
        using var game = Showing("zombies 1 at=3 | fliers 1 height=4 at=6");
        var (frozen, flier) = (All<Zombie>()[0], All<Zombie>()[1]);
        frozen.StartRoutine(frozen.FreezeZombie(frozen.sceneObject, 0.5f, 0));
        Assert.Equal(frozen.maxHp / 2, frozen.hp);
        float height = flier.rb.position.Y;

        // The hit points are read now, after freezing has halved them, so the delayed hit takes
        // exactly what is left.
        frozen.StartRoutine(frozen.TakeDamageAfterPause(0.1f, frozen.hp, default));
        flier.TakeDamage(1000, playHitFlash: true);
        game.Run(0.8f);

        Assert.All(frozen.flashSprites, sprite => Assert.False(sprite.enabled));
        Assert.True(flier.rb.position.Y < height - 2);
    }

    [Fact]
    public void A_fading_zombie_is_gone_in_five_seconds_and_a_shoving_one_shoves_at_most_every_two()
    {
        using var game = Showing("zombies 2 at=8");
        var (fading, shoving) = (All<Zombie>()[0], All<Zombie>()[1]);
        fading.StartRoutine(fading.I_FadeBodyParts());
        game.Run(3.6f);
        // Assert.All passes on an empty list, so the sprites must be shown to exist first.
        Assert.NotEmpty(fading.sprites);
        Assert.All(fading.sprites, sprite => Assert.InRange(sprite.color.a, 0.5f, 0.8f));
        game.Run(1.6f);
        Assert.False(fading.IsAlive());

        shoving.force = 2000;
        float Shove()
        {
            float before = boulder.rigid2d.velocity.X;
            shoving.PushBoulder(boulder.position);
            game.Run(0.05f);
            return boulder.rigid2d.velocity.X - before;
        }
        Assert.True(Shove() < -1, "The first shove, more than two seconds after the level began, pushes back.");
        // Comes about 0.05 s after the first shove, so it must change next to nothing. The 2 s run
        // that follows makes the third shove due.
        Assert.InRange(Shove(), -0.5f, 0.5f);
        game.Run(2);
        Assert.True(Shove() < -1);
    }
}
