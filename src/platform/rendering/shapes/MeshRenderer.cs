namespace Tumbrook.Platform;

/// <summary>Shows a mesh in the world.</summary>
public sealed class MeshRenderer : Renderer, ITinted
{
    public Mesh? mesh;

    /// <summary>Multiplies the mesh's colours.</summary>
    public Color color { get; set; } = Color.White;

    public override Rect? localBounds => mesh?.bounds ?? default;

    protected override void Draw(DrawList list)
    {
        if (mesh is not null)
            list.DrawMesh(mesh, color);
    }
}
