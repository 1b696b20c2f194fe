namespace Tumbrook.Platform;

/// <summary>A component that adds triangles to the picture while it is enabled.</summary>
public abstract class Renderer : Component
{
    public DrawLayer layer = DrawLayer.Props;

    /// <summary>Within a layer, higher is in front; of equals, the one created later is.</summary>
    public int sortingOrder;

    public BlendMode blend;

    /// <summary>When set, only what lies inside the mask's shape is drawn.</summary>
    public SpriteMask? mask;

    /// <summary>The one camera that draws this; when unset, see <see cref="Camera.subject"/>.</summary>
    public Camera? camera;

    /// <summary>The order of first enabling, which settles ties in sorting.</summary>
    internal int sequence;

    /// <summary>Where the render scene keeps this while it is enabled.</summary>
    internal int slot = -1;

    /// <summary>
    /// True for a canvas: cameras leave the renderers below it alone, and it calls <see cref="Render"/> on them itself,
    /// in its own order.
    /// </summary>
    protected internal virtual bool drawsDescendants => false;

    /// <summary>A box in the object's own space around all that is drawn; without one, nothing is culled.</summary>
    public virtual Rect? localBounds => null;

    /// <summary>Draws with this renderer's pose, blending and mask, and leaves the list's state as it was.</summary>
    public void Render(DrawList list)
    {
        var (outerTransform, outerBlend) = (list.transform, list.blend);
        bool isMasked = mask.IsAlive();
        if (isMasked)
            mask!.Push(list);

        list.transform = sceneObject.drawMatrix;
        list.blend = blend;
        Draw(list);

        if (isMasked)
            list.PopMask();
        (list.transform, list.blend) = (outerTransform, outerBlend);
    }

    /// <summary>
    /// Adds the triangles. <see cref="DrawList.transform"/> is the object's pose; set it to the identity to draw in
    /// world space. Never called in a headless game, so it must not change the simulation.
    /// </summary>
    protected abstract void Draw(DrawList list);

    protected override void OnEnable() => RenderScene.current.Add(this);

    protected override void OnDisable() => RenderScene.current.Remove(this);
}
