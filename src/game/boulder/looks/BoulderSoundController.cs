namespace Tumbrook.Game;

/// <summary>The engine's voice: three loops whose volume and pitch follow the throttle and the boulder's spin.</summary>
public sealed class BoulderSoundController : Component
{
    /// <summary>The spin, in degrees per second, at the top of <see cref="velocityPitch"/>.</summary>
    const float TOP_SPIN = 3000;

    /// <summary>
    /// The engine shifts up once for each second of throttle, and its note drops by this much at the shift and climbs
    /// back over the gear, so that a long push is heard shifting without its note sinking.
    /// </summary>
    const float PITCH_PER_GEAR = 0.015f;

    /// <summary>The most that the overdrive lifts the note.</summary>
    const float MOST_GEAR_EXTRA = 0.1f;

    /// <summary>How fast the idle comes in once the throttle is let go, in volume per second.</summary>
    const float IDLE_RISE = 2;

    /// <summary>From this gear on, the note slowly climbs again.</summary>
    const float OVERDRIVE_GEAR = 12;

    /// <summary>The winding-down loop is heard only below this engine level.</summary>
    const float WIND_DOWN_LEVEL = 0.4f;

    const float MAX_IDLE_VOLUME = 0.4f;

    public required AudioSource accelSound;
    public required AudioSource decelSound;
    public required AudioSource idleSound;
    public required AudioClip[] decelClips;
    public required AudioClip[] landSounds;

    /// <summary>The accelerating loop's volume by engine level.</summary>
    public required Curve throttleVolume;

    /// <summary>The accelerating loop's pitch by spin, from 0 to 1.</summary>
    public required Curve velocityPitch;

    /// <summary>Below this spin, from 0 to 1, the engine revs on the spot: it repeats the start of its loop.</summary>
    public float lowVelocityThreshold = 0.1f;

    /// <summary>The repeated part ends here, in seconds.</summary>
    public float revLimitTime = 1;

    /// <summary>The repeated part begins here, in seconds.</summary>
    public float revResetTime = 0.2f;

    public float maxVolume = 0.65f;

    float _lastThrottle;
    float _engineVolume;
    float _lastTime;
    float _gear;
    float _gearExtra = 0.1f;

    Boulder boulder => field ??= RequireComponent<Boulder>();

    public static void MuteEngine(bool isMuted) => Boulder.Instance?.soundController.SetMuted(isMuted);

    public void PlayLandSFX(float volume) =>
        SoundManager.Instance?.PlaySound(landSounds.RandomElement(), Rng.Range(0.8f, 1.2f), volume);

    protected override void OnCreate()
    {
        (accelSound.volume, decelSound.volume, idleSound.volume) = (0, 0, 1);
        decelSound.clip = decelClips.RandomElement();
    }

    protected override void Update()
    {
        if (Time.timeScale == 0)
            SetMuted(true);
    }

    protected override void PhysicsStep()
    {
        SetMuted(boulder.isHeldByCannon || boulder.dead || !SoundManager.isEnabled);
        if (StateController.isGameRunning)
            FollowThrottle(MathF.Abs(boulder.motor.throttle));
        else
            FadeOut();

        accelSound.volume = Maths.Clamp(accelSound.volume, 0, maxVolume);
        decelSound.volume = Maths.Clamp(decelSound.volume, 0, maxVolume);
        idleSound.volume = Maths.Clamp(idleSound.volume, 0, MAX_IDLE_VOLUME);
    }

    void SetMuted(bool isMuted) => accelSound.mute = decelSound.mute = idleSound.mute = isMuted;

    void FadeOut()
    {
        accelSound.volume -= Time.deltaTime;
        decelSound.volume -= Time.deltaTime;
        idleSound.volume -= Time.deltaTime;
    }

    void FollowThrottle(float throttle)
    {
        if (accelSound.time > _lastTime)
            _gear = MathF.Floor(throttle);
        _lastTime = accelSound.time;

        bool isRevving = throttle > 0 && throttle >= _lastThrottle;
        SetEngineLevel(throttle, isRevving);
        if (throttle > 0 && _lastThrottle <= 0)
            Ignite();
        else
            _gearExtra = _gear >= OVERDRIVE_GEAR ? MathF.Min(_gearExtra + 0.01f * Time.deltaTime, MOST_GEAR_EXTRA) : 0;
        _lastThrottle = throttle;

        SetPitches(throttle);
        SetVolumes(throttle, isRevving);
    }

    void SetEngineLevel(float throttle, bool isRevving)
    {
        _engineVolume = Maths.Clamp01(_engineVolume + (isRevving ? 10 : -2) * Time.deltaTime);
        if (isRevving || throttle == 0 || decelSound.isPlaying)
            return;
        decelSound.Play();
        decelSound.time = Rng.value;
    }

    void Ignite()
    {
        accelSound.Stop();
        accelSound.Play();
        (_gear, _gearExtra, _engineVolume) = (0, 0, 1);
    }

    void SetPitches(float throttle)
    {
        float spin = MathF.Min(MathF.Abs(boulder.rigid2d.angularVelocity) / TOP_SPIN, 1);
        if (spin < lowVelocityThreshold && accelSound.time > revLimitTime)
            accelSound.time = revResetTime;
        float shift = _gear > 0 ? PITCH_PER_GEAR * Maths.Clamp01(1 - (throttle - _gear)) : 0;
        accelSound.pitch = Time.timeScale * (velocityPitch.Evaluate(spin) + _gearExtra - shift);
        decelSound.pitch = idleSound.pitch = Time.timeScale;
    }

    /// <summary>
    /// The idle comes in as soon as the push is let go, under the winding down, rather than only once the throttle
    /// has run out, which after a long push left the engine all but silent for seconds.
    /// </summary>
    void SetVolumes(float throttle, bool isRevving)
    {
        if (_engineVolume >= WIND_DOWN_LEVEL && decelSound.isPlaying)
        {
            decelSound.Stop();
            decelSound.clip = decelClips.RandomElement();
        }

        accelSound.volume = MathF.Min(2 * throttle, 1) * throttleVolume.Evaluate(_engineVolume);
        if (throttle != 0)
            decelSound.volume = maxVolume - accelSound.volume;
        idleSound.volume = isRevving ? 0 : idleSound.volume + IDLE_RISE * Time.deltaTime;
        if (!idleSound.isPlaying)
            idleSound.Play();
    }
}
