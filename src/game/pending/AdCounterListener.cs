/*
 * Keeps one callback in a PerGame slot, handed out by reference so callers can subscribe.
 */
namespace Tumbrook.Game;

// TODO(#11)
public sealed class AdCounterListener : Component
{
    static readonly PerGame<Action?> _rewardReady = new();
    public static ref Action? OnBattlePassAdGemRewardReady => ref _rewardReady.Value;
    public static bool isProgressComplete => false;
}
