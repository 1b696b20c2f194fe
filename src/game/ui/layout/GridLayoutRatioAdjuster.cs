/*
 * Supplies its table to the base class, which at start picks the entry for the canvas's aspect and
 * hands it to SetSetting to be written onto the GridLayout.
 */
namespace Tumbrook.Game;

/// <summary>Spaces a grid by the screen's shape.</summary>
public sealed class GridLayoutRatioAdjuster : AspectRatioAdjuster
{
    public sealed record GridLayoutSettings(float maxAspect, Padding padding, Vector2 cellSize, Vector2 spacing)
        : AspectRatioSetting(maxAspect);

    public required GridLayoutSettings[] settings;

    protected override IEnumerable<AspectRatioSetting> GetSettings() => settings;

    /// <summary>
    /// The cast holds because the base class chooses only from what GetSettings returns.
    /// </summary>
    protected override void SetSetting(AspectRatioSetting setting)
    {
        Log.Info($"[GridLayoutRatioAdjuster] Setting: {setting.maxAspect}");
        var grid = RequireComponent<GridLayout>();
        (_, grid.padding, grid.cellSize, grid.spacing) = (GridLayoutSettings)setting;
    }
}
