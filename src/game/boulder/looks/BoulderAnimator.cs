namespace Tumbrook.Game;

/// <summary>Plays the boulder's dust, sparks and exhaust, and turns hard landings into a thud and a shake.</summary>
public sealed class BoulderAnimator(
    ParticleSystem groundDebris,
    ParticleSystem[] destructionSparks,
    ParticleSystem[] woodSparks,
    ParticleSystem groundSparks,
    Animator cargoPickupAnimation,
    Animator boosterPickupAnimation,
    SceneObject fuelTrace,
    SceneObject trailFX
) : Component
{
    /// <summary>Extra debris flies from this speed on, in units per second.</summary>
    const float DEBRIS_START_SPEED = 15;

    /// <summary>At this speed it reaches <see cref="MOST_DEBRIS_PER_FRAME"/>.</summary>
    const float DEBRIS_FULL_SPEED = 50;

    const int MOST_DEBRIS_PER_FRAME = 5;

    public required List<ParticleSystem> exhaustParticles;
    public required ParticleSystem jumpJet;

    /// <summary>The least time between two landing shakes, in seconds.</summary>
    public required FloatReference shakeCooldown;

    public required FloatReference shakeMaxTrauma;

    /// <summary>A slower fall, in units per second, lands in silence.</summary>
    public required FloatReference shakeMinYVelocity;

    /// <summary>The impact speed of the hardest landing.</summary>
    public required FloatReference shakeMaxYVelocity;

    float _shakeCooldownTime;
    ParticleSystem? _hillParticles;

    Boulder boulder => field ??= RequireComponent<Boulder>();

    public void Shake(float trauma) => CameraFollow.Instance.AddScreenShake(trauma);

    /// <summary>Thuds and shakes if this contact ends a fall.</summary>
    public void TryScreenShake(Vector2 previousVelocity, Vector2 normal, bool wasGrounded)
    {
        if (wasGrounded || previousVelocity.Y >= 0 || -previousVelocity.Y <= shakeMinYVelocity.Value)
            return;

        float strength = Maths.Clamp01(MathF.Abs(Vector2.Dot(previousVelocity, normal)) / shakeMaxYVelocity.Value);
        boulder.soundController.PlayLandSFX(strength);
        if (_shakeCooldownTime <= shakeCooldown.Value)
            return;
        Shake(strength * shakeMaxTrauma.Value);
        _shakeCooldownTime = 0;
    }

    /// <summary>Raises the dust of the level's theme.</summary>
    public void SpawnHillParticles(Vector2 position)
    {
        if (_hillParticles.IsAlive())
        {
            _hillParticles.sceneObject.position = position;
            _hillParticles.sceneObject.SetActive(true);
            _hillParticles.Play();
            return;
        }
        string path = "FX/" + LevelController.instance.selectedGameLevel.firstSpawn.particleFXName;
        _hillParticles = ParticlePool.InstantiateObject(path, position).GetComponentInChildren<ParticleSystem>();
    }

    public void SpawnDestructibleSparks(Vector2 position) => Strike(destructionSparks, position);

    public void SpawnWoodSparks(Vector2 position) => Strike(woodSparks, position);

    public void MakeGroundSparks(Vector2 position) => Strike([groundSparks], position);

    public void SpawnSlamParticles(Vector2 position, float rotation) =>
        ParticlePool.InstantiateObject("FX/ParticlesSlam", position, rotation);

    public void EnableExhaust(bool isOn)
    {
        foreach (ParticleSystem exhaust in exhaustParticles)
            exhaust.emissionEnabled = isOn;
    }

    public void ShowFuelTrace(bool isShown) => fuelTrace.SetActive(isShown);

    /// <summary>Colours the debris for a theme number, which counts from 1.</summary>
    public void DebrisColour(int theme) =>
        groundDebris.startColor = ThemeController.instance.themeColours[Math.Max(theme - 1, 0)];

    public void PlayCargoCollect() => cargoPickupAnimation.SetTrigger("collect");

    public void PlayBoosterCollect() => boosterPickupAnimation.SetTrigger("collect");

    public void SetTrail(bool isShown) => trailFX.SetActive(isShown);

    protected override void Start() => _shakeCooldownTime = shakeCooldown.Value;

    protected override void PhysicsStep() => _shakeCooldownTime += Time.deltaTime;

    protected override void Update()
    {
        groundDebris.emissionEnabled = boulder.grounded;
        // Frames go on while the game is paused, and the debris would pile up unseen.
        if (!boulder.grounded || Time.deltaTime == 0)
            return;
        float share = Maths.InverseLerp(DEBRIS_START_SPEED, DEBRIS_FULL_SPEED, boulder.rigid2d.speed);
        groundDebris.Emit((int)(share * MOST_DEBRIS_PER_FRAME));
    }

    static void Strike(ReadOnlySpan<ParticleSystem> sparks, Vector2 position)
    {
        foreach (ParticleSystem system in sparks)
        {
            system.sceneObject.position = position;
            system.Emit(Rng.Range(10, 20));
        }
    }
}
