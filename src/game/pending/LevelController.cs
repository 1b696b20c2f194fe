namespace Tumbrook.Game;

// TODO(#6)
public sealed class LevelController : GenericBaseController<LevelController>
{
    public static bool forceReloadCSVs
    {
        get => false;
        set { }
    }

    public override void Initialize() { }

    public bool IsRestart(bool clear) => false;

    public void InstantiateLevel(bool loadAsync, bool isFirstLevel, Action? onSpawnComplete) =>
        onSpawnComplete?.Invoke();
}
