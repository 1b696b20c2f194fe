namespace Tumbrook.Game;

/// <summary>The names of the game's scenes.</summary>
public static class GameScenes
{
    public const string Boot = "Boot";
    public const string Cutscene = "Cutscene";
    public const string Main = "Tumbrook";
}
