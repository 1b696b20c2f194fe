namespace Tumbrook.Game;

/// <summary>A thrown black hole that opens where it lands and draws zombies and blocks toward its eye.</summary>
public sealed class PortableBlackHoleController : SubWeapon
{
    /// <summary>Of the open hole, before its scale.</summary>
    public const float OPEN_RADIUS = 2;

    /// <summary>The most that chance adds to each axis of the throw, in units per second.</summary>
    const float THROW_SCATTER = 5;

    static readonly Vector2 _throw = new(5, 2);

    /// <summary>Seconds in which only the hill can open it.</summary>
    public required float primeTime;

    /// <summary>Seconds from its closing to its removal.</summary>
    public required float killTime;

    /// <summary>The pull for each unit of distance from the eye and each second of a step, whatever the thing weighs.</summary>
    public required float suckPower;

    /// <summary>The open hole's scale for each unit of the upgrade's range.</summary>
    public required float rangeScaleMultiplier;

    /// <summary>The closed look, and the open one, which holds the eye and has an animator with the trigger "shrink".</summary>
    public required SceneObject inactiveFX,
        activeFX;

    public required Template fizzleFX;

    float _duration;

    public enum State
    {
        Priming,
        Primed,
        Active,
        Dead,
        Finished,
    }

    public State state { get; private set; }

    /// <summary>Whether it pulls.</summary>
    public bool activated => state == State.Active;

    Body rb => field ??= RequireComponent<Body>();
    AudioSource hum => field ??= RequireComponent<AudioSource>();

    public void Launch()
    {
        var scatter = new Vector2(Rng.Range(0, THROW_SCATTER), Rng.Range(0, THROW_SCATTER));
        rb.velocity = Boulder.Instance.rigid2d.velocity + _throw + scatter;
        SoundManager.PlaySound("bh_launch", randomPitch: true);
    }

    protected override void OnEnable()
    {
        (state, hum.enabled) = (State.Priming, false);
        Launch();
    }

    protected override void Update()
    {
        if (state == State.Priming)
            UpdateInit();
        else if (state == State.Active)
            UpdateActive();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        bool opens = other.sceneObject.tag switch
        {
            Tags.Hill => state != State.Finished,
            Tags.Zombie or Tags.Destructible => state == State.Primed,
            _ => false,
        };
        if (!opens)
            return;
        if (state != State.Active)
            Open();
        _duration = weaponUpgrade.duration;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!activated || other.GetComponent<BoulderDestroyable>() is not { } victim || other.body is not { } body)
            return;
        (victim as Zombie)?.SetConnected(false);
        body.AddForce(suckPower * Time.deltaTime * (rb.position - body.position));
    }

    void UpdateInit()
    {
        primeTime -= Time.deltaTime;
        if (primeTime < 0)
            state = State.Primed;
    }

    void Open()
    {
        (state, rb.gravityScale, rb.velocity) = (State.Active, 0, Vector2.Zero);
        sceneObject.localScale = new Vector2(weaponUpgrade.range * rangeScaleMultiplier);
        RequireComponent<CircleCollider>().radius = OPEN_RADIUS;
        inactiveFX.SetActive(false);
        activeFX.SetActive(true);
        hum.enabled = SoundManager.isEnabled;
        SoundManager.PlaySound("bh_start", randomPitch: true);
    }

    void UpdateActive()
    {
        _duration -= Time.deltaTime;
        if (_duration >= 0)
            return;
        (state, hum.enabled) = (State.Finished, false);
        activeFX.RequireComponent<Animator>().SetTrigger("shrink");
        fizzleFX.Spawn(sceneObject.position, sceneObject.rotation).localScale = sceneObject.localScale;
        SoundManager.PlaySound("bh_finish", randomPitch: true);
        sceneObject.DestroyAfter(killTime);
    }
}
