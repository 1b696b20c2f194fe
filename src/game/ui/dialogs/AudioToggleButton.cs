namespace Tumbrook.Game;

/// <summary>Switches sound and music on and off.</summary>
public sealed class AudioToggleButton(SettingsToggleButton.Face face) : SettingsToggleButton(face)
{
    protected override bool isEnabled => SoundManager.isEnabled;

    public override void OnClick()
    {
        SoundManager.Instance?.ToggleSounds();
        base.OnClick();
    }
}
