/*
 * Has a null instance, and an instance reports its next attempt as not valid.
 */
namespace Tumbrook.Game;

// TODO(#11)
public sealed class OnEndGameInterstitial : Component
{
    public Action? OnFinish;
    public static OnEndGameInterstitial? instance => null;

    public bool IsNextAttemptValid() => false;
}
