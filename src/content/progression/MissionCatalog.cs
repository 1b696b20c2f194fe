/*
 * Turns the sections of the missions table into the templates of a mission tracker. The table is
 * parsed once, into a static list that Tracker reads on each call. A section's first word decides
 * whether it becomes a daily or a series template, and its last word names the mission type.
 */
namespace Tumbrook.Content;

/// <summary>Makes the mission tracker from data/tables/missions.ini.</summary>
public static class MissionCatalog
{
    static readonly IReadOnlyList<TableSection> _sections = TableSection.ReadFile("missions");

    /// <summary>Reads the table, which the tracker later takes its missions from.</summary>
    public static void File() => GC.KeepAlive(_sections);

    public static MissionTracker Tracker()
    {
        var rewards = TableSection.Named(_sections, "rewards");
        return new(
            dailyTemplates: [.. OfKind("daily").Select(Daily)],
            continuousTemplates: [.. OfKind("series").Select(Series)],
            ProgressionContent.dailyMissionsUnlock,
            dailyMissionRewards: rewards.Ints("daily"),
            dailyMasterRewards: rewards.Ints("master")
        )
        {
            targetLocVariable = new("target"),
            remainingLocVariable = new("remaining"),
        };
    }

    /// <summary>
    /// Compares the whole first word, case included, and keeps the file's order. A section of
    /// another kind, such as "rewards", is passed over without an error.
    /// </summary>
    static IEnumerable<TableSection> OfKind(string kind) =>
        _sections.Where(section => section.name.Split(' ')[0] == kind);

    /// <summary>
    /// Without "unlock" the level stays null. With it, the variable is named after the mission
    /// type, not after the key as in TableSection.Variable.
    /// </summary>
    static MissionTemplate Daily(TableSection mission) =>
        new()
        {
            type = mission.Subject<MissionType>(),
            analyticsID = mission.Text("analytics"),
            descriptionLocId = mission.Text("text"),
            target = mission.Int("target"),
            unlockLevel = mission.Has("unlock")
                ? new($"{mission.Subject<MissionType>()}MissionUnlock", mission.Int("unlock"))
                : null,
        };

    static ContinuousMissionTemplate Series(TableSection mission)
    {
        int[] gems = mission.Ints("gems");
        // "weapons" wins over "targets" if a section has both. The coin rewards are all zero, one
        // for each target: three weapons give three zeros.
        return mission.Has("weapons")
            ? new WeaponsMissionTemplate
            {
                type = mission.Subject<MissionType>(),
                analyticsID = mission.Text("analytics"),
                descriptionLocId = mission.Text("text"),
                targets = mission.List("weapons", Enum.Parse<WeaponType>),
                gemRewards = gems,
                coinRewards = new int[mission.List("weapons", name => name).Length],
            }
            : new IntListMissionTemplate
            {
                type = mission.Subject<MissionType>(),
                analyticsID = mission.Text("analytics"),
                descriptionLocId = mission.Text("text"),
                targets = mission.Ints("targets"),
                gemRewards = gems,
                coinRewards = new int[mission.Ints("targets").Length],
            };
    }
}
