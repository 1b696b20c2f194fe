/*
 * Takes gravity off the zombie's bodies at the start and gives it back through Fall, which also
 * stops the animator and hides the rocket. Two events lead there: a trigger contact with an object
 * tagged as the player, or the zombie's death, which OnUpdate polls for.
 */
namespace Tumbrook.Game;

/// <summary>Keeps a zombie in the air on its rocket until the boulder touches it or it is killed.</summary>
public sealed class ZombieFlier : Component, IUpdatable
{
    public Zombie? zombie;
    public ParticleSystem? impactParticle;
    public SceneObject? rocketDisplay;
    public List<Body> rBodies = [];
    public bool hit;
    public bool died;

    public void OnUpdate()
    {
        // Either flag means that the fall has begun, so a zombie killed after the boulder touched
        // it doesn't fall twice.
        if (!zombie.IsAlive() || !zombie.IsDead() || died || hit)
            return;
        died = true;
        Fall();
    }

    protected override void OnCreate() => zombie ??= GetComponent<Zombie>();

    protected override void OnEnable() => this.AddToUpdater();

    protected override void Start()
    {
        rBodies = GetComponentsInChildren<Body>();
        SetGravity(0);
    }

    protected override void OnDisable() => this.RemoveUpdater();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.sceneObject.tag != Tags.Player)
            return;
        hit = true;
        Fall();
    }

    void Fall()
    {
        GetComponent<Animator>()?.enabled = false;
        SetGravity(1);
        rocketDisplay?.SetActive(false);
        impactParticle?.Play();
        GetComponent<BoxCollider>()?.enabled = false;
    }

    void SetGravity(float scale)
    {
        foreach (var body in rBodies)
            body.gravityScale = scale;
    }
}
