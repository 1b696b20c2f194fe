namespace Tumbrook.Game;

/// <summary>A shot that is kicked out ahead of the boulder, slows down, and then steers for a target at its launch speed.</summary>
public abstract class HomingShot : SubWeapon
{
    /// <summary>The most that chance adds to each axis of the launch, in units per second.</summary>
    const float LAUNCH_SCATTER = 5;

    /// <summary>The share of its speed that the shot keeps in each step of the climb.</summary>
    const float CLIMB_DAMPING = 0.9f;

    /// <summary>The most that steering changes the velocity in one physics step.</summary>
    const float STEERING_PER_STEP = 2;

    /// <summary>A target this far behind, in units, no longer counts as ahead.</summary>
    const float BEHIND = 1;

    const float BLAST_SHAKE = 0.05f;

    float _flyTimer;

    public Vector2 movementVelocity { get; private set; }
    public float rocketMovementSpeed { get; private set; }

    protected Body rb => field ??= RequireComponent<Body>();

    protected bool IsAhead(BoulderDestroyable target) => target.sceneObject.position.X - rb.position.X > -BEHIND;

    /// <param name="kick">Added to the boulder's velocity.</param>
    protected void Launch(Vector2 kick, float leastSpeed)
    {
        var scatter = new Vector2(Rng.Range(0, LAUNCH_SCATTER), Rng.Range(0, LAUNCH_SCATTER));
        rb.velocity = movementVelocity = Boulder.Instance.rigid2d.velocity + kick + scatter;
        rocketMovementSpeed = MathF.Max(movementVelocity.Length(), leastSpeed);
    }

    /// <returns>True once the climb has lasted that long.</returns>
    protected bool Climb(float seconds)
    {
        rb.velocity = movementVelocity *= CLIMB_DAMPING;
        _flyTimer += Time.deltaTime;
        if (_flyTimer < seconds)
            return false;
        rb.linearDrag = 0;
        return true;
    }

    protected void SteerFor(Vector2 point)
    {
        Vector2 targetVelocity = (point - rb.position).Normalized() * rocketMovementSpeed;
        rb.velocity = movementVelocity = Maths.MoveTowards(movementVelocity, targetVelocity, STEERING_PER_STEP);
    }

    /// <summary>Ends the shot. After the run it goes quietly, and there is no explosion to return.</summary>
    protected SceneObject? BlowUp(Template explosion)
    {
        sceneObject.Destroy();
        if (!StateController.isGameRunning)
            return null;
        Boulder.Instance.animator.Shake(BLAST_SHAKE);
        SoundManager.PlaySound("rocket_explode", randomPitch: true);
        return explosion.Spawn(sceneObject.position, Rng.Range(0f, 360f));
    }
}
