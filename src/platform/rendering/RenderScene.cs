/*
 * Builds each frame from registrations: renderers enter and leave as they are enabled and
 * disabled, and Draw then works through the shown cameras from lowest to highest depth. For each
 * camera it sets the list's view, gathers the renderers that belong to it and overlap that view,
 * sorts them, and has them add their triangles back to front. The gathered entries and shown
 * cameras live in lists reused from frame to frame, so Draw must not be entered again while it
 * runs.
 */
namespace Tumbrook.Platform;

/// <summary>A game's cameras and enabled renderers, which it culls, sorts and draws into a list.</summary>
public sealed class RenderScene
{
    static readonly PerGame<RenderScene> _current = new(() => new RenderScene());

    readonly List<Renderer> _renderers = [];
    readonly List<Camera> _cameras = [];
    readonly List<Camera> _shownCameras = [];
    readonly List<Entry> _entries = [];
    /// <summary>
    /// Counts up from 0 before handing out a number, so 0 can mean "not numbered yet" in Add.
    /// Renderers and sorting groups share the counter, so their numbers never tie.
    /// </summary>
    int _sequence;

    public static RenderScene current => _current.Value;

    internal Camera? mainCamera => _cameras.FindLast(static camera => camera.isMain && camera.isActiveAndEnabled);

    /// <summary>Replaces the list's contents with what the cameras see now.</summary>
    public void Draw(DrawList list)
    {
        list.Begin(Display.renderSize);
        ChooseCameras();
        foreach (var camera in _shownCameras)
        {
            if (camera.background is { } background)
                list.background = background;
            // Must come before Collect, because it computes the visible area that culling uses.
            list.SetView(camera.ViewMatrix(list.targetSize));
            Collect(camera, list.visibleArea);
            foreach (var entry in _entries)
                Render(entry.renderer, list);
        }
        _entries.Clear();
    }

    internal int NextSequence() => ++_sequence;

    /// <summary>Whether the camera that draws the world draws this renderer.</summary>
    internal bool IsInMainView(Renderer renderer) =>
        mainCamera is { } main
        && (renderer.camera is null || renderer.camera == main)
        && BelongsTo(main, renderer, out _);

    internal void Add(Camera camera) => _cameras.Add(camera);

    internal void Remove(Camera camera) => _cameras.Remove(camera);

    internal void Add(Renderer renderer)
    {
        if (renderer.slot >= 0)
            return;
        // The number survives disabling, so a renderer that is switched off and on keeps its place
        // among equals.
        if (renderer.sequence == 0)
            renderer.sequence = NextSequence();
        renderer.slot = _renderers.Count;
        _renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        if (renderer.slot < 0)
            return;
        // The last renderer fills the gap, which avoids shifting the rest: with five, removing
        // slot 1 moves slot 4 there. List order is lost, but sorting does not depend on it. The
        // slot is set to -1 last because the removed renderer may itself be the last.
        var last = _renderers[^1];
        _renderers[renderer.slot] = last;
        last.slot = renderer.slot;
        _renderers.RemoveAt(_renderers.Count - 1);
        renderer.slot = -1;
    }

    static void Render(Renderer renderer, DrawList list)
    {
        try
        {
            renderer.Render(list);
        }
        catch (Exception error) when (DataFileException.Within(error) is null)
        {
            // An exception skips the renderer's own restoring of transform, blend and mask, so the
            // state is reset for the next one. Triangles already added stay.
            list.ResetState();
            Log.Fault($"Drawing {renderer} failed", error);
        }
    }

    void ChooseCameras()
    {
        _shownCameras.Clear();
        foreach (var camera in _cameras)
        {
            if (!camera.isActiveAndEnabled)
                continue;
            int place = _shownCameras.Count;
            // Only a strictly greater depth is passed, so cameras of equal depth keep the order in
            // which they were added.
            while (place > 0 && _shownCameras[place - 1].depth > camera.depth)
                place--;
            _shownCameras.Insert(place, camera);
        }
        // The list has one background, beneath everything, so cameras below the topmost one that
        // sets it are dropped. If none does, the index is -1 and all stay.
        int lastOpaque = _shownCameras.FindLastIndex(static camera => camera.background is not null);
        _shownCameras.RemoveRange(0, Math.Max(0, lastOpaque));
    }

    void Collect(Camera camera, Rect view)
    {
        _entries.Clear();
        bool drawsOnlyWhatNamesIt = !camera.isMain && camera.subject is null;
        foreach (var renderer in _renderers)
        {
            if (renderer.camera is null ? drawsOnlyWhatNamesIt : renderer.camera != camera)
                continue;
            if (renderer.localBounds is { } box && !view.Overlaps(box.Transformed(renderer.sceneObject.drawMatrix)))
                continue;
            if (BelongsTo(camera, renderer, out var group))
                _entries.Add(new Entry(renderer, group));
        }
        _entries.Sort();
    }

    /// <summary>
    /// Walks to the root even after finding a group, since a canvas higher up still rules the
    /// renderer out. The nearest enabled group and the nearest claiming camera win.
    /// </summary>
    bool BelongsTo(Camera camera, Renderer renderer, out SortingGroup? group)
    {
        group = null;
        var owner = renderer.camera;
        for (var node = renderer.sceneObject; node is not null; node = node.parent)
        {
            owner ??= CameraClaiming(node);
            var components = node.components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is SortingGroup { enabled: true } nearest)
                    group ??= nearest;
                else if (
                    components[i] is Renderer { drawsDescendants: true }
                    && !renderer.drawsDescendants
                    && node != renderer.sceneObject
                )
                    return false;
            }
        }
        return owner is null ? camera.isMain : owner == camera;
    }

    Camera? CameraClaiming(SceneObject node)
    {
        foreach (var camera in _cameras)
        {
            if (camera.subject == node)
                return camera;
        }
        return null;
    }

    /// <summary>A renderer with its place among all others and its place inside its group.</summary>
    readonly struct Entry(Renderer renderer, SortingGroup? group) : IComparable<Entry>
    {
        public readonly Renderer renderer = renderer;

        readonly (int, int, int) _own = ((int)renderer.layer, renderer.sortingOrder, renderer.sequence);
        readonly (int, int, int) _outer = group is null
            ? ((int)renderer.layer, renderer.sortingOrder, renderer.sequence)
            : ((int)group.layer, group.sortingOrder, group.sequence);

        /// <summary>
        /// With equal layers, a group of order 2 holding orders 0 and 9 draws both before a lone
        /// renderer of order 5; inside the group, 0 precedes 9.
        /// </summary>
        public int CompareTo(Entry other) =>
            _outer.CompareTo(other._outer) is not 0 and var order ? order : _own.CompareTo(other._own);
    }
}
