namespace Tumbrook.Game;

/// <summary>Owns the time scale during play: pauses, and slow motion with its cinematic framing.</summary>
public sealed class SlowMoController : GenericBaseController<SlowMoController>
{
    /// <summary>A step shorter than this, in seconds, is left over from a pause or a slow motion.</summary>
    const float ShortestNormalStep = 0.005f;

    static readonly PerGame<Action<Vector2>?> _eventLookAt = new();
    static readonly PerGame<Action?> _eventLookBack = new();
    static readonly PerGame<Action<bool>?> _eventCinematicMode = new();

    float _defaultFixedDeltaTime = Time.DefaultPhysicsStep;
    float _timeScaleTarget;
    float _transitionDuration;
    Routine? _activeSlowdownRoutine;
    Routine? _timedSlowmoRoutine;

    /// <summary>A slow motion asks the run's camera to look at a point instead of the boulder.</summary>
    public static event Action<Vector2>? EventLookAt
    {
        add => _eventLookAt.Value += value;
        remove => _eventLookAt.Value -= value;
    }

    /// <summary>The end of a slow motion hands the camera back to the boulder.</summary>
    public static event Action? EventLookBack
    {
        add => _eventLookBack.Value += value;
        remove => _eventLookBack.Value -= value;
    }

    /// <summary>
    /// True when a slow motion frames its moment as a cinematic, letterboxed and without the HUD; false when a slow
    /// motion ends, framed or not.
    /// </summary>
    public static event Action<bool>? EventCinematicMode
    {
        add => _eventCinematicMode.Value += value;
        remove => _eventCinematicMode.Value -= value;
    }

    public event Action? EventTimeStopped;
    public event Action? EventTimeResumed;

    public bool isSlowMo { get; private set; }
    public bool isTimeStopped { get; private set; }
    public bool isTransitioningSlowMo => _activeSlowdownRoutine is { isRunning: true };

    public override void Initialize() { }

    /// <summary>Scales the physics step along with time, so that slow motion stays smooth and stable.</summary>
    public void SetTimeScale(float scale)
    {
        Time.timeScale = scale;
        Time.physicsStep = _defaultFixedDeltaTime * scale;
    }

    public void StopTime()
    {
        CancelTransitions();
        SetTimeScale(0);
        isTimeStopped = true;
        EventTimeStopped?.Invoke();
    }

    /// <param name="resumeInstantly">Goes to full speed at once, even out of a slow motion.</param>
    public void ResumeTime(bool resumeInstantly)
    {
        if (isSlowMo && !resumeInstantly)
            StartTransition(_timeScaleTarget, _transitionDuration);
        else
            SetTimeScale(1);
        isTimeStopped = false;
        EventTimeResumed?.Invoke();
    }

    /// <param name="transitionDuration">Real seconds to reach the scale.</param>
    /// <param name="enableCinematicMode">Shows black bars in place of the HUD.</param>
    /// <param name="centreTarget">A world point for the camera to look at instead of the boulder.</param>
    public void StartSlowMo(
        float timeScale,
        float transitionDuration,
        bool enableCinematicMode = true,
        Vector2? centreTarget = null
    )
    {
        if (isSlowMo)
            return;
        CancelTransitions();
        isSlowMo = true;
        StartTransition(timeScale, transitionDuration);

        if (centreTarget is { } target)
            _eventLookAt.Value?.Invoke(target);
        if (enableCinematicMode)
            _eventCinematicMode.Value?.Invoke(true);
    }

    /// <summary>A slow motion that ends by itself after that many seconds of game time.</summary>
    public void StartSlowMo(
        float duration,
        float timeScale,
        float enterTransitionDuration,
        float exitTransitionDuration,
        bool enableCinematicMode
    )
    {
        StartSlowMo(timeScale, enterTransitionDuration, enableCinematicMode);
        _timedSlowmoRoutine = this.CallInSeconds(duration, () => StopSlowMo(exitTransitionDuration));
    }

    public void StopSlowMo(float transitionDuration)
    {
        if (!isSlowMo)
            return;
        CancelTransitions();
        isSlowMo = false;
        StartTransition(1, transitionDuration);

        _eventLookBack.Value?.Invoke();
        _eventCinematicMode.Value?.Invoke(false);
    }

    protected override void OnCreate()
    {
        if (Time.physicsStep >= ShortestNormalStep)
            _defaultFixedDeltaTime = Time.physicsStep;
    }

    protected override void OnDestroy() => Time.physicsStep = _defaultFixedDeltaTime;

    void CancelTransitions()
    {
        _activeSlowdownRoutine?.Stop();
        _timedSlowmoRoutine?.Stop();
    }

    void StartTransition(float target, float duration)
    {
        (_timeScaleTarget, _transitionDuration) = (target, duration);
        _activeSlowdownRoutine = StartRoutine(Transition(target, duration));
    }

    IEnumerator<Wait> Transition(float target, float duration)
    {
        float start = Time.timeScale;
        float remaining = duration;
        while (remaining > 0)
        {
            SetTimeScale(Maths.Lerp(start, target, 1 - remaining / duration));
            remaining -= Time.unscaledDeltaTime;
            yield return Wait.NextFrame;
        }
        SetTimeScale(target);
    }
}
