/*
 * Starts and ends slow motion through SlowMoController as the boulder enters a collider or stays
 * inside it. Entry events serve the types other than WhileInCollider, whose start is polled in
 * Update. Once slow motion is active, Update ends it when the time is up, the boulder has left,
 * the game is not running or the boulder is too slow. _isTriggered allows a single start, and
 * _isActive limits the checks for an end to the time between start and stop.
 */
namespace Tumbrook.Game;

/// <summary>Slows the game down, once, as the boulder crosses a stretch.</summary>
public sealed class SlowMoTrigger : Component
{
    public enum SlowMoType
    {
        Duration,
        WhileInCollider,
        SlowOnEnter,
        NormalizeOnEnter,
    }

    public SlowMoType type;
    public float timeScale = 0.25f;
    public float slowdownTransitionDuration = 0.5f;
    public bool enableCinematicMode = true;

    /// <summary>What the camera looks at meanwhile, if not the boulder.</summary>
    public SceneObject? focusTransform;

    /// <summary>Units a second below which the boulder is slow enough by itself.</summary>
    public float minSlowmoSpeed = 10;

    /// <summary>Real seconds, for <see cref="SlowMoType.Duration"/>.</summary>
    public float duration = 5;

    Collider? _collider;
    bool _isTriggered;
    bool _isActive;
    float _timeLeft;

    protected override void Start()
    {
        _collider = GetComponent<Collider>();
        if (_collider is not { isTrigger: true })
            Log.Error(
                _collider == null ? "Missing collider on slo mo trigger?!" : "SlowMoTrigger Collider is not a trigger!"
            );
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (_isTriggered || other.GetComponent<IRoller>() == null)
            return;
        if (type == SlowMoType.NormalizeOnEnter)
            StopSlowMo();
        else if (type != SlowMoType.WhileInCollider)
            StartSlowMo();
    }

    protected override void Update()
    {
        bool isRunning = StateController.instance.gameState == StateController.State.GameRunning;
        if (isRunning && !_isTriggered && type == SlowMoType.WhileInCollider && HoldsBoulder())
            StartSlowMo();
        if (!_isActive)
            return;

        // Real seconds are counted because scaled ones would stretch: at a time scale of 0.25, 5
        // scaled seconds last 20 real ones. While time is stopped altogether, the countdown waits.
        if (!SlowMoController.instance.isTimeStopped)
            _timeLeft -= Time.unscaledDeltaTime;
        bool isOver =
            type == SlowMoType.Duration ? _timeLeft <= 0 : type == SlowMoType.WhileInCollider && !HoldsBoulder();
        // For SlowOnEnter isOver stays false, so it lasts until one of the other two checks or a
        // call to StopSlowMo from elsewhere ends it.
        if (isOver || !isRunning || LevelController.boulder.rigid2d.speed < minSlowmoSpeed)
            StopSlowMo();
    }

    public void StartSlowMo()
    {
        if (_isTriggered)
            return;
        _isTriggered = _isActive = true;
        _timeLeft = duration;
        SlowMoController.instance.StartSlowMo(
            timeScale,
            slowdownTransitionDuration,
            enableCinematicMode,
            focusTransform?.position
        );
    }

    /// <summary>
    /// Marks the trigger as used, so a stop that comes before the start prevents the start. The
    /// request reaches the shared controller even if this trigger was not active, which is how
    /// NormalizeOnEnter can end what another trigger began.
    /// </summary>
    public void StopSlowMo()
    {
        (_isTriggered, _isActive) = (true, false);
        SlowMoController.instance.StopSlowMo(slowdownTransitionDuration);
    }

    bool HoldsBoulder() => _collider != null && _collider.OverlapPoint(LevelController.boulder.position);
}
