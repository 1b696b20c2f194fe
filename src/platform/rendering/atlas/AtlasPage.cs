namespace Tumbrook.Platform;

/// <summary>
/// One texture of the atlas. Pictures are stacked on a skyline, the lowest place first, which fills a page with
/// pictures of every height far better than shelves do. Its pixels live only on the GPU.
/// </summary>
public sealed class AtlasPage
{
    /// <summary>From left to right, the top of what is taken; together they span the page.</summary>
    readonly List<(int x, int y, int width)> _skyline = [];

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
    internal (int x, int y)? Reserve(int neededWidth, int neededHeight)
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
