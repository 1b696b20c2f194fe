using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace Tumbrook.Platform;

/// <summary>
/// Finds the contacts that the solver does not: whatever a trigger overlaps, and the non-dynamic colliders that a
/// kinematic or object-driven collider runs into. Two colliders that both lack a body never meet.
/// </summary>
sealed class OverlapProbe(PhysicsWorld world, ContactTracker contacts)
{
    readonly FixtureSearch _search = new(world.solver);

    public void Search(Rigid rigid)
    {
        if (rigid.solver is null)
            return;

        // Frozen buildings rest on each other and on the hill by the hundred, and nobody needs to hear of it.
        bool probesSolids = !rigid.isDynamic && (rigid.wasMoved || rigid.isLeaning);
        rigid.isLeaning = false;
        foreach (Collider collider in rigid.colliders)
        {
            if (!collider.isTrigger && !probesSolids)
                continue;
            foreach (Fixture fixture in collider.fixtures)
                Search(rigid, collider, fixture);
        }
    }

    void Search(Rigid rigid, Collider collider, Fixture fixture)
    {
        SolverPose pose = fixture.Body.GetTransform();
        fixture.Shape.ComputeAABB(out AABB area, ref pose, 0);
        bool isSwept = collider.isTrigger && rigid.isDynamic && fixture.Body is { IsBullet: true, Awake: true };
        if (isSwept)
        {
            var origin = new AABB(rigid.previousCentre.ToSolver(), 0, 0);
            area.Combine(ref origin);
        }

        foreach (Fixture near in _search.Within(area, world.PartnersOf(collider.sceneObject.layer)))
        {
            var other = (Collider)near.Tag;
            if (other.rigid is not { } theirs || theirs == rigid || (rigid.body is null && theirs.body is null))
                continue;
            if (!collider.isTrigger && (other.isTrigger || theirs.isDynamic))
                continue;

            if (ShapeGeometry.Overlap(fixture, near) is { } overlap)
            {
                contacts.Touch(collider, other, overlap.point, overlap.normal);
                rigid.isLeaning |= !collider.isTrigger;
            }
            else if (isSwept && HasPassedThrough(rigid, fixture.Body, near))
            {
                contacts.Touch(collider, other, fixture.Body.WorldCenter.ToEngine(), Vector2.Zero);
            }
        }
    }

    static bool HasPassedThrough(Rigid rigid, SolverBody body, Fixture obstacle)
    {
        var path = new RayCastInput
        {
            Point1 = rigid.previousCentre.ToSolver(),
            Point2 = body.WorldCenter,
            MaxFraction = 1,
        };
        return path.Point1 != path.Point2 && obstacle.RayCast(out _, ref path, 0);
    }
}
