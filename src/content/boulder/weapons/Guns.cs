/*
 * Builds the machine gun, the shotgun and the laser, and files a builder for each piece under a
 * name. Mounts.Mounting makes the part that sits on the boulder. Gunfire, ShotgunCone and
 * LaserTurret make the aimed parts, which are separate objects: pivots turned by Shots.Aim, with
 * barrels, colliders and particles beneath them. Components that must both sit in the tree and be
 * known to a controller are made first and then used in the two places.
 */
namespace Tumbrook.Content;

/// <summary>The weapons that hit at once, ahead of the boulder: the machine gun, the shotgun and the laser. Each aims along its up axis.</summary>
public static class Guns
{
    /// <summary>From the boulder's centre to the end of a barrel, in units.</summary>
    const float Muzzle = 1.4f;

    /// <summary>
    /// Serves as the weapon's angle and as the tracers' fan in Gunfire, so the bullets that are
    /// seen keep to the angle the gun works with.
    /// </summary>
    const float MachineGunSpread = 14;

    public static void File(AssetIndex assets)
    {
        assets.AddWeapon("MachineGun", MachineGun);
        assets.AddTemplate("FX/BulletHitFX", BulletHit);
        assets.AddWeapon(
            "Shotgun",
            () => new SceneObject("Shotgun").Mounting(new ShotgunWeapon { shell = new(SpentCartridge) })
        );
        // The cone has an entry of its own, since the Shotgun object above carries just the weapon
        // and its sprite.
        assets.AddWeapon("ShotgunCone", ShotgunCone);
        assets.AddWeapon("Laser", () => new SceneObject("Laser").Mounting(new LaserWeapon()));
        assets.AddWeapon("LaserTurret", LaserTurret);
    }

    /// <summary>Points along its x axis, from behind the chassis.</summary>
    static SceneObject Barrel(string art) =>
        new("Barrel", new(0.62f, 0)) { Mounts.Layered(Mounts.Depth.Spear, Art.Get("shots/" + art)) };

    static SceneObject MachineGun() =>
        new SceneObject("MachineGun").Mounting(
            new MachineGunWeapon
            {
                angle = MachineGunSpread,
                shotsPerFire = 2,
                particlesToInstantiate = new(Gunfire),
            }
        );

    static SceneObject Gunfire()
    {
        // Without gravity or drag a tracer flies straight at an even speed. At the bulletSpeed of
        // 32 below, a life of 0.26 takes it about 8.3 units.
        ParticleSystem tracers = Particles.Sparks(Color.White, 1, 1).Showing("tracer").Streaming(24);
        (tracers.startSize, tracers.lifetime, tracers.gravity, tracers.drag) = (1.2f, 0.26f, 0, 0);
        tracers.Aimed(0, MachineGunSpread).sizeOverLife = null;
        // Carried, so the flash stays at the muzzle while the tracers leave it behind.
        ParticleSystem flash = Particles.Flash("fx/impact", Shots.Gold, 1.3f, seconds: 0.07f).Streaming(18).Carried();
        ParticleSystem cases = Particles.Debris(1, 0.26f, "shots/casing").Streaming(12).Aimed(70, 40);
        // The pivot's -90 turns its up axis to point ahead, and the same turn counted as 270 lies
        // inside the 200 to 335 that Shots.Aim allows. The 90 on Gun undoes it for the picture, so
        // that the barrel, drawn along x, lies along the axis being aimed.
        return new SceneObject("Gunfire", rotation: -90)
        {
            Shots.Aim(),
            new MachineGunParticles
            {
                particles = [tracers, flash, cases],
                bulletParticles = [tracers],
                bulletSpeed = 32,
            },
            new SceneObject("Gun", rotation: 90)
            {
                cases,
                Barrel("gun-barrels"),
                new SceneObject("Muzzle", new(Muzzle + 0.15f, 0)) { tracers, flash },
            },
        };
    }

    static SceneObject BulletHit() =>
        new("BulletHitFX")
        {
            Particles.Sparks(Shots.Gold, 4, 9).Aimed(90, 120),
            Particles.Flash("fx/impact", Color.White, 0.8f, seconds: 0.1f),
        };

    /// <summary>
    /// Lasting puts a DestroyByTime on the cartridge, so a thrown shell clears itself away after
    /// 1.2 seconds.
    /// </summary>
    static SceneObject SpentCartridge() =>
        new SceneObject("Cartridge") { Particles.Debris(1, 0.55f, "shots/cartridge").Aimed(70, 20) }.Lasting(1.2f);

    static SceneObject ShotgunCone()
    {
        // Held in a variable because the same instance turns the pivot and is handed to the cone
        // as its rotater.
        RotateToForward aim = Shots.Aim();
        var pivot = new SceneObject("ShotgunCone", rotation: -90) { aim };
        (int level, Color fire)[] looks = [(1, Color.Hex(0xFFB428)), (11, Color.Hex(0xFF5650)), (31, Shots.Ice)];
        // The cone starts at zero scale, so its trigger covers nothing until it is scaled up.
        // Visuals and blasts are both drawn from looks in the same order, which keeps their
        // indexes paired: level gate 11 goes with the second blast. Buckshot adds its objects to
        // the pivot while this argument is being built, so they come before the cone among its
        // children.
        return pivot.With(
            new SceneObject("Cone", scale: Vector2.Zero, layer: Layers.Shots)
            {
                new Body { isKinematic = true },
                new PolygonCollider
                {
                    isTrigger = true,
                    points = [new(0, -0.1f), new(0.8f, 2), new(0, 2.3f), new(-0.8f, 2)],
                },
                new ShotgunDamageCone
                {
                    rotater = aim,
                    upgradeVisuals =
                    [
                        .. looks.Select(look => new UpgradeVisuals.UpgradeVisual { levelGate = look.level }),
                    ],
                    shotgunFxTypes = [.. looks.Select(look => Buckshot(pivot, look.fire))],
                },
            }
        );
    }

    static ParticleSystem Buckshot(SceneObject pivot, Color fire)
    {
        ParticleSystem pellets = Particles.Sparks(Color.White, 26, 30).Showing("pellet").Aimed(0, 42);
        (pellets.startSize, pellets.gravity, pellets.drag, pellets.lifetime) = ((0.18f, 0.28f), 0, 3.5f, (0.35f, 0.5f));
        // Showing replaces the fx/dot sprite given to Flash, and Level keeps the muzzle blast,
        // which has an up and a down, from being turned at random.
        ParticleSystem[] blast =
        [
            Particles.Puffs(Shots.Smoke, 6, 1.3f).Aimed(0, 50),
            Particles.Flash("fx/dot", fire, 5.2f, seconds: 0.25f).Showing("muzzle-blast").Level(),
            Particles.Flash("fx/dot", Color.Hex(0xFFF5DE), 3, seconds: 0.2f).Showing("muzzle-blast").Level(),
            pellets,
        ];
        // A muzzle object for each look keeps the three blasts apart, because playing one system
        // plays all that share its object. The turn of 90 lays x, the zero of Aimed, along the
        // pivot's up axis.
        SceneObject muzzle = pivot.Add(new SceneObject("Buckshot", new(0, 0.7f), rotation: 90));
        foreach (ParticleSystem system in blast)
            muzzle.Add(system.OnDemand().Carried());
        // The pellets alone are enough of a handle: playing them also plays the smoke and the
        // flashes on the same object.
        return pellets;
    }

    static SceneObject LaserTurret()
    {
        // Inactive at first, and given to the beam as its impact, so nothing burns before the beam
        // has something to show there.
        var burn = new SceneObject("Burn", active: false)
        {
            Particles.Flash("fx/impact", Shots.Rose, 1.4f, seconds: 0.1f).Streaming(25).Carried(),
            Particles.Sparks(Shots.Rose, 1, 10).Streaming(45),
        };
        // The mask leaves out the hill, unlike that of the plasma ball's arc. An interval of 0.08
        // seconds allows about 12 hits a second.
        var beam = new BeamRenderer
        {
            sprite = Art.Get("shots/laser-beam"),
            layerMask = LayerMask.Of(Layers.Zombies, Layers.Destructible),
            hitInterval = 0.08f,
            arcColor = Color.Hex(0xFFB3DB, 0.7f),
            impact = burn,
            layer = DrawLayer.Player,
            sortingOrder = (int)Mounts.Depth.Exhaust,
        };
        var turret = new LaserController
        {
            laser = beam,
            rotator = Shots.Aim(),
            audioSource = Shots.Loop("laser_loop"),
            angle = 100,
        };
        // The rotator and the loop are added here as well as set on the controller, which by
        // itself would hold them without placing them on an object.
        return new SceneObject("LaserTurret", rotation: -90)
        {
            turret.rotator,
            turret.audioSource,
            turret,
            new SceneObject("Beam") { beam, Barrel("laser-lens"), burn }.Upright(),
        };
    }
}
