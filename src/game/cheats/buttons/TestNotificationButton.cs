/*
 * Schedules a fixed test notification 10 seconds after the click, with badge number 0, if a
 * notification controller exists.
 */
namespace Tumbrook.Game;

public sealed class TestNotificationButton : BaseButton
{
    const int DelaySeconds = 10;

    public override void OnClick()
    {
        base.OnClick();
        NotificationController.instance?.ScheduleTestNotification(
            DelaySeconds,
            "Test Notification - Tumbrook",
            "This is a test notification",
            NotificationController.TEST_NOTIF_BASE_ID,
            badgeNumber: 0
        );
    }
}
