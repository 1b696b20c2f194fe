/*
 * Pictures the missions popup after the mission tracker has been brought into a chosen state. Shot
 * starts a hub, lets the optional preparation feed the static tracker, opens the popup and then
 * performs the click or scroll. The preparations reach their state through tracker notifications
 * and reward claims, not by setting mission fields.
 */
namespace Tumbrook.Playtest;

/// <summary>The missions popup on each of its tabs, fresh and finished.</summary>
sealed class MissionsPictures : PictureSet
{
    static MissionTracker tracker => MissionTracker.instance!;

    public override IEnumerable<Picture> Pictures() =>
        [
            Shot("series", level: 4, game => game.Click("MissionsPopup/ContinuousTab")),
            Shot("series-done", level: 4, game => game.ScrollTo("Series7"), before: FinishSlams),
            Shot("daily", level: 4, game => game.Click("MissionsPopup/DailyTab"), before: Progress),
            Shot("daily-done", level: 4, game => game.Click("MissionsPopup/DailyTab"), before: FinishDay),
            Shot("first-level", level: 1, _ => { }),
        ];

    static Picture Shot(string name, int level, Action<TestGame> act, Action? before = null) =>
        Picture.Of(
            "missions/" + name,
            setup =>
            {
                var game = TestGame.AtHub(coins: 1200, gems: 30, level: level, setup: setup).Run(0.5f);
                // Preparation needs the running hub for its tracker, and comes before Show so that
                // the popup opens on the finished state.
                before?.Invoke();
                PopupController.instance.missionsPopup.Show(null);
                game.Run(0.5f);
                act(game);
                return game.Run(0.8f);
            }
        );

    static void Progress()
    {
        for (int i = 0; i < 30; i++)
            tracker.NotifyTracker(MissionTracker.TRACKING_KILLZOMBIE_KEY);
        foreach (var mission in tracker.dailyMissions ?? [])
            for (int i = 0; i < 12; i++)
                tracker.NotifyTracker(mission.trackingKey, 2);
        Finish(tracker.dailyMissions![0]);
        tracker.continuousMissions![0].ClaimReward();
    }

    static void FinishSlams()
    {
        for (int i = 0; i < 60; i++)
            tracker.NotifyTracker(MissionTracker.TRACKING_SLAMBUILDINGS_KEY);
        // The mission is searched for again before each of the three claims, so a claim goes to
        // whatever slam mission the array holds at that moment.
        for (int step = 0; step < 3; step++)
            Array
                .Find(tracker.continuousMissions!, mission => mission.missionType == MissionType.SlamBuilding)!
                .ClaimReward();
    }

    static void FinishDay()
    {
        foreach (var mission in tracker.dailyMissions ?? [])
            Finish(mission);
        tracker.dailyMissions![1].ClaimReward();
    }

    static void Finish(Mission mission)
    {
        // Sends rising amounts 1, 2, 3 and so on until the mission counts as achieved. The bound
        // ends the loop after 499 notifications, so a mission that does not respond cannot hang
        // the gallery.
        for (int i = 1; !mission.isAchieved && i < 500; i++)
            tracker.NotifyTracker(mission.trackingKey, i);
    }
}
