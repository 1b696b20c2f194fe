using System.Globalization;

namespace Tumbrook.Game;

/// <summary>The hub's title of the area in view, with how much of it is cleared; also the names of the areas for everyone else.</summary>
public sealed class AreaProgress : Component
{
    public const string AREA_NAME_LOC_PREFIX = "AREA_NAME_";

    public static readonly string[] AREA_NAMES_ANALYTICS = AreaNames.ANALYTICS;

    public required Text titleText;

    /// <summary>The same words twice: one copy drawn under the bar's fill, one over it.</summary>
    public required Text progressUnderText;
    public required Text progressOverText;
    public required Image progressBar;

    /// <summary>
    /// Cleared levels of the whole campaign out of all of them: with an area or two of a level each, the
    /// area's own count would only ever say 0/1 or 1/1, which its bar already shows.
    /// </summary>
    public Text? countText;

    (int area, int completed, int total)? _shown;

    /// <summary>The identifier of an area's name: area 0 is "AREA_NAME_01".</summary>
    public static string AreaNameIdentifier(int areaIndex) => $"{AREA_NAME_LOC_PREFIX}{areaIndex + 1:00}";

    public static string GetLocalizedAreaName(int areaIndex) =>
        GameLocalization.GetTranslation(AreaNameIdentifier(areaIndex));

    public static string AreaNameToAnalyticsID(string name) => AreaNames.ToAnalyticsID(name);

    protected override void OnEnable() => Localization.onLanguageChanged += Redraw;

    protected override void OnDisable() => Localization.onLanguageChanged -= Redraw;

    public void SetArea(int areaIndex, int completed, int total)
    {
        _shown = (areaIndex, completed, total);
        titleText.text = $"{areaIndex + 1}. {GetLocalizedAreaName(areaIndex)}";
        progressBar.fillAmount = total > 0 ? (float)completed / total : 0;
        string progress =
            completed == total
                ? GameLocalization.GetTranslation(Identifiers.AREA_COMPLETE)
                : $"{Math.Round(completed * 100.0 / total, MidpointRounding.ToEven)}%";
        progressUnderText.text = progressOverText.text = progress;
        if (countText is not null)
        {
            var levels = LevelController.instance;
            int count = levels.mainLevelSet.GetLevelCount();
            int cleared = Enumerable.Range(1, count).Count(levels.IsLevelCompleted);
            new LocalizationVariable("cleared").value = cleared.ToString(CultureInfo.InvariantCulture);
            new LocalizationVariable("count").value = count.ToString(CultureInfo.InvariantCulture);
            countText.text = GameLocalization.GetTranslation("HUB_LEVELS_CLEARED");
        }
    }

    void Redraw()
    {
        if (_shown is var (area, completed, total))
            SetArea(area, completed, total);
    }
}
