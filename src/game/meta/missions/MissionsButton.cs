namespace Tumbrook.Game;

/// <summary>The hub's way into the missions popup, with a badge while something there wants the player.</summary>
public sealed class MissionsButton : MissionBadgeButton
{
    protected override bool hasNews =>
        (tracker?.HasDailyChanges() ?? false) || (tracker?.HasContinuousChanges() ?? false);

    bool _hasSeenMissions;

    public override void OnClick()
    {
        base.OnClick();
        PopupController.instance.missionsPopup.Show(UpdateViolator);
    }

    // The hub shows before the missions are read at start-up; the badge looks again once they are.
    protected override void Update()
    {
        if (_hasSeenMissions || tracker?.continuousMissions is null)
            return;
        _hasSeenMissions = true;
        UpdateViolator();
    }
}
