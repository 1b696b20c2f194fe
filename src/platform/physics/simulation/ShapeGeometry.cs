/*
 * Answers geometric questions about solver shapes: the surface point nearest to a world point, the
 * contact between two fixtures, and where a path crosses a segment. The nearest-point query moves
 * the point into the shape's local space, searches there by kind of shape, and carries the result
 * back through the pose. The overlap query hands the pair to the solver's narrow-phase test for
 * those two kinds and turns the resulting manifold into world space. No state is kept between
 * calls.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using Narrow = nkast.Aether.Physics2D.Collision.Collision;

namespace Tumbrook.Platform;

/// <summary>A point on a surface, the outward normal there, and its distance from the point asked about (negative inside).</summary>
readonly record struct SurfacePoint(Vector2 point, Vector2 normal, float distance);

/// <summary>Distances and overlaps between solver shapes. The solver's general distance test allocates; these do not.</summary>
static class ShapeGeometry
{
    public static SurfacePoint NearestSurfacePoint(Shape shape, ref SolverPose pose, Vector2 worldPoint)
    {
        // Divide applies the inverse pose. A pose only turns and moves, so a distance measured
        // locally also holds in the world.
        Vector2 local = SolverPose.Divide(worldPoint.ToSolver(), ref pose).ToEngine();
        Vector2 surface = shape switch
        {
            CircleShape circle => circle.Position.ToEngine()
                + Direction(local - circle.Position.ToEngine()) * circle.Radius,
            EdgeShape edge => NearestOnSegment(local, edge.Vertex1.ToEngine(), edge.Vertex2.ToEngine()),
            _ => NearestOnOutline(local, (PolygonShape)shape),
        };

        SolverVector tested = worldPoint.ToSolver();
        // The sign flips normal and distance together. For a circle of radius 2 at the origin and
        // the point (1, 0), the surface point is (2, 0); the direction back, (-1, 0), becomes the
        // outward (1, 0), and the distance becomes -1.
        float side = shape.TestPoint(ref pose, ref tested) ? -1 : 1;
        Vector2 point = SolverPose.Multiply(surface.ToSolver(), ref pose).ToEngine();
        return new SurfacePoint(point, Direction(worldPoint - point) * side, Vector2.Distance(local, surface) * side);
    }

    /// <summary>Where two fixtures overlap, with the normal from the first to the second; none when they are apart.</summary>
    public static SurfacePoint? Overlap(Fixture first, Fixture second)
    {
        // The swapped call has its ranks in order, so this recurses at most once. Negating the
        // normal keeps it pointing from the caller's first fixture to its second.
        if (Rank(first.Shape) > Rank(second.Shape))
            return Overlap(second, first) is { } swapped ? swapped with { normal = -swapped.normal } : null;

        SolverPose poseA = first.Body.GetTransform();
        SolverPose poseB = second.Body.GetTransform();
        Manifold manifold = default;
        switch (first.Shape, second.Shape)
        {
            case (CircleShape a, CircleShape b):
                Narrow.CollideCircles(ref manifold, a, ref poseA, b, ref poseB);
                break;
            case (PolygonShape a, CircleShape b):
                Narrow.CollidePolygonAndCircle(ref manifold, a, ref poseA, b, ref poseB);
                break;
            case (PolygonShape a, PolygonShape b):
                Narrow.CollidePolygons(ref manifold, a, ref poseA, b, ref poseB);
                break;
            case (EdgeShape a, CircleShape b):
                Narrow.CollideEdgeAndCircle(ref manifold, a, ref poseA, b, ref poseB);
                break;
            case (EdgeShape a, PolygonShape b):
                Narrow.CollideEdgeAndPolygon(ref manifold, a, ref poseA, b, ref poseB);
                break;
        }
        // Two edges match no case above, so their manifold keeps its default count of zero and
        // they report no overlap.
        if (manifold.PointCount == 0)
            return null;

        ContactSolver.WorldManifold.Initialize(
            ref manifold,
            ref poseA,
            first.Shape.Radius,
            ref poseB,
            second.Shape.Radius,
            out SolverVector normal,
            out var points
        );
        // Only the first contact point is reported, and the distance is a fixed 0, not a
        // penetration depth.
        return new SurfacePoint(points[0].ToEngine(), normal.ToEngine(), 0);
    }

    /// <summary>Where a path crosses a segment, with the normal toward the side that the path came from.</summary>
    public static SurfacePoint? Crossing(Vector2 from, Vector2 to, Vector2 start, Vector2 end)
    {
        Vector2 along = end - start;
        var normal = new Vector2(-along.Y, along.X);
        float before = Vector2.Dot(from - start, normal);
        float after = Vector2.Dot(to - start, normal);
        // Touching the line at either end of the path is no crossing. A segment of zero length
        // also stops here, before the division by its squared length.
        if (before * after >= 0)
            return null;

        // From (1, 1) to (1, -3) across (0, 0)–(4, 0), before is 4 and after is -12, so the
        // crossing lies 4/16 along the path, at (1, 0).
        Vector2 point = Vector2.Lerp(from, to, before / (before - after));
        float share = Vector2.Dot(point - start, along) / along.LengthSquared();
        return share is < 0 or > 1 ? null : new SurfacePoint(point, Direction(normal) * MathF.Sign(before), 0);
    }

    /// <summary>The solver's pair tests take an edge before a polygon before a circle.</summary>
    static int Rank(Shape shape) =>
        shape switch
        {
            EdgeShape => 0,
            PolygonShape => 1,
            _ => 2,
        };

    /// <summary>
    /// A vector too short to normalize reliably yields straight up, so a zero vector never becomes
    /// NaN.
    /// </summary>
    static Vector2 Direction(Vector2 vector) =>
        vector.LengthSquared() > 1e-12f ? Vector2.Normalize(vector) : Vector2.UnitY;

    static Vector2 NearestOnSegment(Vector2 point, Vector2 start, Vector2 end)
    {
        Vector2 along = end - start;
        return start + along * Math.Clamp(Vector2.Dot(point - start, along) / along.LengthSquared(), 0, 1);
    }

    static Vector2 NearestOnOutline(Vector2 point, PolygonShape polygon)
    {
        // Starting from the last corner includes the edge that closes the outline.
        Vector2 previous = polygon.Vertices[^1].ToEngine();
        Vector2 nearest = previous;
        foreach (SolverVector corner in polygon.Vertices)
        {
            Vector2 candidate = NearestOnSegment(point, previous, corner.ToEngine());
            if (Vector2.DistanceSquared(candidate, point) < Vector2.DistanceSquared(nearest, point))
                nearest = candidate;
            previous = corner.ToEngine();
        }
        return nearest;
    }
}
