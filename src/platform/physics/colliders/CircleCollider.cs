/*
 * Builds one solver circle, centred where the matrix takes the object's origin.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Tumbrook.Platform;

/// <summary>A disc. Under an uneven scale it takes the larger factor.</summary>
public sealed class CircleCollider : Collider
{
    public float radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    private protected override void BuildShapes(Matrix3x2 toBody, List<Shape> shapes)
    {
        // The matrix rows are the transformed axes, so their lengths give the scale whatever the
        // rotation: scale (2, 3) turns radius 0.5 into 1.5.
        float scale = MathF.Max(
            new Vector2(toBody.M11, toBody.M12).Length(),
            new Vector2(toBody.M21, toBody.M22).Length()
        );
        if (radius * scale >= SmallestSize)
            shapes.Add(new CircleShape(radius * scale, density: 1) { Position = toBody.Translation.ToSolver() });
    }
}
