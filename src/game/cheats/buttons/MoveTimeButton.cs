namespace Tumbrook.Game;

/// <summary>Moves the last daily and chain claims a day back, so that both are due at the next start, and quits.</summary>
public sealed class MoveTimeButton : BaseButton
{
    const int Day = 86400;

    public override void OnClick()
    {
        base.OnClick();
        MoveBack(RewardsController.DAILY_REWARD_LAST_CLAIM_KEY);
        MoveBack(RewardsController.CHAIN_REWARDS_LAST_CLAIM_KEY);
        this.CallInFrames(2, CheatPanel.FlushAndQuit);
    }

    static void MoveBack(string key)
    {
        int claimed = SaveController.GetInt(key, -1);
        if (claimed > 0)
            SaveController.SetInt(key, claimed - Day, SaveController.SaveLocation.LocalAndCloud);
    }
}
