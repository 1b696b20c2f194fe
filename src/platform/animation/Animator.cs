namespace Tumbrook.Platform;

/// <summary>
/// A small state machine that plays clips. It begins in its first state, and again whenever its object is switched
/// on. A clip that runs to its end leaves its last values; one that is cut short puts back those it found at first.
/// </summary>
public sealed class Animator : Component
{
    sealed record AnimatorState(string name, Clip? clip, string? then);

    sealed record Transition(string parameter, bool isTrigger, bool value, string to, string? from);

    static readonly PerGame<List<Animator>> _live = new(() => []);

    readonly List<AnimatorState> _states = [];
    readonly List<Transition> _transitions = [];
    readonly HashSet<string> _raised = [];
    AnimatorState? _current;
    float _time;
    int _nextEvent;
    int _entries;
    bool _hasFinished;
    bool _isListed;

    public float speed { get; set; } = 1;

    /// <summary>Plays on while the game is paused.</summary>
    public bool isUnscaled { get; set; }

    public string stateName => (_current ?? _states[0]).name;

    /// <summary>An animator that only ever plays one clip.</summary>
    public static Animator Playing(Clip clip, bool isUnscaled = false) =>
        new Animator { isUnscaled = isUnscaled }.State("play", clip);

    /// <param name="then">The state to enter when the clip has ended.</param>
    public Animator State(string name, Clip? clip = null, string? then = null)
    {
        _states.Add(new(name, clip, then));
        return this;
    }

    /// <summary>A trigger stays set until a transition uses it up or it is reset.</summary>
    /// <param name="from">The only state in which it works; by default any.</param>
    public Animator OnTrigger(string trigger, string to, string? from = null)
    {
        _transitions.Add(new(trigger, isTrigger: true, value: true, to, from));
        return this;
    }

    /// <param name="from">The only state in which it works; by default any other than its destination.</param>
    public Animator OnBool(string name, bool value, string to, string? from = null)
    {
        _transitions.Add(new(name, isTrigger: false, value, to, from));
        return this;
    }

    public void SetTrigger(string trigger) => _raised.Add(trigger);

    public void ResetTrigger(string trigger) => _raised.Remove(trigger);

    public bool GetBool(string name) => _raised.Contains(name);

    public void SetBool(string name, bool value) => _ = value ? _raised.Add(name) : _raised.Remove(name);

    /// <summary>Enters a state now, even if it is the present one.</summary>
    public void Play(string state, float normalizedStart = 0)
    {
        var next = _states.Find(s => s.name == state) ?? throw new MissingAssetException($"state of {this}:", state);
        if (_current is null)
            _states.ForEach(s => s.clip?.RememberRest());
        else if (!_hasFinished)
            _current.clip?.RestoreRest();

        (_current, _hasFinished) = (next, false);
        _entries++;
        _time = normalizedStart * (next.clip?.length ?? 0);
        _nextEvent = _time > 0 ? next.clip!.events.Count(e => e.time < _time) : 0;
    }

    /// <summary>Puts back every keyed value, clears the parameters and returns to the first state.</summary>
    public void Rebind()
    {
        _states.ForEach(state => state.clip?.RestoreRest());
        _raised.Clear();
        _current = null;
    }

    protected override void OnEnable()
    {
        if (!_isListed)
            _live.Value.Add(this);
        _isListed = true;
    }

    protected override void OnDisable()
    {
        if (!sceneObject.activeInHierarchy && !sceneObject.isDoomed)
            Rebind();
    }

    internal static void AdvanceAll()
    {
        var live = _live.Value;
        for (int i = 0; i < live.Count; i++)
        {
            try
            {
                if (live[i].isActiveAndEnabled)
                    live[i].Advance();
            }
            catch (Exception exception) when (DataFileException.Within(exception) is null)
            {
                Log.Fault($"A clip of {live[i]} failed", exception);
            }
        }
        live.RemoveAll(static animator => !(animator._isListed = animator.isActiveAndEnabled));
    }

    void Advance()
    {
        if (_current is null)
            Play(_states[0].name);
        TakeTransition();
        if (_hasFinished)
            return;

        var state = _current!;
        if (state.clip is { } clip && !PlayOn(clip, speed * (isUnscaled ? Time.unscaledDeltaTime : Time.deltaTime)))
            return;
        _hasFinished = true;
        if (state.then is not null)
            Play(state.then);
    }

    void TakeTransition()
    {
        foreach (var transition in _transitions)
        {
            bool isOpen = transition.from is null
                ? transition.isTrigger || transition.to != stateName
                : transition.from == stateName;
            if (!isOpen || _raised.Contains(transition.parameter) != transition.value)
                continue;
            if (transition.isTrigger)
                _raised.Remove(transition.parameter);
            Play(transition.to);
            return;
        }
    }

    /// <returns>True when the clip has played to its end.</returns>
    bool PlayOn(Clip clip, float seconds)
    {
        _time += seconds;
        while (clip is { loops: true, length: > 0 } && _time >= clip.length)
        {
            if (!CallEvents(clip))
                return false;
            (_time, _nextEvent) = (_time - clip.length, 0);
        }
        _time = MathF.Min(_time, clip.length);
        clip.Apply(_time);
        return CallEvents(clip) && _time >= clip.length;
    }

    /// <returns>False if a call has left the state or switched the object off.</returns>
    bool CallEvents(Clip clip)
    {
        int entry = _entries;
        while (_current is not null && _entries == entry)
        {
            if (_nextEvent == clip.events.Count || clip.events[_nextEvent].time > _time)
                return true;
            clip.events[_nextEvent++].call();
        }
        return false;
    }
}
