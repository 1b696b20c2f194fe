namespace Tumbrook.Game;

/// <summary>Writes a number that is set every frame into a text, and makes a new string only when it changes.</summary>
public sealed class NumberLabel(Text text, string? unitId = null)
{
    int? _shown;

    /// <summary>For world units, which the player knows as metres.</summary>
    public static NumberLabel Distance(Text text) => new(text, Identifiers.DISTANCE_UNIT);

    public void Show(int number)
    {
        if (number == _shown)
            return;
        _shown = number;
        text.text = number.ToCommaString() + (unitId is null ? "" : GameLocalization.GetTranslation(unitId));
    }
}
