namespace Tumbrook.Game;

/// <summary>Asks whether the player is sure, and ends the game.</summary>
public sealed class QuitButton : BaseButton
{
    public override void OnClick()
    {
        base.OnClick();
        PopupController.instance.quitConfirmationPopup.Show(OnAnswer);
    }

    static void OnAnswer(bool didAgree)
    {
        if (!didAgree)
            return;
        Log.Info("[QuitButton] Quitting Application");
        Engine.Current.RequestQuit();
    }
}
