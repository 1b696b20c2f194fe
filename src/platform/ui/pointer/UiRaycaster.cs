/*
 * Searches each canvas depth first, with the last drawn first, so that the first hit is the
 * topmost. Without a list the search ends at that hit. With a list, Search records each hit but
 * returns null, which keeps the walk going through all the canvases.
 */
namespace Tumbrook.Platform;

/// <summary>Walks the canvases in the reverse of their drawing order, looking for what catches the pointer.</summary>
static class UiRaycaster
{
    /// <summary>Returns the topmost hit, and goes on to list the others when given a list.</summary>
    public static SceneObject? Cast(Vector2 screenPoint, List<SceneObject>? allHits)
    {
        var canvases = Canvas.InDrawingOrder();
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            if (
                canvas.catchesPointer
                && Search(canvas.sceneObject, canvas.ScreenToWorld(screenPoint), allHits) is { } hit
            )
                return hit;
        }
        // With a list, every search has returned null, so the topmost hit is the first in the
        // list. This holds only if the caller passes an empty one.
        return allHits?.FirstOrDefault();
    }

    static SceneObject? Search(SceneObject node, Vector2 point, List<SceneObject>? allHits)
    {
        Graphic? catcher = null;
        var components = node.components;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                // Either case shuts out the node's whole subtree, whatever graphics it holds: a
                // group that lets the pointer through, or a mask that the point lies outside.
                case CanvasGroup { enabled: true, blocksRaycasts: false }:
                case Mask { enabled: true } mask when !mask.uiRect.ContainsWorldPoint(point):
                    return null;
                case Graphic { enabled: true, raycastTarget: true } graphic:
                    catcher = graphic;
                    break;
            }
        }

        var children = node.children;
        for (int i = children.Count - 1; i >= 0; i--)
            if (children[i].activeSelf && !Canvas.IsOn(children[i]) && Search(children[i], point, allHits) is { } hit)
                return hit;

        // The node's own graphic comes after its children, which lie over it. A child can
        // therefore be hit even outside its parent's rectangle.
        if (catcher is null || !catcher.uiRect.ContainsWorldPoint(point))
            return null;
        allHits?.Add(node);
        return allHits is null ? node : null;
    }
}
