/*
 * Takes both balances and the amount, and stores none of them.
 */
namespace Tumbrook.Game;

// TODO(#7)
public sealed class ObtainedGemsPopup : Component
{
    public void TriggerObtainedGems(int oldBalance, int newBalance, int amount) { }
}
