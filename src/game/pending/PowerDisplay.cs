/*
 * Converts a level to power linearly: level 3 gives 27.
 */
namespace Tumbrook.Game;

// TODO(#7)
public sealed class PowerDisplay : Component
{
    public static int LevelToPower(int level) => level * 9;
}
