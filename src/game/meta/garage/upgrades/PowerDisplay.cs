/*
 * Both setters go through Show, differing only in the separator, and Show writes label, power and
 * optional maximum into one rich text.
 */
namespace Tumbrook.Game;

/// <summary>Writes a level as the power that the player sees.</summary>
public sealed class PowerDisplay : Component
{
    public const int POWER_MULTIPLIER = Weapon.POWER_PER_LEVEL;

    public required Text text;
    public bool showPowerAsPrefix = true;
    public bool showMax = true;
    public bool changeColorOnMax;
    public Color maxColor = Color.White;
    public bool normalizeRotation;

    Color? _defaultColor;

    public static int LevelToPower(int level) => level * POWER_MULTIPLIER;

    public void SetLevel(int currentLevel, int maxLevel, int markNumber = 0) => Show(currentLevel, maxLevel, " / ");

    public void SetShortLevel(int currentLevel, int maxLevel, int markNumber = 0) => Show(currentLevel, maxLevel, "/");

    void Show(int level, int maxLevel, string slash)
    {
        // Taken only on the first call, before the colour is changed below. Reading it each time
        // could pick up maxColor as the default once the maximum had been shown.
        _defaultColor ??= text.color;
        string label = $"<size=65%>{GarageText.Of(Identifiers.POWER_LABEL)}</size>";
        string value = LevelToPower(level) + (showMax ? $"<size=65%>{slash}{LevelToPower(maxLevel)}</size>" : "");
        text.text = showPowerAsPrefix ? label + value : value + label;
        // Set in both cases, so a display reused for a lower level gets its first colour back.
        if (changeColorOnMax)
            text.color = level == maxLevel ? maxColor : _defaultColor.Value;
        if (normalizeRotation)
            sceneObject.rotation = 0;
    }
}
