namespace Tumbrook.Game;

/// <summary>A ball of plasma that burns through a few targets and bursts on the next, or on the hill.</summary>
public sealed class PlasmaGunController(BeamRenderer arc) : SubWeapon
{
    /// <summary>Seconds left for the burst to play.</summary>
    const float AFTERGLOW_SECONDS = 2;

    public required List<ParticleSystem> particles;

    /// <summary>A child that is off until the burst.</summary>
    public required SceneObject plasmaExplosion;

    /// <summary>Added to the boulder's velocity at the launch.</summary>
    public required Vector2 velocity;

    /// <summary>How many targets the ball passes through.</summary>
    public required int hitsUntilDetonation;

    /// <summary>Seconds.</summary>
    public float timeTillDetonation = 7;

    SlowMoController? _clock;

    public bool detonated { get; private set; }

    Body body => field ??= RequireComponent<Body>();

    public void Detonate()
    {
        detonated = true;
        RequireComponent<CircleCollider>().enabled = false;
        body.bodyType = BodyType.Static;
        foreach (ParticleSystem system in particles)
        {
            system.emissionEnabled = false;
            system.sceneObject.SetActive(false);
        }
        arc.sceneObject.SetActive(false);
        plasmaExplosion.SetActive(true);
        sceneObject.DestroyAfter(AFTERGLOW_SECONDS);
        SoundManager.PlaySound("plasma_hit", randomPitch: true);
    }

    public void OnTimeStop() => arc.isOn = false;

    public void OnTimeResume() => arc.isOn = true;

    protected override void OnEnable()
    {
        _clock = SlowMoController.instance;
        _clock.EventTimeStopped += OnTimeStop;
        _clock.EventTimeResumed += OnTimeResume;
    }

    protected override void OnDisable()
    {
        _clock?.EventTimeStopped -= OnTimeStop;
        _clock?.EventTimeResumed -= OnTimeResume;
    }

    protected override void Start() => body.velocity = Boulder.Instance.rigid2d.velocity + velocity;

    protected override void Update()
    {
        timeTillDetonation -= Time.deltaTime;
        if (timeTillDetonation < 0 && !detonated)
            Detonate();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        bool isSpent = false;
        if (other.GetComponent<BoulderDestroyable>() is { } target)
        {
            source.Hit(target);
            isSpent = hitsUntilDetonation-- <= 0;
        }
        if (isSpent || other.sceneObject.tag == Tags.Hill)
            Detonate();
    }
}
