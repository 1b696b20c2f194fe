/*
 * The saved number decides: a click flips it, shows or hides the live console to match, and
 * rewrites the label from it. DebugConsole reads the same key when it is created.
 */
namespace Tumbrook.Game;

/// <summary>Shows or hides the log on the screen, and remembers the choice for the next start.</summary>
public sealed class OpenDebugConsoleButton : BaseButton
{
    public required Text _text;

    static bool isWanted => SaveController.GetInt(StateController.SHOW_DEBUG_CONSOLE) == 1;

    public override void OnClick()
    {
        base.OnClick();
        // Read before saving, because isWanted reads the store and would give the flipped answer
        // afterwards.
        bool wasWanted = isWanted;
        SaveController.SetInt(
            StateController.SHOW_DEBUG_CONSOLE,
            wasWanted ? 0 : 1,
            SaveController.SaveLocation.LocalOnly
        );
        if (wasWanted)
            DebugConsole.instance?.Hide();
        else
            DebugConsole.instance?.Show();
        UpdateText();
    }

    protected override void Start()
    {
        base.Start();
        UpdateText();
    }

    void UpdateText() => _text.text = "Debug Console: " + (isWanted ? "ENABLED" : "DISABLED");
}
