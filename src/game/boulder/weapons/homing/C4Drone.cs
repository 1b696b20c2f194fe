/*
 * Runs a drone through its states in the physics step: launch, climb, hunt, explosion, done. While
 * it hunts, it keeps one target until that block no longer stands, marks it and steers for it.
 * Touching stone or running out of time only sets Dead; a later physics step then sets off the
 * explosion. HomingShot supplies the flight and the end of the shot.
 */
namespace Tumbrook.Game;

/// <summary>A drone that looks for a block, stone above all, and blows up on stone or when its time is over.</summary>
/// <param name="boulderFollowOffset">Where it waits, from the boulder, while it has no target.</param>
/// <param name="targetterTemplate">Marks the target.</param>
public sealed class C4Drone(Vector2 boulderFollowOffset, Template? targetterTemplate) : HomingShot
{
    /// <summary>
    /// About 22.4 units, since the scan compares squared distances.
    /// </summary>
    const float SQUARED_SEARCH_RANGE = 500;
    const float LEAST_SPEED = 2;

    /// <summary>The chances that the drone passes over its second and its third choice.</summary>
    const float SKIP_SECOND = 0.3f,
        SKIP_THIRD = 0.4f;

    /// <summary>
    /// With the boulder at (10, 0), the launch velocity falls between (30, 5) and (35, 10), scatter
    /// included.
    /// </summary>
    static readonly Vector2 _kick = new(20, 5);

    /// <summary>Carries an <see cref="ExplodeForce"/>.</summary>
    public required Template explosionTemplate;

    SceneObject? _targetingInstance;
    /// <summary>
    /// Counts hunting time only, as Climb keeps its own timer.
    /// </summary>
    float _lifeTime;

    public enum State
    {
        Init,
        FlyUp,
        Target,
        Dead,
        Finished,
    }

    public State state { get; private set; }
    public Destructible? targetDestructible { get; private set; }

    protected override void Update()
    {
        if (targetDestructible.IsAlive())
            _targetingInstance?.position = targetDestructible.thisRigid2D.position;
    }

    protected override void PhysicsStep()
    {
        switch (state)
        {
            case State.Init:
                Launch(_kick, LEAST_SPEED);
                state = State.FlyUp;
                break;
            case State.FlyUp:
                state = Climb(weaponUpgrade.delay) ? State.Target : State.FlyUp;
                break;
            case State.Target:
                Hunt();
                break;
            case State.Dead:
                Explode();
                break;
        }
    }

    protected override void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    /// <summary>
    /// A drone that already overlaps stone when its climb ends gets no new enter event, so staying
    /// must count too.
    /// </summary>
    protected override void OnTriggerStay(Collider other)
    {
        if (state == State.Target && other.GetComponent<Destructible>() is { matType: Destructible.MaterialType.Stone })
            state = State.Dead;
    }

    void Hunt()
    {
        _lifeTime += Time.deltaTime;
        if (_lifeTime >= weaponUpgrade.duration)
        {
            state = State.Dead;
            return;
        }

        // Choose is partly random, so drawing again while the block stands would make the drone
        // waver between targets.
        if (!targetDestructible.IsStanding())
            targetDestructible =
                Choose(Destructible.MaterialType.Stone)
                ?? Choose(Destructible.MaterialType.Metal)
                ?? Choose(Destructible.MaterialType.Wood);
        Mark(targetDestructible);
        SteerFor(targetDestructible?.thisRigid2D.position ?? Boulder.Instance.position + boulderFollowOffset);
    }

    // The runners-up are those that led earlier in the scan, so drones do not all go for a building's front door.
    Destructible? Choose(Destructible.MaterialType material)
    {
        (Destructible? closest, Destructible? second, Destructible? third) = (null, null, null);
        float best = SQUARED_SEARCH_RANGE;
        foreach (Destructible block in LevelController.instance.destructibles)
        {
            if (!block.IsStanding() || block.matType != material || !IsAhead(block))
                continue;
            float distance = block.SquaredDistanceTo(rb.position);
            // Squared distances of 400, 100 and 200, met in that order, leave 100 as closest and
            // 400 as second; 200 never leads and is dropped.
            if (distance < best)
                (third, second, closest, best) = (second, closest, block, distance);
        }

        // With all three found, second wins 70% of the time, third 0.3 × 0.6 = 18% and closest the
        // other 12%.
        if (second is not null && Rng.value >= SKIP_SECOND)
            return second;
        return third is not null && Rng.value >= SKIP_THIRD ? third : closest;
    }

    void Mark(Destructible? target)
    {
        _targetingInstance?.SetActive(target is not null);
        if (target is null || targetterTemplate is null)
            return;
        _targetingInstance ??= targetterTemplate.Spawn();
        (_targetingInstance.position, _targetingInstance.rotation) = (target.thisRigid2D.position, Rng.Range(0f, 360f));
    }

    void Explode()
    {
        // BlowUp returns null once the run is over, and the damage is then left unset.
        BlowUp(explosionTemplate)?.RequireComponent<ExplodeForce>().destructibleDamage =
            weaponUpgrade.destructibleDamage;
        _targetingInstance?.Destroy();
        state = State.Finished;
    }
}
