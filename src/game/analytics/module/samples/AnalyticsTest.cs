/*
 * Connects buttons to the module and to a sample tracker. OnCreate attaches the handlers, and
 * pressing initButton runs Initialize, which awaits the module, raises two events and refreshes
 * the buttons. RefreshButtons makes the two tracking buttons usable once the module is
 * initialized, and initButton unusable from then on.
 */
namespace QModules;

/// <summary>A sample screen that shows how a game starts the analytics module and raises events.</summary>
public sealed class AnalyticsTest : Component
{
    public required Button initButton;
    public required Button track1Button;
    public required Button track2Button;
    public required Button quitButton;
    public required Button blockEventsButton;
    public required Button displayUserDataButton;
    public required Button endPointButton;
    public required Text endPointButtonLabel;
    public required MyGameAnalyticsTracker myGameTracker;

    protected override void OnCreate()
    {
        initButton.onClick += () => Initialize().Forget();
        quitButton.onClick += Engine.Current.RequestQuit;
        track1Button.onClick += myGameTracker.TrackLevelStart;
        track2Button.onClick += myGameTracker.TrackLevelEnd;
        blockEventsButton.onClick += myGameTracker.SwitchBlockEvents;
        endPointButton.onClick += () => endPointButtonLabel.text = myGameTracker.SwitchEndPoint();
        displayUserDataButton.onClick += ListUserData;
        RefreshButtons();
    }

    async Task Initialize()
    {
        await AnalyticsModule.Initialize();
        myGameTracker.TrackLevelStart();
        myGameTracker.TrackLevelEnd();
        RefreshButtons();
    }

    void RefreshButtons()
    {
        // The module logs a failed start and does not throw, so the outcome is read here: if no
        // session has started, initButton stays usable for another try.
        initButton.interactable = !AnalyticsModule.isInitialized;
        track1Button.interactable = track2Button.interactable = AnalyticsModule.isInitialized;
    }

    /// <summary>
    /// Before initialization GetAllUserData logs an error and returns an empty dictionary, so
    /// nothing is listed.
    /// </summary>
    static void ListUserData()
    {
        // The installation's id is also what it logs in with, so it stays out of the log.
        foreach (var (key, value) in AnalyticsModule.GetAllUserData())
            Log.Info($"{key}: {(Equals(value, Device.installId) ? "(hidden)" : value)}");
    }
}
