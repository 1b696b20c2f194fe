using static Tumbrook.Tests.Yard;

namespace Tumbrook.Tests;

public sealed class HazardTests
{
    [Fact]
    public void A_launch_pad_throws_the_boulder_up_and_on_and_only_once_within_its_cooldown()
    {
        using var game = Ramming("launch-pad at=4");
        var pad = All<LaunchPad>()[0];
        game.RunUntil(() => pad.launchCooldown > 0).Step();

        var velocity = boulder.rigid2d.velocity;
        Assert.InRange(velocity.Length(), 19, 22);
        Assert.InRange(velocity.Angle(), 45, 60);
        game.Release(Key.Right).Run(2.5f);
        Assert.True(boulder.position.X - pad.sceneObject.position.X > 15, $"{boulder.position}");
    }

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
        boulder.rigid2d.velocity = Vector2.Zero;

        game.Run(0.4f);

        Assert.True(Vector2.Dot(boulder.rigid2d.velocity, new(towardX, towardY)) > 3, $"{boulder.rigid2d.velocity}");
    }

    [Fact]
    public void A_stun_mine_throws_the_boulder_back_once()
    {
        using var game = Ramming("stun-mine at=4");
        var mine = All<StunMine>()[0];
        game.RunUntil(() => !mine.RequireComponent<CircleCollider>().enabled).Step();

        Assert.InRange(boulder.rigid2d.velocity.X, -16, -12);
        Assert.False(mine.sceneObject.Find("Picture")?.activeSelf ?? true);
    }

    [Fact]
    public void A_zombie_wall_holds_the_avalanche_close_until_it_kicks_and_lets_it_go_when_it_breaks()
    {
        using var game = Ramming("zombie-wall at=6");
        var wall = All<ZombieWall>()[0];
        var avalanche = run.doomwall!;
        var touch = avalanche.RequireComponent<DoomwallInstantDestroy>();
        Assert.Equal(wall.kickTimerMax, wall.kickTimer);

        game.RunUntil(() => wall.hasBeenDamaged).Step();
        Assert.True(avalanche.freezeAvalanche && touch.didHitZombieWall);
        Assert.Equal(avalanche.rightBehindPlayerXOffset, boulder.position.X - avalanche.sceneObject.position.X, 0.5f);

        game.RunUntil(() => wall.kicked, 3).RunUntil(() => boulder.rigid2d.velocity.X < -5, 1);
        Assert.False(avalanche.freezeAvalanche);
        game.Release(Key.Right).Run(0.5f);
        wall.ApplyDamage(1);
        Assert.False(avalanche.freezeAvalanche);

        wall.ApplyDamage(wall.hp);
        Assert.True(wall.IsDead());
        Assert.False(touch.didHitZombieWall || wall.kickbox.activeSelf);
    }

    [Fact]
    public void A_zombie_wall_kicks_a_boulder_that_rests_against_it_and_a_hit_after_a_win_is_harmless()
    {
        using var game = Showing("zombie-wall at=12");
        var wall = All<ZombieWall>()[0];
        boulder.rigid2d.position = wall.sceneObject.position + new Vector2(-1.95f, 0.8f);
        game.RunUntil(() => boulder.rigid2d.isSleeping, 5);
        run.doomwall!.DisableInstantDestroy();
        game.Step();

        wall.ApplyDamage(1);
        game.RunUntil(() => boulder.rigid2d.velocity.X < -5, wall.kickTimerMax + 1);
    }

    [Fact]
    public void An_ice_wall_takes_the_boulders_grip_while_it_is_dug_and_breaks_after_its_seconds_of_contact()
    {
        using var game = Ramming("ice-wall at=6 seconds=1");
        var wall = All<IceWall>()[0];
        game.RunUntil(() => boulder.motor.isBreakingIce);
        float start = Time.time;

        game.RunUntil(() => wall.broke, 3);

        Assert.InRange(Time.time - start, 0.95f, 1.4f);
        Assert.False(boulder.motor.isBreakingIce);
        Assert.False(wall.RequireComponent<BoxCollider>().enabled || wall.sprites!.activeSelf);
        game.Run(0.5f);
        Assert.True(boulder.position.X > wall.sceneObject.position.X);
    }
}
