namespace Tumbrook.Harness;

/// <summary>Looks at the interface as a player would: what is to be seen, and where a click would land.</summary>
public static class UiProbe
{
    /// <summary>Where in a box to try, as fractions of it, from the middle outwards.</summary>
    static readonly float[] Spots = [0.5f, 0.25f, 0.75f, 0.05f, 0.95f];

    public static bool IsShown(SceneObject node) =>
        node.activeInHierarchy && CanvasGroup.AlphaOf(node) > 0 && node.worldMatrix.GetDeterminant() != 0;

    public static IEnumerable<Text> ShownTextsIn(SceneObject tree) =>
        tree.GetComponentsInChildren<Text>()
            .Where(text => text is { enabled: true, alpha: > 0, text: not "" } && IsShown(text.sceneObject));

    public static Vector2 CenterOnScreen(SceneObject node) =>
        node is UiRect box
            ? box.LocalToScreen(box.rect.center)
            : Canvas.Of(node)?.WorldToScreen(node.position)
                ?? Camera.main?.WorldToScreenPoint(node.position)
                ?? node.position;

    /// <summary>The screen's upright rectangle around a box, turned or not, in pixels from the bottom left.</summary>
    public static Rect Bounds(SceneObject node)
    {
        if (node is not UiRect box)
            throw new ArgumentException($"{node.path} has no box");
        var (min, max) = (box.rect.min, box.rect.max);
        Vector2[] corners =
        [
            box.LocalToScreen(min),
            box.LocalToScreen(max),
            box.LocalToScreen(new(min.X, max.Y)),
            box.LocalToScreen(new(max.X, min.Y)),
        ];
        return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>A screen point at which a press reaches the object, if there is one.</summary>
    public static Vector2? FindAim(SceneObject target)
    {
        if (target is not UiRect { activeInHierarchy: true } box)
            return null;
        foreach (float across in Spots)
        foreach (float up in Spots)
        {
            var point = box.LocalToScreen(box.rect.min + box.size * new Vector2(across, up));
            if (IsOnScreen(point) && UiPointer.TopmostAt(point) is { } hit && Answers(target, hit) && !IsDisabled(hit))
                return point;
        }
        return null;
    }

    /// <summary>Whether the object has the last of these names, below objects that have the others, in order.</summary>
    internal static bool IsAtPath(SceneObject node, ReadOnlySpan<string> names)
    {
        if (node.name != names[^1])
            return false;
        int left = names.Length - 1;
        for (var above = node.parent; above is not null && left > 0; above = above.parent)
            if (above.name == names[left - 1])
                left--;
        return left == 0;
    }

    internal static string WhyUnreachable(List<SceneObject> matches) =>
        matches.Count == 0 ? "no live object has that name or caption" : string.Join("; ", matches.Select(Obstacle));

    static string Obstacle(SceneObject target)
    {
        var centre = CenterOnScreen(target);
        if (!target.activeInHierarchy)
            return $"{target.path} is switched off";
        if (IsDisabled(target))
            return $"{target.path} is disabled";
        if (!IsOnScreen(centre))
            return $"{target.path} is off screen, at {centre}";
        return UiPointer.Raycast(centre) is [var top, ..] hits && hits.Any(hit => Answers(target, hit))
            ? $"{target.path} is covered by {top.path}"
            : $"{target.path} does not catch the pointer";
    }

    // The target may be the control itself, something around it, or a caption inside it.
    static bool Answers(SceneObject target, SceneObject hit)
    {
        var handler = UiPointer.FindPressHandler(hit);
        return UiPointer.FindPressHandler(target) == target
            ? handler == target
            : hit.IsWithin(target) || (handler is not null && handler == UiPointer.FindPressHandler(target));
    }

    static bool IsDisabled(SceneObject node) =>
        UiPointer.FindPressHandler(node)?.GetComponent<Control>() is { isOperable: false };

    static bool IsOnScreen(Vector2 point) => new Rect(Vector2.Zero, Display.size).Contains(point);
}
