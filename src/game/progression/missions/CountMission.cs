namespace Tumbrook.Game;

/// <summary>Do something a number of times.</summary>
public sealed class CountMission(Mission.Status status, int current, int target)
    : NumericMission(status, current, target)
{
    protected override void Advance(int? value) => current++;
}
