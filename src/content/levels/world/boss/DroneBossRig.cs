/*
 * Puts together the boss fight: Build makes the barrier and the warning first, since the drone's
 * component holds both, then the drone, then the arena with its trigger line. The fight runs as a
 * loop between the drone's animator and its DroneBoss: clips call SetState and the drop methods at
 * set times, and named triggers move the animator on to the next clip. The hovering places are in
 * one table, used both to place the drone and to fill its positions. The body carries the
 * colliders, while the clips bob, tilt and tint the hull beneath it.
 */
namespace Tumbrook.Content;

/// <summary>
/// Builds the boss's arena: the drone with the clips that fight for it, the barrier that stands before the finish
/// while it lives, the warning sign, and the line across which the fight begins.
/// </summary>
/// <remarks>Places are world units from the middle of the arena's floor, which is level.</remarks>
public static class DroneBossRig
{
    /// <summary>From the line where the fight begins to the barrier.</summary>
    public const float ArenaWidth = 26;

    /// <summary>
    /// The barrier stands at +13 and the fight line at -13, so the arena's origin is midway between
    /// them.
    /// </summary>
    const float HalfWidth = ArenaWidth / 2;

    /// <summary>The drone's height when it hangs low: its underside is below the top of a rolling boulder.</summary>
    const float LowHover = 1.95f;

    /// <summary>
    /// Also the height of the fight line's trigger, so that a boulder flying in at up to 12 units
    /// still starts the fight.
    /// </summary>
    const float BarrierHeight = 12;

    static readonly Color _danger = Color.Hex(0xFF5650);

    static readonly PerGame<Template[]> _drops = new(() => [new(Crates), new(Cart)]);

    /// <summary>
    /// The simple zombie is listed twice, so an even pick from the three would give two simple ones
    /// for each strong one.
    /// </summary>
    static readonly PerGame<Template[]> _riders = new(() =>
        [Ragdolls.Of(ZombieKind.Simple), Ragdolls.Of(ZombieKind.Simple), Ragdolls.Of(ZombieKind.Strong)]
    );

    /// <returns>The arena, and the drone for the level manager.</returns>
    public static (SceneObject arena, DroneBoss boss) Build()
    {
        // Places are given from the floor, so the barrier's base is at height 0.
        var barrier = Barrier().At(HalfWidth, 0);
        var (warning, overlay) = Warning();
        var drone = Drone(barrier, overlay);
        // The drone's component already sits on its scene object here, because Drone adds it to
        // the body before returning. The trigger is centred on the line and reaches 2 units to
        // either side, from -15 to -11.
        var arena = new SceneObject("DroneArena")
        {
            drone.sceneObject.At(Spot(DroneBoss.DroneState.Initial)),
            barrier,
            warning.At(3, 4.4f),
            new SceneObject("FightLine", new Vector2(-HalfWidth, BarrierHeight / 2))
            {
                // Wider than the boulder's longest stride in a physics step.
                new BoxCollider { size = new(4, BarrierHeight), isTrigger = true },
                new BossArena { boss = drone },
            },
        };
        return (arena, drone);
    }

    // The boulder comes to rest against the barrier, with the view reaching about nine units back from it, so the
    // whole fight keeps to the right half of the arena.
    static readonly (DroneBoss.DroneState state, Vector2 at)[] _spots =
    [
        (DroneBoss.DroneState.Initial, new(8, 5.2f)),
        (DroneBoss.DroneState.IdleRightSide, new(10.5f, 4.6f)),
        (DroneBoss.DroneState.DroppingBuildings, new(11, 5)),
        (DroneBoss.DroneState.DroppingZombies, new(8.5f, 4.8f)),
        (DroneBoss.DroneState.HorizontalBeam, new(4.5f, 4.2f)),
        (DroneBoss.DroneState.IdleOverPlayer, new(6.5f, LowHover)),
        (DroneBoss.DroneState.Fleeing, new(9, 5.6f)),
        (DroneBoss.DroneState.Dying, new(HalfWidth + 3, 1)),
    ];

    /// <summary>
    /// A state that is missing from the table gives no error: Find returns a default entry, whose
    /// place is (0, 0), the middle of the floor. Give a new state its own entry. IdleOverPlayer,
    /// for one, gives (6.5, 1.95).
    /// </summary>
    static Vector2 Spot(DroneBoss.DroneState state) => Array.Find(_spots, spot => spot.state == state).at;

    static DroneBoss Drone(SceneObject barrier, Animator overlay)
    {
        // The clips move this picture and whatever hangs on it, which is the rotors and the lamps.
        // The beam, the hatch and the colliders belong to the body, so they do not bob along.
        var hull = WorldContent.Picture("boss/drone", DrawLayer.Projectiles);
        var rotorLeft = hull.Add(WorldContent.Picture("boss/rotor", DrawLayer.Projectiles, order: 1).At(-1.45f, 0.72f));
        var rotorRight = hull.Add(WorldContent.Picture("boss/rotor", DrawLayer.Projectiles, order: 1).At(1.45f, 0.72f));
        // Off until the beam clip turns it on. That clip widens it from 0.2 to full width in 0.3
        // s, sweeps it from 14 to -14 degrees and back, and turns it off at 2.5 s.
        var beam = WorldContent.Picture("boss/beam", DrawLayer.Effects).At(0, -0.6f).Inactive();
        // Lies below the lower collider, whose bottom edge is at -0.85, so that drops start clear
        // of the hull.
        var hatch = new SceneObject("SpawnPoint", new Vector2(0, -1.3f));
        var hit = Particles.Sparks(Color.Hex(0xFFF09A), 24, 14).OnDemand();
        // These hang on the body and not on the hull, because the death clip sets them off at 2 s
        // and hides the hull at 2.05 s; on the hull they would vanish with it.
        ParticleSystem[] death =
        [
            Particles.Flash("fx/impact", Color.White, 6, seconds: 0.3f).OnDemand(),
            Particles.Puffs(Color.Hex(0x41436E), 16, 4).OnDemand(),
            Particles.Sparks(_danger, 40, 22).OnDemand(),
            Particles.Debris(10, 0.5f, "boss/shard").OnDemand(),
        ];

        // Heard all over the level, so it waits for the fight.
        var hum = new AudioSource
        {
            clip = Sounds.Get("boss_hum"),
            loop = true,
            volume = 0.5f,
        };
        // The animator starts empty and Fight fills it in later, since its clips need this
        // component and the objects around it. The positions come from the same table that Build
        // reads, so the drone starts where its Initial state puts it.
        var boss = new DroneBoss
        {
            anim = new Animator(),
            animOverlay = overlay,
            damageFX = hit,
            deathWall = barrier,
            deathParticles = [.. death],
            lerpSpeed = 2.2f,
            positions = [.. _spots.Select(spot => new DroneBoss.DronePosition(spot.state, spot.at))],
            buildings = [.. _drops.Value],
            zombies = [.. _riders.Value],
            downwardForce = 300,
            spawnPoint = hatch,
        };
        // Added after the boss exists, because the lamps keep a reference to it. On the hull they
        // bob, tilt and disappear along with it.
        hull.Add(Lamps(boss));
        // The two boxes form a wide upper hull and a narrow belly. The belly's bottom is 0.85
        // below the origin, so in the low hover at 1.95 it is 1.1 above the floor, within the
        // boulder's reach.
        var body = new SceneObject("DroneBoss")
        {
            new Body { isKinematic = true },
            // It meets the boulder and nothing else, so its drops fall clear of it.
            new BoxCollider
            {
                size = new(2.7f, 0.9f),
                offset = new(0, 0.05f),
                excludedLayers = ~LayerMask.Of(Layers.Player),
            },
            new BoxCollider
            {
                size = new(1.3f, 0.5f),
                offset = new(0, -0.6f),
                excludedLayers = ~LayerMask.Of(Layers.Player),
            },
            boss,
            hull,
            beam,
            hatch,
            new SceneObject("Hit", new Vector2(0, -0.5f)) { hit },
            new SceneObject("Wreck").With(death),
            hum,
        };
        // Has to come before the return, or the drone would have an animator without states that
        // is not on its body.
        Fight(boss, body, hull, beam, hum, [rotorLeft, rotorRight]);
        return boss;
    }

    // Three lamps on the hull, one for each hit that it can still take.
    static SceneObject Lamps(DroneBoss boss)
    {
        // Turned into an array at once, because the pictures are read twice: for their renderers
        // and as children. A lazy sequence would build them anew each time, and the lights would
        // then be switched on pictures that are not in the scene.
        var lamps = Placement
            .Row(3, 0.42f)
            .Select(x => WorldContent.Picture("boss/lamp", DrawLayer.Projectiles, order: 2).At(x, 0.22f))
            .ToArray();
        return new SceneObject("Lamps")
        {
            new BossHitLamps { boss = boss, lamps = [.. lamps.Select(Renderer)] },
        }.With(lamps);
    }

    static SpriteRenderer Renderer(SceneObject picture) => picture.RequireComponent<SpriteRenderer>();

    /// <summary>The fight, as clips that follow each other round until the drone is destroyed.</summary>
    static void Fight(
        DroneBoss boss,
        SceneObject body,
        SceneObject hull,
        SceneObject beam,
        AudioSource hum,
        SceneObject[] rotors
    )
    {
        // The repeating clips call this 0.1 s before they run out, as hover does at 1.5 of its 1.6
        // s, so the next state is set while the old clip still plays.
        void To(DroneBoss.DroneState state) => boss.SetState(state);
        // Fakes a spinning rotor by narrowing its picture. The keys follow the clip's length: over
        // 1.2 s the rotor is narrowest, at 0.55, after 0.3 s and full again at 0.6 s. It changes
        // the clip it is given and returns it, so calls can be nested.
        Clip Spin(Clip clip)
        {
            foreach (var rotor in rotors)
                clip.Scale(rotor, (0, 1, 1), (clip.length / 4, 0.55f, 1), (clip.length / 2, 1, 1));
            return clip;
        }
        // Rises 0.12 after a quarter of the time, sinks 0.12 below after three quarters and ends
        // where it began, so loops and following clips join without a jump. The keys are offsets
        // within the body, so they add to wherever the drone is.
        Clip Bob(float seconds, bool loops = false) =>
            Spin(
                new Clip(seconds, loops).Position(
                    hull,
                    (0, 0, 0),
                    (seconds / 4, 0, 0.12f),
                    (seconds * 3 / 4, 0, -0.12f),
                    (seconds, 0, 0)
                )
            );
        // Tilts one way at a third of the clip and the other at two thirds, ending level. It uses
        // only rotation, so it can be laid over Bob, which uses position.
        Clip Sway(Clip clip, float degrees) =>
            clip.Rotation(hull, (0, 0), (clip.length / 3, degrees), (clip.length * 2 / 3, -degrees), (clip.length, 0));

        // The round is hover, bombing, zombies, beam, low, flee and hover again, 16.6 s by the
        // clips' lengths. The idleOverPlayer trigger serves several steps, so the from state
        // decides where it leads: low after beam, but flee after low. Zombies passes to beam by
        // its then and not by a trigger. Damage is answered only in low, so a hit counts as hurt
        // only while the drone hangs within reach; hurt then rejoins the round at flee. The
        // destroyed trigger names no from state, so death can interrupt any clip.
        boss.anim.State("dormant", Bob(1.2f, loops: true))
            .State(
                "intro",
                Bob(2.2f)
                    .Call(0, hum.Play)
                    .Call(0.05f, () => To(DroneBoss.DroneState.Initial))
                    .Call(2.1f, () => To(DroneBoss.DroneState.IdleRightSide))
            )
            .State("hover", Bob(1.6f).Call(1.5f, () => To(DroneBoss.DroneState.DroppingBuildings)))
            .State(
                "bombing",
                Sway(Bob(3.2f), 6)
                    .Call(0.6f, boss.DropBuilding)
                    .Call(0.6f, static () => SoundManager.PlaySound("boss_drop", randomPitch: true))
                    .Call(1.7f, boss.DropBuilding)
                    .Call(1.7f, static () => SoundManager.PlaySound("boss_drop", randomPitch: true))
                    .Call(3.1f, () => To(DroneBoss.DroneState.DroppingZombies))
            )
            .State(
                "zombies",
                Sway(Bob(2.6f), 4)
                    .Call(0.5f, boss.DropZombies)
                    .Call(1.3f, boss.DropZombies)
                    .Call(0.5f, static () => SoundManager.PlaySound("boss_drop", randomPitch: true))
                    .Call(2.5f, () => To(DroneBoss.DroneState.HorizontalBeam)),
                then: "beam"
            )
            .State(
                "beam",
                Bob(2.6f)
                    .Active(beam, (0, true), (2.5f, false))
                    .Scale(beam, (0, 0.2f, 1), (0.3f, 1, 1), (2.2f, 1, 1), (2.5f, 0.2f, 1))
                    .Rotation(beam, (0, 14), (1.3f, -14), (2.5f, 14))
                    .Call(0.05f, static () => SoundManager.PlaySound("boss_beam"))
                    .Call(2.5f, () => To(DroneBoss.DroneState.IdleOverPlayer))
            )
            .State("low", Bob(5).Call(4.9f, () => To(DroneBoss.DroneState.Fleeing)))
            .State("flee", Spin(new Clip(1.6f)).Call(1.5f, () => To(DroneBoss.DroneState.IdleRightSide)))
            .State(
                "hurt",
                Sway(Spin(new Clip(1.4f)), 18)
                    .Tint(
                        hull.RequireComponent<SpriteRenderer>(),
                        (0, _danger),
                        (0.15f, Color.White),
                        (0.3f, _danger),
                        (0.5f, Color.White)
                    )
                    .Call(0, static () => SoundManager.PlaySound("boss_hit"))
                    .Call(0, static () => Boulder.Instance.animator.Shake(0.8f))
                    .Call(1.3f, () => To(DroneBoss.DroneState.Fleeing))
            )
            .State(
                "death",
                new Clip(3)
                    .Rotation(hull, (0, 0), (0.4f, 20), (0.8f, -12), (1.4f, 28), (2.4f, 40))
                    .Tint(
                        hull.RequireComponent<SpriteRenderer>(),
                        (0, _danger),
                        (0.2f, Color.White),
                        (0.4f, _danger),
                        (0.6f, Color.White),
                        (2, Color.Hex(0x837A99))
                    )
                    .Call(0, static () => SoundManager.PlaySound("boss_hit"))
                    .Call(2, boss.SpawnDeathParticles)
                    .Call(2, hum.Stop)
                    .Call(2, static () => SoundManager.PlaySound("boss_explode"))
                    .Call(2, static () => Boulder.Instance.animator.Shake(1))
                    .Active(hull, (0, true), (2.05f, false))
                    .Call(2.9f, boss.Destroyed)
            )
            .OnTrigger("destroyed", to: "death")
            .OnTrigger("wake", to: "intro", from: "dormant")
            .OnTrigger("idleOverPlayer", to: "hover", from: "intro")
            .OnTrigger("spawnBuildings", to: "bombing", from: "hover")
            .OnTrigger("spawnZombies", to: "zombies", from: "bombing")
            .OnTrigger("idleOverPlayer", to: "low", from: "beam")
            .OnTrigger("damaged", to: "hurt", from: "low")
            .OnTrigger("idleOverPlayer", to: "flee", from: "low")
            .OnTrigger("idleOverPlayer", to: "flee", from: "hurt")
            .OnTrigger("idleOverPlayer", to: "hover", from: "flee");
        // Added last, once the states and triggers are complete and the objects that the clips
        // move are already on the body.
        body.Add(boss.anim);
    }

    static SceneObject Barrier()
    {
        // The scale of 1.6 by 2.6 returns in the clip below, whose keys are absolute sizes and not
        // factors. Change both together, or the field will jump to the old size as soon as the
        // clip plays.
        var field = WorldContent.Picture("boss/field", DrawLayer.Effects).At(0, 3.2f).Scaled(1.6f, 2.6f);
        return new SceneObject("DeathWall")
        {
            new BoxCollider { size = new(0.8f, BarrierHeight), offset = new(0, BarrierHeight / 2) },
            field,
            WorldContent.Picture("boss/pylon", DrawLayer.Props, order: 1),
            Animator.Playing(
                new Clip(0.5f, loops: true)
                    .Alpha(field.RequireComponent<SpriteRenderer>(), (0, 0.7f), (0.25f, 1), (0.5f, 0.7f))
                    .Scale(field, (0, 1.6f, 2.6f), (0.25f, 1.9f, 2.6f), (0.5f, 1.6f, 2.6f))
            ),
        };
    }

    static (SceneObject sign, Animator overlay) Warning()
    {
        var words = new SceneObject("Words")
        {
            new WorldText { fontSize = 90, color = _danger },
            new LocalizedText(Identifiers.BOSS_WARNING),
        };
        // Its order of -1 keeps the stripes behind the words. The clip fades only the stripes, so
        // the words stay readable throughout.
        var stripes = WorldContent.Picture("boss/warning", DrawLayer.WorldText, order: -1);
        // It rides with the view rather than the ground, so a narrow window shows it whole as well as a wide one.
        var sign = new SceneObject("Warning")
        {
            stripes,
            words,
            new AttachToCentreOfScreen { lerpSpeed = 20, yOffset = 2.6f },
        }.Inactive();
        // The off state has no clip, so the sign stays hidden. The warning clip turns the sign on,
        // pulses the stripes between full and 0.3 every 0.3 s, turns the sign off at 2.4 s and
        // falls back to off, ready for another trigger.
        var overlay = new Animator()
            .State("off")
            .State(
                "warning",
                new Clip(2.4f)
                    .Active(sign, (0, true), (2.4f, false))
                    .Scale(sign, (0, 0.2f), (0.2f, 1.15f), (0.35f, 1))
                    .Alpha(
                        stripes.RequireComponent<SpriteRenderer>(),
                        (0, 1),
                        (0.3f, 0.3f),
                        (0.6f, 1),
                        (0.9f, 0.3f),
                        (1.2f, 1),
                        (1.5f, 0.3f),
                        (1.8f, 1)
                    )
                    .Call(0, static () => SoundManager.PlaySound("boss_warning")),
                then: "off"
            )
            .OnTrigger("warning", to: "warning");
        // The animator is on the parent and not on the sign, because the sign is inactive at rest
        // and an animator on it could not run the clip that turns it on.
        return (new SceneObject("WarningOverlay") { overlay, sign }, overlay);
    }

    // What the drone drops on the boulder: loose, with nothing to hold it up in the air.
    static SceneObject Crates()
    {
        // The origin is above the crates, so at the hatch they all appear below the drone.
        var root = new SceneObject("DroppedCrates");
        // Two crates side by side with a third on top, 0.82 apart both ways. With the drone at its
        // bombing height of 5 and its hatch at -1.3, the lower two start about 2.5 above the
        // floor.
        foreach (var (x, y) in new[] { (-0.41f, -1.22f), (0.41f, -1.22f), (0f, -0.4f) })
            root.Add(Blocks.Piece(BlockMaterial.Wood, BlockShape.Block).At(x, y));
        return root;
    }

    /// <summary>
    /// A plank laid over a stone block and a barrel. The two supports differ slightly in height,
    /// -1.2 against -1.24, and the plank lies across them at -0.62. As with the crates, everything
    /// is below the origin.
    /// </summary>
    static SceneObject Cart() =>
        new("DroppedScrap")
        {
            Blocks.Piece(BlockMaterial.Stone, BlockShape.Block).At(-0.5f, -1.2f),
            Blocks.Piece(BlockMaterial.Wood, BlockShape.Plank).At(0, -0.62f),
            Blocks.Barrel().At(0.5f, -1.24f),
        };
}
