/*
 * Builds the shockwave horn, the static discharge and the stun gun, with the waves, bolts and
 * jolts that they set off. Each mount goes through Mounting, which adds the sprite and the weapon,
 * and then Flourishing, which adds the sound. Jolt is the common electric burst and has no timer,
 * so its callers decide how it ends. Some effects are destroyed through Lasting, and others are
 * switched off by DisableByTime and can be used again.
 */
namespace Tumbrook.Content;

/// <summary>The weapons of noise and lightning: the shockwave, the static discharge and the stun gun.</summary>
public static class Pulses
{
    public static void File(AssetIndex assets)
    {
        assets.AddWeapon("Shockwave", Horn);
        assets.AddTemplate("FX/ParticlesShockwaveCharge", HornCharged);
        assets.AddWeapon("StaticDischarge", StaticDischarge);
        assets.AddWeapon("StunGun", StunGun);
        assets.AddTemplate("FX/ParticlesDamageElectric", () => Jolt(Shots.Ice).With(new DisableByTime { time = 0.5f }));
        // The same jolt as above with bones added, and 1.2 seconds in place of 0.5 so that they
        // have time to fall.
        assets.AddTemplate(
            "FX/ParticlesKillElectric",
            () => Jolt(Shots.Ice).With(Particles.Debris(4, 0.5f, "shots/bone"), new DisableByTime { time = 1.2f })
        );
    }

    static ParticleSystem Notes(int count, float reach) =>
        Particles.Twinkles(Color.White, count, reach).Showing("note");

    static SceneObject Horn()
    {
        // Flourishing puts the notes on an upright stage and makes them play on demand, so they
        // are not added to the slot object here.
        ParticleSystem notes = Notes(9, 2.2f).Carried();
        notes.startSpeed = (12, 20);
        return new SceneObject("Shockwave")
            .Mounting(new ShockwaveWeapon { shockwaveTemplate = new(Wave) })
            .Flourishing("whoosh", notes);
    }

    static SceneObject Wave()
    {
        // Sizes both the trigger and the ring, whose square is twice this, 2.4. Kept as one number
        // so that the wave touches what it is seen to touch.
        const float Radius = 1.2f;
        SpriteRenderer ring = Shots.Sprite("sound-wave", DrawLayer.Effects);
        ring.size = new(Radius * 2);
        // Kinematic and a trigger, so the wave is not knocked about by what it meets. The alpha
        // curve gives 1 at 0.6 and 0 at 1, hence 0.5 at 0.8.
        return new SceneObject("Wave", layer: Layers.Shots)
        {
            new Body { isKinematic = true },
            new CircleCollider { radius = Radius, isTrigger = true },
            ring,
            new Shockwave
            {
                lifetime = 0.5f,
                scaleCurve = Particles.Expand,
                alphaCurve = Curve.Linear((0.6f, 1), (1, 0)),
                zombieForceMultiplier = 4,
            },
        }.Upright();
    }

    static SceneObject HornCharged() =>
        new SceneObject("ParticlesShockwaveCharge")
        {
            Notes(3, 1.2f).Aimed(90, 90).Carried(),
            new DisableByTime { time = 0.7f },
            new DisableReturnToPool(),
        }.Upright();

    /// <summary>
    /// The gold jolt on a zombie is destroyed after half a second, unlike the ice-coloured one
    /// filed above, which is switched off.
    /// </summary>
    static SceneObject StaticDischarge() =>
        new SceneObject("StaticDischarge")
            .Mounting(
                new StaticDischargeWeapon
                {
                    staticDischargeTemplate = new(Crackle),
                    staticDischargeZombieFX = new(() => Jolt(Shots.Gold).Lasting(0.5f)),
                }
            )
            .Flourishing("static_discharge");

    static SceneObject Crackle()
    {
        // Ten a second for 0.3 seconds makes about three rings, one after another, and the 0.7
        // seconds of Lasting leaves them time to fade.
        ParticleSystem rings = Particles.Flash("fx/dot", Color.White, 4.2f).Showing("static-ring").Carried();
        (rings.rate, rings.duration) = (10, 0.3f);
        // Harmless, but without the shove the zombies would drop at the boulder's feet and climb on again.
        var shove = new ExplodeForce
        {
            radius = 5,
            power = 2200,
            destructibleDamage = 0,
        };
        return new SceneObject("Crackle") { shove, rings, Shots.Zaps(Shots.Gold, 12, 16).Carried() }.Lasting(0.7f);
    }

    static SceneObject Jolt(Color color) =>
        new("Jolt") { Particles.Flash("fx/twinkle", color, 2.2f), Shots.Zaps(color, 5, 8) };

    static SceneObject StunGun()
    {
        // The weapon holds its particles and its origin, but that does not place them in the
        // scene. The tip and the slot object below do, and an effect left out there would have no
        // object to play on.
        var gun = new StunGun
        {
            lightningOrigin = new SceneObject("Origin", new(0.1f, 0)),
            chargingParticles = Particles.Twinkles(Shots.Ice, 1, 0.5f).Streaming(20),
            chargedParticles = Particles.Flash("fx/ring", Shots.Ice, 1.2f, seconds: 0.3f).OnDemand().Carried(),
            zapParticles = Shots.Zaps(Shots.Ice, 6, 7).OnDemand().Carried(),
            lineTemplate = new(Bolt),
        };
        // On objects of their own, since playing one plays all that share its object.
        var tip = new SceneObject("Tip", new(1.1f, 0))
        {
            new SceneObject("Charging") { gun.chargingParticles },
            new SceneObject("Charged") { gun.chargedParticles },
            new SceneObject("Zap") { gun.zapParticles },
        };
        // The origin lies 0.1 from the boulder's centre, well inside the tip at 1.1, so the
        // lightning's starting point and the glow are set apart.
        return new SceneObject("StunGun") { gun.lightningOrigin, tip }
            .Mounting(gun)
            .Flourishing("stun_fire");
    }

    static SceneObject Bolt()
    {
        // The length of the clip, the time of its last width and the life of the object, which
        // must agree or the bolt would vanish early or linger after its flicker.
        const float Seconds = 0.3f;
        var line = new LineRenderer
        {
            sprite = Art.Get("shots/bolt"),
            tiling = 2,
            layer = DrawLayer.Effects,
        };
        // The width falls from 1 at 0.15 seconds to 0.1 at the end, passing 0.55 at 0.225. The
        // texture jumps instead of sliding: at 0.1 seconds its offset is still 0.4, and from 0.14
        // on it is 0.7. Both ends of the line are set together, so it does not taper.
        Clip flicker = new Clip(Seconds)
            .Value(() => line.startWidth, width => line.startWidth = line.endWidth = width, (0.15f, 1), (Seconds, 0.1f))
            .Stepped(() => line.textureOffset, at => line.textureOffset = at, (0, 0f), (0.07f, 0.4f), (0.14f, 0.7f));
        return new SceneObject("Bolt") { line, Animator.Playing(flicker) }.Lasting(Seconds);
    }
}
