namespace Tumbrook.Game;

/// <summary>The player's boulder: the body that the whole run is about, and the way to its motor, input and weapons.</summary>
public sealed partial class Boulder : Component
{
    /// <summary>Damage that destroys anything at once.</summary>
    public const float CRUSHING_DAMAGE = Destructible.MAX_DAMAGE;

    /// <summary>Zombies this near, in units, go down with the boulder.</summary>
    const float DEATH_BLAST_RADIUS = 15;

    static readonly PerGame<Boulder?> _instance = new();

    /// <summary>Bounds each axis of the velocity by itself, in units per second.</summary>
    public required FloatVariable maxVelocity;

    /// <summary>Degrees per second.</summary>
    public required FloatVariable maxAngularVelocity;

    public required FloatVariable rBodyAngularDrag;

    /// <summary>Played by a cannon as it fires the boulder.</summary>
    public required ParticleSystem cannonLaunchFx;

    /// <summary>Parts of the rig that vanish and come back with the boulder.</summary>
    public required SceneObject[] linkedObjects;

    /// <summary>Travels with the boulder without rolling.</summary>
    public required SceneObject noRotateParent;

    /// <summary>Multiplies the coins of every kill, break and pickup.</summary>
    public float coinPickupMultiplier = 1;

    public bool dead;
    public bool hasFiredWeapon;
    public bool isHeldByCannon;

    /// <summary>Seconds for which a cannon shot crushes whatever it meets.</summary>
    public float cannonDamageDuration = 2;

    public float cannonDamageTimeLeft;

    float _destructibleDamage = 1;
    float _currentAngularDrag;

    public event Action? EventCannonHeld;
    public event Action? EventCannonReleased;

    /// <summary>The scene's boulder, dead or alive. Only the scenes before the main one have none.</summary>
    public static Boulder Instance =>
        (_instance.Value = _instance.Value.OrNull() ?? Scene.Find<Boulder>(includeInactive: true))!;

    public Body rigid2d => field ??= RequireComponent<Body>();
    public BoulderMotor motor => field ??= RequireComponent<BoulderMotor>();
    public BoulderZombieHandler zombieHandler => field ??= RequireComponent<BoulderZombieHandler>();
    public BoulderAnimator animator => field ??= RequireComponent<BoulderAnimator>();
    public BoulderSoundController soundController => field ??= RequireComponent<BoulderSoundController>();
    public BoulderInputController input => field ??= RequireComponent<BoulderInputController>();
    public BoulderWeaponController weapons => field ??= RequireComponent<BoulderWeaponController>();

    /// <summary>The rig that holds the boulder and its linked objects.</summary>
    public SceneObject? parent => sceneObject.parent;

    public Vector2 position => sceneObject.position;

    /// <summary>The velocity as the last physics step began, before any impact in it.</summary>
    public Vector2 prevVelocity { get; private set; }

    /// <summary>The upgrade row of the equipped machine, which scales the boulder's stats.</summary>
    internal static MachineVariable.UpgradeLevel machineUpgrade =>
        Inventory.activeInventory.equippedMachine.currentUpgradeLevel;

    /// <summary>The rotation, in degrees, that turns the up axis along the boulder's velocity.</summary>
    public float CalcVelocityDirection() => HeadingOf(rigid2d.velocity);

    /// <summary>Damage per second of contact.</summary>
    public float ComputeDestructibleDamage() => isPowerBallActive ? CRUSHING_DAMAGE : _destructibleDamage;

    public void InitializeBoulderStats()
    {
        coinPickupMultiplier =
            Stat(MachineStatVariable.StatType.CoinMultiplier).primaryValue * machineUpgrade.coinPickupMultiplier;
        _destructibleDamage = Stat(MachineStatVariable.StatType.PassiveDamage).primaryValue;
    }

    public void EnablePhysics() => SetSimulated(true);

    public void DisablePhysics() => SetSimulated(false);

    public void SetHeldByCannon(bool isHeld)
    {
        if (isHeldByCannon == isHeld)
            return;
        isHeldByCannon = isHeld;
        if (isHeld)
            motor.isSlamming = false;
        (isHeld ? EventCannonHeld : EventCannonReleased)?.Invoke();
    }

    /// <summary>Blows the boulder up, and ends the run after <paramref name="delay"/> scaled seconds.</summary>
    /// <param name="playHaptic">Has no effect: the game has no haptics.</param>
    public void SetDead(bool playHaptic, float delay, DeathCondition deathCondition)
    {
        dead = true;
        animator.Shake(1);
        BoulderSoundController.MuteEngine(true);
        Explode();

        LevelController run = LevelController.instance;
        (run.deathFuelLevel, run.deathTime) = (motor.currentFuel, Time.time);
        if (deathCondition == DeathCondition.Avalanche && motor.currentFuel == 0)
            deathCondition = DeathCondition.OutOfFuel;
        run.CallInSeconds(
            delay,
            () =>
            {
                run.deathCondition = deathCondition;
                run.GameOver();
            }
        );
    }

    internal static float HeadingOf(Vector2 velocity) => -MathF.Atan2(velocity.X, velocity.Y) * Maths.RadToDeg;

    internal static MachineStatVariable.UpgradeLevel Stat(MachineStatVariable.StatType type) =>
        WeaponController.instance.GetMachineStat(type)?.currentUpgradeLevel
        ?? throw new MissingAssetException("boulder stat", type.ToString());

    protected override void Start()
    {
        _instance.Value = this;
        rigid2d.angularDrag = rBodyAngularDrag.Value;
        InitializeBoulderStats();

        LevelController run = LevelController.instance;
        run.playerReviveEvent += ShowLinkedObjects;
        if (run.HasActiveBoosters())
            ActivatePowerBall();
        else
            run.EventBoostersActivate += ActivatePowerBall;
    }

    protected override void PhysicsStep()
    {
        ApplyDrag();
        ClampMotion();
        prevVelocity = rigid2d.velocity;
        if (cannonDamageTimeLeft > 0)
            cannonDamageTimeLeft -= Time.deltaTime;
        TrackGround();
    }

    protected override void Update() => CountDownPowerBall();

    void ApplyDrag()
    {
        // Drag creeps up as zombies pile on, and is gone the moment they let go.
        float target = rBodyAngularDrag.Value + zombieHandler.ComputeAngularDragModifier();
        _currentAngularDrag = Maths.Clamp(_currentAngularDrag + Time.deltaTime, 0, target);
        rigid2d.angularDrag = _currentAngularDrag;
        rigid2d.linearDrag = zombieHandler.ComputeDragModifier();
    }

    void ClampMotion()
    {
        var limit = new Vector2(maxVelocity.Value);
        rigid2d.velocity = Vector2.Clamp(rigid2d.velocity, -limit, limit);
        rigid2d.angularVelocity = Maths.Clamp(
            rigid2d.angularVelocity,
            -maxAngularVelocity.Value,
            maxAngularVelocity.Value
        );
    }

    void Explode()
    {
        SoundManager.PlaySound("explosion_large", randomPitch: true);
        Assets.Load<Template>("FX/ParticlesBoulderKill").Spawn(position);
        sceneObject.SetActive(false);
        SetLinkedObjectsActive(false);
        LevelController.instance.KillAndExplodeAllNearbyZombies(position, DEATH_BLAST_RADIUS);
    }

    void ShowLinkedObjects() => SetLinkedObjectsActive(true);

    void SetLinkedObjectsActive(bool active)
    {
        foreach (SceneObject linked in linkedObjects)
            linked.SetActive(active);
    }

    void SetSimulated(bool simulated)
    {
        foreach (Body body in GetComponentsInChildren<Body>())
            body.simulated = simulated;
    }
}
