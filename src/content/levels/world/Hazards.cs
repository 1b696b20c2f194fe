/*
 * Builds obstacles as trees of colliders, pictures, particles and one component that acts on the
 * boulder. Callers give strengths as speeds or accelerations, and the builders turn them into the
 * forces those components take by dividing by the default physics step. The launch pad and the
 * mine tie their effects to an animator state, so picture, sound and particles start together on a
 * named trigger. The fan and the well play theirs from a TriggerEvent when the boulder enters, and
 * their animators merely loop. Callbacks look up Boulder.Instance when they run, so no boulder is
 * needed while building.
 */
namespace Tumbrook.Content;

/// <summary>Builds the things that throw, blow and pull the boulder: launch pads, fans, gravity wells and stun mines.</summary>
public static class Hazards
{
    static readonly Color _gold = Color.Hex(0xFFF09A);
    static readonly Color _spark = Color.Hex(0x7FF0FF);

    /// <summary>The height of the launch pad's plate at rest.</summary>
    const float PadTop = 0.78f;

    /// <summary>Its origin is on the ground, in the middle.</summary>
    /// <param name="speed">Units a second that it gives the boulder.</param>
    /// <param name="tilt">Degrees from upright toward the right, whatever the slope.</param>
    /// <param name="slope">The ground's degrees, which the housing follows.</param>
    public static SceneObject LaunchPad(float speed, float tilt, float slope)
    {
        // The resting height is also the first and last key of the launch clip, so the plate ends
        // where it began and can go on to the ready state without a jump.
        var plate = WorldContent.Picture("hazards/pad-plate", order: 3).At(0, PadTop);
        var springs = new SceneObject("Springs", new Vector2(0, 0.3f))
        {
            WorldContent.Picture("hazards/pad-spring", order: 2).At(-0.6f, 0),
            WorldContent.Picture("hazards/pad-spring", order: 2).At(0.6f, 0),
        };
        // These aim from straight up, 90 degrees, and lean by the tilt: a tilt of 30 aims the
        // puffs at 60. The array is both the clip's list to play and the content of the Burst
        // object.
        ParticleSystem[] burst =
        [
            Particles.Puffs(Color.White, 8, 1.2f).Aimed(90 - tilt, 120).OnDemand(),
            Particles.Flash("fx/ring", _gold, 3.2f, seconds: 0.25f).OnDemand(),
            Particles.Twinkles(_gold, 8, 1.4f).OnDemand(),
        ];
        // Only the trigger leans; the housing and plate follow the ground, and the plate's arrows show the way.
        var pad = new SceneObject("LaunchPad", new Vector2(0, 0.05f), -tilt - slope)
        {
            new BoxCollider
            {
                size = new(2.2f, 1.4f),
                offset = new(0, 0.7f),
                isTrigger = true,
            },
        };
        // Plate and springs have keys at the same times so that they look joined: at 0.06 s the
        // plate is 0.7 up and the springs are 1.95 times as tall, and at 0.22 both are pressed
        // below rest. The launch trigger names no source state, so it does not depend on the pad
        // being ready.
        var animator = new Animator()
            .State("ready", new Clip(0.8f, loops: true).Scale(plate, (0, 1, 1), (0.4f, 1.02f, 0.94f), (0.8f, 1, 1)))
            .State(
                "launch",
                new Clip(0.55f)
                    .Position(
                        plate,
                        (0, 0, PadTop),
                        (0.06f, 0, PadTop + 0.7f),
                        (0.22f, 0, PadTop - 0.18f),
                        (0.4f, 0, PadTop + 0.06f),
                        (0.55f, 0, PadTop)
                    )
                    .Scale(springs, (0, 1, 1), (0.06f, 1, 1.95f), (0.22f, 1, 0.75f), (0.4f, 1, 1.08f), (0.55f, 1, 1))
                    .Call(0, () => PlayAll(burst))
                    .Call(0, () => SoundManager.PlaySound("launch_pad", randomPitch: true)),
                then: "ready"
            )
            .OnTrigger("launch", to: "launch");
        // Added after the pad is made because it needs the animator, which in turn needs the
        // plate, springs and burst. The force is the speed divided by one step, so that one step
        // of it amounts to that speed for a unit of mass.
        pad.Add(
            new LaunchPad
            {
                anim = animator,
                launchForce = speed / Time.DefaultPhysicsStep,
                launchCooldownMax = 0.6f,
            }
        );
        // The stand turns by the slope and the pad inside it by -tilt - slope, so the slope
        // cancels out. With a slope of -20 and a tilt of 30, the pad's own angle is -10 and its
        // angle in the world is -30, whatever the hill does.
        return new SceneObject("LaunchPadStand", rotation: slope)
        {
            WorldContent.Picture("hazards/pad-base", order: 1).At(0, 0.06f),
            springs,
            plate,
            new SceneObject("Burst", new Vector2(0, PadTop)).With(burst),
            animator,
            pad,
        };
    }

    /// <summary>Its origin is on the ground, in the middle; it blows along its own up axis.</summary>
    /// <param name="lift">Units a second squared, against the world's gravity of 20.</param>
    /// <param name="reach">How high the draught goes.</param>
    public static SceneObject Fan(float lift, float reach)
    {
        // The spin is an illusion: the looping clip takes the width from 1 through -1 and back in
        // 0.16 s, which looks like blades turning when seen from the side.
        var rotor = WorldContent.Picture("hazards/fan-rotor", order: 3).At(0, 1.2f);
        // Speeds grow with the reach so that the streaks fill the draught. For a reach of 10 they
        // start at 11 to 16 and live 0.5 to 0.75 s, and so cover between 5.5 and 12 units if they
        // do not slow down.
        var gusts = new ParticleSystem
        {
            sprites = [Art.Get("hazards/gust")],
            startColor = Color.White.WithAlpha(0.9f),
            area = new(2.4f, 0),
            startSpeed = (reach * 1.1f, reach * 1.6f),
            startSize = (1.1f, 1.8f),
            lifetime = (0.5f, 0.75f),
            startRotation = 90,
            facesVelocity = true,
            sizeOverLife = Particles.Swell,
            spread = 8,
            layer = DrawLayer.Effects,
        }.Streaming(14);
        var dust = Particles.Puffs(Color.White.WithAlpha(0.5f), 0, 0.7f).Streaming(5).Aimed(90, 40);
        dust.area = new(2, 0);
        var whirl = Particles.Puffs(Color.White, 8, 1).Aimed(90, 50).OnDemand();
        void Caught()
        {
            // Moved before it plays, so that the puffs rise from where the boulder came in. It has
            // an object of its own because moving it must not carry the gusts or the dust along.
            whirl.sceneObject.position = Boulder.Instance.position;
            whirl.Play();
            SoundManager.PlaySound("fan_gust", randomPitch: true);
        }
        return new SceneObject("Fan")
        {
            new SceneObject("Draught")
            {
                new BoxCollider
                {
                    // The box starts 0.8 above the ground and is as high as the reach: with a
                    // reach of 6 its centre is at 3.8 and it spans 0.8 to 6.8. The component
                    // beside it multiplies by the boulder's mass, so the lift stays an
                    // acceleration if that mass changes; a lift of 30 leaves 10 upward against
                    // gravity.
                    size = new(2.8f, reach),
                    offset = new(0, reach / 2 + 0.8f),
                    isTrigger = true,
                },
                new Fan { fanImpactModifier = lift * BoulderRig.Mass / Time.DefaultPhysicsStep },
                new TriggerEvent { boulderOnly = true, onEnter = Caught },
            },
            new SceneObject("Whirl") { whirl },
            WorldContent.Picture("hazards/fan-housing", order: 2).At(0, 0.2f),
            rotor,
            new SceneObject("Gusts", new Vector2(0, 1)) { gusts, dust },
            Animator.Playing(new Clip(0.16f, loops: true).Scale(rotor, (0, 1, 1), (0.08f, -1, 1), (0.16f, 1, 1))),
        };
    }

    /// <summary>Its origin is its middle, which floats in the air.</summary>
    /// <param name="pull">Units a second squared for each unit of distance from the middle.</param>
    public static SceneObject GravityWell(float radius, float pull)
    {
        var core = WorldContent.Picture("hazards/well-core", DrawLayer.Projectiles, order: 2);
        var swirl = new SceneObject("Swirl")
        {
            new SpriteRenderer
            {
                sprite = Art.Get("hazards/well-swirl"),
                size = new(radius * 1.6f),
                color = Color.White.WithAlpha(0.55f),
                layer = DrawLayer.Projectiles,
                blend = BlendMode.Additive,
            },
        };
        // Rings start at the well's full diameter and shrink to a tenth, so they seem to be drawn
        // in: a radius of 3 gives 6 down to 0.6. They fade in and out, which hides where they
        // appear and vanish.
        var rings = new ParticleSystem
        {
            sprites = [Art.Get("fx/ring")],
            startColor = Color.Hex(0xCDBDFF, 0.7f),
            startSize = radius * 2,
            lifetime = 1.1f,
            sizeOverLife = Curve.Linear((0, 1), (1, 0.1f)),
            colorOverLife = new((0, Color.White.WithAlpha(0)), (0.3f, Color.White), (1, Color.White.WithAlpha(0))),
        }.Streaming(1.6f);
        // The motes start near the rim, and their speeds are negative so that they fly inward: for
        // a radius of 3, between -4.2 and -2.7.
        var motes = Particles.Twinkles(Color.Hex(0xE3C2FF), 0, 0.5f).Streaming(9);
        (motes.radius, motes.startSpeed) = (radius * 0.9f, (-radius * 1.4f, -radius * 0.9f));
        // With a spread of 360 the motes come from all round, so the direction of 90 favours no
        // side.
        motes.direction = 90;
        motes.spread = 360;
        var grip = Particles.Flash("fx/ring", Color.Hex(0xE3C2FF, 0.8f), radius * 1.6f, seconds: 0.3f).OnDemand();
        void Caught()
        {
            grip.Play();
            SoundManager.PlaySound("well_warp", randomPitch: true);
        }
        // The loop joins without a jump because a swirl turned by 360 looks as it does at 0, and
        // the core ends at the scale it started from.
        return new SceneObject("GravityWell")
        {
            new CircleCollider { radius = radius, isTrigger = true },
            new GravityWell { pullForce = pull * BoulderRig.Mass / Time.DefaultPhysicsStep },
            new TriggerEvent { boulderOnly = true, onEnter = Caught },
            new SceneObject("Grip") { grip },
            swirl,
            rings,
            motes,
            core,
            Animator.Playing(
                new Clip(2.4f, loops: true)
                    .Rotation(swirl, (0, 0), (2.4f, 360))
                    .Scale(core, (0, 1), (0.6f, 1.08f), (1.2f, 1), (1.8f, 1.08f), (2.4f, 1))
            ),
        };
    }

    /// <summary>Its origin is on the ground, in the middle.</summary>
    /// <param name="knock">Units a second with which it throws the boulder back.</param>
    public static SceneObject StunMine(float knock)
    {
        var shell = WorldContent.Picture("hazards/stun-mine", order: 1);
        var lamp = new SceneObject("Lamp", new Vector2(0, 0.56f))
        {
            new SpriteRenderer
            {
                sprite = Art.Get("fx/glow"),
                size = new(0.7f),
                color = Color.Hex(0xFFD338, 0.8f),
                layer = DrawLayer.Props,
                sortingOrder = 2,
                blend = BlendMode.Additive,
            },
        };
        var zaps = new ParticleSystem
        {
            sprites = [Art.Get("hazards/zap")],
            burst = 7,
            startSize = (0.4f, 0.7f),
            startSpeed = (4, 9),
            lifetime = (0.15f, 0.35f),
            startRotation = (-40, 40),
            spread = 160,
            sizeOverLife = Particles.Shrink,
            playOnEnable = false,
        };
        // The blast sits on its own child, so it can still be seen when the detonate clip hides
        // the shell and the lamp at time 0.
        ParticleSystem[] blast =
        [
            Particles.Flash("fx/impact", Color.White, 3.4f, seconds: 0.18f).OnDemand(),
            Particles.Flash("fx/ring", _spark.WithAlpha(0.8f), 5, seconds: 0.3f).OnDemand(),
            Particles.Puffs(Color.Hex(0xDAD4DF), 9, 1.4f).Aimed(110, 120).OnDemand(),
            Particles.Sparks(_spark, 22, 18).Aimed(120, 130).OnDemand(),
            Particles.Debris(6, 0.3f, "blocks/metal-chip", "blocks/barrel-scrap").OnDemand(),
            zaps,
        ];
        var burst = new SceneObject("Blast", new Vector2(0, 0.4f)).With(blast);
        static void Bang()
        {
            SoundManager.PlaySound("stun_mine", randomPitch: true);
            Boulder.Instance.animator.Shake(0.5f);
        }
        // The solid circle and the StunMine share the root, whereas the clip switches off two
        // children. Detonate names no next state, so shell and lamp stay hidden afterwards. The
        // knock becomes a force in the same way as the launch pad's speed.
        return new SceneObject("StunMine")
        {
            new CircleCollider { radius = 0.42f, offset = new(0, 0.3f) },
            new StunMine { bombForce = knock / Time.DefaultPhysicsStep },
            shell,
            lamp,
            burst,
            new Animator()
                .State("armed", new Clip(0.7f, loops: true).Scale(lamp, (0, 0.6f), (0.35f, 1.3f), (0.7f, 0.6f)))
                .State(
                    "detonate",
                    new Clip(0.1f)
                        .Active(shell, (0, false))
                        .Active(lamp, (0, false))
                        .Call(0, () => PlayAll(blast))
                        .Call(0, Bang)
                )
                .OnTrigger("detonate", to: "detonate"),
        };
    }

    /// <summary>
    /// Takes a sequence so that it serves both the arrays here and the component lists that Gadgets
    /// passes in. An empty sequence plays nothing.
    /// </summary>
    internal static void PlayAll(IEnumerable<ParticleSystem> systems)
    {
        foreach (var system in systems)
            system.Play();
    }
}
