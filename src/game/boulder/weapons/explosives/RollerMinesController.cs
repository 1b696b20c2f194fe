namespace Tumbrook.Game;

/// <summary>A mine that rolls on under its own power and, once primed, blows up on a zombie or a block.</summary>
public sealed class RollerMinesController : SubWeapon
{
    /// <summary>Seconds left for the explosion to play.</summary>
    const float AFTERGLOW_SECONDS = 3;

    /// <summary>The torque that it reaches within a second, and also its top spin in degrees per second.</summary>
    public required float targetPusherIntensity;

    /// <summary>The blast's push, for each unit of the mine's mass.</summary>
    public required float explosionForce;

    public required float explosionRadius;

    /// <summary>Hidden at the explosion.</summary>
    public required SceneObject sprites;

    /// <summary>Children that are off until the explosion: the trigger that finds its victims, and its look.</summary>
    public required SceneObject explosionDamageRadius,
        particleExplosion;

    public float pusherCurrentIntensity;

    /// <summary>Seconds until it can explode.</summary>
    public float primeTime = 1;

    /// <summary>Its place in the volley, from 0.</summary>
    public int exitIndex;

    /// <summary>Added to the boulder's velocity at the launch: the first once, the second for each mine before this one.</summary>
    public Vector2 baseEjectDirection = new(5, 2.5f),
        orderEjectDirection = new(2, 1.5f);

    /// <summary>Whether it has exploded.</summary>
    public bool activated { get; private set; }

    Body rb => field ??= RequireComponent<Body>();

    public void Launch() =>
        rb.velocity = Boulder.Instance.rigid2d.velocity + baseEjectDirection + orderEjectDirection * exitIndex;

    public void Roll()
    {
        pusherCurrentIntensity = MathF.Min(
            targetPusherIntensity,
            pusherCurrentIntensity + targetPusherIntensity * Time.deltaTime
        );
        if (rb.angularVelocity > -targetPusherIntensity)
            rb.AddTorque(-pusherCurrentIntensity);
    }

    protected override void Start() => Launch();

    protected override void PhysicsStep()
    {
        if (!activated)
            Roll();
        primeTime -= Time.deltaTime;
    }

    // One that reaches a wall before it is primed stays pressed against it, and would never touch it anew.
    protected override void OnCollisionStay(Collision collision) => OnCollisionEnter(collision);

    protected override void OnCollisionEnter(Collision collision)
    {
        if (primeTime < 0 && !activated && collision.sceneObject.GetComponent<BoulderDestroyable>() is not null)
            Explode();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!activated)
            return;
        float share = 1f / weaponUpgrade.count;
        if (other.GetComponent<Destructible>() is { } block)
        {
            source.Hit(block, share);
            Throw(block.thisRigid2D);
        }
        if (other.GetComponent<Zombie>() is { } zombie)
        {
            source.Hit(zombie, weaponUpgrade.damage * share);
            Throw(zombie.rb);
        }
    }

    void Explode()
    {
        activated = true;
        RequireComponent<CircleCollider>().enabled = false;
        (rb.velocity, rb.angularVelocity, rb.gravityScale) = (Vector2.Zero, 0, 0);
        explosionDamageRadius.SetActive(true);
        particleExplosion.SetActive(true);
        sprites.SetActive(false);
        SoundManager.PlaySound("rocket_explode", randomPitch: true);
        sceneObject.DestroyAfter(AFTERGLOW_SECONDS);
    }

    void Throw(Body victim) =>
        victim.AddExplosionForce(explosionForce * Rng.Range(0.95f, 1.05f) * rb.mass, rb.position, explosionRadius);
}
