namespace Tumbrook.Platform;

/// <summary>An unseen shape, a sprite's or a mesh's, outside which the renderers that name it are cut off.</summary>
public sealed class SpriteMask : Component
{
    /// <summary>Lets through where it is at least half opaque.</summary>
    public Sprite? sprite;

    /// <summary>Used in place of the sprite when set.</summary>
    public Mesh? mesh;

    internal void Push(DrawList list)
    {
        list.BeginMask();
        list.transform = sceneObject.drawMatrix;
        if (mesh is not null)
            list.DrawMesh(mesh, Color.White);
        else if (sprite is not null)
            list.DrawSprite(sprite, sprite.bounds, Color.White);
        list.EndMask();
    }
}
