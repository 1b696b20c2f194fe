namespace Tumbrook.Content;

/// <summary>Where a level file has put a set piece, with what options, and the means to build it there.</summary>
/// <remarks>Offsets are world units to the right of the set piece's middle. Nothing added is awake yet.</remarks>
public sealed class Placement(
    LevelPlan level,
    PiecePlan piece,
    SceneObject culled,
    SceneObject alwaysOn,
    LevelManager? plainManager
)
{
    const float LevelTolerance = 0.03f;

    readonly float _lift = piece.clause.Number("up", 0);

    /// <summary>What follows the name: <c>options.Whole(0, 3)</c> is the first plain value, <c>options.Number("gap", 1)</c> an option.</summary>
    public Clause options => piece.clause;

    public LevelPlan level { get; } = level;

    /// <summary>The middle of the set piece: on the surface, or <c>up=</c> above it.</summary>
    public Vector2 position => At(0);

    /// <summary>The length of the line of ground that the set piece was written on.</summary>
    public float lineLength => piece.right - piece.left;

    /// <summary>For set pieces that wire a boss or a rival into the level.</summary>
    public LevelManager manager =>
        plainManager ?? throw options.Error($"\"{options.keyword}\" needs the plain layout.");

    /// <summary>A point that follows the surface.</summary>
    public Vector2 At(float offset, float height = 0) =>
        piece.route.PointAt(piece.x + offset) + new Vector2(0, _lift + height);

    /// <summary>The surface's degrees from level; downhill is negative.</summary>
    public float AngleAt(float offset = 0) => piece.route.AngleAt(piece.x + offset);

    /// <summary>The offsets of a row of things, centred on the set piece.</summary>
    public static IEnumerable<float> Row(int count, float spacing) =>
        Enumerable.Range(0, count).Select(i => (i - (count - 1) / 2f) * spacing);

    /// <summary>Adds an object to the stretch's segment, where culling and the weapons find it.</summary>
    public SceneObject Add(SceneObject thing, Vector2 at, float rotation = 0) =>
        culled.Add(thing.At(at).Rotated(rotation));

    /// <summary>Adds an object that stays on with the ground: a rival, a boss, cargo, anything with an edge marker.</summary>
    public SceneObject AddAlwaysOn(SceneObject thing, Vector2 at, float rotation = 0) =>
        alwaysOn.Add(thing.At(at).Rotated(rotation));

    /// <summary>Adds an object that stays on, at the finish line of a plain level.</summary>
    public SceneObject AddAtFinish(SceneObject thing) =>
        alwaysOn.Add(
            thing.At(
                (manager.finishLine ?? throw options.Error($"\"{options.keyword}\" needs a finish line.")).localPosition
                    - alwaysOn.localPosition
            )
        );

    /// <summary>Reports the line as a mistake unless the ground under the set piece is level.</summary>
    public void RequireLevelGround(float width)
    {
        if (Row(5, width / 4).Any(offset => MathF.Abs(At(offset).Y - position.Y) > LevelTolerance))
            throw options.Error(
                $"\"{options.keyword}\" needs {width} units of level ground. A flat loses up to 2 at each end to its bends."
            );
    }
}
