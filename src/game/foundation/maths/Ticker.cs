namespace Tumbrook.Game;

/// <summary>Counts up to a duration and calls back once, however often it is reset.</summary>
public sealed class Ticker(float max, Ticker.Callback? action = null)
{
    float _elapsed;
    bool _calledAction;

    public delegate void Callback();

    /// <returns>The time elapsed, between 0 and the duration.</returns>
    public float Tick(float dt)
    {
        _elapsed += dt;
        if (_elapsed < max)
            return _elapsed = MathF.Max(_elapsed, 0);

        _elapsed = max;
        if (!_calledAction)
            action?.Invoke();
        _calledAction = true;
        return _elapsed;
    }

    public float GetTime() => _elapsed;

    public float GetPercent() => _elapsed / max;

    public bool IsFinished() => _elapsed >= max;

    public float GetMax() => max;

    public void SetMax(float duration) => max = duration;

    public void SetAction(Callback? callback) => action = callback;

    public void Reset() => _elapsed = 0;
}
