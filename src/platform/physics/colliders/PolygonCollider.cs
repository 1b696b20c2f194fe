/*
 * Turns an outline into convex solver polygons, both for its own points and for BoxCollider.
 * AddPolygon moves the corners into the body's space, drops an outline that is too small, and adds
 * the rest whole or cut into convex pieces.
 */
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common.Decomposition;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Tumbrook.Platform;

/// <summary>A filled outline, convex or not, in either winding.</summary>
public sealed class PolygonCollider : Collider
{
    /// <summary>The corners, in the object's space. Assign a new list to change them.</summary>
    public IReadOnlyList<Vector2> points
    {
        get;
        set => Reshape(ref field, value);
    } = [];

    private protected override void BuildShapes(Matrix3x2 toBody, List<Shape> shapes) =>
        AddPolygon([.. points], toBody, shapes);

    internal static void AddPolygon(ReadOnlySpan<Vector2> corners, Matrix3x2 toBody, List<Shape> shapes)
    {
        var outline = new Vertices(corners.Length);
        foreach (Vector2 corner in corners)
            outline.Add(Vector2.Transform(corner, toBody).ToSolver());
        // Tested after the transformation, so that the object's scale counts.
        if (IsTooSmall(outline))
            return;

        // Must come before the convexity test and the cutting, which expect this winding; a
        // mirroring scale also reverses it.
        outline.ForceCounterClockWise();
        if (outline.Count <= Settings.MaxPolygonVertices && outline.IsConvex())
        {
            shapes.Add(new PolygonShape(outline, density: 1));
            return;
        }
        foreach (Vertices piece in Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Earclip))
        {
            // Cutting can leave slivers, so each piece is tested again.
            if (!IsTooSmall(piece))
                shapes.Add(new PolygonShape(piece, density: 1));
        }
    }

    /// <summary>
    /// Compares area, not width: the limit is 0.005 * 0.005 = 0.000025.
    /// </summary>
    static bool IsTooSmall(Vertices outline) => outline.Count < 3 || outline.GetArea() < SmallestSize * SmallestSize;
}
