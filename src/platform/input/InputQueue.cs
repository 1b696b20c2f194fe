namespace Tumbrook.Platform;

/// <summary>Takes what the player does from the window or the test driver, to be played into the next frames.</summary>
public sealed class InputQueue
{
    readonly Queue<InputEvent> _events = new();

    public void PressKey(Key key) => _events.Enqueue(new(InputKind.KeyDown, key));

    public void ReleaseKey(Key key) => _events.Enqueue(new(InputKind.KeyUp, key));

    /// <summary>Moves the pointer to a point in screen pixels from the bottom left.</summary>
    public void MovePointer(Vector2 position) => _events.Enqueue(new(InputKind.PointerMove, vector: position));

    public void PressPointer() => _events.Enqueue(new(InputKind.PointerDown));

    public void ReleasePointer() => _events.Enqueue(new(InputKind.PointerUp));

    /// <summary>Turns the wheel by a number of notches; positive is away from the player.</summary>
    public void TurnWheel(float notches) => _events.Enqueue(new(InputKind.Wheel, vector: new(0, notches)));

    /// <summary>Types one character. Backspace arrives here too, as '\b', so that it repeats at the system's rate.</summary>
    public void Type(char character) => _events.Enqueue(new(InputKind.Character, character: character));

    /// <summary>Lets go of every key and of the pointer without clicking, as when the window loses focus.</summary>
    public void ReleaseAll() => _events.Enqueue(new(InputKind.ReleaseAll));

    internal bool TryPeek(out InputEvent next) => _events.TryPeek(out next);

    internal void Skip() => _events.Dequeue();
}

enum InputKind
{
    KeyDown,
    KeyUp,
    PointerMove,
    PointerDown,
    PointerUp,
    Wheel,
    Character,
    ReleaseAll,
}

readonly record struct InputEvent(
    InputKind kind,
    Key key = default,
    Vector2 vector = default,
    char character = default
);
