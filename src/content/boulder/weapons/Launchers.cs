/*
 * Builds the launchers that throw a shot on the player's key, along with the fire-ball, the plasma
 * ball and the flames on something burning. Launcher makes the slot object for both weapons here
 * and for the rocket in Homers, taking one builder for the ordinary shot and an optional one for
 * the galaxy shot. Both builders call the same method with a different size. The fire-ball has a
 * solid collider and bounces, while the plasma ball is a trigger and passes through what it meets.
 */
namespace Tumbrook.Content;

/// <summary>The fire-ball and plasma launchers, their shots and what the shots leave.</summary>
public static class Launchers
{
    static readonly Color _plasma = Color.Hex(0x74DB36);
    /// <summary>
    /// Also the glint of the plasma launcher when it has reloaded, so that the mount and its shot
    /// match.
    /// </summary>
    static readonly Color _plasmaCore = Color.Hex(0xE4FFB0);

    /// <summary>The fire burns hotter as the weapon is upgraded.</summary>
    static readonly FireballProjectileController.FlameColors[] _fireLooks =
    [
        new(1, Color.Hex(0xFF8429), [Color.Hex(0xFFF09A), Color.Hex(0xFF8429), Color.Hex(0xFF5650)]),
        new(11, Color.Hex(0xFFD338), [Color.White, Color.Hex(0xFFD338), Color.Hex(0xFF8429)]),
        new(31, Color.Hex(0x8FDDFF), [Color.White, Color.Hex(0x7FF0FF), Color.Hex(0x1D72DB)]),
    ];

    public static void File(AssetIndex assets)
    {
        assets.AddWeapon("FlameThrower", FlameThrower);
        assets.AddWeapon("PlasmaGun", PlasmaGun);
        assets.AddTemplate("FX/ParticlesDamageFire", Burning);
    }

    /// <summary>
    /// The trigger of a launcher that fires on nothing but its key and its button: the player picks the moment, and the
    /// button glows when the launcher is ready again.
    /// </summary>
    public const BaseWeapon.LaunchType OnItsKey = BaseWeapon.LaunchType.SwipeRight;

    /// <summary>A launcher's slot object. Shots leave from the boulder's centre, since the muzzle spends half its time in the ground.</summary>
    public static SceneObject Launcher(
        string name,
        Func<SceneObject> shot,
        BaseWeapon.LaunchType trigger,
        string sound,
        Color glint,
        Func<SceneObject>? galaxyShot = null
    )
    {
        // Played on demand, and set below to follow its object, so the glint stays at the muzzle
        // as the boulder rolls on.
        ParticleSystem reloaded = Particles.Twinkles(glint, 5, 0.6f).OnDemand();
        reloaded.followsObject = true;
        var slotObject = new SceneObject(name) { new SceneObject("Muzzle", new(1.1f, 0)) { reloaded } };
        // With no galaxyShot the template stays null instead of wrapping a missing builder. The
        // slot object is the spawn origin, so the Muzzle child places nothing but the glint.
        return slotObject.Mounting(
            new ProjectileWeapon
            {
                projectileTemplate = new(shot),
                galaxyProjectileTemplate = galaxyShot is null ? null : new(galaxyShot),
                spawnOrigin = slotObject,
                launchType = trigger,
                launchSFX = sound,
                reloadParticles = reloaded,
            }
        );
    }

    /// <summary>
    /// The galaxy fire-ball is the same shot at 2.2 times the size, with a blast radius of 2.42
    /// against 1.1.
    /// </summary>
    static SceneObject FlameThrower() =>
        Launcher(
            "FlameThrower",
            () => Fireball(size: 1),
            OnItsKey,
            "fireball_fire",
            Color.Hex(0xFFD338),
            () => Fireball(size: 2.2f)
        );

    static SceneObject PlasmaGun() =>
        Launcher(
            "PlasmaGun",
            () => PlasmaBall(size: 1),
            OnItsKey,
            "plasma_fire",
            _plasmaCore,
            () => PlasmaBall(size: 1.6f)
        );

    /// <summary>
    /// The size scales the object and its children, while the mass and the speeds are the same for
    /// both sizes. The blast is a separate object that this scale does not reach, so its radius is
    /// multiplied by hand.
    /// </summary>
    static SceneObject Fireball(float size)
    {
        var rock = new SpriteRenderer
        {
            sprite = Art.Get("shots/fireball"),
            layer = DrawLayer.Projectiles,
            sortingOrder = 1,
        };
        // The rock has an object of its own for the controller to spin. The flames and embers sit
        // beside it, on the fire-ball itself, and so are not swung round with it.
        var spinner = new SceneObject("Rock") { rock };
        ParticleSystem flames = Particles.Puffs(Color.White, 1, 0.95f).Streaming(70);
        (flames.startSpeed, flames.lifetime, flames.sizeOverLife, flames.layer) = (
            (0, 1),
            (0.14f, 0.26f),
            Particles.Shrink,
            DrawLayer.Pickups
        );
        // Stays white and changes just the alpha, which leaves the hue to the fire looks: full
        // until 0.4 of the life, 0.75 at 0.7 and 0.5 at the end. Shrink takes the puff away from
        // there.
        flames.colorOverLife = new((0, Color.White), (0.4f, Color.White), (1, Color.White.WithAlpha(0.5f)));
        ParticleSystem embers = Particles.Sparks(Color.Hex(0xFFD338), 1, 3).Streaming(18);

        return new SceneObject("Fireball", scale: new(size), layer: Layers.Shots)
        {
            new Body
            {
                // Heavy beside the rocket's 0.6, so the fire-ball shoves what it hits harder and
                // is turned aside less.
                mass = 4,
                gravityScale = 0.35f,
                isBullet = true,
                freezeRotation = true,
            },
            new CircleCollider { radius = 0.33f, bounciness = 0.45f },
            new FireballProjectileController(spinner, rock, rotationSpeed: -540, flames, _fireLooks)
            {
                fireballVelocity = new(new(6, 1.8f), new(9, 3)),
                explosionTemplate = new(() =>
                    BoulderEffects.Blast("FireballBlast", radius: 1.1f * size).With(new DestroyByTime { time = 1 })
                ),
                fx = [flames, embers],
            },
            flames,
            embers,
            spinner,
        };
    }

    /// <summary>
    /// A rate of 16 for one second gives about 16 puffs. The timer waits half a second longer, so
    /// that the last of them can burn out before the object is switched off.
    /// </summary>
    static SceneObject Burning()
    {
        ParticleSystem flames = BoulderEffects.Flames(0.6f);
        (flames.rate, flames.duration, flames.radius) = (16, 1, 0.3f);
        return new SceneObject("ParticlesDamageFire")
        {
            flames,
            new DisableByTime { time = 1.5f },
            new DisableReturnToPool(),
        };
    }

    static SceneObject PlasmaBall(float size)
    {
        // The rings shrink as they age and are not carried, so they taper off behind the ball.
        ParticleSystem wake = Particles.Flash("fx/ring", _plasma, 1.3f, seconds: 0.25f).Streaming(26);
        (wake.sizeOverLife, wake.layer) = (Particles.Shrink, DrawLayer.Pickups);
        var core = new SceneObject("Core")
        {
            wake,
            new SpriteRenderer
            {
                sprite = Art.Get("shots/plasma"),
                size = new(0.85f, 0.85f),
                layer = DrawLayer.Projectiles,
                sortingOrder = 1,
            },
        };
        // Added once the core exists, as the clip turns it. A full turn of -360 ends in the pose
        // it began with, so the loop shows no seam.
        core.Add(Animator.Playing(new Clip(0.3f, loops: true).Rotation(core, (0, 0), (0.3f, -360))));

        // A feeler of lightning that plays over the ground below.
        var arc = new BeamRenderer
        {
            isOn = true,
            maxDistance = 1.6f,
            layerMask = LayerMask.Of(Layers.Hill, Layers.Destructible, Layers.Zombies),
            arcSegments = 5,
            arcColor = _plasmaCore,
            startColor = _plasma.WithAlpha(0.5f),
            endColor = _plasma.WithAlpha(0),
            startWidth = 0.22f,
            endWidth = 0.22f,
            layer = DrawLayer.Projectiles,
        };
        // Inactive, so its bursts wait until the controller, which holds it as plasmaExplosion,
        // switches it on. Being a child of the ball it takes on the ball's scale, and needs no
        // size of its own as the fire-ball's blast does.
        var burst = new SceneObject("Burst", active: false)
        {
            Particles.Puffs(_plasma, 7, 1.1f),
            Particles.Flash("fx/ring", _plasmaCore, 3.8f, seconds: 0.3f),
            Particles.Flash("fx/glow", Color.White, 3),
            Particles.Sparks(_plasmaCore, 16, 14),
        };

        // Being a trigger, the ball is not stopped by the first thing it touches, which leaves
        // room for the three hits before it detonates. The arc's -115 points its x axis downward,
        // 25 degrees behind straight down.
        return new SceneObject("PlasmaBall", scale: new(size), layer: Layers.Shots)
        {
            // Just enough weight to follow the hill down.
            new Body { gravityScale = 0.2f, isBullet = true },
            new CircleCollider { radius = 0.42f, isTrigger = true },
            new PlasmaGunController(arc)
            {
                particles = [wake],
                plasmaExplosion = burst,
                velocity = new(11, 1.1f),
                hitsUntilDetonation = 3,
            },
            core,
            new SceneObject("Arc", rotation: -115) { arc },
            burst,
        };
    }
}
