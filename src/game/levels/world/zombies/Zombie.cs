/*
 * Runs a zombie's life from setup to its per-frame and per-step work, and leaves clinging, damage
 * and ragdoll handling to the other parts of the class. OnCreate gathers sprites and legs, then
 * Start scales mass and hit points by difficulty and applies the tint. OnUpdate counts down the
 * timers, while OnPhysicsUpdate tears off, rights and wiggles a living zombie. The flags connected
 * and _isDead decide which of these steps apply.
 */
namespace Tumbrook.Game;

/// <summary>A jointed ragdoll that clings to the boulder, drags its neighbours along and comes apart when it is killed.</summary>
public sealed partial class Zombie : BoulderDestroyable, IExplosionAffected, IUpdatable, IPhysicsUpdatable
{
    public enum ZombieType
    {
        Simple,
        Strong,
        Jumping,
    }

    /// <summary>The names by which a template marks the head, the tinted clothes and the legs.</summary>
    public const string HeadName = "z_head",
        BodyName = "z_body",
        LegsName = "z_leg_parent";

    /// <summary>Radians a second for the first wiggling part; each further one is faster by as much again.</summary>
    const float WiggleRate = 15 * 1.04f;

    static readonly IReadOnlyList<Color> _themeTints =
    [
        Color.White,
        new(0.5f, 0, 1),
        new(1, 0.3f, 0),
        new(0, 0.36f, 0),
        new(1, 0, 0.4f),
    ];

    public ZombieType zombieType;
    public required FloatReference healthPoints;

    /// <summary>Replaces the mass of every part, but only when it names a variable.</summary>
    public FloatReference? zombiePartMass;

    /// <summary>Degrees that the legs of a simple zombie may tilt before it rights itself.</summary>
    public FloatVariable? uprightAngle;
    public FloatVariable? uprightForce;
    public SceneObject[] wiggleparts = [];
    public float wiggleoffset;
    public BuildingManager? buildingManager;
    public Color baseColor = Color.White;
    public float maxHp;

    /// <summary>
    /// Stays 1 until Start asks the level for the real scale.
    /// </summary>
    float _currentDifficultyMultiplier = 1;
    List<Body>? _bodyparts;
    Body? _legs;
    bool _isDead;

    public Body rb => field ??= RequireComponent<Body>();
    /// <summary>
    /// Gathered at first use and then kept, so the list can hold parts destroyed since; ForEachPart
    /// tests each one for that.
    /// </summary>
    public List<Body> bodyparts => _bodyparts ??= GetComponentsInChildren<Body>();
    public bool IsActiveAndNotDestroy => isActiveAndEnabled && !isDestroyed;

    /// <summary>
    /// A live zombie named by the part's own reference wins; otherwise the search goes up through
    /// the ancestors, and null means that neither way found one.
    /// </summary>
    public static Zombie? FindParentZombie(SceneObject part) =>
        part.GetComponent<ParentReference>()?.parentZombie.OrNull()
        ?? part.GetComponentInParent<Zombie>(includeInactive: true);

    public override bool IsDead() => _isDead;

    public float GetInitialHP() => healthPoints.Value;

    public void ActivateBuildingGroup() => buildingManager?.ActivateChildren(true);

    public void OnUpdate()
    {
        float seconds = Time.deltaTime;
        if (invincibility > 0)
            invincibility -= seconds;
        FadeFlash(seconds);
        WaitToClingAgain(seconds);
    }

    public void OnPhysicsUpdate()
    {
        var state = StateController.instance.gameState;
        // Handled before the return below, so that the parts of dead zombies turn dynamic too once
        // the run has ended.
        if (state is StateController.State.GameCompleted or StateController.State.GameOver)
            SetAllBodiesToDynamic();
        if (state != StateController.State.GameRunning || _isDead)
            return;
        // Letting go starts the pause before the next grip, and the return leaves righting and
        // wiggling to a later step.
        if (connected && IsTornOff())
        {
            SetConnected(false);
            return;
        }
        if (!connected && zombieType == ZombieType.Simple)
            StayUpright();
        Wiggle();
    }

    protected override void OnCreate()
    {
        flashSprites = [.. GetComponentsInChildren<SpriteRenderer>()];
        _legs = bodyparts.Find(static part => part.sceneObject.name == LegsName);
        // Used as a phase inside the sine, so zombies that share a clock don't wiggle in unison.
        wiggleoffset = Rng.Range(0f, 360f);
    }

    protected override void OnEnable() => this.AddToUpdater();

    protected override void Start()
    {
        // A blast can reach a zombie in the very frame that it appears.
        if (_isDead)
            return;
        var run = LevelController.instance;
        _currentDifficultyMultiplier = run.CalculateCurrentDifficultyScale(sceneObject);
        // A constant or a value of zero or less leaves the template's masses alone.
        if (zombiePartMass is { UseConstant: false, Value: > 0 and var partMass })
            SetAllBodyMass(partMass * _currentDifficultyMultiplier);
        // Both start equal, and the health bar takes maxHp as its full length: a base of 20 at a
        // scale of 1.5 gives 30.
        maxHp = hp = healthPoints.Value * _currentDifficultyMultiplier;
        if (maxHp <= 0)
        {
            Log.Error("HP multiplier should be >= 1");
            maxHp = hp = 1;
        }
        // Reads the flag rather than assuming idle, because a zombie may already cling by now.
        SetEating(connected);
        baseColor = TintOf(run.selectedGameLevel.firstSpawn.themeNumber);
        ApplyBaseColours();
    }

    protected override void OnDisable() => this.RemoveUpdater();

    /// <summary>
    /// Themes count from 1 and wrap round: 1 gives the first tint, 5 the last and 6 the first
    /// again. Zero and negative numbers also give the first.
    /// </summary>
    static Color TintOf(int themeNumber) => _themeTints[Math.Max(themeNumber - 1, 0) % _themeTints.Count];

    void SetEating(bool isEating) =>
        sceneObject.Find(HeadName)?.GetComponent<Animator>()?.Play(isEating ? "Bite" : "Idle");

    void StayUpright()
    {
        if (_legs is null || uprightAngle is null || uprightForce is null)
            return;
        // The signed difference keeps the tilt within half a turn: a rotation of 350 reads as -10,
        // and the torque then turns the legs the positive way.
        float tilt = Maths.DeltaAngle(0, _legs.rotation);
        if (MathF.Abs(tilt) > uprightAngle.Value)
            _legs.AddTorque(-Maths.Sign(tilt) * uprightForce.Value * _currentDifficultyMultiplier, ForceMode.Impulse);
    }

    void Wiggle()
    {
        for (int i = 0; i < wiggleparts.Length; i++)
        {
            // Swings between -10 and 30 degrees, which the line for the position turns into a
            // sideways shift of -0.01 to 0.03.
            float degrees = 10 - 20 * MathF.Sin(wiggleoffset + Time.time * WiggleRate * (i + 1));
            wiggleparts[i].localRotation = degrees;
            wiggleparts[i].localPosition = new Vector2(degrees / 1000, 0);
        }
    }
}
