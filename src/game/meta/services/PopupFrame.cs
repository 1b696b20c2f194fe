namespace Tumbrook.Game;

/// <summary>Lends a popup's opening and closing to one that has to derive from a module's base instead.</summary>
public sealed class PopupFrame : BasePopup
{
    public void Open(string? screenName, Action onClosed)
    {
        _onClose = onClosed;
        OpenPopup(screenName);
    }
}
