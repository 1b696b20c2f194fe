namespace Tumbrook.Game;

/// <summary>A popup that only opens and closes.</summary>
public class SimplePopup : BasePopup, ISimplePopup
{
    public void Show(Action? onClose)
    {
        _onClose = onClose;
        Show();
    }

    public virtual void Show() => OpenPopup();

    public void Hide() => ClosePopup();
}
