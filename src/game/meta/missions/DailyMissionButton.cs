/*
 * Lights the daily tab's badge for a mission to claim, unseen missions or a master reward that is
 * ready, and reports daily analytics whenever the button is shown.
 */
namespace Tumbrook.Game;

/// <summary>The daily tab. Looking at it makes the day's missions old news.</summary>
public sealed class DailyMissionButton : MissionBadgeButton
{
    protected override bool hasNews =>
        tracker is { } missions
        && (
            missions.HasUnclaimedDailyMission()
            || missions.areDailyMissionsNew
            || (!missions.hasClaimedMasterReward && missions.HasCompletedDailyMissions())
        );

    public override void OnClick()
    {
        // Cleared before the base call, which recomputes the badge from this flag.
        if (tracker is { } missions)
            missions.areDailyMissionsNew = false;
        base.OnClick();
    }

    protected override void OnShown()
    {
        base.OnShown();
        tracker?.CheckDailyAnalytics();
    }
}
