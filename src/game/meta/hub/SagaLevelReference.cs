namespace Tumbrook.Game;

/// <summary>A level's place on the hub's hill: where its marker stands, and, as its children, where its start, checkpoints and finish lie.</summary>
public sealed class SagaLevelReference : Component
{
    /// <summary>Level number minus one.</summary>
    public required int index;

    /// <summary>The area of <see cref="SagaHill.hills"/> that the level lies in.</summary>
    public required int hillIndex;

    public SceneObject[] checkpointReferences { get; private set; } = [];
    public SagaLevelReference[] previous { get; private set; } = [];
    public SagaLevelReference[] next { get; private set; } = [];

    protected override void OnCreate() => checkpointReferences = [.. sceneObject.children];

    /// <summary>Links the references into one chain in level order.</summary>
    public void Setup(IReadOnlyList<SagaLevelReference> all)
    {
        previous = [.. all.Where(other => index > 0 && other.index == index - 1)];
        next = [.. all.Where(other => other.index == index + 1)];
    }

    /// <summary>The first reference of the unbranched run that holds this one.</summary>
    public SagaLevelReference GetFirstLevelInBranch()
    {
        var first = this;
        while (first.previous is [var before] && before.next.Length < 2)
            first = before;
        return first;
    }
}
