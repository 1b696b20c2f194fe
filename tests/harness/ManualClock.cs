namespace Tumbrook.Harness;

/// <summary>A wall clock that moves only when told to, in either direction. Its timers go off as it moves past them.</summary>
public sealed class ManualClock : TimeProvider
{
    readonly List<Timer> _timers = [];
    DateTimeOffset _now = new(2030, 3, 5, 12, 0, 0, TimeSpan.Zero);

    public DateTimeOffset now
    {
        get => _now;
        set
        {
            _now = value;
            FireDueTimers();
        }
    }

    public TimeZoneInfo zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => zone;

    public override DateTimeOffset GetUtcNow() => now.ToUniversalTime();

    public void Advance(TimeSpan span) => now += span;

    /// <remarks>The callback runs on the thread that moves the clock.</remarks>
    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new Timer(this, () => callback(state));
        timer.Change(dueTime, period);
        return timer;
    }

    void FireDueTimers()
    {
        var utcNow = GetUtcNow();
        while (true)
        {
            Timer? due;
            lock (_timers)
            {
                due = _timers.Where(timer => timer.due <= utcNow).MinBy(timer => timer.due);
                if (due is null)
                    return;
                _timers.Remove(due);
                due.Repeat();
            }
            due.callback();
        }
    }

    /// <summary>Goes off once the clock has reached its time, at the latest when the clock next moves.</summary>
    sealed class Timer(ManualClock clock, Action callback) : ITimer
    {
        static readonly TimeSpan Never = Timeout.InfiniteTimeSpan;

        TimeSpan _period = Never;

        public Action callback { get; } = callback;

        public DateTimeOffset due { get; private set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            lock (clock._timers)
            {
                clock._timers.Remove(this);
                _period = period;
                due = clock.GetUtcNow() + dueTime;
                if (dueTime != Never)
                    clock._timers.Add(this);
            }
            return true;
        }

        /// <summary>Called under the clock's lock, as the timer goes off.</summary>
        public void Repeat()
        {
            if (_period == Never || _period <= TimeSpan.Zero)
                return;
            due += _period;
            clock._timers.Add(this);
        }

        public void Dispose()
        {
            lock (clock._timers)
                clock._timers.Remove(this);
        }

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
