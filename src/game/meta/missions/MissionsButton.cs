namespace Tumbrook.Game;

/// <summary>The hub's way into the missions popup, with a badge while something there wants the player.</summary>
public sealed class MissionsButton : MissionBadgeButton
{
    protected override bool hasNews =>
        (tracker?.HasDailyChanges() ?? false) || (tracker?.HasContinuousChanges() ?? false);

    public override void OnClick()
    {
        base.OnClick();
        PopupController.instance.missionsPopup.Show(UpdateViolator);
    }
}
