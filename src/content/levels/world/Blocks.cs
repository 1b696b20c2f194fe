/*
 * Builds physical pieces from a material and a shape. Piece and Barrel share Solid for the body
 * and Rules for strength and reward, then add what sets them apart. Pane goes another way: its
 * glass is a trigger without a Body. Debris makes the burst for a material, under the name that
 * DebrisPath refers to, and BarrelBlast is the template a barrel leaves behind when destroyed.
 */
namespace Tumbrook.Content;

/// <summary>Builds the breakable pieces: every shape in every material, barrels and glass panes.</summary>
public static class Blocks
{
    public static readonly Vector2 BarrelSize = new(0.72f, 0.88f);

    /// <summary>World units off each collider, so that pieces laid edge to edge do not start out overlapping.</summary>
    const float Clearance = 0.025f;

    static readonly PerGame<Template> _healthBar = new(() =>
        new(() =>
            WorldContent.HitPointBar(
                "DestructibleHPBar",
                0.65f,
                (fill, frame) => new DestructibleHPBar { healthBar = fill, container = frame }
            )
        )
    );

    /// <summary>
    /// Given to spawnOnDeath, so the blast is kept apart from the barrel's own objects.
    /// </summary>
    static readonly PerGame<Template> _barrelBlast = new(() => new(BarrelBlast));

    /// <summary>
    /// Ice with "chip" gives blocks/ice-chip. The invariant lowering keeps the path the same in
    /// every culture; Turkish rules would change the I.
    /// </summary>
    public static string ArtOf(BlockMaterial material, string part) =>
        $"blocks/{material.ToString().ToLowerInvariant()}-{part}";

    /// <summary>
    /// Keeps the enum's capital, as in FX/DebrisWood, and must end in the name that Debris gives
    /// its object.
    /// </summary>
    public static string DebrisPath(BlockMaterial material) => $"FX/Debris{material}";

    /// <summary>
    /// Puts the picture, outline and rules together first, then the parts that depend on the
    /// material, and last the spots where debris and chunks appear.
    /// </summary>
    public static SceneObject Piece(BlockMaterial material, BlockShape shape)
    {
        var traits = MaterialTraits.Of(material);
        string name = $"{material}-{shape.name}";
        var piece = Solid(name, ArtOf(material, shape.name), Outline(shape));
        var rules = piece.Add(Rules(name, traits, shape.bulk));
        rules.damageStagesEnabled = true;
        // Listed from stage 1 to 3; each template is an inactive overlay made by Cracks.
        rules.damageTemplates = [Cracks(shape, 1), Cracks(shape, 2), Cracks(shape, 3)];
        // Wood and glass are gone before a bar could be read.
        if (material is not (BlockMaterial.Wood or BlockMaterial.Glass))
            rules.healthBar = _healthBar.Value;
        // Metal gets no such component, so a hard landing does not break it through this rule.
        if (material != BlockMaterial.Metal)
            piece.Add(
                new DamageOnVelocity
                {
                    triggerOnCollision = true,
                    velocityThreshold = new($"{material}BreakSpeed", BreakSpeed(material)),
                }
            );
        piece.Add(new BlockKnock { sound = traits.knock });
        // Shapes wider than 1 ask for two spots and the rest for one: a plank calls Row(2, 1), a
        // brick Row(1, 0.25). The array is read twice below, so debris and chunks share their
        // spots.
        var spots = Placement.Row(shape.size.X > 1 ? 2 : 1, shape.size.X / 2).Select(x => new Vector2(x, 0)).ToArray();
        return piece.With(
            new BlockParticles
            {
                blockParticles = [.. spots.Select(spot => piece.Add(new SceneObject("Debris", spot).Upright()))],
                particleNames = [DebrisPath(material)],
            },
            new BlockParts { blockParts = [.. spots.Select(spot => piece.Add(Chunk(material).At(spot)))] }
        );
    }

    public static SceneObject Barrel()
    {
        var barrel = Solid("Barrel", "blocks/barrel", new BoxCollider { size = BarrelSize - new Vector2(Clearance) });
        // Starts from metal and replaces four numbers, keeping its type and kill sounds. With a
        // bulk of 1 the numbers stand as written.
        var rules = barrel.Add(
            Rules(
                "Barrel",
                MaterialTraits.Of(BlockMaterial.Metal) with
                {
                    hitPoints = 1,
                    mass = 3,
                    coins = 5,
                    damageCost = 50,
                },
                1
            )
        );
        (rules.spawnOnDeath, rules.allowBuildingJoints) = (_barrelBlast.Value, false);
        // Breaks at 6 units a second, a little sooner than wood at 7.
        return barrel.With(
            new DamageOnVelocity { triggerOnCollision = true, velocityThreshold = new("BarrelBreakSpeed", 6) }
        );
    }

    /// <summary>A sheet of glass that slows nothing down. Its origin is at its foot.</summary>
    public static SceneObject Pane()
    {
        var size = new Vector2(0.46f, 3.2f);
        // The same emitters are handed to GlassWall and added as children below, so the wall
        // refers to objects that belong to the pane.
        var shards = ZombieEffects
            .Onward(Particles.Debris(30, 0.45f, "blocks/glass-chunk", "blocks/glass-chip"))
            .OnDemand();
        var glints = Particles.Twinkles(Color.White, 10, 1).OnDemand();
        // Both emitters cover the full sheet, so a change of size carries over to them.
        shards.area = glints.area = size;
        // The glass is raised by half its height, 1.6, which puts its lower edge on the origin.
        return new("Pane")
        {
            new SceneObject("Glass", new Vector2(0, size.Y / 2))
            {
                // The glass is a picture with a trigger behind it, so bodies pass through instead
                // of bumping into it.
                new SpriteRenderer { sprite = Art.Get("blocks/pane") },
                new BoxCollider { size = size, isTrigger = true },
                new GlassWall { particleSystems = [shards, glints] },
                shards,
                glints,
            },
            WorldContent.Picture("blocks/pane-foot", order: 1),
        };
    }

    internal static SceneObject Debris(BlockMaterial material)
    {
        // The burst ends in DisableByTime after 1.2 seconds, whereas chunks and the barrel's blast
        // are destroyed.
        var burst = new SceneObject($"Debris{material}")
        {
            Particles.Puffs(MaterialTraits.Of(material).dust, 3, 0.8f),
            Particles.Flash("fx/impact", Color.White, 1.7f, seconds: 0.13f),
            ZombieEffects.Onward(Particles.Debris(6, 0.36f, ArtOf(material, "chip"))),
            ZombieEffects.Onward(Particles.Debris(2, 0.6f, ArtOf(material, "chunk"))),
            new DisableByTime { time = 1.2f },
        };
        // Only metal throws sparks on top of the shared burst.
        return material == BlockMaterial.Metal ? burst.With(Particles.Sparks(Color.Hex(0xFFF09A), 8, 16)) : burst;
    }

    /// <summary>Units a second at which a piece that lands on the hill breaks.</summary>
    static float BreakSpeed(BlockMaterial material) =>
        material switch
        {
            BlockMaterial.Glass => 3,
            BlockMaterial.Stone => 13,
            _ => 7,
        };

    /// <summary>
    /// Sets no mass on the Body; the mass goes to Destructible, through Rules.
    /// </summary>
    static SceneObject Solid(string name, string art, Collider outline) =>
        new(name, tag: Tags.Destructible, layer: Layers.Destructible)
        {
            new SpriteRenderer { sprite = Art.Get(art) },
            new Body { angularDrag = 0.2f },
            outline,
        };

    /// <summary>
    /// Makes the collider smaller than the picture by Clearance in both directions, with half of
    /// the gap on each side.
    /// </summary>
    static Collider Outline(BlockShape shape)
    {
        var size = shape.size - new Vector2(Clearance);
        // For the roof, whose footing is 1.35 / 3 = 0.45, this gives 0.0125 - 0.45 = -0.4375. The
        // tip then lies at -0.4375 + 1.325 = 0.8875, just under the picture's top at 0.9.
        float foot = Clearance / 2 - shape.footing;
        // The box is centred on the origin and needs no foot. The roof's origin is off centre, so
        // its corners are worked out from the foot.
        return shape == BlockShape.Roof
            ? new PolygonCollider { points = [new(-size.X / 2, foot), new(size.X / 2, foot), new(0, foot + size.Y)] }
            : new BoxCollider { size = size, friction = 0.22f };
    }

    /// <summary>
    /// Bulk scales hit points, mass, reward and damage cost alike: a stone panel, of bulk 2, gets
    /// 180, 30, 8 and 50. The name starts the names of the first three, as in Stone-panelHitPoints,
    /// so it should differ between kinds of piece.
    /// </summary>
    static Destructible Rules(string name, MaterialTraits traits, float bulk) =>
        new()
        {
            matType = traits.type,
            baseMaxDamage = new($"{name}HitPoints", traits.hitPoints * bulk),
            mass = new($"{name}Mass", traits.mass * bulk),
            reward = new($"{name}Reward", traits.coins * bulk),
            runChestValue = new("BlockRunChestValue", 0.5f),
            damageCost = Maths.RoundToInt(traits.damageCost * bulk),
            killSounds = traits.sounds,
            dropChance = 0.35f,
            rewardFX = Pickups.coinSparkle,
            collectedCoin = Pickups.flyingCoin,
            hitColor = new(0.3f, 0.3f, 0.3f, 0),
        };

    /// <summary>
    /// Thin shapes use the splits art unscaled. Others scale the cracks by their footing against a
    /// block's 0.4: a brick gets 0.625, a roof 1.125, and a panel would get 1.625 but is held at
    /// 1.5.
    /// </summary>
    static Template Cracks(BlockShape shape, int stage) =>
        new(() =>
            WorldContent
                .Picture($"blocks/{(shape.isThin ? "splits" : "cracks")}-{stage}")
                .Scaled(shape.isThin ? 1 : MathF.Min(shape.footing / BlockShape.Block.footing, 1.5f))
                .Inactive()
        );

    /// <summary>
    /// Starts inactive among the piece's children, on a layer of its own.
    /// </summary>
    static SceneObject Chunk(BlockMaterial material)
    {
        // Shared by the clip and the timer, so the chunk has shrunk to nothing just as it is
        // destroyed. It keeps full size until 1.9 seconds.
        const float Seconds = 2.2f;
        // A separate child, so that shrinking the picture leaves the collider's size alone.
        var picture = WorldContent.Picture(ArtOf(material, "chunk"), order: 1);
        return new("Chunk", layer: Layers.HillOnly, active: false)
        {
            new Body { mass = 2.4f },
            new BoxCollider { size = new(0.45f, 0.25f), bounciness = 0.45f },
            picture,
            Animator.Playing(new Clip(Seconds).Scale(picture, (Seconds - 0.3f, 1), (Seconds, 0))),
            new DestroyByTime { time = Seconds },
        };
    }

    // The core breaks things whatever the difficulty; the wider blast only wakes and throws them.
    static SceneObject BarrelBlast()
    {
        // Sizes both the visible blast and the force that destroys, so the two stay in step.
        const float CoreRadius = 2.1f;
        var scrap = Particles.Debris(7, 0.5f, "blocks/barrel-scrap");
        scrap.startSpeed = (8, 16);
        // Called by the clip at time 0, so sound and shake happen when the blast plays, not when
        // it is built. It needs the Boulder instance at that moment.
        static void Bang()
        {
            SoundManager.PlaySound("barrel_blast", randomPitch: true);
            Boulder.Instance.animator.Shake(0.45f);
        }
        // The whole effect is destroyed after 1.5 seconds, so anything added here must finish by
        // then.
        return BoulderEffects
            .Blast("BarrelBlast", CoreRadius)
            .With(
                scrap,
                Particles.Flash("fx/ring", Color.Hex(0xFFF09A, 0.6f), 7, seconds: 0.25f),
                new ExplodeForce { radius = CoreRadius, destroyAffected = true },
                new ExplodeForce
                {
                    radius = 6,
                    power = 1100,
                    destructibleDamage = 0,
                },
                Animator.Playing(new Clip(0.1f).Call(0, Bang)),
                new DestroyByTime { time = 1.5f }
            );
    }
}
