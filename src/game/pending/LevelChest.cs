/*
 * Holds the shared prefix for chest keys, so callers spell it alike.
 */
namespace Tumbrook.Game;

// TODO(#6)
public sealed class LevelChest : Component
{
    public const string LEVEL_CHEST_PREFIX_KEY = "SINGLE_CHEST_";
}
