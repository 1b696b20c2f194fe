namespace Tumbrook.Game;

/// <summary>Shows while a finished live event still has a reward to collect, and opens the oldest.</summary>
public sealed class UnclaimedEventRewardButton : BaseButton
{
    const string Placement = "EVENT_REWARD";

    public void UpdateState() => sceneObject.SetActive(EventsController.instance is { unclaimedEvents.Count: > 0 });

    public override void OnClick()
    {
        base.OnClick();
        if (EventsController.instance is not { unclaimedEvents: [var oldest, ..] } events)
            return;
        PopupController.instance.eventRewardPopup.Show(
            oldest,
            Placement,
            () => events.SetEventAsClaimed(oldest),
            UpdateState
        );
    }
}
