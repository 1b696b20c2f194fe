/*
 * Fires real weapons in a running game and checks both what they do to targets and what they leave
 * behind. Firing and Gunner get a weapon to work, Bystander supplies a zombie tough enough to
 * measure damage on, and the static properties read global effects: ignored collision layers,
 * motor torque, looping sounds and beams. Those effects live outside the weapon, which is why
 * tests compare them with the state before firing. Damage is read as maxHp minus hp.
 */
namespace Tumbrook.Tests;

public class WeaponTests
{
    const string Slope = "slope 500 100";

    /// <summary>Something to aim at from the start.</summary>
    const string Crowd = "slope 30 5 | zombies 8 gap=3 at=12 kind=Strong\nslope 300 60";

    public static TheoryData<WeaponType> EveryWeapon => [.. Gunner.workingWeapons];

    /// <summary>
    /// True if either layer pair is ignored, so a false result proves that both have been restored.
    /// </summary>
    static bool isPhasing =>
        Physics.IsLayerCollisionIgnored(Layers.Player, Layers.Zombies)
        || Physics.IsLayerCollisionIgnored(Layers.Player, Layers.Destructible);

    static float torque => Boulder.Instance.motor.torqueIntensityMultiplier;

    /// <summary>
    /// Counts only loops on an object that also carries a SubWeapon, which leaves out music and
    /// other ambient loops. A muted loop counts as silent even while it plays.
    /// </summary>
    static IEnumerable<AudioSource> audibleLoops =>
        Scene
            .FindAll<AudioSource>()
            .Where(sound => sound is { loop: true, isPlaying: true, mute: false })
            .Where(sound => sound.GetComponent<SubWeapon>() is not null);

    static bool isBeamOn => Scene.FindAll<BeamRenderer>().Any(beam => beam.isOn);

    /// <summary>
    /// Waits out a blocking screen transition, gets the boulder rolling, then triggers until the
    /// weapon is at work. Key D stays held on return, so a caller that wants the boulder to coast
    /// must release it.
    /// </summary>
    static Gunner Firing(TestGame game, WeaponType type)
    {
        var gunner = new Gunner(game, type);
        game.RunUntil(() => Scene.Find<WholeScreenTransition>() is not { isBlocking: true }).Hold(Key.D).Run(0.3f);
        gunner.Trigger().RunUntil(() => gunner.isAtWork, withinSeconds: 5).Step(2);
        return gunner;
    }

    static void Die(TestGame game)
    {
        Boulder.Instance.SetDead(playHaptic: false, delay: 100, DeathCondition.Explode);
        game.Release(Key.D).Step(2);
    }

    /// <summary>A zombie that stands ahead of the boulder and outlasts any weapon.</summary>
    static Zombie Bystander(TestGame game, float ahead)
    {
        SceneObject spawned = Ragdolls.Of(ZombieKind.Strong).Spawn(Boulder.Instance.position + new Vector2(ahead, 0));
        Zombie zombie = spawned.GetComponentInChildren<Zombie>()!;
        LevelController.instance.currentLevelManager!.globalZombies.Add(zombie);
        game.Step();
        // A hit of 50 leaves 9,950 of 10,000, so the zombie lives and maxHp minus hp gives the
        // damage exactly.
        zombie.hp = zombie.maxHp = 10_000;
        return zombie;
    }

    [SlowTheory]
    [MemberData(nameof(EveryWeapon))]
    public void A_weapon_leaves_nothing_behind_at_a_pause_a_death_a_continue_or_a_reload(WeaponType type)
    {
        using var game = TestGame.OnHill(Crowd, [type]);
        // The baseline has to be read before the weapon fires, since a weapon may raise the
        // torque.
        float plainTorque = torque;
        Gunner gunner = Firing(game, type);

        SlowMoController.instance.StopTime();
        game.Step(2);
        // Read two steps into the pause, then compared after 0.3 seconds more: a paused cooldown
        // must not move at all.
        float cooldown = gunner.weapon.cooldownTimeLeft;
        game.Run(0.3f);
        Assert.Equal((cooldown, false), (gunner.weapon.cooldownTimeLeft, isBeamOn));
        Assert.Empty(audibleLoops);
        SlowMoController.instance.ResumeTime(resumeInstantly: true);

        Die(game.Step(2));
        Assert.Equal((false, plainTorque), (isPhasing, torque));
        gunner.weapon.Fire(); // The button stays on the screen.
        game.Run(4);
        LevelController.instance.ContinueGame();
        // Long enough after the continue for an effect started by the shot fired while dead to
        // show itself.
        game.HoldFor(Key.D, 0.3f).Run(3).Hold(Key.D).Run(0.8f);
        Assert.False(isPhasing);
        Assert.Equal(plainTorque, torque, 0.001f);
        Assert.Null(Scene.Find<PhaseSaberController>());

        // The weapon has to be ready again, and some weapons need a target, before the reload can
        // interrupt one at work.
        gunner.weapon.ForceResetCooldown();
        Bystander(game, ahead: 6);
        Firing(game, type);
        game.Release(Key.D).StartRun(1).Step(2);
        Assert.Equal((false, plainTorque), (isPhasing, torque));
        Assert.Empty(audibleLoops);
        // After the reload, a weapon part is allowed only beneath the new boulder; one found
        // elsewhere was left over from the old run.
        Assert.All(
            Scene.FindAll<SubWeapon>(),
            part => Assert.True(part.sceneObject.IsWithin(Boulder.Instance.sceneObject))
        );
    }

    [Theory]
    [InlineData(WeaponType.Laser)]
    [InlineData(WeaponType.PhaseSabers)]
    [InlineData(WeaponType.PhaseBall)]
    [InlineData(WeaponType.PortableBlackHole)]
    public void A_weapon_hums_only_while_sound_is_on(WeaponType type)
    {
        using var game = TestGame.OnHill(Crowd, [type]);
        Firing(game, type);
        // Waits for a loop to be heard first, otherwise the silence checked below would prove
        // nothing.
        game.RunUntil(() => audibleLoops.Any(), withinSeconds: 3);

        SoundManager.isEnabled = false;
        game.Step();

        Assert.Empty(audibleLoops);
    }

    [Fact]
    public void A_spent_phase_effect_neither_takes_a_charge_nor_ends_the_next_phase()
    {
        using var game = TestGame.OnHill(Slope, [WeaponType.PhaseEngine]);
        Gunner gunner = Firing(game, WeaponType.PhaseEngine);

        game.RunUntil(() => Scene.Find<PhaseEngineController>()!.detonated);
        // The effect has detonated but the phase still runs. This shot must be ignored and leave
        // the charge for the next one.
        gunner.weapon.Fire();
        Assert.True(gunner.weapon.canFire);

        game.RunUntil(() => !isPhasing, withinSeconds: 0.3f);
        // By 0.6 seconds the spent effect has had time to end; if it still cleared the collision
        // layers, the new phase would be cut short here.
        gunner.Trigger().Run(0.6f);
        Assert.True(isPhasing);
        gunner.Trigger().Run(0.3f);
        Assert.False(isPhasing || gunner.weapon.canFire);
    }

    [Fact]
    public void An_overdrive_fired_twice_adds_its_torque_once()
    {
        // Tuple parts are evaluated left to right, so the torque is read with the weapon ready but
        // not yet fired.
        using var game = TestGame.OnHill(Slope, [WeaponType.Overdrive]);
        (BaseWeapon overdrive, float plain) = (new Gunner(game, WeaponType.Overdrive).weapon, torque);

        overdrive.Fire();
        overdrive.Fire();
        // With a plain torque of 1 and a speed of 2, two shots must give 2, not 3 or 4.
        Assert.Equal(plain * overdrive.weaponUpgrade.speed, torque, 0.001f);
        game.Run(overdrive.weaponUpgrade.duration + 0.1f);
        Assert.Equal(plain, torque, 0.001f);
    }

    [Fact]
    public void Lightning_costs_nothing_without_a_target_and_fades_from_hop_to_hop()
    {
        using var game = TestGame.OnHill("flat 200", [WeaponType.StunGun]);
        BaseWeapon gun = new Gunner(game, WeaponType.StunGun).weapon;
        gun.Fire();
        Assert.True(gun.canFire);

        // The second zombie is 3 from the first, a hop the lightning makes; the third is 23
        // further on and out of reach.
        Zombie[] chain = [Bystander(game, 4), Bystander(game, 7), Bystander(game, 30)];
        gun.Fire();
        game.Run(0.5f);

        (float damage, float hops) = (gun.weaponUpgrade.damage, gun.weaponUpgrade.count);
        // Each hop loses one share, the first included. With a damage of 100 and 4 hops, the
        // zombies lose 75, 50 and 0.
        Assert.Equal(
            [damage * (1 - 1 / hops), damage * (1 - 2 / hops), 0],
            chain.Select(zombie => zombie.maxHp - zombie.hp),
            (expected, actual) => MathF.Abs(expected - actual) < 0.1f
        );
    }

    [Fact]
    public void The_rockets_of_a_salvo_go_for_different_zombies()
    {
        using var game = TestGame.OnHill("flat 200", [WeaponType.Rocket]);
        BaseWeapon launcher = new Gunner(game, WeaponType.Rocket).weapon;
        int count = launcher.weaponUpgrade.count;
        // One zombie per rocket, 2 apart from 25 onwards, so distinct targets are possible for the
        // whole salvo.
        for (int i = 0; i < count; i++)
            Bystander(game, 25 + 2 * i);

        launcher.Fire();
        // Waits until every rocket has a target, because Distinct would also trip over two that
        // are still null.
        game.RunUntil(() => Scene.FindAll<MissileController>().Count(rocket => rocket.target is not null) == count);

        Assert.Distinct(Scene.FindAll<MissileController>().Select(rocket => rocket.target));
    }

    [Fact]
    public void A_drone_passes_wood_by_and_blows_up_on_the_stone_behind_it()
    {
        using var game = TestGame.OnHill("flat 30 | block at=4 | block of=Stone at=12\nflat 100", [WeaponType.C4Drone]);
        // Inactive blocks are searched too, so a block that is switched off when destroyed can
        // still be found. Single requires exactly one block of each material.
        Destructible Block(Destructible.MaterialType material) =>
            Scene.FindAll<Destructible>(includeInactive: true).Single(block => block.matType == material);

        // Nothing here triggers the drone: being equipped is enough to launch it.
        game.RunUntil(() => Scene.Find<ExplodeForce>() is not null, withinSeconds: 3).Step(2);

        Assert.True(Block(Destructible.MaterialType.Stone).IsDead());
        Assert.False(Block(Destructible.MaterialType.Wood).IsDead());
    }

    [Fact]
    public void A_black_hole_pulls_as_hard_on_a_hard_stretch_as_on_an_easy_one()
    {
        float pull = PullOfAnOpenHole(difficulty: 1);
        // The probe sits on the positive side of the hole, so a pull towards it is a negative
        // speed. This also rules out two equal zeros below.
        Assert.True(pull < 0);
        Assert.Equal(pull, PullOfAnOpenHole(difficulty: 6), 0.0001f);
    }

    /// <summary>The speed along x that a probe beside an open hole has gained a few steps later.</summary>
    static float PullOfAnOpenHole(float difficulty)
    {
        using var game = TestGame.OnHill("flat 200", [WeaponType.PortableBlackHole]);
        // The rating is set on every spawn before the weapon fires, so the hole opens on a stretch
        // of the wanted difficulty.
        foreach (LevelSpawn spawn in LevelController.instance.selectedGameLevel.spawns)
            spawn.difficultyRating = difficulty;
        new Gunner(game, WeaponType.PortableBlackHole).weapon.Fire();
        game.RunUntil(() => Scene.Find<PortableBlackHoleController>() is { activated: true }, withinSeconds: 5);

        // Without gravity, the hole alone gives the probe its speed.
        var probe = new Body { gravityScale = 0 };
        Vector2 beside = Scene.Find<PortableBlackHoleController>()!.sceneObject.position + new Vector2(1.5f, 0);
        Scene.Add(
            new SceneObject("Probe", beside, layer: Layers.Zombies)
            {
                probe,
                new CircleCollider { radius = 0.1f },
                new Probe(),
            }
        );
        game.Step(3);
        return probe.velocity.X;
    }

    /// <summary>Something that a hole pulls and that nothing else touches.</summary>
    sealed class Probe : BoulderDestroyable;

    /// <summary>
    /// The blast overlaps the zombie for several frames as it grows, so the loss must equal one
    /// full hit, not a multiple of it.
    /// </summary>
    [Theory]
    [InlineData(WeaponType.Shotgun)]
    [InlineData(WeaponType.Shockwave)]
    public void A_growing_blast_hurts_a_zombie_once(WeaponType type)
    {
        using var game = TestGame.OnHill("flat 200", [type]);
        Zombie zombie = Bystander(game, 5.5f);
        BaseWeapon weapon = new Gunner(game, type).weapon;

        weapon.Fire();
        game.Run(0.7f);

        Assert.Equal(weapon.weaponUpgrade.damage, zombie.maxHp - zombie.hp);
    }

    [Fact]
    public void A_melee_weapon_turns_to_a_zombie_and_strikes_it_once_a_cooldown_while_the_pointer_is_held()
    {
        using var game = TestGame.OnHill("flat 200");
        Zombie zombie = Bystander(game, 12);
        var melee = new MeleeWeapon
        {
            activateOnHold = true,
            gimballed = true,
            attackCooldown = 5,
        };
        // The club is 1.5 from the zombie with a radius of 2.5, so the zombie is in reach from the
        // start and only the pointer is missing.
        Scene.Add(
            new SceneObject("Club", zombie.sceneObject.position - new Vector2(1.5f, 0), layer: Layers.Shots)
            {
                new Body { isKinematic = true },
                new CircleCollider { radius = 2.5f, isTrigger = true },
                melee,
            }
        );
        melee.weapon = new Weapon((int)WeaponType.Spikes, level: 1, Weapon.NO_SLOT, isNew: false);

        game.Run(0.5f);
        Assert.Equal(zombie.maxHp, zombie.hp);
        // The x part of a unit vector is the cosine of its angle, so above 0.5 means within 60
        // degrees of the zombie's direction.
        Assert.True(melee.sceneObject.up.X > 0.5f);

        game.MovePointer(Display.size / 2).PressPointer().Run(0.5f);
        // One strike takes half of the upgrade's damage. The cooldown of 5 seconds leaves no room
        // for a second strike in the 0.5 seconds run.
        Assert.Equal(melee.weaponUpgrade.damage / 2, zombie.maxHp - zombie.hp);
    }
}
