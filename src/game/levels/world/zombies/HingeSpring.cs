namespace Tumbrook.Game;

/// <summary>Drives a limb's hinge back to the angle that it started at.</summary>
public sealed class HingeSpring : Component, IUpdatable
{
    public float initialAngle;
    public HingeJoint? hinge;

    /// <summary>The motor's torque limit.</summary>
    public float maxPower = 20;

    /// <summary>Degrees a second for each degree off the rest angle.</summary>
    public float motorSpeedCoeff = 5;

    public void OnUpdate()
    {
        if (!hinge.IsAlive())
            return;
        (hinge.useMotor, hinge.maxMotorTorque) = (true, maxPower);
        // Every change of speed wakes the ragdoll, so without rounding it would never fall asleep.
        hinge.motorSpeed = MathF.Round((initialAngle - hinge.jointAngle) * motorSpeedCoeff);
    }

    protected override void OnEnable() => this.AddToUpdater();

    protected override void Start()
    {
        hinge = GetComponent<HingeJoint>();
        initialAngle = hinge?.jointAngle ?? 0;
    }

    protected override void OnDisable() => this.RemoveUpdater();

    protected override void OnDestroy() => hinge.OrNull()?.useMotor = false;
}
