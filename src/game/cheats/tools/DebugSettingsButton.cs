namespace Tumbrook.Game;

/// <summary>Shows the build's settings after a few clicks in a row, so that a stray click does not.</summary>
public sealed class DebugSettingsButton : Component
{
    public int numClicksToChange = 3;
    public required Text targetText;
    public int numClicksLeft;

    protected override void Start() => RequireComponent<Button>().onClick += Count;

    protected override void OnEnable() => numClicksLeft = numClicksToChange;

    void Count()
    {
        if (--numClicksLeft <= 0)
            targetText.text = DebugSettingsText.GetText();
    }
}
