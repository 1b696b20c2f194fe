using System.Text.RegularExpressions;

namespace Tumbrook.Game;

/// <summary>
/// The log, on the screen over everything else. It keeps listening while hidden and lives as long as the game, so
/// that it shows what happened before it was opened, and before the last scene load.
/// </summary>
public sealed partial class DebugConsole : Component
{
    const int KeptEntries = 200;
    const int MaxLength = 150;

    static readonly PerGame<DebugConsole?> _instance = new();

    public required SceneObject window;
    public required Text lines;
    public int shownEntries = 14;

    readonly List<LogEntry> _entries = [];
    bool _isStale;

    public static DebugConsole? instance => _instance.Value.OrNull();

    public bool isShown => window.activeSelf;

    public IReadOnlyList<LogEntry> entries => _entries;

    public void Show() => window.SetActive(true);

    public void Hide() => window.SetActive(false);

    public void Clear()
    {
        _entries.Clear();
        _isStale = true;
    }

    protected override void OnCreate()
    {
        if (!this.BecomeInstance(_instance))
            return;
        Log.written += Add;
        window.SetActive(SaveController.GetInt(StateController.SHOW_DEBUG_CONSOLE) == 1);
    }

    protected override void OnDestroy()
    {
        if (_instance.Value == this)
            Log.written -= Add;
    }

    protected override void LateUpdate()
    {
        if (!_isStale || !isShown)
            return;
        lines.text = string.Join("<br>", _entries.TakeLast(shownEntries).Select(Line));
        _isStale = false;
    }

    void Add(LogEntry entry)
    {
        _entries.Add(entry);
        if (_entries.Count > KeptEntries)
            _entries.RemoveAt(0);
        _isStale = true;
    }

    static string Line(LogEntry entry)
    {
        string message = Markup().Replace(entry.message.Split('\n')[0], "").Replace('<', '[');
        if (message.Length > MaxLength)
            message = message[..MaxLength] + "...";
        return $"<color={Colour(entry.level)}>{message}</color>";
    }

    // Lines may carry colour tags of their own, which would fight with the console's.
    [GeneratedRegex("<[^<>]*>")]
    private static partial Regex Markup();

    static string Colour(LogLevel level) =>
        level switch
        {
            LogLevel.Info => "#FFFFFF",
            LogLevel.Warning => "#FFD338",
            _ => "#FF9A85",
        };
}
