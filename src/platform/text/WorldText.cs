namespace Tumbrook.Platform;

/// <summary>A text on any object in the world. Its sizes are art pixels, so a font size of 50 is half a world unit.</summary>
public sealed class WorldText : Text
{
    /// <summary>The box around the object's position to wrap and shrink in; unset, the text is aligned to that point.</summary>
    public Vector2 boxSize;

    public WorldText()
    {
        layer = DrawLayer.WorldText;
        effect = TextEffect.Outlined;
    }

    protected override Rect box => new(-boxSize / 2, boxSize);

    private protected override Vector2 ScreenToText(Vector2 screenPoint)
    {
        var world = (camera ?? Camera.main)?.ScreenToWorldPoint(screenPoint) ?? screenPoint;
        return sceneObject.InverseTransformPoint(world) * Sprite.PixelsPerUnit;
    }

    protected override void Draw(DrawList list)
    {
        list.transform = Matrix3x2.CreateScale(1 / Sprite.PixelsPerUnit) * list.transform;
        base.Draw(list);
    }
}
