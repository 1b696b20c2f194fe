namespace Tumbrook.Game;

/// <summary>What missions of one type are made from. In its texts "$target$" is the target and "(s)" a plural ending.</summary>
public class MissionTemplate
{
    public required MissionType type;

    /// <summary>Of a daily mission.</summary>
    public int target;
    public required string analyticsID;
    public string engDescription = "";
    public string descriptionLocId = "";

    /// <summary>The level from which it may be drawn; null for any.</summary>
    public IntVariable? unlockLevel;

    public string description =>
        descriptionLocId.Length > 0 ? GameLocalization.GetTranslation(descriptionLocId) : engDescription;
}

/// <summary>A series of ever harder missions of one type.</summary>
public abstract class ContinuousMissionTemplate : MissionTemplate
{
    public required int[] gemRewards;

    /// <summary>Never paid: only its length counts, as the number of steps.</summary>
    public required int[] coinRewards;

    public int numMissions => coinRewards.Length;

    public abstract int GetInitialValue();

    public abstract int GetInitialTarget();

    public abstract int GetTargetValue(int index);
}

/// <summary>A series of rising numbers.</summary>
public sealed class IntListMissionTemplate : ContinuousMissionTemplate
{
    public required int[] targets;

    public override int GetInitialValue() => 0;

    public override int GetInitialTarget() => targets[0];

    public override int GetTargetValue(int index) => targets[index];
}

/// <summary>A series of weapons to own.</summary>
public sealed class WeaponsMissionTemplate : ContinuousMissionTemplate
{
    public required WeaponType[] targets;

    public override int GetInitialValue() => -1;

    public override int GetInitialTarget() => (int)targets[0];

    public override int GetTargetValue(int index) => index;
}
