namespace Tumbrook.Platform;

/// <summary>Something that is drawn in a box and can catch the pointer there.</summary>
public abstract class Graphic : Renderer, ITinted
{
    public Color color { get; set; } = Color.White;

    /// <summary>Whether it catches the pointer, which it then does even when fully transparent.</summary>
    public bool raycastTarget;

    public float alpha
    {
        get => color.a;
        set => color = color.WithAlpha(value);
    }

    protected override void OnEnable()
    {
        // A canvas finds its graphics by itself, which spares the cameras sorting through them.
        if (Canvas.Of(sceneObject) is null)
            base.OnEnable();
    }
}
