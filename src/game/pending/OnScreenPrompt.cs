/*
 * Offers static calls for prompt text, so callers need no instance.
 */
namespace Tumbrook.Game;

// TODO(#6)
public sealed class OnScreenPrompt : Component
{
    public static void ShowText(string text, float seconds) { }

    public static void HideText() { }
}
