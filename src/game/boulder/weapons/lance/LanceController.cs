namespace Tumbrook.Game;

/// <summary>The lance's spear: while it is out, it skewers zombies, keeps hurting them and hammers at blocks.</summary>
/// <param name="sprites">The frames of the spinning drill head.</param>
public sealed partial class LanceController(SpriteRenderer renderer, Sprite[] sprites, TrailRenderer trail) : SubWeapon
{
    const float FRAMES_PER_SECOND = 40;
    const string KILL_MISSION = "TRACKING_KILLZOMBIE_LANCE";

    /// <summary>The pivot that aims the spear; it carries a <see cref="RotateToForward"/>.</summary>
    public required SceneObject parent;

    /// <summary>Run while the spear is out.</summary>
    public required ParticleSystem sparks;

    /// <summary>The colour of the sparks by weapon level.</summary>
    public List<UpgradeVisuals.UpgradeVisual> upgradeVisuals = [];

    /// <summary>The least time between two hits on one block, in seconds.</summary>
    public float destructibleDamageInterval = 0.1f;

    readonly List<Zombie> _attachedZombies = [];
    readonly List<HitDestructible> _hitDestructibles = [];
    Boulder? _boulder;

    Body body => field ??= RequireComponent<Body>();

    /// <summary>The damage of one physics step.</summary>
    public float CalculateDamage() => weaponUpgrade.damage * Time.physicsStep;

    public HitDestructible? GetHitDestructible(Destructible destructible) =>
        _hitDestructibles.Find(hit => hit.destructible == destructible);

    public void AttachZombie(Zombie zombie, Vector2 contactPoint)
    {
        if (_attachedZombies.Contains(zombie))
            return;
        if (!zombie.connected)
        {
            // A zombie that has only just let go refuses, and nothing would ever remove its pin.
            if (!zombie.SetConnected(true))
                return;
            BoulderZombieHandler.Pin(zombie.sceneObject, body, contactPoint);
        }
        _attachedZombies.Add(zombie);
    }

    public void DetachAllZombies()
    {
        foreach (Zombie zombie in _attachedZombies)
        {
            if (zombie.IsAlive())
                zombie.SetConnected(false);
        }
        _attachedZombies.Clear();
    }

    /// <summary>Thrusts the boulder along its way, and always forward.</summary>
    public void Boost()
    {
        Vector2 heading = Boulder.Instance.rigid2d.velocity.Normalized();
        Boulder.Instance.motor.Boost(heading * Maths.Sign(heading.X) * weaponUpgrade.force, playBoostParticles: true);
    }

    public void PushZombie(Zombie zombie)
    {
        foreach (Body part in zombie.bodyparts)
            part.AddImpulse(new Vector2(100, 100));
    }

    public void OnCannonHeld() => renderer.enabled = false;

    public void OnCannonRelease() => renderer.enabled = true;

    protected override void Start()
    {
        _boulder = Boulder.Instance;
        _boulder.EventCannonHeld += OnCannonHeld;
        _boulder.EventCannonReleased += OnCannonRelease;
    }

    protected override void OnDestroy()
    {
        _boulder?.EventCannonHeld -= OnCannonHeld;
        _boulder?.EventCannonReleased -= OnCannonRelease;
    }

    protected override void Update()
    {
        renderer.sprite = sprites[Maths.RoundToInt(Time.time * FRAMES_PER_SECOND) % sprites.Length];
        if (upgradeVisuals.ForLevel(weapon.level) is { } look)
            sparks.startColor = look.colorSwap;
    }

    protected override void PhysicsStep()
    {
        foreach (Zombie zombie in _attachedZombies)
        {
            if (zombie.IsAlive() && !zombie.IsDead())
                source.Hit(zombie, CalculateDamage(), KILL_MISSION);
        }
        sparks.emissionEnabled = isExtended;
    }

    protected override void OnCollisionEnter(Collision collision) => StabObject(collision.sceneObject, collision.point);

    protected override void OnCollisionStay(Collision collision) => StabObject(collision.sceneObject, collision.point);

    void StabObject(SceneObject touched, Vector2 point)
    {
        if (!isExtended)
            return;
        if (touched.tag.Contains(Tags.Zombie) && touched.GetComponent<Zombie>() is { } zombie && !zombie.IsDead())
            Stab(zombie, point);
        else if (touched.tag == Tags.Destructible && touched.GetComponent<Destructible>() is { } block)
            Stab(block, point);
    }

    void Stab(Zombie zombie, Vector2 point)
    {
        ParticlePool.InstantiateObject("FX/ZombieStabFX", zombie.sceneObject.position);
        source.Hit(zombie, CalculateDamage(), KILL_MISSION);
        SoundManager.PlayRandomStabSound();
        if (!zombie.IsDead())
            AttachZombie(zombie, point);
    }

    void Stab(Destructible block, Vector2 point)
    {
        HitDestructible? record = GetHitDestructible(block);
        if (record is not null && Time.time <= record.timeHit + destructibleDamageInterval)
            return;

        source.Hit(block);
        if (block.matType == Destructible.MaterialType.Wood)
            Boulder.Instance.animator.SpawnWoodSparks(point);
        else
            Boulder.Instance.animator.SpawnDestructibleSparks(point);

        if (record is null)
            _hitDestructibles.Add(record = new HitDestructible(block));
        record.timeHit = Time.time;
    }

    /// <summary>When a block was last hit, in game time.</summary>
    public sealed record HitDestructible(Destructible destructible)
    {
        public float timeHit { get; set; }
    }
}
