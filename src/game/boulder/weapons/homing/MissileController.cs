namespace Tumbrook.Game;

/// <summary>A rocket that homes in on a zombie which no other rocket has chosen, and on zombie walls once that one is gone.</summary>
public sealed class MissileController : HomingShot
{
    const float CLIMB_SECONDS = 0.2f;
    const float HUNT_SECONDS = 5;
    const float LEAST_SPEED = 3;

    /// <summary>The crosshair shows while the rocket is this near its target, in units.</summary>
    const float CROSSHAIR_RANGE = 5;

    /// <summary>Walls further away than about 3160 units are not worth a detour.</summary>
    const float WALL_REACH_SQUARED = 9_999_999;

    static readonly Vector2 _kick = new(40, 10);
    static readonly PerGame<List<MissileController>> _activeMissiles = new(() => []);

    /// <summary>Holds the picture, which points up.</summary>
    public required SceneObject spriteTransform;

    public required Template explosionTemplate;
    public required Template crosshairTemplate;
    public required ParticleSystem fireFx;
    public required ParticleSystem explosionFx;
    public List<UpgradeVisuals.UpgradeVisual> upgradeVisuals = [];

    SceneObject? _crosshairInstance;
    float _lifeTime;

    public enum State
    {
        Init,
        FlyUp,
        TargetEnemy,
        Dead,
        Finished,
    }

    public State state { get; private set; }
    public BoulderDestroyable? target { get; private set; }

    /// <summary>Forgets the rockets that went down with an earlier scene.</summary>
    public static void CleanActiveMissiles() => _activeMissiles.Value.RemoveAll(static rocket => !rocket.IsAlive());

    /// <summary>The nearest zombie ahead that no rocket is after, or else the nearest of all.</summary>
    public Zombie? FindClosestZombie()
    {
        LevelObjects<Zombie> zombies = LevelController.instance.zombies;
        return zombies.Nearest(rb.position, this, static (rocket, zombie) => rocket.IsAhead(zombie) && !IsTaken(zombie))
            ?? zombies.Nearest(rb.position, this, static (rocket, zombie) => rocket.IsAhead(zombie));
    }

    /// <summary>The nearest zombie wall ahead, within the rocket's reach.</summary>
    public ZombieWall? FindClosestZombieWall() =>
        LevelController.instance.zombieWalls.Nearest(
            rb.position,
            this,
            static (rocket, wall) =>
                rocket.IsAhead(wall) && wall.SquaredDistanceTo(rocket.rb.position) < WALL_REACH_SQUARED
        );

    public BoulderDestroyable? GetClosestTargettableEntity() =>
        Targeting.Nearer(rb.position, FindClosestZombieWall(), FindClosestZombie());

    protected override void OnCreate()
    {
        CleanActiveMissiles();
        _activeMissiles.Value.Add(this);
    }

    protected override void Update()
    {
        if (rb.velocity != Vector2.Zero)
            spriteTransform.rotation = rb.velocity.Angle() - 90;
        if (state != State.TargetEnemy)
            return;

        bool isClosingIn =
            target.CanBeTargeted() && target.SquaredDistanceTo(rb.position) < CROSSHAIR_RANGE * CROSSHAIR_RANGE;
        _crosshairInstance?.SetActive(isClosingIn);
        if (isClosingIn && target is not null)
            (_crosshairInstance ??= crosshairTemplate.Spawn()).position = target.sceneObject.position;
    }

    protected override void PhysicsStep()
    {
        switch (state)
        {
            case State.Init:
                upgradeVisuals
                    .ForLevel(weapon.level)
                    ?.Dress(spriteTransform.RequireComponent<SpriteRenderer>(), fireFx, explosionFx);
                Launch(_kick, LEAST_SPEED);
                state = State.FlyUp;
                break;
            case State.FlyUp when Climb(CLIMB_SECONDS):
                (target, state) = (FindClosestZombie(), State.TargetEnemy);
                break;
            case State.TargetEnemy:
                Hunt();
                break;
        }
    }

    // One that met something during its climb is still pressed against it when it is armed.
    protected override void OnCollisionStay(Collision collision) => OnCollisionEnter(collision);

    protected override void OnCollisionEnter(Collision collision)
    {
        if (state == State.TargetEnemy && Strike(collision.sceneObject))
            Explode();
    }

    static bool IsTaken(Zombie zombie)
    {
        foreach (MissileController rocket in _activeMissiles.Value)
        {
            if (rocket.target == zombie)
                return true;
        }
        return false;
    }

    void Hunt()
    {
        _lifeTime += Time.deltaTime;
        if (_lifeTime >= HUNT_SECONDS)
        {
            Explode();
            return;
        }

        if (!target.IsStanding())
            target = GetClosestTargettableEntity();
        if (target is null)
            rb.velocity = rb.velocity.Normalized() * rocketMovementSpeed;
        else
            SteerFor(target.sceneObject.position);
    }

    /// <summary>False for something that does not set a rocket off.</summary>
    bool Strike(SceneObject touched)
    {
        switch (touched.tag)
        {
            case Tags.Zombie when Zombie.FindParentZombie(touched) is { } zombie:
                source.Hit(zombie);
                return true;
            case Tags.Destructible:
                if (touched.GetComponent<Destructible>() is { } block)
                    block.ApplyDamage(source.GetDestructibleDamage(block));
                return true;
            default:
                return touched.tag == Tags.Hill;
        }
    }

    void Explode()
    {
        state = State.Dead;
        BlowUp(explosionTemplate);
        _crosshairInstance?.Destroy();
        _activeMissiles.Value.Remove(this);
        state = State.Finished;
    }
}
