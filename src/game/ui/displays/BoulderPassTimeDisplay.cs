/*
 * Checks the pass on each update but rewrites the text only when the day count changes.
 */
namespace Tumbrook.Game;

/// <summary>Says how many days are left of the boulder pass.</summary>
public sealed class BoulderPassTimeDisplay : Component
{
    /// <summary>
    /// Differs from the 0 used for no pass, so the first update clears the text even then.
    /// </summary>
    int _shownDays = -1;

    protected override void Update()
    {
        // The day under way counts: 0 remaining days becomes 1, the last day, and 4 becomes 5.
        int days =
            BoulderPassController.instance is { } pass && pass.HasBoulderPass() ? pass.GetRemainingDays() + 1 : 0;
        if (days == _shownDays)
            return;
        _shownDays = days;
        new LocalizationVariable("days").value = days.ToCommaString();
        RequireComponent<Text>().text = days switch
        {
            <= 0 => "",
            1 => GameLocalization.GetTranslation(Identifiers.BATTLEPASS_LAST_DAY),
            _ => GameLocalization.GetTranslation(Identifiers.BATTLEPASS_DAYS_LEFT),
        };
    }
}
