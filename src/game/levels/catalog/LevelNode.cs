namespace Tumbrook.Game;

/// <summary>A level's place in the graph of the hub map.</summary>
public sealed class LevelNode
{
    public required int levelNumber;
    public bool forceBranch;
    public int[] next = [];

    /// <summary>Derived by <see cref="SimpleLevelSet.InitializeBranches"/>.</summary>
    public int[] previous = [];

    public int levelIndex => levelNumber - 1;
    public bool IsBranchNode => forceBranch || next.Length > 1;
    public bool IsMergeNode => previous.Length > 1;
    public bool IsRegularNode => !IsBranchNode && !IsMergeNode;
}
