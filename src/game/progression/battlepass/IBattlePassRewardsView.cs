namespace Tumbrook.Game;

/// <summary>The popup that lists what a newly bought pass has paid back.</summary>
public interface IBattlePassRewardsView
{
    void Show(BattlePassUnClaimedRewards rewards);
}
