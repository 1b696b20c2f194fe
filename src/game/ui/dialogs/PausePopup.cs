/*
 * Stops game time and shows the overlay on Pause, and undoes both on Unpause. It also listens to
 * the game's state, so that leaving the running state ends the pause without a button press.
 */
namespace Tumbrook.Game;

/// <summary>The overlay that is up for exactly as long as the run is paused.</summary>
public sealed class PausePopup : BasePopup
{
    protected override void OnCreate() => StateController.OnStateChange += OnStateChange;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The event is static and would otherwise keep calling a destroyed popup.
        StateController.OnStateChange -= OnStateChange;
    }

    public void Pause()
    {
        SlowMoController.instance.StopTime();
        sceneObject.SetActive(true);
        if (StateController.isDemoMode)
            UIController.instance?.screenInGame.group.alpha = 1;
    }

    public void Unpause()
    {
        SlowMoController.instance.ResumeTime(true);
        sceneObject.SetActive(false);
    }

    void OnStateChange(StateController.State state)
    {
        // Runs for any state but GameRunning, whether or not a pause is on.
        if (state != StateController.State.GameRunning)
            Unpause();
    }
}
