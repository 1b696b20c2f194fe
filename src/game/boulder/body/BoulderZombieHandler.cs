namespace Tumbrook.Game;

/// <summary>Lets zombies cling to the boulder, where they slow it down and are ground away.</summary>
public sealed class BoulderZombieHandler : Component
{
    /// <summary>Each zombie shakes the camera at most once in this many seconds.</summary>
    public const float HIT_ZOMBIE_CLEAR_DURATION = 0.5f;

    const float HIT_TRAUMA = 0.125f;
    const float FROZEN_HIT_TRAUMA = 0.1f;

    public required FloatVariable angularDragPerConnectedZombie;
    public required FloatVariable linearDragPerConnectedZombie;

    /// <summary>At this speed a frozen zombie shatters outright.</summary>
    public required FloatVariable breakFrozenZombiesVelocityMagnitude;

    public float zombieDragMultiplier = 1;

    /// <summary>Damage per second to each clinging zombie.</summary>
    public float zombieConnectedDamage;

    readonly List<Zombie> _hitZombies = [];
    readonly List<Zombie> _connectedZombies = [];
    readonly List<Zombie> _snapshot = [];
    float _hitZombiesClearTime;

    public IReadOnlyList<Zombie> connectedZombies => _connectedZombies;

    Boulder boulder => field ??= RequireComponent<Boulder>();

    public void InitializeBoulderStats()
    {
        zombieConnectedDamage = Boulder.Stat(MachineStatVariable.StatType.PassiveDamage).secondaryValue;
        zombieDragMultiplier = Boulder.machineUpgrade.zombieDragMultiplier;
    }

    public void AddZombie(Zombie zombie)
    {
        if (!_connectedZombies.Contains(zombie))
            _connectedZombies.Add(zombie);
    }

    public void RemoveZombie(Zombie zombie) => _connectedZombies.Remove(zombie);

    public float ComputeAngularDragModifier() =>
        angularDragPerConnectedZombie.Value
        * _connectedZombies.Count
        * LevelController.instance.zombieDragMultiplier
        * zombieDragMultiplier;

    public float ComputeDragModifier() =>
        linearDragPerConnectedZombie.Value * _connectedZombies.Count * zombieDragMultiplier;

    public float ComputeZombieDamage() => boulder.isPowerBallActive ? Boulder.CRUSHING_DAMAGE : zombieConnectedDamage;

    /// <summary>Shakes each clinging zombie off with that chance.</summary>
    public void DisconnectZombies(float chance)
    {
        List<Zombie> zombies = Snapshot();
        for (int i = zombies.Count - 1; i >= 0; i--)
        {
            if (chance > Rng.value)
                zombies[i].SetConnected(false);
        }
    }

    /// <summary>Handles one step of contact with any part of a zombie.</summary>
    public void HitZombie(in Collision collision)
    {
        if (Zombie.FindParentZombie(collision.sceneObject) is not { } zombie || zombie.IsDead())
            return;
        if (zombie.wasVentilatorDamage)
            Shatter(zombie);
        if (zombie.connected)
            return;

        if (!_hitZombies.Contains(zombie))
        {
            boulder.animator.Shake(HIT_TRAUMA);
            _hitZombies.Add(zombie);
        }
        if (!zombie.IsDead() && zombie.SetConnected(true))
            Pin(collision.sceneObject, boulder.rigid2d, collision.point);
    }

    /// <summary>Pins a part of a zombie to a body at a point of the world. The zombie removes the pin when it lets go.</summary>
    public static void Pin(SceneObject part, Body holder, Vector2 point) =>
        part.Add(
            new DistanceJoint
            {
                connectedBody = holder,
                anchor = part.InverseTransformPoint(point),
                connectedAnchor = holder.sceneObject.InverseTransformPoint(point),
                distance = 0.0005f,
            }
        );

    protected override void Start() => InitializeBoulderStats();

    protected override void Update()
    {
        if (!StateController.isGameRunning)
            return;
        if (Time.time > _hitZombiesClearTime)
        {
            _hitZombies.Clear();
            _hitZombiesClearTime = Time.time + HIT_ZOMBIE_CLEAR_DURATION;
        }

        _connectedZombies.RemoveAll(static zombie => !zombie.sceneObject.activeInHierarchy || zombie.IsDead());
        float damage = ComputeZombieDamage() * Time.deltaTime;
        foreach (Zombie zombie in Snapshot())
        {
            if (!zombie.IsDead())
                zombie.TakeDamage(damage, playHitFlash: false);
        }
    }

    /// <summary>A zombie that dies or lets go takes itself off the list, so the list itself cannot be walked.</summary>
    List<Zombie> Snapshot()
    {
        _snapshot.Clear();
        _snapshot.AddRange(_connectedZombies);
        return _snapshot;
    }

    void Shatter(Zombie zombie)
    {
        if (!zombie.connected)
            boulder.animator.Shake(FROZEN_HIT_TRAUMA);
        float share = Maths.Clamp01(boulder.rigid2d.speed / breakFrozenZombiesVelocityMagnitude.Value);
        float damage = zombie.GetInitialHP() * share;
        Log.Info($"Dealing Damage: {zombie.hp} > {damage} > {share}");
        zombie.TakeDamage(damage, playHitFlash: true);
        zombie.wasVentilatorDamage = false;
    }
}
