namespace Tumbrook.Game;

// Jumps and boosts: the impulses that throw the boulder about.
public sealed partial class BoulderMotor
{
    /// <summary>How far ahead of the centre, in units, a boost's flare appears.</summary>
    const float BOOST_FLARE_LEAD = 0.47f;

    /// <summary>The first level on which the boulder can jump.</summary>
    public required IntVariable jumpLevelUnlocked;

    public required FloatVariable pusherJumpForceUp;
    public required FloatVariable pusherJumpForceRight;

    /// <summary>The chance for each clinging zombie that a jump shakes it off.</summary>
    public required FloatVariable jumpDisconnectZombieChance;

    /// <summary>The share of the cooldown after which a weaker jump is already allowed.</summary>
    public required FloatVariable jumpMinCooldown;

    /// <summary>Seconds after leaving the ground in which a jump still counts.</summary>
    public required FloatVariable jumpCoyoteTime;

    public required FloatVariable endGameBoostForce;

    public float jumpUpForceMultiplier = 1;

    float _jumpCooldown = -1;
    bool _hasPlayedChargeSound = true;

    /// <summary>Raised after every request to jump, granted or not.</summary>
    public event Action? EventSwipeUp;

    public float jumpCooldownDuration { get; private set; } = 0.5f;

    /// <summary>1 right after a jump, 0 when recharged.</summary>
    public float jumpCooldownProgress => Maths.Clamp01(_jumpCooldown / jumpCooldownDuration);

    public bool canJump => jumpMinCooldown.Value <= jumpCharge;

    float jumpCharge => 1 - jumpCooldownProgress;

    public void JumpButtonPressed()
    {
        bool hasFooting = boulder.grounded || boulder.groundedThresholdTimer <= jumpCoyoteTime.Value;
        if (hasFooting && canJump)
            Jump();
        EventSwipeUp?.Invoke();
    }

    public void ResetJumpCooldown() => _jumpCooldown = -1;

    /// <summary>Gives the boulder an impulse.</summary>
    public void Boost(Vector2 force, bool playBoostParticles)
    {
        body.AddImpulse(force);
        if (!playBoostParticles)
            return;
        Vector2 heading = body.velocity.Normalized();
        ParticlePool.InstantiateObject(
            "FX/ParticlesBoost",
            boulder.position + heading * BOOST_FLARE_LEAD,
            heading.Angle()
        );
    }

    /// <summary>A boost along the boulder's way on the ground, and straight ahead in the air.</summary>
    public void BoostOnward(float impulse) =>
        Boost((boulder.grounded ? body.velocity.Normalized() : Vector2.UnitX) * impulse, playBoostParticles: true);

    public void EndGameBoost() => Boost(body.velocity.Normalized() * endGameBoostForce.Value, playBoostParticles: true);

    void Jump()
    {
        LevelController run = LevelController.instance;
        if (run.lastUnlockedLevelNumber < jumpLevelUnlocked.Value || currentFuel <= 0)
            return;

        var impulse = new Vector2((reversed ? -1 : 1) * pusherJumpForceRight.Value, pusherJumpForceUp.Value);
        body.AddImpulse(impulse * massMultiplier * jumpUpForceMultiplier * jumpCharge);
        boulder.zombieHandler.DisconnectZombies(jumpDisconnectZombieChance.Value);
        SoundManager.PlaySound("jump", randomPitch: true);
        boulder.animator.jumpJet.Play();

        run.jumpsThisLevel++;
        MissionTracker.instance?.NotifyTracker("JUMP");
        _hasPlayedChargeSound = false;
        _jumpCooldown = jumpCooldownDuration;
    }

    void CountDownJump()
    {
        if (_jumpCooldown > 0)
        {
            _jumpCooldown -= Time.deltaTime;
        }
        else if (!_hasPlayedChargeSound)
        {
            SoundManager.PlaySound("jumpcharge", randomPitch: true);
            _hasPlayedChargeSound = true;
        }
    }
}
