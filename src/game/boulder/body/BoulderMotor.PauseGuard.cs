namespace Tumbrook.Game;

// Buildings let go of their joints while the clock is stopped, and can kick the boulder as they take hold again.
// For a few steps after a freeze, a sudden change of velocity is therefore undone.
public sealed partial class BoulderMotor
{
    const int GUARDED_STEPS = 3;

    /// <summary>Units per second.</summary>
    const float LARGEST_SAFE_CHANGE = 15;

    Vector2 _safePauseVelocity;

    // The clock's controller goes with the scene, as the boulder does, so there is nothing to unsubscribe from.
    void WatchClock()
    {
        SlowMoController.instance.EventTimeStopped += OnTimeStopped;
        SlowMoController.instance.EventTimeResumed += OnTimeResumed;
    }

    void OnTimeStopped()
    {
        _safePauseVelocity = body.velocity;
        Log.Info($"[BoulderMotor] Storing Velocity: {_safePauseVelocity}");
    }

    void OnTimeResumed()
    {
        if (sceneObject.activeInHierarchy)
            SlowMoController.instance.StartRoutine(GuardVelocity());
    }

    IEnumerator<Wait> GuardVelocity()
    {
        Log.Info($"[BoulderMotor] Check Resume Velocity: {_safePauseVelocity}");
        for (int step = 0; step < GUARDED_STEPS; step++)
        {
            yield return Wait.PhysicsStep;
            Vector2 change = body.velocity - _safePauseVelocity;
            Log.Info($"[BoulderMotor] DeltaV: {change.Length()} {change} > {_safePauseVelocity} == {body.velocity}");
            if (change.Length() > LARGEST_SAFE_CHANGE)
                body.velocity = _safePauseVelocity;
            else
                _safePauseVelocity = body.velocity;
        }
    }
}
