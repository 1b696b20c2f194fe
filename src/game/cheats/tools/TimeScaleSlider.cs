namespace Tumbrook.Game;

/// <summary>Chooses the speed of the game, which takes effect when the panel closes.</summary>
public sealed class TimeScaleSlider : FactorSlider
{
    public float minTimeScale = 0.1f;
    public float maxTimeScale = 3;

    /// <summary>Starts at full speed, so that a panel closed before it ever started leaves the game running.</summary>
    public float timeScaleSetOnDisable = 1;

    public override void OnValueChanged(float value)
    {
        timeScaleSetOnDisable = SliderMapping.Evaluate(value, minTimeScale, maxTimeScale);
        Say("Time Scale", timeScaleSetOnDisable);
    }

    // A scene load takes the panel down too, and the next scene starts at full speed. A run that is paused stays
    // paused; its overlay starts it again.
    protected override void OnDisable()
    {
        if (!sceneObject.isDoomed && Scene.Find<SlowMoController>() is { isTimeStopped: false } slowMo)
            slowMo.SetTimeScale(timeScaleSetOnDisable);
    }
}
