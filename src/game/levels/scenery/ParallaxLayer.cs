namespace Tumbrook.Game;

/// <summary>A picture of the backdrop that repeats sideways and slides past more slowly than the ground. Lengths are in the units of the <see cref="ViewFrame"/> above it.</summary>
public sealed class ParallaxLayer : Renderer
{
    /// <summary>The width of a sprite's rim that filtering softens, and that would show as a hairline.</summary>
    const float Overlap = 0.03f;

    /// <summary>Drawn beyond the view's edges, which are a frame late while the camera zooms.</summary>
    const float Margin = 0.4f;

    /// <summary>How far a layer answers the camera's rise, against how far it answers its travel.</summary>
    const float VerticalShare = 0.4f;

    public required Sprite sprite;

    /// <summary>The height of the picture's upper edge; the view's is 5.4.</summary>
    public required float top;

    /// <summary>The middle of one copy when the run starts.</summary>
    public float x;
    public float scale = 1;
    public float opacity = 1;

    /// <summary>From one copy to the next; by default they touch.</summary>
    public float? period;

    /// <summary>How far it moves for each world unit that the camera does.</summary>
    public float drift;

    /// <summary>How far it moves by itself in a second.</summary>
    public float wind;

    /// <summary>Carries the picture on to the bottom of the view.</summary>
    public Color? fillBelow;

    ViewFrame? _frame;

    public ParallaxLayer() => layer = DrawLayer.Background;

    protected override void Draw(DrawList list)
    {
        if ((_frame ??= GetComponentInParent<ViewFrame>()) is not { } frame)
            return;

        var size = sprite.size * scale;
        float step = period ?? size.X;
        // Tiles meet edge to edge without their soft rims: an overlap would show as a line wherever they are translucent.
        float rim = period is null ? Overlap / size.X : 0;
        var uv = new Rect(rim, 0, 1 - 2 * rim, 1);
        float edge = ViewFrame.halfWidth + Margin;
        float bottom = top - size.Y - frame.rise * drift * VerticalShare;
        float right = x + size.X / 2 - frame.cameraPosition.X * drift - Time.time * wind;
        for (float left = Maths.Repeat(right + edge, step) - edge - size.X; left < edge; left += step)
            list.DrawSprite(sprite, new Rect(new Vector2(left, bottom), size), uv, Color.White.WithAlpha(opacity));

        if (fillBelow is { } colour)
            list.DrawRect(
                Rect.Between(new(-edge, -ViewFrame.HalfHeight - Margin), new(edge, bottom + Overlap)),
                colour
            );
    }
}
