namespace Tumbrook.Game;

/// <summary>The colour of each weapon tier, which the interface holds.</summary>
public interface ITierColors : ISceneMember
{
    private static readonly PerGame<ITierColors?> _current = new();

    /// <summary>The main scene's colours; none in a scene without them.</summary>
    static ITierColors? current
    {
        get => _current.Value.OrNull();
        set => _current.Value = value;
    }

    Color GetTierColor(int tier);
}
