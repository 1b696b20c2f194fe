namespace Tumbrook.Game;

/// <summary>A contact weapon that a template can set up in many ways. None of the game's own weapons is one.</summary>
public sealed class MeleeWeapon : BaseWeapon
{
    /// <summary>The speed, relative to the zombie, at which a hit deals full damage; the slowest deals half.</summary>
    const float FULL_DAMAGE_SPEED = 30;

    static readonly Vector2 _contactOffset = new(0, -0.4f);

    public bool doMeleeDamage = true;

    /// <summary>A lasting overlap counts as a new one in every physics step.</summary>
    public bool TriggerStayInvokesEnter = true;

    /// <summary>A part that takes its numbers from this weapon.</summary>
    public SubWeapon? subWeapon;

    /// <summary>Turns its up axis toward the nearest zombie.</summary>
    public bool gimballed;

    public float gimbalSearchRange = 4;

    /// <summary>Degrees per second.</summary>
    public float gimbalRotateSpeed = 360;

    public bool alwaysActive;

    /// <summary>Active while the pointer is held, rather than while it is not.</summary>
    public bool activateOnHold;

    /// <summary>The wait after hitting a zombie.</summary>
    public float attackCooldown;

    /// <summary>How fast that wait runs down while the weapon is active, and while it is not.</summary>
    public float activateCooldownDecay = 1,
        deactiveCooldownDecay = 1;

    /// <summary>Raised in every frame of a run.</summary>
    public event Action<bool>? setActivated;

    /// <summary>Raised after each hit on a zombie.</summary>
    public event Action<Collider>? triggerEntered;

    public bool isActivated { get; private set; }
    public float currentCooldown { get; private set; }

    Body body => field ??= RequireComponent<Body>();

    public static bool IsTouchingScreen() => Input.isPointerHeld;

    public override void Fire() { }

    public void SetWeaponActive(bool active)
    {
        isActivated = active;
        setActivated?.Invoke(active);
    }

    public void UpdateWeaponState()
    {
        SetWeaponActive(alwaysActive || activateOnHold == IsTouchingScreen());
        currentCooldown -= (isActivated ? activateCooldownDecay : deactiveCooldownDecay) * Time.deltaTime;
    }

    public float GetRelativeMagnitude(Body other) =>
        Maths.Clamp(Vector2.Distance(other.velocity, body.velocity) / FULL_DAMAGE_SPEED, 0.5f, 1);

    public void DoMeleeDamage(Zombie zombie, float damage, Vector2 contactPosition) =>
        StartRoutine(zombie.TakeDamageAfterPause(weaponUpgrade.delay, damage, contactPosition));

    protected override void OnWeaponSet()
    {
        base.OnWeaponSet();
        subWeapon?.source = this;
    }

    protected override void Update()
    {
        base.Update();
        if (StateController.isGameRunning)
            UpdateWeaponState();
    }

    protected override void LateUpdate()
    {
        if (!gimballed)
            return;
        float wanted = LevelController.instance.GetClosestZombie(sceneObject.position, gimbalSearchRange) is { } zombie
            ? (zombie.sceneObject.position - sceneObject.position).Angle() - 90
            : sceneObject.parent?.rotation ?? 0;
        sceneObject.rotation = Maths.MoveTowardsAngle(sceneObject.rotation, wanted, gimbalRotateSpeed * Time.deltaTime);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (TriggerStayInvokesEnter)
            OnTriggerEnter(other);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!isActivated || currentCooldown > 0)
            return;
        if (Zombie.FindParentZombie(other.sceneObject) is { } zombie)
        {
            Strike(zombie, other);
        }
        else if (other.GetComponent<Destructible>() is { } block)
        {
            Boulder.Instance.animator.SpawnDestructibleSparks(other.ClosestPoint(sceneObject.position));
            block.ApplyDamage(GetDestructibleDamage(block));
        }
    }

    void Strike(Zombie zombie, Collider part)
    {
        if (zombie.IsDead())
            return;
        if (doMeleeDamage && part.body is { } limb)
            DoMeleeDamage(zombie, GetRelativeMagnitude(limb) * weaponUpgrade.damage, limb.position + _contactOffset);
        triggerEntered?.Invoke(part);
        currentCooldown = attackCooldown;
    }
}
