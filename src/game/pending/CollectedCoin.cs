/*
 * Declares a record that pairs a list of coin sprites with an amount threshold.
 */
namespace Tumbrook.Game;

// TODO(#6)
public sealed class CollectedCoin : Component
{
    public sealed record CollectedCoinSprite(List<Sprite> coinSprite, int amountGreaterThan);
}
