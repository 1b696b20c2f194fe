/*
 * Keeps a list of the colliders inside the blade's edge and, on a timer, hurts the zombie or block
 * that each belongs to. The events report back to DiscBlade, which takes each tick's total off its
 * remaining damage and destroys itself when none is left.
 */
namespace Tumbrook.Game;

/// <summary>A disc blade's edge: at each tick it deals damage through every collider that it overlaps.</summary>
public sealed class DiscBladeTrigger : Component
{
    readonly List<Collider> _inColliders = [];
    float _timeToNextTick;

    /// <summary>The damage of a whole tick, before the level gate.</summary>
    public event Action<float>? EventDealDamage;

    public event Action<HitEntityType>? EventDealDamageType;

    public enum HitEntityType
    {
        Zombie,
        Destructible,
    }

    DiscBlade blade =>
        field ??= GetComponentInParent<DiscBlade>() ?? throw new InvalidOperationException($"{this} has no blade.");

    float tickInterval => 1 / blade.ticksPerSecond;

    protected override void Start() => _timeToNextTick = tickInterval;

    protected override void Update()
    {
        _timeToNextTick -= Time.deltaTime;
        if (_timeToNextTick >= 0)
            return;
        // Adding the interval keeps the overshoot: at 0.1 s, a timer of -0.02 becomes 0.08, so the
        // average rate holds.
        _timeToNextTick += tickInterval;
        Tick();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Exit removes a single entry, so a duplicate would go on taking damage after the collider
        // has left.
        if (!_inColliders.Contains(other))
            _inColliders.Add(other);
    }

    protected override void OnTriggerExit(Collider other) => _inColliders.Remove(other);

    void Tick()
    {
        (float damage, float total) = (blade.damagePerTick, 0);
        foreach (Collider part in _inColliders)
        {
            if (!part.IsAlive())
                continue;
            // A zombie with three colliders inside is hit three times, and adds three shares to
            // the total.
            if (part.GetComponentInParent<Zombie>() is { } zombie)
            {
                blade.source.Hit(zombie, damage);
                total += damage;
                EventDealDamageType?.Invoke(HitEntityType.Zombie);
            }
            if (part.GetComponentInParent<Destructible>() is { } block)
            {
                block.ApplyDamage(damage, blade.weaponUpgrade.tierNumber);
                total += damage;
                EventDealDamageType?.Invoke(HitEntityType.Destructible);
            }
        }
        // Raised after the loop, even with a total of 0.
        EventDealDamage?.Invoke(total);
    }
}
