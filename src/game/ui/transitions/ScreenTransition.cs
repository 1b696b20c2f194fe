/*
 * Starts all entries of the show or hide list together and counts their completions. Play cancels
 * whatever still runs, resets the counters and begins each entry; every entry reports to
 * OnEntryComplete, which calls the caller back once all have begun and none is active. Entries
 * whose transition is null or destroyed are skipped throughout. The counters and the callback
 * belong to one run at a time, so a new Play replaces the previous run and its callback.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tumbrook.Game;

/// <summary>Plays several transitions as one, and calls back when the last has ended.</summary>
/// <remarks>Each list needs an entry that really takes time, and must hold no entry twice.</remarks>
public sealed class ScreenTransition(
    ScreenTransition.Transition[] showTransitions,
    ScreenTransition.Transition[] hideTransitions
) : Component, ITransition
{
    /// <summary>A transition, and which of its two animations to play.</summary>
    public sealed class Transition(ITransition? transition, bool playShow)
    {
        public ITransition? transition { get; } = transition;
        /// <summary>
        /// Independent of the list that holds the entry: a hide list may play a part's show
        /// animation.
        /// </summary>
        public bool playShow { get; } = playShow;
        public bool playOnPrevHide { get; init; }
    }

    readonly List<Transition> _playedTransitions = [];
    int _numActiveTransitions;
    int _numTotalTransitions;
    Action? _callOnTransitionComplete;

    public event Action? EventShowAnimationPlay;
    public event Action? EventHideAnimationPlay;

    public void Initialize() => ForEach([.. showTransitions, .. hideTransitions], part => part.Initialize());

    public void PlayShowAnimation(Action? onComplete)
    {
        Play(showTransitions, onComplete);
        // Raised after the parts have begun; with nothing to play, onComplete has already run by
        // now.
        EventShowAnimationPlay?.Invoke();
    }

    public void PlayHideAnimation(Action? onComplete)
    {
        Play(hideTransitions, onComplete);
        EventHideAnimationPlay?.Invoke();
    }

    // Over a copy, because the last completion empties the list.
    public void CompleteTransition() => ForEach([.. _playedTransitions], part => part.CompleteTransition());

    public void CancelAnimation() => ForEach([.. showTransitions, .. hideTransitions], part => part.CancelAnimation());

    /// <summary>
    /// Poses the parts of the hide list whatever their playShow says; SetTransformShown does so for
    /// the show list.
    /// </summary>
    public void SetTransformHidden() => ForEach(hideTransitions, part => part.SetTransformHidden());

    public void SetTransformShown() => ForEach(showTransitions, part => part.SetTransformShown());

    void Play(Transition[] entries, Action? onComplete)
    {
        CancelAnimation();
        _playedTransitions.Clear();
        _numActiveTransitions = 0;
        _numTotalTransitions = entries.Count(entry => Exists(entry.transition));
        _callOnTransitionComplete = onComplete;
        if (_numTotalTransitions == 0)
        {
            onComplete?.Invoke();
            return;
        }

        foreach (var entry in entries)
            Begin(entry);
    }

    void Begin(Transition entry)
    {
        if (!Exists(entry.transition) || _playedTransitions.Contains(entry))
            return;
        if (entry.playShow)
            entry.transition.PlayShowAnimation(OnEntryComplete);
        else
            entry.transition.PlayHideAnimation(OnEntryComplete);
        // Counted after the play call, so an entry that completes within it takes the count down
        // first and this restores it. An instant entry followed by a slow one gives -1, 0, 1, and
        // 0 when the slow one ends.
        _numActiveTransitions++;
        _playedTransitions.Add(entry);
    }

    void OnEntryComplete()
    {
        // A count of 0 is not enough while entries are still being begun, so the number begun must
        // also match the total.
        if (--_numActiveTransitions != 0 || _playedTransitions.Count != _numTotalTransitions)
            return;
        // Cleared before the callback, which may start another run that fills this list again.
        _playedTransitions.Clear();
        _callOnTransitionComplete?.Invoke();
    }

    /// <summary>
    /// A destroyed component is not null, so it needs its own test; a transition that is no
    /// Component passes if it is not null.
    /// </summary>
    static bool Exists([NotNullWhen(true)] ITransition? transition) =>
        transition is not (null or Component { isDestroyed: true });

    static void ForEach(Transition[] entries, Action<ITransition> action)
    {
        foreach (var entry in entries)
        {
            if (Exists(entry.transition))
                action(entry.transition);
        }
    }
}
