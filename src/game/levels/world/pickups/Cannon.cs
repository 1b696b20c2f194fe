/*
 * Holds the boulder from the moment it enters the trigger until the launch. PhysicsStep turns the
 * object and pins the body in playerRBody to holdPoint. StartLerp sends the turn toward
 * launchAngle, and arriving there sets the launchPlayer trigger; LaunchObject fires, and
 * ClearReference readies the cannon for the next catch. LaunchObject must run before
 * ClearReference, or it finds no body and the boulder stays held.
 */
namespace Tumbrook.Game;

/// <summary>Catches the boulder, turns to its launch angle and fires it along its negative x axis. Its clips set the pace.</summary>
public sealed class Cannon : Component
{
    /// <summary>Degrees off the launch angle that count as being there.</summary>
    const float AimTolerance = 1;

    /// <summary>The object's rotation when it fires, in degrees.</summary>
    public required float launchAngle;

    /// <summary>The boulder's acceleration for one physics step.</summary>
    public required float launchForce;
    public required float lerpSpeed;
    public required SceneObject holdPoint;
    public List<ParticleSystem> particleSystems = [];
    public float initRotation;
    public bool lerping;
    public bool holdPlayer;
    public Body? playerRBody;

    Animator anim => field ??= RequireComponent<Animator>();

    public void StartLerp() => lerping = true;

    public void StopLerp() => lerping = false;

    public void PlayParticles() => particleSystems.ForEach(static system => system.Play());

    public void ClearReference()
    {
        // While lerping stays on, Turn sets this trigger again at each step on target, and a
        // leftover could start the next launch early.
        anim.ResetTrigger("launchPlayer");
        // Until this is null, OnTriggerEnter refuses a catch, so the boulder is not grabbed again
        // on its way out.
        playerRBody = null;
    }

    public void LaunchObject()
    {
        holdPlayer = false;
        if (playerRBody is null)
            return;
        playerRBody.velocity = Vector2.Zero;
        playerRBody.AddForce(-sceneObject.right * launchForce * playerRBody.mass);
        SoundManager.PlaySound("cannon_fire", randomPitch: true);
        var boulder = LevelController.boulder;
        boulder.cannonDamageTimeLeft = boulder.cannonDamageDuration;
        boulder.cannonLaunchFx.Play();
        boulder.SetHeldByCannon(false);
    }

    protected override void Start() => initRotation = sceneObject.rotation;

    protected override void PhysicsStep()
    {
        // Turning comes first, so the boulder is pinned to where holdPoint stands after this
        // step's turn.
        Turn();
        if (!holdPlayer || playerRBody is null)
            return;
        (playerRBody.velocity, playerRBody.position) = (Vector2.Zero, holdPoint.position);
        LevelController.boulder.isSlamming = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (
            playerRBody is not null
            || other.sceneObject.name != "Boulder"
            || other.GetComponent<Body>() is not { } body
        )
            return;
        anim.SetTrigger("entered");
        (playerRBody, body.velocity, holdPlayer) = (body, Vector2.Zero, true);
        LevelController.boulder.SetHeldByCannon(true);
        SoundManager.PlaySound("cannon_grab", randomPitch: true);
    }

    void Turn()
    {
        sceneObject.RememberPose();
        float angle = Maths.LerpAngle(
            sceneObject.rotation,
            lerping ? launchAngle : initRotation,
            Time.deltaTime * lerpSpeed
        );
        // The turn covers only a share of the gap at each step, so it needs a tolerance to arrive:
        // at a tenth a step, 10 degrees off becomes 9, then 8.1, and drops below 1 after 22 steps.
        if (lerping && MathF.Abs(Maths.DeltaAngle(angle, launchAngle)) < AimTolerance)
        {
            angle = launchAngle;
            anim.SetTrigger("launchPlayer");
        }
        sceneObject.rotation = angle;
    }
}
