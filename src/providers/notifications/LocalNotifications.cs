using System.Text.Json.Nodes;

namespace Tumbrook.Providers;

/// <summary>Records what is scheduled and cancelled, and shows nothing.</summary>
public sealed class LocalNotifications : INotifications
{
    public const string File = "notifications.jsonl";

    const long MaxBytes = 64 * 1024;

    /// <summary>What has been sent since the game started and is not cancelled, by id.</summary>
    public SortedDictionary<int, Notification> scheduled { get; } = [];

    public void RegisterChannel(NotificationChannel channel) => Record("channel", channel);

    public void Send(Notification notification) => Record("schedule", scheduled[notification.id] = notification);

    public void Cancel(int id)
    {
        scheduled.Remove(id);
        Record("cancel", id);
    }

    public void CancelAll()
    {
        scheduled.Clear();
        Record("cancel", "all");
    }

    static void Record(string call, object subject) =>
        PlayerData.folder.AppendLine(
            File,
            Json.Write(
                new JsonObject
                {
                    ["time"] = Clock.utcNow,
                    ["call"] = call,
                    ["subject"] = Json.ToNode(subject),
                }
            ),
            MaxBytes
        );
}
