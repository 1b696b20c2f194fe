/*
 * Takes a phrase and a coin count, and stores neither.
 */
namespace Tumbrook.Game;

// TODO(#6)
public sealed class ComboText : Component
{
    public void Show(string phrase, int coins, bool showParticles) { }
}
