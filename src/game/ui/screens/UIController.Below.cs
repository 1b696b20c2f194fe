/*
 * Lets lower layers affect the interface by raising events: cinematics toggle the HUD, save
 * notices become toasts and lost focus pauses the run. Calls to HearTheLayersBelow must alternate
 * between true and false, since subscribing twice would run each handler twice.
 */
namespace Tumbrook.Game;

// What the layers below ask of the screens, through their events.
public sealed partial class UIController
{
    void HearTheLayersBelow(bool listen)
    {
        if (listen)
        {
            SlowMoController.EventCinematicMode += ShowHUDOutsideCinematics;
            SaveController.EventNotice += ShowNotice;
            StateController.EventFocusLost += PauseLivingRun;
        }
        else
        {
            SlowMoController.EventCinematicMode -= ShowHUDOutsideCinematics;
            SaveController.EventNotice -= ShowNotice;
            StateController.EventFocusLost -= PauseLivingRun;
        }
    }

    void ShowHUDOutsideCinematics(bool isCinematic)
    {
        if (isCinematic)
            screenInGame.HideHUD();
        else
            screenInGame.ShowHUD();
    }

    void ShowNotice(string text, float seconds) => StartRoutine(globalToastText.Show(text, seconds));

    void PauseLivingRun()
    {
        // A missing boulder fails the pattern just as a dead one does, so neither is paused.
        if (StateController.isGameRunning && Boulder.Instance is { dead: false })
            screenInGame.pauseButton.GetComponent<PauseButton>()?.Pause();
    }
}
