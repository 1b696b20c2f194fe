/*
 * Assembles each kind of zombie as a jointed tree of scene objects, and the spawner that places
 * one in a level. Of returns the template for a kind; its factory, Build, takes a ZombieShape,
 * puts the torso's body, collider and game rules on a root object, then hangs legs, head and arms
 * from it through Limb. The root sits at the middle of the torso while shapes are measured from
 * between the feet, so each joint has the shape's centre subtracted. The Zombie must be on the
 * root before a limb is made, since Limb attaches to its scene object and hinges to its body.
 */
namespace Tumbrook.Content;

/// <summary>Builds zombies: a torso with a head, a pair of legs and two arms on sprung hinges.</summary>
public static class Ragdolls
{
    /// <summary>Of all but the soles: a dragged zombie slithers, or it would be a brake.</summary>
    const float Friction = 0.05f;

    /// <summary>
    /// Of casts the kind to an index, so the array has to follow the enum's numbering. That holds
    /// while the kinds count up from 0 without gaps: Flying is 3 and finds the fourth template.
    /// </summary>
    static readonly PerGame<Template[]> _templates = new(() =>
        [.. Enum.GetValues<ZombieKind>().Select(kind => new Template(() => Build(kind)))]
    );

    static readonly PerGame<Template> _healthBar = new(() =>
        new(() =>
            WorldContent.HitPointBar(
                "ZombieHPBar",
                1.35f,
                (fill, frame) => new ZombieHPBar { healthBar = fill, container = frame }
            )
        )
    );

    static readonly PerGame<Template> _rewardText = new(() => new(ZombieEffects.RewardText));

    static readonly PerGame<Template> _stumble = new(() => new(ZombieEffects.Stumble));

    /// <summary>Its origin is between the feet.</summary>
    public static Template Of(ZombieKind kind) => _templates.Value[(int)kind];

    /// <param name="strongOneIn">One in this many turns out strong; at least 4, or 0 for none.</param>
    public static SceneObject Spawner(ZombieKind kind, int strongOneIn = 0) =>
        new("ZombieSpawner")
        {
            new ZombieInstantiator
            {
                // The strong template is set even when strongOneIn is 0; isEnabled is then false,
                // and that is what rules the strong ones out.
                objectToInstantiate = Of(kind),
                strongZombie = Of(ZombieKind.Strong),
                isEnabled = strongOneIn > 0,
                maxRandomRange = strongOneIn,
            },
        };

    static SceneObject Build(ZombieKind kind)
    {
        // Read once and passed to all the parts, because a simple zombie's outfit is drawn at
        // random here. A second call could put a dapper head on a sleepy body.
        var shape = ZombieShape.Of(kind);
        var root = new SceneObject("Zombie", shape.centre, tag: Tags.Zombie, layer: Layers.Zombies);
        var torso = root.Add(
            new Body
            {
                mass = shape.partMass,
                angularDrag = 0.4f,
                linearDrag = 0.5f,
            }
        );
        root.Add(new PolygonCollider { points = Box(shape.torso), friction = Friction });
        // Puts the picture's origin on the bottom edge of the torso, which is the hip, because the
        // centre lies half a torso above it.
        root.Add(Picture(Zombie.BodyName, shape.Dressed("body"), order: 2).At(0, -shape.torso.Y / 2));
        var zombie = root.Add(Rules(kind, shape));
        var legs = Legs(zombie, shape);
        var face = Head(zombie, shape);
        // The near arm's order of 4 ranks above the head's 3, the body's 2 and the legs' 1, and
        // the far arm's 0 below them, so one arm passes in front and one behind.
        zombie.wiggleparts = [Arm(zombie, shape, shape.nearArm, order: 4), Arm(zombie, shape, shape.farArm, order: 0)];
        // Only the simple kind has an outfit, so the others pass no hat. The startled face comes
        // from Part and not Dressed, so the three townsfolk share one picture for it.
        root.Add(
            new ZombiePose
            {
                zombie = zombie,
                legs = legs,
                face = face,
                startledFace = shape.Part("head-hit"),
                hopSpeed = shape.hopSpeed,
                hat = shape.outfit is null ? null : shape.Dressed("hat"),
                stumbleFX = _stumble.Value,
            }
        );
        // The torso's body sits on the root itself, so the rocket's clip moves the whole zombie
        // inside its wrapper.
        if (kind == ZombieKind.Flying)
            AddRocket(torso.sceneObject);
        // Culling switches this wrapper, and leaves the zombie's own switch to the game.
        return new SceneObject($"{kind}Zombie")
        {
            new SortingGroup { layer = DrawLayer.Characters },
            root,
        };
    }

    /// <summary>
    /// A flier's shape copies the simple one's type, so zombieType does not tell the two apart. The
    /// hit points and reward do, as their variables are named after the kind.
    /// </summary>
    static Zombie Rules(ZombieKind kind, ZombieShape shape) =>
        new()
        {
            zombieType = shape.type,
            healthPoints = new FloatVariable($"{kind}ZombieHitPoints", shape.hitPoints),
            reward = new FloatVariable($"{kind}ZombieReward", shape.coins),
            runChestValue = new("ZombieRunChestValue", 1),
            uprightAngle = new("ZombieUprightAngle", 25),
            uprightForce = new("ZombieUprightForce", 0.02f),
            destroyZombiesByDistance = new("DestroyZombiesByDistance", 30),
            zombieExplodeChildrenForce = new("ZombieExplodeChildrenForce", 6),
            zombieDisconnectByDistance = new("ZombieDisconnectByDistance", 7),
            collectedCoin = Pickups.flyingCoin,
            rewardFX = _rewardText.Value,
            healthBar = _healthBar.Value,
        };

    static Body Legs(Zombie zombie, ZombieShape shape)
    {
        var legs = Limb(
            zombie,
            Zombie.LegsName,
            new Vector2(0, shape.hip) - shape.centre,
            shape.partMass * 1.2f,
            swing: 45,
            strength: 40
        );
        // Stops just short of the hip and the ground. For a simple zombie it is 0.42 wide and 0.4
        // high, and runs from 0.42 down to 0.02 above the ground.
        legs.Add(
            new BoxCollider
            {
                size = new(2 * shape.stance + 0.2f, shape.hip - 0.04f),
                offset = new(0, -shape.hip / 2),
                friction = 1.2f,
            }
        );
        legs.Add(Picture("Leg", shape.Part("leg"), order: 1).At(shape.stance, 0).Rotated(7));
        legs.Add(Picture("Leg", shape.Part("leg"), order: 1).At(-shape.stance, 0).Rotated(-7));
        var body = legs.RequireComponent<Body>();
        // The legs cannot turn, so the hinge at the hip tilts the torso over legs that stay
        // upright.
        body.freezeRotation = true;
        return body;
    }

    static SpriteRenderer Head(Zombie zombie, ZombieShape shape)
    {
        var head = Limb(
            zombie,
            Zombie.HeadName,
            shape.neck - shape.centre,
            shape.partMass * 0.9f,
            swing: 35,
            strength: 20
        );
        // The circle's middle is one radius above the joint, so the neck lies on its rim and the
        // head swings about its lowest point.
        head.Add(
            new CircleCollider
            {
                radius = shape.headRadius,
                offset = new(0, shape.headRadius),
                bounciness = 0.3f,
                friction = Friction,
            }
        );
        // The clips turn and stretch this child and not the head itself, so nodding and biting
        // leave the head's body and collider alone.
        var face = head.Add(Picture("Face", shape.Dressed("head"), order: 3));
        // No two nod in step.
        head.Add(
            new Animator { speed = Rng.Range(0.75f, 1.3f) }
                .State("Idle", new Clip(1.4f, loops: true).Rotation(face, (0, -6), (0.7f, 7), (1.4f, -6)))
                .State(
                    "Bite",
                    new Clip(0.22f, loops: true).Scale(face, (0, 1, 1.12f), (0.11f, 1.12f, 0.86f), (0.22f, 1, 1.12f))
                )
        );
        return face.RequireComponent<SpriteRenderer>();
    }

    /// <returns>The part that wiggles.</returns>
    static SceneObject Arm(Zombie zombie, ZombieShape shape, (Vector2 shoulder, float degrees) pose, int order)
    {
        // The arm is built hanging straight down from the shoulder and then turned, so 0 degrees
        // leaves it at the zombie's side and a simple zombie's -92 holds it out about level.
        var arm = Limb(zombie, "z_arm", pose.shoulder - shape.centre, shape.partMass * 0.8f, swing: 150, strength: 20)
            .Rotated(pose.degrees);
        // Arms that caught on neighbours and walls would only knock a crowd over.
        arm.layer = Layers.HillOnly;
        arm.Add(
            new BoxCollider
            {
                size = new(0.18f, shape.armLength),
                offset = new(0, -shape.armLength / 2),
                friction = Friction,
            }
        );
        // The sleeve is a child of the limb, so wiggling it moves the picture without touching the
        // hinge or the collider.
        return arm.Add(Picture("Sleeve", shape.Dressed("arm"), order));
    }

    /// <summary>
    /// The limb's origin is its joint, given from the middle of the torso. Spring power grows with
    /// mass, so light and heavy kinds hold their pose alike: a simple head of 0.63 gets 12.6, a
    /// strong one of 1.08 gets 21.6.
    /// </summary>
    static SceneObject Limb(Zombie zombie, string name, Vector2 joint, float mass, float swing, float strength) =>
        zombie.sceneObject.Add(
            new SceneObject(name, joint, tag: Tags.Zombie, layer: Layers.Zombies)
            {
                new Body
                {
                    mass = mass,
                    angularDrag = 0.4f,
                    linearDrag = 0.5f,
                },
                new HingeJoint { connectedBody = zombie.rb, limits = (-swing, swing) },
                new HingeSpring { maxPower = strength * mass },
                new ParentReference { parentZombie = zombie },
            }
        );

    static void AddRocket(SceneObject torso)
    {
        var exhaust = BoulderEffects.Flames(0.4f).Streaming(28).Aimed(-90, 20);
        (exhaust.startSpeed, exhaust.startRotation, exhaust.gravity, exhaust.layer) = (3, 180, 0, DrawLayer.Sky);
        var rocket = torso.Add(Picture("Rocket", Art.Get("zombies/rocket"), order: -1).At(0.38f, 0));
        rocket.Add(new SceneObject("Exhaust", new Vector2(0, -0.55f)) { exhaust });
        var bang = Particles.Debris(8, 0.35f, "blocks/barrel-scrap", "blocks/metal-chip").OnDemand();
        // The clip's keys are places within the wrapper, not offsets, so they start from the
        // resting height. A flier rests at 0.72 and rises to 1.42; without this it would sink to
        // the ground.
        var rest = torso.localPosition;
        torso.With(
            new BoxCollider { size = new(1.5f, 2.2f), isTrigger = true },
            Animator.Playing(
                new Clip(2, loops: true).Position(torso, (0, 0, rest.Y), (1, -0.3f, rest.Y + 0.7f), (2, 0, rest.Y))
            ),
            new ZombieFlier { rocketDisplay = rocket, impactParticle = bang }
        );
        torso.Add(new SceneObject("Bang") { bang });
    }

    /// <summary>
    /// Takes a sprite already looked up and sets no draw layer, as the wrapper's sorting group
    /// names the layer for the whole zombie.
    /// </summary>
    static SceneObject Picture(string name, Sprite sprite, int order) =>
        new(name)
        {
            new SpriteRenderer { sprite = sprite, sortingOrder = order },
        };

    // Not a box collider: a flier switches off the one on its torso when it falls.
    static Vector2[] Box(Vector2 size) =>
        [-size / 2, new(size.X / 2, -size.Y / 2), size / 2, new(-size.X / 2, size.Y / 2)];
}
