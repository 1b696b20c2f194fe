namespace Tumbrook.Game;

/// <summary>
/// A gradient stretched across the view between two heights, in the units of the <see cref="ViewFrame"/> above it. What
/// the layers in front and the ground hide is left out.
/// </summary>
public sealed class SkyLayer : Renderer
{
    public Sprite? sprite;

    public required float top;
    public required float bottom;

    /// <summary>The width over which the sprite is stretched, centred on the view.</summary>
    public float width = 60;

    ViewFrame? _frame;
    readonly float[] _cover = new float[ViewFrame.Columns];

    public SkyLayer() => layer = DrawLayer.Sky;

    protected override void Draw(DrawList list)
    {
        if (sprite is null || (_frame.IsAlive() ? _frame : _frame = GetComponentInParent<ViewFrame>()) is not { } view)
            return;

        view.FindCover(this, bottom, _cover);
        list.Use(sprite, new Vector2(width, top - bottom));
        DrawColumns(list, solidPart: true);
        DrawColumns(list, solidPart: false);
    }

    void DrawColumns(DrawList list, bool solidPart)
    {
        float solidTop = bottom + sprite!.solidBelow * (top - bottom);
        for (int column = 0; column < ViewFrame.Columns; column++)
        {
            var (from, to, low) = (ViewFrame.ColumnEdge(column), ViewFrame.ColumnEdge(column + 1), _cover[column]);
            if (low >= top)
                continue;
            var uvFrom = new Vector2(0.5f + from / width, (low - bottom) / (top - bottom));
            var uvTo = new Vector2(0.5f + to / width, 1);
            ViewFrame.AddColumn(list, new(from, low), new(to, top), uvFrom, uvTo, Color.White, solidTop, solidPart);
        }
    }
}
