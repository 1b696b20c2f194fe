namespace Tumbrook.Content;

/// <summary>What the boulder leaves behind it: its dust, its wreck, its slam and its boost. The fire and blasts serve the weapons too.</summary>
public static class BoulderEffects
{
    static readonly Color _smoke = Color.Hex(0x7B7498);
    static readonly Color _fire = Color.Hex(0xFF8429);
    static readonly Color _flash = Color.Hex(0xFFF09A);

    public static void File(AssetIndex assets)
    {
        assets.AddTemplate("FX/ParticlesBoulderKill", Wreck);
        assets.AddTemplate("FX/ParticlesSlam", Slam);
        assets.AddTemplate("FX/ParticlesBoost", Boost);
    }

    /// <summary>Files the dust that a theme names as its own. The boulder plays it again in every step on the ground.</summary>
    public static void AddHillDust(this AssetIndex assets, string name, params Color[] shades) =>
        assets.AddTemplate(
            "FX/" + name,
            () =>
            {
                ParticleSystem dust = Particles.Puffs(Color.White, 1, 0.75f).Aimed(115, 70);
                (dust.palette, dust.lifetime, dust.layer, dust.sortingOrder) = (
                    shades,
                    (0.3f, 0.55f),
                    DrawLayer.Player,
                    (int)Mounts.Depth.Dust
                );
                return new SceneObject(name) { dust };
            }
        );

    /// <summary>Tongues of fire, about <paramref name="size"/> units tall, that lick upward.</summary>
    public static ParticleSystem Flames(float size) =>
        new()
        {
            sprites = [Art.Get("fx/flame")],
            radius = size * 0.2f,
            startSize = (size * 0.7f, size * 1.2f),
            startRotation = (-15, 15),
            lifetime = (0.25f, 0.45f),
            gravity = -9,
            sizeOverLife = Particles.Shrink,
        };

    /// <summary>The flash, fire, smoke and sparks of an explosion of that radius. It does no harm, and the caller gives it a lifetime.</summary>
    public static SceneObject Blast(string name, float radius)
    {
        ParticleSystem fire = Particles.Puffs(Color.White, 8, radius * 0.8f);
        (fire.palette, fire.lifetime) = ([_fire, _flash, Color.Hex(0xFFB428)], (0.25f, 0.45f));
        return new SceneObject(name)
        {
            Particles.Puffs(_smoke, 7, radius),
            fire,
            Particles.Flash("fx/impact", Color.White, radius * 2.4f),
            Particles.Sparks(_flash, 12, radius * 10),
        };
    }

    static SceneObject Wreck()
    {
        ParticleSystem scrap = Particles.Debris(20, 0.55f, "boulder/plate", "boulder/plate", "boulder/cog");
        (scrap.startSpeed, scrap.lifetime) = ((6, 15), (1.1f, 1.8f));
        return Blast("ParticlesBoulderKill", radius: 2.8f)
            .With(
                Particles.Flash("fx/ring", Color.White.WithAlpha(0.7f), 12, seconds: 0.35f),
                scrap,
                new DestroyByTime { time = 2.5f }
            );
    }

    static SceneObject Slam() =>
        new("ParticlesSlam")
        {
            Particles.Flash("fx/ring", Color.White, 8, seconds: 0.35f),
            Particles.Puffs(Color.White, 7, 1.5f).Aimed(12, 22),
            Particles.Puffs(Color.White, 7, 1.5f).Aimed(168, 22),
            Particles.Debris(14, 0.34f, "boulder/chip"),
            Particles.Flash("fx/impact", Color.White, 4),
            new DisableByTime { time = 1.2f },
        };

    /// <summary>Its x axis points the way that the boulder goes.</summary>
    static SceneObject Boost() =>
        new("ParticlesBoost")
        {
            Particles.Flash("fx/ring", Color.Hex(0x7FF0FF), 3.6f, seconds: 0.3f),
            Particles.Puffs(Color.Hex(0xFFBB66), 8, 1).Aimed(180, 50),
            Particles.Sparks(_flash, 14, 18).Aimed(180, 40),
            new DisableByTime { time = 0.8f },
        };
}
