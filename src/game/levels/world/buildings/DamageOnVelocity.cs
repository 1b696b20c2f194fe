/*
 * Compares the body's speed with a threshold and deals its piece one heavy hit when the speed
 * reaches it. Depending on triggerOnCollision, the test runs either on physics updates or on
 * contact with the hill, and both paths end in Check. The hit goes through
 * Destructible.ApplyDamage, so it also wakes the piece's building.
 */
namespace Tumbrook.Game;

/// <summary>Breaks its piece when that moves too fast, or hits the hill too fast.</summary>
public sealed class DamageOnVelocity : Component, IPhysicsUpdatable
{
    const float BreakingDamage = 99_999;

    /// <summary>Only a contact with the hill counts.</summary>
    public bool triggerOnCollision;

    /// <summary>Units a second.</summary>
    public required FloatVariable velocityThreshold;

    float _velocityThreshold;
    Body? _rigidbody;
    Destructible? _destructible;
    bool _hasStarted;
    bool _hasDamaged;

    public void OnPhysicsUpdate() => Check(isCollision: false);

    protected override void OnCreate()
    {
        (_velocityThreshold, _rigidbody, _destructible) = (
            velocityThreshold.Value,
            GetComponent<Body>(),
            GetComponent<Destructible>()
        );
        if (_rigidbody is null || _destructible is null)
            Log.Error("Damage On Velocity script attached to object with no destructible!!");
    }

    // Culling switches nearly every piece off and on again.
    protected override void OnEnable()
    {
        // The first enabling comes before Start, which does the registering itself; only later
        // ones register here.
        if (_hasStarted)
            this.AddToUpdater();
    }

    protected override void Start()
    {
        _hasStarted = true;
        this.AddToUpdater();
    }

    protected override void OnDisable() => this.RemoveUpdater();

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.sceneObject.tag == Tags.Hill)
            Check(isCollision: true);
    }

    void Check(bool isCollision)
    {
        if (
            _hasDamaged
            || isCollision != triggerOnCollision
            || _rigidbody is null
            || _rigidbody.speed < _velocityThreshold
        )
            return;
        // Stays set for good, so there is no second hit even if the piece survives the first.
        _hasDamaged = true;
        _destructible?.ApplyDamage(BreakingDamage);
    }
}
