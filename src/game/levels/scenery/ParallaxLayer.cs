namespace Tumbrook.Game;

/// <summary>A picture of the backdrop that repeats sideways and slides past more slowly than the ground. Lengths are in the units of the <see cref="ViewFrame"/> above it.</summary>
public sealed class ParallaxLayer : Renderer
{
    /// <summary>The width of a sprite's rim that filtering softens, and that would show as a hairline.</summary>
    const float Overlap = 0.03f;

    /// <summary>How far a layer answers the camera's rise, against how far it answers its travel.</summary>
    const float VerticalShare = 0.4f;

    /// <summary>How far below the top of a solid part filtering may still let what is behind show through.</summary>
    const float SolidMargin = 0.05f;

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

    /// <summary>Every solid part is drawn before the rest, so that blending is switched once.</summary>
    static readonly bool[] _parts = [true, false];

    ViewFrame? _frame;
    float[]? _cover;

    public ParallaxLayer() => layer = DrawLayer.Background;

    /// <summary>Where this hides the whole width of the view, if anywhere: from low to high, in the frame's units.</summary>
    internal (float low, float high)? solidSpan
    {
        get
        {
            if (frame is not { } view || period is not null || opacity < 1 || blend != BlendMode.Normal)
                return null;
            float bottom = BottomIn(view);
            float high =
                sprite.solidBelow > 0 ? bottom + sprite.solidBelow * sprite.size.Y * scale - SolidMargin : bottom;
            bool isFilled = fillBelow is { a: >= 1 };
            return high > bottom ? (isFilled ? float.NegativeInfinity : bottom, high)
                : isFilled ? (float.NegativeInfinity, bottom)
                : null;
        }
    }

    ViewFrame? frame => _frame.IsAlive() ? _frame : _frame = GetComponentInParent<ViewFrame>();

    protected override void OnEnable()
    {
        base.OnEnable();
        frame?.Join(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _frame?.Leave(this);
    }

    protected override void Draw(DrawList list)
    {
        if (frame is not { } view)
            return;

        var size = sprite.size * scale;
        float step = period ?? size.X;
        // Tiles meet edge to edge without their soft rims: an overlap would show as a line wherever they are translucent.
        float rim = period is null ? Overlap / size.X : 0;
        float edge = ViewFrame.halfWidth + ViewFrame.Margin;
        float bottom = BottomIn(view);
        float right = x + size.X / 2 - view.cameraPosition.X * drift - Time.time * wind;

        // What nearer layers and the ground hide is left out, since filling pixels is what a frame costs.
        var cover = _cover ??= new float[ViewFrame.Columns];
        view.FindCover(this, bottom, cover);
        var color = Color.White.WithAlpha(opacity);
        // Where nearer layers are cut by this one's solid part, that part is drawn without blending.
        float solidTop = solidSpan is var (_, high) ? high : float.NegativeInfinity;
        foreach (bool solidPart in _parts)
        {
            for (float left = Maths.Repeat(right + edge, step) - edge - size.X; left < edge; left += step)
            {
                var area = new Rect(new Vector2(left, bottom), size);
                if (!list.IsVisible(area))
                    continue;
                list.Use(sprite, new Vector2(size.X / (1 - 2 * rim), size.Y));
                for (int column = 0; column < ViewFrame.Columns; column++)
                {
                    float from = MathF.Max(left, ViewFrame.ColumnEdge(column)),
                        to = MathF.Min(left + size.X, ViewFrame.ColumnEdge(column + 1));
                    float low = cover[column];
                    var (uFrom, uTo) = (
                        rim + (1 - 2 * rim) * (from - left) / size.X,
                        rim + (1 - 2 * rim) * (to - left) / size.X
                    );
                    // What lies above the picture's tallest part in this column is clear, and is left out too.
                    float shown = sprite.ClearAbove(uFrom, uTo);
                    if (to <= from || low >= bottom + shown * size.Y)
                        continue;
                    var uvFrom = new Vector2(uFrom, (low - bottom) / size.Y);
                    var uvTo = new Vector2(uTo, shown);
                    ViewFrame.AddColumn(
                        list,
                        new(from, low),
                        new(to, bottom + shown * size.Y),
                        uvFrom,
                        uvTo,
                        color,
                        solidTop,
                        solidPart
                    );
                }
            }
        }

        if (fillBelow is { } colour)
        {
            view.FindCover(this, -ViewFrame.HalfHeight - ViewFrame.Margin, cover);
            var outer = list.blend;
            list.blend = colour.a >= 1 && outer == BlendMode.Normal ? BlendMode.Opaque : outer;
            for (int column = 0; column < ViewFrame.Columns; column++)
            {
                if (cover[column] < bottom + Overlap)
                    list.DrawRect(
                        Rect.Between(
                            new(ViewFrame.ColumnEdge(column), cover[column]),
                            new(ViewFrame.ColumnEdge(column + 1), bottom + Overlap)
                        ),
                        colour
                    );
            }
            list.blend = outer;
        }
    }

    float BottomIn(ViewFrame view) => top - sprite.size.Y * scale - view.rise * drift * VerticalShare;
}
