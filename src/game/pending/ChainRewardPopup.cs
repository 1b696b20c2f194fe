/*
 * Accepts show and analytics requests without changing any state.
 */
namespace Tumbrook.Game;

// TODO(#12)
public sealed class ChainRewardPopup : BasePopup
{
    public void Show() { }

    public void SendChainRewardsReadyAnalytics() { }
}
