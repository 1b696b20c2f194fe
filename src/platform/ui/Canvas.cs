/*
 * Sizes and scales interfaces to the screen and walks their object trees to draw them. Enabling a
 * canvas puts it in a per-game list, which FitAll goes through to refit each one and
 * InDrawingOrder sorts from back to front. Drawing starts in Draw and recurses through DrawTree
 * and DrawChildren, carrying opacity and masks down in the draw list. A canvas below another is
 * left out of that walk and draws its own subtree, taking its scale factor, and by default its
 * camera, from the outer one.
 */
namespace Tumbrook.Platform;

/// <summary>
/// The root of an interface: it fits its box to the screen and draws every renderer below it in sibling order, in canvas
/// units. A canvas inside another keeps its box and only sorts by itself.
/// </summary>
public sealed class Canvas : Renderer
{
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    const int SharedCameraDepth = 100;

    static readonly PerGame<List<Canvas>> _enabled = new(() => []);
    static readonly PerGame<Camera?> _sharedCamera = new();

    public Canvas() => layer = DrawLayer.UI;

    /// <summary>The camera of every canvas that is given none. It draws over all others and outlives scenes.</summary>
    public static Camera sharedCamera
    {
        get
        {
            // A camera that has been destroyed is replaced on the next read, so callers should
            // read this property again instead of keeping its result.
            if (_sharedCamera.Value is { } existing && existing.IsAlive())
                return existing;
            var camera = new Camera { depth = SharedCameraDepth };
            Scene.Add(new SceneObject("UiCamera") { camera }).KeepAcrossSceneLoads();
            return _sharedCamera.Value = camera;
        }
    }

    /// <summary>Screen pixels to one canvas unit.</summary>
    public float scaleFactor { get; private set; } = 1;

    internal bool catchesPointer => CanvasGroup.AllowsRaycasts(sceneObject);

    protected internal override bool drawsDescendants => true;

    /// <summary>
    /// The result is stored in the inherited camera field, so the search up through outer canvases
    /// runs again only once that camera is no longer alive.
    /// </summary>
    Camera view => camera.IsAlive() ? camera : camera = Of(sceneObject.parent)?.view ?? sharedCamera;

    /// <summary>The nearest canvas on or above an object.</summary>
    public static Canvas? Of(SceneObject? element)
    {
        for (var node = element; node is not null; node = node.parent)
            if (node.GetComponent<Canvas>() is { } canvas)
                return canvas;
        return null;
    }

    public Vector2 ScreenToWorld(Vector2 screenPoint) => view.ScreenToWorldPoint(screenPoint);

    public Vector2 WorldToScreen(Vector2 worldPoint) => view.WorldToScreenPoint(worldPoint);

    internal static bool IsOn(SceneObject node) => node.GetComponent<Canvas>() is not null;

    /// <summary>The enabled canvases from back to front.</summary>
    internal static List<Canvas> InDrawingOrder()
    {
        var canvases = _enabled.Value;
        canvases.Sort(static (a, b) => a.rank.CompareTo(b.rank));
        return canvases;
    }

    (int, int, int, int) rank => (view.depth, (int)layer, sortingOrder, sequence);

    internal static void FitAll()
    {
        foreach (var canvas in _enabled.Value)
            canvas.FitToScreen();
    }

    internal void FitToScreen()
    {
        var lens = view;
        if (Of(sceneObject.parent) is { } outer)
        {
            // A nested canvas copies the factor and leaves its size, scale and position to its own
            // anchors.
            scaleFactor = outer.scaleFactor;
            return;
        }

        // Taking the smaller ratio keeps the whole reference size visible: a 1600 by 1200 screen
        // gives min(0.833, 1.111) = 0.833, so the box becomes 1920 by 1440 units.
        scaleFactor = sceneObject.GetComponent<CanvasScaler>() is { enabled: true } scaler
            ? scaler.PixelsPerUnit(Display.size)
            : MathF.Min(Display.width / ReferenceSize.X, Display.height / ReferenceSize.Y);
        var box = this.uiRect;
        box.size = Display.size / scaleFactor;
        // The size must be set first, because the scale divides the camera's view height by the
        // new box height to make the box fill the view.
        box.localScale = new(lens.viewSize.Y / box.height);
        box.position = lens.sceneObject.position;
    }

    protected override void OnCreate() => FitToScreen();

    protected override void OnEnable()
    {
        base.OnEnable();
        _enabled.Value.Add(this);
        FitToScreen();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _enabled.Value.Remove(this);
    }

    protected override void Draw(DrawList list)
    {
        float outerOpacity = list.opacity;
        // DrawTree starts at this object, so the groups above it have to be multiplied in here.
        list.opacity *= CanvasGroup.AlphaOf(sceneObject.parent);
        DrawTree(sceneObject, list);
        list.opacity = outerOpacity;
    }

    static void DrawTree(SceneObject node, DrawList list)
    {
        float outerOpacity = list.opacity;
        if (node.GetComponent<CanvasGroup>() is { enabled: true } group)
            list.opacity *= group.alpha;
        // At zero opacity the whole subtree is skipped, masks included.
        if (list.opacity > 0)
        {
            var mask = node.GetComponent<Mask>() is { enabled: true } found ? found : null;
            if (mask?.showsGraphic != false)
                DrawRenderers(node, list);
            // Pushed after the node's own renderers, so the mask applies only to the children, and
            // popped before the siblings are drawn.
            mask?.Push(list);
            DrawChildren(node, list);
            mask?.Pop(list);
        }
        list.opacity = outerOpacity;
    }

    static void DrawRenderers(SceneObject node, DrawList list)
    {
        var components = node.components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Renderer { enabled: true } renderer and not Canvas)
                renderer.Render(list);
    }

    static void DrawChildren(SceneObject node, DrawList list)
    {
        var children = node.children;
        // The test is for a canvas being present, not enabled, so disabling a nested canvas hides
        // everything below it.
        for (int i = 0; i < children.Count; i++)
            if (children[i] is { activeSelf: true, isDoomed: false } && !IsOn(children[i]))
                DrawTree(children[i], list);
    }
}
