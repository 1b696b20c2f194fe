namespace Tumbrook.Game;

/// <summary>Makes its segment spawn at once, however far away the boulder is.</summary>
public sealed class ForceSegmentAsActive : Component
{
    protected override void Start() => RequireComponent<LevelSegment>().SetSegmentActive(true);
}
