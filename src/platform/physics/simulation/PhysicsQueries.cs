/*
 * Finds what a ray strikes first and what a circle touches, considering only fixtures on the
 * layers asked for. A raycast keeps its mask, length and best hit in fields, because the solver
 * reports to a callback, held as one delegate. A circle query takes candidates from a box search
 * and then measures each one exactly. Fields and lists are reused, so queries must run one at a
 * time.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace Tumbrook.Platform;

/// <summary>Answers ray and circle queries on one simulation without making garbage.</summary>
sealed class PhysicsQueries
{
    /// <summary>Stands in for a ray of unlimited length, in units: far beyond anything in view, and still precise.</summary>
    const float LongestRay = 2000;

    readonly World _world;
    readonly FixtureSearch _search;
    readonly List<RayHit> _touching = [];
    readonly RayCastReportFixtureDelegate _keepNearest;
    int _rayLayers;
    float _rayLength;
    RayHit? _nearest;

    public PhysicsQueries(World world)
    {
        _world = world;
        _search = new FixtureSearch(world);
        _keepNearest = KeepNearest;
    }

    public RayHit? Raycast(Vector2 origin, Vector2 direction, float distance, int layers)
    {
        (_rayLayers, _rayLength, _nearest) = (layers, MathF.Min(distance, LongestRay), null);
        if (direction == Vector2.Zero || _rayLength <= 0)
            return null;
        Vector2 end = origin + Vector2.Normalize(direction) * _rayLength;
        // A length lost to rounding leaves the end on the origin, with no ray to cast.
        if (end != origin)
            _world.RayCast(_keepNearest, origin.ToSolver(), end.ToSolver());
        return _nearest;
    }

    /// <summary>Each overlapped collider once, with its surface point nearest to the centre. Valid until the next query.</summary>
    public List<RayHit> TouchingCircle(Vector2 centre, float radius, int layers)
    {
        _touching.Clear();
        foreach (Fixture fixture in _search.Within(new AABB(centre.ToSolver(), 2 * radius, 2 * radius), layers))
        {
            SolverPose pose = fixture.Body.GetTransform();
            SurfacePoint surface = ShapeGeometry.NearestSurfacePoint(fixture.Shape, ref pose, centre);
            // The box reaches past the circle at its corners, so the measured distance decides.
            if (surface.distance <= radius)
                KeepNearestOfCollider(
                    new RayHit((Collider)fixture.Tag, surface.point, surface.normal, surface.distance)
                );
        }
        return _touching;
    }

    void KeepNearestOfCollider(RayHit hit)
    {
        // A collider with several fixtures can come up repeatedly; the smallest distance wins, and
        // a tie keeps the earlier hit.
        for (int i = 0; i < _touching.Count; i++)
        {
            if (_touching[i].collider != hit.collider)
                continue;
            if (hit.distance < _touching[i].distance)
                _touching[i] = hit;
            return;
        }
        _touching.Add(hit);
    }

    float KeepNearest(Fixture fixture, SolverVector point, SolverVector normal, float fraction)
    {
        const float Ignore = -1;

        if (((int)fixture.CollisionCategories & _rayLayers) == 0)
            return Ignore;
        _nearest = new RayHit((Collider)fixture.Tag, point.ToEngine(), normal.ToEngine(), fraction * _rayLength);
        // Returning the fraction cuts the ray off here, so no later report lies beyond this hit
        // and the last one kept is the nearest. On a ray of 40 units, a fraction of 0.25 is a
        // distance of 10.
        return fraction;
    }
}
