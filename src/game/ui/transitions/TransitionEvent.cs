namespace Tumbrook.Game;

/// <summary>A marker for something that happens during a transition. It carries nothing.</summary>
public sealed class TransitionEvent;
