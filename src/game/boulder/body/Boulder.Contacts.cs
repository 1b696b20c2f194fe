namespace Tumbrook.Game;

// What the boulder does to the things that it touches. The damage to blocks is theirs to work out.
public sealed partial class Boulder
{
    /// <summary>The camera trauma of each step spent grinding into a block at <see cref="FULL_GRIND_SPEED"/> or more.</summary>
    const float GRIND_TRAUMA = 0.06f;

    const float FULL_GRIND_SPEED = 5;

    /// <summary>Slower contacts, in units per second, raise no dust.</summary>
    public required FloatVariable minGroundFXVelocity;

    /// <summary>Units a second below which a block that the boulder grinds into is holding it up.</summary>
    const float HELD_UP_SPEED = 3;

    /// <summary>The material of the last block that held the boulder to a crawl, and the game time when it did.</summary>
    public (Destructible.MaterialType material, float time)? lastHeldUp { get; private set; }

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
        if (rigid2d.speed < HELD_UP_SPEED && collision.body?.GetComponent<Destructible>() is { } block)
            lastHeldUp = (block.matType, Time.time);
    }
}
