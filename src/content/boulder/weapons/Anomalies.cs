/*
 * Registers three weapons by name and builds what each of them releases. File hands over builder
 * methods instead of finished objects, so each weapon gets a template to make its own copies from.
 * PhaseBall and Hole work alike: the controller comes first with its visual parts in its fields,
 * then a root takes in the controller and those same parts, then the root is given its hum.
 * Implosion is the burst shared by the phase ball and the phase engine.
 */
namespace Tumbrook.Content;

/// <summary>The weapons that bend the rules of space: the phase ball, the phase engine and the black hole.</summary>
public static class Anomalies
{
    /// <summary>
    /// In units. It sets the trigger, the field disc (6 across) and the burst together, so that
    /// what is seen keeps matching what is touched.
    /// </summary>
    const float PhaseBallRadius = 3;

    /// <summary>In the open hole's own units.</summary>
    const float EyeRadius = 0.75f;

    static readonly Color _ghostly = Color.Hex(0x8CF2E0);

    public static void File(AssetIndex assets)
    {
        assets.AddWeapon(
            "PhaseBall",
            () =>
                new SceneObject("PhaseBall").Mounting(
                    new PhaseBallWeapon { phaseBallTemplate = new(PhaseBall), baseLaunchForce = 300 }
                )
        );
        assets.AddWeapon(
            "PhaseEngine",
            () => new SceneObject("PhaseEngine").Mounting(new PhaseEngineWeapon { phaseEffectTemplate = new(Haunting) })
        );
        assets.AddWeapon(
            "PortableBlackHole",
            () => new SceneObject("PortableBlackHole").Mounting(new PortableBlackHoleWeapon { phbTemplate = new(Hole) })
        );
    }

    /// <summary>
    /// Everything scales with the radius: at 3 the dot is 6 wide and the ring and twinkle 7.8. It
    /// neither hides nor removes itself, so the caller settles that: the phase ball keeps its burst
    /// inactive, the phase engine gives its own 0.8 seconds.
    /// </summary>
    static SceneObject Implosion(string name, Color color, float radius) =>
        new(name)
        {
            Particles.Flash("fx/dot", color.WithAlpha(0.6f), radius * 2, seconds: 0.25f),
            Particles.Flash("fx/ring", color, radius * 2.6f, seconds: 0.4f),
            Particles.Flash("fx/twinkle", Color.White, radius * 2.6f, seconds: 0.3f).Level(),
            Particles.Twinkles(color, 14, radius * 0.8f),
        };

    static SceneObject PhaseBall()
    {
        // Made before the root, which lists its glow and burst as children. Building those parts
        // afresh there would leave the controller switching objects that are not in the scene.
        var ball = new PhaseBallController
        {
            particles = new SceneObject("Glow")
            {
                Shots.Streak(Shots.Ice, 1, 0.25f),
                Particles.Twinkles(Shots.Violet, 1, 1).Streaming(25),
                Shots.Disc("phase-field", PhaseBallRadius * 2, spin: 70),
                Shots.Disc("phase-orb", 1.2f, spin: -500),
            },
            phaseExplosion = Implosion("Burst", Shots.Violet, PhaseBallRadius).Inactive(),
            maxDistanceFromFloor = 1.5f,
        };
        // Without gravity the orb does not drop, and as a trigger it passes through what it
        // touches instead of bouncing off.
        var root = new SceneObject("PhaseOrb", layer: Layers.Shots)
        {
            new Body { gravityScale = 0 },
            new CircleCollider { radius = PhaseBallRadius, isTrigger = true },
            ball,
            ball.particles,
            ball.phaseExplosion,
        };
        root.Hum("phase_ball_loop");
        return root;
    }

    static SceneObject Haunting()
    {
        // Over its life the bubble swells from 0.85 to 1.05 of its 2.7 units, about 2.3 to 2.8.
        ParticleSystem bubble = Particles.Flash("fx/dot", Color.White, 2.7f, seconds: 0.3f).Showing("phase-bubble");
        (bubble.sizeOverLife, bubble.layer) = (Curve.Linear((0, 0.85f), (1, 1.05f)), DrawLayer.Projectiles);
        ParticleSystem ghosts = Particles.Twinkles(Color.White, 1, 1.8f).Showing("ghost").Streaming(12).Aimed(70, 80);
        return new SceneObject("Haunting")
        {
            new PhaseEngineController
            {
                // These calls set up bubble itself and return it, which the code relies on: the
                // same variable goes into Shimmer below, and a copy would leave the controller
                // with a system that is not in the scene.
                particleSystems = [bubble.Streaming(7).Level().Carried(), ghosts],
                phaseExplosion = new(() => Implosion("Solidifying", _ghostly, 1.6f).Lasting(0.8f)),
            },
            Animator.Playing(new Clip(0.1f).Call(0, () => SoundManager.PlaySound("phase_ghost", randomPitch: true))),
            new SceneObject("Shimmer") { bubble, ghosts },
        };
    }

    /// <summary>
    /// The hole carries two looks, the seed it is thrown as and the vortex, which starts inactive.
    /// The fizzle is a template with its own 0.8 seconds, so it is not among the children.
    /// </summary>
    static SceneObject Hole()
    {
        var hole = new PortableBlackHoleController
        {
            primeTime = 0.35f,
            killTime = 0.4f,
            suckPower = 12_000,
            rangeScaleMultiplier = 0.6f,
            inactiveFX = new SceneObject("Seed") { Shots.Sprite("hole-seed"), Shots.Streak(Shots.Violet, 0.5f, 0.3f) },
            activeFX = Vortex(),
            fizzleFX = new(() => new SceneObject("Fizzle") { Particles.Twinkles(Shots.Violet, 12, 1) }.Lasting(0.8f)),
        };
        var root = new SceneObject("BlackHole", layer: Layers.Shots)
        {
            new Body { isBullet = true },
            new CircleCollider { radius = 0.45f, isTrigger = true },
            hole,
            // A frozen building would not feel the pull.
            new ActivationTrigger(),
            hole.inactiveFX,
            hole.activeFX,
        };
        root.Hum("bh_loop");
        return root;
    }

    /// <summary>
    /// The swirl is sized from the controller's OPEN_RADIUS, so the picture follows the rule if
    /// that changes.
    /// </summary>
    static SceneObject Vortex()
    {
        // Kept in a variable because the clips below need the object they are to scale.
        var vortex = new SceneObject("Vortex", active: false)
        {
            Shots.Disc("hole-swirl", PortableBlackHoleController.OPEN_RADIUS * 2, spin: -320, DrawLayer.Props),
            Shots.Disc("hole-core", EyeRadius * 2, spin: 40, DrawLayer.Characters),
            // A body of its own keeps its contacts from reaching the hole.
            new SceneObject("Eye", layer: Layers.Shots)
            {
                new Body { isKinematic = true },
                new CircleCollider { radius = EyeRadius, isTrigger = true },
                new PortableBlackHoleEye(),
            },
        };
        // Opening overshoots to 1.1 and settles at 1, which is where shrinking starts, so the
        // change of state does not jump. The eye is a child and scales too: its radius of 0.75 is
        // 0.15 as the hole begins to open.
        return vortex.With(
            new Animator()
                .State("open", new Clip(0.2f).Scale(vortex, (0, 0.2f), (0.12f, 1.1f), (0.2f, 1)))
                .State("shrink", new Clip(0.3f).Scale(vortex, (0, 1), (0.08f, 1.1f), (0.3f, 0)))
                .OnTrigger("shrink", "shrink")
        );
    }
}
