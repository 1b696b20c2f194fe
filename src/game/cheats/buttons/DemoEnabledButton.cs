namespace Tumbrook.Game;

/// <summary>Turns the demo mode, which hides parts of the HUD for recordings, on or off.</summary>
public sealed class DemoEnabledButton : BaseButton
{
    public required Text text;

    public override void OnClick()
    {
        base.OnClick();
        StateController.isDemoMode = !StateController.isDemoMode;
        SaveController.SetInt(
            StateController.IS_DEMO_MODE_KEY,
            StateController.isDemoMode ? 1 : 0,
            SaveController.SaveLocation.LocalOnly
        );
        UpdateText();
    }

    protected override void OnEnable() => UpdateText();

    void UpdateText() => text.text = "Demo Mode: " + (StateController.isDemoMode ? "ACTIVE" : "NOT ACTIVE");
}
