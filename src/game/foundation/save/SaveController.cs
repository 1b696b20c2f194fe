using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Nodes;

namespace Tumbrook.Game;

/// <summary>The game's saved values: flushed once after the frame that wrote them, and mirrored to the cloud by key.</summary>
public sealed partial class SaveController : Component
{
    public enum SaveLocation
    {
        LocalOnly = 0,

        /// <summary>Acts like <see cref="LocalAndCloud"/>.</summary>
        CloudOnly = 1,
        LocalAndCloud = 2,
    }

    public enum SaveType
    {
        Int = 0,
        Float = 1,
        String = 2,
    }

    /// <summary>Follows a key to name the place where its last unreadable text is kept.</summary>
    public const string UNREADABLE_SUFFIX = "_UNREADABLE";

    static readonly PerGame<SaveController?> _instance = new();

    bool _isDirty;

    public static SaveController instance => _instance.Value is { } live && live.IsAlive() ? live : Create();

    static KeyValueStore store => PlayerData.store;

    public static bool HasKey(string key) => store.HasKey(key);

    public static int GetInt(string key, int defaultValue = 0) => store.GetInt(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) => store.GetFloat(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => store.GetString(key, defaultValue);

    public static void SetInt(string key, int value, SaveLocation location)
    {
        store.SetInt(key, value);
        instance.NoteWrite(key, SaveType.Int, location);
    }

    public static void SetFloat(string key, float value, SaveLocation location)
    {
        store.SetFloat(key, value);
        instance.NoteWrite(key, SaveType.Float, location);
    }

    public static void SetString(string key, string value, SaveLocation location)
    {
        store.SetString(key, value);
        instance.NoteWrite(key, SaveType.String, location);
    }

    public static void SetAddInt(string key, int toAdd, int defaultValue, SaveLocation location) =>
        SetInt(key, GetInt(key, defaultValue) + toAdd, location);

    public static void DeleteKey(string key)
    {
        store.DeleteKey(key);
        instance.RemoveSaveKey(key);
        instance._isDirty = true;
    }

    /// <summary>Reads a saved text with <paramref name="parse"/>; a text on which it throws is kept aside.</summary>
    /// <returns>False when the key is absent, empty or damaged: the caller starts from its default.</returns>
    public static bool TryLoad<T>(string key, Func<string, T> parse, [MaybeNullWhen(false)] out T value)
    {
        value = default;
        string text = GetString(key);
        if (text.Length == 0)
            return false;
        try
        {
            value = parse(text);
            return true;
        }
        catch (Exception error)
        {
            KeepAside(key, error.Message);
            return false;
        }
    }

    /// <summary><see cref="TryLoad"/> for a text that holds a JSON object.</summary>
    public static bool TryLoadJson<T>(string key, Func<JsonObject, T> read, [MaybeNullWhen(false)] out T value) =>
        TryLoad(key, text => read(Json.ParseObject(text)), out value);

    /// <summary>Logs that a saved text is damaged and copies it to a local side key, before a default replaces it.</summary>
    public static void KeepAside(string key, string reason)
    {
        Log.Error($"[SaveController] {key} is damaged and was kept as {key}{UNREADABLE_SUFFIX}: {reason}");
        SetString(key + UNREADABLE_SUFFIX, GetString(key), SaveLocation.LocalOnly);
    }

    /// <summary>Writes the registry and every value to disk now.</summary>
    public void ApplyChanges()
    {
        SaveKeys();
        store.Flush();
        _isDirty = false;
    }

    protected override void OnCreate() => PlayerData.flushDue += FlushIfDirty;

    protected override void OnDestroy() => PlayerData.flushDue -= FlushIfDirty;

    void FlushIfDirty()
    {
        if (_isDirty)
            ApplyChanges();
    }

    static SaveController Create()
    {
        var controller = _instance.Value = new SaveController();
        Scene.Add(new SceneObject("SaveController") { controller }).KeepAcrossSceneLoads();
        controller.LoadKeys();
        return controller;
    }

    void NoteWrite(string key, SaveType type, SaveLocation location)
    {
        SetSaveKey(key, type, location);
        _isDirty = true;
    }
}
