/*
 * Turns the queued input events into what one frame sees. Each Advance drops what lasted a single
 * frame (presses, releases, wheel, text), then plays events from the queue in order until one must
 * wait. Held keys, the held pointer and its position carry over from frame to frame. Input hands
 * these fields to the game, so they hold the same values between one Advance and the next.
 */
namespace Tumbrook.Platform;

/// <summary>The keyboard and pointer as one frame sees them.</summary>
sealed class InputState
{
    public readonly InputQueue queue = new();
    public readonly HashSet<Key> heldKeys = [];
    public readonly HashSet<Key> pressedKeys = [];
    public readonly HashSet<Key> releasedKeys = [];

    /// <summary>Off screen until the pointer is first seen, so that nothing starts out hovered.</summary>
    public Vector2 pointerPosition = new(-1, -1);
    public Vector2 pointerDelta;
    public bool isPointerHeld;
    public bool wasPointerPressed;
    public bool wasPointerReleased;
    /// <summary>
    /// Set only along with wasPointerReleased, so a reader that treats a release as a click has to
    /// check this too.
    /// </summary>
    public bool wasPointerCancelled;
    public float wheel;
    public string typedText = "";

    public void Advance()
    {
        pressedKeys.Clear();
        releasedKeys.Clear();
        wasPointerPressed = wasPointerReleased = wasPointerCancelled = false;
        wheel = 0;
        typedText = "";

        var before = pointerPosition;
        // The first event that does not fit stops the loop and holds back all behind it, which
        // keeps their order. With down and up of one key queued together, this frame applies the
        // down; the up waits until the next Advance has cleared pressedKeys.
        while (queue.TryPeek(out var next) && FitsThisFrame(next))
        {
            queue.Skip();
            Apply(next);
        }
        pointerDelta = pointerPosition - before;
    }

    // A tap shorter than a frame is spread over two, or code that polls would never see it held.
    bool FitsThisFrame(InputEvent next) =>
        next.kind switch
        {
            InputKind.KeyDown => !releasedKeys.Contains(next.key),
            InputKind.KeyUp => !pressedKeys.Contains(next.key),
            InputKind.PointerMove or InputKind.PointerDown or InputKind.PointerUp => !wasPointerPressed
                && !wasPointerReleased,
            InputKind.ReleaseAll => !wasPointerPressed && pressedKeys.Count == 0,
            _ => true,
        };

    void Apply(InputEvent next)
    {
        switch (next.kind)
        {
            // Add is false for a key already held, so a repeated KeyDown is no new press.
            case InputKind.KeyDown when heldKeys.Add(next.key):
                pressedKeys.Add(next.key);
                break;
            case InputKind.KeyUp when heldKeys.Remove(next.key):
                releasedKeys.Add(next.key);
                break;
            case InputKind.PointerMove:
                pointerPosition = next.vector;
                break;
            case InputKind.PointerDown when !isPointerHeld:
                isPointerHeld = wasPointerPressed = true;
                break;
            case InputKind.PointerUp when isPointerHeld:
                isPointerHeld = false;
                wasPointerReleased = true;
                break;
            case InputKind.Wheel:
                wheel += next.vector.Y;
                break;
            case InputKind.Character:
                typedText += next.character;
                break;
            case InputKind.ReleaseAll:
                ReleaseAll();
                break;
        }
    }

    void ReleaseAll()
    {
        // The held keys have to be copied before they are cleared, or none would be reported as
        // released.
        releasedKeys.UnionWith(heldKeys);
        heldKeys.Clear();
        if (isPointerHeld)
            wasPointerReleased = wasPointerCancelled = true;
        isPointerHeld = false;
    }
}
