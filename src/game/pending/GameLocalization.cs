/*
 * Returns the id itself as the text.
 */
namespace Tumbrook.Game;

// TODO(#3)
public static class GameLocalization
{
    public static string GetTranslation(string id) => id;
}
