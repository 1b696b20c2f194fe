namespace Tumbrook.Game;

// Which levels lead to which on the hub map.
public sealed partial class SimpleLevelSet
{
    public void InitializeBranches()
    {
        foreach (var node in nodes)
            node.previous =
            [
                .. nodes.Where(other => other.next.Contains(node.levelNumber)).Select(other => other.levelNumber),
            ];
    }

    /// <summary>The unbranched run of levels that holds the given one, in playing order.</summary>
    public List<int> GetLevelsInArea(int level)
    {
        List<int> area = [level];
        while (Node(area[0]).previous is [int before] && !Node(before).IsBranchNode)
            area.Insert(0, before);
        while (Node(area[^1]) is { forceBranch: false, next: [int after] } && !Node(after).IsMergeNode)
            area.Add(after);
        return area;
    }

    public List<LevelNode> GetBranchLevels() => [.. nodes.Where(node => node.IsBranchNode)];

    public List<LevelNode> GetMergeLevels() => [.. nodes.Where(node => node.IsMergeNode)];

    public bool IsBranchLevel(int level) => Node(level).IsBranchNode;

    public bool IsMergeLevel(int level) => Node(level).IsMergeNode;

    public bool IsSameArea(int a, int b) => a == b || GetLevelsInArea(a).Contains(b);

    public bool IsSameBranch(int a, int b) => IsLevelBefore(a, b) || IsLevelBefore(b, a);

    /// <summary>Whether <paramref name="before"/> is <paramref name="after"/> itself or lies on a way to it.</summary>
    public bool IsLevelBefore(int after, int before) =>
        after >= 1 && (after == before || Node(after).previous.Any(level => IsLevelBefore(level, before)));

    /// <summary>Every node on a way to the level, once for each way, ending with the level itself.</summary>
    public List<LevelNode> GetAllLevelsTo(int level) => [.. Walk(level, node => node.previous).Reverse()];

    public List<LevelNode> GetBranchMergeLevelsAfter(int level) =>
        [.. Walk(level, node => node.next).Where(node => !node.IsRegularNode)];

    LevelNode Node(int level) => nodes[level - 1];

    /// <summary>Depth first, last link first. A node reached along several ways comes up once for each.</summary>
    internal IEnumerable<LevelNode> Walk(int level, Func<LevelNode, IEnumerable<int>> links)
    {
        Stack<int> open = new([level]);
        while (open.TryPop(out int current))
        {
            yield return Node(current);
            foreach (int linked in links(Node(current)))
                open.Push(linked);
        }
    }
}
