namespace Tumbrook.Game;

/// <summary>Names the current level.</summary>
public sealed class GameLevelDisplay : Component
{
    /// <summary>Keeps the level a surprise.</summary>
    public bool showShuffleLevel;

    /// <summary>Reads the level only on being enabled.</summary>
    public bool freezeWhenEnabled;

    bool _isInitialized;

    protected override void Start()
    {
        _isInitialized = true;
        Refresh();
    }

    protected override void OnEnable()
    {
        if (_isInitialized)
            Refresh();
    }

    protected override void Update()
    {
        if (!freezeWhenEnabled)
            Refresh();
    }

    void Refresh() =>
        RequireComponent<Text>().text = showShuffleLevel ? "?" : LevelController.instance.currentLevelString;
}
