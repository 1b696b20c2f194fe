namespace Tumbrook.Platform;

/// <summary>Finds room on the atlas's pages, and drops those longest out of use when they outgrow their budget.</summary>
sealed class AtlasPages(ITextureStore textures)
{
    const int SharedSide = 2048;

    /// <summary>A raster with a longer side than this, or more pixels than the next, gets a page to itself.</summary>
    const int MaxSharedSide = 1400;

    const int MaxSharedArea = 512 * 512;

    /// <summary>The budget, in pictures the size of the screen.</summary>
    const int BudgetInScreens = 18;

    const long LeastBudgetBytes = 64 << 20;

    /// <summary>A page used within so many frames is kept whatever the budget says.</summary>
    const int GraceFrames = 30;

    readonly List<AtlasPage> _pages = [];
    AtlasPage? _open;
    long _budgetBytes = LeastBudgetBytes;
    int _frame;

    public long bytes { get; private set; }

    public void BeginFrame(Vector2 targetSize)
    {
        _frame++;
        _budgetBytes = Math.Max(LeastBudgetBytes, (long)(4 * targetSize.X * targetSize.Y) * BudgetInScreens);
    }

    public void MarkUsed(AtlasPage page) => page.lastUsedFrame = _frame;

    public (AtlasPage page, (int x, int y) corner) Reserve(int width, int height)
    {
        if (Math.Max(width, height) > MaxSharedSide || width * height > MaxSharedArea)
            return (Add(width, height), (0, 0));

        // Filling only the newest page keeps what is shown together on one page, and lets old pages fall out of use.
        if (_open is not { isDropped: false } || _open.Reserve(width, height) is not { } corner)
        {
            _open = Add(SharedSide, SharedSide);
            corner = _open.Reserve(width, height)!.Value;
        }
        MarkUsed(_open);
        return (_open, corner);
    }

    public void TrimToBudget()
    {
        while (bytes > _budgetBytes && LongestUnused() is { } page)
        {
            _pages.Remove(page);
            bytes -= page.bytes;
            page.isDropped = true;
            textures.Drop(page);
        }
    }

    AtlasPage? LongestUnused()
    {
        AtlasPage? oldest = null;
        foreach (var page in _pages)
        {
            if (page.lastUsedFrame < (oldest?.lastUsedFrame ?? _frame - GraceFrames))
                oldest = page;
        }
        return oldest;
    }

    AtlasPage Add(int width, int height)
    {
        var page = new AtlasPage(width, height) { lastUsedFrame = _frame };
        _pages.Add(page);
        bytes += page.bytes;
        return page;
    }
}
