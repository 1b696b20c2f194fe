namespace Tumbrook.Platform;

/// <summary>Finds the elements under a screen point and passes pointer events to them.</summary>
public static class UiPointer
{
    static readonly PerGame<PointerRouter> _router = new(() => new());

    internal static PointerRouter router => _router.Value;

    /// <summary>Whether any element catches the pointer where it is now.</summary>
    public static bool isOverUi => TopmostAt(Input.pointerPosition) is not null;

    /// <summary>Whether the current or last press began on an element, and so is not meant for the world.</summary>
    public static bool pressBeganOnUi => router.pressBeganOnUi;

    /// <summary>Every element that catches the pointer at a screen point, topmost first.</summary>
    public static List<SceneObject> Raycast(Vector2 screenPoint)
    {
        List<SceneObject> hits = [];
        UiRaycaster.Cast(screenPoint, hits);
        return hits;
    }

    public static SceneObject? TopmostAt(Vector2 screenPoint) => UiRaycaster.Cast(screenPoint, allHits: null);

    /// <summary>The nearest object, from <paramref name="element"/> upwards, with an enabled handler of a kind.</summary>
    public static SceneObject? FindHandler<T>(SceneObject? element)
        where T : class
    {
        for (var node = element; node is not null; node = node.parent)
        {
            var components = node.components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is T && components[i].isActiveAndEnabled)
                    return node;
        }
        return null;
    }

    /// <summary>The object that a press on <paramref name="element"/> goes to.</summary>
    public static SceneObject? FindPressHandler(SceneObject? element) =>
        FindHandler<IPointerDownHandler>(element) ?? FindHandler<IPointerClickHandler>(element);

    /// <summary>Gives an event to every enabled handler of a kind on one object; also the way to forward one.</summary>
    public static void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call)
        where T : class => Deliver(target, pointer, call, evenIfHidden: false);

    /// <summary>Ends something that a handler has begun, which it must hear of even if it was hidden since.</summary>
    internal static void SendEnding<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call)
        where T : class => Deliver(target, pointer, call, evenIfHidden: true);

    static void Deliver<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call, bool evenIfHidden)
        where T : class
    {
        if (!target.IsAlive() || !(evenIfHidden || target.activeInHierarchy))
            return;
        var components = target.components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not T handler || !components[i].enabled)
                continue;
            try
            {
                call(handler, pointer);
            }
            catch (Exception exception) when (DataFileException.Within(exception) is null)
            {
                Log.Fault($"A pointer handler on {target.path} threw", exception);
            }
        }
    }
}
