namespace Tumbrook.Game;

/// <summary>Opens the screen for testing translations, or closes it. The screen stays open across scene loads.</summary>
public sealed class ShowLocalizationPopupButton : BaseButton
{
    static readonly PerGame<SceneObject?> _localizationPopup = new();

    public required Template localizationPopupTemplate;

    public static bool isOpen => _localizationPopup.Value.IsAlive();

    public override void OnClick()
    {
        base.OnClick();
        if (_localizationPopup.Value.IsAlive())
        {
            _localizationPopup.Value!.Destroy();
            _localizationPopup.Value = null;
            return;
        }
        var screen = localizationPopupTemplate.Spawn();
        screen.KeepAcrossSceneLoads();
        _localizationPopup.Value = screen;
    }
}
