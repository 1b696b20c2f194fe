namespace Tumbrook.Game;

/// <summary>Lays the canvases out as on a phone held upright, whatever shape the window has.</summary>
public sealed class ForcePortraitButton : BaseButton
{
    public override void OnClick()
    {
        base.OnClick();
        CanvasSettings.isForcePortrait = true;
        CheatPanel.ReloadMainScene();
    }
}
