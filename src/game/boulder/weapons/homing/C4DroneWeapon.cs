namespace Tumbrook.Game;

/// <summary>Sends out a drone with a parcel of explosives whenever one is ready.</summary>
public sealed class C4DroneWeapon : BaseWeapon
{
    /// <summary>Seconds from the weapon's creation to its first drone.</summary>
    const float INITIAL_FIRE_DELAY = 1;

    public required Template<C4Drone> droneTemplate;
    public required SceneObject droneFireTransform;
    public ParticleSystem? droneLoadParticles;

    float _timeStart;

    public override void Fire()
    {
        base.Fire();
        Log.Info("[C4DroneWeapon] Firing Rocket");
        droneTemplate.Spawn(droneFireTransform.position).source = this;
        SoundManager.PlaySound("rocket_fire", randomPitch: true);
    }

    /// <summary>Called by the launcher's clip, as the next drone takes its place.</summary>
    public void Charged()
    {
        SoundManager.PlaySound("rocket_load", randomPitch: true);
        droneLoadParticles?.Play();
    }

    protected override void OnCreate() => _timeStart = Time.time;

    protected override void PhysicsStep()
    {
        if (StateController.isGameRunning && Time.time >= _timeStart + INITIAL_FIRE_DELAY && cooldownTimeLeft <= 0)
            Fire();
    }
}
