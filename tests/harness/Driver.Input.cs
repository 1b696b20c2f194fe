namespace Tumbrook.Harness;

// Keys and pointer by screen position. Everything goes through the queue that the window feeds.
public abstract partial class Driver<TSelf>
{
    const int DragFrames = 12;

    InputQueue input
    {
        get
        {
            engine.MakeCurrent();
            return Input.queue;
        }
    }

    /// <summary>Puts keys down and leaves them down. They take effect in the next frame.</summary>
    public TSelf Hold(params Key[] keys)
    {
        foreach (var key in keys)
            input.PressKey(key);
        return self;
    }

    /// <summary>Lets keys go. They take effect in the next frame.</summary>
    public TSelf Release(params Key[] keys)
    {
        foreach (var key in keys)
            input.ReleaseKey(key);
        return self;
    }

    public TSelf HoldFor(Key key, float seconds) => Hold(key).Run(seconds).Release(key).Step();

    /// <summary>Taps a key: one frame down, one frame up.</summary>
    public TSelf Press(Key key) => HoldFor(key, FrameTime);

    /// <summary>Types into the field that has the focus; '\b' is backspace.</summary>
    public TSelf Type(string text)
    {
        foreach (char character in text)
            input.Type(character);
        return Step();
    }

    public TSelf MovePointer(Vector2 screenPoint)
    {
        input.MovePointer(screenPoint);
        return Step();
    }

    public TSelf PressPointer()
    {
        input.PressPointer();
        return Step();
    }

    public TSelf ReleasePointer()
    {
        input.ReleasePointer();
        return Step();
    }

    public TSelf TurnWheel(float notches)
    {
        input.TurnWheel(notches);
        return Step();
    }

    public TSelf ClickAt(Vector2 screenPoint)
    {
        input.MovePointer(screenPoint);
        return PressPointer().ReleasePointer();
    }

    /// <summary>Presses at one screen point, moves evenly to another and lets go while still moving.</summary>
    public TSelf Drag(Vector2 from, Vector2 to, int frames = DragFrames)
    {
        MovePointer(from).PressPointer();
        for (int i = 1; i <= frames; i++)
            MovePointer(Vector2.Lerp(from, to, (float)i / frames));
        return ReleasePointer();
    }
}
