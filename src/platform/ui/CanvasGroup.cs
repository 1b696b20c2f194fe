namespace Tumbrook.Platform;

/// <summary>Fades, disables or lets the pointer through everything on and below its object.</summary>
public sealed class CanvasGroup : Component
{
    public float alpha = 1;
    public bool interactable = true;
    public bool blocksRaycasts = true;

    internal static bool AllowsInteraction(SceneObject element)
    {
        for (var node = element; node is not null; node = node.parent)
            if (node.GetComponent<CanvasGroup>() is { enabled: true, interactable: false })
                return false;
        return true;
    }

    internal static bool AllowsRaycasts(SceneObject element)
    {
        for (var node = element; node is not null; node = node.parent)
            if (node.GetComponent<CanvasGroup>() is { enabled: true, blocksRaycasts: false })
                return false;
        return true;
    }

    /// <summary>The product of the alphas of all groups on and above an object.</summary>
    public static float AlphaOf(SceneObject? element)
    {
        float alpha = 1;
        for (var node = element; node is not null; node = node.parent)
            if (node.GetComponent<CanvasGroup>() is { enabled: true } group)
                alpha *= group.alpha;
        return alpha;
    }
}
