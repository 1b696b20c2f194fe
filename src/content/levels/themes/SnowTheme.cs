/*
 * Supplies the look that Themes.Of falls back on for a theme without an arm of its own. Its art
 * folder also serves others: several themes borrow its sun, clouds or flake, and Themes.Landmarks
 * reads its land by full path. A renamed or redrawn picture here therefore shows up elsewhere. As
 * with the other looks, the layers function makes new renderers per call.
 */
namespace Tumbrook.Content;

/// <summary>A bright winter's day in the mountains.</summary>
static class SnowTheme
{
    /// <summary>
    /// Repeats set the odds of Scenery's pick: pine 3 in 6, spruce 2 in 6, bare-tree 1 in 6. The
    /// buried list holds 22 + 6 + 1 + 1 = 30 entries. The middle colour of strata equals body, so
    /// change the two together to keep them matched.
    /// </summary>
    public static readonly ThemeLook Look = new()
    {
        sky = Get("sky"),
        layers = () =>
            [
                new ParallaxLayer
                {
                    sprite = Get("sun"),
                    top = 6.7f,
                    x = -4.7f,
                    period = 1000,
                },
                new ParallaxLayer
                {
                    sprite = Get("cloud-long"),
                    top = 3.5f,
                    x = 7,
                    period = 23,
                    drift = 0.004f,
                    wind = 0.04f,
                    scale = 0.8f,
                    opacity = 0.8f,
                },
                new ParallaxLayer
                {
                    sprite = Get("cloud"),
                    top = 4,
                    x = -3,
                    period = 17,
                    drift = 0.007f,
                    wind = 0.07f,
                    scale = 0.65f,
                },
                .. Themes.Landscape(Get("mountains"), Get("forest"), Get("slopes"), below: Color.Hex(0xC6E0FB)),
                new Weather
                {
                    sprite = Get("flake"),
                    count = 70,
                    velocity = new(-0.25f, -0.8f),
                },
            ],
        ground = new TerrainStyle
        {
            crust = Color.White,
            crustShade = Color.Hex(0xC4DCFA),
            body = Color.Hex(0x4E58B0),
            strata =
            [
                Color.Hex(0x6575CC),
                Color.Hex(0x5965BE),
                Color.Hex(0x4E58B0),
                Color.Hex(0x444A9E),
                Color.Hex(0x3B3E8C),
            ],
            stratumDepth = 1.4f,
            buried =
            [
                .. Enumerable.Repeat(Get("stone"), 22),
                .. Enumerable.Repeat(Get("crystal"), 6),
                Get("fossil"),
                Get("lost-ski"),
            ],
            hanging = [Get("icicles")],
        },
        trees = [Get("pine"), Get("pine"), Get("pine"), Get("spruce"), Get("spruce"), Get("bare-tree")],
        props = [Get("rocks"), Get("rocks"), Get("fence"), Get("fence"), Get("snowman")],
        dust = [Color.White, Color.Hex(0xDCEBFF)],
        mapColor = Color.Hex(0x7FF0FF),
    };

    /// <summary>
    /// Callers in this class pass bare names; code elsewhere that borrows this art spells out the
    /// whole path.
    /// </summary>
    static Sprite Get(string name) => Art.Get($"themes/snow/{name}");
}
