/*
 * Keeps the answer in _didAgree while the popup hides, and passes it to the callback from Show
 * when OnHideAnimationComplete runs.
 */
namespace Tumbrook.Game;

/// <summary>A yes-or-no question, answered once the popup has closed.</summary>
public class ConfirmationPopup : BasePopup
{
    protected bool _didAgree;
    protected Action<bool>? _onCloseChoice;

    public virtual void Show(Action<bool>? onCloseChoice)
    {
        _onCloseChoice = onCloseChoice;
        OpenPopup();
    }

    public void AgreeThenClose() => CloseWith(didAgree: true);

    public void CancelThenClose() => CloseWith(didAgree: false);

    protected override void OnHideAnimationComplete()
    {
        base.OnHideAnimationComplete();
        _onCloseChoice?.Invoke(_didAgree);
    }

    void CloseWith(bool didAgree)
    {
        // Stored before ClosePopup, because the hide that it starts ends by reading this field.
        _didAgree = didAgree;
        ClosePopup();
    }
}
