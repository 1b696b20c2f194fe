namespace Tumbrook.Game;

/// <summary>A burning rock, lobbed ahead of the boulder, that bursts on the first thing it meets once armed.</summary>
/// <param name="rotationSpeed">Degrees per second.</param>
/// <param name="colors">The looks by weapon level, lowest first.</param>
public sealed class FireballProjectileController(
    SceneObject spriteParent,
    SpriteRenderer rockSprite,
    float rotationSpeed,
    ParticleSystem flames,
    FireballProjectileController.FlameColors[] colors
) : SubWeapon
{
    const float ARMING_SECONDS = 0.5f;
    const float FUSE_SECONDS = 2.5f;

    /// <summary>Seconds left for the flames to die down after the burst.</summary>
    const float AFTERGLOW_SECONDS = 1;

    const string BURN_EFFECT = "FX/ParticlesDamageFire";

    /// <summary>Only for show: it is the rock's own contact that deals the damage.</summary>
    public required Template explosionTemplate;

    /// <summary>Added to the boulder's velocity at the launch.</summary>
    public required Vector2Variable fireballVelocity;

    /// <summary>Stop emitting at the burst.</summary>
    public List<ParticleSystem> fx = [];

    float _age;
    bool _hasDoneExplosion;

    public enum State
    {
        Init,
        Flying,
        Dead,
        Finished,
    }

    public State state { get; private set; }

    public bool armed => _age > ARMING_SECONDS;

    Body body => field ??= RequireComponent<Body>();

    /// <summary>Paints a block as burning, for good.</summary>
    public static void SetSpriteOnFire(SceneObject target)
    {
        if (target.GetComponent<SpriteRenderer>() is { } sprite)
            sprite.color = new Color(1, 0.45f, 0.35f, sprite.color.a);
    }

    public void Detonate()
    {
        explosionTemplate.Spawn(sceneObject.position, Rng.Range(0f, 360f));
        SoundManager.PlaySound("rocket_explode", randomPitch: true);
        _hasDoneExplosion = true;
        state = State.Dead;
    }

    protected override void OnSetBaseWeapon()
    {
        if (colors.LastOrDefault(look => look.levelGate <= weapon.level) is not { } reached)
            return;
        flames.colorOverLife = flames.colorOverLife.WithColors(reached.colors);
        rockSprite.color = reached.rockColor;
    }

    protected override void Update() => spriteParent.localRotation += rotationSpeed * Time.deltaTime;

    protected override void PhysicsStep()
    {
        if (state == State.Init)
            Launch();
        else if (state == State.Dead)
            Finish();

        _age += Time.deltaTime;
        if (_age > FUSE_SECONDS && !_hasDoneExplosion)
            Detonate();
    }

    // A rock that lands before it is armed rolls on in contact, and must not have to bounce to go off.
    protected override void OnCollisionStay(Collision collision) => OnCollisionEnter(collision);

    protected override void OnCollisionEnter(Collision collision)
    {
        if (state == State.Flying && armed && Burn(collision))
            state = State.Dead;
    }

    void Launch()
    {
        state = State.Flying;
        body.bodyType = BodyType.Dynamic;
        body.velocity = Boulder.Instance.rigid2d.velocity + fireballVelocity.Value;
    }

    void Finish()
    {
        if (!_hasDoneExplosion)
            Detonate();
        foreach (ParticleSystem system in fx)
            system.emissionEnabled = false;
        body.simulated = false;
        rockSprite.sceneObject.SetActive(false);
        sceneObject.DestroyAfter(AFTERGLOW_SECONDS);
        state = State.Finished;
    }

    /// <summary>False for something that fire does nothing to.</summary>
    bool Burn(in Collision collision)
    {
        SceneObject touched = collision.sceneObject;
        switch (touched.tag)
        {
            case Tags.Zombie when Zombie.FindParentZombie(touched) is { } zombie:
                SetAlight(zombie.sceneObject);
                source.Hit(zombie, weaponUpgrade.damage, killMission: "TRACKING_KILLZOMBIE_FLAMETHROWER");
                return true;
            case Tags.Hill:
                ParticlePool.InstantiateObject(BURN_EFFECT, collision.point);
                return true;
            case Tags.Destructible:
                SetAlight(touched);
                if (touched.GetComponent<Destructible>() is { } block)
                {
                    block.ActivateBuildingGroup();
                    source.Hit(block);
                }
                SetSpriteOnFire(touched);
                return true;
            default:
                return false;
        }
    }

    static void SetAlight(SceneObject target) =>
        ParticlePool.InstantiateObject(BURN_EFFECT, target.position, parent: target);

    /// <summary>The look from a weapon level on: the rock's tint, and one colour for each key of the flames' gradient.</summary>
    public sealed record FlameColors(int levelGate, Color rockColor, Color[] colors);
}
