/*
 * Builds the homing rocket and the drone, with their launchers, blasts and target markers. The
 * rocket goes through the common Launchers.Launcher, while the drone has a launcher of its own
 * because an animation times its reload. Shots, blasts and markers are handed over as builders, to
 * be made when they are needed. In both shots the picture is a child of the body, so it can tilt
 * without turning the collider.
 */
namespace Tumbrook.Content;

/// <summary>The weapons that find their own way: the rockets and the drone.</summary>
public static class Homers
{
    /// <summary>
    /// Sets the reach of the force, the width of the ring (twice this, 7.2) and the size of the
    /// stock blast (0.8 of this, 2.88), so the picture and the push grow together.
    /// </summary>
    const float DroneBlastRadius = 3.6f;

    public static void File(AssetIndex assets)
    {
        assets.AddWeapon("Rocket", RocketLauncher);
        assets.AddWeapon("C4Drone", DroneLauncher);
    }

    /// <summary>
    /// The ordinary rocket changes its look at levels 1, 11 and 31. The galaxy rocket has a single
    /// look gated at level 1, so it stays the same at higher levels.
    /// </summary>
    static SceneObject RocketLauncher() =>
        Launchers.Launcher(
            "Rocket",
            () => Rocket(size: 1, Shots.Looks("rocket", Shots.Flame, Shots.Gold, Shots.Blue)),
            Launchers.OnItsKey,
            "rocket_fire",
            Color.Hex(0xFF9A85),
            () => Rocket(size: 1.8f, [Shots.Look("rocket-galaxy", Shots.Violet)])
        );

    /// <summary>
    /// The size scales the rocket and its children, but the blast is an object apart and must be
    /// given the size itself: a radius of 1.2 for the ordinary rocket and 2.16 for the galaxy one.
    /// </summary>
    static SceneObject Rocket(float size, List<UpgradeVisuals.UpgradeVisual> looks)
    {
        // Aimed down the nozzle's own y axis, out of the tail. The fire is carried along with the
        // rocket, while the smoke below is left hanging where it has been.
        ParticleSystem fire = Particles.Puffs(Color.White, 1, 0.6f).Streaming(60).Aimed(-90, 10).Carried();
        (fire.startSpeed, fire.lifetime, fire.layer) = ((5, 8), 0.16f, DrawLayer.Projectiles);
        ParticleSystem smoke = Shots.Wake(Color.White, 0.55f, rate: 50);
        // Kept apart from the body, whose rotation is frozen, so that the controller can turn the
        // picture through spriteTransform.
        var picture = new SceneObject("Sprite", rotation: -75)
        {
            Shots.Sprite("rocket-1"),
            new SceneObject("Nozzle", new(0, -0.45f)) { fire, smoke, Shots.Streak(Shots.Smoke, 0.22f, 0.3f) },
        };
        return new SceneObject("HomingRocket", scale: new(size), layer: Layers.Shots)
        {
            new Body
            {
                // Set outright, so the larger galaxy rocket weighs the same as the ordinary one.
                mass = 0.6f,
                gravityScale = 0,
                linearDrag = 1,
                isBullet = true,
                freezeRotation = true,
            },
            new CircleCollider { radius = 0.3f, friction = 0 },
            new MissileController
            {
                spriteTransform = picture,
                explosionTemplate = new(() => BoulderEffects.Blast("RocketBlast", 1.2f * size).Lasting(1)),
                crosshairTemplate = new(() => Marker("crosshair")),
                fireFx = fire,
                explosionFx = smoke,
                upgradeVisuals = looks,
            },
            picture,
        };
    }

    static SceneObject Marker(string art) => new("Marker") { Shots.Sprite(art, DrawLayer.WorldText) };

    static SceneObject DroneLauncher()
    {
        ParticleSystem loaded = Particles.Twinkles(Shots.Gold, 6, 0.7f).OnDemand().Carried();
        var slotObject = new SceneObject("C4Drone") { new SceneObject("Pad", new(1, 0)) { loaded } };
        // The slot object doubles as the place the drone is fired from, so it has to exist before
        // the weapon does.
        var launcher = new C4DroneWeapon
        {
            droneTemplate = new(Drone),
            droneFireTransform = slotObject,
            droneLoadParticles = loaded,
        };
        // Must come before the reload clip, which looks for the child named Sprite that Mounting
        // adds. First throws when there is no such child.
        slotObject.Mounting(launcher).Flourishing("drone_launch");

        // The drone on the mount is the one that leaves, and the next grows in its place.
        Clip reload = new Clip(2.2f)
            .Scale(slotObject.children.First(part => part.name == "Sprite"), (1.8f, 0), (2.05f, 1.2f), (2.2f, 1))
            .Call(2, launcher.Charged);
        // Firing plays the reload, and the reload calls Charged 2 seconds in, so the clip's timing
        // is also the weapon's. The drone is still growing then: it starts from nothing at 1.8,
        // overshoots to 1.2 at 2.05 and settles at 1 by 2.2.
        Animator animator = slotObject.Add(new Animator().State("ready").State("reload", reload));
        launcher.EventFired += () => animator.Play("reload");
        return slotObject;
    }

    static SceneObject Drone()
    {
        var hull = new SceneObject("Hull") { Shots.Sprite("drone"), Rotor(-0.45f), Rotor(0.45f) };
        // Added after the hull is made, since the clip needs it as a target. The sway starts and
        // ends at -18, so the loop has no jump.
        hull.Add(Animator.Playing(new Clip(0.5f, loops: true).Rotation(hull, (0, -18), (0.25f, -2), (0.5f, -18))));
        return new SceneObject("Drone", layer: Layers.Shots)
        {
            new Body { gravityScale = 0, linearDrag = 1 },
            new CircleCollider { radius = 0.6f, isTrigger = true },
            new C4Drone(boulderFollowOffset: new(8, 1), new(() => Marker("drone-mark")))
            {
                explosionTemplate = new(DroneBlast),
            },
            Shots.Streak(Shots.Gold.WithAlpha(0.6f), 0.2f, 0.25f),
            hull,
        };
    }

    /// <summary>
    /// Squeezing the width from 1.2 to 0.3 and back within 0.1 seconds passes for a blade seen from
    /// the side as it spins, while the height stays at 1.
    /// </summary>
    static SceneObject Rotor(float x)
    {
        var rotor = new SceneObject("Rotor", new(x, 0.42f)) { Shots.Sprite("drone-rotor") };
        return rotor.With(
            Animator.Playing(new Clip(0.1f, loops: true).Scale(rotor, (0, 1.2f, 1), (0.05f, 0.3f, 1), (0.1f, 1.2f, 1)))
        );
    }

    /// <summary>
    /// The force rides on the blast object itself, so whatever makes the blast gets the push with
    /// it, and Lasting removes both after 1.2 seconds.
    /// </summary>
    static SceneObject DroneBlast() =>
        BoulderEffects
            .Blast("DroneBlast", DroneBlastRadius * 0.8f)
            .With(
                Particles.Flash("fx/ring", Shots.Gold, DroneBlastRadius * 2, seconds: 0.3f),
                Particles.Debris(6, 0.4f, "boulder/cog", "shots/drone-rotor"),
                new ExplodeForce { radius = DroneBlastRadius, power = 900 }
            )
            .Lasting(1.2f);
}
