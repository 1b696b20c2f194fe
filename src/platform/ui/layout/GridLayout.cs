namespace Tumbrook.Platform;

/// <summary>Puts its children into equal cells, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 cellSize = new(100);
    public Vector2 spacing;

    /// <summary>A fixed number of columns; with neither this nor <see cref="rows"/>, as many as fit the width.</summary>
    public int? columns;

    /// <summary>A fixed number of rows, filled column by column, for a grid that grows sideways.</summary>
    public int? rows;

    private protected override float ContentSize(List<UiRect> children, Axis axis)
    {
        var (across, down) = Shape(children.Count);
        int cells = axis == Axis.Horizontal ? across : down;
        return MathF.Max(0, cells * Pitch(axis) - spacing.Along(axis));
    }

    private protected override void Plan(List<UiRect> children, Axis axis, List<Slot> slots)
    {
        var (across, down) = Shape(children.Count);
        float start = AlignedStart(axis, ContentSize(children, axis));
        for (int i = 0; i < children.Count; i++)
        {
            var (column, row) = rows is null ? (i % across, i / across) : (i / down, i % down);
            int cell = axis == Axis.Horizontal ? column : row;
            slots.Add(new(children[i], start + cell * Pitch(axis), cellSize.Along(axis)));
        }
    }

    float Pitch(Axis axis) => cellSize.Along(axis) + spacing.Along(axis);

    (int across, int down) Shape(int count)
    {
        if (count == 0)
            return (0, 0);
        int fitting = (int)((Room(Axis.Horizontal) + spacing.X + 0.01f) / Pitch(Axis.Horizontal));
        int fixedCount = Math.Clamp(rows ?? columns ?? fitting, 1, count);
        int other = (count + fixedCount - 1) / fixedCount;
        return rows is null ? (fixedCount, other) : (other, fixedCount);
    }
}
