namespace Tumbrook.Platform;

/// <summary>Settles layouts: all widths from the top down, then all heights, since wrapped text needs its width first.</summary>
public static class UiLayout
{
    static readonly PerGame<List<LayoutController>> _controllers = new(() => []);
    static readonly PerGame<bool> _isOrderStale = new();

    /// <summary>Brings every canvas and layout up to date now instead of before the next draw.</summary>
    public static void Settle()
    {
        Canvas.FitAll();
        var controllers = _controllers.Value;
        if (_isOrderStale.Value)
            controllers.Sort(static (a, b) => Rank(a).CompareTo(Rank(b)));
        _isOrderStale.Value = false;
        Arrange(controllers);
    }

    /// <summary>Lays out an object and everything below it now, putting back children that were moved by hand.</summary>
    public static void Rebuild(SceneObject root)
    {
        var controllers = root.GetComponentsInChildren<LayoutController>(includeInactive: true)
            .Where(controller => controller.enabled)
            .OrderBy(Rank)
            .ToList();
        controllers.ForEach(controller => controller.Forget());
        Arrange(controllers);
    }

    /// <summary>The room that a box's content asks for, or null when nothing on it has a wish.</summary>
    public static float? PreferredSize(UiRect box, Axis axis)
    {
        var element = box.GetComponent<LayoutElement>() is { enabled: true } found ? found : null;
        float? wanted = element?.Preferred(axis);
        if (wanted is null && box.GetComponent<IPreferredSize>() is { } content and Component { enabled: true })
            wanted = content.PreferredSize(axis);
        return element?.Minimum(axis) is > 0 and var minimum ? MathF.Max(wanted ?? 0, minimum) : wanted;
    }

    internal static void Register(LayoutController controller)
    {
        controller.Forget();
        _controllers.Value.Add(controller);
        _isOrderStale.Value = true;
    }

    internal static void Unregister(LayoutController controller) => _controllers.Value.Remove(controller);

    static void Arrange(List<LayoutController> controllers)
    {
        foreach (var controller in controllers)
            controller.Arrange(Axis.Horizontal);
        foreach (var controller in controllers)
            controller.Arrange(Axis.Vertical);
    }

    static int Rank(LayoutController controller)
    {
        int rank = controller.sizesItself ? 0 : 1;
        for (var node = controller.sceneObject.parent; node is not null; node = node.parent)
            rank += 2;
        return rank;
    }
}
