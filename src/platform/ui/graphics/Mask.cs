namespace Tumbrook.Platform;

/// <summary>Hides, and keeps the pointer from, whatever of its children lies outside its box.</summary>
public sealed class Mask : Component
{
    /// <summary>Cuts along the outline of the <see cref="Image"/> on the same object, which costs more than the plain box.</summary>
    public bool usesImageShape;

    /// <summary>Cuts along the ellipse inside the box: exact, and as cheap as the plain box.</summary>
    public bool isRound;

    /// <summary>Whether the graphic on the same object is drawn too.</summary>
    public bool showsGraphic = true;

    Image? shape => usesImageShape ? sceneObject.GetComponent<Image>() : null;

    internal void Push(DrawList list)
    {
        list.transform = sceneObject.drawMatrix;
        if (isRound)
            list.PushRoundClip(this.uiRect.rect);
        else
            list.PushClip(this.uiRect.rect);
        if (shape is not { } image)
            return;
        list.BeginMask();
        image.DrawShape(list);
        list.EndMask();
    }

    internal void Pop(DrawList list)
    {
        if (shape is not null)
            list.PopMask();
        if (isRound)
            list.PopRoundClip();
        else
            list.PopClip();
    }
}
