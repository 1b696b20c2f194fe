/*
 * Switches between the garage's tabs, either with a slide through ShowScreen or at once through
 * SetScreenImmediate. Both tell the tabs through SetInactiveTab and SetActiveTab and then raise
 * EventTabChange. ShowScreen needs an active tab to slide away from, so SetScreenImmediate has to
 * come first. While a slide runs, isScreensAnimating makes ShowScreen ignore further requests.
 */
namespace Tumbrook.Game;

/// <summary>Slides the contents of the garage's tabs in and out, and covers those of a locked one.</summary>
public sealed class GarageTabController : Component
{
    public enum TabScreen
    {
        Weapons = 0,
        CosmeticsPilot = 1,
        Machine = 2,
        Stats = 3,
        CosmeticsParticles = 4,
        None = 100,
    }

    // Seconds.
    public const float TRANSITION_DURATION = 0.3f;
    const float BlockerFadeTime = 0.25f;

    public required GarageTab[] tabs;
    public required CanvasGroup blocker;
    public required Text blockerText;

    /// <summary>Raised with the old screen and the new one, which may be the same.</summary>
    public event Action<TabScreen, TabScreen>? EventTabChange;

    public bool isScreensAnimating { get; private set; }
    public GarageTab? activeTab { get; private set; }
    /// <summary>
    /// None until a first tab has been set.
    /// </summary>
    public TabScreen activeScreen => activeTab?.screen ?? TabScreen.None;

    public GarageTab? GetTab(TabScreen screen) => Array.Find(tabs, tab => tab.screen == screen);

    /// <summary>A switch that the player asked for.</summary>
    public void ShowScreen(TabScreen screen)
    {
        if (AnalyticsName(screen) is { } name)
            AnalyticsController.instance?.tracker.ScreenScreenShown(name);
        // Pending events resume once the Weapons tab has slid in; the other tabs have nothing to
        // run.
        ShowScreen(screen, screen == TabScreen.Weapons ? () => this.garage.CheckNextPendingEvent(true) : null);
    }

    /// <param name="onComplete">Only called after a slide, so not for the tab that is up already.</param>
    public void ShowScreen(TabScreen screen, Action? onComplete)
    {
        if (isScreensAnimating || activeTab is not { } from || GetTab(screen) is not { } to)
            return;

        // The old tab closes while activeTab still points to it, and the new one opens after the
        // change, so listeners that read activeScreen see their own tab.
        from.SetInactiveTab();
        activeTab = to;
        to.SetActiveTab();
        EventTabChange?.Invoke(from.screen, screen);
        // Asking for the tab that is up still closes and reopens it for its listeners and raises
        // the event, but nothing moves.
        if (from == to)
            return;

        isScreensAnimating = true;
        from.SlideOut(TRANSITION_DURATION);
        to.SlideIn(TRANSITION_DURATION).OnComplete(() => isScreensAnimating = false).OnComplete(onComplete);
        // Measured from the default position and not the current one, so offsets do not add up
        // over several switches.
        this.garage.actionButtonsContainer.TweenAnchoredMove(
            this.garage.actionButtonsDefaultPosition + to.actionButtonsOffset,
            TRANSITION_DURATION
        );
    }

    public void SetScreenImmediate(TabScreen screen)
    {
        var old = activeScreen;
        if (old == screen)
            return;

        // Snapping kills the tweens of a slide in progress, whose completion would have lowered
        // isScreensAnimating; it is therefore cleared after the loop.
        foreach (var tab in tabs)
        {
            tab.SnapContainer(isShown: tab.screen == screen);
            if (tab.screen == screen)
                tab.SetActiveTab();
            else
                tab.SetInactiveTab();
        }

        (activeTab, isScreensAnimating) = (GetTab(screen), false);
        EventTabChange?.Invoke(old, screen);
    }

    public void EnableBlocker(string text)
    {
        blockerText.text = text;
        blocker.SetShown(true);
        // A fade-out still under way would hide the blocker again when it ended.
        blocker.KillTweens();
        blocker.TweenFade(1, BlockerFadeTime);
    }

    public void DisableBlocker()
    {
        blocker.KillTweens();
        // Hidden only at the end, or the fade would not be seen.
        blocker.TweenFade(0, BlockerFadeTime).OnComplete(() => blocker.SetShown(false));
    }

    public void ResetDidOpen() => Array.ForEach(tabs, tab => tab.ResetDidOpen());

    static string? AnalyticsName(TabScreen screen) =>
        screen switch
        {
            TabScreen.Weapons => "weapons_menu",
            TabScreen.CosmeticsPilot => "skins_menu",
            TabScreen.Machine => "machines_menu",
            TabScreen.Stats => "stats_menu",
            TabScreen.CosmeticsParticles => "trails_menu",
            _ => null,
        };
}
