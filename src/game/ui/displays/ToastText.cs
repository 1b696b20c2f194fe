namespace Tumbrook.Game;

/// <summary>A message that fades in, lingers and fades out.</summary>
public sealed class ToastText : Component
{
    public required CanvasGroup group;
    public required Text text;

    /// <summary>Seconds of each fade.</summary>
    public required float tweenDuration;

    /// <summary>Shows the message at once, in place of any that is still showing.</summary>
    public void Flash(string message, float duration)
    {
        StopAllRoutines();
        sceneObject.SetActive(true);
        StartRoutine(Show(message, duration));
    }

    /// <summary>A routine for the caller to run.</summary>
    public IEnumerator<Wait> Show(string message, float duration)
    {
        text.text = message;
        group.alpha = 0;
        sceneObject.SetActive(true);
        yield return Wait.NextFrame;
        group.TweenFade(1, tweenDuration);
        yield return Wait.Seconds(duration + tweenDuration);
        group.TweenFade(0, tweenDuration);
        yield return Wait.Seconds(tweenDuration);
        sceneObject.SetActive(false);
    }
}
