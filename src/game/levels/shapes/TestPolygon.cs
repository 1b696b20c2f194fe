/*
 * Start adds the renderers, and each Update turns the object's collider into an outline that
 * DrawPolygon triangulates into the shared mesh. The renderer holds that same mesh, so it is
 * refilled in place and never replaced. A change to the collider or to the colour therefore shows
 * on the next Update, while orderInLayer is read only in Start.
 */
namespace Tumbrook.Game;

/// <summary>Fills the shape of its object's collider with one colour, for roughing out a level.</summary>
public sealed class TestPolygon : Component
{
    const float OutlineWidth = 0.3f;

    public readonly Mesh mesh = new();
    public int orderInLayer;
    public Color color = Color.White;

    protected override void Start()
    {
        sceneObject.Add(new MeshRenderer { mesh = mesh, sortingOrder = orderInLayer });
        sceneObject.Add(
            new LineRenderer
            {
                startWidth = OutlineWidth,
                endWidth = OutlineWidth,
                startColor = Color.Black,
                endColor = Color.Black,
                sortingOrder = orderInLayer,
            }
        );
    }

    // Of several colliders, the last kind wins.
    protected override void Update()
    {
        if (TryGetComponent<PolygonCollider>(out var polygon))
            DrawPolygonShape(polygon);
        if (TryGetComponent<EdgeCollider>(out var edge))
            DrawEdgeShape(edge);
        if (TryGetComponent<CircleCollider>(out var circle))
            DrawCircleShape(circle);
        if (TryGetComponent<BoxCollider>(out var box))
            DrawBoxShape(box);
    }

    public void DrawPolygon(Vector2[] points)
    {
        mesh.vertices = points;
        // The triangles are indices into points, so the vertices must keep the same order.
        mesh.triangles = new Triangulator(points).Triangulate();
        mesh.colors = [.. Enumerable.Repeat(color, points.Length)];
    }

    void DrawPolygonShape(PolygonCollider polygon) => DrawPolygon([.. polygon.points]);

    void DrawEdgeShape(EdgeCollider edge) => DrawPolygon([.. edge.points]);

    void DrawCircleShape(CircleCollider circle)
    {
        // Larger circles get more points: radius 0.5 gives 20, radius 2 gives 50.
        int count = (int)(circle.radius * 20 + 10);
        // Dividing by count - 1 brings the last point round to the first, from 90 to -270 degrees.
        DrawPolygon([
            .. Enumerable.Range(0, count).Select(i => circle.radius * Maths.Direction(90 - i * 360f / (count - 1))),
        ]);
    }

    void DrawBoxShape(BoxCollider box)
    {
        var area = Rect.Around(box.offset, box.size);
        // The corners must follow the outline, here from top left down and round, because a
        // crossed order would stall the triangulator.
        DrawPolygon([new(area.xMin, area.yMax), area.min, new(area.xMax, area.yMin), area.max]);
    }
}
