/*
 * Builds things the boulder can pick up, along with the effects and spawners that go with them.
 * Coin is the common base: the normal, big and hopping coins differ in name, worth, scale and
 * added parts. Normal, big and flying coins and the sparkle are kept as templates, while spawners
 * receive a template and a distance at which to act. Trigger circles sit on the root and the
 * animated pictures on children, so bobbing or turning a picture leaves the area of contact where
 * it is.
 */
namespace Tumbrook.Content;

/// <summary>Builds coins, the coins that fly out of things, cargo, the sack and the hidden chest.</summary>
public static class Pickups
{
    /// <summary>World units along x: just outside the widest view.</summary>
    const float AppearDistance = 38;

    static readonly Color _gold = Color.Hex(0xFFF09A);
    static readonly PerGame<Template> _coin = new(() => new(() => Coin("Coin", worth: 2, scale: 1)));
    static readonly PerGame<Template> _bigCoin = new(() => new(() => Coin("BigCoin", worth: 25, scale: 1.5f)));
    /// <summary>
    /// FlyingCoin reads coinSparkle, whose field is set after this one. It is therefore passed as a
    /// builder and must not run while the static fields are still being set.
    /// </summary>
    static readonly PerGame<Template> _flyingCoin = new(() => new(FlyingCoin));
    static readonly PerGame<Template> _coinSparkle = new(() => new(CoinSparkle));

    public static Template flyingCoin => _flyingCoin.Value;
    public static Template coinSparkle => _coinSparkle.Value;

    /// <summary>
    /// The second values rise from 0 through 20 to 200, and new looks should keep that order. Each
    /// call makes a new list, so a caller may change its own.
    /// </summary>
    public static List<CollectedCoin.CollectedCoinSprite> CoinLooks() =>
        [
            new([Art.Get("pickups/coin")], 0),
            new([Art.Get("pickups/coin-crown")], 20),
            new([Art.Get("pickups/coin-sun")], 200),
        ];

    public static SceneObject CoinSpawner(bool isBig = false) =>
        new("CoinSpawner")
        {
            new PropInstantiator
            {
                // Both kinds of spawner use the same distance variable name and value, so big
                // coins appear no earlier than small ones.
                objectToInstantiate = (isBig ? _bigCoin : _coin).Value,
                enableDistance = new("CoinEnableDistance", AppearDistance),
            },
        };

    /// <summary>A coin that hops up out of its place and fades there, unless the boulder catches it first.</summary>
    public static SceneObject HoppingCoin()
    {
        // Built directly and not through a template, because the coin spout places and switches
        // this very object. The mover gets the renderer of the face that the Collectible already
        // holds, so both act on one picture.
        var coin = Coin("HoppingCoin", worth: 2, scale: 1);
        var face = coin.RequireComponent<Collectible>().sprite.RequireComponent<SpriteRenderer>();
        return coin.With(new CoinMover { coinSprite = face });
    }

    public static SceneObject SackSpawner() =>
        new("BoosterSackSpawner")
        {
            new BoosterSackSpawner { boosterSackTemplate = new(Sack), checkDistance = AppearDistance },
        };

    public static SceneObject Cargo()
    {
        var crate = Floating("boulder/cargo", width: 1.2f);
        // The balloon is a child of the crate and would shrink or grow with it, so the crate's
        // scale is divided out: at a crate scale of 0.5 the balloon gets 2, and 2 times 0.5 is 1.
        // As a child it still bobs and sways along.
        crate.Add(WorldContent.Picture("pickups/balloon", DrawLayer.Pickups, order: -1).Scaled(1 / crate.localScale.X));
        return new("Cargo")
        {
            crate,
            new CircleCollider
            {
                radius = 1.2f,
                offset = new(0, 0.3f),
                isTrigger = true,
            },
            new EdgeIndicator { type = EdgeIndicator.Type.Cargo },
            new LevelCargoPickup { spriteRenderer = crate.RequireComponent<SpriteRenderer>() },
        };
    }

    public static SceneObject Chest(string id)
    {
        var chest = WorldContent.Picture("pickups/chest", DrawLayer.Projectiles);
        var rays = WorldContent.Picture("pickups/rays", DrawLayer.Pickups);
        return new("HiddenChest")
        {
            rays,
            chest,
            Animator.Playing(new Clip(9, loops: true).Rotation(rays, (0, 0), (9, -360))),
            new CircleCollider { radius = 1, isTrigger = true },
            new EdgeIndicator { type = EdgeIndicator.Type.Chest },
            new LevelChest
            {
                chestID = id,
                chestRenderer = chest.RequireComponent<SpriteRenderer>(),
                glowRenderer = rays.RequireComponent<SpriteRenderer>(),
                bobOffset = new(0, 0.2f),
                bobDuration = 0.9f,
                glowScale = 1.2f,
                glowDuration = 0.7f,
            },
        };
    }

    /// <summary>
    /// These are not on demand, so they play as soon as the object is enabled, and 0.7 s later the
    /// object is switched off.
    /// </summary>
    internal static SceneObject CollectBurst() =>
        new("ParticlesCollectable")
        {
            Particles.Flash("fx/ring", _gold, 1.5f),
            Particles.Twinkles(_gold, 5, 0.9f),
            new DisableByTime { time = 0.7f },
        };

    /// <summary>
    /// The name also forms the variable's name, such as "BigCoinWorth", so coins with different
    /// worths need different names. The scale applies to the whole object: at 1.5 the pickup radius
    /// of 0.6 becomes 0.9. Narrowing the face to 0.2 at 1.05 s makes it seem to turn edge-on.
    /// </summary>
    static SceneObject Coin(string name, float worth, float scale)
    {
        var face = WorldContent.Picture("pickups/coin", DrawLayer.Pickups, order: 1);
        var glow = new SceneObject("Glow")
        {
            new SpriteRenderer
            {
                sprite = Art.Get("fx/glow"),
                size = new(1.2f),
                color = _gold.WithAlpha(0.6f),
                layer = DrawLayer.Pickups,
            },
        };
        return new SceneObject(name, tag: Tags.Collectable)
        {
            new CircleCollider { radius = 0.6f, isTrigger = true },
            new TrailRenderer
            {
                layer = DrawLayer.Pickups,
                startWidth = 0.35f,
                endWidth = 0,
                startColor = _gold,
                endColor = _gold.WithAlpha(0),
                time = 0.15f,
            },
            Animator.Playing(
                new Clip(1.3f, loops: true).Scale(face, (0, 1, 1), (0.8f, 1, 1), (1.05f, 0.2f, 1.08f), (1.3f, 1, 1))
            ),
            new Collectible
            {
                coins = new FloatVariable($"{name}Worth", worth),
                runChestValue = new("CoinRunChestValue", 0.5f),
                magnetRange = new FloatVariable("CoinMagnetRange", 5),
                magnetSpeed = new FloatVariable("CoinMagnetSpeed", 4),
                sprite = face,
                glow = glow,
            },
            glow,
            face,
        }.Scaled(scale);
    }

    static SceneObject FlyingCoin()
    {
        // The clip's length, its last keys and the call to Die all use this value, so the coin
        // finishes its flight before it dies.
        const float Seconds = 0.8f;
        var face = WorldContent.Picture("pickups/coin", DrawLayer.Effects, order: 1);
        // Made empty and given its state later, because the coin needs the animator and the clip
        // needs the coin's Die method.
        var animator = new Animator();
        var coin = new CollectedCoin
        {
            randomForceRange = 420,
            myAnim = animator,
            collectedCoinSparkle = coinSparkle,
        };
        animator.State(
            "fly",
            new Clip(Seconds)
                .Scale(
                    face,
                    (0, 0.4f, 0.4f),
                    (0.12f, 0.9f, 0.9f),
                    (0.3f, 0.25f, 0.85f),
                    (0.48f, 0.85f, 0.85f),
                    (0.66f, 0.25f, 0.85f),
                    (Seconds, 0.7f, 0.7f)
                )
                .Position(face, (0, 0, 0), (0.35f, 0, 1.6f), (Seconds, 0, 2.2f))
                .Call(Seconds, coin.Die)
        );
        // Two motions add up: the body carries the root under light gravity, while the clip lifts
        // the face by up to 2.2 above it.
        return new("FlyingCoin")
        {
            new Body { gravityScale = 0.55f },
            animator,
            coin,
            face,
        };
    }

    static SceneObject CoinSparkle() =>
        new("CoinSparkle")
        {
            Particles.Twinkles(_gold, 3, 0.8f),
            new DisableByTime { time = 0.7f },
        };

    static SceneObject Sack() =>
        new("BoosterSack")
        {
            WorldContent.Picture("pickups/rays", DrawLayer.Pickups, order: -1).Scaled(0.7f),
            Floating("pickups/sack", width: 1),
            new CircleCollider { radius = 0.8f, isTrigger = true },
            new BoosterSack(),
        };

    static SceneObject Floating(string art, float width)
    {
        // Scales by the picture's real width, so art 3 units wide asked to be 1.2 gets 0.4, in
        // height too. The clip writes the position from (0, 0), so move the parent to place the
        // result; an offset on the picture itself would be overwritten.
        var picture = WorldContent.Picture(art, DrawLayer.Pickups).Scaled(width / Art.Get(art).size.X);
        return picture.With(
            Animator.Playing(
                new Clip(2, loops: true)
                    .Position(picture, (0, 0, 0), (1, 0, 0.2f), (2, 0, 0))
                    .Rotation(picture, (0, -4), (1, 4), (2, -4))
            )
        );
    }
}
