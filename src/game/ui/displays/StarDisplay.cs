/*
 * Builds one line from an optional mark in Roman numerals and a level, each wrapped in its own
 * prefix and suffix. SetLevel and SetShortLevel prepare the level part and say whether it is the
 * highest; Show adds the mark and applies colour and rotation.
 */
using System.Text;

namespace Tumbrook.Game;

/// <summary>Writes an item's mark and level, such as "Mk.II - Lv.3 / 10".</summary>
public sealed class StarDisplay : Component
{
    const int LargestRoman = 3999;

    // csharpier-ignore
    static readonly (int value, string numeral)[] _numerals =
    [
        (1000, "M"), (900, "CM"), (500, "D"), (400, "CD"), (100, "C"), (90, "XC"), (50, "L"), (40, "XL"),
        (10, "X"), (9, "IX"), (5, "V"), (4, "IV"), (1, "I"),
    ];

    public required Text text;
    public bool normalizeRotation;
    public string markPrefix = "<size=75%>Mk.</size>";
    public string markSuffix = "<size=75%> - </size>";
    public string levelPrefix = "<size=75%>Lv.</size>";
    public string levelSuffix = "";
    public bool changeColorOnMax;
    public Color maxColor = Color.White;

    Color? _defaultColor;

    public void SetLevel(int currentLevel, int maxLevel, int markNumber) =>
        Show($"{currentLevel}<size=75%> / {maxLevel}</size>", currentLevel == maxLevel, markNumber);

    /// <summary>
    /// At the highest level the word replaces both numbers, so 10 of 10 reads "MAX" while 9 of 10
    /// reads "9/10".
    /// </summary>
    public void SetShortLevel(int currentLevel, int maxLevel, int markNumber) =>
        Show(
            currentLevel == maxLevel ? "MAX" : $"{currentLevel}<size=75%>/{maxLevel}</size>",
            currentLevel == maxLevel,
            markNumber
        );

    /// <summary>Empty for a number that has no numeral.</summary>
    public static string ToRoman(int number)
    {
        if (number > LargestRoman)
            return "";
        var roman = new StringBuilder();
        foreach (var (value, numeral) in _numerals)
        {
            // The table runs from high to low, so the largest value that fits is taken first: 48
            // gives XL, V and three times I, "XLVIII". Zero or less gives an empty string.
            for (; number >= value; number -= value)
                roman.Append(numeral);
        }
        return roman.ToString();
    }

    void Show(string level, bool isMax, int markNumber)
    {
        // Read before the first colouring and kept from then on, so that a level below the maximum
        // can bring back the text's own colour.
        _defaultColor ??= text.color;
        // A first mark is left unsaid: mark 1 at level 3 of 10 shows just "Lv.3 / 10".
        string mark = markNumber >= 2 ? markPrefix + ToRoman(markNumber) + markSuffix : "";
        text.text = mark + levelPrefix + level + levelSuffix;
        if (changeColorOnMax)
            text.color = isMax ? maxColor : _defaultColor.Value;
        if (normalizeRotation)
            sceneObject.rotation = 0;
    }
}
