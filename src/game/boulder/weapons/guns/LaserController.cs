/*
 * Keeps a beam on one target and scales its damage, sound and width by closeness. Switching the
 * turret on through SetActive picks a target and snaps the beam to it; after that, Update calls
 * CheckForTargets, switches the beam and lets Track turn it at a limited rate. Damage runs apart
 * from this, through the beam's hit event. The range comes from the source weapon, which must be
 * set before the first aim or running frame.
 */
namespace Tumbrook.Game;

/// <summary>A turret that burns the nearest zombie or block in a cone round its up axis: the closer, the hotter.</summary>
public sealed class LaserController : SubWeapon
{
    public required BeamRenderer laser;

    /// <summary>Gives the aim while there is no target.</summary>
    public required RotateToForward rotator;

    public required AudioSource audioSource;

    /// <summary>The width of the cone, in degrees.</summary>
    public required float angle;

    /// <summary>Degrees per second.</summary>
    public float rotationRate = 360;

    /// <summary>The closeness, from 0 at full range to 1, above which the damage grows.</summary>
    public float damageRampStartDistanceThreshold = 0.5f;

    public float damageMaxMultiplier = 1.5f;

    /// <summary>At full range, and at none.</summary>
    public FloatRange laserWidth = (0.5f, 2),
        rangeBasedAudioPitch = (0, 2),
        rangeBasedVolume = (0.7f, 0.4f);

    /// <summary>
    /// Kept from Start so that OnDestroy unsubscribes from the same clock. It is null if Start
    /// never ran.
    /// </summary>
    SlowMoController? _clock;
    float _targetRotation;
    bool _hasStarted;

    public BoulderDestroyable? target { get; private set; }

    /// <summary>Whether the turret may aim and deal damage.</summary>
    public bool isActive { get; private set; }

    public void SetActive(bool active)
    {
        isActive = active;
        if (!active)
            return;
        Aim();
        // Snaps at once, where Track would sweep the beam over from its old rotation.
        laser.sceneObject.rotation = _targetRotation;
    }

    /// <summary>
    /// SetActive leaves the beam's own switch alone, so the beam is cut here without waiting for
    /// the next Update.
    /// </summary>
    public void OnTimeStop()
    {
        SetActive(false);
        SwitchBeam(false);
    }

    public void OnTimeResume() => SetActive(true);

    public void OnLaserHit(RayHit hit)
    {
        // The beam may strike something other than the target, so closeness is measured to what
        // was struck. A damage of 1 goes in, so the bare factor comes out.
        if (isActive && hit.collider.GetComponentInParent<BoulderDestroyable>() is { } struck)
            source.Hit(hit.collider, ApplyDistanceDamageBonus(struck.sceneObject.position, 1));
    }

    /// <summary>
    /// A target is held until it falls or leaves the cone, even if a nearer one turns up. After one
    /// is dropped for leaving the cone, the null target makes the next call aim again.
    /// </summary>
    public void CheckForTargets()
    {
        if (!target.IsStanding())
            Aim();
        if (target is not null && sceneObject.up.AngleTo(OffsetOf(target)) > angle / 2)
            target = null;
    }

    public void Aim()
    {
        (Vector2 origin, Vector2 forward, float range) = (sceneObject.position, sceneObject.up, weaponUpgrade.range);
        target = null;
        // Zombies go first, and Nearer only gives way to a strictly smaller distance, so a zombie
        // beats a block that is equally far off.
        foreach (Zombie zombie in LevelController.instance.GetZombiesInAngle(origin, forward, angle, range))
            target = Targeting.Nearer(origin, target, zombie);
        foreach (Destructible block in LevelController.instance.GetDestructiblesInAngle(origin, forward, angle, range))
            target = Targeting.Nearer(origin, target, block);
        ComputeTargetRotation();
    }

    public void ComputeTargetRotation() =>
        _targetRotation = target is null ? rotator.GetForwardAngle() + 90 : OffsetOf(target).Angle();

    /// <summary>0 at the turret, 1 at full range and beyond.</summary>
    public float NormalizedLaserRangeDistanceToTarget(Vector2 position) =>
        laser.maxDistance > 0 ? Maths.Clamp01(Vector2.Distance(sceneObject.position, position) / laser.maxDistance) : 0;

    /// <summary>
    /// The threshold only decides whether there is a bonus; the factor itself runs over the whole
    /// of closeness. With the defaults, a closeness of 0.5 leaves the damage as it is, 0.6 gives
    /// 1.3 times and 1 gives 1.5 times.
    /// </summary>
    public float ApplyDistanceDamageBonus(Vector2 position, float damage)
    {
        float closeness = ClosenessOf(position);
        return closeness > damageRampStartDistanceThreshold
            ? damage * Maths.Lerp(1, damageMaxMultiplier, closeness)
            : damage;
    }

    protected override void Start()
    {
        _clock = SlowMoController.instance;
        _clock.EventTimeStopped += OnTimeStop;
        _clock.EventTimeResumed += OnTimeResume;
    }

    protected override void OnDestroy()
    {
        _clock?.EventTimeStopped -= OnTimeStop;
        _clock?.EventTimeResumed -= OnTimeResume;
    }

    protected override void OnEnable()
    {
        SwitchBeam(false);
        laser.EventHit += OnLaserHit;
    }

    protected override void OnDisable() => laser.EventHit -= OnLaserHit;

    protected override void Update()
    {
        if (!StateController.isGameRunning || SlowMoController.instance.isTimeStopped)
        {
            SwitchBeam(false);
            return;
        }
        if (!_hasStarted)
            SetUpBeam();
        if (isActive)
            CheckForTargets();

        SwitchBeam(isActive && target is not null);
        if (laser.isOn && target is not null)
            Track(target);
    }

    Vector2 OffsetOf(BoulderDestroyable other) => other.sceneObject.position - sceneObject.position;

    float ClosenessOf(Vector2 position) => 1 - NormalizedLaserRangeDistanceToTarget(position);

    /// <summary>
    /// Runs once, in the first running frame, so the beam keeps the range that the upgrade had
    /// then.
    /// </summary>
    void SetUpBeam()
    {
        laser.sceneObject.SetActive(true);
        (laser.maxDistance, laser.arcSegments) = (weaponUpgrade.range, Maths.FloorToInt(weaponUpgrade.range));
        _hasStarted = true;
    }

    void SwitchBeam(bool isOn) => (laser.isOn, audioSource.mute) = (isOn, !isOn || !SoundManager.isEnabled);

    void Track(BoulderDestroyable held)
    {
        // The target and the turret can both move, so the angle is worked out afresh in each
        // tracked frame.
        ComputeTargetRotation();
        SceneObject beam = laser.sceneObject;
        // At the default rate, a frame of 1/60 second turns the beam by 6 degrees at most.
        beam.rotation = Maths.MoveTowardsAngle(beam.rotation, _targetRotation, rotationRate * Time.deltaTime);

        float closeness = ClosenessOf(held.sceneObject.position);
        (audioSource.pitch, audioSource.volume) = (rangeBasedAudioPitch.At(closeness), rangeBasedVolume.At(closeness));
        laser.startWidth = laser.endWidth = laserWidth.At(closeness);
    }
}
