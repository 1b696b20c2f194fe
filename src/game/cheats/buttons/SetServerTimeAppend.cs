/*
 * Saves the typed seconds and then quits, since they count from the next start. Input that is no
 * whole number leaves the saved value and the game alone.
 */
using System.Globalization;

namespace Tumbrook.Game;

/// <summary>Runs the estimated server time ahead by the seconds typed, from the next start.</summary>
public sealed class SetServerTimeAppend : BaseButton
{
    public required TextInput inputField;

    public override void OnClick()
    {
        base.OnClick();
        if (!WholeNumber.TryRead(inputField, out int seconds))
            return;
        SaveController.SetInt(
            TimeController.DEBUG_SERVER_TIME_APPEND_KEY,
            seconds,
            SaveController.SaveLocation.LocalAndCloud
        );
        // Quitting waits for the next frame, so the current click is handled to its end first.
        this.CallNextFrame(CheatPanel.FlushAndQuit);
    }

    protected override void OnEnable() =>
        inputField.text = SaveController
            .GetInt(TimeController.DEBUG_SERVER_TIME_APPEND_KEY)
            .ToString(CultureInfo.InvariantCulture);
}
