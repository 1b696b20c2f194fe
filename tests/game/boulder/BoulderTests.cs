/*
 * Drives the boulder over simple hills and checks its movement, jumps, fuel, input, death and
 * engine sound. Tests prepare upgrades before the level starts, feed keys or pointer gestures, and
 * let the engine run for seconds or single frames before reading the state. Limits that express
 * how the game should feel come from Feel, so a change there moves these expectations along.
 */
namespace Tumbrook.Tests;

public class BoulderTests
{
    const string LongSlope = "slope 700 140";

    static Boulder boulder => Boulder.Instance;

    /// <summary>
    /// About 0 when the boulder rests on the ground. With no ground beneath, the ray finds nothing
    /// and the read throws.
    /// </summary>
    static float heightAboveGround => boulder.RaycastToGround()!.Value.distance - BoulderRig.Radius;

    /// <summary>
    /// Sets the index of the last upgrade directly, so no coins are needed. A stat that does not
    /// exist fails here.
    /// </summary>
    static void MaxOut(params MachineStatVariable.StatType[] types)
    {
        foreach (var type in types)
        {
            MachineStatVariable stat = WeaponController.instance.GetMachineStat(type)!;
            stat.currentIndex = stat.upgrades.Length - 1;
        }
    }

    /// <summary>
    /// Both the torque stat and the machine's own levels add to the pull, so both go to their
    /// maximum.
    /// </summary>
    static void BuyTheBestEngine()
    {
        MaxOut(MachineStatVariable.StatType.TorqueIntensityMultiplier);
        Machine machine = Inventory.activeInventory.equippedMachine;
        while (machine.level < machine.maxLevel)
            machine.Upgrade();
    }

    /// <summary>
    /// Screen y grows upward, so 350 to 550 is an upward swipe.
    /// </summary>
    static void SwipeUp(TestGame game) => game.Drag(new Vector2(640, 350), new Vector2(640, 550), frames: 4);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void It_cruises_smoothly_with_a_second_of_ground_in_view(bool isUpgraded)
    {
        var (slowest, fastest) = Feel.Cruise(isUpgraded);
        using var game = TestGame.OnHill(LongSlope, prepare: isUpgraded ? BuyTheBestEngine : null);
        // Eight seconds bring the boulder to cruising speed before anything is measured.
        game.Hold(Key.D).Run(8);

        for (int frame = 0; frame < 120; frame++)
        {
            game.Step();
            Assert.InRange(boulder.rigid2d.speed, slowest, fastest);
            // Allows a slight sinking into the ground and a hop of 0.08, measured on each of the
            // 120 frames.
            Assert.InRange(heightAboveGround, -0.02f, 0.08f);
        }
        Rect view = CameraFollow.Instance.cam.worldRect;
        // The view shrunk by 2 must hold the boulder, which keeps it clear of the edges. The full
        // view must also hold the point it reaches in 0.85 seconds at its present speed.
        Assert.True(view.Inflated(-2).Contains(boulder.position));
        Assert.True(view.Contains(boulder.position + boulder.rigid2d.velocity * 0.85f));
    }

    [Theory]
    [InlineData(Key.Right, 1)]
    [InlineData(Key.Left, -1)]
    [InlineData(Key.A, -1)]
    public void Keys_push_it_either_way_and_only_pushing_burns_fuel(Key key, int direction)
    {
        using var game = TestGame.OnHill("flat 60\nflat 60");
        game.Run(3);
        // Three seconds without a key must leave the tank full.
        Assert.Equal(boulder.motor.totalFuel, boulder.motor.currentFuel);

        game.HoldFor(key, 1.2f);

        // Multiplying by the direction makes a push to the left positive too, so one limit serves
        // all the rows.
        Assert.True(boulder.rigid2d.velocity.X * direction > 3);
        Assert.True(boulder.motor.currentFuel < boulder.motor.totalFuel);
    }

    [Fact]
    public void A_jump_clears_two_blocks_and_cannot_be_repeated_in_the_air()
    {
        using var game = TestGame.OnHill("flat 100");
        game.Run(4);
        SwipeUp(game);
        float jumped = Time.time;
        game.Run(0.25f);
        // With the cooldown cleared, only being in the air can be what refuses the second swipe.
        boulder.motor.ResetJumpCooldown();
        SwipeUp(game);

        // Upward speed has run out here, so height and time are taken at the top of the jump.
        game.RunUntil(() => boulder.rigid2d.velocity.Y <= 0);

        Assert.InRange(heightAboveGround, 0.8f * Feel.jumpHeight, Feel.jumpHeight);
        Assert.InRange(Time.time - jumped, 0.8f * Feel.secondsToApex, 1.1f * Feel.secondsToApex);
        Assert.Equal(1, LevelController.instance.jumpsThisLevel);
    }

    /// <summary>
    /// The offsets are counted from the coyote time: 0.05 seconds before its end the jump is taken,
    /// 0.1 after it is refused.
    /// </summary>
    [Theory]
    [InlineData(-0.05f, 1)]
    [InlineData(0.1f, 0)]
    public void Off_an_edge_a_jump_is_still_taken_within_the_coyote_time(float afterCoyote, int jumps)
    {
        using var game = TestGame.OnHill("flat 30\ncliff 20\nflat 60");
        // The position check passes over moments off the ground near the start, before the edge.
        game.Hold(Key.D).RunUntil(() => !boulder.grounded && boulder.position.X > 20);

        game.RunUntil(() => boulder.groundedThresholdTimer >= Feel.coyoteTime + afterCoyote);
        boulder.motor.JumpButtonPressed();

        Assert.Equal(jumps, LevelController.instance.jumpsThisLevel);
    }

    /// <summary>
    /// Against a face that holds, the boulder finds its footing again before it lands, and a player who keeps pressing
    /// jump climbs it. On a face of 8, a new boulder climbs to about 10 units; the first upgrade takes it two more at least.
    /// </summary>
    [Fact]
    public void The_first_jump_upgrade_climbs_a_face_higher()
    {
        float asNew = HighestAgainstFace(upgrades: 0);
        float upgraded = HighestAgainstFace(upgrades: 1);

        Assert.InRange(asNew, 8, 11);
        Assert.True(upgraded > asNew + 2, $"The first upgrade climbed to {upgraded}, a new boulder to {asNew}.");
    }

    /// <summary>Units above the ground that the boulder's underside reaches, jumping every tenth of a second at a face of 8.</summary>
    static float HighestAgainstFace(int upgrades)
    {
        const float Height = 8;
        using var game = TestGame.OnHill(
            "flat 100",
            prepare: () =>
                WeaponController.instance.GetMachineStat(MachineStatVariable.StatType.JumpCooldown)!.currentIndex =
                    upgrades
        );
        game.Run(1);
        // The face's near side lies 8 units ahead. The box is 2 wide and centred at face + 1, so
        // it begins at face, and its height runs from the ground to 8 above it.
        float face = boulder.position.X + 8;
        float ground = boulder.position.Y - BoulderRig.Radius;
        // Layer and tag are those of the hill, so that the boulder treats the box as ground it can
        // jump from.
        Scene
            .Add(
                new SceneObject("Face", new(face + 1, ground + Height / 2), layer: Layers.Hill)
                {
                    new BoxCollider { size = new(2, Height) },
                }
            )
            .tag = Tags.Hill;
        game.Hold(Key.D).RunUntil(() => boulder.position.X > face - 1.5f);

        float top = 0;
        // 240 frames are four seconds at 60 frames a second, with a press on every sixth.
        for (int frame = 0; frame < 240; frame++)
        {
            if (frame % 6 == 0)
                game.Hold(Key.Space);
            // Releasing after each frame makes the next press a new one; a key held down would
            // count as a single press.
            game.Step().Release(Key.Space);
            top = MathF.Max(top, boulder.position.Y - BoulderRig.Radius - ground);
        }
        return top;
    }

    [Fact]
    public void Drones_refill_the_tank_until_none_is_left_and_then_the_push_is_dead()
    {
        using var game = TestGame.OnHill(LongSlope, prepare: () => MaxOut(MachineStatVariable.StatType.Fuel));
        BoulderMotor motor = boulder.motor;
        Assert.True(motor.totalRefuels > 0);
        game.Hold(Key.Right);

        // Counts the refuels down: with a total of 3 the loop expects 2, 1 and 0 left. Reaching
        // each number shows that one drone came.
        for (int left = motor.totalRefuels - 1; left >= 0; left--)
        {
            motor.currentFuel = 5.01f;
            game.RunUntil(() => motor.numRefuelsLeft == left, withinSeconds: 1);
            // The key is still held and goes on burning fuel, hence the tolerance of 1.
            Assert.Equal(motor.totalFuel, motor.currentFuel, 1f);
        }
        // No refuel is left now, so this last drop burns away and the tank stays empty.
        motor.currentFuel = 0.01f;
        game.Run(0.2f);

        Assert.True(motor.isFuelEmpty);
        // The key is still down, so it is the empty tank that ends the push.
        Assert.False(boulder.input.isPushing);
    }

    [Fact]
    public void Machine_levels_make_the_boulder_stronger()
    {
        using var game = TestGame.OnHill(LongSlope, prepare: () => Inventory.activeInventory.equippedMachine.Upgrade());

        MachineVariable.UpgradeLevel row = Inventory.activeInventory.equippedMachine.currentUpgradeLevel;
        // Without this, the equality below would also hold if the upgrade had changed nothing.
        Assert.True(row.torqueIntensityMultiplier > 1);
        Assert.Equal(row.torqueIntensityMultiplier, boulder.motor.torqueIntensityMultiplier);
        // The boulder's mass without a multiplier is 100.
        Assert.Equal(100 * row.massMultiplier, boulder.rigid2d.mass);
    }

    [Fact]
    public void The_pointer_pushes_swipes_and_double_taps()
    {
        using var game = TestGame.OnHill(LongSlope);
        List<string> heard = [];
        boulder.input.EventSwipeDown += () => heard.Add("down");
        boulder.input.EventSwipeLeft += () => heard.Add("left");
        boulder.input.EventDoubleTap += () => heard.Add("double");
        var middle = new Vector2(640, 400);

        game.Run(1).MovePointer(middle).PressPointer().Run(0.5f);
        Assert.True(boulder.motor.pushed);
        game.ReleasePointer().Run(0.5f);
        game.Drag(middle, middle + new Vector2(0, -200), frames: 4).Run(0.5f);
        // Slants a little downward on purpose: the larger part of the movement must decide the
        // direction.
        game.Drag(middle, middle + new Vector2(-400, -60), frames: 4).Run(0.5f);
        game.ClickAt(middle).ClickAt(middle).Step();

        // Distinct keeps the first of each, so a gesture may be reported more than once but the
        // order must hold.
        Assert.Equal(["down", "left", "double"], heard.Distinct());
        Assert.False(boulder.input.isPushing);
    }

    [Fact]
    public void A_slam_drives_it_straight_down_and_a_kick_after_a_pause_is_undone()
    {
        using var game = TestGame.OnHill("flat 100");
        game.Run(4);
        SwipeUp(game);
        game.Run(0.4f);

        boulder.motor.Slam(400, 4, 10, 10);
        // The slam has to end by itself within 0.3 seconds; the extra second lets the boulder
        // settle before the pause.
        game.RunUntil(() => !boulder.motor.isSlamming, withinSeconds: 0.3f).Run(1);

        SlowMoController.instance.StopTime();
        game.Step(3);
        SlowMoController.instance.ResumeTime(true);
        // Stands for a kick from the physics just after time resumes. Left alone, 30 units a
        // second would carry it up to 6 units in 0.2 seconds, far over the limit of 1.
        boulder.rigid2d.velocity = new(0, 30);
        game.Run(0.2f);
        Assert.True(heightAboveGround < 1);
    }

    /// <summary>
    /// Both rows die with Avalanche as the given cause. An empty tank turns it into OutOfFuel,
    /// while the smallest remainder leaves it as it was.
    /// </summary>
    [Theory]
    [InlineData(0, DeathCondition.OutOfFuel)]
    [InlineData(0.0001f, DeathCondition.Avalanche)]
    public void Dying_hides_the_whole_rig_until_a_continue(float fuel, DeathCondition expected)
    {
        using var game = TestGame.OnHill(LongSlope);
        game.Run(1);
        boulder.motor.currentFuel = fuel;

        boulder.SetDead(false, 0.3f, DeathCondition.Avalanche);
        // The parts are hidden at once, whereas the cause of death is set only some time later, so
        // the next line waits for it.
        Assert.DoesNotContain(boulder.parent!.children, part => part.activeInHierarchy);
        game.RunUntil(() => LevelController.instance.deathCondition == expected, withinSeconds: 1);

        LevelController.instance.ContinueGame();
        game.Run(1);
        Assert.All(boulder.parent.children, part => Assert.True(part.activeInHierarchy));
        Assert.False(boulder.dead);
    }

    [Fact]
    public void A_long_push_keeps_the_engines_note_on_the_spin_and_letting_go_brings_the_idle_in_at_once()
    {
        using var game = TestGame.OnHill("slope 3000 300", prepare: BuyTheBestEngine);
        var engine = boulder.soundController;
        game.Hold(Key.D).Run(2);
        float furthest = 0;
        for (int frame = 0; frame < 40 * Engine.FramesPerSecond; frame++)
        {
            game.Step();
            // Spin as a share of 3000, capped at 1: a speed of 1500 gives 0.5, whichever way it
            // turns.
            float spin = MathF.Min(MathF.Abs(boulder.rigid2d.angularVelocity) / 3000, 1);
            // Keeps the largest gap of the whole push, so a single bad frame is enough to fail.
            furthest = MathF.Max(furthest, MathF.Abs(engine.accelSound.pitch - engine.velocityPitch.Evaluate(spin)));
        }
        // The shift's dip and the overdrive's lift, and no more: a sinking note would be 0.3 off by now.
        Assert.InRange(furthest, 0, 0.12f);

        // Only a quarter second passes, so an idle that fades in slowly would still be too quiet
        // here.
        game.Release(Key.D).Run(0.25f);
        Assert.True(
            engine.idleSound.volume >= 0.35f,
            $"the idle is at {engine.idleSound.volume} after a quarter second"
        );
    }
}
