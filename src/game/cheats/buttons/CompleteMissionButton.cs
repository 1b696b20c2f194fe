namespace Tumbrook.Game;

/// <summary>Achieves the first open mission of the daily or the continuous list.</summary>
public sealed class CompleteMissionButton : BaseButton
{
    public bool daily = true;

    public override void OnClick()
    {
        base.OnClick();
        var tracker = MissionTracker.instance;
        var missions = daily ? tracker?.dailyMissions : tracker?.continuousMissions;
        missions?.FirstOrDefault(mission => !mission.isAchieved)?.CompleteMission();
    }
}
