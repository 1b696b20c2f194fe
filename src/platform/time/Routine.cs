/*
 * Drives iterators that yield waits, so that their work spreads over many frames. A routine runs
 * its iterator until a yielded wait has to be sat out, and notes the frame and due time. The
 * scheduler then offers it each phase of the frame, and it goes on once the phase suits its wait
 * and the wait is over. An exception ends just the routine that threw it and is logged, unless
 * DataFileException.Within finds something in it, when it passes to the caller.
 */
namespace Tumbrook.Platform;

/// <summary>A running routine. It ends with its last step, or when its object is deactivated or destroyed.</summary>
public sealed class Routine
{
    readonly GameTime _time;
    /// <summary>
    /// Iterators suspended while a nested one runs, the innermost caller on top.
    /// </summary>
    Stack<IEnumerator<Wait>>? _callers;
    IEnumerator<Wait> _steps;
    Wait _wait;
    int _waitingSinceFrame;
    double _due;

    internal Routine(Component owner, IEnumerator<Wait> steps, GameTime time) =>
        (this.owner, _steps, _time) = (owner, steps, time);

    public bool isRunning { get; private set; } = true;

    internal Component owner { get; }

    public void Stop()
    {
        isRunning = false;
        owner.Forget(this);
    }

    /// <summary>Goes on if the wait is over. The phase is one of the frame's three places for resuming.</summary>
    internal void Resume(Wait.Kind phase)
    {
        try
        {
            if (isRunning && IsDue(phase))
                Advance();
        }
        catch (Exception exception) when (DataFileException.Within(exception) is null)
        {
            Fail(exception);
        }
    }

    internal void Begin()
    {
        try
        {
            Advance();
        }
        catch (Exception exception) when (DataFileException.Within(exception) is null)
        {
            Fail(exception);
        }
    }

    void Fail(Exception exception)
    {
        Stop();
        Log.Fault($"A routine of {owner} failed", exception);
    }

    bool IsDue(Wait.Kind phase)
    {
        if (_wait.kind is Wait.Kind.PhysicsStep or Wait.Kind.EndOfFrame)
            return phase == _wait.kind;
        // The other kinds resume in the Frames phase alone and not in the frame where they began,
        // so even Frames(0) costs a frame.
        if (phase != Wait.Kind.Frames || _time.frame == _waitingSinceFrame)
            return false;

        return _wait.kind switch
        {
            Wait.Kind.Frames => _time.frame - _waitingSinceFrame >= _wait.amount,
            Wait.Kind.Seconds => _time.now >= _due,
            Wait.Kind.RealSeconds => _time.unscaled >= _due,
            _ => IsConditionMet(),
        };
    }

    bool IsConditionMet() => ((Func<bool>)_wait.subject!)();

    void Advance()
    {
        while (isRunning)
        {
            if (!_steps.MoveNext())
                ReturnToCaller();
            else if (BeginWait(_steps.Current))
                return;
        }
    }

    void ReturnToCaller()
    {
        // The caller goes on within the same Advance loop, so a nested routine's end costs no
        // extra frame.
        if (_callers is { Count: > 0 })
            _steps = _callers.Pop();
        else
            Stop();
    }

    /// <returns>False when there is nothing to wait for.</returns>
    bool BeginWait(Wait wait)
    {
        if (wait.kind == Wait.Kind.Routine)
        {
            (_callers ??= new()).Push(_steps);
            _steps = (IEnumerator<Wait>)wait.subject!;
            return false;
        }

        _wait = wait;
        _waitingSinceFrame = _time.frame;
        // Only the two timed kinds read this: Seconds(0.5) begun at 2.0 is due at 2.5.
        _due = wait.amount + (wait.kind == Wait.Kind.RealSeconds ? _time.unscaled : _time.now);
        return wait.kind != Wait.Kind.Condition || !IsConditionMet();
    }
}

/// <summary>Resumes waiting routines, in the order in which they were started.</summary>
sealed class RoutineScheduler
{
    readonly List<Routine> _routines = [];

    public void Add(Routine routine) => _routines.Add(routine);

    public void ResumeAfterUpdate() => Resume(Wait.Kind.Frames);

    public void ResumeAfterPhysicsStep() => Resume(Wait.Kind.PhysicsStep);

    public void ResumeAtEndOfFrame()
    {
        Resume(Wait.Kind.EndOfFrame);
        // Stopped routines are dropped here, after the pass, because removing them during one
        // would shift the indexes it walks.
        _routines.RemoveAll(static routine => !routine.isRunning);
    }

    void Resume(Wait.Kind phase)
    {
        // The count is taken beforehand, so routines added during a pass wait for the next one.
        for (int i = 0, count = _routines.Count; i < count; i++)
            _routines[i].Resume(phase);
    }
}
