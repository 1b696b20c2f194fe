/*
 * Registers the mortar and the roller mines, and builds both the slot objects that fire and the
 * things they fire. Each slot object is also its weapon's firing point, and holds a template of
 * the projectile. The two blow up differently: a shell has its blast in a template of its own,
 * while a mine carries its blast inside it, switched off until needed.
 */
namespace Tumbrook.Content;

/// <summary>The weapons that throw something which blows up: the mortar and the roller mines.</summary>
public static class Explosives
{
    /// <summary>
    /// In units. The area that damages uses it as it stands, the push reaches twice as far (5.2),
    /// and the blast is drawn at 0.7 of it (1.82), so one change moves all three.
    /// </summary>
    const float MineBlastRadius = 2.6f;

    public static void File(AssetIndex assets)
    {
        assets.AddWeapon("Mortar", Mortar);
        assets.AddWeapon("RollerMines", MineLayer);
    }

    static SceneObject Mortar()
    {
        // Named first because the weapon needs it as its firing point before being mounted on it.
        var slotObject = new SceneObject("Mortar");
        return slotObject
            .Mounting(new MortarWeapon { mortarTemplate = new(Shell), mortarFireTransform = slotObject })
            .Flourishing("mortar_thump", Particles.Puffs(Shots.Smoke, 8, 1.2f).Aimed(50, 50).Carried());
    }

    static SceneObject Shell()
    {
        // The sprite and both wakes are made here and placed in the tree below, so that the
        // controller can restyle the very ones that are shown. The blast is a template and not a
        // child, so it can play out its 1.2 seconds after the shell is gone.
        var shell = new MortarController
        {
            explosionTemplate = new(ShellBlast),
            sprite = Shots.Sprite("shell-1"),
            psL = Shots.Wake(Color.White, 0.35f, rate: 40),
            psR = Shots.Wake(Color.White, 0.35f, rate: 40),
            upgradeVisuals = Shots.Looks("shell", Color.Hex(0x636A96), Shots.Flame, Shots.Rose),
        };
        return new SceneObject("MortarShell", layer: Layers.Shots)
        {
            new Body
            {
                // With rotation frozen, a knock cannot set the shell tumbling, and the two wakes
                // stay at its tail, 0.18 to either side.
                mass = 3,
                isBullet = true,
                freezeRotation = true,
            },
            new CircleCollider { radius = 0.25f },
            shell,
            shell.sprite,
            new SceneObject("Left", new(-0.4f, 0.18f)) { shell.psL },
            new SceneObject("Right", new(-0.4f, -0.18f)) { shell.psR },
        };
    }

    // Drawn for a radius of 2, and scaled from there by the blast.
    static SceneObject ShellBlast() =>
        new SceneObject("MortarBlast")
        {
            new ExplodeForce(),
            BoulderEffects
                .Blast("Look", radius: 1.7f)
                .With(
                    Particles.Puffs(Color.Hex(0x41436E), 7, 1.6f).Aimed(90, 24),
                    Particles.Debris(10, 0.25f, "boulder/chip")
                )
                .Upright(),
        }.Lasting(1.2f);

    static SceneObject MineLayer()
    {
        var slotObject = new SceneObject("RollerMines");
        return slotObject
            .Mounting(new RollerMinesWeapon { projectileTemplate = new(Mine), spawnOrigin = slotObject })
            .Flourishing("mine_wind");
    }

    /// <summary>
    /// The blast is two children that start inactive: an area that does the damage and the effect
    /// that is seen. Once switched on, the area turns itself off after 0.15 seconds, so nothing
    /// that rolls in later is hurt.
    /// </summary>
    static SceneObject Mine()
    {
        // Belongs to the sprites object, so the warning blink disappears whenever the mine's
        // picture is hidden.
        ParticleSystem blink = Particles.Flash("fx/ring", Color.Hex(0xFF5650), 1.7f, seconds: 0.25f).Streaming(4);
        var mine = new RollerMinesController
        {
            targetPusherIntensity = 3800,
            explosionForce = 90,
            // Wider than the blast, since the push turns into a pull beyond it.
            explosionRadius = MineBlastRadius * 2,
            sprites = new SceneObject("Sprites") { Shots.Sprite("mine"), blink.Carried() },
            explosionDamageRadius = new SceneObject("BlastArea", layer: Layers.Shots, active: false)
            {
                new CircleCollider { radius = MineBlastRadius, isTrigger = true },
                new DisableByTime { time = 0.15f },
            },
            particleExplosion = BoulderEffects
                .Blast("Blast", MineBlastRadius * 0.7f)
                .With(
                    Particles.Flash("fx/ring", Color.Hex(0xFF5650), MineBlastRadius * 2, seconds: 0.25f),
                    Particles.Debris(6, 0.3f, "boulder/cog")
                )
                .Upright()
                .Inactive(),
        };
        // The blast parts are children, so the mine has to outlive its own explosion: removing the
        // root at once would cut off both the damage and the effect.
        return new SceneObject("RollerMine", layer: Layers.Shots)
        {
            new Body { mass = 20, isBullet = true },
            new CircleCollider
            {
                radius = 0.38f,
                friction = 3,
                bounciness = 0.2f,
            },
            mine,
            mine.sprites,
            mine.explosionDamageRadius,
            mine.particleExplosion,
        };
    }
}
