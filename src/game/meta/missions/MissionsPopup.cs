/*
 * Switches between the daily and the continuous missions and decides which tabs, titles and badges
 * are visible. Show and the two tab methods set isContinuousMissionsActive and then call
 * UpdateTabs, which derives the whole layout from that flag, the number of unlocked levels and the
 * tracker. Opening or switching thus needs no other state to be kept in step.
 */
namespace Tumbrook.Game;

/// <summary>The daily missions with their master reward on one tab, the continuous missions on the other.</summary>
public sealed class MissionsPopup : BasePopup
{
    public required SceneObject tabsParent;
    public required SceneObject titlesParent;
    public required SceneObject dailyTitle;
    public required SceneObject continuousTitle;
    public required CanvasGroup dailyTabGroup;
    public required CanvasGroup continuousTabGroup;
    public required Image dailyTabImage;
    public required Image continuousTabImage;
    public required Color enabledTabColor;
    public required Color disabledTabColor;
    public required float disabledTabAlpha;
    public required SceneObject dailyViolator;
    public required SceneObject continuousViolator;

    /// <summary>Numbers of unlocked levels from which each tab is offered.</summary>
    public required IntVariable dailyMissionsUnlock;
    public required IntVariable continuousMissionsUnlock;
    public required DailyMissionsList dailyList;
    public required ContinuousMissionsList continuousList;

    /// <summary>
    /// Selects the list on display. Changing it has no visible effect until UpdateTabs runs.
    /// </summary>
    public bool isContinuousMissionsActive = true;

    static MissionTracker? tracker => MissionTracker.instance;

    /// <summary>Always opens on the continuous missions.</summary>
    public void Show(Action? onClose)
    {
        // Stored before the popup opens; the hub's button passes its badge update here, to look
        // again after the visit.
        _onClose = onClose;
        isContinuousMissionsActive = true;
        UpdateTabs();
        OpenPopup("missions");
    }

    public void Hide() => ClosePopup();

    public void ShowDailyMissions()
    {
        isContinuousMissionsActive = false;
        UpdateTabs();
    }

    public void ShowContinuousMissions()
    {
        isContinuousMissionsActive = true;
        UpdateTabs();
    }

    public void UpdateTabs()
    {
        // Hides one list before showing the other. Showing the daily list also marks its missions
        // as seen.
        if (isContinuousMissionsActive)
        {
            dailyList.Hide();
            continuousList.Show();
        }
        else
        {
            continuousList.Hide();
            dailyList.Show();
        }

        int unlocked = LevelController.instance.unlockedLevels.Count;
        bool isDailyLocked = unlocked < dailyMissionsUnlock.Value;
        // Tabs make sense with both kinds unlocked; otherwise a title takes their place. With
        // thresholds of 5 for daily and 3 for continuous, 4 unlocked levels hide the tabs and show
        // the continuous title.
        bool hasOneTab = isDailyLocked || unlocked < continuousMissionsUnlock.Value;
        tabsParent.SetActive(!hasOneTab);
        titlesParent.SetActive(hasOneTab);
        continuousTitle.SetActive(isDailyLocked);
        dailyTitle.SetActive(!isDailyLocked);
        if (!hasOneTab)
        {
            Highlight(dailyTabGroup, dailyTabImage, !isContinuousMissionsActive);
            Highlight(continuousTabGroup, continuousTabImage, isContinuousMissionsActive);
        }

        // A badge points to the tab that is not on display, since the player is already looking at
        // the other. Without a tracker both stay off.
        dailyViolator.SetActive(isContinuousMissionsActive && (tracker?.HasDailyChanges() ?? false));
        continuousViolator.SetActive(!isContinuousMissionsActive && (tracker?.HasContinuousChanges() ?? false));
    }

    void Highlight(CanvasGroup group, Image image, bool isActive)
    {
        group.alpha = isActive ? 1 : disabledTabAlpha;
        image.color = isActive ? enabledTabColor : disabledTabColor;
    }
}
