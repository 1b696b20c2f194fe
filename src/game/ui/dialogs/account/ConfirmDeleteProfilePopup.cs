/*
 * Listens for the deletion's success or error between Show and Hide, then opens the matching
 * result popup and closes itself. StopListening is shared by opening, hiding and destruction, so
 * the static events do not hold on to a popup that is done.
 */
namespace Tumbrook.Game;

/// <summary>Asks once more, and while it is open waits for the outcome of the deletion.</summary>
public sealed class ConfirmDeleteProfilePopup(Toggle _accept) : BasePopup, ISimplePopup
{
    public void Show()
    {
        OpenPopup();
        DeleteProfilePopup.ClearAndReport(_accept);
        // Removing a handler that is not there does nothing, so a second Show without a Hide still
        // leaves one subscription and one result popup.
        StopListening();
        AccountDeletion.OnDeleteSuccess += OnSuccess;
        AccountDeletion.OnDeleteError += OnError;
    }

    public void Hide()
    {
        ClosePopup();
        StopListening();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StopListening();
    }

    void StopListening()
    {
        AccountDeletion.OnDeleteSuccess -= OnSuccess;
        AccountDeletion.OnDeleteError -= OnError;
    }

    void OnSuccess()
    {
        PopupController.instance.deleteProfileDonePopup.Show();
        Hide();
    }

    void OnError()
    {
        PopupController.instance.deleteProfileErrorPopup.Show();
        Hide();
    }
}
