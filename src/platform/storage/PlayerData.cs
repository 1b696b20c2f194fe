namespace Tumbrook.Platform;

/// <summary>Everything that the running game keeps for its player, all in one folder.</summary>
public static class PlayerData
{
    static readonly PerGame<DataFolder> _folder = new(() =>
        Engine.Current.Own(new DataFolder(Engine.Current.host.dataFolder))
    );
    static readonly PerGame<KeyValueStore> _store = new(() => Engine.Current.Own(new KeyValueStore(folder)));
    static readonly PerGame<CredentialStore> _credentials = new(() => new(folder));
    static readonly PerGame<SettingsFile> _settings = new(() =>
        new(BuiltInFiles.ReadText(SettingsFile.Name), folder.ReadText(SettingsFile.Name))
    );
    static readonly PerGame<Action?> _flushDue = new();
    static readonly PerGame<bool> _isHolding = new();

    public static DataFolder folder => _folder.Value;

    /// <summary>Flushed at the end of each frame that changed it, and when the game quits.</summary>
    public static KeyValueStore store => _store.Value;

    public static CredentialStore credentials => _credentials.Value;

    public static SettingsFile settings => _settings.Value;

    /// <summary>The disk refused the last flush of the store or the last change to a file; the player should know.</summary>
    public static bool isDiskRefusing => store.hasFailedFlush || folder.hasRefusedChange;

    /// <summary>Raised after each frame's late updates, and on quitting: the moment to flush what has been written.</summary>
    public static ref Action? flushDue => ref _flushDue.Value;

    /// <summary>Takes the folder's lock and reads the store, so that a game that cannot do so never starts.</summary>
    internal static void Open() => _ = store;

    /// <summary>Puts every flush off until this frame's end, so that all that the frame writes is saved as one.</summary>
    public static void HoldFlushesForThisFrame() => _isHolding.Value = store.isHeld = true;

    /// <remarks>
    /// The store is flushed whether or not a listener has saved: what was written to it directly, such as the language
    /// that the player has chosen, must be on disk by the frame's end too.
    /// </remarks>
    internal static void AnnounceFlush()
    {
        Log.Guard(flushDue, "Saving");
        _isHolding.Value = store.isHeld = false;
        store.Flush();
    }
}
