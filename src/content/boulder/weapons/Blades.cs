/*
 * Registers the spikes, the sabers, the disc blades and a small explosion, and builds their
 * objects. Spikes and sabers are kinematic triggers worn around the boulder: both go through
 * Unsheathing, which scales them in, waits for the "finish" trigger, scales them out and only then
 * calls End on their rules. The discs are physical bodies that are launched, so they are handed to
 * Launchers as factories with a list of looks by level.
 */
namespace Tumbrook.Content;

/// <summary>The weapons with an edge: the spikes, the sabers and the disc blades.</summary>
public static class Blades
{
    /// <summary>
    /// Spread evenly over the circle, which puts them 36 degrees apart.
    /// </summary>
    const int SpikeCount = 10;

    /// <summary>From the boulder's centre to a saber's tip, in units.</summary>
    const float SaberReach = 2.6f;

    public static void File(AssetIndex assets)
    {
        assets.AddWeapon(
            "Spikes",
            () => new SceneObject("Spikes").Mounting(new SpikesWeapon { spikesTemplate = new(Spikes) })
        );
        assets.AddWeapon(
            "PhaseSabers",
            () => new SceneObject("PhaseSabers").Mounting(new PhaseSabersWeapon { swordTemplate = new(Sabers) })
        );
        assets.AddWeapon("DiscBlades", DiscLauncher);
        assets.AddTemplate(
            "FX/ExplosionSmall",
            () => BoulderEffects.Blast("ExplosionSmall", radius: 0.8f).With(new DisableByTime { time = 1 })
        );
    }

    /// <summary>Pops the blades out at "start" and draws them in at "finish".</summary>
    static Animator Unsheathing(SceneObject blades, ContactBlades rules, string sound) =>
        new Animator()
            .State(
                "start",
                new Clip(0.16f)
                    .Scale(blades, (0, 0.4f), (0.09f, 1.12f), (0.16f, 1))
                    .Call(0, () => SoundManager.PlaySound(sound, randomPitch: true))
            )
            .State("finish", new Clip(0.18f).Scale(blades, (0, 1), (0.18f, 0)).Call(0.18f, rules.End))
            .OnTrigger("finish", "finish");

    /// <summary>
    /// The ring is separate from the root because it is what spins and scales. The body, the
    /// collider and the rules stay on the root, out of reach of both.
    /// </summary>
    static SceneObject Spikes()
    {
        var ring = new SceneObject("Ring") { new Rotate(-620) };
        for (int i = 0; i < SpikeCount; i++)
        {
            // The angle both places the spike and turns it, so each points outward: the fourth, at
            // i = 3, stands at 108 degrees. At 0.66 from the centre it starts inside the boulder's
            // 0.75, which leaves no gap.
            float angle = 360f * i / SpikeCount;
            // Behind the ground, which they dig into.
            ring.Add(
                new SceneObject("Spike", Maths.Direction(angle) * 0.66f, angle)
                {
                    Shots.Sprite("spike", DrawLayer.Scenery, int.MaxValue - 1),
                }
            );
        }
        // The list is copied from the ring's children, so this must come after the loop; before
        // it, there would be no spikes to scale.
        var rules = new SpikesController
        {
            collider2D = new() { isTrigger = true },
            spikes = [.. ring.children],
            minSpikeScale = new(1, 0.95f),
            maxSpikeScale = new(1.75f, 1.2f),
        };
        return new SceneObject("SpikeRing", layer: Layers.Shots)
        {
            new Body { isKinematic = true },
            rules.collider2D,
            rules,
            Unsheathing(ring, rules, "spikes_out"),
            ring,
        };
    }

    /// <summary>
    /// Unlike the spikes, the whole object is unsheathed here, so the trigger and the glitter grow
    /// and shrink along with the blades.
    /// </summary>
    static SceneObject Sabers()
    {
        // The palette gives the glitter the colours of the two blades, and the radius spreads it
        // as far as they reach.
        ParticleSystem glitter = Particles.Twinkles(Color.White, 1, 1.2f).Streaming(22);
        (glitter.radius, glitter.palette) = (SaberReach, [Shots.Ice, Shots.Rose]);
        // Only this child spins, with the sabers half a turn apart; the trigger is a full circle
        // and has no need to turn.
        var whirl = new SceneObject("Whirl")
        {
            new Rotate(-900),
            Saber("saber-ice", Shots.Blue, 0),
            Saber("saber-rose", Shots.Rose, 180),
        };
        var sabers = new SceneObject("Sabers", layer: Layers.Shots)
        {
            new Body { isKinematic = true },
            new CircleCollider { radius = SaberReach, isTrigger = true },
            glitter,
            whirl,
        };
        // The rules need the object and its hum, and the animator needs the rules for their End,
        // which is why both are added to the sabers afterwards instead of in the list above.
        var rules = new PhaseSaberController(sabers.Hum("saber_loop"), [glitter]);
        return sabers.With(rules, Unsheathing(sabers, rules, "saber_ignite"));
    }

    static SceneObject Saber(string art, Color glow, float angle)
    {
        // The sweep is centred on the boulder and 5.2 units square, so its edge falls at the reach
        // of the tips, where the trigger ends.
        SpriteRenderer sweep = Shots.Sprite("saber-sweep", order: 0);
        (sweep.size, sweep.color) = (new(SaberReach * 2), glow);
        return new SceneObject("Saber", rotation: angle)
        {
            sweep,
            new SceneObject("Blade", new(0.75f, 0)) { Shots.Sprite(art) },
        };
    }

    /// <summary>
    /// The looks are made inside the lambdas, so each disc has its own list. The ordinary disc has
    /// three, gated at levels 1, 11 and 31; the bigger one, at 1.6 times the size, has a single
    /// look open from level 1.
    /// </summary>
    static SceneObject DiscLauncher() =>
        Launchers.Launcher(
            "DiscBlades",
            () => Disc(size: 1, DiscLook("disc-1", 1), DiscLook("disc-2", 11), DiscLook("disc-3", 31)),
            BaseWeapon.LaunchType.OnRelease,
            "disc_fire",
            Color.White,
            () => Disc(size: 1.6f, DiscLook("disc-galaxy", 1))
        );

    /// <summary>
    /// Each look needs two pictures: "disc-2" takes shots/disc-2 and, for after a hit,
    /// shots/disc-2-slimed.
    /// </summary>
    static UpgradeVisuals.UpgradeVisual DiscLook(string art, int levelGate) =>
        new()
        {
            levelGate = levelGate,
            spriteSwap = Art.Get($"shots/{art}"),
            spriteOnZombieHit = Art.Get($"shots/{art}-slimed"),
        };

    /// <summary>
    /// The size scales the whole object, colliders included: at 1.6 the solid rim goes from 0.48 to
    /// about 0.77 and the cutting edge from 0.85 to 1.36. The rim rolls on the ground while the
    /// wider trigger finds what to cut. At 30 ticks a second and 0.04 a tick, a full second of
    /// contact adds up to 1.2.
    /// </summary>
    static SceneObject Disc(float size, params List<UpgradeVisuals.UpgradeVisual> looks)
    {
        // Held in variables because the controller and the child objects must share the same
        // renderer and slime trail. The first picture is only a start, as the looks bring their
        // own.
        SpriteRenderer blade = Shots.Sprite("disc-1");
        ParticleSystem slime = Particles.Sparks(Color.Hex(0x9BDB52), 1, 9).Streaming(30).Aimed(130, 50);
        return new SceneObject("DiscBlade", scale: new(size), layer: Layers.Shots)
        {
            new Body { mass = 12, isBullet = true },
            new CircleCollider { radius = 0.48f, friction = 3 },
            new DiscBlade
            {
                targetTorque = 500,
                maxAngVelocity = 3400,
                launchDirection = new(9, 0.5f),
                ticksPerSecond = 30,
                percentDamagePerTick = 0.04f,
                spriteRenderer = blade,
                bloodTrail = slime,
                upgradeVisuals = looks,
            },
            new SceneObject("Edge", layer: Layers.Shots)
            {
                new CircleCollider { radius = 0.85f, isTrigger = true },
                new DiscBladeTrigger(),
            },
            new SceneObject("Sprite", scale: new(1.2f)) { blade },
            new SceneObject("Slime") { slime }.Upright(),
            new SceneObject("Sparks")
            {
                Shots.Streak(Color.Hex(0xC5D2E6, 0.7f), 0.9f, 0.12f),
                Particles.Sparks(Shots.Flame, 1, 10).Streaming(30).Aimed(150, 40),
            }.Upright(),
        };
    }
}
