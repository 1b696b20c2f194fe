/*
 * Holds a spawn's effect name and a completion bonus, 0 by default.
 */
namespace Tumbrook.Game;

// TODO(#6)
public sealed class LevelSpawn
{
    public string particleFXName = "";

    public int completionBonus;
}
