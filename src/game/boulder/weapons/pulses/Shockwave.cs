/*
 * Grows a trigger circle over its lifetime and strikes what it touches. Launch measures the final
 * reach and switches the object on, OnEnable clears the state of a run, and PhysicsStep then
 * scales and fades the ring until it destroys itself. Trigger contacts arrive meanwhile, and
 * _alreadyHit, shared by blocks and zombies, limits each to one strike.
 */
namespace Tumbrook.Game;

/// <summary>A ring that grows from the boulder, and hurts and shoves each zombie and block once.</summary>
public sealed class Shockwave : SubWeapon
{
    /// <summary>Units per second.</summary>
    const float MAX_OBJECT_VELOCITY = 30;

    /// <summary>Blocks are shoved without regard to their mass, so they need more.</summary>
    const float BLOCK_SHOVE = 10;

    /// <summary>The shove comes from below the centre, so that it lifts.</summary>
    static readonly Vector2 _shoveOrigin = new(0, -1);

    /// <summary>Seconds.</summary>
    public required float lifetime;

    /// <summary>Over a life from 0 to 1.</summary>
    public required Curve scaleCurve,
        alphaCurve;

    public float maxScale = 5;
    public float destructibleForceMultiplier = 1;
    public float zombieForceMultiplier = 0.5f;

    readonly HashSet<BoulderDestroyable> _alreadyHit = [];
    float _aliveTime;
    float _maxDistance;

    SpriteRenderer sprite => field ??= RequireComponent<SpriteRenderer>();

    public void Launch()
    {
        _maxDistance = RequireComponent<CircleCollider>().radius * maxScale;
        sceneObject.SetActive(true);
    }

    protected override void OnEnable()
    {
        _alreadyHit.Clear();
        (sceneObject.localScale, _aliveTime) = (Vector2.Zero, 0);
    }

    protected override void PhysicsStep()
    {
        // Life is the share of lifetime used, so 0.25 s of 0.5 s reads both curves at 0.5. The
        // position is zeroed each step to keep the ring centred on its parent.
        _aliveTime += Time.deltaTime;
        float life = Maths.Clamp01(_aliveTime / lifetime);
        (sceneObject.localPosition, sceneObject.localScale) = (Vector2.Zero, new(scaleCurve.Evaluate(life) * maxScale));
        sprite.SetAlpha(alphaCurve.Evaluate(life));
        if (life >= 1)
            sceneObject.Destroy();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Add comes last, so an immune block is not recorded as hit. Looking in the parents makes
        // several colliders of one target count once.
        if (
            other.GetComponentInParent<Destructible>() is { } block
            && !block.IsImmune(Destructible.DamageType.Shockwave)
            && _alreadyHit.Add(block)
        )
            Strike(block, ShoveOn(other));
        if (other.GetComponentInParent<Zombie>() is { } zombie && _alreadyHit.Add(zombie))
            Strike(zombie, ShoveOn(other));
    }

    Vector2 ShoveOn(Collider other)
    {
        Vector2 origin = sceneObject.position + _shoveOrigin;
        Vector2 offset = other.ClosestPoint(origin) - origin;
        // The factor falls from 1 to 0.5 at full reach, but the offset keeps its length: with a
        // reach of 2.5, contact at 1.25 gives 0.94 times the force, and at 2.5 gives 1.25 times.
        return offset * weaponUpgrade.force * Maths.Lerp(1, 0.5f, offset.Length() / _maxDistance);
    }

    void Strike(Destructible block, Vector2 shove)
    {
        block.SetDynamic();
        block.ApplyDamage(MathF.Truncate(weaponUpgrade.destructibleDamage));
        Body body = block.thisRigid2D;
        body.AddForce(shove * destructibleForceMultiplier * BLOCK_SHOVE);
        body.velocity = body.velocity.ClampedTo(MAX_OBJECT_VELOCITY);
    }

    void Strike(Zombie zombie, Vector2 shove)
    {
        source.Hit(zombie);
        // Multiplying by the mass gives light and heavy zombies the same acceleration.
        zombie.rb.AddForce(shove * zombieForceMultiplier * zombie.rb.mass);
    }
}
