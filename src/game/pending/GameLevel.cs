namespace Tumbrook.Game;

// TODO(#6)
public sealed class GameLevel
{
    public LevelSpawn firstSpawn = new();
}
