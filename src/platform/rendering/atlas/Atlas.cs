namespace Tumbrook.Platform;

/// <summary>
/// Keeps every sprite on the GPU at the size at which it is shown. Painting runs on other threads; until it is done,
/// the nearest size at hand stands in.
/// </summary>
public sealed class Atlas(ITextureStore textures)
{
    /// <summary>The most stand-ins that are painted at a time, which leaves the other cores to the game.</summary>
    const int StandInsInFlight = 4;

    /// <summary>The frames in a row in which a large level must be asked for before it is painted.</summary>
    const int SettledFrames = 3;

    readonly AtlasPages _pages = new(textures);
    readonly List<Raster> _pending = [];
    readonly Dictionary<(int sprite, int level), (int since, int last)> _asked = [];
    List<Raster>?[] _rastersBySprite = new List<Raster>?[1024];
    Queue<Sprite> _withoutStandIn = new();
    int _artSeen;
    int _frame;

    /// <summary>When set, a frame waits for every sprite at its right size: for pictures that are saved.</summary>
    public bool waitsForFullQuality;

    /// <summary>The texture memory in use.</summary>
    public long bytes => _pages.bytes;

    /// <summary>The textures that hold it.</summary>
    public int pageCount => _pages.count;

    /// <summary>Whether sprites are being painted that have not reached the GPU yet.</summary>
    public bool isPainting => _pending.Count > 0;

    /// <summary>A region that is white wherever it is sampled.</summary>
    internal AtlasRegion solid
    {
        get
        {
            var white = Find(Sprite.White, Vector2.One);
            return new AtlasRegion(white.page, white.At(new Vector2(0.5f)), Vector2.Zero, Vector2.Zero);
        }
    }

    /// <summary>Hands finished pixels to the GPU. Call between filling a draw list and replaying it.</summary>
    public void Upload()
    {
        int kept = 0;
        for (int i = 0; i < _pending.Count; i++)
        {
            var raster = _pending[i];
            if (!raster.isPainted && !raster.isUrgent)
            {
                _pending[kept++] = raster;
                continue;
            }
            raster.Upload(textures);
            if (raster.failure is { } failure)
                Log.Fault(failure.Message, failure);
        }
        _pending.RemoveRange(kept, _pending.Count - kept);
        _pages.TrimToBudget();
        if (!waitsForFullQuality)
            PaintStandIns();
    }

    internal void BeginFrame(Vector2 targetSize)
    {
        _frame++;
        _pages.BeginFrame(targetSize);
    }

    /// <summary>Where to find a sprite that is shown at <paramref name="scale"/> screen pixels to an art pixel.</summary>
    internal AtlasRegion Find(Sprite sprite, Vector2 scale)
    {
        int level = RasterLevels.For(sprite, scale);
        var rasters = RastersOf(sprite);
        var (exact, nearest) = Choose(rasters, level);

        // One level too fine still looks right, and spares a zooming camera most of the repainting.
        bool isGoodEnough = nearest is { page.isRetiring: false } && nearest.level == level + 1 && !waitsForFullQuality;
        if (exact is null && !isGoodEnough && !IsPassingThrough(sprite, level, nearest))
            exact = Order(sprite, level);

        var shown = waitsForFullQuality ? exact! : nearest ?? StandIn(sprite, rasters, level) ?? exact!;
        shown.isUrgent = true;
        _pages.MarkShown(shown);
        return shown.region;
    }

    /// <summary>
    /// Whether a large level is asked for too briefly to be worth painting: a sprite that grows or shrinks on screen
    /// passes through a level a frame, and painting each, then making a texture for it on this thread, cost the frames
    /// of its growth more than the size at hand saves. A level is ordered once it has been asked for in a few frames
    /// in a row; until then, what is at hand is shown.
    /// </summary>
    bool IsPassingThrough(Sprite sprite, int level, Raster? nearest)
    {
        if (nearest is null || waitsForFullQuality || !RasterLevels.IsWorthStandingIn(sprite, level))
            return false;
        var key = (sprite.id, level);
        var (since, last) = _asked.GetValueOrDefault(key, (_frame, _frame));
        if (last < _frame - 1)
            since = _frame;
        if (_frame - since + 1 >= SettledFrames)
        {
            _asked.Remove(key);
            return false;
        }
        _asked[key] = (since, _frame);
        return true;
    }

    /// <summary>
    /// What a frame waits for when nothing of a sprite is on the GPU: a large one takes tens of milliseconds to paint,
    /// so the frame paints its cheap stand-in instead, and the right size follows from another thread.
    /// </summary>
    Raster? StandIn(Sprite sprite, List<Raster> rasters, int level)
    {
        if (!RasterLevels.IsWorthStandingIn(sprite, level))
            return null;
        int standIn = RasterLevels.StandInFor(sprite);
        return Choose(rasters, standIn).exact ?? Order(sprite, standIn);
    }

    static (Raster? exact, Raster? nearestUploaded) Choose(List<Raster> rasters, int level)
    {
        Raster? exact = null;
        Raster? nearest = null;
        for (int i = rasters.Count - 1; i >= 0; i--)
        {
            var raster = rasters[i];
            if (raster.page.isDropped || raster.isFreed)
            {
                rasters.RemoveAt(i);
                continue;
            }
            // What a retiring page holds stands in until it is painted again on another.
            if (raster.level == level && !raster.page.isRetiring)
                exact = raster;
            if (raster.isUploaded && (nearest is null || Misfit(raster, level) < Misfit(nearest, level)))
                nearest = raster;
        }
        return (exact, nearest);
    }

    // Too coarse looks worse than too fine, and a page on its way out is the last choice among equals.
    static int Misfit(Raster raster, int level) =>
        2 * (raster.level >= level ? raster.level - level : 3 * (level - raster.level))
        + (raster.page.isRetiring ? 1 : 0);

    List<Raster> RastersOf(Sprite sprite)
    {
        if (sprite.id >= _rastersBySprite.Length)
            Array.Resize(ref _rastersBySprite, 2 * sprite.id);
        return _rastersBySprite[sprite.id] ??= [];
    }

    Raster Order(Sprite sprite, int level)
    {
        var size = RasterLevels.SizeOf(sprite, level);
        var (page, corner) = _pages.Reserve(size.width + 2 * Raster.Padding, size.height + 2 * Raster.Padding);
        var raster = new Raster(sprite, level, size, page, corner);
        RastersOf(sprite).Add(raster);
        page.rasters.Add(raster);
        _pending.Add(raster);
        ThreadPool.UnsafeQueueUserWorkItem(static raster => raster.Paint(), raster, preferLocal: false);
        return raster;
    }

    /// <summary>Art is asked for when a template is built, which is usually well before it comes into view.</summary>
    void PaintStandIns()
    {
        if (_withoutStandIn.Count == 0 && _artSeen < Art.loadedCount)
        {
            _withoutStandIn = new Queue<Sprite>(Art.loaded.Skip(_artSeen));
            _artSeen += _withoutStandIn.Count;
        }
        while (_pending.Count < StandInsInFlight && _withoutStandIn.TryDequeue(out var sprite))
        {
            if (RastersOf(sprite).Count == 0)
                Order(sprite, RasterLevels.StandInFor(sprite));
        }
    }
}
