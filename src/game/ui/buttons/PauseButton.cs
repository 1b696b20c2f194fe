namespace Tumbrook.Game;

/// <summary>Pauses the run, or resumes it.</summary>
public sealed class PauseButton : BaseButton
{
    /// <summary>Unscaled seconds in which a second press cannot undo the pause.</summary>
    public const float MIN_PAUSE_TIME = 0.5f;

    static readonly PerGame<PauseButton?> _instance = new();
    static readonly PerGame<float> _nextUnpauseTime = new();

    /// <summary>Off for the button that resumes.</summary>
    public required bool pauseGame;

    /// <summary>The first one created in the scene.</summary>
    public static PauseButton? instance => _instance.Value.OrNull();

    public override void OnClick()
    {
        base.OnClick();
        if (pauseGame)
            Pause();
        else if (Time.unscaledTime > _nextUnpauseTime.Value)
            Unpause();
    }

    public void Pause()
    {
        // A decided run has nothing left to pause: the overlay closed itself when the run ended, and stopping time now
        // would freeze the switch to the results behind the input blocker.
        if (StateController.instance.gameState is StateController.State.GameCompleted or StateController.State.GameOver)
            return;
        _nextUnpauseTime.Value = Time.unscaledTime + MIN_PAUSE_TIME;
        PopupController.instance.pausePopup.Pause();
    }

    public void Unpause() => PopupController.instance.pausePopup.Unpause();

    protected override void OnCreate() => _instance.Value = instance ?? this;

    protected override void OnPauseChanged(bool isPaused)
    {
        if (!isPaused && Boulder.Instance is { dead: false })
            Pause();
    }
}
