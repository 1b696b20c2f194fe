/*
 * Builds scene objects whose parts are wired together by closures and shared references rather
 * than by looking each other up. The trapdoor and the gate wait for something to enter a trigger:
 * one then lets its leaves fall, the other hands over to an animator clip that lowers a wall. The
 * coin spout runs on a looping clip instead, and the appearing platform is left to its own
 * component. Positions are local to the object that a builder returns, so the caller can place the
 * whole as it likes. Hazards.PlayAll sets off the groups of particles.
 */
namespace Tumbrook.Content;

/// <summary>Builds the gadgets that gates and triggers set off: trapdoors and the point of no return, and those that move by themselves.</summary>
public static class Gadgets
{
    /// <summary>World units behind the gate at which the heavy wall comes down, close enough to be seen.</summary>
    const float WallBehind = 1.6f;

    /// <summary>Seconds that the drones take to bring the wall down.</summary>
    const float Descent = 0.3f;

    static readonly Color _lamp = Color.Hex(0xFFD338);

    /// <summary>Its origin is the middle of the hole, at the height of the ground round it.</summary>
    public static SceneObject Trapdoor(float width)
    {
        // Each leaf covers half the hole. For a width of 4, half is 2, the leaves are centred at
        // -1 and 1, and each collider is 1.94 wide, which leaves a small gap where they meet.
        float half = width / 2;
        // The side is -1 for left and 1 for right, and is used as a factor as well as a choice.
        // The leaf is attached to the root before its hinge is added, and its Body is returned for
        // the Trapdoor to hold.
        Body Leaf(SceneObject root, float side)
        {
            var leaf = root.Add(
                new SceneObject(side < 0 ? "DoorL" : "DoorR", new Vector2(side * half / 2, -0.14f), layer: Layers.Hill)
                {
                    new Body { mass = 4, gravityScale = 0 },
                    new BoxCollider { size = new(half - 0.06f, 0.26f), friction = 0.8f },
                    WorldContent
                        .Picture("hazards/trapdoor-leaf", order: 1)
                        .Scaled(half / 2, 1)
                        .Rotated(side < 0 ? 0 : 180),
                }
            );
            // The anchor is measured from the leaf's centre and lands on the hole's rim: at width
            // 4 the left one is -1 - 1 = -2. The limits have opposite signs so that both inner
            // ends swing downward from level and not up.
            leaf.Add(new HingeJoint { anchor = new(side * half / 2, 0), limits = side < 0 ? (-100, 0) : (0, 100) });
            return leaf.RequireComponent<Body>();
        }
        var root = new SceneObject("Trapdoor");
        // Both leaves start with a gravity scale of 0, which keeps their weight off the hinges
        // until Open calls EnableDoorGravity. The component therefore needs both bodies from the
        // start.
        var trapdoor = root.Add(new Trapdoor { doorL = Leaf(root, -1), doorR = Leaf(root, 1) });
        var dust = new SceneObject("Dust", new Vector2(0, -0.2f))
        {
            Particles.Puffs(Color.Hex(0xFFF5DE), 8, 1.2f).Aimed(-90, 140).OnDemand(),
            Particles.Debris(6, 0.3f, "blocks/wood-chip").OnDemand(),
        };
        void Open()
        {
            trapdoor.EnableDoorGravity();
            SoundManager.PlaySound("trapdoor", randomPitch: true);
            Hazards.PlayAll(dust.GetComponents<ParticleSystem>());
        }
        return root.With(
            new SceneObject("PostL", new Vector2(-half, 0)) { WorldContent.Picture("hazards/trapdoor-post", order: 2) },
            new SceneObject("PostR", new Vector2(half, 0)) { WorldContent.Picture("hazards/trapdoor-post", order: 2) },
            new SceneObject("Sign", new Vector2(-half - 1.6f, 0.55f))
            {
                WorldContent.Picture("hazards/trapdoor-sign", order: 0),
                WorldContent.Picture("hazards/trapdoor-post", order: -1).At(0, -0.5f).Scaled(0.6f),
            },
            dust,
            new SceneObject("Trigger")
            {
                new BoxCollider
                {
                    // Centred 1 up and 2 high, the trigger reaches from ground level to 2 units
                    // above it, across the whole hole, so a boulder rolling over at ground level
                    // meets it.
                    size = new(width, 2),
                    offset = new(0, 1),
                    isTrigger = true,
                },
                new TriggerEvent { boulderOnly = true, onEnter = Open },
            }
        );
    }

    /// <summary>
    /// A gate, and behind it the heavy wall that drones bring down once the boulder is through. Its origin is the gate,
    /// on the ground; <paramref name="groundBehind"/> is the ground's height where the wall lands, from there.
    /// </summary>
    public static SceneObject PointOfNoReturn(float groundBehind)
    {
        // A lamp comes back as its object and two particle systems, because the object belongs in
        // the gate's tree while the gate component needs the systems themselves.
        var (lampL, lampR) = (Lamp(-1.1f), Lamp(1.1f));
        var gate = new ActivationGate
        {
            particle1 = lampL.glow,
            particle2 = lampR.glow,
            actParticle1 = lampL.burst,
            actParticle2 = lampR.burst,
        };
        var wallAt = new Vector2(-WallBehind, groundBehind);
        // The wall hangs 10 units above its landing place. The clip below starts and ends at these
        // two points, so a change here moves the whole flight with it.
        var (high, landed) = (wallAt + new Vector2(0, 10), wallAt);
        // Inactive at first, so it neither shows nor blocks until the clip switches it on. The
        // body is kinematic because the clip sets its position and gravity must not pull on it.
        var wall = new SceneObject("HeavyWall", high, layer: Layers.Hill, active: false)
        {
            new Body { bodyType = BodyType.Kinematic },
            new BoxCollider { size = new(1.5f, 6.4f), offset = new(0, 3.2f) },
            WorldContent.Picture("hazards/heavy-wall", DrawLayer.Projectiles, order: 1),
        };
        var drones = new List<SceneObject>();
        // The wall is 6.4 high and a drone hangs 6.75 above its foot, so it hovers 0.35 over the
        // top edge. Flight repeats the 6.75, and the two must agree or the drone jumps as the clip
        // begins. Each drone also joins the list that the HeavyFuelWall receives.
        SceneObject Drone(float x)
        {
            var drone = new SceneObject("Drone", high + new Vector2(x, 6.75f), active: false)
            {
                WorldContent.Picture("hazards/drone", DrawLayer.Projectiles, order: 2).Scaled(0.62f),
            };
            drones.Add(drone);
            return drone;
        }
        var (droneL, droneR) = (Drone(-0.8f), Drone(0.8f));
        // Kept apart from the wall and placed at the landing point, so the dust needs no moving
        // when the wall arrives.
        var slam = new SceneObject("Slam", wallAt)
        {
            Particles.Puffs(Color.White, 14, 2.4f).Aimed(90, 150).OnDemand(),
            Particles.Flash("fx/ring", Color.White.WithAlpha(0.8f), 7, seconds: 0.3f).OnDemand(),
            Particles.Debris(10, 0.4f, "blocks/stone-chip", "blocks/metal-chip").OnDemand(),
        };
        static void Land()
        {
            SoundManager.PlaySound("heavy_wall", randomPitch: true);
            Boulder.Instance.animator.Shake(0.9f);
        }
        (float, float, float)[] Flight(float x) =>
            [
                (0, high.X + x, high.Y + 6.75f),
                (Descent, landed.X + x, landed.Y + 6.75f),
                (Descent + 0.25f, landed.X + x, landed.Y + 7.1f),
                (Descent + 1.4f, landed.X + x + 9, landed.Y + 15),
            ];
        // Wall and drones share keys at 0 and Descent, so they come down together in 0.3 s. The
        // drones then rise to 7.1 by 0.55 s and are 9 to the right and 15 up at 1.7 s, where the
        // clip switches them off. The wall has no such key and stays. Particles, sound and shake
        // wait for Descent, the moment of contact.
        var animator = new Animator()
            .State("waiting")
            .State(
                "droneStrike",
                new Clip(Descent + 1.4f)
                    .Active(wall, (0, true))
                    .Active(droneL, (0, true), (Descent + 1.4f, false))
                    .Active(droneR, (0, true), (Descent + 1.4f, false))
                    .Position(
                        wall,
                        (0, high.X, high.Y),
                        (Descent * 0.7f, landed.X, landed.Y + 3),
                        (Descent, landed.X, landed.Y)
                    )
                    .Position(droneL, Flight(-0.8f))
                    .Position(droneR, Flight(0.8f))
                    .Call(0, static () => SoundManager.PlaySound("drone"))
                    .Call(Descent, () => Hazards.PlayAll(slam.GetComponents<ParticleSystem>()))
                    .Call(Descent, Land)
            )
            .OnTrigger("droneStrike", to: "droneStrike");
        var fuelWall = new HeavyFuelWall { anim = animator, droneList = drones };
        // Set last because of what it captures: the callback needs fuelWall, which needs the
        // animator, whose clip needs the wall, drones and slam.
        gate.OnActivate = () =>
        {
            fuelWall.PointOfNoReturn();
            SoundManager.PlaySound("gate");
        };
        // Wall, drones and slam are direct children here, beside the gate, so the coordinates
        // worked out above hold for all of them in one frame.
        return new SceneObject("PointOfNoReturn")
        {
            new SceneObject("Gate")
            {
                new BoxCollider
                {
                    size = new(1, 3),
                    offset = new(0, 1.5f),
                    isTrigger = true,
                },
                gate,
                WorldContent.Picture("hazards/gate-pylon", order: 1).At(-1.1f, 0),
                WorldContent.Picture("hazards/gate-pylon", order: 1).At(1.1f, 0),
                WorldContent.Picture("hazards/gate-banner", order: 2).At(0, 3.05f),
                lampL.lamp,
                lampR.lamp,
            },
            fuelWall,
            animator,
            wall,
            droneL,
            droneR,
            slam,
        };
    }

    /// <summary>Its origin is the platform's top, in the middle.</summary>
    public static SceneObject AppearingPlatform(float rise)
    {
        var picture = WorldContent.Picture("hazards/platform", order: 1);
        var glow = new SceneObject("Glow", new Vector2(0, -0.1f))
        {
            new SpriteRenderer
            {
                sprite = Art.Get("fx/glow"),
                size = new(3, 1.2f),
                color = Color.Hex(0xCDBDFF, 0.5f),
                blend = BlendMode.Additive,
            },
        };
        // Only this child is offset by the rise; the collider stays on the parent with its top at
        // 0. The same rise goes to maxY, and the two should change together.
        var look = new SceneObject("Look", new Vector2(0, rise)) { glow, picture };
        return new SceneObject("AppearingPlatform", tag: Tags.Hill, layer: Layers.Hill)
        {
            new BoxCollider { size = new(2.2f, 0.4f), offset = new(0, -0.2f) },
            look,
            new AppearingPlatform
            {
                spriteRoot = look,
                sprites = [picture.RequireComponent<SpriteRenderer>(), glow.RequireComponent<SpriteRenderer>()],
                appearWithin = 14,
                lerpSpeed = 7,
                maxY = rise,
            },
        };
    }

    /// <summary>A spout in the ground that pops a coin up every so often until the coin is caught.</summary>
    /// <param name="delay">Seconds into its beat at which it pops, so that a row does not pop as one.</param>
    public static SceneObject CoinSpout(float delay)
    {
        // The remainder keeps the pop inside the clip: a delay of 2.5 becomes 0.3, where 2.5
        // itself would lie beyond the clip's end.
        const float Beat = 1.1f;
        var coin = Pickups.HoppingCoin().At(0, 0.3f).Inactive();
        var collectible = coin.RequireComponent<Collectible>();
        var puff = Particles.Twinkles(Color.Hex(0xFFF09A), 4, 0.7f).OnDemand();
        void Pop()
        {
            // A caught coin ends the popping for good, and a coin that is still out is left to
            // finish its hop.
            if (collectible.wasTriggered || coin.activeSelf)
                return;
            // Put back before it is switched on, so that a new hop starts at the spout's mouth
            // wherever the last one left the coin.
            coin.localPosition = new(0, 0.3f);
            coin.SetActive(true);
            puff.Play();
            // The sound is limited to spouts within 14 units of the boulder, while the puff plays
            // at any distance.
            if (Vector2.Distance(Boulder.Instance.position, coin.position) < 14)
                SoundManager.PlaySound("coin_pop", randomPitch: true);
        }
        return new SceneObject("CoinSpout")
        {
            WorldContent.Picture("hazards/coin-spout", order: 2),
            new SceneObject("Puff", new Vector2(0, 0.3f)) { puff },
            coin,
            Animator.Playing(new Clip(Beat, loops: true).Call(delay % Beat, Pop)),
        };
    }

    static (SceneObject lamp, ParticleSystem glow, ParticleSystem burst) Lamp(float x)
    {
        var glow = Particles.Twinkles(_lamp, 0, 0.5f).Streaming(5);
        // A single ring that grows and is gone in 0.3 s. It does not play when the lamp is
        // enabled, since the gate holds it as the sign of activation.
        var burst = new ParticleSystem
        {
            sprites = [Art.Get("fx/ring")],
            burst = 1,
            startColor = _lamp,
            startSize = 2.5f,
            lifetime = 0.3f,
            sizeOverLife = Particles.Expand,
            playOnEnable = false,
        };
        var sparks = Particles.Sparks(_lamp, 10, 10).OnDemand();
        var lamp = new SceneObject("Lamp", new Vector2(x, 3.25f))
        {
            new SpriteRenderer
            {
                sprite = Art.Get("fx/glow"),
                size = new(0.9f),
                color = _lamp.WithAlpha(0.7f),
                blend = BlendMode.Additive,
                layer = DrawLayer.Props,
                sortingOrder = 3,
            },
            glow,
            new SceneObject("Burst") { burst, sparks },
        };
        return (lamp, glow, burst);
    }
}
