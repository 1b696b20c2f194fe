namespace Tumbrook.Platform;

/// <summary>Messages that the system shows at a set time, while the game is not running.</summary>
public interface INotifications
{
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Replaces any notification with the same id.</summary>
    void Send(Notification notification);

    void Cancel(int id);

    /// <summary>Cancels those on display as well as those still to come.</summary>
    void CancelAll();
}

public sealed record NotificationChannel(string id, string name, string description, int importance);

/// <param name="fireTime">Local time.</param>
public sealed record Notification(
    int id,
    string channel,
    string title,
    string text,
    DateTime fireTime,
    int badgeNumber,
    string smallIcon,
    string largeIcon
);
