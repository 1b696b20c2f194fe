namespace Tumbrook.Game;

/// <summary>A wall of ice that the boulder digs through by pressing against it, or the lance by stabbing at it.</summary>
public sealed class IceWall : Component
{
    /// <summary>No hit sound from any ice wall before this game time, so that digging ticks and does not hiss.</summary>
    static readonly PerGame<float> _lastSoundTime = new();

    public bool broke;

    /// <summary>Seconds of digging that it withstands.</summary>
    public required float hp;

    /// <summary>What plays as it shatters.</summary>
    public List<ParticleSystem> particleSystems = [];
    public ParticleSystem? diggingParticles;
    public Vector2 digPoint;

    /// <summary>Its look, hidden when it breaks.</summary>
    public SceneObject? sprites;
    public List<string> shatterSounds = [],
        hitSounds = [];
    public Animator? anim;

    public static ref float lastSoundTime => ref _lastSoundTime.Value;

    /// <summary>Tells the boulder's motor whether its tread is on ice, where it finds no grip.</summary>
    public void ZeroFriction(bool state) => LevelController.boulder.isBreakingIce = state;

    protected override void Start() => anim ??= GetComponent<Animator>();

    protected override void OnCollisionEnter(Collision collision)
    {
        if (broke || !IsDigger(collision.sceneObject))
            return;
        anim?.SetBool("beingDug", true);
        Dig(collision.point);
        PlayHitSound();
    }

    protected override void OnCollisionStay(Collision collision)
    {
        if (!broke && IsDigger(collision.sceneObject))
            Dig(collision.point);
    }

    protected override void OnCollisionExit(Collision collision)
    {
        if (!IsDigger(collision.sceneObject))
            return;
        anim?.SetBool("beingDug", false);
        ZeroFriction(false);
    }

    static bool IsDigger(SceneObject other) => other.tag is Tags.Player or Tags.Lance;

    void Dig(Vector2 point)
    {
        digPoint = point;
        if (diggingParticles is not null)
        {
            diggingParticles.sceneObject.position = digPoint;
            diggingParticles.Play();
        }
        ZeroFriction(true);
        Damage();
    }

    void Damage()
    {
        hp -= Time.physicsStep;
        if (hp < 0)
            Break();
    }

    void PlayHitSound()
    {
        if (Time.time <= lastSoundTime)
            return;
        lastSoundTime = Time.time + Rng.Range(0.1f, 0.2f);
        SoundManager.PlayRandomSound(hitSounds, randomPitch: true);
    }

    void Break()
    {
        broke = true;
        ZeroFriction(false);
        sprites?.SetActive(false);
        GetComponent<BoxCollider>()?.enabled = false;
        anim?.SetBool("beingDug", false);
        foreach (var system in particleSystems)
            system.Play();
        SoundManager.PlayRandomSound(shatterSounds, randomPitch: true);
        diggingParticles?.Stop();
    }
}
