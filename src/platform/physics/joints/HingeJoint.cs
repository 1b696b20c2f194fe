using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Tumbrook.Platform;

/// <summary>Lets its body swing about a point of another, within limits or driven by a motor. Angles are degrees.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>How far the body has turned, counter-clockwise, against the connected body since the joint took hold.</summary>
    public float jointAngle => solver is RevoluteJoint hinge ? float.RadiansToDegrees(hinge.JointAngle) : 0;

    /// <summary>The range of <see cref="jointAngle"/>; none lets the body turn freely.</summary>
    public (float min, float max)? limits
    {
        get;
        set => Change(ref field, value);
    }

    public bool useMotor
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Degrees of <see cref="jointAngle"/> per second.</summary>
    public float motorSpeed
    {
        get;
        set => Change(ref field, value);
    }

    public float maxMotorTorque
    {
        get;
        set => Change(ref field, value);
    } = 10000;

    private protected override SolverJoint Create(JointEnds ends)
    {
        var hinge = new RevoluteJoint(ends.far, ends.near, ends.farAnchor, ends.nearAnchor)
        {
            ReferenceAngle = ends.restAngle,
        };
        Apply(hinge);
        return hinge;
    }

    void Change<T>(ref T setting, T value)
    {
        // The solver wakes both bodies at any write, even of the same value.
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        if (solver is RevoluteJoint hinge)
            Apply(hinge);
    }

    void Apply(RevoluteJoint hinge)
    {
        hinge.LimitEnabled = limits is not null;
        if (limits is var (min, max))
            hinge.SetLimits(float.DegreesToRadians(min), float.DegreesToRadians(max));
        hinge.MotorEnabled = useMotor;
        hinge.MotorSpeed = float.DegreesToRadians(motorSpeed);
        hinge.MaxMotorTorque = maxMotorTorque;
    }
}
