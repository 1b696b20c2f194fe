/*
 * Builds two obstacles as scene objects wired to the components that run them. IceWall counts its
 * strength in seconds of digging, and an animator shakes it while the beingDug flag is set.
 * ZombieWall stacks zombie pictures behind a barricade, and its animator's kick clip decides when
 * the kick can strike. In both, the pictures sit on children that the clips move, apart from the
 * colliders on the wall itself. ZombieWall and its animator refer to each other, so the wall is
 * made first and given its animator afterwards.
 */
namespace Tumbrook.Content;

/// <summary>Builds the walls that stand across the hill: ice that the boulder digs through, and heaps of zombies that kick.</summary>
public static class Walls
{
    /// <summary>
    /// Sets the height of the collider and of the shatter effects, but not of the picture, which is
    /// not scaled to it.
    /// </summary>
    const float IceHeight = 3;

    /// <summary>The zombie wall's art is drawn at the zombies' own size, and then scaled up by this.</summary>
    const float Bulk = 1.2f;

    static readonly Color _ice = Color.Hex(0xE3F7FF);

    static readonly PerGame<Template> _zombieWallBreak = new(() => new(ZombieWallBreak));

    /// <summary>
    /// The height of 4.7 keeps the bar over the pile, whose top head has its origin at 3.35 * 1.2 =
    /// 4.02.
    /// </summary>
    static readonly PerGame<Template> _zombieWallBar = new(() =>
        new(() =>
            WorldContent.HitPointBar(
                "ZombieWallHPBar",
                4.7f,
                (fill, frame) => new DestructibleHPBar { healthBar = fill, container = frame }
            )
        )
    );

    /// <summary>Its origin is on the ground, in the middle.</summary>
    /// <param name="seconds">Of digging that it withstands.</param>
    public static SceneObject IceWall(float seconds)
    {
        // The digging clip shakes this picture inside its Sprites parent, so the collider stays
        // still under the boulder.
        var picture = WorldContent.Picture("hazards/ice-wall", order: 1);
        var sprites = new SceneObject("Sprites") { picture };
        var chips = Particles.Debris(0, 0.24f, "blocks/ice-chip", "blocks/ice-chip", "fx/twinkle").Streaming(26);
        (chips.startSpeed, chips.lifetime, chips.loops) = ((4, 9), (0.3f, 0.6f), true);
        // The result is dropped, so this relies on both calls changing the chips themselves.
        chips.Aimed(120, 70).OnDemand();
        var frost = Particles.Puffs(_ice, 0, 0.6f).Streaming(8).OnDemand();
        var digging = new SceneObject("Digging") { chips };
        // The chips are on the Digging object by now, so the frost joins them there as a second
        // system. Only the chips are handed to the wall as its digging particles.
        chips.sceneObject.Add(frost);
        ParticleSystem[] shatter =
        [
            ZombieEffects.Onward(Particles.Debris(16, 0.5f, "blocks/ice-chunk", "blocks/ice-chip")).OnDemand(),
            Particles.Puffs(_ice, 10, 1.6f).OnDemand(),
            Particles.Twinkles(Color.White, 10, 1.4f).OnDemand(),
            Particles.Flash("fx/impact", Color.White, 3.2f, seconds: 0.18f).OnDemand(),
        ];
        // Spreads each burst over 1.1 by 2.4 units, a little inside the 1.3 by 3 collider, so that
        // the whole wall seems to break and not one point of it.
        foreach (var system in shatter)
            system.area = new(1.1f, IceHeight * 0.8f);
        // The shake never strays more than 0.04 from rest, and starts and ends at zero so that the
        // loop has no jump. The still state has no clip, so nothing moves the picture there.
        var animator = new Animator()
            .State("still")
            .State(
                "dug",
                new Clip(0.12f, loops: true).Position(
                    picture,
                    (0, 0, 0),
                    (0.03f, 0.04f, 0),
                    (0.06f, -0.03f, 0.01f),
                    (0.09f, 0.03f, 0),
                    (0.12f, 0, 0)
                )
            )
            .OnBool("beingDug", true, to: "dug")
            .OnBool("beingDug", false, to: "still");
        return new SceneObject("IceWall")
        {
            new BoxCollider
            {
                // Raised by half its height, because the wall's origin is on the ground.
                size = new(1.3f, IceHeight),
                offset = new(0, IceHeight / 2),
                friction = 0,
            },
            animator,
            new IceWall
            {
                hp = seconds,
                anim = animator,
                sprites = sprites,
                diggingParticles = chips,
                particleSystems = [.. shatter],
                hitSounds = ["ice_dig", "icehit1", "icehit2", "icehit3"],
                shatterSounds = ["ice_shatter"],
            },
            sprites,
            digging,
            new SceneObject("Shatter", new Vector2(0, IceHeight / 2)).With(shatter),
        };
    }

    /// <summary>Its origin is on the ground, in the middle; the zombies face left, up the hill.</summary>
    /// <param name="hitPoints">At difficulty 1.</param>
    /// <param name="patience">Seconds of being hit before they kick.</param>
    /// <param name="kick">Units a second with which the kick throws the boulder back.</param>
    public static SceneObject ZombieWall(float hitPoints, float patience, float kick)
    {
        // Starts inactive, so the wall can be touched without kicking; only the kick clip turns it
        // on. Dividing by the physics step turns a speed into the push that gives it within one
        // step: with a step of 0.02 s, a kick of 10 becomes 500, and 500 * 0.02 is 10 again.
        var kickbox = new SceneObject("Kickbox", active: false)
        {
            new BoxCollider
            {
                // Reaches from 3 units in front of the wall's middle to 0.4 in front of it, and up
                // to 2.6. The wall's own face is at -1.15, so the kick catches a boulder up to
                // 1.85 units away.
                size = new(2.6f, 2.6f),
                offset = new(-1.7f, 1.3f),
                isTrigger = true,
            },
            new ZombieWallKick { kickForce = kick / Time.DefaultPhysicsStep },
        };
        var pile = new SceneObject("Pile");
        var sprites = new List<SpriteRenderer>();
        // Hangs one picture on the pile and lists its renderer for the wall's zombieSprites. The
        // barricade and the leg are made without it, so they stay out of that list.
        SceneObject Part(string art, float x, float y, float degrees, int order)
        {
            var part = pile.Add(WorldContent.Picture($"zombies/{art}", order: order).At(x, y).Rotated(degrees));
            sprites.Add(part.RequireComponent<SpriteRenderer>());
            return part;
        }
        Part("strong-body", 0.45f, 2.05f, 6, 0);
        Part("simple-body", -0.45f, 1.9f, -8, 0);
        Part("jumping-body", 0.05f, 2.55f, 4, 1);
        Part("sleepy-body", 0.7f, 1.6f, 10, 0);
        Part("sleepy-head", 0.85f, 2.3f, 14, 1);
        // Kept for the clips, which turn them by absolute angles. The angles here (8, -10, -4) are
        // the first keys of the idle clip, so change both together or the heads will jump when it
        // starts.
        var heads = new[]
        {
            Part("strong-head", 0.55f, 2.95f, 8, 2),
            Part("dapper-head", -0.55f, 2.55f, -10, 3),
            Part("jumping-head", 0.02f, 3.35f, -4, 4),
        };
        // The same goes for the arms: -70, -95 and -80 return as the first keys of their clips.
        var arms = new[]
        {
            Part("simple-arm", -0.95f, 2.05f, -70, 5),
            Part("strong-arm", -0.5f, 2.3f, -95, 5),
            Part("sleepy-arm", -1f, 1.5f, -80, 6),
        };
        var barricade = WorldContent.Picture("hazards/barricade", order: 7);
        // Out of sight until the kick clip turns it on. Its angle of -50 is that clip's first key.
        var leg = WorldContent.Picture("hazards/kick-leg", order: 8).At(-0.85f, 1.1f).Rotated(-50).Inactive();
        // Only the pictures are scaled. Colliders, impact and splat are in the wall's own units,
        // so the leg placed at (-0.85, 1.1) shows at (-1.02, 1.32).
        var look = new SceneObject("Look") { pile, barricade, leg }.Scaled(Bulk);
        // Lies inside the kickbox, where the foot meets the boulder.
        var impact = new SceneObject("Impact", new Vector2(-1.9f, 1))
        {
            Particles.Flash("fx/impact", Color.White, 2.6f, seconds: 0.16f).OnDemand(),
            Particles.Puffs(Color.White, 6, 1.1f).Aimed(180, 80).OnDemand(),
            Particles.Debris(5, 0.3f, "zombies/goo", "fx/star").Aimed(150, 70).OnDemand(),
        };
        // Its x of -1.15 is the collider's left face, which is where blows land.
        var splat = new SceneObject("Splat", new Vector2(-1.15f, 1.4f))
        {
            Particles.Debris(5, 0.28f, "zombies/goo", "zombies/goo", "fx/star").Aimed(150, 80).OnDemand(),
            Particles.Flash("fx/impact", Color.White, 1.6f, seconds: 0.12f).OnDemand(),
        };
        // Made before the animator, because the clips call its PlayHurtSound and ResetAnimations.
        var wall = new ZombieWall
        {
            kickbox = kickbox,
            kickTimerMax = patience,
            zombieSprites = sprites,
            hurtSounds = ["wall_groan", "zombie_3", "zombie_6"],
            baseMaxDamage = new("ZombieWallHitPoints", hitPoints),
            reward = new("ZombieWallReward", 30),
            runChestValue = new("ZombieWallRunChestValue", 3),
            dropChance = 0,
            rewardFX = Pickups.coinSparkle,
            collectedCoin = Pickups.flyingCoin,
            spawnOnDeath = _zombieWallBreak.Value,
            killSounds = ["zombie_thump"],
            damageCost = 80,
            randomizeCoM = false,
            healthBar = _zombieWallBar.Value,
            hitColor = new(0.22f, 0.22f, 0.22f, 0),
        };
        // The leg swings from -70 to 25 degrees between 0.12 and 0.2 s, so the kickbox, the impact
        // burst and the shake all come at 0.18; move them together. The kickbox stays on for 0.22
        // s. A hit is answered only from idle, so further hits do not restart the attacked clip,
        // while a kick can cut in on any state.
        var animator = new Animator()
            .State(
                "idle",
                new Clip(1.6f, loops: true)
                    .Rotation(heads[0], (0, 8), (0.8f, 2), (1.6f, 8))
                    .Rotation(heads[1], (0, -10), (0.8f, -3), (1.6f, -10))
                    .Rotation(heads[2], (0, -4), (0.8f, 5), (1.6f, -4))
                    .Rotation(arms[0], (0, -70), (0.8f, -52), (1.6f, -70))
                    .Rotation(arms[1], (0, -95), (0.8f, -110), (1.6f, -95))
                    .Rotation(arms[2], (0, -80), (0.8f, -64), (1.6f, -80))
            )
            .State(
                "attacked",
                new Clip(0.5f, loops: true)
                    .Position(
                        pile,
                        (0, 0, 0),
                        (0.12f, 0.05f, -0.04f),
                        (0.25f, -0.03f, 0.02f),
                        (0.37f, 0.04f, -0.02f),
                        (0.5f, 0, 0)
                    )
                    .Rotation(arms[0], (0, -70), (0.25f, -30), (0.5f, -70))
                    .Rotation(arms[2], (0, -80), (0.25f, -40), (0.5f, -80))
                    .Call(0, wall.PlayHurtSound)
                    .Call(0, () => Hazards.PlayAll(splat.GetComponents<ParticleSystem>()))
            )
            .State(
                "kick",
                new Clip(0.7f)
                    .Active(leg, (0, true))
                    .Rotation(leg, (0, -50), (0.12f, -70), (0.2f, 25), (0.45f, 20), (0.7f, -40))
                    .Active(kickbox, (0, false), (0.18f, true), (0.4f, false))
                    .Call(0.18f, () => Hazards.PlayAll(impact.GetComponents<ParticleSystem>()))
                    .Call(0.18f, static () => Boulder.Instance.animator.Shake(0.5f))
                    .Call(0.7f, wall.ResetAnimations)
            )
            .OnTrigger("beingAttacked", to: "attacked", from: "idle")
            .OnTrigger("kick", to: "kick");
        wall.anim = animator;
        // The body is kinematic, so blows do not push the wall along. Its collider is 3.9 high and
        // raised by half of that, to stand on the ground.
        return new SceneObject("ZombieWall", tag: Tags.Destructible, layer: Layers.Destructible)
        {
            new Body { bodyType = BodyType.Kinematic },
            new BoxCollider
            {
                size = new(2.3f, 3.9f),
                offset = new(0, 1.95f),
                friction = 0.2f,
            },
            new SortingGroup { layer = DrawLayer.Characters },
            wall,
            animator,
            look,
            splat,
            impact,
            kickbox,
        };
    }

    /// <summary>
    /// Spawned by the wall as it dies. It turns itself off after 1.5 s, so effects added here have
    /// to be over by then.
    /// </summary>
    static SceneObject ZombieWallBreak()
    {
        var planks = ZombieEffects.Onward(Particles.Debris(8, 0.55f, "blocks/wood-chip", "blocks/wood-chunk"));
        // Its origin is on the ground, where the wall stood.
        return new("ZombieWallBreak")
        {
            new SceneObject("Burst", new Vector2(0, 1.8f))
            {
                // These are not marked OnDemand, as the wall's own bursts are, because no clip is
                // there to play them.
                Particles.Puffs(Color.Hex(0xC9F283), 10, 2),
                Particles.Flash("fx/impact", Color.White, 4.5f, seconds: 0.2f),
                ZombieEffects.Onward(Particles.Debris(18, 0.4f, "zombies/goo", "zombies/bone", "fx/star")),
                planks,
            },
            new DisableByTime { time = 1.5f },
        };
    }
}
