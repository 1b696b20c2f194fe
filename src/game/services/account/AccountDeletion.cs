namespace Tumbrook.Game;

/// <summary>The backend's request to part the device from its account. The game has no such request to send.</summary>
public sealed record UnlinkMobileDeviceIdRequest;

public sealed record UnlinkMobileDeviceIdResponse;

public sealed record UnlinkMobileDeviceIdError(BackendErrorCode ErrorCode, string ErrorData, string ErrorDescription);

/// <summary>Handles the outcome of a request to delete the player's account.</summary>
public sealed class AccountDeletion : Component
{
    const int DaysUntilDeleted = 10;

    static readonly PerGame<Action?> _onDeleteSuccess = new();
    static readonly PerGame<Action?> _onDeleteError = new();

    public static ref Action? OnDeleteSuccess => ref _onDeleteSuccess.Value;
    public static ref Action? OnDeleteError => ref _onDeleteError.Value;

    /// <summary>The backend has no such request, so nothing is sent and no outcome ever arrives.</summary>
    public void RequestAccountDeletion() { }

    public void OnUnlinkSuccess(UnlinkMobileDeviceIdRequest request, UnlinkMobileDeviceIdResponse response)
    {
        PlayerData.store.DeleteAll();
        SendDeleteNotification(Clock.localNow.AddDays(DaysUntilDeleted), Device.installId);
        OnDeleteSuccess?.Invoke();
    }

    public void OnUnlinkError(UnlinkMobileDeviceIdRequest request, UnlinkMobileDeviceIdError error)
    {
        Log.Info($"Couldn't unlink mobile device id {error.ErrorCode} {error.ErrorData} {error.ErrorDescription}");
        OnDeleteError?.Invoke();
    }

    public void Restart() => Engine.Current.RequestQuit();

    static void SendDeleteNotification(DateTime date, string userId)
    {
        // The message is logged, and the whole id would let a reader log in; its end is enough to recognise it.
        string title = GameLocalization.GetTranslation("STR_ACCOUNT_DELETION_SUCCESSFUL_HEADER");
        string message = GameLocalization
            .GetTranslation("STR_ACCOUNT_DELETED_CONFIRMATION")
            .Replace("{0}", "…" + userId[Math.Max(0, userId.Length - 4)..]);
        Log.Info($"Sent delete notification: \ntitle :\"{title}\"\nmessage: \"{message}\"");
        NotificationController.instance.ScheduleTestNotification(
            (int)(date - Clock.localNow).TotalSeconds,
            title,
            message,
            NotificationController.ACCOUNT_DELETE_NOTIF_ID,
            badgeNumber: 1
        );
    }
}
