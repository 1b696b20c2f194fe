namespace Tumbrook.Game;

/// <summary>Makes the notifications scheduled on pause come after short fixed delays, or at their usual times again.</summary>
public sealed class TestTimedNotificationsButton : BaseButton
{
    public required Text _text;

    public override void OnClick()
    {
        base.OnClick();
        if (NotificationController.instance is { } notifications)
            notifications.debugTimedNotifications = !notifications.debugTimedNotifications;
        UpdateText();
    }

    protected override void Start()
    {
        base.Start();
        UpdateText();
    }

    void UpdateText() =>
        _text.text =
            "Short Timed Notifications: "
            + (NotificationController.instance is { debugTimedNotifications: true } ? "True" : "False");
}
