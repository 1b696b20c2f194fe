namespace Tumbrook.Content;

/// <summary>Finds the look of each theme.</summary>
public static class Themes
{
    public static ThemeLook Of(LevelManager.Theme theme) =>
        theme switch
        {
            LevelManager.Theme.Snow => SnowTheme.Look,
            _ => SnowTheme.Look, // TODO(#9): the other seven.
        };
}
