/*
 * Hands its four corners to PolygonCollider.AddPolygon, which takes them through the matrix and
 * leaves out a box of too little area, such as a zero size.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Tumbrook.Platform;

/// <summary>A rectangle round its object's origin.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector2.One;

    private protected override void BuildShapes(Matrix3x2 toBody, List<Shape> shapes)
    {
        Vector2 half = size / 2;
        PolygonCollider.AddPolygon([-half, new(half.X, -half.Y), half, new(-half.X, half.Y)], toBody, shapes);
    }
}
