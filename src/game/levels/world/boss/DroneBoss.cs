namespace Tumbrook.Game;

/// <summary>
/// The flying boss at the end of a boss level. Its clips order the fight: they name each phase with
/// <see cref="SetState"/>, drop buildings and zombies, and end in a death clip that wins the level. It can be hurt
/// only while it hangs low over the boulder, and each hit knocks the boulder away and down.
/// </summary>
/// <remarks>The component lives on the moving body itself, so its colliders and contacts go where the body goes.</remarks>
public sealed class DroneBoss : Component, IUpdatable
{
    public enum DroneState
    {
        DroppingBuildings,
        DroppingZombies,
        HorizontalBeam,
        IdleOverPlayer,
        Initial,
        IdleRightSide,
        Dying,
        Fleeing,
    }

    /// <param name="position">Local to the body's parent.</param>
    public sealed record DronePosition(DroneState state, Vector2 position);

    /// <summary>Seconds after a hit during which it cannot be hit again.</summary>
    const float HitCooldown = 3;

    /// <summary>Applied to the boulder for one physics step, to the right and downward.</summary>
    const float KnockForce = 90_000;

    public DroneState droneState = DroneState.Initial;
    public required Animator anim;
    public Animator? animOverlay;
    public int hp = 3;
    public bool dead;
    public float dmgCooldown;
    public ParticleSystem? damageFX;

    /// <summary>Blocks the way to the finish while the drone lives.</summary>
    public SceneObject? deathWall;
    public List<ParticleSystem> deathParticles = [];

    /// <summary>The moving body: the drone's own object.</summary>
    public SceneObject droneChild => sceneObject;
    public Vector2 moveTarget;
    public float lerpSpeed = 2;
    public bool atTarget;
    public List<DronePosition> positions = [];
    public List<Template> buildings = [];

    /// <summary>The acceleration downward that a drop starts with, for one physics step.</summary>
    public float downwardForce;
    public List<Template> zombies = [];

    /// <summary>Where drops appear.</summary>
    public required SceneObject spawnPoint;

    public void SetState(DroneState state)
    {
        if (dead)
            return;
        droneState = state;
        switch (state)
        {
            case DroneState.DroppingBuildings:
                anim.SetTrigger("spawnBuildings");
                break;
            case DroneState.DroppingZombies:
                anim.SetTrigger("spawnZombies");
                break;
            case DroneState.IdleOverPlayer or DroneState.IdleRightSide or DroneState.Fleeing:
                anim.SetTrigger("idleOverPlayer");
                break;
            case DroneState.Initial:
                animOverlay?.SetTrigger("warning");
                break;
        }
    }

    public void DropBuilding()
    {
        Log.Info("Dropping building");
        if (Drop(buildings) is not { } building)
            return;
        foreach (var guard in building.GetComponentsInChildren<DamageOnVelocity>())
            guard.enabled = false;
        Collect(building);
    }

    public void DropZombies()
    {
        if (Drop(zombies) is not { } zombie)
            return;
        var pieces = Collect(zombie);
        if (pieces.Count > 0)
            Log.Info("Adding Destructible to list: " + pieces[0].sceneObject.name);
    }

    /// <summary>The death clip's last call.</summary>
    public void Destroyed() => LevelController.instance.WinGame();

    public void SpawnDeathParticles() => deathParticles.ForEach(static system => system.Play());

    public void OnUpdate()
    {
        var target = positions.Find(entry => entry.state == droneState)?.position ?? Vector2.Zero;
        sceneObject.localPosition = Vector2.Lerp(
            sceneObject.localPosition,
            target,
            Maths.Clamp01(Time.deltaTime * lerpSpeed)
        );

        dmgCooldown -= Time.deltaTime;
        SetCollidersOn(dmgCooldown < 0);

        if (StateController.instance.gameState is StateController.State.GameOver or StateController.State.GameCompleted)
            sceneObject.SetActive(false);
    }

    protected override void OnEnable() => this.AddToUpdater();

    protected override void OnDisable() => this.RemoveUpdater();

    protected override void OnCollisionEnter(Collision collision)
    {
        if (droneState != DroneState.IdleOverPlayer || collision.sceneObject.GetComponent<IRoller>() is not { } boulder)
            return;

        hp--;
        anim.SetTrigger("damaged");
        SetCollidersOn(false);
        dmgCooldown = HitCooldown;
        damageFX?.Play();

        if (hp <= 0)
        {
            anim.SetTrigger("destroyed");
            dead = true;
            deathWall?.SetActive(false);
            droneState = DroneState.Dying;
            lerpSpeed /= 2;
        }

        boulder.rigid2d.AddForce(new Vector2(KnockForce, 0));
        boulder.rigid2d.AddForce(new Vector2(0, -KnockForce));
    }

    SceneObject? Drop(List<Template> library)
    {
        if (library.Count == 0)
            return null;
        var drop = library[Rng.Range(0, library.Count)].Spawn(spawnPoint.position, spawnPoint.rotation);
        var lead = LevelController.boulder.rigid2d.velocity;
        foreach (var body in drop.GetComponentsInChildren<Body>())
        {
            body.velocity = lead;
            body.AddForce(new Vector2(0, -downwardForce * body.mass));
        }
        return drop;
    }

    static List<Destructible> Collect(SceneObject drop)
    {
        var pieces = drop.GetComponentsInChildren<Destructible>();
        LevelController.instance.currentLevelManager?.globalDestructibles.AddRange(pieces);
        return pieces;
    }

    void SetCollidersOn(bool on)
    {
        foreach (var box in sceneObject.GetComponents<BoxCollider>())
            box.enabled = on;
    }
}
