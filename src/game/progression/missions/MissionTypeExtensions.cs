/*
 * Turns a mission type into what depends on it: the tracking key, the template, the weapon needed
 * and the mission object. New missions come from GenerateMission, the next step of a continuous
 * one from GenerateNextMission and saved ones from FromJSON; all three end in Create, which picks
 * the class. None of them asks IsMissionPossible, so that check is up to the caller. The switches
 * have default arms, so a type added to the enum compiles without being handled here.
 */
using System.Text.Json.Nodes;

namespace Tumbrook.Game;

/// <summary>Makes the right kind of mission for a type, and knows what each type listens to and needs.</summary>
public static class MissionTypeExtensions
{
    /// <summary>
    /// BeatLevel and CompleteLevel listen to different keys, so the two advance separately. A
    /// number outside the enum gets the fallback text instead of an exception.
    /// </summary>
    public static string GetTrackingID(this MissionType type) =>
        type switch
        {
            MissionType.Jump => MissionTracker.TRACKING_JUMP_KEY,
            MissionType.KillZombie => MissionTracker.TRACKING_KILLZOMBIE_KEY,
            MissionType.CompleteLevel => MissionTracker.TRACKING_COMPLETELEVEL_KEY,
            MissionType.UpgradeWeapon => MissionTracker.TRACKING_UPGRADEWEAPON_KEY,
            MissionType.ChallengeLevel => MissionTracker.TRACKING_CHALLENGELEVEL_KEY,
            MissionType.HiddenChests => MissionTracker.TRACKING_HIDDENCHESTS_KEY,
            MissionType.SlamBuilding => MissionTracker.TRACKING_SLAMBUILDINGS_KEY,
            MissionType.BeatLevel => MissionTracker.TRACKING_COMPLETENEWLEVEL_KEY,
            MissionType.KillLance => MissionTracker.TRACKING_KILLZOMBIE_LANCE_KEY,
            MissionType.KillZombiesQuick => MissionTracker.TRACKING_KILLZOMBIE_QUICK_KEY,
            MissionType.KillStunGun => MissionTracker.TRACKING_KILLZOMBIE_STUNGUN_KEY,
            MissionType.KillFlamethrower => MissionTracker.TRACKING_KILLZOMBIE_FLAMETHROWER_KEY,
            MissionType.KillDropBomb => MissionTracker.TRACKING_KILLZOMBIE_DROPBOMB_KEY,
            MissionType.DestroyCrates => MissionTracker.TRACKING_DESTROYCRATES_KEY,
            MissionType.CompleteRace => MissionTracker.TRACKING_COMPLETERACE_KEY,
            MissionType.WatchAds => MissionTracker.TRACKING_WATCHADS_KEY,
            MissionType.UnlockWeapons => MissionTracker.TRACKING_UNLOCKWEAPON_KEY,
            _ => "NO_TRACKING_ID",
        };

    public static MissionTemplate? GetTemplate(this MissionType type, bool isDaily) =>
        MissionTracker.instance?.GetTemplate(type, isDaily);

    /// <summary>
    /// Needs a level progress in the scene, because the level is read before either test.
    /// </summary>
    public static bool IsMissionPossible(this MissionType type, bool isDaily)
    {
        int lastUnlocked = ILevelProgress.current!.lastUnlockedLevelNumber;
        // Without a tracker, a template or an unlock level this test is skipped. Reaching the
        // level is enough: with 5 needed, 4 fails and 5 goes on to the weapon test.
        if (type.GetTemplate(isDaily)?.unlockLevel is { } needed && lastUnlocked < needed.Value)
        {
            Log.Info($"Not a high enough level: {type} > {needed.Value} / {lastUnlocked}");
            return false;
        }
        return NeededWeapon(type) is not { } weapon || Inventory.activeInventory.OwnsWeaponOfType(weapon);
    }

    public static Mission GenerateMission(
        this MissionType type,
        bool isDaily,
        int initialValue,
        int targetValue,
        int repeatCount
    ) => Create(new(type, isDaily, repeatCount), initialValue, targetValue);

    /// <summary>The next step of a continuous mission. A count carries over to the harder target.</summary>
    public static Mission GenerateNextMission(
        this MissionType type,
        ContinuousMissionTemplate template,
        Mission previous,
        int repeatCount
    ) =>
        type.GenerateMission(
            isDaily: false,
            (previous as NumericMission)?.current ?? repeatCount,
            template.GetTargetValue(repeatCount),
            repeatCount
        );

    /// <summary>
    /// The type comes from the caller, not from the node. A negative repeat count is raised to 0,
    /// so -2 loads as the first step; the count picks an entry from a list of targets.
    /// </summary>
    public static Mission FromJSON(this MissionType type, JsonNode node, bool isDaily) =>
        Create(
            new(
                type,
                isDaily,
                Math.Max(node["repeatCount"].AsInt(), 0),
                node["isAchieved"].AsBool(),
                node["isClaimed"].AsBool()
            ),
            node["current"].AsInt(),
            node["target"].AsInt()
        );

    /// <summary>
    /// WeaponUnlockMission takes neither number, as it looks at the inventory instead; current and
    /// target are dropped for it.
    /// </summary>
    static Mission Create(Mission.Status status, int current, int target) =>
        status.type switch
        {
            MissionType.UnlockWeapons => new WeaponUnlockMission(status),
            MissionType.KillZombiesQuick => new ReachMission(status, current, target, isBest: true),
            _ => new CountMission(status, current, target),
        };

    static WeaponType? NeededWeapon(MissionType type) =>
        type switch
        {
            MissionType.KillLance => WeaponType.Lance,
            MissionType.KillStunGun => WeaponType.StunGun,
            MissionType.KillFlamethrower => WeaponType.FlameThrower,
            MissionType.KillDropBomb => WeaponType.CarpetBomb,
            _ => null,
        };
}
