namespace Tumbrook.Game;

/// <summary>Holds the colour of each theme's ground, for the debris that the boulder throws up.</summary>
public sealed class ThemeController : GenericBaseController<ThemeController>
{
    /// <summary>Theme number n has entry max(n - 1, 0).</summary>
    public required IReadOnlyList<Color> themeColours;

    public override void Initialize() { }
}
