namespace Tumbrook.Game;

/// <summary>A saw blade that rolls down the hill and grinds what it touches, until it is blunt or its time is over.</summary>
public sealed class DiscBlade : SubWeapon
{
    /// <summary>Reached in the course of a second.</summary>
    public required float targetTorque;

    /// <summary>Degrees per second above which no torque is added.</summary>
    public required float maxAngVelocity;

    /// <summary>Added to the boulder's velocity at the launch.</summary>
    public required Vector2 launchDirection;

    public required float ticksPerSecond;

    /// <summary>The share of the weapon's damage that one tick deals through each collider.</summary>
    public required float percentDamagePerTick;

    public required SpriteRenderer spriteRenderer;

    /// <summary>Shown from the first zombie on.</summary>
    public ParticleSystem? bloodTrail;

    public List<UpgradeVisuals.UpgradeVisual> upgradeVisuals = [];

    DiscBladeTrigger? _trigger;
    Sprite? _upgradeSpriteOnZombieHit;
    float _currentTorque;

    public float totalDamageLeft { get; set; }

    /// <summary>Seconds.</summary>
    public float totalLifeLeft { get; set; }

    public float damagePerTick => weaponUpgrade.damage * percentDamagePerTick;

    Body body => field ??= RequireComponent<Body>();

    protected override void Start()
    {
        (totalDamageLeft, totalLifeLeft) = (weaponUpgrade.damage, weaponUpgrade.duration);
        _trigger = GetComponentInChildren<DiscBladeTrigger>();
        _trigger?.EventDealDamage += OnDealDamage;
        _trigger?.EventDealDamageType += OnDealDamageType;
        bloodTrail?.sceneObject.SetActive(false);

        UpgradeVisuals.UpgradeVisual? look = upgradeVisuals.ForLevel(weapon.level);
        look?.Dress(spriteRenderer);
        _upgradeSpriteOnZombieHit = look?.spriteOnZombieHit;
        body.velocity = Boulder.Instance.rigid2d.velocity + launchDirection;
    }

    protected override void OnDestroy()
    {
        _trigger?.EventDealDamage -= OnDealDamage;
        _trigger?.EventDealDamageType -= OnDealDamageType;
    }

    protected override void PhysicsStep()
    {
        if (MathF.Abs(body.angularVelocity) >= maxAngVelocity)
            return;
        _currentTorque = MathF.Min(targetTorque, _currentTorque + targetTorque * Time.deltaTime);
        body.AddTorque(-_currentTorque);
    }

    protected override void Update()
    {
        if (Time.deltaTime <= 0)
            return;
        // A whole second's spin in every frame, which the eye takes for a blur.
        spriteRenderer.sceneObject.localRotation += body.angularVelocity % 360;
        totalLifeLeft -= Time.deltaTime;
        if (totalLifeLeft <= 0)
            Kill();
    }

    void OnDealDamage(float total)
    {
        totalDamageLeft -= total;
        if (total > 0)
            SoundManager.PlaySound("stab", randomPitch: true);
        if (totalDamageLeft <= 0)
            Kill();
    }

    void OnDealDamageType(DiscBladeTrigger.HitEntityType type)
    {
        if (type != DiscBladeTrigger.HitEntityType.Zombie)
            return;
        spriteRenderer.sprite = _upgradeSpriteOnZombieHit ?? spriteRenderer.sprite;
        bloodTrail?.sceneObject.rotation = 0;
        bloodTrail?.sceneObject.SetActive(true);
        bloodTrail?.Play();
    }

    void Kill()
    {
        if (sceneObject.isDoomed)
            return;
        ParticlePool.InstantiateObject("FX/ExplosionSmall", sceneObject.position);
        SoundManager.PlaySound("explosion_small", randomPitch: true);
        sceneObject.Destroy();
    }
}
