namespace Tumbrook.Platform;

public enum FingerPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>One touch in one frame, in screen pixels from the bottom left.</summary>
public readonly record struct Finger(int id, FingerPhase phase, Vector2 position, Vector2 delta);
