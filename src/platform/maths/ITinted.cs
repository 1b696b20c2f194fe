namespace Tumbrook.Platform;

/// <summary>Something drawn in a colour, which tweens and clips can therefore tint and fade.</summary>
public interface ITinted : ISceneMember
{
    Color color { get; set; }
}
