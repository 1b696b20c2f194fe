namespace Tumbrook.Content;

/// <summary>Finds the look of each theme.</summary>
public static class Themes
{
    public static ThemeLook Of(LevelManager.Theme theme) =>
        theme switch
        {
            LevelManager.Theme.SnowSunset => SunsetTheme.Look,
            LevelManager.Theme.GreenHills => MeadowTheme.Look,
            LevelManager.Theme.CherryBlossoms => BlossomTheme.Look,
            LevelManager.Theme.Lava => LavaTheme.Look,
            LevelManager.Theme.GreenIceHills => AuroraTheme.Look,
            LevelManager.Theme.Scrapyard => ScrapyardTheme.Look,
            LevelManager.Theme.SandyDesert => DesertTheme.Look,
            _ => SnowTheme.Look,
        };

    /// <summary>The far and the middle land of a theme, each the width of the screen, for a picture of it beside play.</summary>
    public static (Sprite far, Sprite middle) Landmarks(LevelManager.Theme theme) =>
        theme switch
        {
            LevelManager.Theme.Snow => (Art.Get("themes/snow/mountains"), Art.Get("themes/snow/slopes")),
            LevelManager.Theme.SnowSunset => (Art.Get("themes/snow/mountains"), Art.Get("themes/snow/forest")),
            LevelManager.Theme.GreenHills => (Art.Get("themes/meadow/far"), Art.Get("themes/meadow/middle")),
            LevelManager.Theme.CherryBlossoms => (Art.Get("themes/blossom/far"), Art.Get("themes/blossom/middle")),
            LevelManager.Theme.Lava => (Art.Get("themes/lava/far"), Art.Get("themes/lava/middle")),
            LevelManager.Theme.GreenIceHills => (Art.Get("themes/aurora/far"), Art.Get("themes/aurora/middle")),
            LevelManager.Theme.Scrapyard => (Art.Get("themes/scrapyard/far"), Art.Get("themes/scrapyard/middle")),
            _ => (Art.Get("themes/desert/far"), Art.Get("themes/desert/middle")),
        };

    /// <summary>The three bands of land in every backdrop, 500, 300 and 420 pixels high.</summary>
    /// <param name="below">The colour in which the nearest band ends.</param>
    internal static Renderer[] Landscape(Sprite far, Sprite middle, Sprite near, Color below) =>
        [
            new ParallaxLayer
            {
                sprite = far,
                top = 3.1f,
                drift = 0.015f,
            },
            new ParallaxLayer
            {
                sprite = middle,
                top = 0.8f,
                drift = 0.05f,
            },
            new ParallaxLayer
            {
                sprite = near,
                top = 0.35f,
                drift = 0.13f,
                fillBelow = below,
            },
        ];
}
