/*
 * Supplies the look that Themes.Of returns for SnowSunset. Two Weather layers share the nearest
 * part of its backdrop: a few bats from its own folder, then flakes borrowed from the snow theme.
 * The layers function builds those renderers per call, while the rest of Look is set up once.
 */
namespace Tumbrook.Content;

/// <summary>The last light on a snowy graveyard.</summary>
static class SunsetTheme
{
    /// <summary>
    /// Pine and graves each fill two of three entries, so Scenery picks them two times in three.
    /// Themes.Landmarks shows the snow theme's land for this theme, so a change to the land here
    /// does not reach that picture.
    /// </summary>
    public static readonly ThemeLook Look = new()
    {
        sky = Get("sky"),
        layers = () =>
            [
                new ParallaxLayer
                {
                    sprite = Get("sun"),
                    top = 4.4f,
                    x = 0.4f,
                    period = 1000,
                },
                new ParallaxLayer
                {
                    sprite = Get("cloud"),
                    top = 4.2f,
                    x = -5,
                    period = 15,
                    drift = 0.006f,
                    wind = 0.06f,
                    scale = 1.0f,
                },
                .. Themes.Landscape(Get("far"), Get("middle"), Get("near"), below: Color.Hex(0x9A6BB5)),
                new Weather
                {
                    sprite = Get("bat"),
                    size = 0.42f,
                    count = 5,
                    velocity = new(-0.9f, 0.1f),
                },
                new Weather
                {
                    sprite = Art.Get("themes/snow/flake"),
                    count = 36,
                    velocity = new(-0.2f, -0.6f),
                },
            ],
        ground = new TerrainStyle
        {
            crust = Color.Hex(0xFFE6E8),
            crustShade = Color.Hex(0xE9B4D2),
            body = Color.Hex(0x553A8C),
            buried = [.. Enumerable.Repeat(Get("stone"), 14), Get("skull"), Get("bone")],
            hanging = [Get("icicles")],
        },
        trees = [Get("pine"), Get("pine"), Get("dead-tree")],
        props = [Get("graves"), Get("graves"), Get("lantern")],
        dust = [Color.Hex(0xFFE6E8), Color.Hex(0xF2C4DC)],
        mapColor = Color.Hex(0xFFB3DB),
    };

    /// <summary>
    /// Get("bat") asks Art for themes/sunset/bat.
    /// </summary>
    static Sprite Get(string name) => Art.Get($"themes/sunset/{name}");
}
