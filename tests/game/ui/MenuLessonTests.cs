/*
 * Checks that the lesson popups come once, at the right moment, for a save in which no lesson has
 * been seen. ForgetLessons must clear the lesson keys first, or the lessons would count as already
 * met. Meet then waits for a popup, compares its title and pages it away. Relaunches in between
 * show that the save remembers a lesson.
 */
using static Tumbrook.Tests.GarageRig;

namespace Tumbrook.Tests;

public class MenuLessonTests
{
    [SlowFact]
    public void A_new_player_meets_each_lesson_once_at_its_point_and_never_after_a_relaunch()
    {
        using var game = TestGame.AtHub(save: ForgetLessons);
        Own(WeaponType.Dash);
        Own(WeaponType.Slam);
        // Owning the weapons is not enough to start a lesson; two seconds give a wrong one time to
        // appear.
        Assert.False(game.Run(2).IsShown("ModalPopup"));

        game.EnterGarage().OpenTab("Weapons");
        Meet(game.DragOnto(WeaponType.Dash, 2), "LESSON_DASH", pages: 1);
        Meet(game.DragOnto(WeaponType.Slam, 2), "LESSON_SLAM", pages: 1);
        // A new slot proves that the drag took effect, so the missing popup cannot be blamed on a
        // failed equip.
        game.Relaunch().EnterGarage().OpenTab("Weapons").DragOnto(WeaponType.Dash, 3).Run(1);
        var dash = Inventory.activeInventory.weapons.Single(weapon => weapon.type == WeaponType.Dash);
        Assert.Equal((3, false), (dash.equipSlot, game.IsShown("ModalPopup")));

        game.Relaunch();
        foreach (var (cleared, lesson) in new[] { (1, "LESSON_GOALS_1"), (4, "LESSON_RACE_1"), (8, "LESSON_BOSS_1") })
        {
            var levels = LevelController.instance;
            // Goes on from the first uncleared level: with none cleared at the start, the passes
            // clear 1, then 2 to 4, then 5 to 8.
            for (int level = levels.completedLevels.Count + 1; level <= cleared; level++)
            {
                levels.SetLevelCompleted(level);
                levels.SetNextLevelsUnlocked(level);
            }
            Meet(game.Relaunch(), lesson, pages: 2);
            Assert.False(game.Relaunch().Run(2).IsShown("ModalPopup"));
        }
    }

    [Fact]
    public void An_equip_lesson_knows_its_weapon_in_tables_read_from_the_server()
    {
        using var game = CatalogTests.WithSheets();
        ForgetLessons();

        // The Laser has no lesson, which shows that the check does not simply accept any weapon.
        Assert.False(TutorialChecker.instance.CheckTutorials(WeaponController.GetWeapon(WeaponType.Laser)!, null));
        Assert.True(TutorialChecker.instance.CheckTutorials(WeaponController.GetWeapon(WeaponType.Dash)!, null));
        Assert.True(game.Run(0.6f).IsShown("ModalPopup"));
    }

    static void ForgetLessons()
    {
        foreach (string key in MenuLessons.keys)
            SaveController.DeleteKey(key);
    }

    /// <summary>
    /// The page count must be exact: if the lesson has more pages, the popup is still up at the
    /// last assertion.
    /// </summary>
    static void Meet(TestGame game, string lesson, int pages)
    {
        game.RunUntil(() => game.IsShown("ModalPopup"), withinSeconds: 10);
        game.Run(0.6f);
        Assert.Equal(
            GameLocalization.GetTranslation(lesson + "_TITLE").ToUpperInvariant(),
            game.TextOf("ModalPopup/Title").ToUpperInvariant()
        );
        for (int page = 0; page < pages; page++)
            game.Click("ModalPopup/Action").Run(0.6f);
        Assert.False(game.IsShown("ModalPopup"));
    }
}
