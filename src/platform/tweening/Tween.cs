namespace Tumbrook.Platform;

public enum LoopType
{
    Restart,
    Yoyo,
}

/// <summary>
/// A change spread over time. It runs from the moment it is made, also on inactive objects, and ends quietly when its
/// target is destroyed.
/// </summary>
public abstract class Tween
{
    public const int Endless = -1;

    /// <summary>A position before the start of a loop.</summary>
    const float Before = -1;

    Ease _ease = Ease.OutQuad;
    Curve? _curve;
    float _delay;
    int _loops = 1;
    LoopType _loopType;
    bool _isUnscaled;
    Action? _onStart;
    Action? _onUpdate;
    Action? _onComplete;

    double _elapsed;
    double _position = Before;
    int _loop;
    bool _hasBegun;

    private protected Tween(object target)
    {
        this.target = target;
        Tweens.Run(this);
    }

    /// <summary>False once the tween has completed or been killed.</summary>
    public bool isActive { get; private set; } = true;

    public bool isPaused { get; set; }

    /// <summary>How many times faster than its clock the tween runs.</summary>
    public float timeScale { get; set; } = 1;

    /// <summary>Seconds of one loop.</summary>
    public abstract float duration { get; }

    internal object target { get; private set; }

    /// <summary>A tween in a sequence is driven by that sequence alone.</summary>
    internal bool isNested { get; set; }

    internal float totalDuration => _delay + playingTime;

    float playingTime => _loops == Endless ? float.PositiveInfinity : duration * _loops;

    public Tween Eased(Ease ease) => Set(() => _ease = ease);

    /// <summary>Eases along a curve, whose whole length is stretched over the duration.</summary>
    public Tween Eased(Curve curve) => Set(() => _curve = curve);

    public Tween Delayed(float seconds) => Set(() => _delay = seconds);

    public Tween Looped(int loops, LoopType type = LoopType.Restart) =>
        Set(() => (_loops, _loopType) = (loops < 0 ? Endless : Math.Max(1, loops), type));

    /// <summary>Runs on real time, and so also while the game is paused.</summary>
    public Tween Unscaled(bool isUnscaled = true) => Set(() => _isUnscaled = isUnscaled);

    /// <summary>Called when the delay is over.</summary>
    public Tween OnStart(Action? callback) => Set(() => _onStart += callback);

    public Tween OnUpdate(Action? callback) => Set(() => _onUpdate += callback);

    public Tween OnComplete(Action? callback) => Set(() => _onComplete += callback);

    /// <param name="complete">Jump to the end first and run the callbacks now. An endless tween just stops.</param>
    public void Kill(bool complete = false)
    {
        if (complete && _loops != Endless)
            SeekGuarded(double.PositiveInfinity);
        isActive = false;
    }

    internal void Advance()
    {
        if (isPaused)
            return;
        _elapsed += timeScale * (_isUnscaled ? Time.unscaledDeltaTime : Time.deltaTime);
        SeekGuarded(_elapsed);
    }

    /// <summary>Shows the tween as it is that long after its start, delay included.</summary>
    internal void Seek(double time)
    {
        if (target is ISceneMember { isDestroyed: true })
            isActive = false;
        double position = time >= totalDuration ? playingTime : time - _delay;
        if (!isActive || position == _position)
            return;
        if (position < 0)
        {
            Rewind();
            return;
        }

        _position = position;
        BeginOnce();
        RenderLoops(position);
        if (isActive)
            _onUpdate?.Invoke();
        if (isActive && position >= playingTime)
            Finish();
    }

    /// <summary>Reads the start value.</summary>
    private protected virtual void Begin() { }

    /// <param name="time">Seconds into a loop; negative when rewinding to before its start.</param>
    private protected abstract void Render(float time);

    private protected float EasedFraction(float time)
    {
        float t = duration > 0 ? Maths.Clamp01(time / duration) : (time < 0 ? 0 : 1);
        return _curve?.Evaluate(t * _curve.duration) ?? _ease.Apply(t);
    }

    Tween Set(Action change)
    {
        change();
        return this;
    }

    void SeekGuarded(double time)
    {
        try
        {
            Seek(time);
        }
        catch (Exception exception) when (DataFileException.Within(exception) is null)
        {
            isActive = false;
            Log.Fault($"A tween of {target} failed", exception);
        }
    }

    void BeginOnce()
    {
        if (_hasBegun)
            return;
        _hasBegun = true;
        _onStart?.Invoke();
        Begin();
    }

    void Rewind()
    {
        if (_position != Before)
            Render(Before);
        (_position, _loop) = (Before, 0);
    }

    void RenderLoops(double position)
    {
        bool isAtEnd = position >= playingTime;
        int loop = isAtEnd || duration <= 0 ? Math.Max(0, _loops - 1) : (int)(position / duration);
        for (; _loop < loop && isActive; _loop++)
        {
            if (!RunsBackwards(_loop))
                Render(duration);
            if (!RunsBackwards(_loop + 1))
                Render(Before);
        }

        float time = isAtEnd ? duration : (float)(position - loop * (double)duration);
        if (isActive)
            Render(RunsBackwards(loop) ? duration - time : time);
    }

    bool RunsBackwards(int loop) => _loopType == LoopType.Yoyo && loop % 2 == 1;

    void Finish()
    {
        // A nested tween may be played again by a looping sequence.
        isActive = isNested;
        _onComplete?.Invoke();
    }
}
