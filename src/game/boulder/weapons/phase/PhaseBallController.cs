namespace Tumbrook.Game;

/// <summary>A ball of light that skims over the hill and, when it detonates, wipes out whatever is inside it.</summary>
public sealed class PhaseBallController : SubWeapon
{
    const float ANNIHILATION = 99_999;
    const float AFTERGLOW_SECONDS = 2;

    /// <summary>Degrees off the slope at which the ball climbs or sinks toward its height.</summary>
    const float HOVER_ANGLE = 10;

    /// <summary>Deeper than any drop, in units.</summary>
    const float GROUND_SEARCH = 1000;

    static readonly LayerMask _ground = LayerMask.Of(Layers.Hill);

    /// <summary>The ball's look, hidden at the detonation.</summary>
    public required SceneObject particles;

    /// <summary>A child that is off until the detonation.</summary>
    public required SceneObject phaseExplosion;

    /// <summary>The height at which it hovers.</summary>
    public required float maxDistanceFromFloor;

    readonly List<BoulderDestroyable> _inside = [];
    float _timeTillDetonation = 1;

    public bool detonated { get; private set; }

    Body rb => field ??= RequireComponent<Body>();

    public void Initialize(float timeTillDetonation, Vector2 velocity, Vector2 launchForce)
    {
        (_timeTillDetonation, rb.velocity) = (timeTillDetonation, velocity);
        rb.AddForce(launchForce);
    }

    public void Detonate()
    {
        if (detonated)
            return;
        (detonated, rb.velocity) = (true, Vector2.Zero);
        particles.SetActive(false);
        phaseExplosion.SetActive(true);
        DestroyAllInRange();
        sceneObject.DestroyAfter(AFTERGLOW_SECONDS);
        SoundManager.PlaySound("phase_explosion", randomPitch: true);
        GetComponent<AudioSource>()?.Stop();
    }

    /// <summary>The zombies go first, then the blocks, each from the last to enter.</summary>
    public void DestroyAllInRange()
    {
        Annihilate<Zombie>();
        Annihilate<Destructible>();
    }

    void Annihilate<T>()
        where T : BoulderDestroyable, IExplosionAffected
    {
        for (int i = _inside.Count - 1; i >= 0; i--)
        {
            if (_inside[i] is T target && target.IsAlive())
                ((IExplosionAffected)target).TakeDamage(ANNIHILATION);
        }
    }

    protected override void PhysicsStep()
    {
        if (Physics.Raycast(rb.position, -Vector2.UnitY, GROUND_SEARCH, _ground) is { } ground)
        {
            float lift = ground.distance < maxDistanceFromFloor ? HOVER_ANGLE : -HOVER_ANGLE;
            rb.velocity = (-ground.normal.Perpendicular()).Rotated(lift) * rb.speed;
        }
        _timeTillDetonation -= Time.deltaTime;
        if (_timeTillDetonation < 0)
            Detonate();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GetComponent<BoulderDestroyable>() is { } target)
            _inside.Add(target);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.GetComponent<BoulderDestroyable>() is { } target)
            _inside.Remove(target);
    }
}
