/*
 * Describes the backdrop, ground, scenery and colours that Themes.Of returns for SandyDesert. The
 * look itself is built once, but its layers function makes a new set of renderers per call. Art
 * comes from the desert folder through Get, save for the cloud, which uses the snow theme's
 * picture.
 */
namespace Tumbrook.Content;

/// <summary>Dunes and ruins at noon.</summary>
static class DesertTheme
{
    /// <summary>
    /// Cactus stands twice in trees, which gives it two chances in four when Scenery picks; the
    /// three props are equally likely.
    /// </summary>
    public static readonly ThemeLook Look = new()
    {
        sky = Get("sky"),
        layers = () =>
            [
                new ParallaxLayer
                {
                    // Stands first because layers run from far to near: cloud, land and blowing
                    // grains come in front.
                    sprite = Get("sun"),
                    top = 6.2f,
                    x = -4.4f,
                    period = 1000,
                },
                new ParallaxLayer
                {
                    sprite = Art.Get("themes/snow/cloud-long"),
                    top = 4.1f,
                    x = 6,
                    period = 27,
                    drift = 0.006f,
                    wind = 0.06f,
                    scale = 0.6f,
                    opacity = 0.6f,
                },
                .. Themes.Landscape(Get("far"), Get("middle"), Get("near"), below: Color.Hex(0xE8A066)),
                new Weather
                {
                    sprite = Get("grain"),
                    size = 0.2f,
                    count = 30,
                    velocity = new(-2.6f, -0.15f),
                },
            ],
        ground = new TerrainStyle
        {
            crust = Color.Hex(0xFFDB70),
            crustShade = Color.Hex(0xEBAE4E),
            body = Color.Hex(0xC27840),
            buried = [.. Enumerable.Repeat(Get("stone"), 14), Get("scarab"), Get("bone")],
            hanging = [Get("roots")],
        },
        trees = [Get("cactus"), Get("cactus"), Get("palm"), Get("column")],
        props = [Get("rocks"), Get("prickly-pear"), Get("steer-skull")],
        dust = [Color.Hex(0xFFE6A0), Color.Hex(0xF0C070)],
        mapColor = Color.Hex(0xFFDB70),
    };

    static Sprite Get(string name) => Art.Get($"themes/desert/{name}");
}
