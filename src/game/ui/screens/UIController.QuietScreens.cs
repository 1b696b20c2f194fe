/*
 * Tells the data loader when the player may be interrupted, and asks them to reload. A listener
 * hears of each possible change and then checks isQuiet.
 */
namespace Tumbrook.Game;

// The quiet moment at which the data loader may tell the player of new data.
public sealed partial class UIController : IQuietScreens
{
    event Action? IQuietScreens.changed
    {
        add
        {
            // Either a popup or a change of screen can alter isQuiet, so the listener goes on both
            // events.
            PopupController.instance?.EventStackChanged += value;
            EventAnimationComplete += value;
        }
        remove
        {
            PopupController.instance?.EventStackChanged -= value;
            EventAnimationComplete -= value;
        }
    }

    /// <summary>
    /// Without a popup controller this is false, which matters because AskToReload needs one.
    /// </summary>
    bool IQuietScreens.isQuiet =>
        currentActiveScreen is not (Screen.InGame or Screen.Result)
        && PopupController.instance is { numActivePopups: 0 };

    void IQuietScreens.AskToReload(Action reload) =>
        PopupController.instance.genericTextPopup.Show(
            GameLocalization.GetTranslation(Identifiers.DOWNLOAD_COMPLETE),
            GameLocalization.GetTranslation(Identifiers.NEW_DATA_AVAILABLE),
            reload,
            GameLocalization.GetTranslation(Identifiers.TAP_TO_CONTINUE)
        );
}
