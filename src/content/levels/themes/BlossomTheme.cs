/*
 * Holds the one ThemeLook that Themes.Of returns for CherryBlossoms. Get turns a short name into a
 * path in the theme's own folder, while the cloud is borrowed from the snow theme. The layers sit
 * in a lambda, so a call to it makes new renderers, whereas the ground, trees and props are built
 * once, with Look.
 */
namespace Tumbrook.Content;

/// <summary>Orchards in flower under a lone peak.</summary>
static class BlossomTheme
{
    /// <summary>
    /// Scenery picks from trees and props with equal odds per entry, so a repeat is a weight:
    /// cherry has two chances in four, tulips two in three.
    /// </summary>
    public static readonly ThemeLook Look = new()
    {
        sky = Get("sky"),
        layers = () =>
            [
                new ParallaxLayer
                {
                    sprite = Get("sun"),
                    top = 5.9f,
                    x = -5.2f,
                    period = 1000,
                },
                new ParallaxLayer
                {
                    sprite = Art.Get("themes/snow/cloud-long"),
                    top = 3.9f,
                    x = 4,
                    period = 16,
                    drift = 0.006f,
                    wind = 0.06f,
                    scale = 0.8f,
                    opacity = 0.85f,
                },
                .. Themes.Landscape(Get("far"), Get("middle"), Get("near"), below: Color.Hex(0xEFA6CB)),
                new Weather
                {
                    sprite = Get("petal"),
                    size = 0.2f,
                    count = 46,
                    velocity = new(-0.8f, -0.55f),
                },
            ],
        ground = new TerrainStyle
        {
            crust = Color.Hex(0xA9E36B),
            crustShade = Color.Hex(0x72BC58),
            body = Color.Hex(0x8A5468),
            buried = [.. Enumerable.Repeat(Get("stone"), 14), Get("shell"), Get("jar")],
            hanging = [Get("roots")],
        },
        trees = [Get("cherry"), Get("cherry"), Get("plum"), Get("bamboo")],
        props = [Get("tulips"), Get("tulips"), Get("stone-lantern")],
        dust = [Color.Hex(0xFFD9EA), Color.Hex(0xC9E89A)],
        mapColor = Color.Hex(0xFF9AC8),
    };

    static Sprite Get(string name) => Art.Get($"themes/blossom/{name}");
}
