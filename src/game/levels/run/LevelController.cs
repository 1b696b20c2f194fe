namespace Tumbrook.Game;

/// <summary>Owns the player's progress through the levels, and one run from its spawn to its results.</summary>
/// <remarks>Every run has a new scene and so a new controller: whatever is not saved starts afresh.</remarks>
public sealed partial class LevelController(SimpleLevelSet templateLevelSet, SimpleLevelSet templateEventLevelSet)
    : GenericBaseController<LevelController>
{
    static readonly PerGame<SimpleLevelSet?> _cachedLevelSet = new();
    static readonly PerGame<SimpleLevelSet?> _eventLevelSet = new();
    static readonly PerGame<bool> _forceReloadCSVs = new();

    readonly SimpleLevelSet _templateEventLevelSet = templateEventLevelSet;
    SimpleLevelSet? _mainLevelSet;

    /// <summary>Raised by the data loader when new data files make the cached set stale.</summary>
    public static ref bool forceReloadCSVs => ref _forceReloadCSVs.Value;

    public static SimpleLevelSet eventLevelSet => _eventLevelSet.Value ??= instance._templateEventLevelSet;

    public override int priority => 10;

    public SimpleLevelSet mainLevelSet => LoadLevelSet();

    public int maxLevelCount => mainLevelSet.GetLevelCount();

    public override void Initialize()
    {
        mainLevelSet.InitializeBranches();
        Load();
        UpdateLevelNumber();
        UpdateLevelStatuses();
    }

    public SimpleLevelSet LoadLevelSet()
    {
        if (_mainLevelSet != null)
            return _mainLevelSet;

        (_mainLevelSet, string source) = ChooseLevelSet();
        Log.Info($"[LevelController] Loading {templateLevelSet.name} from {source}.");
        _cachedLevelSet.Value = _mainLevelSet;
        forceReloadCSVs = false;
        return _mainLevelSet;
    }

    /// <summary>Does nothing: the event set is built in and has no sheet to be read again.</summary>
    public static void ReloadEventLevelSet() { }

    (SimpleLevelSet set, string source) ChooseLevelSet()
    {
        if (_cachedLevelSet.Value is { } cached && !forceReloadCSVs)
            return (cached, "cache");
        if (!DataLoader.HasFiles)
            return (templateLevelSet, "Resources");

        var retuned = templateLevelSet.Copy();
        return SimpleLevelSet.LoadDataFromCSV(
            DataLoader.LoadFile(DataLoader.LEVELS_FILENAME),
            retuned,
            checkTemplates: false
        )
            ? (retuned, "CSV")
            : (templateLevelSet, "template, due to parse error");
    }
}
