namespace Tumbrook.Platform;

/// <summary>
/// Finds room on the atlas's pages, and keeps them within their budget: pages long out of use are dropped, and a page
/// that is kept alive by a few pictures on screen is emptied by painting those again on the newest page.
/// </summary>
sealed class AtlasPages(ITextureStore textures)
{
    /// <summary>
    /// Large enough that a busy scene draws from two or three pages: every change of page breaks a batch, and with
    /// 1024-pixel pages the frames of a run took half as long again. Pages that are barely shown still go, by retiring.
    /// </summary>
    const int SharedSide = 2048;

    /// <summary>A raster with a longer side than this, or more pixels than the next, gets a page to itself.</summary>
    const int MaxSharedSide = 700;

    const int MaxSharedArea = 384 * 384;

    /// <summary>
    /// The budget, in pictures the size of the screen: the shared page and the large pictures in view, with room for
    /// a few more. Now that a full shared page gives its unseen room to new pictures rather than open another, 8 kept
    /// pages of large pictures long out of view, some 4 MB at the end of a busy run; with 6, the run painted no more
    /// pictures than before.
    /// </summary>
    const int BudgetInScreens = 6;

    const long LeastBudgetBytes = 24 << 20;

    /// <summary>A page used within so many frames is kept whatever the budget says.</summary>
    const int GraceFrames = 30;

    /// <summary>A page is emptied only while what it shows takes less than this share of it; more is not worth painting again.</summary>
    const float MostShownToRetire = 0.4f;

    readonly List<AtlasPage> _pages = [];
    AtlasPage? _open;
    AtlasPage? _retiring;
    long _budgetBytes = LeastBudgetBytes;
    int _frame;
    int _reclaimedFrame;

    public long bytes { get; private set; }

    public int count => _pages.Count;

    public void BeginFrame(Vector2 targetSize)
    {
        _frame++;
        _budgetBytes = Math.Max(LeastBudgetBytes, (long)(4 * targetSize.X * targetSize.Y) * BudgetInScreens);
    }

    public void MarkUsed(AtlasPage page) => page.lastUsedFrame = _frame;

    public void MarkShown(Raster raster)
    {
        raster.lastShownFrame = _frame;
        raster.page.lastUsedFrame = _frame;
    }

    public (AtlasPage page, (int x, int y) corner) Reserve(int width, int height)
    {
        if (Math.Max(width, height) > MaxSharedSide || width * height > MaxSharedArea)
            return (Add(width, height), (0, 0));

        // Filling only the newest page keeps what is shown together on one page, and lets old pages fall out of use.
        if (
            _open is not { isDropped: false }
            || (_open.Reserve(width, height) ?? Reclaim(width, height)) is not { } corner
        )
        {
            _open = Add(SharedSide, SharedSide);
            corner = _open.Reserve(width, height)!.Value;
        }
        MarkUsed(_open);
        return (_open, corner);
    }

    /// <summary>
    /// Gives the room of the open page's pictures that are long out of sight to new ones, which spares opening a page
    /// while the full one is still on screen: the two of them were the highest texture memory of a run.
    /// </summary>
    (int x, int y)? Reclaim(int width, int height)
    {
        if (_reclaimedFrame == _frame)
            return null;
        _reclaimedFrame = _frame;
        var rasters = _open!.rasters;
        int kept = 0;
        for (int i = 0; i < rasters.Count; i++)
        {
            var raster = rasters[i];
            if (raster.isUploaded && raster.lastShownFrame < _frame - GraceFrames)
                raster.isFreed = true;
            else
                rasters[kept++] = raster;
        }
        rasters.RemoveRange(kept, rasters.Count - kept);
        _open.KeepOnly(rasters.Select(raster => raster.room));
        return _open.Reserve(width, height);
    }

    public void TrimToBudget()
    {
        while (bytes > _budgetBytes && LongestUnused() is { } page)
            Drop(page);

        // Once what it showed has been painted again elsewhere, a retiring page goes whatever the budget says.
        if (_retiring is { } retiring && retiring.lastUsedFrame < _frame - GraceFrames)
            Drop(retiring);
        if (bytes > _budgetBytes && _retiring is null)
            Retire();
    }

    /// <summary>Picks the shared page with the least on screen, and lets the atlas move that elsewhere.</summary>
    void Retire()
    {
        AtlasPage? sparsest = null;
        long leastShown = (long)(MostShownToRetire * SharedSide * SharedSide);
        foreach (var page in _pages)
        {
            if (page == _open || page.width != SharedSide || page.height != SharedSide)
                continue;
            long shown = 0;
            foreach (var raster in page.rasters)
            {
                if (raster.lastShownFrame >= _frame - GraceFrames)
                    shown += raster.paddedArea;
            }
            if (shown < leastShown)
                (sparsest, leastShown) = (page, shown);
        }
        if (sparsest is not null)
            (_retiring, sparsest.isRetiring) = (sparsest, true);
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

    void Drop(AtlasPage page)
    {
        _pages.Remove(page);
        bytes -= page.bytes;
        page.isDropped = true;
        page.rasters.Clear();
        if (page == _retiring)
            _retiring = null;
        textures.Drop(page);
    }
}
