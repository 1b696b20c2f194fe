using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Tumbrook.Platform;

/// <summary>Welds two bodies together as they lie whenever the joint is switched on.</summary>
public sealed class FixedJoint : Joint
{
    protected override void OnDisable()
    {
        base.OnDisable();
        (foundAnchor, restAngle) = (null, null);
    }

    private protected override SolverJoint Create(JointEnds ends) =>
        new WeldJoint(ends.far, ends.near, ends.farAnchor, ends.nearAnchor) { ReferenceAngle = ends.restAngle };
}
