/*
 * In the frame that Escape goes down, each enabled trigger's Update adds itself to a list shared
 * through PerGame. The first LateUpdate to find the list filled empties it and asks the triggers
 * in turn until one accepts the press; the LateUpdates after it find nothing left. This needs the
 * Updates of all triggers to come before the first LateUpdate.
 */
namespace Tumbrook.Game;

/// <summary>Lets Escape press this element. Of all that could answer, only one does.</summary>
public sealed class BackButtonTrigger : Component
{
    static readonly PerGame<List<BackButtonTrigger>> _candidates = new(() => []);

    /// <summary>Higher ones are asked first.</summary>
    public int priority;

    /// <summary>Whether the element ignores the key while something covers it.</summary>
    public bool checkIfBlocked = true;

    Vector2 pointerPosition => this.uiRect.LocalToScreen(this.uiRect.rect.center);

    protected override void Update()
    {
        if (Input.WasPressed(Key.Escape))
            _candidates.Value.Add(this);
    }

    protected override void OnDisable() => _candidates.Value.Remove(this);

    protected override void LateUpdate()
    {
        if (_candidates.Value.Count == 0)
            return;

        // The sort is stable, so equal priorities keep the order in which they were added. It also
        // makes a copy, so a handler that disables triggers, and so calls Remove on the shared
        // list, cannot disturb the loop.
        var ordered = _candidates.Value.OrderByDescending(trigger => trigger.priority).ToList();
        _candidates.Value.Clear();
        foreach (var trigger in ordered)
        {
            if (trigger.TryPressButton() || trigger.TryPressTrigger())
                return;
        }
    }

    bool TryPressButton()
    {
        // A button that is not interactable does not end the search: the same element's
        // PointerTrigger is still tried.
        if (GetComponent<Button>() is not { interactable: true } button || !CanReach(button))
            return false;
        button.onClick?.Invoke();
        return true;
    }

    bool TryPressTrigger()
    {
        if (GetComponent<PointerTrigger>() is not { } trigger)
            return false;
        Log.Info("Checking trigger: " + sceneObject.name);
        if (!CanReach(trigger))
            return false;
        trigger.OnPointerDown(new PointerEvent { position = pointerPosition });
        return true;
    }

    /// <summary>
    /// The topmost element may be a child of the handler, such as a label on a button, hence the
    /// search through its parents.
    /// </summary>
    bool CanReach<T>(T handler)
        where T : Component =>
        !checkIfBlocked || UiPointer.TopmostAt(pointerPosition)?.GetComponentInParent<T>() == handler;
}
