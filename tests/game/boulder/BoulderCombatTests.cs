/*
 * Plays fights between the boulder and a single zombie on small hills described as text. Each test
 * pushes up to a chosen distance, lets contact or a weapon do its work, and reads the result from
 * the zombie's health, its joint or the boulder's drag. Approaching leaves the push key held, so a
 * test that wants the boulder to coast has to release it.
 */
namespace Tumbrook.Tests;

public class BoulderCombatTests
{
    const string OneZombie = "slope 40 8\nflat 40 | zombies 1 at=10\nslope 200 40";

    static Boulder boulder => Boulder.Instance;

    static IReadOnlyList<Zombie> clinging => boulder.zombieHandler.connectedZombies;

    /// <summary>Pushes until the hill's zombie is that many units ahead.</summary>
    static Zombie Approach(TestGame game, float distance)
    {
        // The zombie may not exist at first, so the condition also waits for it to appear. The key
        // is still down on return.
        game.Hold(Key.Right)
            .RunUntil(() =>
                Scene.Find<Zombie>() is { } ahead && ahead.sceneObject.position.X - boulder.position.X < distance
            );
        return Scene.Find<Zombie>()!;
    }

    static bool IsPinned(Zombie zombie) => zombie.GetComponentInChildren<DistanceJoint>() is not null;

    [Fact]
    public void A_zombie_that_is_run_over_clings_drags_and_is_ground_away()
    {
        using var game = TestGame.OnHill(OneZombie);
        Zombie zombie = Approach(game, 3);

        game.RunUntil(() => clinging.Contains(zombie), withinSeconds: 1).Step(3);
        // A clinging zombie slows the boulder, and the drag must be exactly zero again once it is
        // dead.
        Assert.True(boulder.rigid2d.linearDrag > 0);
        Assert.True(CameraFollow.Instance.shakeTrauma > 0);

        game.RunUntil(zombie.IsDead, withinSeconds: 5).Step(3);
        Assert.Empty(clinging);
        Assert.Equal(0, boulder.rigid2d.linearDrag);
        Assert.False(IsPinned(zombie));
    }

    [Fact]
    public void The_power_ball_crushes_at_a_touch_until_its_time_is_up()
    {
        using var game = TestGame.OnHill(
            OneZombie,
            prepare: () => LevelController.instance.AddBooster(BoosterType.DamageDoubler)
        );
        Zombie zombie = Approach(game, 3);
        // With this much health, ordinary grinding should not kill it in half a second, so the
        // kill belongs to the power ball.
        zombie.hp = 10_000;

        game.RunUntil(zombie.IsDead, withinSeconds: 0.5f);

        boulder.powerBallTimeLeft = 0.1f;
        game.Run(0.2f);
        // Both the ball and its booster must be off; either one still active fails the check.
        Assert.False(boulder.isPowerBallActive || LevelController.instance.IsBoosterActive(BoosterType.DamageDoubler));
    }

    [Theory]
    [InlineData(WeaponType.FlameThrower, 14)]
    [InlineData(WeaponType.PlasmaGun, 9)]
    public void A_shot_hurts_a_zombie_before_the_boulder_gets_there(WeaponType weapon, float fromDistance)
    {
        using var game = TestGame.OnHill("slope 30 6\nflat 70 | zombies 1 at=45\nslope 200 40", [weapon]);
        BoulderWeaponSlot slot = boulder.weapons.GetWeapon(weapon)!;
        Zombie zombie = Approach(game, fromDistance);
        float hp = zombie.hp;

        // These launchers wait for their key: the player picks the moment.
        game.Release(Key.Right).Press(Key.Digit1 + slot.index).RunUntil(() => zombie.hp < hp, withinSeconds: 1.5f);

        // The zombie is still more than 2 units ahead when it loses health, so the shot did it and
        // not contact.
        Assert.True(zombie.sceneObject.position.X - boulder.position.X > 2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_lance_pins_a_zombie_until_the_next_push_unless_it_has_only_just_let_go(bool hasJustLetGo)
    {
        using var game = TestGame.OnHill(OneZombie, [WeaponType.Lance]);
        Zombie zombie = Approach(game, 6);
        zombie.hp = 10_000;
        game.Release(Key.Right).RunUntil(() => zombie.sceneObject.position.X - boulder.position.X < 3.8f);
        if (hasJustLetGo)
        {
            // Connecting and disconnecting at once puts the zombie into the state of having just
            // let go, without a real collision.
            zombie.SetConnected(true);
            zombie.SetConnected(false);
        }

        // Lost health shows that the lance has struck; the two extra frames leave time for the
        // joint to appear.
        game.RunUntil(() => zombie.hp < 10_000, withinSeconds: 0.4f).Step(2);
        Assert.Equal(!hasJustLetGo, IsPinned(zombie));

        // The push key was up until now, so pressing it is what must break the pin.
        game.Hold(Key.Right).Step(4);
        Assert.False(IsPinned(zombie));
    }
}
