namespace Tumbrook.Platform;

/// <summary>One texture of the atlas, filled shelf by shelf. Its pixels live only on the GPU.</summary>
public sealed class AtlasPage
{
    /// <summary>A shelf takes pictures down to this share of its height.</summary>
    const float LeastShelfFill = 0.7f;

    readonly List<Shelf> _shelves = [];
    int _usedHeight;

    internal AtlasPage(int width, int height) => (this.width, this.height) = (width, height);

    public int width { get; }
    public int height { get; }

    internal long bytes => 4L * width * height;
    internal int lastUsedFrame { get; set; }
    internal bool isDropped { get; set; }

    /// <summary>Reserves room and gives its top left corner.</summary>
    internal (int x, int y)? Reserve(int neededWidth, int neededHeight)
    {
        var shelf = _shelves.Find(shelf =>
            shelf.height >= neededHeight
            && shelf.height * LeastShelfFill <= neededHeight
            && shelf.usedWidth + neededWidth <= width
        );
        if (shelf is null)
        {
            if (_usedHeight + neededHeight > height)
                return null;
            shelf = new Shelf(_usedHeight, neededHeight);
            _shelves.Add(shelf);
            _usedHeight += neededHeight;
        }
        shelf.usedWidth += neededWidth;
        return (shelf.usedWidth - neededWidth, shelf.top);
    }

    sealed record Shelf(int top, int height)
    {
        public int usedWidth;
    }
}
