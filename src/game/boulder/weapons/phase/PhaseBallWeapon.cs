namespace Tumbrook.Game;

/// <summary>Launches a phase ball, and sets it off when fired again. It is the detonation that takes the charge.</summary>
public sealed class PhaseBallWeapon : DoubleTapWeapon
{
    /// <summary>Seconds after a launch in which the ball cannot be set off.</summary>
    const float MIN_NOFIRE_DURATION = 0.5f;

    public required Template<PhaseBallController> phaseBallTemplate;

    /// <summary>Acts on the ball for one physics step.</summary>
    public required float baseLaunchForce;

    PhaseBallController? _currentPhaseBall;
    float _lastFireTime;

    public bool ballLaunched => _currentPhaseBall is not null;

    public override void Fire()
    {
        if (!ballLaunched)
        {
            (_lastFireTime, activeTimeLeft) = (Time.time, weaponUpgrade.duration);
            LaunchPhaseBall();
            TriggerSkillTransform();
        }
        else if (Time.time - _lastFireTime > MIN_NOFIRE_DURATION)
        {
            // The ball may have run out and gone while the boulder was dead.
            _currentPhaseBall.OrNull()?.Detonate();
            (_currentPhaseBall, activeTimeLeft) = (null, -1);
            base.Fire();
            TriggerSkillRevert();
        }
    }

    public void LaunchPhaseBall()
    {
        _currentPhaseBall = phaseBallTemplate.Spawn(sceneObject.position);
        _currentPhaseBall.Initialize(activeTimeLeft, Boulder.Instance.rigid2d.velocity, new(baseLaunchForce, 0));
        SoundManager.PlaySound("phase_activate", randomPitch: true);
    }

    protected override void PhysicsStep()
    {
        if (!StateController.isGameRunning)
            return;
        activeTimeLeft -= Time.deltaTime;
        if (activeTimeLeft < 0 && ballLaunched)
            Fire();
    }
}
