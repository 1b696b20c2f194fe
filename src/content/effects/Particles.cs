namespace Tumbrook.Content;

/// <summary>The game's stock bursts. An effect is a few of these on one object, adjusted where it needs to be.</summary>
public static class Particles
{
    /// <summary>A little lighter than the world's, so that debris hangs long enough to be seen.</summary>
    const float DebrisGravity = 16;

    public static Curve Shrink { get; } = Curve.Smooth((0, 1), (0.4f, 0.9f), (1, 0));
    public static Curve Swell { get; } = Curve.Smooth((0, 0.4f), (0.25f, 1), (1, 0.1f));
    public static Curve Expand { get; } = Curve.Linear((0, 0.15f), (0.2f, 0.65f), (0.5f, 0.9f), (1, 1));

    /// <summary>Clouds of dust, snow or smoke that billow out over about <paramref name="reach"/> units.</summary>
    public static ParticleSystem Puffs(Color color, int count, float reach) =>
        new()
        {
            sprites = [Art.Get("fx/puff")],
            burst = count,
            startColor = color,
            radius = reach * 0.2f,
            startSpeed = (reach * 1.5f, reach * 4),
            startSize = (reach * 0.5f, reach * 0.9f),
            lifetime = (0.4f, 0.75f),
            startRotation = (-30, 30),
            drag = 5,
            gravity = -2,
            sizeOverLife = Swell,
        };

    public static ParticleSystem Sparks(Color color, int count, float speed) =>
        new()
        {
            sprites = [Art.Get("fx/spark")],
            burst = count,
            startColor = color,
            startSpeed = (speed * 0.5f, speed),
            startSize = (0.3f, 0.6f),
            lifetime = (0.2f, 0.45f),
            drag = 3,
            gravity = DebrisGravity,
            facesVelocity = true,
            sizeOverLife = Shrink,
        };

    /// <summary>Pieces that are thrown up, tumble and fall.</summary>
    public static ParticleSystem Debris(int count, float size, params string[] art) =>
        new()
        {
            sprites = [.. art.Select(Art.Get)],
            burst = count,
            radius = size,
            spread = 170,
            startSpeed = (3, 9),
            startSize = (size * 0.6f, size * 1.2f),
            lifetime = (0.6f, 1.1f),
            startRotation = (0, 360),
            spin = (-500, 500),
            gravity = DebrisGravity,
            sizeOverLife = Shrink,
        };

    public static ParticleSystem Twinkles(Color color, int count, float reach) =>
        new()
        {
            sprites = [Art.Get("fx/twinkle")],
            burst = count,
            startColor = color,
            radius = reach * 0.5f,
            startSpeed = (reach, reach * 2.5f),
            startSize = (reach * 0.3f, reach * 0.55f),
            lifetime = (0.3f, 0.6f),
            drag = 4,
            sizeOverLife = Swell,
        };

    /// <summary>One sprite that opens out to <paramref name="size"/> and fades: "fx/impact", "fx/ring" or "fx/glow".</summary>
    public static ParticleSystem Flash(string art, Color color, float size, float seconds = 0.2f) =>
        new()
        {
            sprites = [Art.Get(art)],
            burst = 1,
            startColor = color,
            startSize = size,
            lifetime = seconds,
            startRotation = (0, 360),
            sizeOverLife = Expand,
        };

    /// <summary>Turns a burst into a steady stream of so many particles a second.</summary>
    public static ParticleSystem Streaming(this ParticleSystem system, float rate)
    {
        (system.burst, system.rate, system.loops) = (0, rate, true);
        return system;
    }

    /// <summary>Leaves it to the game to call <see cref="ParticleSystem.Play"/> or <see cref="ParticleSystem.Emit"/>.</summary>
    public static ParticleSystem OnDemand(this ParticleSystem system)
    {
        system.playOnEnable = false;
        return system;
    }

    public static ParticleSystem Aimed(this ParticleSystem system, float direction, float spread)
    {
        (system.direction, system.spread) = (direction, spread);
        return system;
    }

    /// <summary>For a canvas: the particles move with their element and play on while the game is paused.</summary>
    public static ParticleSystem InCanvas(this ParticleSystem system)
    {
        system.followsObject = system.isUnscaled = true;
        return system;
    }
}
