/*
 * Waits for the server's time behind a cover and passes it to the caller's callback. LoadTime
 * finishes at once if the time is already known; otherwise it covers the contents, starts a
 * countdown and subscribes to the event that ends the wait. If the countdown runs out first, the
 * cover stays, with the text in place of the icon, until LoadTime is called again.
 */
namespace Tumbrook.Game;

/// <summary>Covers a popup's contents until the server's time is known.</summary>
public sealed class TimeLoadingBlocker : Component
{
    public required CanvasGroup canvasGroup;
    public required Image bg;
    public required Image icon;

    /// <summary>Shown when the time does not come.</summary>
    public required Text text;

    /// <summary>Seconds of game time.</summary>
    public required IntVariable loadingTimeout;

    float _timeoutTimeLeft;
    Action<int>? _toCallOnLoad;

    public bool isLoaded { get; private set; }

    /// <param name="toCallOnLoad">Given the server's time in epoch seconds.</param>
    public void LoadTime(Action<int>? toCallOnLoad)
    {
        isLoaded = false;
        _toCallOnLoad = toCallOnLoad;
        if (TimeController.GetEpochTime() > 0)
        {
            Finish();
            return;
        }

        Log.Info("[TimeLoadingBlocker] Time is not loaded...");
        // Drops the subscription of an earlier call, so Finish runs once. It also zeroes the
        // countdown, and so must come before the new one is set.
        StopWaiting();
        Cover(true);
        _timeoutTimeLeft = loadingTimeout.Value;
        TimeController.EventTimeSet += Finish;
        // Requested after subscribing, so that a time set during this very call is not missed.
        TimeController.instance?.TryLoadTime();
    }

    protected override void Update()
    {
        // Zero means no countdown is running. A timeout of zero or less therefore never expires,
        // and the wait goes on until the time is set.
        if (_timeoutTimeLeft <= 0 || (_timeoutTimeLeft -= Time.deltaTime) > 0)
            return;
        StopWaiting();
        icon.sceneObject.SetActive(false);
        text.sceneObject.SetActive(true);
    }

    protected override void OnDestroy() => StopWaiting();

    void Finish()
    {
        StopWaiting();
        Log.Info("[TimeLoadingBlocker] Time is loaded.");
        Cover(false);
        // Set before the callback, which can thus already rely on it.
        isLoaded = true;
        _toCallOnLoad?.Invoke(TimeController.GetEpochTime());
    }

    void StopWaiting()
    {
        TimeController.EventTimeSet -= Finish;
        _timeoutTimeLeft = 0;
    }

    void Cover(bool isCovered)
    {
        canvasGroup.alpha = isCovered ? 1 : 0;
        canvasGroup.interactable = canvasGroup.blocksRaycasts = isCovered;
        bg.sceneObject.SetActive(isCovered);
        icon.sceneObject.SetActive(isCovered);
        text.sceneObject.SetActive(false);
    }
}
