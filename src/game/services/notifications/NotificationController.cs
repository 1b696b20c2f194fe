namespace Tumbrook.Game;

/// <summary>Schedules reminders whenever the player leaves the game, and cancels them on their return.</summary>
public sealed class NotificationController : GenericBaseController<NotificationController>
{
    /// <summary>A reminder after so many hours away, in one of these texts.</summary>
    public sealed record ReactivationNotification(float hoursToReturn, string[] messageLocalizationIds)
    {
        /// <summary>The texts as first written, before they were translated; the game shows the identifiers' texts.</summary>
        public string[] messages { get; init; } = [];
    }

    public const string ANDROID_CHANNEL_ID = "default";
    public const int ENERGY_NOTIF_ID = 2;
    public const int GEM_AD_NOTIF_ID = 3;
    public const int FREE_GEM_NOTIF_ID = 4;
    public const int REACTIVATION_NOTIF_BASE_ID = 100;
    public const int ACCOUNT_DELETE_NOTIF_ID = 111;
    public const int TEST_NOTIF_BASE_ID = 8080;
    public const int LEVEL_UNLOCK_NOTIF_ID = 0;
    public const int TIMED_REWARD_NOTIF_ID = 1;

    // Kept for systems that ask before showing notifications; none that the game runs on does.
    public const string IOS_NOTIF_PREFIX = "notification_";
    public const string IOS_NOTIF_PERMISSIONS_KEY = "IOS_NOTIF_PERMISSIONS";

    const int DefaultImportance = 3;

    /// <summary>At most eleven, or their ids reach that of the account deletion.</summary>
    public required ReactivationNotification[] reactivationNotifications;

    /// <summary>The first level's progress from which the hub asks for permission.</summary>
    public required IntVariable permissionsLevel;

    /// <summary>Seconds until the player's energy meter is full, or null while it is.</summary>
    public required Func<int?> secondsToFullEnergy;

    /// <summary>Seconds until a rewarded ad pays gems again; 0 or less when it does now.</summary>
    public required Func<int> secondsToAdGems;

    /// <summary>Seconds until the free gems are back; 0 or less when they are.</summary>
    public required Func<int> secondsToFreeGems;

    /// <summary>Replaces every delay by a few seconds.</summary>
    public bool debugTimedNotifications;

    public bool isInitialized { get; private set; }

    public event Action? OnInitialized;

    public event Action<bool>? OnPermissionsGranted;

    static INotifications service => Services.Get<INotifications>();

    public override void Initialize() { }

    public bool HasRequestedPermissions() => true;

    /// <summary>No system that the game runs on wants to be asked, so the step only waits for the start.</summary>
    public void RequestPermissions()
    {
        Log.Info("[NotificationController] Requesting Permissions");
        OnceInitialized(() => { });
    }

    public void RequestPermissionsInternal()
    {
        Log.Info("[NotificationController] Requesting permissions.");
        OnPermissionsGranted?.Invoke(true);
    }

    public void ScheduleNotification(int seconds, string title, string text, int id, int badgeNumber)
    {
        Log.Info($"Scheduling Notification: {seconds} > {title} > {text}");
        try
        {
            var fireTime = Clock.localNow.AddSeconds(seconds);
            service.Send(new(id, ANDROID_CHANNEL_ID, title, text, fireTime, badgeNumber, "icon_0", "icon_1"));
        }
        catch (Exception exception)
        {
            Log.Error(
                $"[NotificationController] ScheduleNotification exception:{exception.Message} {exception.StackTrace}"
            );
        }
    }

    public void ScheduleTestNotification(int seconds, string title, string text, int id, int badgeNumber) =>
        ScheduleNotification(seconds, title, text, id, badgeNumber);

    public void CancelAllNotifications() => service.CancelAll();

    public void CancelNotification(int id) => service.Cancel(id);

    protected override void Start()
    {
        service.RegisterChannel(new(ANDROID_CHANNEL_ID, "Default", "Game notifications", DefaultImportance));
        isInitialized = true;
        OnInitialized?.Invoke();
    }

    protected override void OnPauseChanged(bool isPaused) =>
        OnceInitialized(isPaused ? Schedule : CancelAllNotifications);

    protected override void OnQuit() => OnceInitialized(Schedule);

    void OnceInitialized(Action step)
    {
        if (isInitialized)
        {
            step();
            return;
        }

        void Once()
        {
            OnInitialized -= Once;
            step();
        }
        OnInitialized += Once;
    }

    void Schedule()
    {
        if (secondsToFullEnergy() is { } toFullEnergy)
            Remind(toFullEnergy, debugSeconds: 10, "NOTIFICATION_REFUELED", ENERGY_NOTIF_ID);

        foreach (var (k, (hours, texts)) in reactivationNotifications.Index())
            Remind(
                (int)(hours * 3600),
                20 + 10 * k,
                texts.RandomElement(),
                REACTIVATION_NOTIF_BASE_ID + k,
                badge: k + 1
            );

        if (secondsToAdGems() is > 0 and var toAdGems)
            Remind(toAdGems, debugSeconds: 15, "NOTIFICATION_AD_GEM", GEM_AD_NOTIF_ID);
        if (secondsToFreeGems() is > 0 and var toFreeGems)
            Remind(toFreeGems, debugSeconds: 25, "NOTIFICATION_FREE_GEM", FREE_GEM_NOTIF_ID);
    }

    void Remind(int seconds, int debugSeconds, string textId, int id, int badge = 1) =>
        ScheduleNotification(
            debugTimedNotifications ? debugSeconds : seconds,
            Device.productName,
            GameLocalization.GetTranslation(textId),
            id,
            badge
        );
}
