namespace Tumbrook.Game;

/// <summary>A blast that pushes and damages everything in a circle, once, as it starts.</summary>
public sealed class ExplodeForce : Component
{
    const int MostTargets = 100;
    const float DestroyingDamage = 99_999;

    static readonly LayerMask _affectedLayers = LayerMask.Of(Layers.Zombies, Layers.Destructible, Layers.Decor);
    static readonly PerGame<List<Collider>> _targets = new(() => new(MostTargets));

    /// <summary>Breaks all that it reaches, and pushes nothing.</summary>
    public bool destroyAffected;
    public float radius = 5;

    /// <summary>The acceleration at the centre, for one physics step.</summary>
    public float power = 10;

    /// <summary>Zombies take it too.</summary>
    public float destructibleDamage = 2000;

    /// <summary>Has no effect.</summary>
    public float zombieDamage = 250;
    public bool radiusAffectsSize;

    protected override void Start()
    {
        if (radiusAffectsSize)
            GetComponentInChildren<ParticleSystem>()?.sceneObject.localScale = new Vector2(radius * 0.5f);
        var targets = _targets.Value;
        int count = Math.Min(
            Physics.OverlapCircle(sceneObject.position, radius, _affectedLayers, targets),
            MostTargets
        );
        // Pushing last lets the blast throw the pieces that its damage has just woken.
        for (int i = 0; i < count; i++)
            targets[i]
                .GetComponent<IExplosionAffected>()
                ?.TakeDamage(destroyAffected ? DestroyingDamage : destructibleDamage);
        for (int i = 0; i < count && !destroyAffected; i++)
        {
            if (targets[i].GetComponent<Body>() is { } body)
                body.AddExplosionForce(power * Rng.Range(0.95f, 1.05f) * body.mass, sceneObject.position, radius);
        }
        targets.Clear();
    }
}
