namespace Tumbrook.Game;

/// <summary>A weapon in one of the boulder's slots: its charges, its cooldown and the damage that it deals.</summary>
public class BaseWeapon : CatalogedWeapon
{
    /// <summary>Shows the weapon on the boulder, in the look of its tier.</summary>
    public SpriteRenderer? weaponSpriteRenderer;

    Weapon? _weapon;

    /// <summary>The weapon has entered its special phase.</summary>
    public event Action? EventSkillTransform;

    /// <summary>The special phase is over.</summary>
    public event Action? EventSkillRevert;

    /// <summary>A charge has come back.</summary>
    public event Action? EventSkillCooldown;

    /// <summary>A shot has been paid for. Only looks and sounds listen.</summary>
    public event Action? EventFired;

    /// <summary>The owned item. The slot sets it after creating the object and before its start.</summary>
    public virtual Weapon weapon
    {
        get => _weapon ?? throw new InvalidOperationException($"{this} is not in a slot yet.");
        set
        {
            _weapon = value;
            OnWeaponSet();
        }
    }

    /// <summary>Every number of the weapon, at its present level.</summary>
    public WeaponVariable.UpgradeLevel weaponUpgrade => weapon.currentUpgradeLevel;

    public float cooldownDuration => weaponUpgrade.cooldown;
    public int maxCharges => weaponUpgrade.maxCharges;

    /// <summary>Seconds until the next charge comes back.</summary>
    public float cooldownTimeLeft { get; protected set; }

    public int chargesLeft { get; protected set; }
    public bool hasGameStarted { get; private set; }

    /// <summary>Whether a weapon that works while the player pushes is at work. Its button is dimmed while it is not.</summary>
    public bool active { get; protected set; }

    /// <summary>1 right after firing, 0 when ready.</summary>
    public float cooldownProgress => cooldownDuration > 0 ? Maths.Clamp01(cooldownTimeLeft / cooldownDuration) : 0;

    public virtual bool canFire => maxCharges <= 0 ? cooldownTimeLeft <= 0 : chargesLeft > 0;

    /// <summary>While false, the cooldown waits.</summary>
    public virtual bool canCooldown => true;

    public virtual bool useChargeOnFire => true;
    public virtual bool startCooldownOnFire => true;

    /// <summary>Spends a charge and starts the cooldown over. It is the caller who asks <see cref="canFire"/>.</summary>
    public virtual void Fire()
    {
        if (useChargeOnFire)
            UseCharge();
        if (startCooldownOnFire)
            StartCooldown();
    }

    /// <summary>Makes the weapon ready, with all its charges.</summary>
    public virtual void ForceResetCooldown() => MakeReady(maxCharges);

    /// <summary>Makes the weapon ready, with one charge more than it had.</summary>
    public virtual void ForceCooldown() => MakeReady(chargesLeft + 1);

    public void UseCharge()
    {
        chargesLeft--;
        EventFired?.Invoke();
    }

    public void StartCooldown() => cooldownTimeLeft = cooldownDuration;

    public void TriggerSkillTransform() => EventSkillTransform?.Invoke();

    public void TriggerSkillRevert() => EventSkillRevert?.Invoke();

    public float GetDestructibleDamageMultiplier(Destructible.MaterialType material) =>
        weapon.weaponVariable.GetDamageMultiplier(material);

    public float GetDestructibleDamage(Destructible destructible) =>
        Boulder.Instance.isPowerBallActive
            ? Boulder.CRUSHING_DAMAGE
            : GetDestructibleDamageMultiplier(destructible.matType) * weaponUpgrade.destructibleDamage;

    /// <summary>Hurts a zombie, less so on levels above the weapon's tier.</summary>
    /// <param name="killMission">The mission key to report if this hit is the one that kills it.</param>
    public void Hit(Zombie zombie, float damage, string? killMission = null)
    {
        bool wasAlive = !zombie.IsDead();
        zombie.TakeDamage(damage, weaponUpgrade.tierNumber, playHitFlash: true);
        if (killMission is not null && wasAlive && zombie.IsDead())
            MissionTracker.instance?.NotifyTracker(killMission);
    }

    /// <summary>Deals a share of the weapon's damage for that material, less on levels above the weapon's tier.</summary>
    public void Hit(Destructible destructible, float share = 1) =>
        destructible.ApplyDamage(GetDestructibleDamage(destructible) * share, weaponUpgrade.tierNumber);

    /// <summary>Deals the weapon's full damage for a zombie or for a block, whichever the target is.</summary>
    public void Hit(BoulderDestroyable target)
    {
        if (target is Zombie zombie)
            Hit(zombie, weaponUpgrade.damage);
        else if (target is Destructible destructible)
            Hit(destructible);
    }

    /// <summary>Deals a share of the weapon's damage to the block or the living zombie that a collider is part of.</summary>
    public void Hit(Collider part, float share = 1)
    {
        if (part.GetComponentInParent<Destructible>() is { } block)
            Hit(block, share);
        if (part.GetComponentInParent<Zombie>() is { } zombie && !zombie.IsDead())
            Hit(zombie, weaponUpgrade.damage * share);
    }

    protected override void Start()
    {
        if (LevelController.instance.hasLevelSpawned)
            OnGameStart();
        else
            LevelController.instance.levelStartEvent += StartWithLevel;
    }

    protected override void Update()
    {
        if (cooldownDuration <= 0 || !canCooldown || cooldownTimeLeft <= 0)
            return;
        cooldownTimeLeft -= Time.deltaTime;
        if (cooldownTimeLeft > 0)
            return;

        chargesLeft++;
        if (chargesLeft < maxCharges)
            StartCooldown();
        OnCooldown();
    }

    /// <summary>Runs once the level exists, which in the hub is never.</summary>
    protected virtual void OnGameStart()
    {
        (cooldownTimeLeft, chargesLeft) = (0, maxCharges);
        hasGameStarted = true;
    }

    /// <summary>Runs when a charge comes back.</summary>
    protected virtual void OnCooldown() => EventSkillCooldown?.Invoke();

    protected virtual void OnWeaponSet() => weaponSpriteRenderer?.sprite = weapon.GetBoulderSprite();

    void StartWithLevel()
    {
        LevelController.instance.levelStartEvent -= StartWithLevel;
        // The slot may have been given another weapon meanwhile.
        if (!sceneObject.isDoomed)
            OnGameStart();
    }

    void MakeReady(int charges)
    {
        (cooldownTimeLeft, chargesLeft) = (0, charges);
        EventSkillCooldown?.Invoke();
    }
}
