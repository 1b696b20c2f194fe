namespace Tumbrook.Game;

/// <summary>Snow, petals or embers that drift through the view for ever. Lengths are in the units of the <see cref="ViewFrame"/> above it.</summary>
public sealed class Weather : Renderer
{
    /// <summary>How far the nearest flakes move for each world unit that the camera does.</summary>
    const float NearestDrift = 0.4f;

    /// <summary>Steps that spread any number of points evenly over a square.</summary>
    static readonly Vector2 _scatter = new(0.7548777f, 0.5698403f);

    public required Sprite sprite;
    public required int count;

    /// <summary>Of the nearest flakes, per second.</summary>
    public required Vector2 velocity;

    /// <summary>The side of the nearest flakes.</summary>
    public float size = 0.13f;
    public Color color = Color.White;

    ViewFrame? _frame;

    public Weather() => layer = DrawLayer.Background;

    protected override void Draw(DrawList list)
    {
        if ((_frame ??= GetComponentInParent<ViewFrame>()) is not { } frame)
            return;

        var half = new Vector2(ViewFrame.halfWidth + size, ViewFrame.HalfHeight + size);
        var travel = velocity * Time.time - frame.cameraPosition * NearestDrift * new Vector2(1, 0.3f);
        for (int i = 0; i < count; i++)
        {
            float nearness = Maths.Lerp(0.4f, 1, (float)i / count);
            var point = _scatter * (i * i % 97 + i) * 2 * half + travel * nearness;
            point.X += 0.2f * MathF.Sin(Time.time * 1.3f + i);
            var centre = new Vector2(Maths.Repeat(point.X, 2 * half.X), Maths.Repeat(point.Y, 2 * half.Y)) - half;
            list.DrawSprite(
                sprite,
                Rect.Around(centre, new Vector2(size * nearness)),
                color.WithAlpha(color.a * nearness)
            );
        }
    }
}
