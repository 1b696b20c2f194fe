namespace Tumbrook.Game;

/// <summary>The settings. Each switch and button in it looks after itself.</summary>
public sealed class SettingsPopup : SimplePopup
{
    public override void Show() => OpenPopup("settingspopup");
}
