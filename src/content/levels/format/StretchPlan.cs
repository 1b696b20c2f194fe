namespace Tumbrook.Content;

/// <summary>The ground from one checkpoint to the next and what stands on it, measured from its own start.</summary>
public sealed class StretchPlan
{
    /// <summary>Begins and ends every stretch, so that any two join without a bend.</summary>
    public static readonly GroundShape Apron = GroundShape.Slope(8, 1.2f);

    public required string name;
    public required float difficulty;
    public required float coinMultiplier;
    public required int completionBonus;

    /// <summary>Null on a spare stretch of a shuffled level.</summary>
    public CheckpointReward? reward;
    public CheckpointReward? passReward;

    public readonly Route ground = new Route(Vector2.Zero).Append(Apron);
    public readonly List<Route> highRoutes = [];
    public readonly List<PiecePlan> pieces = [];
}

/// <summary>A set piece, on the line of ground that runs from <paramref name="left"/> to <paramref name="right"/>.</summary>
public sealed record PiecePlan(Clause clause, Route route, float left, float right, float x);
