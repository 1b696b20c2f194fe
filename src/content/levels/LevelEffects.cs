/*
 * Builds spark effects from one recipe, Sparks, which fixes their sprite, colours, sizes and
 * lifetimes while its callers choose count, speed and direction. LevelContent.File has the
 * templates filed here, along with the hill dust of each theme. LevelContent.AddTo hangs the
 * ViewConfetti showers in the backdrop and hands their particle systems to the level controller.
 */
namespace Tumbrook.Content;

/// <summary>The fireworks of checkpoints, records and the finish.</summary>
public static class LevelEffects
{
    static Color[] festive =>
        [Color.Hex(0xFFD338), Color.Hex(0xFF5FAE), Color.Hex(0x74DB36), Color.Hex(0xFF8429), Color.Hex(0xB765FF)];

    public static void File(AssetIndex assets)
    {
        assets.AddTemplate("FX/FireworkCheckpoint", Firework);
        assets.AddTemplate("FX/Explosion-FinishLine", FinishBurst);
        foreach (var theme in Enum.GetValues<LevelManager.Theme>())
            assets.AddHillDust(DustName(theme), Themes.Of(theme).dust);
    }

    /// <summary>
    /// The enum member's name is part of the asset name, so renaming a theme renames its dust.
    /// </summary>
    public static string DustName(LevelManager.Theme theme) => $"ParticlesHill{theme}";

    /// <summary>Two showers from the lower corners of the view, in the backdrop's units.</summary>
    public static SceneObject[] ViewConfetti() => [Shower(x: -9, direction: 72), Shower(x: 9, direction: 108)];

    /// <summary>
    /// The two directions, 72 and 108, lie 18 to either side of straight up at 90, so the showers
    /// lean towards each other. They wait to be played, and they replace the Scenery layer that
    /// Sparks sets.
    /// </summary>
    static SceneObject Shower(float x, float direction)
    {
        var sparks = Sparks(24, speed: new(12, 28), direction, spread: 26);
        (sparks.playOnEnable, sparks.followsObject, sparks.layer) = (false, true, DrawLayer.Foreground);
        return new SceneObject("Confetti", new Vector2(x, -5.6f)) { sparks };
    }

    static SceneObject Firework()
    {
        // Stays inactive until the clip switches it on at 0.3, after the first sparks have left. A
        // spark lives 1.2 at most, so those born at 0.3 are gone by 1.5, when the clip switches it
        // off. The whole firework is disabled at 1.7, just past the clip's end at 1.6.
        var bloom = new SceneObject("Bloom", new Vector2(0, 6), active: false)
        {
            Sparks(22, speed: new(6, 8), direction: 90, spread: 360),
            new ParticleSoundPlayer { birthSounds = ["firework"] },
        };
        return new SceneObject("FireworkCheckpoint")
        {
            Sparks(6, speed: new(8, 20), direction: 90, spread: 5),
            Animator.Playing(new Clip(1.6f).Active(bloom, (0, false), (0.3f, true), (1.5f, false))),
            new DisableByTime { time = 1.7f },
            bloom,
        };
    }

    static SceneObject FinishBurst() =>
        new("Explosion-FinishLine")
        {
            Sparks(26, speed: new(7, 18), direction: 90, spread: 30),
            new ParticleSoundPlayer { birthSounds = ["firework"] },
            new DisableByTime { time = 1.5f },
        };

    static ParticleSystem Sparks(int count, FloatRange speed, float direction, float spread) =>
        new()
        {
            sprites = [Art.Get("levels/firework-spark")],
            burst = count,
            palette = festive,
            direction = direction,
            spread = spread,
            startSpeed = speed,
            startSize = new(0.25f, 0.55f),
            lifetime = new(0.7f, 1.2f),
            spin = new(-300, 300),
            gravity = 7,

            // Behind the action, which they must never hide.
            layer = DrawLayer.Scenery,
            sortingOrder = 20,
            drag = 2,
        };
}
