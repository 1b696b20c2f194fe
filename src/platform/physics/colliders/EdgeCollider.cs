using nkast.Aether.Physics2D.Collision.Shapes;

namespace Tumbrook.Platform;

/// <summary>A line through points, without thickness or seams: the ground. Nothing passes through it at any speed.</summary>
public sealed class EdgeCollider : Collider
{
    /// <summary>In the object's space. Assign a new list to change them.</summary>
    public IReadOnlyList<Vector2> points
    {
        get;
        set => Reshape(ref field, value);
    } = [];

    // Single edges that know their neighbours: the solver's own chain keeps scratch state that all games would share.
    private protected override void BuildShapes(Matrix3x2 toBody, List<Shape> shapes)
    {
        EdgeShape? previous = null;
        Vector2? last = null;
        foreach (Vector2 point in points)
        {
            Vector2 next = Vector2.Transform(point, toBody);
            if (last is { } start)
            {
                if (Vector2.Distance(start, next) < SmallestSize)
                    continue;
                var edge = new EdgeShape(start.ToSolver(), next.ToSolver());
                if (previous is not null)
                {
                    (edge.HasVertex0, edge.Vertex0) = (true, previous.Vertex1);
                    (previous.HasVertex3, previous.Vertex3) = (true, edge.Vertex2);
                }
                shapes.Add(previous = edge);
            }
            last = next;
        }
    }
}
