namespace Tumbrook.Content;

/// <summary>Files the effects of everything that the boulder smashes or collects.</summary>
public static class WorldContent
{
    public static void File(AssetIndex assets)
    {
        assets.AddTemplate("FX/ParticlesKill", ZombieEffects.Kill);
        assets.AddTemplate("FX/ParticlesKillFrozen", ZombieEffects.FrozenKill);
        assets.AddTemplate("FX/ParticlesCollectable", Pickups.CollectBurst);
        assets.AddTemplate("FX/DamageFly", DamageFly);
        foreach (var material in Enum.GetValues<BlockMaterial>())
            assets.AddTemplate(Blocks.DebrisPath(material), () => Blocks.Debris(material));
    }

    /// <summary>The points of a broken piece on a level that counts damage, on their way to the counter.</summary>
    static SceneObject DamageFly()
    {
        var text = new WorldText { fontSize = 56, color = Color.Hex(0xFF9A85) };
        return new("DamageFly")
        {
            text,
            new DamageMover
            {
                text = text,
                color = new Gradient(
                    (0, Color.Hex(0xFF5650).WithAlpha(0)),
                    (0.2f, Color.Hex(0xFF5650)),
                    (1, Color.Hex(0xFFF09A))
                ),
            },
        };
    }

    /// <summary>A child that only shows a sprite.</summary>
    internal static SceneObject Picture(string art, DrawLayer layer = DrawLayer.Props, int order = 0) =>
        new("Picture")
        {
            new SpriteRenderer
            {
                sprite = Art.Get(art),
                layer = layer,
                sortingOrder = order,
            },
        };

    /// <summary>A bar that floats <paramref name="height"/> units above what it follows.</summary>
    internal static SceneObject HitPointBar(
        string name,
        float height,
        Func<SpriteRenderer, SpriteRenderer, HitPointBar> make
    )
    {
        var frame = Picture("blocks/bar-frame", DrawLayer.WorldText).At(0, height);
        var fill = Picture("blocks/bar-fill", DrawLayer.WorldText, order: 1).At(-0.405f, height);
        return new(name)
        {
            frame,
            fill,
            make(fill.RequireComponent<SpriteRenderer>(), frame.RequireComponent<SpriteRenderer>()),
        };
    }
}
