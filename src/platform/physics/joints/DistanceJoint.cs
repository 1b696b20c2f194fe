using SolverJoints = nkast.Aether.Physics2D.Dynamics.Joints;

namespace Tumbrook.Platform;

/// <summary>Keeps two anchors a fixed distance apart, like a rod. With next to no distance it is a pin.</summary>
public sealed class DistanceJoint : Joint
{
    /// <summary>A rod shorter than this, in units, has no direction to act along.</summary>
    const float ShortestRod = 0.02f;

    /// <summary>Left unset, it is the gap between the anchors when the joint takes hold.</summary>
    public float? distance;

    private protected override SolverJoint Create(JointEnds ends)
    {
        distance ??= ends.gap;
        return distance < ShortestRod
            ? new SolverJoints.RevoluteJoint(ends.far, ends.near, ends.farAnchor, ends.nearAnchor)
            : new SolverJoints.DistanceJoint(ends.far, ends.near, ends.farAnchor, ends.nearAnchor)
            {
                Length = distance.Value,
            };
    }
}
