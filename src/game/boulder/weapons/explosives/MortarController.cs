namespace Tumbrook.Game;

/// <summary>A shell that points along its flight and explodes on the hill, a block or a zombie.</summary>
public sealed class MortarController : SubWeapon
{
    /// <summary>Carries an <see cref="ExplodeForce"/>, and destroys itself: a used blast would not act again.</summary>
    public required Template explosionTemplate;

    public required SpriteRenderer sprite;

    /// <summary>The two trails.</summary>
    public required ParticleSystem psL,
        psR;

    public List<UpgradeVisuals.UpgradeVisual> upgradeVisuals = [];

    Body rb => field ??= RequireComponent<Body>();

    public void Launch() =>
        rb.velocity = Boulder.Instance.rigid2d.velocity + new Vector2(1, Rng.Range(0.5f, 1)) * weaponUpgrade.speed;

    protected override void Start()
    {
        upgradeVisuals.ForLevel(weapon.level)?.Dress(sprite, psL, psR);
        Launch();
    }

    protected override void PhysicsStep()
    {
        if (rb.velocity != Vector2.Zero)
            sceneObject.rotation = rb.velocity.Angle();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        // Several contacts can begin in one step.
        if (sceneObject.isDoomed || collision.sceneObject.tag is not (Tags.Hill or Tags.Destructible or Tags.Zombie))
            return;

        ExplodeForce blast = ParticlePool
            .InstantiateObject(explosionTemplate, sceneObject.position, Rng.Range(0f, 360f))
            .RequireComponent<ExplodeForce>();
        (blast.destructibleDamage, blast.power) = (weaponUpgrade.destructibleDamage, weaponUpgrade.force);
        (blast.radius, blast.radiusAffectsSize) = (weaponUpgrade.range, true);
        SoundManager.PlaySound("rocket_explode", randomPitch: true);
        sceneObject.Destroy();
    }
}
