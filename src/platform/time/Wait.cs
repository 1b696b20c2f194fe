namespace Tumbrook.Platform;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    internal enum Kind
    {
        Frames,
        Seconds,
        RealSeconds,
        PhysicsStep,
        EndOfFrame,
        Routine,
        Condition,
    }

    internal readonly Kind kind;
    internal readonly float amount;
    internal readonly object? subject;

    Wait(Kind kind, float amount = 0, object? subject = null) =>
        (this.kind, this.amount, this.subject) = (kind, amount, subject);

    public static Wait NextFrame => Frames(1);

    /// <summary>Until the next physics step has been simulated.</summary>
    public static Wait PhysicsStep => new(Kind.PhysicsStep);

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    public static Wait Frames(int count) => new(Kind.Frames, count);

    /// <summary>Scaled seconds, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(Kind.Seconds, seconds);

    /// <summary>Unscaled seconds, and at least until the next frame.</summary>
    public static Wait RealSeconds(float seconds) => new(Kind.RealSeconds, seconds);

    /// <summary>Runs another routine as a step of this one.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(Kind.Routine, subject: steps);

    /// <summary>Until a routine that runs by itself has ended.</summary>
    public static Wait For(Routine? routine) => While(() => routine is { isRunning: true });

    /// <summary>Does not wait at all if the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new(Kind.Condition, subject: condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());
}
