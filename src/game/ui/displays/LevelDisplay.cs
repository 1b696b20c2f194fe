/*
 * Writes a level and its maximum into one text, with the label and the maximum in smaller type.
 * SetLevel and SetShortLevel differ only in the separator and share Show, which also applies the
 * optional colour and rotation. ToRoman stands apart and touches no display.
 */
using System.Text;

namespace Tumbrook.Game;

/// <summary>Shows an upgrade's level out of its highest.</summary>
public sealed class LevelDisplay : Component
{
    const int LargestRoman = 3999;

    /// <summary>
    /// Must stay in descending order, with pairs such as CM ahead of D, since ToRoman takes the
    /// largest value that fits first.
    /// </summary>
    static readonly (int value, string letters)[] _numerals =
    [
        (1000, "M"),
        (900, "CM"),
        (500, "D"),
        (400, "CD"),
        (100, "C"),
        (90, "XC"),
        (50, "L"),
        (40, "XL"),
        (10, "X"),
        (9, "IX"),
        (5, "V"),
        (4, "IV"),
        (1, "I"),
    ];

    public required Text text;
    public bool normalizeRotation;
    public string levelSuffix = "";
    public bool changeColorOnMax;
    public Color maxColor = Color.White;

    Color? _defaultColor;

    /// <summary>Empty for a number that the numerals cannot write.</summary>
    public static string ToRoman(int number)
    {
        if (number > LargestRoman)
            return "";
        var roman = new StringBuilder();
        foreach (var (value, letters) in _numerals)
        {
            // For 1994 this takes 1000, 900, 90 and 4 in turn, giving "MCMXCIV". Zero and negative
            // numbers never enter the loop and give an empty string.
            for (; number >= value; number -= value)
                roman.Append(letters);
        }
        return roman.ToString();
    }

    /// <summary>
    /// Keeps only the first colour seen. Show calls it before colouring, because a later reading
    /// could pick up maxColor and make it the default.
    /// </summary>
    public void Initialize() => _defaultColor ??= text.color;

    public void SetLevel(int currentLevel, int maxLevel, int markNumber = 0) => Show(currentLevel, " / ", maxLevel);

    public void SetShortLevel(int currentLevel, int maxLevel, int markNumber = 0) => Show(currentLevel, "/", maxLevel);

    void Show(int current, string separator, int max)
    {
        Initialize();
        string label = GameLocalization.GetTranslation(Identifiers.LVL_LV_LABEL);
        text.text = $"<size=75%>{label}</size>{current}<size=75%>{separator}{max}</size>{levelSuffix}";
        if (changeColorOnMax)
            text.color = current == max ? maxColor : _defaultColor.GetValueOrDefault();
        if (normalizeRotation)
            sceneObject.rotation = 0;
    }
}
