/*
 * Asks the notification controller for permission, or does nothing without a controller.
 */
namespace Tumbrook.Game;

public sealed class GetNotifPermissionsButton : BaseButton
{
    public override void OnClick()
    {
        base.OnClick();
        NotificationController.instance?.RequestPermissions();
    }
}
