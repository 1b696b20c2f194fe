/*
 * Supplies the look that Themes.Of returns for Scrapyard. Get finds the theme's own art, and the
 * faint cloud is the snow theme's picture at an opacity of 0.35. Look keeps its ground, scenery
 * and colours from a single initialisation, while its layers function builds the backdrop anew per
 * call.
 */
namespace Tumbrook.Content;

/// <summary>Heaps of scrap in the smog of the factories.</summary>
static class ScrapyardTheme
{
    /// <summary>
    /// Car-stack and tyres are each listed twice among four entries, so Scenery picks them about
    /// half the time.
    /// </summary>
    public static readonly ThemeLook Look = new()
    {
        sky = Get("sky"),
        layers = () =>
            [
                new ParallaxLayer
                {
                    // The order of this list is the order of depth: sun, cloud, land, then soot
                    // nearest.
                    sprite = Get("sun"),
                    top = 5.6f,
                    x = 3.8f,
                    period = 1000,
                },
                new ParallaxLayer
                {
                    sprite = Art.Get("themes/snow/cloud-long"),
                    top = 4.2f,
                    x = -5,
                    period = 14,
                    drift = 0.006f,
                    wind = 0.06f,
                    scale = 1.1f,
                    opacity = 0.35f,
                },
                .. Themes.Landscape(Get("far"), Get("middle"), Get("near"), below: Color.Hex(0x9A7E7E)),
                new Weather
                {
                    sprite = Get("soot"),
                    count = 26,
                    velocity = new(-0.5f, -0.35f),
                },
            ],
        ground = new TerrainStyle
        {
            crust = Color.Hex(0x9FB5B5),
            crustShade = Color.Hex(0x74868F),
            body = Color.Hex(0x544260),
            buried = [.. Enumerable.Repeat(Get("stone"), 14), Get("cog"), Get("cog"), Get("pipe")],
            hanging = [Get("cable")],
        },
        trees = [Get("car-stack"), Get("car-stack"), Get("pylon"), Get("floodlight")],
        props = [Get("tyres"), Get("tyres"), Get("wreck"), Get("washer")],
        dust = [Color.Hex(0xB8A89C), Color.Hex(0x8C7C80)],
        mapColor = Color.Hex(0xE08E56),
    };

    /// <summary>
    /// Get("soot") asks Art for themes/scrapyard/soot.
    /// </summary>
    static Sprite Get(string name) => Art.Get($"themes/scrapyard/{name}");
}
