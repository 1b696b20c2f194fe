namespace Tumbrook.Content;

/// <summary>The parts and colours that the weapons' templates share.</summary>
public static class Shots
{
    public static Color Gold { get; } = Color.Hex(0xFFD338);
    public static Color Flame { get; } = Color.Hex(0xFF8429);
    public static Color Ice { get; } = Color.Hex(0x7FF0FF);
    public static Color Blue { get; } = Color.Hex(0x38B2FF);
    public static Color Rose { get; } = Color.Hex(0xFF5FAE);
    public static Color Violet { get; } = Color.Hex(0xB765FF);
    public static Color Smoke { get; } = Color.Hex(0xA9A3BF);

    /// <param name="art">A name in data/art/shots.</param>
    public static SpriteRenderer Sprite(string art, DrawLayer layer = DrawLayer.Projectiles, int order = 1) =>
        new()
        {
            sprite = Art.Get("shots/" + art),
            layer = layer,
            sortingOrder = order,
        };

    /// <summary>The sprite on an object of its own, stretched to a square of that size.</summary>
    public static SceneObject Disc(string art, float diameter, float spin, DrawLayer layer = DrawLayer.Projectiles)
    {
        SpriteRenderer sprite = Sprite(art, layer);
        sprite.size = new(diameter);
        return new SceneObject(art) { sprite, new Rotate(spin) };
    }

    /// <summary>The looks from the first tier, the second and the fourth on: art named NAME-1 to NAME-3, each with a trail's colour.</summary>
    public static List<UpgradeVisuals.UpgradeVisual> Looks(string art, Color first, Color second, Color third) =>
        [Look($"{art}-1", first), Look($"{art}-2", second, levelGate: 11), Look($"{art}-3", third, levelGate: 31)];

    public static UpgradeVisuals.UpgradeVisual Look(string art, Color trail, int levelGate = 1) =>
        new()
        {
            levelGate = levelGate,
            spriteSwap = Art.Get("shots/" + art),
            gradient = new((0, Color.White), (0.25f, trail), (1, trail.WithAlpha(0))),
        };

    /// <summary>Puffs that hang where a shot has been.</summary>
    public static ParticleSystem Wake(Color color, float size, float rate)
    {
        ParticleSystem wake = Particles.Puffs(color, 1, size).Streaming(rate);
        (wake.startSpeed, wake.lifetime, wake.layer) = ((0, 0.6f), (0.3f, 0.5f), DrawLayer.Pickups);
        return wake;
    }

    public static TrailRenderer Streak(Color color, float width, float seconds) =>
        new()
        {
            time = seconds,
            startWidth = width,
            endWidth = 0,
            startColor = color,
            endColor = color.WithAlpha(0),
            layer = DrawLayer.Pickups,
        };

    /// <summary>Little bolts that fly outward.</summary>
    public static ParticleSystem Zaps(Color color, int count, float speed)
    {
        ParticleSystem zaps = Particles.Sparks(color, count, speed).Showing("zap");
        (zaps.gravity, zaps.startSize) = (0, (0.5f, 0.9f));
        return zaps;
    }

    /// <summary>Swaps a stock burst's sprite for one in data/art/shots.</summary>
    public static ParticleSystem Showing(this ParticleSystem system, string art)
    {
        system.sprites = [Art.Get("shots/" + art)];
        return system;
    }

    /// <summary>Keeps the particles with their object, which at a boulder's speed would leave them behind at once.</summary>
    public static ParticleSystem Carried(this ParticleSystem system)
    {
        system.followsObject = true;
        return system;
    }

    /// <summary>Stops a sprite that has an up and a down from being turned at random.</summary>
    public static ParticleSystem Level(this ParticleSystem system)
    {
        system.startRotation = 0;
        return system;
    }

    public static SceneObject Lasting(this SceneObject effect, float seconds) =>
        effect.With(new DestroyByTime { time = seconds });

    /// <summary>Gives the object a loop that is heard only while the run goes on.</summary>
    public static AudioSource Hum(this SceneObject holder, string sound)
    {
        AudioSource source = holder.Add(Loop(sound));
        holder.Add(new WeaponHum());
        return source;
    }

    public static AudioSource Loop(string sound) =>
        new()
        {
            clip = Sounds.Get(sound),
            loop = true,
            playOnEnable = true,
        };

    /// <summary>For a gun, whose up axis must point down the hill.</summary>
    public static RotateToForward Aim() =>
        new()
        {
            minRotation = 200,
            maxRotation = 335,
            lerpRate = 12,
            useBoulderSurfaceDirection = true,
        };

    /// <summary>Gives a slot object a sound at each shot, and a burst that stays level while the boulder rolls.</summary>
    public static SceneObject Flourishing(this SceneObject slotObject, string sound, params ParticleSystem[] burst)
    {
        SceneObject stage = slotObject.Add(new SceneObject("Flourish").Upright());
        foreach (ParticleSystem system in burst)
            stage.Add(system.OnDemand());
        return slotObject.With(new WeaponFlourish { sound = sound, burst = burst.FirstOrDefault() });
    }
}
