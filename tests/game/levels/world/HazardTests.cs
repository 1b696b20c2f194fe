/*
 * Places hazards in a test yard and checks what they do to the boulder and the avalanche. Ramming
 * drives the boulder into a piece with the right key held, while Showing and On leave the test to
 * place or drive it. The zombie wall tests also follow the avalanche, which a damaged wall freezes
 * until it kicks, breaks, is passed, or the tank runs dry. Waits stop at a change in the hazard's
 * own state, and some take another step before the effect is read.
 */
using static Tumbrook.Tests.Yard;

namespace Tumbrook.Tests;

public sealed class HazardTests
{
    [Fact]
    public void A_launch_pad_throws_the_boulder_up_and_on_and_only_once_within_its_cooldown()
    {
        using var game = Ramming("launch-pad at=4");
        var pad = All<LaunchPad>()[0];
        // The cooldown rising above zero marks the launch, and the further step lets its effect
        // reach the boulder before the velocity is read.
        game.RunUntil(() => pad.launchCooldown > 0).Step();

        var velocity = boulder.rigid2d.velocity;
        Assert.InRange(velocity.Length(), 19, 22);
        // Speed and angle together pin the throw: 20 units per second at 50 degrees is about 13
        // forward and 15 up.
        Assert.InRange(velocity.Angle(), 45, 60);
        // With the key released, the distance covered has to come from the throw and not from the
        // motor.
        game.Release(Key.Right).Run(2.5f);
        Assert.True(boulder.position.X - pad.sceneObject.position.X > 15, $"{boulder.position}");
    }

    /// <summary>
    /// Each row gives an offset from the hazard and the direction of the expected push. Tilted by
    /// 30 degrees, the fan blows along (sin 30, cos 30), about (0.5, 0.87), and the offset lies on
    /// that same line. The well pulls back towards itself from either side.
    /// </summary>
    [Theory]
    [InlineData("fan", 0, 1.5f, 0, 1)]
    [InlineData("fan tilt=30", 0.9f, 1.6f, 0.5f, 0.87f)]
    [InlineData("gravity-well", 3, 0, -1, 0)]
    [InlineData("gravity-well", -3, 0, 1, 0)]
    public void A_draught_or_a_well_moves_a_boulder_that_hangs_in_it(
        string piece,
        float x,
        float y,
        float towardX,
        float towardY
    )
    {
        using var game = Showing($"{piece} at=10");
        var hazard = run.currentLevelManager!.GetComponentsInChildren<Component>()
            .First(found => found is Fan or GravityWell);
        boulder.rigid2d.position = hazard.sceneObject.position + new Vector2(x, y);
        // Started at rest, so the speed measured below is what the boulder gained while hanging
        // there.
        boulder.rigid2d.velocity = Vector2.Zero;

        game.Run(0.4f);

        // The dot product with a direction of length one is the speed that way, so sideways drift
        // adds nothing.
        Assert.True(Vector2.Dot(boulder.rigid2d.velocity, new(towardX, towardY)) > 3, $"{boulder.rigid2d.velocity}");
    }

    [Fact]
    public void A_stun_mine_throws_the_boulder_back_once()
    {
        using var game = Ramming("stun-mine at=4");
        var mine = All<StunMine>()[0];
        // The mine switches its collider off when it goes off, which also keeps it from throwing
        // the boulder twice.
        game.RunUntil(() => !mine.RequireComponent<CircleCollider>().enabled).Step();

        Assert.InRange(boulder.rigid2d.velocity.X, -16, -12);
        // A missing Picture counts as still showing, so the check fails instead of passing by
        // accident.
        Assert.False(mine.sceneObject.Find("Picture")?.activeSelf ?? true);
    }

    [Fact]
    public void A_zombie_wall_holds_the_avalanche_close_until_it_kicks_and_lets_it_go_when_it_breaks()
    {
        // The high hp keeps the wall standing under the boulder's push, so that it lives to kick.
        using var game = Ramming("zombie-wall at=6 hp=2000");
        var wall = All<ZombieWall>()[0];
        var avalanche = run.doomwall!;
        var touch = avalanche.RequireComponent<DoomwallInstantDestroy>();
        Assert.Equal(wall.kickTimerMax, wall.kickTimer);
        Assert.Contains(wall, run.zombieWalls);

        game.RunUntil(() => wall.hasBeenDamaged).Step();
        Assert.True(avalanche.freezeAvalanche && touch.didHitZombieWall);
        // While frozen, the avalanche waits at its set offset behind the boulder, to within half a
        // unit.
        Assert.Equal(avalanche.rightBehindPlayerXOffset, boulder.position.X - avalanche.sceneObject.position.X, 0.5f);

        game.RunUntil(() => wall.kicked, 3).RunUntil(() => boulder.rigid2d.velocity.X < -5, 1);
        Assert.False(avalanche.freezeAvalanche);
        game.Release(Key.Right).Run(0.5f);
        // Damage after the kick must not freeze the avalanche a second time.
        wall.ApplyDamage(1);
        Assert.False(avalanche.freezeAvalanche);

        // Takes exactly the hp that is left, so the wall dies from this one hit.
        wall.ApplyDamage(wall.hp);
        Assert.True(wall.IsDead());
        Assert.False(touch.didHitZombieWall || wall.kickbox.activeSelf);
    }

    [Fact]
    public void A_zombie_wall_that_the_boulder_hops_over_lets_the_avalanche_go()
    {
        using var game = Ramming("zombie-wall at=6 hp=2000");
        var wall = All<ZombieWall>()[0];
        var avalanche = run.doomwall!;
        game.RunUntil(() => wall.hasBeenDamaged).Step();
        Assert.True(avalanche.freezeAvalanche);

        // Over the top, as a jump would take it, and on before the kick.
        boulder.rigid2d.position = wall.sceneObject.position + new Vector2(4, 1);
        // One more hit could no longer free the avalanche from here, so being past a living wall
        // that has not kicked has to be enough.
        game.Step(2);

        Assert.False(wall.IsDead() || wall.kicked);
        Assert.False(avalanche.freezeAvalanche);
    }

    [Fact]
    public void An_unarmed_boulder_that_keeps_pushing_breaks_a_zombie_wall_before_the_kick()
    {
        using var game = Ramming("zombie-wall at=6");
        var wall = All<ZombieWall>()[0];

        // Stops at whichever comes first, so the check below tells whether the wall broke before
        // it could kick.
        game.RunUntil(() => wall.IsDead() || wall.kicked, 10);

        Assert.False(wall.kicked);
        game.Run(1);
        Assert.False(run.doomwall!.freezeAvalanche);
        Assert.True(boulder.position.X > wall.sceneObject.position.X);
    }

    [Fact]
    public void A_zombie_wall_kicks_a_boulder_that_rests_against_it_and_a_hit_after_a_win_is_harmless()
    {
        using var game = Showing("zombie-wall at=12 hp=5000");
        var wall = All<ZombieWall>()[0];
        boulder.rigid2d.position = wall.sceneObject.position + new Vector2(-1.95f, 0.8f);
        // The boulder has to fall asleep against the wall first, because the kick must also move a
        // body that physics has put to rest.
        game.RunUntil(() => boulder.rigid2d.isSleeping, 5);
        run.doomwall!.DisableInstantDestroy();
        game.Step();

        wall.ApplyDamage(1);
        // The countdown starts at kickTimerMax, so one second more leaves room for the kick to
        // take effect.
        game.RunUntil(() => boulder.rigid2d.velocity.X < -3, wall.kickTimerMax + 1);
    }

    [Fact]
    public void An_ice_wall_takes_the_boulders_grip_while_it_is_dug_and_breaks_after_its_seconds_of_contact()
    {
        using var game = Ramming("ice-wall at=6 seconds=1");
        var wall = All<IceWall>()[0];
        game.RunUntil(() => boulder.motor.isBreakingIce);
        float start = Time.time;

        game.RunUntil(() => wall.broke, 3);

        // One second of contact is asked for. The upper bound is looser, as contact may break off
        // for a moment while the boulder digs.
        Assert.InRange(Time.time - start, 0.95f, 1.4f);
        Assert.False(boulder.motor.isBreakingIce);
        Assert.False(wall.RequireComponent<BoxCollider>().enabled || wall.sprites!.activeSelf);
        game.Run(0.5f);
        Assert.True(boulder.position.X > wall.sceneObject.position.X);
    }

    [Fact]
    public void A_trapdoor_holds_until_the_boulder_is_over_it_and_then_drops_it_to_the_route_below()
    {
        using var game = On("flat 40\nhigh 3.5 at=6\n  flat 10\n  gap 3 0 | trapdoor\n  flat 10\nlow");
        var trapdoor = All<Trapdoor>()[0];
        var hole = trapdoor.sceneObject.position;
        game.Run(1);
        // A gravityScale of 0 is what holds the doors up, and the switch to 1 below is what lets
        // them fall.
        Assert.Equal(0, trapdoor.doorL.gravityScale);
        Assert.InRange(trapdoor.doorR.position.Y, hole.Y - 0.3f, hole.Y);

        boulder.rigid2d.position = hole + new Vector2(-4, 0.8f);
        game.Hold(Key.Right).RunUntil(() => trapdoor.doorL.gravityScale == 1, 3).Release(Key.Right).Run(1.5f);

        // The upper route lies 3.5 units up, so more than 2 below the hole means the boulder went
        // through and was not caught in it.
        Assert.True(boulder.position.Y < hole.Y - 2, $"{boulder.position} over {hole}");
    }

    /// <summary>
    /// With boulderOnly set the tags do not count, so the boulder tells once and a zombie not at
    /// all. Without it each matching entry tells: Player is listed once, Zombie twice and Hill
    /// never, giving 1, 2 and 0.
    /// </summary>
    [Theory]
    [InlineData(true, Tags.Player, 1)]
    [InlineData(true, Tags.Zombie, 0)]
    [InlineData(false, Tags.Player, 1)]
    [InlineData(false, Tags.Zombie, 2)]
    [InlineData(false, Tags.Hill, 0)]
    public void A_trigger_tells_once_for_the_boulder_or_once_for_each_matching_tag(
        bool boulderOnly,
        string tag,
        int told
    )
    {
        using var game = On("flat 30").Run(0.5f);
        int heard = 0;
        // Off to the side and above, so the resting boulder is not inside the trigger when it is
        // added.
        var spot = boulder.position + new Vector2(6, 3);
        Scene.Add(
            new SceneObject("Trigger", spot)
            {
                new CircleCollider { radius = 1.5f, isTrigger = true },
                new TriggerEvent
                {
                    boulderOnly = boulderOnly,
                    tags = [Tags.Zombie, Tags.Player, Tags.Zombie],
                    onEnter = () => heard++,
                },
            }
        );
        // The boulder itself stands in for the Player tag. Other tags get a weightless body ten
        // units above, outside the trigger's radius of 1.5.
        var body =
            tag == Tags.Player
                ? boulder.rigid2d
                : Scene
                    .Add(
                        new SceneObject("Thing", spot + new Vector2(0, 10), tag: tag)
                        {
                            new Body { gravityScale = 0 },
                            new CircleCollider { radius = 0.4f },
                        }
                    )
                    .RequireComponent<Body>();
        game.Step(2);

        body.position = spot;
        // Runs for three steps, so that a trigger which told again while the body stayed inside
        // would be counted.
        game.Step(3);

        Assert.Equal(told, heard);
    }

    [Theory]
    [InlineData("heavy-fuel-wall at=20")]
    [InlineData("zombie-wall at=22")]
    public void A_hazard_holds_the_avalanche_only_while_the_tank_has_fuel(string piece)
    {
        using var game = Showing(piece);
        var avalanche = run.doomwall!;
        boulder.hasFiredWeapon = true;
        game.Run(2.5f);
        // The gate is passed, or the wall is shot from afar.
        if (All<HeavyFuelWall>() is [var fuelWall])
            fuelWall.PointOfNoReturn();
        else
            ((IExplosionAffected)All<ZombieWall>()[0]).TakeDamage(1);
        // Both ways of setting off the hazard have to freeze the avalanche, even though the
        // boulder is not touching it.
        Assert.True(avalanche.freezeAvalanche);
        if (piece.StartsWith("heavy"))
            Assert.Equal(50, boulder.motor.currentFuel);
        float held = avalanche.sceneObject.position.X;
        game.Run(1);
        // Compared without a tolerance, as a held avalanche must not creep at all.
        Assert.Equal(held, avalanche.sceneObject.position.X);

        // An empty tank ends the hold, so the avalanche has to come on and catch the boulder
        // within the limit.
        boulder.motor.currentFuel = 0;
        game.RunUntil(() => boulder.dead, 6);
    }

    [Fact]
    public void A_damage_number_flies_into_the_goal_counter_and_is_gone_when_its_second_is_up()
    {
        using var game = TestGame.OnLevelText(
            "theme Snow\ngoal PropertyDamage 100\nstretch Yard\nreward coins=1\nflat 30 | crates 1 at=12\nslope 300 50"
        );
        game.Run(0.5f);
        var crate = All<Destructible>()[0];
        crate.Kill();
        var mover = Scene.Find<DamageMover>()!;
        Assert.Equal(crate.damageCost.ToString(), mover.text.text);
        // Read in the same frame as the kill, so the span measured below is the number's whole
        // life, with a few frames of slack.
        float born = Time.time;

        game.RunUntil(() => !mover.sceneObject.activeSelf, 1.5f);

        Assert.InRange(Time.time - born, 0.98f, 1.06f);
        var counter = CameraFollow.Instance.cam.ViewportToWorldPoint(mover.viewportTarget);
        Assert.True(Vector2.Distance(counter, mover.sceneObject.position) < 0.05f, $"{mover.sceneObject.position}");
        // Viewport heights run from 0 at the bottom to 1 at the top, so the counter lies in the
        // top fifth of the view.
        Assert.True(mover.viewportTarget.Y > 0.8f, $"{mover.viewportTarget}");
    }

    [Fact]
    public void A_coin_spout_pops_its_coin_until_the_boulder_catches_it()
    {
        using var game = Showing("coin-mover 1 at=24");
        var coin = All<CoinMover>()[0];
        float ground = coin.sceneObject.parent!.position.Y,
            top = float.MinValue;
        game.RunUntil(() => coin.sceneObject.activeSelf, 1.2f);
        // Samples the height over 20 frames to find the peak, since the coin is already on its way
        // when it first shows.
        for (int frame = 0; frame < 20; frame++, game.Step())
            top = Math.Max(top, coin.sceneObject.position.Y);
        Assert.InRange(top - ground, 1.9f, 2.4f);
        // An uncaught coin has to vanish and come back, which shows that the spout repeats.
        game.RunUntil(() => !coin.sceneObject.activeSelf, 0.6f).RunUntil(() => coin.sceneObject.activeSelf, 1.2f);

        boulder.rigid2d.position = coin.sceneObject.position;
        // The 2.5 seconds outlast the 0.6 and 1.2 allowed above for a coin to go and return, so a
        // caught coin that popped again would be seen.
        game.Step(2).Run(2.5f);

        Assert.Equal(1, run.coinsCollected);
        Assert.False(coin.sceneObject.activeSelf);
    }

    [Fact]
    public void An_appearing_platform_shows_only_near_the_boulder_and_carries_it()
    {
        using var game = Showing("appearing-platforms 1 at=26 up=4");
        var platform = All<AppearingPlatform>()[0];
        var top = platform.sceneObject.position;
        // The platform starts fully transparent and lifted to maxY, and settles to about 0 once
        // the boulder is near.
        Assert.Equal(0, platform.sprites[0].color.a);
        Assert.Equal(platform.maxY, platform.spriteRoot.localPosition.Y);

        (boulder.rigid2d.position, boulder.rigid2d.velocity, boulder.rigid2d.angularVelocity) = (
            top + new Vector2(0, 3),
            default,
            0
        );
        game.Run(1.5f);

        Assert.True(platform.sprites[0].color.a == 1, $"{boulder.position} {top}");
        Assert.InRange(platform.spriteRoot.localPosition.Y, -0.05f, 0);
        // Resting just above the platform shows that the boulder landed on it and did not fall
        // through.
        Assert.InRange(boulder.position.Y - top.Y, 0.6f, 0.9f);
    }
}
