/*
 * Supplies the look that Themes.Of returns for Lava. Look is built once, with its ground and
 * scenery art, while calling layers creates fresh smoke, land and ember renderers, from far to
 * near. The pictures come from the lava folder through Get.
 */
namespace Tumbrook.Content;

/// <summary>A canyon of black glass below a volcano.</summary>
static class LavaTheme
{
    /// <summary>
    /// A doubled entry weights Scenery's pick: obsidian and vent each have two chances in three.
    /// The embers rise because the Y of their velocity is positive.
    /// </summary>
    public static readonly ThemeLook Look = new()
    {
        sky = Get("sky"),
        layers = () =>
            [
                new ParallaxLayer
                {
                    sprite = Get("smoke"),
                    top = 5.2f,
                    x = 2,
                    period = 14,
                    drift = 0.006f,
                    wind = 0.06f,
                    scale = 0.9f,
                    opacity = 0.8f,
                },
                .. Themes.Landscape(Get("far"), Get("middle"), Get("near"), below: Color.Hex(0x5E2748)),
                new Weather
                {
                    sprite = Get("ember"),
                    count = 44,
                    velocity = new(-0.2f, 0.7f),
                },
            ],
        ground = new TerrainStyle
        {
            crust = Color.Hex(0x9A84A2),
            crustShade = Color.Hex(0x6B5578),
            body = Color.Hex(0x3A2446),
            buried = [.. Enumerable.Repeat(Get("stone"), 14), Get("magma"), Get("magma"), Get("skull")],
            hanging = [Get("drip")],
        },
        trees = [Get("obsidian"), Get("obsidian"), Get("burnt-tree")],
        props = [Get("vent"), Get("vent"), Get("ribs")],
        dust = [Color.Hex(0x9A84A2), Color.Hex(0x6B5578)],
        mapColor = Color.Hex(0xFF8429),
    };

    static Sprite Get(string name) => Art.Get($"themes/lava/{name}");
}
