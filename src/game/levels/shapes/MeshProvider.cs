namespace Tumbrook.Game;

/// <summary>Makes a mask in the shape of its parent's polygon collider, to keep impact marks on the ground.</summary>
public sealed class MeshProvider : Component
{
    public PolygonCollider? sourceCollider;

    public void GenerateMeshForGroundImpacts()
    {
        var mask = sceneObject.Add(new SpriteMask());
        sourceCollider ??= sceneObject.parent?.GetComponent<PolygonCollider>();
        if (sourceCollider == null)
            return;

        mask.mesh = Mesh.Polygon([.. sourceCollider.points]);
        GetComponent<MeshRenderer>()?.mesh = mask.mesh;
    }
}
