namespace Tumbrook.Game;

/// <summary>A block that the boulder grinds through, and that weapons and blasts break.</summary>
public partial class Destructible : BoulderDestroyable, IExplosionAffected, IUpdatable
{
    public enum DamageType
    {
        Raw,
        Boulder,
        ElectricModules,
        KineticModules,
        PyroModules,
        ExplosiveModule,
        AntiWoodModule,
        AntiStoneModule,
        AntiMetalModule,
        Shockwave,
    }

    /// <summary>Damage that destroys anything at once.</summary>
    public const float MAX_DAMAGE = 9_999_999;

    const float FlashSeconds = 0.1f;

    /// <summary>The share of the hit points lost between one damage overlay and the next.</summary>
    const float StageShare = 0.25f;

    public MaterialType matType;
    public List<DamageType> weaknesses = [],
        resistances = [],
        immunity = [];

    /// <summary>Hit points before the difficulty scale. Without it, set both <see cref="maxDamage"/> and the hit points.</summary>
    public FloatVariable? baseMaxDamage;
    public bool ishpScaled = true;
    public bool doubleHp;
    public float maxDamage = 3;

    /// <summary>None keeps the body's own.</summary>
    public FloatVariable? mass,
        linearDrag,
        angularDrag;
    public bool isMassScaled = true;

    /// <summary>Moves the centre of mass a little, so that no two blocks tumble alike.</summary>
    public bool randomizeCoM = true;

    /// <summary>The impulse of each hit.</summary>
    public FloatVariable? hitForce;

    /// <summary>A flash whitens the block by this colour's brightness.</summary>
    public Color hitColor = new(0.2f, 0.2f, 0.2f, 0);
    public Template? healthBar;
    public bool damageStagesEnabled;

    /// <summary>Overlays for growing damage, built switched off.</summary>
    public Template[] damageTemplates = [];
    public float[] damageGates = [];
    public SceneObject[] damageStages = [];
    public bool allowBuildingJoints = true;
    public BuildingManager? buildingManager;
    public bool hasBeenDamaged;

    readonly List<Joint> _jointReferences = [];
    SpriteRenderer? _spriteRenderer;
    float _flashTimer;
    bool _resetFlash;
    bool _hasSpawnedHealthBar;
    bool _hasStarted;
    bool _isDead;

    public Body thisRigid2D => field ??= RequireComponent<Body>();

    /// <summary>The overlay that stands for a flash colour. White is the colour at rest, and shows none.</summary>
    public static Color FlashOf(Color color) =>
        color == Color.White ? Color.Clear : Color.White.WithAlpha(MathF.Max(color.r, MathF.Max(color.g, color.b)));

    public override bool IsDead() => _isDead;

    public bool IsImmune(DamageType type) => immunity.Contains(type);

    public bool IsResistant(DamageType type) => resistances.Contains(type);

    public bool IsWeak(DamageType type) => weaknesses.Contains(type);

    public void SetDynamic() => thisRigid2D.bodyType = BodyType.Dynamic;

    public void ActivateBuildingGroup() => buildingManager?.ActivateChildren(true);

    public void AddNewJointReference(Joint joint) => _jointReferences.Add(joint);

    /// <summary>Makes the joints take hold afresh, where the pieces lie now.</summary>
    public void RefreshJoints()
    {
        foreach (var joint in _jointReferences)
        {
            if (!joint.IsAlive())
                continue;
            joint.enabled = false;
            joint.enabled = true;
        }
    }

    /// <param name="damageTier">The weapon's tier; each level above it takes a share off the damage.</param>
    public void ApplyDamage(float damage, int damageTier) => ApplyDamage(AfterLevelGate(damage, damageTier));

    public void ApplyDamage(float damage)
    {
        if (_isDead)
            return;
        hasBeenDamaged = true;
        hp -= damage;
        if (hitForce is not null)
            thisRigid2D.AddImpulse(new Vector2(1, 0.5f) * hitForce.Value);
        ActivateBuildingGroup();
        FlashWhite();
        OnDamage();
        if (hp <= 0)
            Kill();
        else
            ShowHealthBar();
    }

    void IExplosionAffected.TakeDamage(float amount) => ApplyDamage(amount);

    /// <param name="duration">Seconds of contact.</param>
    public void ApplyBoulderDamage(float duration) =>
        ApplyDamage(LevelController.boulder.ComputeDestructibleDamage() * duration);

    public void ApplyExplosiveBoxDamage() => ApplyBoulderDamage(1);

    public void FlashWhite()
    {
        SetColor(hitColor);
        (_flashTimer, _resetFlash) = (FlashSeconds, true);
    }

    public virtual void OnUpdate()
    {
        _flashTimer -= Time.deltaTime;
        if (_flashTimer <= 0 && _resetFlash)
        {
            SetColor(Color.White);
            _resetFlash = false;
        }
        for (int i = 0; i < damageStages.Length && !_isDead; i++)
        {
            if (maxDamage - hp > damageGates[i])
                damageStages[i].SetActive(true);
        }
    }

    /// <summary>Runs after every hit, before a break.</summary>
    protected virtual void OnDamage() { }

    protected virtual void SetColor(Color color) => _spriteRenderer?.flash = FlashOf(color);

    protected override void OnCreate()
    {
        _spriteRenderer = GetComponent<SpriteRenderer>();
        thisRigid2D.gravityScale = 1;
    }

    // Culling switches nearly every piece off and on again.
    protected override void OnEnable()
    {
        if (_hasStarted)
            this.AddToUpdater();
    }

    protected override void Start()
    {
        float difficulty = LevelController.instance.CalculateCurrentDifficultyScale(sceneObject);
        if (ishpScaled && baseMaxDamage is not null && !_isDead)
            maxDamage = hp = baseMaxDamage.Value * difficulty * (doubleHp ? 2 : 1);
        if (damageStagesEnabled)
        {
            damageGates = [.. damageTemplates.Select((_, i) => maxDamage * StageShare * (i + 1))];
            damageStages = [.. damageTemplates.Select(overlay => overlay.Spawn(sceneObject))];
        }
        TuneBody(difficulty);
        _hasStarted = true;
        this.AddToUpdater();
    }

    protected override void OnDisable() => this.RemoveUpdater();

    protected override void OnCollisionEnter(Collision collision) => Touch(collision.sceneObject.tag);

    protected override void OnCollisionStay(Collision collision) => Touch(collision.sceneObject.tag);

    void TuneBody(float difficulty)
    {
        var body = thisRigid2D;
        body.linearDrag = linearDrag?.Value ?? body.linearDrag;
        body.angularDrag = angularDrag?.Value ?? body.angularDrag;
        body.mass = (mass?.Value * (isMassScaled ? difficulty : 1) ?? body.mass) * Rng.Range(0.98f, 1.03f);
        if (!randomizeCoM || GetComponentInChildren<Collider>() is not { bounds: var bounds })
            return;
        var point = new Vector2(Rng.Range(bounds.xMin, bounds.xMax), Rng.Range(bounds.yMin, bounds.yMax));
        body.centreOfMass = sceneObject.InverseTransformPoint(point) * new Vector2(0.5f, 0.3f);
    }

    void Touch(string tag)
    {
        switch (tag)
        {
            case Tags.Player:
                MeetBoulder(LevelController.boulder);
                break;
            case Tags.Lance when LevelController.boulder.isSlamming:
                ApplyDamage(MAX_DAMAGE);
                break;
            case Tags.Lance:
                break;
            case Tags.EnemyBoulder:
                ApplyBoulderDamage(Time.physicsStep);
                break;
            default:
                return;
        }
        ActivateBuildingGroup();
    }

    void MeetBoulder(IRoller boulder)
    {
        if (boulder.isSlamming || boulder.isPowerBallActive)
            ApplyDamage(MAX_DAMAGE);
        else
            ApplyBoulderDamage(Time.physicsStep);
        if (boulder.isSlamming)
            buildingManager?.SlamIntoBuilding();
        if (boulder.cannonDamageTimeLeft > 0)
            ApplyDamage(MAX_DAMAGE);
    }

    void ShowHealthBar()
    {
        if (_hasSpawnedHealthBar || healthBar is null)
            return;
        _hasSpawnedHealthBar = true;
        ParticlePool
            .InstantiateObject(healthBar, sceneObject.position)
            .RequireComponent<DestructibleHPBar>()
            .myDestructible = this;
    }
}
