/*
 * Describes one theme as data: a single ThemeLook holding its sky, parallax layers, ground, trees,
 * props, dust and map colour. Backdrop reads the sky when it builds, and calls layers inside a
 * Template factory, so each call makes new layer components instead of sharing one set.
 */
namespace Tumbrook.Content;

/// <summary>Fields of green ice under the northern lights.</summary>
static class AuroraTheme
{
    /// <summary>
    /// Repeats in the lists are deliberate entries: buried holds 17, of which 14 are stone, two gem
    /// and one frozen-fish.
    /// </summary>
    public static readonly ThemeLook Look = new()
    {
        sky = Get("sky"),
        layers = () =>
            [
                new ParallaxLayer
                {
                    // Runs on each layers() call, unlike the sky and ground sprites, which are
                    // fetched once when Look is initialised.
                    sprite = Get("lights"),
                    top = 5.4f,
                    drift = 0.003f,
                    wind = 0.05f,
                },
                .. Themes.Landscape(Get("far"), Get("middle"), Get("near"), below: Color.Hex(0x4FB4BC)),
                new Weather
                {
                    sprite = Get("glint"),
                    size = 0.2f,
                    count = 34,
                    velocity = new(-0.15f, -0.45f),
                },
            ],
        ground = new TerrainStyle
        {
            crust = Color.Hex(0xC9FFE9),
            crustShade = Color.Hex(0x7FDCCB),
            body = Color.Hex(0x2A8C9C),
            buried = [.. Enumerable.Repeat(Get("stone"), 14), Get("gem"), Get("gem"), Get("frozen-fish")],
            hanging = [Get("icicles")],
        },
        trees = [Get("crystals"), Get("crystals"), Get("ice-spire"), Get("frozen-pine")],
        props = [Get("ice-rocks"), Get("ice-rocks"), Get("penguin")],
        dust = [Color.Hex(0xC9FFE9), Color.Hex(0x8FEAD8)],
        mapColor = Color.Hex(0x6FE8C8),
    };

    /// <summary>
    /// Names are relative to this theme's folder, so "sky" becomes "themes/aurora/sky".
    /// </summary>
    static Sprite Get(string name) => Art.Get($"themes/aurora/{name}");
}
