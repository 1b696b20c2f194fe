/*
 * Supplies the look that Themes.Of returns for GreenHills. The sky, land, leaves, ground and
 * scenery have their own art, reached through Get, but the sun and both clouds are the snow
 * theme's. Look is built once, and its layers function then makes new renderers for whoever calls
 * it.
 */
namespace Tumbrook.Content;

/// <summary>Farmland on a summer morning.</summary>
static class MeadowTheme
{
    /// <summary>
    /// Scenery gives array entries equal odds, so oak and flowers, listed twice among four, come up
    /// about half the time.
    /// </summary>
    public static readonly ThemeLook Look = new()
    {
        sky = Get("sky"),
        layers = () =>
            [
                new ParallaxLayer
                {
                    // Full path, because Get would look in the meadow folder. Replacing this
                    // picture also changes the sun of the snow theme.
                    sprite = Art.Get("themes/snow/sun"),
                    top = 6.9f,
                    x = 4.6f,
                    period = 1000,
                },
                new ParallaxLayer
                {
                    sprite = Art.Get("themes/snow/cloud-long"),
                    top = 3.6f,
                    x = -6,
                    period = 19,
                    drift = 0.006f,
                    wind = 0.06f,
                    scale = 0.9f,
                },
                new ParallaxLayer
                {
                    sprite = Art.Get("themes/snow/cloud"),
                    top = 4.5f,
                    x = 1,
                    period = 13,
                    drift = 0.006f,
                    wind = 0.06f,
                    scale = 0.8f,
                },
                .. Themes.Landscape(Get("far"), Get("middle"), Get("near"), below: Color.Hex(0x7CCB7E)),
                new Weather
                {
                    sprite = Get("leaf"),
                    size = 0.2f,
                    count = 12,
                    velocity = new(-0.7f, -0.4f),
                },
            ],
        ground = new TerrainStyle
        {
            crust = Color.Hex(0x8FDC45),
            crustShade = Color.Hex(0x5DB338),
            body = Color.Hex(0xA8663E),
            buried = [.. Enumerable.Repeat(Get("stone"), 14), Get("bone"), Get("worm")],
            hanging = [Get("roots")],
        },
        trees = [Get("oak"), Get("oak"), Get("apple-tree"), Get("poplar")],
        props = [Get("flowers"), Get("flowers"), Get("hay"), Get("sheep")],
        dust = [Color.Hex(0xD9B07C), Color.Hex(0x9BDB52)],
        mapColor = Color.Hex(0x74DB36),
    };

    /// <summary>
    /// Get("leaf") asks Art for themes/meadow/leaf.
    /// </summary>
    static Sprite Get(string name) => Art.Get($"themes/meadow/{name}");
}
