namespace Tumbrook.Content;

/// <summary>
/// The short lessons of the menus, each due where the campaign first brings in what it explains: the changing goals once
/// the first hill is cleared, the rival and the boss as their levels open, and the weapons whose key wants explaining
/// as they are first mounted.
/// </summary>
public static class MenuLessons
{
    /// <summary>The map hands out the goals of Rocky Slide once Chilly Start is behind the player.</summary>
    const int GoalsAfterLevels = 1;

    /// <summary>Obsidian Canyon, the race.</summary>
    const int RaceLevel = 5;

    /// <summary>Frantic Caves, the drone.</summary>
    const int BossLevel = 9;

    public const string GoalsKey = "TUTORIAL_GOALS";
    public const string RaceKey = "TUTORIAL_RACE";
    public const string BossKey = "TUTORIAL_BOSS";
    public const string DashKey = "TUTORIAL_EQUIP_DASH";
    public const string SlamKey = "TUTORIAL_EQUIP_SLAM";

    /// <summary>The saved key of each lesson here, which reads 1 once it has been seen.</summary>
    public static readonly string[] keys = [GoalsKey, RaceKey, BossKey, DashKey, SlamKey];

    public static void File(AssetIndex assets)
    {
        assets.Add(
            Path("Goals"),
            () => Pages(("LESSON_GOALS_1", "levels/finish-gate"), ("LESSON_GOALS_2", "lessons/toppling-tower"))
        );
        assets.Add(
            Path("Race"),
            () => Pages(("LESSON_RACE_1", "race/rival-pilot"), ("LESSON_RACE_2", "hazards/stun-mine"))
        );
        assets.Add(Path("Boss"), () => Pages(("LESSON_BOSS_1", "boss/drone"), ("LESSON_BOSS_2", "hourglass")));
        assets.Add(Path("Dash"), () => Pages(("LESSON_DASH", "weapons/icons/dash")));
        assets.Add(Path("Slam"), () => Pages(("LESSON_SLAM", "weapons/icons/slam")));
    }

    /// <summary>The checker, with its lessons in the order in which they are asked.</summary>
    public static UiRect Checker() =>
        Ui.Box(
                "Tutorials",
                Lesson(
                    "GoalsLesson",
                    Level(GoalsKey, "Goals", TutorialConditions.ShowType.OnLevelComplete, GoalsAfterLevels)
                ),
                Lesson("RaceLesson", Level(RaceKey, "Race", TutorialConditions.ShowType.OnLevelUnlock, RaceLevel)),
                Lesson("BossLesson", Level(BossKey, "Boss", TutorialConditions.ShowType.OnLevelUnlock, BossLevel)),
                Lesson("DashLesson", Equip(DashKey, "Dash", WeaponType.Dash)),
                Lesson("SlamLesson", Equip(SlamKey, "Slam", WeaponType.Slam))
            )
            .With(new TutorialChecker());

    static string Path(string pages) => "Tutorials/" + pages;

    static SceneObject Lesson(string name, TutorialConditions lesson) => new(name) { lesson };

    static TutorialConditions Level(string key, string pages, TutorialConditions.ShowType showType, int levels) =>
        new()
        {
            key = key,
            popupInfoPath = pages,
            showType = showType,
            value = levels,
            showLocation = UIController.Screen.SagaMap,
        };

    static TutorialConditions Equip(string key, string pages, WeaponType weapon) =>
        new()
        {
            key = key,
            popupInfoPath = pages,
            showType = TutorialConditions.ShowType.OnEquip,
            weaponEquip = WeaponController.GetWeapon(weapon),
        };

    static ModalInfo Pages(params (string id, string art)[] pages) =>
        new()
        {
            info =
            [
                .. pages.Select(page => new ModalPopup.PopupInfo
                {
                    titleLocId = page.id + "_TITLE",
                    descriptionLocId = page.id + "_BODY",
                    image = Ui.IconArt(page.art),
                }),
            ],
        };
}
