/*
 * Keys and typed text arrive through MonoGame's window events, while the mouse, focus and
 * minimising arrive through an SDL event watch. Key, text and pointer input goes into the shared
 * input queue as it happens. Focus and minimising are only noted in fields, which ReportFocus
 * hands to the engine when the frame loop calls it. Dispose takes the watch off again.
 */
using Microsoft.Xna.Framework.Input;
using Xna = Microsoft.Xna.Framework;

namespace Tumbrook.Desktop;

/// <summary>Passes the keyboard, the mouse, focus and minimising from the window to the engine.</summary>
sealed class WindowEvents : IDisposable
{
    readonly Engine _engine;
    readonly InputQueue _input = Input.queue;
    readonly HashSet<Keys> _held = [];

    // MonoGame only samples the mouse once a frame, and would miss a quick click.
    readonly Sdl.EventWatch _watch;

    /// <summary>Null until the window first gets the focus; a window that never had it cannot lose it.</summary>
    bool? _hasFocus;

    bool _isMinimised;

    public WindowEvents(Xna.GameWindow window, Engine engine)
    {
        _engine = engine;
        // SDL keeps only a native pointer, which the garbage collector cannot see, so the field
        // keeps the delegate alive and gives Dispose the same one to remove.
        _watch = OnEvent;
        Sdl.AddEventWatch(_watch, 0);
        window.KeyDown += (_, pressed) => OnKeyDown(pressed.Key);
        window.KeyUp += (_, released) => OnKeyUp(released.Key);
        window.TextInput += (_, typed) => OnTyped(typed.Character);
    }

    /// <summary>Call between frames: the game's callbacks must not run inside the window library's.</summary>
    public void ReportFocus()
    {
        _engine.SetFocus(_hasFocus ?? true);
        _engine.SetPaused(_isMinimised);
    }

    public void Dispose() => Sdl.RemoveEventWatch(_watch, 0);

    /// <summary>
    /// Ranges map by offset, so both enums must run in the same order: NumPad7 becomes Digit0 + 7,
    /// as D7 does. Other keys match by name, and one without a namesake gives null and is ignored.
    /// </summary>
    static Key? KeyOf(Keys key) =>
        key switch
        {
            >= Keys.A and <= Keys.Z => Key.A + (key - Keys.A),
            >= Keys.D0 and <= Keys.D9 => Key.Digit0 + (key - Keys.D0),
            >= Keys.NumPad0 and <= Keys.NumPad9 => Key.Digit0 + (key - Keys.NumPad0),
            Keys.LeftShift or Keys.RightShift => Key.Shift,
            Keys.LeftControl or Keys.RightControl => Key.Control,
            Keys.Back => Key.Backspace,
            _ => Enum.TryParse(Enum.GetName(key), out Key sameName) ? sameName : null,
        };

    void OnKeyDown(Keys key)
    {
        // A held key repeats, which is not a new press.
        if (_held.Add(key) && KeyOf(key) is { } known)
            _input.PressKey(known);
    }

    void OnKeyUp(Keys key)
    {
        // A key that losing the focus already cleared from the set is not released twice.
        if (_held.Remove(key) && KeyOf(key) is { } known)
            _input.ReleaseKey(known);
    }

    void OnTyped(char character)
    {
        // Backspace is a control character but is let through; others, such as Enter and Tab, are
        // dropped.
        if (character == '\b' || !char.IsControl(character))
            _input.Type(character);
    }

    int OnEvent(nint userData, in Sdl.Event happened)
    {
        switch (happened.type)
        {
            case Sdl.EventType.MouseMotion:
                MovePointer(happened);
                break;
            case Sdl.EventType.MouseButtonDown when happened.button == Sdl.Event.LeftButton:
                // The pointer moves first, so that the press lands where the click happened.
                MovePointer(happened);
                _input.PressPointer();
                break;
            case Sdl.EventType.MouseButtonUp when happened.button == Sdl.Event.LeftButton:
                _input.ReleasePointer();
                break;
            case Sdl.EventType.MouseWheel:
                _input.TurnWheel(happened.wheel);
                break;
            case Sdl.EventType.Window:
                OnWindowChange(happened.change);
                break;
        }
        return 0;
    }

    /// <summary>
    /// SDL counts y down from the top, the game up from the bottom: at a height of 720, 100 becomes
    /// 620.
    /// </summary>
    void MovePointer(in Sdl.Event happened) => _input.MovePointer(new Vector2(happened.x, Display.height - happened.y));

    void OnWindowChange(Sdl.WindowChange change)
    {
        switch (change)
        {
            case Sdl.WindowChange.FocusGained:
                _hasFocus = true;
                break;
            case Sdl.WindowChange.FocusLost when _hasFocus == true:
                _hasFocus = false;
                // Keys let go while another window has the focus may never be reported here, and
                // would otherwise stay held.
                _held.Clear();
                _input.ReleaseAll();
                break;
            case Sdl.WindowChange.Minimised or Sdl.WindowChange.Restored or Sdl.WindowChange.Maximised:
                _isMinimised = change == Sdl.WindowChange.Minimised;
                break;
        }
    }
}
