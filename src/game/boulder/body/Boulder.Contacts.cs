namespace Tumbrook.Game;

// What the boulder does to the things that it touches. The damage to blocks is theirs to work out.
public sealed partial class Boulder
{
    /// <summary>The camera trauma of each step spent grinding into a block at <see cref="FULL_GRIND_SPEED"/> or more.</summary>
    const float GRIND_TRAUMA = 0.06f;

    const float FULL_GRIND_SPEED = 5;

    /// <summary>Slower contacts, in units per second, raise no dust.</summary>
    public required FloatVariable minGroundFXVelocity;

    public Vector2 lastHillContact { get; private set; }
    public Vector2 lastHillNormal { get; private set; }

    protected override void OnCollisionEnter(Collision collision) => Touch(collision);

    protected override void OnCollisionStay(Collision collision) => Touch(collision);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.sceneObject.tag == Tags.Collectable)
            other.GetComponent<Collectible>()?.Pickup();
    }

    void Touch(in Collision collision)
    {
        if (IsGround(collision.sceneObject) && rigid2d.speed > minGroundFXVelocity.Value)
            RollOver(collision);

        if (collision.sceneObject.tag == Tags.Zombie)
            zombieHandler.HitZombie(collision);
        else if (collision.sceneObject.tag == Tags.Destructible)
            GrindInto(collision);
    }

    void RollOver(in Collision collision)
    {
        animator.TryScreenShake(prevVelocity, collision.normal, prevGrounded);
        (lastHillContact, lastHillNormal) = (collision.point, collision.normal);
        groundedThresholdTimer = 0;
        animator.SpawnHillParticles(lastHillContact);
    }

    void GrindInto(in Collision collision)
    {
        animator.SpawnDestructibleSparks(collision.point);
        float closingSpeed = rigid2d.speed - (collision.body?.speed ?? 0);
        animator.Shake(Maths.Clamp01(closingSpeed / FULL_GRIND_SPEED) * GRIND_TRAUMA);
    }
}
