namespace Tumbrook.Platform;

/// <summary>
/// One texture of the atlas. Pictures are stacked on a skyline, the lowest place first, which fills a page with
/// pictures of every height far better than shelves do. Once it is full, the room between the pictures that are kept
/// is taken again. Its pixels live only on the GPU.
/// </summary>
public sealed class AtlasPage
{
    /// <summary>The side of a cell in pixels: pictures that go between kept ones take whole cells.</summary>
    const int Cell = 8;

    /// <summary>From left to right, the top of what is taken; together they span the page, until it is first full.</summary>
    readonly List<(int x, int y, int width)> _skyline = [];

    /// <summary>After that, which cells of the page are taken; a picture goes into any block of free ones.</summary>
    bool[]? _taken;

    /// <summary>For each cell, how many cells above and to the left of it are taken, for telling a block free at a glance.</summary>
    int[]? _takenBefore;

    /// <summary>Blocks taken since the counts were made; many pictures can arrive in one frame, and counting the whole
    /// page again for each of them would stall it.</summary>
    readonly List<(int column, int row, int across, int down)> _takenSinceCount = [];

    const int MostTakenSinceCount = 64;

    internal AtlasPage(int width, int height)
    {
        (this.width, this.height) = (width, height);
        _skyline.Add((0, 0, width));
    }

    public int width { get; }
    public int height { get; }

    internal long bytes => 4L * width * height;
    internal int lastUsedFrame { get; set; }
    internal bool isDropped { get; set; }

    /// <summary>Set once the page's pictures that are still shown are to be painted again elsewhere, so that it can go.</summary>
    internal bool isRetiring { get; set; }

    /// <summary>What is painted on the page, for telling how much of it is still shown.</summary>
    internal List<Raster> rasters { get; } = [];

    /// <summary>Reserves room and gives its top left corner.</summary>
    internal (int x, int y)? Reserve(int neededWidth, int neededHeight) =>
        OnSkyline(neededWidth, neededHeight) ?? BetweenKept(neededWidth, neededHeight);

    /// <summary>Gives the room of every picture but <paramref name="kept"/> back, for others to take.</summary>
    internal void KeepOnly(IEnumerable<(int x, int y, int width, int height)> kept)
    {
        _skyline.Clear();
        _taken = new bool[columns * rows];
        foreach (var (x, y, keptWidth, keptHeight) in kept)
            Mark(x / Cell, y / Cell, CellsOver(x, keptWidth, columns), CellsOver(y, keptHeight, rows));
        Count();
    }

    int columns => width / Cell;
    int rows => height / Cell;

    /// <summary>How many cells from the one that holds <paramref name="start"/> cover a span of so many pixels.</summary>
    static int CellsOver(int start, int pixels, int most) =>
        Math.Min(most, (start + pixels + Cell - 1) / Cell) - start / Cell;

    /// <summary>The first free block of cells that the picture fits, row by row from the top.</summary>
    (int x, int y)? BetweenKept(int neededWidth, int neededHeight)
    {
        if (_taken is null)
            return null;
        int across = (neededWidth + Cell - 1) / Cell;
        int down = (neededHeight + Cell - 1) / Cell;
        for (int row = 0; row + down <= rows; row++)
        {
            for (int column = 0; column + across <= columns; column++)
            {
                if (TakenIn(column, row, across, down) == 0 && !IsTakenSinceCount(column, row, across, down))
                {
                    Mark(column, row, across, down);
                    _takenSinceCount.Add((column, row, across, down));
                    if (_takenSinceCount.Count >= MostTakenSinceCount)
                        Count();
                    return (column * Cell, row * Cell);
                }
            }
        }
        return null;
    }

    void Mark(int column, int row, int across, int down)
    {
        for (int y = row; y < row + down; y++)
            Array.Fill(_taken!, true, y * columns + column, across);
    }

    bool IsTakenSinceCount(int column, int row, int across, int down)
    {
        foreach (var (x, y, width, height) in _takenSinceCount)
        {
            if (column < x + width && x < column + across && row < y + height && y < row + down)
                return true;
        }
        return false;
    }

    void Count()
    {
        _takenSinceCount.Clear();
        int stride = columns + 1;
        _takenBefore ??= new int[stride * (rows + 1)];
        for (int y = 0; y < rows; y++)
        {
            for (int x = 0; x < columns; x++)
            {
                _takenBefore[(y + 1) * stride + x + 1] =
                    (_taken![y * columns + x] ? 1 : 0)
                    + _takenBefore[y * stride + x + 1]
                    + _takenBefore[(y + 1) * stride + x]
                    - _takenBefore[y * stride + x];
            }
        }
    }

    int TakenIn(int column, int row, int across, int down)
    {
        int stride = columns + 1;
        var before = _takenBefore!;
        return before[(row + down) * stride + column + across]
            - before[row * stride + column + across]
            - before[(row + down) * stride + column]
            + before[row * stride + column];
    }

    (int x, int y)? OnSkyline(int neededWidth, int neededHeight)
    {
        int best = -1;
        (int y, int x) lowest = (int.MaxValue, int.MaxValue);
        for (int i = 0; i < _skyline.Count; i++)
        {
            if (
                TopOver(i, neededWidth) is { } top
                && top + neededHeight <= height
                && (top, _skyline[i].x).CompareTo(lowest) < 0
            )
                (best, lowest) = (i, (top, _skyline[i].x));
        }
        if (best < 0)
            return null;

        Raise(best, lowest.y + neededHeight, neededWidth);
        return (lowest.x, lowest.y);
    }

    /// <summary>The highest top under a picture that starts where segment <paramref name="first"/> does.</summary>
    int? TopOver(int first, int neededWidth)
    {
        int right = _skyline[first].x + neededWidth;
        if (right > width)
            return null;
        int top = 0;
        for (int i = first; i < _skyline.Count && _skyline[i].x < right; i++)
            top = Math.Max(top, _skyline[i].y);
        return top;
    }

    /// <summary>Lifts the skyline to <paramref name="top"/> over the picture's width, merging level neighbours.</summary>
    void Raise(int first, int top, int raisedWidth)
    {
        int left = _skyline[first].x;
        int right = left + raisedWidth;
        int end = first;
        while (end < _skyline.Count && _skyline[end].x + _skyline[end].width <= right)
            end++;
        if (end < _skyline.Count && _skyline[end].x < right)
        {
            var cut = _skyline[end];
            _skyline[end] = (right, cut.y, cut.x + cut.width - right);
        }
        _skyline.RemoveRange(first, end - first);
        _skyline.Insert(first, (left, top, raisedWidth));

        if (first + 1 < _skyline.Count && _skyline[first + 1].y == top)
        {
            _skyline[first] = (left, top, raisedWidth + _skyline[first + 1].width);
            _skyline.RemoveAt(first + 1);
        }
        if (first > 0 && _skyline[first - 1].y == top)
        {
            var before = _skyline[first - 1];
            _skyline[first - 1] = (before.x, top, before.width + _skyline[first].width);
            _skyline.RemoveAt(first);
        }
    }
}
